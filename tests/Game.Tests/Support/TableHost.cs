using Platform.Analytics;
using Platform.Engine;
using Platform.Hosting;
using Platform.Input;
using Platform.Objects;
using Platform.Resources;
using TalvenorEngine;
using TalvenorEngine.Audio;

namespace Game.Tests.Support;

/// <summary>
/// The real level scene on a headless host, without the start-up in front of it: the game object,
/// the player (the packaged template), the kernel, the audio service and the level scene's builder,
/// loaded on a level given as a document (written where the installed level files go, so it wins
/// over the packaged one). Records the game events of the bus with the engine time they came at.
/// </summary>
public sealed class TableHost : IDisposable
{
    public TableHost(int level, string? levelXml = null, int seed = 12345, Action<TableHost>? beforeLoad = null)
    {
        ResetStatics();
        Host = new HeadlessHost(new HeadlessHostOptions { Seed = seed });
        CardArtCatalog.Register(ResourceStore.Current.Catalog);
        var game = new GameObject("Game").AddComponent<TalvenorEngine.Game>();
        game.Settings = Resources.Load<GameSettings>(GameSettings.ResourcePath);
        game.Events = GameEventNames.CreateDefaultEvents();
        var player = new GameObject("Player").AddComponent<Player>();
        player.Template = Resources.Load<TextAsset>("Configs/Player/PlayerTemplate");
        Player.Initialize();
        KernelTemplate.Create().Instantiate();
        Pellwick.AdsSceneObjects.CreateAnalyticsManager().Init();
        AudioDataProvider.Instance.Initialize();
        AudioService.Instance.Initialize();
        LevelBetController.Instance.Initialize();
        foreach (var e in game.Events) e.AddEvent(() => Events.Add((e.Name, World.Time.Time)));
        if (levelXml is not null) WriteLevel(level, levelXml);
        ProfileFields.Level.Value = level;
        beforeLoad?.Invoke(this);
        World.Scenes.Register(Scenes.LEVEL, LevelScene.Build);
        World.Scenes.LoadScene(Scenes.LEVEL);
        Host.Frame();
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public TalvenorEngine.Gameplay Table => TalvenorEngine.Gameplay.Instance ?? throw new InvalidOperationException("The level scene has no table.");

    /// <summary>Game events raised so far, with the engine seconds at which they were raised.</summary>
    public List<(string Name, double Time)> Events { get; } = new();

    public double Now => World.Time.Time;

    public string ProfilePath => Path.Combine(Host.DataDirectory, "Data");

    public IEnumerable<AnalyticsRecord> Analytics(string eventName) => AnalyticsSink.Current.Records.Where(r => r.Event == eventName);

    public int Profile(string name, string tag) => Manipulation.ObjectToInt(Player.GetFieldWithName(name, tag)?.GetValue());

    /// <summary>A field's value as the profile file on disk holds it.</summary>
    public string? Saved(string name, string tag)
    {
        var root = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(ProfilePath));
        var field = root["Fields"]!.FirstOrDefault(f => (string?)f["Name"] == name && (string?)f["Tag"] == tag);
        return field?["Value"]?.ToString();
    }

    public bool Raised(string name) => Events.Exists(e => e.Name == name);

    /// <summary>Puts a level document where the installed level files are read first.</summary>
    public static void WriteLevel(int level, string xml)
    {
        var path = LevelFile.InstalledPath(level);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, xml);
    }

    /// <summary>Runs the deal to its end: the first open card drawn and the level started.</summary>
    public void RunDeal() => Host.RunUntil(() => Table.LevelStarted, "the deal to end", 600);

    /// <summary>Runs until every card has arrived and the touch gate is open.</summary>
    public void Settle()
    {
        Host.RunUntil(() => Table.CanTouch && AllStill(), "the table to settle", 600);
        Host.RunFrames(2);
    }

    private bool AllStill() => Table.CardsOnThePlayingField.Concat(Table.CardsInDeck).Concat(Table.CardsInCollection).All(c => !c.IsMove);

    /// <summary>Taps the card where the player would, through the input queue and the event system.</summary>
    public void Tap(Card card) => Host.Tap(card.CardCollider!.GameObject);

    /// <summary>A sound of that id was started (its one-shot object exists).</summary>
    public bool Playing(string soundId) => Host.Find("~Sound-" + soundId) is not null;

    public void Dispose()
    {
        Host.Dispose();
        ResetStatics();
    }

    private static void ResetStatics() => GameState.Reset();
}
