// Cost of the profile's persistence: one whole write of the packaged template, and 1000
// consecutive field changes (each writes the whole file, as the game does), in a headless
// world with a temporary data directory.
using System.Diagnostics;
using Platform.Hosting;
using Platform.Objects;
using Platform.Resources;
using TalvenorEngine;

namespace Benchmarks;

public static class ProfileBenchmark
{
    public static int Run()
    {
        using var host = new HeadlessHost();
        var player = new GameObject("Player").AddComponent<Player>();
        player.Template = Resources.Load<TextAsset>("Configs/Player/PlayerTemplate");
        Player.Initialize();

        for (var i = 0; i < 50; i++) Player.SaveData(null, null); // warm-up
        var writes = new List<double>();
        for (var i = 0; i < 200; i++)
        {
            var sw = Stopwatch.StartNew();
            Player.SaveData(null, null);
            writes.Add(sw.Elapsed.TotalMilliseconds);
        }
        var total = Stopwatch.StartNew();
        for (var i = 0; i < 1000; i++) Player.AddValueToField("CurrencyType1", "Currencies", 1);
        var changes = total.Elapsed.TotalMilliseconds;

        var size = new FileInfo(Path.Combine(host.DataDirectory, "Data")).Length;
        Console.WriteLine($"profile-write: {Statistics.Format(Statistics.Median(writes))} ms median per whole write " +
                          $"(max {Statistics.Format(writes.Max())}, {size} bytes, 200 writes)");
        Console.WriteLine($"profile-1000-changes: {Statistics.Format(changes)} ms in all ({Statistics.Format(changes / 1000)} ms per change)");
        return 0;
    }
}
