// Cost of one frame of the benchmark scene without a window: the mean of World.Step over 2000
// frames after a warm-up, then the mean of World.CollectDrawing over 2000 frames.
using System.Diagnostics;
using Desktop.Bench;
using Platform.Hosting;
using Platform.Rendering;

namespace Benchmarks;

/// <summary>
/// Run times the two halves of a frame in separate loops over one world, so each half gets its own
/// mean time and allocation figure. The collect loop steps no frames between its passes and works
/// on the world as the update loop left it.
/// </summary>
public static class FrameBenchmark
{
    private const int WarmupFrames = 300;
    private const int MeasuredFrames = 2000;

    public static int Run()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        world.Scenes.Register(FrameBenchScene.Name, FrameBenchScene.Build);
        world.Scenes.LoadScene(FrameBenchScene.Name);
        var list = new RenderList();
        // Both measured paths run here first, so their first-call costs, such as JIT compilation,
        // fall outside the timings.
        for (var i = 0; i < WarmupFrames; i++)
        {
            host.Frame();
            world.CollectDrawing(list);
        }
        var tweens = Platform.Tweens.TweenRunner.For(world).ActiveCount;

        // This counter covers the current thread alone, so allocations made on other threads are
        // missing from the figures.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < MeasuredFrames; i++) host.Frame();
        var update = clock.Elapsed.TotalMilliseconds / MeasuredFrames;
        // Whole-number division drops the remainder: 1999 bytes over the 2000 frames prints as 0,
        // and 5000 bytes prints as 2.
        var updateBytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / MeasuredFrames;

        allocated = GC.GetAllocatedBytesForCurrentThread();
        clock.Restart();
        for (var i = 0; i < MeasuredFrames; i++) world.CollectDrawing(list);
        var collect = clock.Elapsed.TotalMilliseconds / MeasuredFrames;
        var collectBytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / MeasuredFrames;

        Console.WriteLine($"scene: {FrameBenchScene.Sprites} sprites, {FrameBenchScene.Labels} labels, {tweens} running tweens, {list.Count} draw commands");
        Console.WriteLine($"update: {Statistics.Format(update)} ms/frame (World.Step, mean of {MeasuredFrames}, {updateBytes} bytes allocated/frame)");
        Console.WriteLine($"collect: {Statistics.Format(collect)} ms/frame (World.CollectDrawing, mean of {MeasuredFrames}, {collectBytes} bytes allocated/frame)");
        return 0;
    }
}
