// A test player that follows the running tutorial from what its overlay shows, tapping where it
// points or tapping to continue.
using System.Numerics;
using Platform.Hosting;
using Platform.Interface;
using TalvenorEngine.Tutorials;

namespace Game.Tests.Support;

/// <summary>
/// Follows the running tutorial the way a player would, reading only what its overlay shows and
/// tapping through the host's pointer: while "tap to continue" shows it taps the overlay away from
/// every hole; otherwise, while the blocker is up with a hole in it, it taps the middle of the
/// first hole (the pointed card, button or marker). While no tutorial runs, or the running one has
/// its blocker down (it waits for a delay or for the player's own move), it leaves the screen to
/// the caller.
/// <para>Call <see cref="Act"/> once a frame from a playing loop, before the loop's own moves, and
/// make a move of your own only when it answers false:</para>
/// <code>
/// var follower = new TutorialFollower(game.Host);
/// game.Host.RunUntil(() =>
/// {
///     if (!follower.Act()) MyOwnMove();
///     return Done();
/// }, "the run", maxFrames);
/// </code>
/// <see cref="FollowToEnd"/> runs frames, following, until the running tutorial has ended.
/// </summary>
public sealed class TutorialFollower
{
    private readonly HeadlessHost host;
    private readonly double interval;
    private double lastTap = double.NegativeInfinity;

    /// <param name="host">The host whose pointer taps.</param>
    /// <param name="interval">Unscaled seconds between two taps, so the overlay's widgets show and a step's first half second passes.</param>
    public TutorialFollower(HeadlessHost host, double interval = 0.3)
    {
        this.host = host ?? throw new ArgumentNullException(nameof(host));
        this.interval = interval;
    }

    /// <summary>What was tapped, as "TUTORIAL/step: what", in order.</summary>
    public List<string> Taps { get; } = new();

    /// <summary>The loaded scene's tutorial system, or null.</summary>
    public static TutorialSystem? System => TutorialSystem.Exists ? TutorialSystem.Instance : null;

    /// <summary>A tutorial runs in the loaded scene.</summary>
    public static bool IsRunning => System is { IsAnyTutorialStarted: true };

    /// <summary>A tutorial runs and its blocker holds the screen: the game below gets no taps but through its holes.</summary>
    public static bool IsHolding => System is { IsAnyTutorialStarted: true, Window: { IsOpen: true, IsBlocking: true } };

    /// <summary>
    /// Taps what the running tutorial asks for, when it asks for a tap and the last tap is far
    /// enough back. True while the tutorial holds the screen (whether or not it tapped now), so the
    /// caller makes no move of its own; false when the caller may play.
    /// </summary>
    public bool Act()
    {
        if (!IsHolding || System is not { Window: { } window } system) return false;
        var now = host.World.Time.UnscaledTime;
        if (now - lastTap < interval) return true;
        if (window.Blocker is not { } blocker || blocker.Transform is not RectTransform area) return true;
        var step = system.CurrentTutorial + "/" + system.CurrentStep;
        if (window.TapToContinue is { IsShown: true })
        {
            if (OffTheHoles(blocker, area) is not { } point) return true;
            Tap(point, step + ": tap to continue");
        }
        else if (blocker.Areas.Count > 0)
        {
            Tap(Vector2.Transform(blocker.Areas[0].Center, area.LocalToScreen), step + ": the pointed object");
        }
        return true;
    }

    /// <summary>Runs frames, following, until no tutorial runs; fails with the description after maxFrames.</summary>
    public void FollowToEnd(string what, int maxFrames = 1200)
    {
        host.RunUntil(() =>
        {
            Act();
            return !IsRunning;
        }, what, maxFrames);
    }

    private void Tap(Vector2 screen, string what)
    {
        lastTap = host.World.Time.UnscaledTime;
        Taps.Add(what);
        host.Tap(screen);
    }

    /// <summary>A point of the screen the blocker catches: the middle, else the top or bottom band, else a corner.</summary>
    private Vector2? OffTheHoles(QV.Game.Tutorials.UITutorialBlocker blocker, RectTransform area)
    {
        float w = host.World.ScreenWidth, h = host.World.ScreenHeight;
        foreach (var point in new[] { new Vector2(w / 2, h / 2), new Vector2(w / 2, h * 0.1f), new Vector2(w / 2, h * 0.9f), new Vector2(20, 20) })
        {
            if (!blocker.IsInHole(area.ScreenToLocalPoint(point))) return point;
        }
        return null;
    }
}
