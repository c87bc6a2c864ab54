// Cost of one collection on the real level scene, headless: a field card put onto the open pile
// with the undo snapshot of the table and the coin streak, the streak's payment into the profile
// (a whole profile write) and the combo's count (Gameplay.AddCardToCollection), then the frame that
// follows. Each collection is taken back by the undo power-up's three steps (the table, the streak,
// the combo), whose cost is reported too. Medians after a warm-up, on the largest packaged level.
using System.Diagnostics;
using System.Globalization;
using Platform.Hosting;
using Platform.Objects;
using Platform.Resources;
using TalvenorEngine;

namespace Benchmarks;

/// <summary>
/// Times taking a card and giving it back on a running Gameplay table, with no window. Run picks
/// the level with the most cards, boots the objects the scene uses, waits for the deal to start
/// play and then calls Measure three times on the same table: once with the figures thrown away,
/// once normally and once with Player.LockSaves set. Each collection is undone before the next one
/// begins, so the passes work on a comparable table and their medians can be set side by side.
/// </summary>
public static class CollectBenchmark
{
    private const int Warmup = 30;
    private const int Measured = 300;

    public static int Run()
    {
        using var host = new HeadlessHost();
        var level = LargestLevel();
        // LargestLevel gives 0 when level 1 does not load; the run then ends with exit code 1
        // before anything is booted.
        if (level == 0)
        {
            Console.Error.WriteLine("collect: no packaged levels found");
            return 1;
        }
        Boot(host, level);
        host.World.Scenes.LoadScene(Scenes.LEVEL);
        host.RunUntil(() => Gameplay.Instance is { LevelStarted: true }, "the deal", 3000);
        host.RunFrames(120);
        var table = Gameplay.Instance!;
        var combo = ComboPanel.Instance;

        Measure(host, table, combo); // a first full pass lets the runtime finish compiling the hot paths
        var (collect, frame, undo) = Measure(host, table, combo);
        // The lock covers this pass alone, so the gap between the two collect medians is roughly
        // what the profile write costs.
        Player.LockSaves = true;
        var (collectNoWrite, _, _) = Measure(host, table, combo);
        Player.LockSaves = false;

        var fieldCards = table.CardsOnThePlayingField.Count;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"collect: {Statistics.Format(Statistics.Median(collect))} ms median (Gameplay.AddCardToCollection on level {level} with {fieldCards} field cards: undo snapshot, streak with profile write, combo; {Measured} collections; max {Statistics.Format(collect.Max())} ms)"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"collect-without-save: {Statistics.Format(Statistics.Median(collectNoWrite))} ms median for the same collection with profile writes held back (snapshot, streak and combo alone)"));
        // The sums are taken pair by pair before the median, which differs from adding two
        // medians: collections of 1, 2, 9 ms with frames of 5, 1, 1 ms sum to 6, 3, 10, median 6,
        // while the separate medians add up to 3.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"collect-frame: {Statistics.Format(Statistics.Median(frame))} ms median for the frame after a collection; collection and frame together {Statistics.Format(Statistics.Median(collect.Zip(frame, (a, b) => a + b).ToList()))} ms"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"undo: {Statistics.Format(Statistics.Median(undo))} ms median to take a collection back (table, streak and combo)"));
        return 0;
    }

    /// <summary>
    /// Runs 330 rounds and keeps the last 300. The three lists are filled together, so one index
    /// means the same round in each, which the Zip in Run relies on.
    /// </summary>
    private static (List<double> Collect, List<double> Frame, List<double> Undo) Measure(HeadlessHost host, Gameplay table, ComboPanel? combo)
    {
        var collect = new List<double>(Measured);
        var frame = new List<double>(Measured);
        var undo = new List<double>(Measured);
        for (var i = 0; i < Warmup + Measured; i++)
        {
            // The remainder walks through the field cards and starts over: with 40 cards, round 41
            // takes the card at index 1. The field must not be empty, since a remainder by zero
            // throws.
            var card = table.CardsOnThePlayingField[i % table.CardsOnThePlayingField.Count];
            var clock = Stopwatch.StartNew();
            table.AddCardToCollection(card, CardDynamicsTypes.Blank, true, -1);
            var collectMs = clock.Elapsed.TotalMilliseconds;
            clock.Restart();
            host.Frame();
            var frameMs = clock.Elapsed.TotalMilliseconds;
            // These frames run between the two timings, so they count towards neither the frame
            // figure nor the undo.
            host.RunFrames(60);
            clock.Restart();
            table.RemoveCardsDataFromBuffer();
            CardCoinsController.Instance.UndoCoins();
            combo?.UndoCombo();
            var undoMs = clock.Elapsed.TotalMilliseconds;
            host.RunFrames(10);
            // Warm-up rounds do the same work, undo included, and only their figures are dropped.
            if (i < Warmup) continue;
            collect.Add(collectMs);
            frame.Add(frameMs);
            undo.Add(undoMs);
        }
        return (collect, frame, undo);
    }

    private static int LargestLevel()
    {
        var best = (Level: 0, Cards: -1);
        // Levels are tried from 1 upwards until one does not load, so a gap in the numbering ends
        // the search. Only a strictly larger count replaces the best: 40, 52, 52 cards gives level
        // 2.
        for (var n = 1; LevelFile.Load(n) is { } data; n++)
        {
            var cards = data.CardsData.Count + data.CardsInDeckCount;
            if (cards > best.Cards) best = (n, cards);
        }
        return best.Level;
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
        LevelBetController.Instance.Initialize();
        // Set after Player.Initialize and before Run loads the scene, which is built only then by
        // the builder registered below.
        ProfileFields.Level.Value = level;
        host.World.Scenes.Register(Scenes.LEVEL, LevelScene.Build);
    }
}
