// One action of a tutorial step, authored in the tutorial asset. The runner enters every action
// of a step, updates the active ones once a pass and exits them all when the step ends; Reset
// gives back what the action changed in the scene when a run ends or is abandoned.
using Platform.Engine;

namespace TalvenorEngine.Tutorials.Actions;

[Serializable]
public abstract class BaseTutorialAction
{
    private TutorialWindow? window;

    public bool IsEntered { get; private set; }

    public bool IsActive { get; private set; }

    public string NextStep { get; private set; } = string.Empty;

    /// <summary>The run this action belongs to, set by the runner before it enters: "{tutorial}/{step}/{index}".</summary>
    public string RunKey { get; internal set; } = string.Empty;

    /// <summary>The scene's overlay, found again when the cached one is gone.</summary>
    public TutorialWindow? Window
    {
        get
        {
            if (window == null || window.GameObject.IsDestroyed) window = World.Current?.FindObjectOfType<TutorialWindow>(true);
            return window;
        }
    }

    protected virtual void Enter() { }

    protected virtual void Exit() { }

    public virtual void Update() { }

    protected virtual void Reset() { }

    public void EnterInternal()
    {
        IsEntered = true;
        IsActive = true;
        NextStep = string.Empty;
        Enter();
    }

    public void ExitInternal()
    {
        if (!IsEntered) return;
        IsEntered = false;
        NextStep = string.Empty;
        try { Exit(); }
        finally { IsActive = false; }
    }

    public void UpdateInternal() => Update();

    public void ResetInternal() => Reset();

    protected void Finish() => IsActive = false;

    protected void GoTo(string nextStepName)
    {
        IsActive = false;
        NextStep = nextStepName ?? string.Empty;
    }
}
