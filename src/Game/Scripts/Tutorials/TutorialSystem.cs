// Decides when a tutorial starts and runs it. Filled in by the tutorials' own work; until then no
// tutorial runs, and the places that ask fall back to their level rules.
using System.Collections;

namespace TalvenorEngine.Tutorials;

public class TutorialSystem : MonoSingleton<TutorialSystem>
{
    public bool IsTutorialsEnabled { get; set; }

    /// <summary>The running tutorial's id, or the empty string when none runs.</summary>
    public string CurrentTutorial { get; internal set; } = string.Empty;

    /// <summary>True while the checking routine runs.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>The checking loop, hosted by the caller's own object.</summary>
    public IEnumerator StartCheckingTutorial()
    {
        yield break;
    }

    public void StopCheckingTutorial() => IsStarted = false;

    public bool IsTutorialEnabled(string id) => false;

    public bool IsTutorialCompleted(string id) => false;

    public bool IsTutorialRunning(string id) => false;
}
