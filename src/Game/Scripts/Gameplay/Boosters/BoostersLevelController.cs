// Applies the boosters chosen for a level while it is dealt. Filled in by the booster behaviours'
// own work; until then activation applies nothing and finishes at once.
using Platform.Objects;

public class BoostersLevelController : Behaviour
{
    public Dictionary<string, Behaviour> AppliedBoosters { get; } = new();

    /// <summary>True while boosters are being applied; the deal waits for it.</summary>
    public bool IsProccessing { get; set; }

    /// <summary>Applies the chosen boosters; true when at least one was applied.</summary>
    public Task<bool> TryActivateBoosters() => Task.FromResult(false);
}
