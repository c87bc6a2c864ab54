// Cost of dealing the largest packaged level (most field and deck cards) onto the real level
// scene, headless: the level file read and every card taken from the pool and given its face and
// place (Gameplay.LoadLevel), the median of repeated deals after a warm-up, each starting from a
// full pool. Also reports building the level scene itself, the animated deal in engine time and
// the cost of one frame of the dealt table.
using System.Diagnostics;
using System.Globalization;
using Platform.Hosting;
using Platform.Objects;
using Platform.Resources;
using TalvenorEngine;

namespace Benchmarks;

public static class DealBenchmark
{
    private const int Warmup = 20;
    private const int Measured = 200;

    public static int Run()
    {
        using var host = new HeadlessHost();
        var (level, cards) = LargestLevel();
        if (level == 0)
        {
            Console.Error.WriteLine("deal: no packaged levels found");
            return 1;
        }
        Boot(host, level);

        var build = Stopwatch.StartNew();
        host.World.Scenes.LoadScene(Scenes.LEVEL);
        var buildMs = build.Elapsed.TotalMilliseconds;
        var start = host.World.Time.Time;
        host.RunUntil(() => Gameplay.Instance is { LevelStarted: true }, "the first deal", 3000);
        var dealSeconds = host.World.Time.Time - start;
        var table = Gameplay.Instance!;
        host.RunFrames(120);
        var frames = Stopwatch.StartNew();
        for (var i = 0; i < 600; i++) host.Frame();
        var frameMs = frames.Elapsed.TotalMilliseconds / 600;

        var times = new List<double>(Measured);
        for (var i = 0; i < Warmup + Measured; i++)
        {
            Clear(table);
            var clock = Stopwatch.StartNew();
            table.LoadLevel();
            var ms = clock.Elapsed.TotalMilliseconds;
            if (i >= Warmup) times.Add(ms);
        }
        Clear(table);

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"deal: {Statistics.Format(Statistics.Median(times))} ms median (Gameplay.LoadLevel of level {level}, {cards} cards, {Measured} deals; max {Statistics.Format(times.Max())} ms)"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"scene: {Statistics.Format(buildMs)} ms to build the level scene with its pool of {LevelScene.PoolSize} cards; the animated deal takes {dealSeconds:0.00} s of play"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"frame: {Statistics.Format(frameMs)} ms per World.Step of the dealt table (mean of 600, covering pass and sorting included)"));
        return 0;
    }

    private static (int Level, int Cards) LargestLevel()
    {
        var best = (Level: 0, Cards: -1);
        for (var n = 1; LevelFile.Load(n) is { } data; n++)
        {
            var cards = data.CardsData.Count + data.CardsInDeckCount;
            if (cards > best.Cards) best = (n, cards);
        }
        return best;
    }

    private static void Boot(HeadlessHost host, int level)
    {
        CardArtCatalog.Register(ResourceStore.Current.Catalog);
        var game = new GameObject("Game").AddComponent<TalvenorEngine.Game>();
        game.Settings = Resources.Load<GameSettings>(GameSettings.ResourcePath);
        game.Events = GameEventNames.CreateDefaultEvents();
        var player = new GameObject("Player").AddComponent<Player>();
        player.Template = Resources.Load<TextAsset>(LoaderScene.PlayerTemplatePath);
        Player.Initialize();
        KernelTemplate.Create().Instantiate();
        Pellwick.AdsSceneObjects.CreateAnalyticsManager().Init();
        ProfileFields.Level.Value = level;
        host.World.Scenes.Register(Scenes.LEVEL, LevelScene.Build);
    }

    /// <summary>Stops the deal routine and the move checks and returns every card to the pool.</summary>
    private static void Clear(Gameplay table)
    {
        table.StopAllRoutines();
        var all = table.CardsOnThePlayingField.Concat(table.CardsInDeck).Concat(table.CardsInCollection).ToList();
        table.SetCardsToPool(all);
    }
}
