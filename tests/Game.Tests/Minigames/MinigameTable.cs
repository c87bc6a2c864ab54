using System.Numerics;
using Game.Tests.Support;
using Platform.Hosting;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine.Minigames;

namespace Game.Tests.Minigames;

/// <summary>The real game on the map with the minigame system: launches a minigame, runs it until it plays, and records every reported end.</summary>
public sealed class MinigameTable : IDisposable
{
    public MinigameTable(Action<GameHostOptions>? configure = null)
    {
        var options = new GameHostOptions();
        configure?.Invoke(options);
        Game = new GameHost(options);
        Game.RunToMapHud();
        System.MinigameFinished += id => Finished.Add((id, Now));
    }

    public GameHost Game { get; }

    public HeadlessHost Host => Game.Host;

    public MinigamesSystem System => MinigamesSystem.Instance!;

    public List<(string Id, double Time)> Finished { get; } = new();

    public double Now => Game.World.Time.Time;

    public void Launch(string id)
    {
        using (Game.World.SyncContext.Enter()) System.LaunchMinigame(id);
    }

    /// <summary>Launches the minigame and runs until its view takes input (the fader's and the show's 0.6 s).</summary>
    public T Play<T>(string id) where T : MinigameBehaviour
    {
        Launch(id);
        Host.RunUntil(() => Host.Find<T>() is { } view && IsPlaying(view), "the minigame " + id + " playing");
        return Host.Find<T>()!;
    }

    public void RunUntilFinished(string what = "the minigame's end") => Host.RunUntil(() => Finished.Count > 0, what, 1200);

    public static Vector2 ScreenOf(Transform transform) => new(transform.Position.X, transform.Position.Y);

    /// <summary>A point on a picture ring's band at an angle (degrees) about the picture's centre.</summary>
    public static Vector2 OnRing(PictureSegment ring, PictureBehaviour view, float degrees)
    {
        var edges = view.Segments.OrderBy(s => s.Radius).ToList();
        var index = edges.IndexOf(ring);
        var inner = index == 0 ? 0f : edges[index - 1].Radius;
        var radius = (inner + ring.Radius) / 2f;
        var r = degrees / PictureSegment.RadiansToDegrees;
        return ScreenOf(ring.Transform) + new Vector2(MathF.Cos(r), MathF.Sin(r)) * radius;
    }

    /// <summary>Screen pixels per canvas unit of the map's minigame canvas.</summary>
    public float Scale => System.GetComponent<Canvas>()!.ScaleFactor;

    private static bool IsPlaying(MinigameBehaviour view) => view switch
    {
        NoteBehaviour note => note.IsCloseHooked,
        _ => (bool)view.GetType().GetProperty("IsPlaying")!.GetValue(view)!,
    };

    public void Dispose() => Game.Dispose();
}
