// Cost of one frame of a dealt table by the number of its field cards, headless: levels of 50,
// 100, 200 and 300 field cards (layers of overlapping rows across the whole field, each with a
// deck of 30; fixed faces, as a pack deals at most 52 random ones) are written where installed level files are read, dealt onto the real level scene,
// left to settle, and then the mean World.Step of 600 frames is taken. The 200-card figure is the
// one to keep under 4 ms; the others show how the cost grows with the cards.
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Platform.Hosting;
using Platform.Objects;
using Platform.Resources;
using TalvenorEngine;

namespace Benchmarks;

public static class TableBenchmark
{
    private const int FirstLevel = 9001;
    private const int DeckCards = 30;
    private const int MeasuredFrames = 600;
    private static readonly int[] Sizes = [50, 100, 200, 300];

    public static int Run()
    {
        var install = Path.Combine(Path.GetTempPath(), "tidewater-table-bench-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        try
        {
            using var host = new HeadlessHost(new HeadlessHostOptions { InstallDataPath = install });
            for (var i = 0; i < Sizes.Length; i++)
            {
                var path = LevelFile.InstalledPath(FirstLevel + i);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, LevelXml(Sizes[i]));
            }
            Boot(host);
            for (var i = 0; i < Sizes.Length; i++)
            {
                ProfileFields.Level.Value = FirstLevel + i;
                host.World.Scenes.LoadScene(Scenes.LEVEL);
                host.RunUntil(() => Gameplay.Instance is { LevelStarted: true }, "the deal", 6000);
                host.RunFrames(240);
                var table = Gameplay.Instance!;
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                var clock = Stopwatch.StartNew();
                for (var f = 0; f < MeasuredFrames; f++) host.Frame();
                var ms = clock.Elapsed.TotalMilliseconds / MeasuredFrames;
                var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / MeasuredFrames;
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"table-{Sizes[i]}: {Statistics.Format(ms)} ms/frame (World.Step of a dealt table of {table.CardsOnThePlayingField.Count} field cards and {table.CardsInDeck.Count} deck cards, mean of {MeasuredFrames}, {bytes} bytes allocated/frame)"));
            }
            return 0;
        }
        finally
        {
            try { Directory.Delete(install, true); }
            catch (IOException) { }
        }
    }

    /// <summary>Rows of cards in layers: each layer a grid over the field, shifted so that every card overlaps those below it.</summary>
    private static string LevelXml(int cards)
    {
        const int columns = 8;
        const int rows = 5;
        var (minX, minY, maxX, maxY) = TableGeometry.FieldBounds;
        var size = TableGeometry.CardSize;
        var stepX = (maxX - minX - size.X - 30f) / (columns - 1);
        var stepY = (maxY - minY - size.Y - 30f) / (rows - 1);
        var s = new StringBuilder("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<LevelData><CardsData>");
        for (var i = 0; i < cards; i++)
        {
            var layer = i / (columns * rows);
            var slot = i % (columns * rows);
            var x = minX + size.X / 2 + (slot % columns) * stepX + (layer % 3) * 15f;
            var y = minY + size.Y / 2 + (slot / columns) * stepY + (layer % 2) * 30f;
            s.Append(CultureInfo.InvariantCulture,
                $"<CardData><Position><x>{x}</x><y>{y}</y><z>{-layer}</z></Position><Suit>Clubs</Suit><Value>{(CardValues)(1 + i % 13)}</Value><Layer>{layer}</Layer><IsStatic>true</IsStatic><IsActive>true</IsActive></CardData>");
        }
        s.Append(CultureInfo.InvariantCulture, $"</CardsData><CardsInDeckCount>{DeckCards}</CardsInDeckCount></LevelData>");
        return s.ToString();
    }

    private static void Boot(HeadlessHost host)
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
        host.World.Scenes.Register(Scenes.LEVEL, LevelScene.Build);
    }
}
