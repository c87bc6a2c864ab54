// The view of a running minigame, made from its template by the minigame system: it is given its
// data, launched once the fader has darkened the map, and reports its end with the minigame's id.
using Platform.Objects;

namespace TalvenorEngine.Minigames;

public abstract class MinigameBehaviour : Behaviour
{
    /// <summary>Raised with the minigame's id when the minigame has ended (won or skipped).</summary>
    public event Action<string>? MinigameFinished;

    public abstract void Initialize(MinigameData data);

    public abstract void Launch();

    public abstract void Finish(Action finishCallback);

    /// <summary>True when this view plays minigames of the data's class.</summary>
    public virtual bool Accepts(MinigameData data) => true;

    protected void RaiseMinigameFinished(string id) => MinigameFinished?.Invoke(id);
}
