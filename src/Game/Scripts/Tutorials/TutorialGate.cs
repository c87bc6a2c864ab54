// Whether a feature that a tutorial opens is open, decided from the tutorial data alone, the same
// way in every scene (the loader has no tutorial system): when the library is on and the gating
// tutorial is enabled in it, the feature opens once that tutorial is completed (or, where asked,
// while it runs); otherwise the feature's own level rule applies. Also the one process-wide
// notice of a tutorial's start, raised by whichever scene's tutorial system runs it.
namespace TalvenorEngine.Tutorials;

public static class TutorialGate
{
    /// <summary>Raised with the tutorial's id when any scene's tutorial system starts one.</summary>
    public static event Action<string>? TutorialStarted;

    /// <summary>The library is on and lists the tutorial as enabled (an unknown id is not enabled).</summary>
    public static bool IsGating(string id)
    {
        var library = TutorialsDataProvider.Instance.GetData();
        if (library is null || !library.Enabled) return false;
        return TutorialsDataProvider.Instance.GetTutorialData(id) is { Enabled: true };
    }

    /// <summary>The tutorial is the one running now in the loaded scene's tutorial system.</summary>
    public static bool IsRunning(string id) => TutorialSystem.Exists && TutorialSystem.Instance is { } system && system.CurrentTutorial == id;

    /// <summary>The tutorial is recorded completed in the profile.</summary>
    public static bool IsCompleted(string id) => ComboTutorials.IsTutorialCompleted(id);

    /// <summary>The gate: by the tutorial when it gates, else by the level rule.</summary>
    public static bool IsOpen(string id, bool openWhileRunning, Func<bool> levelRule)
    {
        if (!IsGating(id)) return levelRule();
        return IsCompleted(id) || (openWhileRunning && IsRunning(id));
    }

    /// <summary>Tells every listener that a tutorial started; the tutorial system calls it as a run begins.</summary>
    public static void RaiseStarted(string id) => TutorialStarted?.Invoke(id);

    /// <summary>Forgets every listener; for tests that restart the game.</summary>
    internal static void ResetForTests() => TutorialStarted = null;
}
