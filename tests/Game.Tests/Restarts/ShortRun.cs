// A short run of the whole game that can be killed at any frame and picked up again after a new
// start: a small story of two locations (quests a1 and a2, then b1), one-card levels that a tap
// wins, the daily gift claimed when the map offers it and one shop item bought through the
// purchase stand-in. It decides each step from what is on screen and in the profile, never from
// where it was before a kill, so it goes on from wherever a restart leaves it.
using Architecture.WindowManagment;
using Game.Tests.Map;
using Game.Tests.Support;
using Platform.Hosting;
using Platform.Objects;
using Purchasing;
using TalvenorEngine;
using TalvenorEngine.Dialogues;
using TalvenorEngine.Quests;

namespace Game.Tests.Restarts;

public sealed class ShortRun
{
    public const int LastLevel = 2;
    public const string Product = "tw.coins.1";
    private static readonly string[] Quests = ["a1", "a2", "b1"];

    private double lastAct;
    private Platform.Engine.World? world;

    /// <summary>The steps taken, with their engine time, for a failure's message.</summary>
    public List<string> Done { get; } = new();

    public string LastSteps(int n = 12) => string.Join("; ", Done.TakeLast(n));

    /// <summary>The options of a start on the given data directory: the small story and nothing else of the shipped one.</summary>
    public static GameHostOptions Options(string dataDirectory, int seed)
    {
        var options = MapFixture.Options();
        options.ResourceChanges["Configs/Quests/Quest a3.json"] = null;
        options.ResourceChanges["Configs/Quests/Quest a2.json"] = MapFixture.Quest("a2", 1, "a1");
        options.ResourceChanges["Configs/Quests/Quest b1.json"] = MapFixture.Quest("b1", 0);
        options.ResourceChanges["Configs/Locations/Location 1.json"] =
            MapFixture.Location("1", 100, ["a1", "a2"], [MapFixture.Spot("a1", 0, 100), MapFixture.Spot("a2", 0, -100)]);
        options.DataDirectory = dataDirectory;
        options.Seed = seed;
        options.FrameSeconds = 1f / 20f;
        return options;
    }

    /// <summary>Puts the run's one-card levels where the game looks for installed levels.</summary>
    public static void WriteLevels()
    {
        for (var level = 1; level <= LastLevel + 1; level++)
            TableHost.WriteLevel(level, TestLevel.Xml(2, new TestCard(0, 100, CardValues.Five, Wild: true)));
    }

    /// <summary>True once the story is complete, the levels won, the shop item taken and a daily gift claimed.</summary>
    public static bool Finished(ProgressLedger p) =>
        p.Level > LastLevel && Quests.All(p.CompletedQuests.Contains) && p.ProductsTaken.Count > 0 && p.DailyClaims > 0;

    /// <summary>Does the one thing the screen asks for now, if any; at most one step every few frames.</summary>
    public void Act(GameHost game)
    {
        var host = game.Host;
        var now = host.World.Time.UnscaledTime;
        if (!ReferenceEquals(world, host.World)) (world, lastAct) = (host.World, double.NegativeInfinity);
        if (now - lastAct < 0.15) return;
        if (Next(game) is not { } step) return;
        lastAct = now;
        Done.Add($"{now:0.00} {step.What}");
        step.Do(host);
    }

    private static Step? Next(GameHost game)
    {
        if (GameHost.ScenesController is { } scenes && (GameHost.IsShown(scenes.EntryLoader) || GameHost.IsShown(scenes.ContextLoader))) return null;
        if (DialoguesSystem.Exists && DialoguesSystem.Instance is { IsDialogueActive: true } dialogues) return new("skip the dialogue", _ => dialogues.OnSkipClicked());
        if (PurchaseServices.Current is LocalPurchaseService { IsPending: true, View: { } sheet } && Usable(sheet.BuyButton)) return Click(sheet.BuyButton!.GameObject);
        var windows = WindowManager.Instance;
        if (game.ActiveScene == Scenes.LEVEL) return InLevel(windows);
        if (game.ActiveScene == Scenes.MAP) return OnMap(game, windows);
        return null;
    }

    private static Step? InLevel(WindowManager windows)
    {
        if (windows.GetWindow<GameWinWindow>() is { IsOpen: true, TapToContinueButton: var tap } && Usable(tap)) return Click(tap!.GameObject);
        if (TalvenorEngine.Gameplay.Instance is { LevelStarted: true, CanTouch: true, LevelFinished: false } table
            && table.CardsOnThePlayingField.FirstOrDefault(c => c.IsWildCard && c.IsActive) is { CardCollider: { } collider })
            return Click(collider.GameObject);
        return null;
    }

    private static Step? OnMap(GameHost game, WindowManager windows)
    {
        if (windows.GetWindow<RewardsWindow>() is { IsOpen: true, IsSubscribed: true } rewards) return new("tap the rewards", _ => rewards.OnTapToContinueClicked());
        if (windows.GetWindow<DailyGiftWindow>() is { IsOpen: true, TapToContinueButton: var daily } && Usable(daily)) return Click(daily!.GameObject);
        if (windows.GetWindow<OfferWindow>() is { IsOpen: true, IsSubscribed: true, CloseButton: var offerClose } && Usable(offerClose)) return Click(offerClose!.GameObject);
        if (windows.GetWindow<RateUsWindow>() is { IsOpen: true, CloseButton: var rateClose } && Usable(rateClose)) return Click(rateClose!.GameObject);
        if (windows.GetWindow<StartLevelWindow>() is { IsOpen: true, PlayButton: var play } && Usable(play)) return Click(play!.GameObject);
        if (TalvenorEngine.Map.Instance is not { QueueFinished: true, LocationChanging: false, SmartCloseCount: 0 }) return null;
        if (LocationSystem.Instance.IsCompletingQuest) return null;
        if (windows.GetWindow<MapHUD>() is not { IsOpen: true, IsSubscribed: true }) return null;
        var profile = ProgressLedger.FromMemory();
        if (profile.ProductsTaken.Count == 0 && profile.Level >= 2 && !PurchaseServices.Current.IsPending)
            return new("buy " + Product, _ => StoreController.Instance.Purchase(Product));
        foreach (var id in Quests)
        {
            if (MapHost.Marker(id) is not { } marker || !QuestSystem.Instance.CanCompleteQuest(id)) continue;
            if (!marker.IsOpenState) return Usable(marker.closedButton) ? Click(marker.closedButton!.GameObject) : null;
            return Usable(marker.completeQuestButton) ? Click(marker.completeQuestButton!.GameObject) : null;
        }
        if (profile.Level <= LastLevel) return Click(FlowPaths.Find(game.Host, GameHost.MapPlayButton));
        return null;
    }

    private static bool Usable(Platform.Interface.Button? button) =>
        button != null && button.Interactable && button.GameObject.ActiveInHierarchy;

    // An element still growing in (an empty rectangle) is left for a later step.
    private static Step Click(GameObject target) => new("tap " + target.Name, host =>
    {
        try { host.Click(target); }
        catch (InvalidOperationException) { }
    });

    private sealed record Step(string What, Action<HeadlessHost> Do);
}
