// Cost of opening the shop on the map, headless: the real game booted to the map, then the shop
// window opened again and again (each opening rebuilds every view from the catalogue: the bundle
// and product views with their icons, badges, prices and payout rows) and closed at once; the
// median and worst opening after a warm-up, and the first frame drawn after an opening (World.Step
// and World.CollectDrawing), against the 16.7 ms of one frame at 60 frames a second.
using System.Diagnostics;
using System.Globalization;
using Architecture.WindowManagment;
using Platform.Hosting;
using Platform.Rendering;
using TalvenorEngine;

namespace Benchmarks;

public static class ShopBenchmark
{
    private const int Warmup = 20;
    private const int Measured = 200;
    private const double FrameMs = 1000.0 / 60;

    public static int Run()
    {
        using var host = new HeadlessHost();
        GameBootstrap.Start(host.World);
        host.RunUntil(() => host.World.Scenes.Active.Name == Scenes.MAP && host.World.FindObjectOfType<LoaderWindow>(includeInactive: false) is null,
            "the map", 3000);
        host.RunFrames(60);
        var shop = WindowManager.Instance.GetWindow<ShopWindow>();
        if (shop is null)
        {
            Console.Error.WriteLine("shop: there is no shop window on the map");
            return 1;
        }

        var opens = new List<double>(Measured);
        var frames = new List<double>(Measured);
        var list = new RenderList();
        for (var i = 0; i < Warmup + Measured; i++)
        {
            var clock = Stopwatch.StartNew();
            shop.Open();
            var openMs = clock.Elapsed.TotalMilliseconds;
            clock.Restart();
            host.Frame();
            list.Clear();
            host.World.CollectDrawing(list);
            var frameMs = clock.Elapsed.TotalMilliseconds;
            shop.Close();
            host.Frame();
            if (i < Warmup) continue;
            opens.Add(openMs);
            frames.Add(frameMs);
        }

        var views = shop.Items.Count;
        var median = Statistics.Median(opens);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"shop-open: {Statistics.Format(median)} ms median (ShopWindow.Open building {views} views, {Measured} openings; max {Statistics.Format(opens.Max())} ms; one frame at 60 fps is {FrameMs:0.0} ms)"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"shop-first-frame: {Statistics.Format(Statistics.Median(frames))} ms median for the frame after opening (World.Step and CollectDrawing); opening and that frame together {Statistics.Format(median + Statistics.Median(frames))} ms"));
        return median + Statistics.Median(frames) < FrameMs ? 0 : 1;
    }
}
