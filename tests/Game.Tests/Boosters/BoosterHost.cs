using System.Globalization;
using System.Text;
using Game.Tests.Support;
using Game.Tests.Windows;
using Platform.Hosting;
using Platform.Objects;
using Platform.Resources;
using TalvenorEngine;
using TalvenorEngine.Audio;

namespace Game.Tests.Boosters;

/// <summary>
/// A headless host with the packaged profile at a level, coins and owned boosters, the audio
/// service, an initialised boosters controller and the booster views; LoadWindows adds a canvas
/// with the choice panel, the buy window and the information window.
/// </summary>
internal sealed class BoosterHost : IDisposable
{
    private readonly TempDirectory install = new();

    public BoosterHost(int level, int coins = 0, params (string Id, int Count)[] owned)
    {
        Support.GameState.Reset();
        Host = new HeadlessHost(new HeadlessHostOptions { InstallDataPath = install.Path });
        Log = new LogCapture();
        CardArtCatalog.Register(ResourceStore.Current.Catalog);
        BoosterViews.Register(ResourceStore.Current);
        var player = new GameObject("Player").AddComponent<Player>();
        player.Template = Resources.Load<TextAsset>(ProfileHost.TemplatePath) ?? throw new InvalidOperationException("no profile template");
        Player.Initialize();
        AudioDataProvider.Instance.Initialize();
        AudioService.Instance.Initialize();
        Controller = new GameObject("BoostersController").AddComponent<BoostersController>();
        Controller.Initialize();
        ProfileFields.Level.Value = level;
        ProfileFields.Coins.Value = coins;
        foreach (var (id, count) in owned) ProfileFields.Booster(id).Value = count;
    }

    public HeadlessHost Host { get; }

    public LogCapture Log { get; }

    public BoostersController Controller { get; }

    public UIBoostersPanel Panel { get; private set; } = null!;

    public BuyBoosterWindow Buy { get; private set; } = null!;

    public BoostersInfoWindow Info { get; private set; } = null!;

    /// <summary>A window standing in for the entry window the buy window returns to.</summary>
    public EntryProbeWindow Entry { get; private set; } = null!;

    public void LoadWindows() => InterfaceScene.Load(Host, canvas =>
    {
        Entry = new GameObject("EntryProbeWindow").AddComponent<EntryProbeWindow>();
        Panel = UIBoostersPanelLayout.Build(canvas);
        Buy = BuyBoosterWindowLayout.Build(canvas);
        Info = BoostersInfoWindowLayout.Build(canvas);
    });

    /// <summary>The live one-shot sound objects of a sound id.</summary>
    public static int Sounds(string id) => EngineObject.FindObjectsOfType<Platform.Audio.AudioSource>().Count(s => s.GameObject.Name == "~Sound-" + id);

    /// <summary>Makes an effect template loadable at the effect's resource path, an obstacle or not.</summary>
    public static void RegisterEffect(CardEffects effect, CardEffectKinds kind, bool obstacle) =>
        ResourceStore.Current.RegisterPrefab(Card.EffectPath(effect, kind),
            new Prefab("Effect " + effect, go => go.AddComponent<Effect>().IsObstacle = obstacle));

    /// <summary>Installs a level file whose field cards carry the given effects (Blank for a plain card).</summary>
    public static void WriteLevel(int level, params (CardEffects Effect, CardEffectKinds Kind)[] cards)
    {
        var s = new StringBuilder("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<LevelData>\n  <CardsData>\n");
        for (var i = 0; i < cards.Length; i++)
        {
            s.Append(CultureInfo.InvariantCulture,
                $"    <CardData><Position><x>{i * 90}</x><y>0</y><z>0</z></Position><Suit>Spades</Suit><Value>Ace</Value>" +
                $"<Layer>0</Layer><IsStatic>true</IsStatic><IsActive>true</IsActive><Effect>{cards[i].Effect}</Effect>" +
                $"<EffectKind>{cards[i].Kind}</EffectKind></CardData>\n");
        }
        s.Append("  </CardsData>\n  <CardsInDeckCount>10</CardsInDeckCount>\n</LevelData>\n");
        var path = LevelFile.InstalledPath(level);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, s.ToString());
    }

    public void Dispose()
    {
        Log.Dispose();
        Host.Dispose();
        install.Dispose();
        Support.GameState.Reset();
    }
}
