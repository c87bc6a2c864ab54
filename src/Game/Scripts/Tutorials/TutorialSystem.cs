// Decides when a tutorial starts and runs it. One lives in the map and one in the level scene;
// their controllers host the checking loop and stop it when they go. The loop tries the enabled,
// not completed tutorials in library order and runs the first whose conditions all hold: the run
// opens the overlay, holds profile saves back and walks the steps, entering, updating and exiting
// their actions; at its end the tutorial is recorded as completed. A run that is stopped or fails
// gives back what its actions changed, closes the overlay and writes the profile; one that failed
// is not tried again in the same scene. No tutorial starts while a window or a dialogue stands in
// front of the scene (the map's display and quest markers aside): its pointers would aim past it
// at controls the player cannot reach.
using System.Collections;
using FeldrunAnalytics;
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Routines;
using TalvenorEngine.Tutorials.Actions;

namespace TalvenorEngine.Tutorials;

public class TutorialSystem : MonoSingleton<TutorialSystem>
{
    /// <summary>How often the conditions are asked while no tutorial runs (the world rests between).</summary>
    public const float CheckInterval = 0.25f;

    [SerializeField] private TutorialWindow? window;
    private TutorialData? currentTutorial;
    private List<BaseTutorialAction> currentStepActions = new();
    private int runGeneration;
    private readonly HashSet<string> failed = new(StringComparer.Ordinal);

    public event Action<string>? TutorialStarted;
    public event Action<string>? TutorialFinished;
    public event Action<string>? TutorialCompleted;

    public TutorialWindow? Window
    {
        get => window;
        set => window = value;
    }

    /// <summary>True while the checking routine runs.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>The running tutorial's id, or the empty string when none runs.</summary>
    public string CurrentTutorial => currentTutorial?.Id ?? string.Empty;

    public bool IsAnyTutorialStarted => currentTutorial is not null;

    /// <summary>The name of the running tutorial's current step, or the empty string when none runs.</summary>
    public string CurrentStep => currentTutorial is null ? string.Empty : currentStepName;

    private string currentStepName = string.Empty;

    /// <summary>At least one enabled tutorial in an enabled library.</summary>
    public bool IsTutorialsEnabled => TutorialsDataProvider.Instance.GetEnabledTutorials().Count > 0;

    public bool CanExecute => IsStarted && GameObject.IsLive;

    public bool IsTutorialEnabled(string id) => TutorialGate.IsGating(id);

    public bool IsTutorialCompleted(string id) => TutorialsDataProvider.Instance.IsTutorialCompleted(id);

    public bool IsTutorialRunning(string id) => currentTutorial is not null && currentTutorial.Id == id;

    /// <summary>True when every condition holds, false at the first that does not, null with no conditions.</summary>
    public bool? CanStartTutorial(string id)
    {
        var data = TutorialsDataProvider.Instance.GetTutorialData(id);
        if (data is null) return null;
        bool? answer = null;
        foreach (var info in data.Conditions)
        {
            bool holds;
            try { holds = info?.Condition?.CanExecute() ?? false; }
            catch (Exception e)
            {
                Log.Error($"Tutorial {id}: a condition failed: {e.Message}");
                holds = false;
            }
            if (!holds) return false;
            answer = true;
        }
        return answer;
    }

    /// <summary>
    /// Starts the scene's checking loop as a routine of the host's own object (the map at the end of
    /// its start-up queue, the table once the cards are dealt), so that it ends with the host; the
    /// host stops the returned system with StopCheckingTutorial when it goes. Null when the scene has none.
    /// </summary>
    public static TutorialSystem? StartCheckingOn(Behaviour host)
    {
        if (!Exists || Instance is not { } system || system.GameObject.IsDestroyed) return null;
        host.StartRoutine(system.StartCheckingTutorial());
        return system;
    }

    /// <summary>The checking loop, hosted by the caller's own object. It ends once no tutorial is left to run.</summary>
    public IEnumerator StartCheckingTutorial()
    {
        if (IsStarted) yield return null;
        IsStarted = true;
        while (CanExecute)
        {
            if (IsAnyTutorialStarted)
            {
                yield return null;
                continue;
            }
            // A tutorial whose run failed is not tried again in this scene: it would only fail again.
            var snapshot = TutorialsDataProvider.Instance.GetEnabledTutorials().FindAll(t => !IsTutorialCompleted(t.Id) && !failed.Contains(t.Id));
            if (snapshot.Count == 0) break;
            if (SomethingInFront())
            {
                yield return new WaitForSeconds(CheckInterval);
                continue;
            }
            var ran = false;
            foreach (var tutorial in snapshot)
            {
                if (!CanExecute) break;
                if (IsTutorialCompleted(tutorial.Id) || failed.Contains(tutorial.Id)) continue;
                if (CanStartTutorial(tutorial.Id) != true) continue;
                Log.Info("Tutorial started: " + tutorial.Id);
                ran = true;
                var run = StartTutorial(tutorial.Id);
                while (run.MoveNext()) yield return run.Current;
                Log.Info("Tutorial ended: " + tutorial.Id);
            }
            // Only a pass that ran a tutorial has anything on the overlay to put away.
            if (ran) window?.SetDefault(0.3f);
            yield return new WaitForSeconds(CheckInterval);
        }
        IsStarted = false;
    }

    /// <summary>One run of the tutorial, from its first step to its end.</summary>
    public IEnumerator StartTutorial(string id)
    {
        var data = TutorialsDataProvider.Instance.GetTutorialData(id);
        if (data is null) yield break;
        var generation = ++runGeneration;
        TutorialStarted?.Invoke(id);
        TutorialGate.RaiseStarted(id);
        var completedCount = TutorialsDataProvider.Instance.GetSaveData()?.Completed.Count ?? 0;
        AnalyticsManager.CustomEvent("tutorial", new Dictionary<string, object> { ["step_name"] = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}_{1}", completedCount, id) }, true);
        Player.LockSaves = true;
        window?.Open();
        currentTutorial = data;
        var steps = data.Steps;
        var i = 0;
        while (i < steps.Count)
        {
            if (!StillRunning(generation, id)) break;
            var actions = ActionsOf(data, steps[i], i);
            currentStepActions = actions;
            currentStepName = steps[i].Name ?? string.Empty;
            if (!Try(id, () => { foreach (var a in actions) a.EnterInternal(); })) yield break;
            var jump = string.Empty;
            while (true)
            {
                if (!StillRunning(generation, id)) break;
                var finished = true;
                if (!Try(id, () => finished = Pass(actions, ref jump))) yield break;
                yield return null;
                if (finished) break;
            }
            if (generation != runGeneration) yield break;
            if (!Try(id, () => { foreach (var a in actions) a.ExitInternal(); })) yield break;
            currentStepActions = new List<BaseTutorialAction>();
            if (!StillRunning(generation, id)) break;
            if (jump.Length == 0)
            {
                i++;
                continue;
            }
            var target = IndexOfStep(steps, jump);
            if (target < 0)
            {
                Fail(id, "Tutorial step not exists: \"" + jump + "\"");
                yield break;
            }
            i = target;
        }
        if (generation != runGeneration) yield break;
        var reachedEnd = IsStarted && GameObject.IsLive;
        EndRun(id, complete: reachedEnd);
    }

    /// <summary>A window other than the map's display and its markers is open, or a dialogue plays.</summary>
    public static bool SomethingInFront() =>
        Architecture.WindowManagment.WindowManager.Instance.OpenWindows().Any(w => w is not MapHUD and not Quests.QuestItemsWindow)
        || (Dialogues.DialoguesSystem.Exists && Dialogues.DialoguesSystem.Instance is { IsDialogueActive: true });

    private bool StillRunning(int generation, string id) => generation == runGeneration && CanExecute && !IsTutorialCompleted(id);

    /// <summary>One pass over the step's active actions; true when the step is over.</summary>
    private static bool Pass(List<BaseTutorialAction> actions, ref string jump)
    {
        var finished = true;
        foreach (var action in actions)
        {
            if (!action.IsEntered) action.EnterInternal();
            if (action.IsActive)
            {
                finished = false;
                action.Update();
            }
            if (action.NextStep.Length > 0)
            {
                jump = action.NextStep;
                finished = true;
            }
        }
        return finished;
    }

    private static List<BaseTutorialAction> ActionsOf(TutorialData data, TutorialStepData step, int index)
    {
        var list = new List<BaseTutorialAction>();
        for (var k = 0; k < step.Actions.Count; k++)
        {
            if (step.Actions[k]?.Action is not { } action) continue;
            action.RunKey = $"{data.Id}/{index}/{k}";
            list.Add(action);
        }
        return list;
    }

    private static int IndexOfStep(IReadOnlyList<TutorialStepData> steps, string name)
    {
        for (var k = 0; k < steps.Count; k++)
        {
            if (steps[k] is not null && steps[k].Name == name) return k;
        }
        return -1;
    }

    /// <summary>Runs the work; a fault ends the run cleanly and answers false.</summary>
    private bool Try(string id, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e)
        {
            Fail(id, $"a step of the tutorial failed: {e.Message}");
            return false;
        }
    }

    private void Fail(string id, string message)
    {
        Log.Error($"Tutorial {id}: {message}");
        failed.Add(id);
        EndRun(id, complete: false);
    }

    /// <summary>Ends the run: the current step's actions exit, every action gives back what it changed, the overlay closes and the profile is written.</summary>
    private void EndRun(string id, bool complete)
    {
        if (currentTutorial is not { } data) return;
        runGeneration++;
        foreach (var action in currentStepActions) Quietly(id, action.ExitInternal);
        currentStepActions = new List<BaseTutorialAction>();
        foreach (var step in data.Steps)
        {
            if (step is null) continue;
            foreach (var info in step.Actions)
            {
                if (info?.Action is { } action) Quietly(id, action.ResetInternal);
            }
        }
        if (window != null && !window.GameObject.IsDestroyed) window.Close();
        currentTutorial = null;
        TutorialFinished?.Invoke(id);
        Player.LockSaves = false;
        // The player writes what was held back when it goes first (the window closing); nothing is left to write then.
        if (Player.Instance?.Data is null) return;
        // Completing writes the profile; a tutorial recorded completed during its run (held back then) is written here.
        if (complete && !IsTutorialCompleted(id)) CompleteTutorial(id);
        else Player.SaveData(null, null);
    }

    private static void Quietly(string id, Action work)
    {
        try { work(); }
        catch (Exception e) { Log.Error($"Tutorial {id}: giving back what a step changed failed: {e.Message}"); }
    }

    public void StopCheckingTutorial()
    {
        IsStarted = false;
        if (currentTutorial is { } data) EndRun(data.Id, complete: false);
        if (window != null && !window.GameObject.IsDestroyed)
        {
            window.SetDefault(0.3f);
            window.Close();
        }
    }

    public void CompleteTutorial(string id)
    {
        TutorialsDataProvider.Instance.SetTutorialCompleted(id);
        TutorialCompleted?.Invoke(id);
    }

    /// <summary>Sets the running tutorial without running it (tests of the places that read it).</summary>
    internal void SetCurrentTutorialForTests(string id) => currentTutorial = new TutorialData(id, true, new(), new());

    /// <summary>
    /// The developer's shortcut through a tutorial: records the running one as completed, so its run
    /// ends at its next pass the way a finished run ends (its actions give back what they changed,
    /// the overlay closes, the profile is written). Nothing when no tutorial runs.
    /// </summary>
    public void CompleteCurrentTutorial()
    {
        if (currentTutorial is not { } data) return;
        Log.Info("Tutorial completed by the developer: " + data.Id);
        CompleteTutorial(data.Id);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopCheckingTutorial();
    }
}
