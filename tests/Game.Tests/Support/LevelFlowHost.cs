using Pellwick;
using Platform.Analytics;
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.Support;

/// <summary>
/// The whole game booted headless to the map, then a level given as a document opened through the
/// scene controller the way the player's play button opens it, and dealt. Helpers tap the level's
/// controls by object name, wait for windows, and read the profile and the analytics.
/// </summary>
public sealed class LevelFlowHost : IDisposable
{
    public LevelFlowHost(int level, string levelXml, int coins = 10000, int betIndex = 0, int tickets = 0, Action<LevelFlowHost>? beforeLevel = null)
    {
        Game = new GameHost();
        Game.RunToMap();
        TableHost.WriteLevel(level, levelXml);
        ProfileFields.Level.Value = level;
        ProfileFields.Coins.Value = coins;
        Player.SetValueFieldWithName(LevelBetController.TICKETS_SAVE_NAME, LevelBetController.TICKETS_SAVE_TAG, tickets);
        LevelBetController.Instance.SetBet(betIndex);
        beforeLevel?.Invoke(this);
        Game.SwitchTo(Scenes.LEVEL);
        RunDeal();
    }

    public GameHost Game { get; }

    public HeadlessHost Host => Game.Host;

    public TalvenorEngine.Gameplay Table => TalvenorEngine.Gameplay.Instance ?? throw new InvalidOperationException("The level scene has no table.");

    public string ActiveScene => Game.ActiveScene;

    public void RunDeal() =>
        Host.RunUntil(() => TalvenorEngine.Gameplay.Instance is { LevelStarted: true, CanTouch: true }, "the deal to end", 900);

    public int Profile(string name, string tag) => Manipulation.ObjectToInt(Player.GetFieldWithName(name, tag)?.GetValue());

    public int Coins => Profile(ProfileFields.Coins.Name, ProfileFields.CurrenciesTag);

    public int Tickets => Profile(LevelBetController.TICKETS_SAVE_NAME, LevelBetController.TICKETS_SAVE_TAG);

    /// <summary>The level events of the metrics service (with their result) and the game-analytics progression events, in order.</summary>
    public static List<string> Timeline() => AnalyticsSink.Current.Records
        .Where(r => r.Service == GameAnalyticsService.ServiceName ? r.Event == "progression"
            : r.Service == FeldrunAnalytics.MetricsService.ServiceName && r.Event.StartsWith("level_", StringComparison.Ordinal))
        .Select(Describe).ToList();

    private static string Describe(AnalyticsRecord r)
    {
        if (r.Event == "progression") return "progression " + r.Parameters["progression"];
        var inner = r.Parameters.Values.FirstOrDefault() as IDictionary<string, object?>;
        return inner is not null && inner.TryGetValue("result", out var result) ? r.Event + " " + result : r.Event;
    }

    /// <summary>Taps the interface object where the player would; "Window/Button" names a descendant of the first object.</summary>
    public void Tap(string path) => Host.Tap(Find(path));

    public GameObject Find(string path) => FlowPaths.Find(Host, path);

    public void WaitForAd() =>
        Host.RunUntil(() => AdsManager.HasLoadedAd(AdsManager.EAdType.REWARDED), "a rewarded ad to load", 1200);

    public void RunUntilScene(string scene, int maxFrames = 900) =>
        Host.RunUntil(() => ActiveScene == scene && GameHost.Kernel?.CurrentContext == scene &&
            !GameHost.IsShown(GameHost.ScenesController?.ContextLoader), $"the scene {scene}", maxFrames);

    public void Dispose() => Game.Dispose();
}
