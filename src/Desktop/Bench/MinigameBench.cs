// Times frames of a minigame in the window for the hidden --bench-minigame ID: the minigame is run
// over the map as --minigame does; once it plays and its pictures have had time to be painted, each
// frame (input, World.Step, World.CollectDrawing and the drawing with its buffer swap) is timed for
// a fixed number of frames while the bench keeps the minigame moving as a player would (a part
// carried round, the rings turning, a find turning in the quay, the letter swaying). At the end it prints on standard error
//   bench minigame id=N frames=F update-ms=U collect-ms=C draw-ms=D mean-frame-ms=A p95-frame-ms=P max-frame-ms=M
// (update is input and World.Step, collect World.CollectDrawing, draw the drawing and the swap; means).
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Platform.Objects;

namespace Desktop.Bench;

public sealed class MinigameBench(string id, TextWriter output)
{
    public const int Frames = 600;

    /// <summary>Seconds after the minigame starts playing before the timing starts, so the pictures are painted.</summary>
    public const float WarmSeconds = 2f;

    private readonly Stopwatch watch = new();
    private readonly List<double> frames = new();
    private readonly List<(double Update, double Collect, double Submit)> parts = new();
    private readonly DrawStatsMeans counts = new();
    private double updateAt;
    private double collectAt;
    private double submitAt;
    private double playingAt = -1;
    private bool done;

    public string Id => id;

    public void BeginFrame()
    {
        watch.Restart();
        updateAt = collectAt = submitAt = 0;
    }

    public void UpdateDone() => updateAt = watch.Elapsed.TotalMilliseconds;

    public void CollectDone() => collectAt = watch.Elapsed.TotalMilliseconds;

    /// <summary>The renderer has handed the frame to the driver; the rest until the frame's end is the buffer swap.</summary>
    public void SubmitDone() => submitAt = watch.Elapsed.TotalMilliseconds;

    public void EndFrame(Platform.Engine.World world, Desktop.Rendering.DrawStats stats)
    {
        var ms = watch.Elapsed.TotalMilliseconds;
        if (done) return;
        var view = EngineObject.FindObjectOfType<TalvenorEngine.Minigames.MinigameBehaviour>();
        if (view == null) return;
        if (playingAt < 0)
        {
            if (IsPlaying(view)) playingAt = world.Time.UnscaledTime;
            return;
        }
        if (world.Time.UnscaledTime - playingAt < WarmSeconds) return;
        frames.Add(ms);
        if (frames.Count > 1) counts.Add(stats);
        parts.Add((updateAt, collectAt - updateAt, submitAt - collectAt));
        Move(view, frames.Count);
        if (frames.Count > Frames) Finish();
    }

    public void Finish()
    {
        if (done) return;
        done = true;
        // The first timed frame is the one whose pictures the bench began to move; it is left out.
        var timed = frames.Skip(1).OrderBy(f => f).ToList();
        var mean = timed.Count == 0 ? 0 : timed.Average();
        var update = parts.Count <= 1 ? 0 : parts.Skip(1).Average(p => p.Update);
        var collect = parts.Count <= 1 ? 0 : parts.Skip(1).Average(p => p.Collect);
        var submit = parts.Count <= 1 ? 0 : parts.Skip(1).Average(p => p.Submit);
        var p95 = timed.Count == 0 ? 0 : timed[(int)(timed.Count * 0.95)];
        var max = timed.Count == 0 ? 0 : timed[^1];
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"bench minigame id={id} frames={timed.Count} update-ms={update:0.000} collect-ms={collect:0.000} draw-ms={mean - update - collect:0.000} submit-ms={submit:0.000} mean-frame-ms={mean:0.000} p95-frame-ms={p95:0.000} max-frame-ms={max:0.000} {counts.Report()}"));
        output.Flush();
    }

    private static bool IsPlaying(TalvenorEngine.Minigames.MinigameBehaviour view) => view switch
    {
        NoteBehaviour note => note.IsCloseHooked,
        ItemsBuildBehaviour build => build.IsPlaying,
        PictureBehaviour picture => picture.IsPlaying,
        HiddenObjectsBehaviour hidden => hidden.IsPlaying,
        _ => false,
    };

    // Something on the board changes every frame, so every frame is drawn anew.
    private static void Move(TalvenorEngine.Minigames.MinigameBehaviour view, int frame)
    {
        switch (view)
        {
            case ItemsBuildBehaviour build when build.Objects.Count > 0:
                var part = build.Objects[0];
                var a = frame * 0.05f;
                part.Transform.Position = part.OriginPosition + new Vector3(MathF.Cos(a) * 60f, MathF.Sin(a) * 60f, 0f);
                break;
            case PictureBehaviour picture:
                foreach (var ring in picture.Segments) ring.Angle += ring.Id % 2 == 0 ? 1f : -1f;
                break;
            case HiddenObjectsBehaviour hidden when hidden.Objects.FirstOrDefault(o => o != null && o.IsOnBoard) is { } piece:
                piece.Transform.LocalRotation = frame % 360;
                break;
            case NoteBehaviour note when note.TopGroupRT is { } top:
                top.AnchoredPosition = top.AnchoredPosition with { X = 20f * MathF.Sin(frame * 0.1f) };
                break;
        }
    }
}
