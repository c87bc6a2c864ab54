// Times the window's frames for --bench-scene: after a warm-up, the mean of the update (input,
// World.Step), the collection (World.CollectDrawing) and the drawing (renderer, buffer swap) per
// frame, printed on standard error at exit as
//   bench frames=N update-ms=U collect-ms=C draw-ms=D frame-ms=F (counts, see DrawStatsMeans)
using System.Diagnostics;
using System.Globalization;

namespace Desktop.Bench;

public sealed class FrameMeter
{
    public const int WarmupFrames = 60;
    private readonly Stopwatch watch = new();
    private DrawStatsMeans counts = new();
    private long update, collect, draw;
    private int seen;

    public int Frames { get; private set; }

    public void BeginFrame() => watch.Restart();

    public void UpdateDone() => update += Lap();

    public void CollectDone() => collect += Lap();

    public void DrawDone() => draw += Lap();

    /// <summary>Ends a frame; the warm-up frames' times are dropped.</summary>
    public void EndFrame(Desktop.Rendering.DrawStats stats)
    {
        if (++seen > WarmupFrames)
        {
            Frames++;
            counts.Add(stats);
            return;
        }
        update = collect = draw = 0;
        counts = new DrawStatsMeans();
    }

    public string Report()
    {
        var n = Math.Max(1, Frames);
        double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency / n;
        return string.Create(CultureInfo.InvariantCulture,
            $"bench frames={Frames} update-ms={Ms(update):0.000} collect-ms={Ms(collect):0.000} draw-ms={Ms(draw):0.000} frame-ms={Ms(update + collect + draw):0.000} {counts.Report()}");
    }

    private long Lap()
    {
        var ticks = watch.ElapsedTicks;
        watch.Restart();
        return ticks;
    }
}
