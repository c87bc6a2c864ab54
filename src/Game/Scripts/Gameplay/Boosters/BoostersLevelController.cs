// Applies the boosters the player chose for the level while it is dealt, one after another: each
// is made from its template under this controller, paid for from the owned count unless it was
// free, taken out of the choice, and shown; the next one starts half a second after the show
// ends. The table ignores taps from the first booster until the last one is done (its touch gate
// stays shut while this controller is processing, even when its own start-up pause runs out).
using Platform.Analytics;
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Resources;
using Platform.Tasks;
using TalvenorEngine;

public class BoostersLevelController : Behaviour
{
    /// <summary>The pause after each booster's show before the next one (or the level) starts.</summary>
    public const int PauseMilliseconds = 500;

    /// <summary>The behaviour made for each booster applied in this level.</summary>
    public Dictionary<string, BoosterBehaviour> AppliedBoosters { get; } = new();

    /// <summary>True while boosters are being applied; the deal waits for it.</summary>
    public bool IsProccessing { get; set; }

    /// <summary>Applies the chosen boosters in the order they were chosen; true when at least one was applied.</summary>
    public async Task<bool> TryActivateBoosters()
    {
        IsProccessing = true;
        var success = false;
        SetTouch(false);
        try
        {
            var selection = BoostersController.Instance?.ActiveBoosters;
            if (selection is null) return false;
            foreach (var (id, isFree) in selection.ToArray())
            {
                if (AppliedBoosters.ContainsKey(id)) continue;
                var behaviour = CreateBooster(id);
                if (behaviour is null) continue;
                if (!isFree) DecreaseBoostersCount(id);
                AppliedBoosters[id] = behaviour;
                success = true;
                selection.Remove(id);
                await behaviour.Apply();
                await GameTask.Delay(PauseMilliseconds);
                if (this == null) break;
            }
            return success;
        }
        finally
        {
            SetTouch(true);
            IsProccessing = false;
        }
    }

    /// <summary>Makes the booster's behaviour from its template under this controller; null when there is none.</summary>
    public BoosterBehaviour? CreateBooster(string id)
    {
        var path = BoosterBehaviourTemplates.Path(id);
        var template = Resources.Load<GameObject>(path);
        if (template is null)
        {
            Log.Error($"There is no booster behaviour '{path}'; the booster {id} is not applied.");
            return null;
        }
        var copy = EngineObject.Instantiate(template, Transform);
        var behaviour = copy.GetComponent<BoosterBehaviour>();
        if (behaviour is null)
        {
            Log.Error($"The template '{path}' has no booster behaviour; the booster {id} is not applied.");
            EngineObject.Destroy(copy);
        }
        return behaviour;
    }

    /// <summary>One booster of the id used up: the owned count goes down by one and the analytics hear of it.</summary>
    public void DecreaseBoostersCount(string id)
    {
        ProfileFields.Booster(id).Value = ProfileFields.Booster(id).Value - 1;
        GameAnalyticsService.ResourceEvent(BoostersController.SinkFlow, id, 1, ProfileFields.BoostersTag, "-");
    }

    private static void SetTouch(bool value)
    {
        if (Gameplay.Instance is { } table) table.CanTouch = value;
    }
}
