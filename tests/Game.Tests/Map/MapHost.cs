// The game run to the map over the map fixture's story, with the helpers the map's tests share:
// the display, the markers, the objects of the current view, and running a quest's flow to its end
// (dialogues skipped, the rewards window tapped through).
using Architecture.WindowManagment;
using Game.Tests.Support;
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;
using TalvenorEngine.Dialogues;
using TalvenorEngine.Quests;

namespace Game.Tests.Map;

public sealed class MapHost : IDisposable
{
    public MapHost(Action<GameHostOptions>? more = null, bool toHud = true)
    {
        Game = new GameHost(MapFixture.Options(more));
        TalvenorEngine.Map.QueueStep += OnStep;
        if (toHud) Game.RunToMapHud();
    }

    public GameHost Game { get; }

    public HeadlessHost Host => Game.Host;

    public List<string> QueueSteps { get; } = new();

    public static MapHUD Hud => WindowManager.Instance.GetWindow<MapHUD>()!;

    public static QuestItemsWindow Markers => WindowManager.Instance.GetWindow<QuestItemsWindow>()!;

    public static TalvenorEngine.Map Map => TalvenorEngine.Map.Instance!;

    public static LocationView View => LocationSystem.Instance.CurrentLocationView!;

    public static UIQuestItem? Marker(string quest) => Markers.Items.FirstOrDefault(i => i != null && !i.IsDestroyed && !i.IsDestroing && i.Data?.Id == quest);

    public static GameObject Object(string name) => View.Transform.Find(name)!.GameObject;

    public static void Skip()
    {
        if (DialoguesSystem.Instance is { IsDialogueActive: true } dialogues) dialogues.OnSkipClicked();
    }

    /// <summary>Runs until no quest completes, no location changes and the display is back and answering.</summary>
    public void RunFlowToEnd(string what, int maxFrames = 1800)
    {
        var tapped = 0.0;
        Host.RunUntil(() =>
        {
            Skip();
            var rewards = WindowManager.Instance.GetWindow<RewardsWindow>();
            if (rewards is { IsOpen: true } && Host.World.Time.UnscaledTime - tapped > 1.0)
            {
                tapped = Host.World.Time.UnscaledTime;
                rewards.OnTapToContinueClicked();
            }
            return !LocationSystem.Instance.IsCompletingQuest && !Map.LocationChanging && Hud.IsOpen && Hud.IsSubscribed && Map.SmartCloseCount == 0;
        }, what, maxFrames);
    }

    /// <summary>Switches to the level and back, so the map starts again.</summary>
    public void RestartMap()
    {
        Game.SwitchTo(Scenes.LEVEL);
        QueueSteps.Clear();
        Game.SwitchTo(Scenes.MAP);
        Host.RunUntil(() => Map.QueueFinished, "the map's start-up", 1200);
    }

    public void Dispose()
    {
        TalvenorEngine.Map.QueueStep -= OnStep;
        Game.Dispose();
    }

    private void OnStep(string step) => QueueSteps.Add(step);
}
