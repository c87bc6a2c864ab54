// A start condition of a tutorial, authored in the tutorial asset; the runner asks it about once
// a frame while no tutorial runs. One that reads a system absent from the scene answers false.
namespace TalvenorEngine.Tutorials.Conditions;

[Serializable]
public abstract class BaseTutorialCondition
{
    public abstract bool CanExecute();

    /// <summary>The loaded scene's name as the kernel knows it ("Map", "Level"), or empty.</summary>
    protected static string CurrentContext => Kernel.Exists && Kernel.Instance is { } kernel ? kernel.CurrentContext : string.Empty;

    /// <summary>No tutorial is running in the scene's tutorial system (none loaded counts as none running).</summary>
    protected static bool NoTutorialRunning => !TutorialSystem.Exists || TutorialSystem.Instance is not { } system || system.CurrentTutorial.Length == 0;
}
