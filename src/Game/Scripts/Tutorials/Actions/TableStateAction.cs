// What the actions that change the table's state share: they remember that they changed it, so
// that the end of a run (finished, stopped or failed) gives the table back its usual state.
namespace TalvenorEngine.Tutorials.Actions;

[Serializable]
public abstract class TableStateAction : BaseTutorialAction
{
    protected bool Changed { get; set; }

    protected static Gameplay? Table => Gameplay.Instance;

    protected override void Reset()
    {
        if (!Changed) return;
        Changed = false;
        Restore();
    }

    /// <summary>Gives the table back its usual state.</summary>
    protected abstract void Restore();
}
