// The map's locations at run time: hands the current location's quests to the quest system, makes
// the current location's view on the map, runs a quest's completion (its start dialogue, its
// spot's steps, its end dialogue, the payment and, after a location's last quest, the location's
// rewards and the move to the next location) and the location change. Both flows always raise
// their ended callbacks, even when a step fails, so the map never stays without its display or
// behind its fader; the next location is saved in the same step as the completion of the last.
using Architecture;
using Architecture.WindowManagment;
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Objects;
using Platform.Tasks;
using TalvenorEngine;
using TalvenorEngine.Dialogues;
using TalvenorEngine.Quests;

public class LocationSystem : SingletonInstance<LocationSystem>
{
    public const int ChangeDelayMilliseconds = 1000;

    public readonly InterfaceEvent<string> QuestComplitingStarted = new();
    public readonly InterfaceEvent<string> QuestComplitingEnded = new();
    public readonly InterfaceEvent<string> ChangeLocationStarted = new();
    public readonly InterfaceEvent<string> ChangeLocationEnded = new();

    private LocationsDataProvider? dataProvider;
    private string? completingQuest;

    public bool IsInitialized => dataProvider is not null;

    /// <summary>The view the map shows; it may have been destroyed until the next load.</summary>
    public LocationView? CurrentLocationView { get; private set; }

    /// <summary>True from the start of a quest's completion until its flow has ended.</summary>
    public bool IsCompletingQuest => completingQuest is not null;

    private LocationsDataProvider Provider => dataProvider ?? LocationsDataProvider.Instance;

    public void Initialize()
    {
        dataProvider = LocationsDataProvider.Instance;
        var current = dataProvider.GetCurrentLocation();
        if (current is null)
        {
            QuestSystem.Instance.SetQuests(null);
            return;
        }
        SetLocation(current.Id);
    }

    public void SetLocation(string id)
    {
        Provider.SetCurrentLocation(id);
        QuestSystem.Instance.SetQuests(Provider.GetCurrentLocation()?.Quests.ToList());
    }

    public void Terminate()
    {
    }

    /// <summary>Asks for the current location's first pictures to be painted now, before the map that shows them is built.</summary>
    public void PaintCurrentLocationAhead()
    {
        if (IsInitialized && Provider.GetCurrentLocation() is { } current) MapSprites.PaintAhead(current);
    }

    public LocationView? LoadCurrentLocation(Transform parent) =>
        Provider.GetCurrentLocation() is { } current ? LoadLocation(current.Id, parent) : null;

    /// <summary>Makes the location's view under the parent; a location that can't be found leaves the view as it was.</summary>
    public LocationView? LoadLocation(string id, Transform parent)
    {
        var location = Provider.GetLocationData(id);
        if (location is null)
        {
            Provider.IsValid(id);
            return null;
        }
        CurrentLocationView = LocationViewBuilder.Build(location, parent);
        return CurrentLocationView;
    }

    public int GetTotalCurrentQuestCount() => Provider.GetCurrentLocation()?.Quests.Count ?? 0;

    public IReadOnlyList<QuestData> GetCurrentQuests() => Provider.GetCurrentLocation()?.Quests ?? Array.Empty<QuestData>();

    public int GetCompletedCurrentQuestCount() => CompletedCount(Provider.GetCurrentLocation());

    /// <summary>The number of the location's own quests that are completed.</summary>
    public int CompletedCount(LocationData? location)
    {
        if (location is null) return 0;
        var completed = QuestsDataProvider.Instance.GetCompletedQuests();
        return location.Quests.Count(q => completed.Contains(q.Id));
    }

    public bool IsLocationReadyForComplete(string id)
    {
        var location = Provider.GetLocationData(id);
        return location is not null && GetCompletedCurrentQuestCount() == location.Quests.Count;
    }

    public void CompleteCurrentLocation()
    {
        var current = Provider.GetCurrentLocation();
        if (current is null) return;
        Provider.SetLocationCompleted(current.Id);
        ApplyRewards(current.Rewards.ToList());
    }

    public void ApplyRewards(IReadOnlyList<RewardData> rewards)
    {
        foreach (var reward in rewards) ApplyReward(reward);
    }

    public void ApplyReward(RewardData rewardData) => RewardGrant.Grant(rewardData);

    /// <summary>The location after the one given, or null after the last.</summary>
    public LocationData? NextLocation(string id)
    {
        var index = Provider.GetLocationIndex(id);
        return index < 0 ? null : Provider.GetLocationData(index + 1);
    }

    public void ChangeLocation(string id, bool force)
    {
        if (!force && string.Equals(id, Provider.GetCurrentLocation()?.Id, StringComparison.Ordinal)) return;
        _ = StartChangeLocationAsync(id);
    }

    public async Task StartChangeLocationAsync(string id)
    {
        ChangeLocationStarted.Invoke(id);
        try
        {
            await GameTask.Delay(ChangeDelayMilliseconds);
            var view = CurrentLocationView;
            var parent = view != null ? view.Transform.Parent : null;
            if (parent is not null && Provider.GetLocationData(id) is not null)
            {
                EngineObject.DestroyImmediate(view!.GameObject);
                LoadLocation(id, parent);
            }
            SetLocation(id);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        finally
        {
            ChangeLocationEnded.Invoke(id);
        }
    }

    /// <summary>Starts the quest's completion when it is available, affordable and no completion runs; true when it started.</summary>
    public bool TryCompleteQuest(string id)
    {
        if (IsCompletingQuest || QuestsDataProvider.Instance.GetCompletedQuests().Contains(id)) return false;
        if (!QuestSystem.Instance.CanCompleteQuest(id)) return false;
        completingQuest = id;
        _ = StartCompletingQuest(id);
        return true;
    }

    public async Task StartCompletingQuest(string id)
    {
        completingQuest = id;
        QuestComplitingStarted.Invoke(id);
        var ended = false;
        try
        {
            var quest = QuestsDataProvider.Instance.GetQuestData(id);
            if (quest?.StartDialogueData is not null) await PlayDialogue(quest.StartDialogueData.Id);
            var spot = CurrentLocationView != null ? CurrentLocationView.GetQuestEntity(id) : null;
            if (spot is not null) await spot.Execute();
            else Log.Error($"Quest \"{id}\" has no quest spot in the current location's view; it completes without its steps.");
            if (quest?.EndDialogueData is not null) await PlayDialogue(quest.EndDialogueData.Id);
            QuestSystem.Instance.CompleteQuest(id);
            completingQuest = null;
            ended = true;
            QuestComplitingEnded.Invoke(id);
            await FinishLocationIfDone();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        finally
        {
            completingQuest = null;
            if (!ended) QuestComplitingEnded.Invoke(id);
        }
    }

    /// <summary>Completes the current location when all its quests are done: rewards, then the next location or, after the last, the display back.</summary>
    public async Task FinishLocationIfDone()
    {
        var location = Provider.GetCurrentLocation();
        if (location is null || !IsLocationReadyForComplete(location.Id)) return;
        var hud = WindowManager.Instance.GetWindow<MapHUD>();
        var closedHud = false;
        if (hud != null && hud.IsOpen)
        {
            hud.CloseWithAnimation();
            closedHud = true;
        }
        var next = NextLocation(location.Id);
        try
        {
            CompleteCurrentLocation();
            if (next is not null) SetLocation(next.Id);
            var rewards = location.Rewards.ToList();
            if (rewards.Count > 0 && LocationRewardsShow.Open(rewards) is { } window)
                await ActionWait.UntilClosed(window); // the rewards window rests while it is looked at
        }
        finally
        {
            if (next is not null) _ = StartChangeLocationAsync(next.Id);
            else if (closedHud && hud != null && !hud.IsDestroyed) hud.OpenWithAnimation();
        }
    }

    private static async Task PlayDialogue(string dialogueId)
    {
        var dialogues = DialoguesSystem.Instance;
        if (dialogues is null) return;
        await dialogues.StartDialogueAsync(dialogueId);
        while (dialogues != null && !dialogues.IsDestroyed && dialogues.IsDialogueActive) await GameTask.NextFrame();
    }
}
