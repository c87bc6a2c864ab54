// Times frames of the map in the window for the hidden --bench-map: the start-up runs to the map
// as for a player, the bench passes the opening dialogue and the start's prompts (skipping the
// dialogue and closing any window but the map's display, as a player's taps would), and once the
// display is open and the pictures have had their time to be painted, it times frames (input,
// World.Step, World.CollectDrawing and the drawing with its buffer swap) in two runs: the view
// dragged up and down a little every frame (the whole map, its quest markers and the display
// drawn), then the map left alone with whatever it animates. At the end it prints on standard error
//   bench map part=scroll frames=F update-ms=U collect-ms=C draw-ms=D mean-frame-ms=A p95-frame-ms=P max-frame-ms=M (counts)
//   bench map part=idle ...
using System.Diagnostics;
using System.Globalization;
using Architecture.WindowManagment;
using Desktop.Rendering;
using Platform.Objects;
using TalvenorEngine;
using TalvenorEngine.Dialogues;

namespace Desktop.Bench;

public sealed class MapBench(TextWriter output)
{
    public const int FramesPerPart = 600;

    /// <summary>Seconds after the display opens before the timing starts, so the pictures are painted.</summary>
    public const float WarmSeconds = 3f;

    /// <summary>How far the view is dragged either way, in map units.</summary>
    public const float DragReach = 0.6f;

    private readonly Stopwatch watch = new();
    private readonly List<(string Part, List<double> Frames, List<(double Update, double Collect)> Parts, DrawStatsMeans Counts)> parts =
        [("scroll", new(), new(), new()), ("idle", new(), new(), new())];
    private double updateAt;
    private double collectAt;
    private double readyAt = -1;
    private double lastPass = -1;
    private float startY;
    private int part;
    private bool done;

    public void BeginFrame()
    {
        watch.Restart();
        updateAt = collectAt = 0;
    }

    public void UpdateDone() => updateAt = watch.Elapsed.TotalMilliseconds;

    public void CollectDone() => collectAt = watch.Elapsed.TotalMilliseconds;

    public void EndFrame(Platform.Engine.World world, DrawStats stats)
    {
        var ms = watch.Elapsed.TotalMilliseconds;
        if (done) return;
        var now = world.Time.UnscaledTime;
        if (readyAt < 0)
        {
            if (Ready()) readyAt = now;
            else if (now - lastPass > 0.5)
            {
                lastPass = now;
                PassPrompts();
            }
            return;
        }
        if (now - readyAt < WarmSeconds) return;
        var (_, frames, times, counts) = parts[part];
        if (frames.Count > 0)
        {
            frames.Add(ms);
            times.Add((updateAt, collectAt - updateAt));
            counts.Add(stats);
        }
        else
        {
            frames.Add(ms); // the frame before the first moved one is left out below
            if (Map.Instance?.Scroll is { } first) startY = first.PosY;
        }
        if (part == 0 && Map.Instance?.Scroll is { } scroll)
        {
            // The drag as a player's pointer would move it: the view follows a slow swing.
            scroll.PosY = startY + DragReach * MathF.Sin(frames.Count * 0.05f);
        }
        if (frames.Count <= FramesPerPart) return;
        part++;
        if (part >= parts.Count) Finish();
    }

    public void Finish()
    {
        if (done) return;
        done = true;
        foreach (var (name, frames, times, counts) in parts)
        {
            var timed = frames.Skip(1).OrderBy(f => f).ToList();
            if (timed.Count == 0) continue;
            var mean = timed.Average();
            var update = times.Average(p => p.Update);
            var collect = times.Average(p => p.Collect);
            var p95 = timed[(int)(timed.Count * 0.95)];
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"bench map part={name} frames={timed.Count} update-ms={update:0.000} collect-ms={collect:0.000} draw-ms={mean - update - collect:0.000} mean-frame-ms={mean:0.000} p95-frame-ms={p95:0.000} max-frame-ms={timed[^1]:0.000} {counts.Report()}"));
        }
        output.Flush();
    }

    // The display open over the map, the start-up queue done and no other window in front.
    private static bool Ready() =>
        Map.Instance is { QueueFinished: true, LocationChanging: false } &&
        WindowManager.Instance.GetWindow<MapHUD>() is { IsOpen: true } &&
        !EngineObject.FindObjectsOfType<Window>().Any(w => w.IsOpen && w is not MapHUD);

    private static void PassPrompts()
    {
        if (DialoguesSystem.Instance is { IsDialogueActive: true } dialogues)
        {
            dialogues.OnSkipClicked();
            return;
        }
        foreach (var window in EngineObject.FindObjectsOfType<Window>())
        {
            if (window.IsOpen && window is not MapHUD) window.Close();
        }
    }
}
