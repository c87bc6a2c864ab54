// Runs a minigame on the map and waits until the minigame system reports it finished. An id the
// catalogue lacks falls back to the quest's own minigame (kept for later runs); with none the
// action is done at once. The system reports a minigame that cannot run, or is replaced, as
// finished; a map without a minigame system, or one that goes away, ends the wait with a warning.
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Tasks;
using TalvenorEngine.Minigames;

namespace TalvenorEngine.Quests;

[Serializable]
public class MinigameAction : QuestAction
{
    [SerializeField] private string minigameId = string.Empty;

    [NonSerialized] private bool finished;

    public string MinigameId
    {
        get => minigameId;
        set => minigameId = value ?? string.Empty;
    }

    public override async Task Execute(QuestData? questData)
    {
        if (!IsEnabled) return;
        if (MinigamesDataProvider.Instance.GetMinigameData(minigameId) is null)
        {
            if (questData?.MinigameData is not { } own) return;
            minigameId = own.Id;
        }
        var system = MinigamesSystem.Instance;
        if (system is null)
        {
            Log.Warning($"There is no minigame system to run the minigame \"{minigameId}\"; the quest goes on.");
            return;
        }
        finished = false;
        system.MinigameFinished += OnMinigameFinished;
        try
        {
            system.LaunchMinigame(minigameId);
            await GameTask.WaitUntil(() => finished || !EngineObject.IsAlive(system));
            if (!finished) Log.Warning($"The minigame system went away while the minigame \"{minigameId}\" ran; the quest goes on.");
        }
        finally
        {
            system.MinigameFinished -= OnMinigameFinished;
        }
    }

    private void OnMinigameFinished(string id)
    {
        if (id == minigameId) finished = true;
    }
}
