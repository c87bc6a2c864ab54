// Runs a minigame on the map and waits until the minigame system reports it finished. An id the
// catalogue lacks falls back to the quest's own minigame (kept for later runs); with none the
// action is done at once. The system reports a minigame that cannot run, or is replaced, as
// finished; a map without a minigame system, or one that goes away, ends the wait with a warning.
using Platform.Diagnostics;
using Platform.Objects;
using TalvenorEngine.Minigames;

namespace TalvenorEngine.Quests;

[Serializable]
public class MinigameAction : QuestAction
{
    [SerializeField] private string minigameId = string.Empty;

    [NonSerialized] private TaskCompletionSource? finished;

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
        var done = ActionWait.NewSignal();
        finished = done;
        system.MinigameFinished += OnMinigameFinished;
        try
        {
            system.LaunchMinigame(minigameId);
            await ActionWait.Until(() => done.Task.IsCompleted || !EngineObject.IsAlive(system), done.Task);
            if (!done.Task.IsCompleted) Log.Warning($"The minigame system went away while the minigame \"{minigameId}\" ran; the quest goes on.");
        }
        finally
        {
            system.MinigameFinished -= OnMinigameFinished;
        }
    }

    private void OnMinigameFinished(string id)
    {
        if (id == minigameId && finished is { } done) ActionWait.Give(done);
    }
}
