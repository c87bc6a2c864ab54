/*
 * Checks the ring picture by pressing on a ring and dragging the pointer round its centre, as a
 * player would. MinigameTable.OnRing turns an angle into a screen point in the middle of a ring's
 * band, and Turn strings such points into one gesture. Where an exact angle matters, a test sets
 * the ring's Angle directly. The tests cover snapping and locking, which ring a press takes hold
 * of, the wait before play, and the tip that turns a ring and gives it back.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Objects;

namespace Game.Tests.Minigames;

/// <summary>The lighthouse picture of minigame "4": four rings turned upright by dragging around the centre.</summary>
public sealed class PictureTests : IDisposable
{
    private readonly MinigameTable table = new();

    public void Dispose() => table.Dispose();

    private PictureSegment Ring(PictureBehaviour view, int id) => view.Segments.Single(s => s.Id == id);

    private static Vector2 OnRing(PictureSegment ring, PictureBehaviour view, float degrees) => MinigameTable.OnRing(ring, view, degrees);

    /// <summary>Presses on the ring and drags round its centre by the given number of degrees, in small steps.</summary>
    private void Turn(PictureBehaviour view, PictureSegment ring, float start, float by)
    {
        // At most 6 degrees a step and at least 4 steps, so a 90 degree turn takes 15. No single
        // move comes near half a turn, where the direction of turning could be read either way.
        var steps = Math.Max(4, (int)MathF.Ceiling(MathF.Abs(by) / 6f));
        table.Host.PointerDown(OnRing(ring, view, start));
        for (var i = 1; i <= steps; i++) table.Host.PointerMove(OnRing(ring, view, start + by * i / steps));
        table.Host.PointerUp(OnRing(ring, view, start + by));
    }

    /// <summary>
    /// Brings an angle into -180 up to but not including 180, so a ring is turned the short way.
    /// For 350: 890 % 360 = 170, less 180 gives -10. Adding 540 keeps the sum positive for negative
    /// angles too, as -350 gives 10.
    /// </summary>
    private static float Signed(float angle) => ((angle % 360f) + 540f) % 360f - 180f;

    [Fact]
    public void DraggingEachRingUprightSnapsFlashesAndLocksItAndTheLastWins()
    {
        var view = table.Play<PictureBehaviour>("4");
        Assert.Equal(4, view.Segments.Count);
        foreach (var ring in view.Segments.ToList())
        {
            var others = view.Segments.Where(s => s != ring).Select(s => s.Angle).ToList();
            // A ring at 350 is dragged by 10 + 4 = 14 degrees and let go at 364, which is 4 off
            // upright and must snap to exactly 0.
            Turn(view, ring, 30f, -Signed(ring.Angle) + 4f);       // released 4 degrees off upright
            Assert.True(ring.IsApplied, $"ring {ring.Id} at {ring.Angle} did not snap");
            Assert.Equal(0f, ring.Angle);
            Assert.False(ring.IsActive);
            Assert.Equal(others, view.Segments.Where(s => s != ring).Select(s => s.Angle).ToList());     // only this ring turned
            table.Host.RunSeconds(0.15f);
            Assert.True(ring.ApplyEffect!.Alpha > 0f);          // flashing
            // With the last ring the view is completed, so the lock is tried only on the rings
            // before it.
            if (!view.IsCompleted) Turn(view, ring, 30f, 90f);   // a locked ring ignores the pointer
            Assert.Equal(0f, ring.Angle);
        }
        Assert.True(view.IsCompleting);
        table.Host.RunSeconds(0.5f);
        Assert.All(view.Segments, s => Assert.Equal(0f, s.ApplyEffect!.Alpha));
        table.RunUntilFinished();
        Assert.Equal("4", table.Finished.Single().Id);
    }

    [Theory]
    [InlineData(10f, true)]
    [InlineData(10.5f, false)]
    [InlineData(355f, true)]
    [InlineData(-350f, true)]
    [InlineData(370f, true)]
    [InlineData(-10f, true)]
    [InlineData(170f, false)]
    [InlineData(530f, false)]       // half a turn off, written the long way round
    [InlineData(-530f, false)]
    public void TheSnapTestBringsTheAngleIntoOneTurnFirst(float angle, bool snaps)
    {
        var view = table.Play<PictureBehaviour>("4");
        var ring = Ring(view, 3);
        // Rotation starts and ends with no move between, so the release judges exactly this angle:
        // 355 is 5 off and snaps, 370 is 10 off and still snaps, 530 is 170 off and does not.
        ring.Angle = angle;
        ring.StartRotate(new Vector2(0, 0));
        ring.EndRotate();
        Assert.Equal(snaps, ring.IsApplied);
    }

    [Fact]
    public void APressOnTheCentreTurnsOnlyTheCentreAndAPressOffThePictureTurnsNothing()
    {
        var view = table.Play<PictureBehaviour>("4");
        var centre = Ring(view, 1);
        var before = view.Segments.ToDictionary(s => s.Id, s => s.Angle);
        Turn(view, centre, 0f, 60f);
        Assert.NotEqual(before[1], centre.Angle);
        foreach (var id in new[] { 2, 3, 4 }) Assert.Equal(before[id], Ring(view, id).Angle);

        before = view.Segments.ToDictionary(s => s.Id, s => s.Angle);
        var outside = MinigameTable.ScreenOf(centre.Transform) + new Vector2(0, Ring(view, 4).Radius * 1.2f);
        // The press begins beyond ring 4's radius and the pointer then moves onto ring 2; what
        // counts is where the press began, not what the pointer crosses.
        table.Host.Drag(outside, OnRing(Ring(view, 2), view, 0f), 10);
        table.Host.Drag(MinigameTable.ScreenOf(view.TipButton!.Transform), OnRing(Ring(view, 4), view, 90f), 10);
        Assert.Equal(before, view.Segments.ToDictionary(s => s.Id, s => s.Angle));
    }

    [Fact]
    public void RingsIgnoreThePointerWhileTheMinigameShows()
    {
        table.Launch("4");
        // Twenty frames are about 0.33 s, short of the 0.6 s before input is taken.
        table.Host.RunFrames(20);
        var view = table.Host.Find<PictureBehaviour>()!;
        var before = view.Segments.Select(s => s.Angle).ToList();
        Turn(view, Ring(view, 2), 0f, 80f);
        Assert.Equal(before, view.Segments.Select(s => s.Angle).ToList());
    }

    [Fact]
    public void TheTipTurnsARingUprightAndBackWhileItAndTheCooldownStandStill()
    {
        var view = table.Play<PictureBehaviour>("4");
        foreach (var id in new[] { 1, 2, 3 })
        {
            var ring = Ring(view, id);
            // Turned fully upright, these three lock and leave ring 4 as the only one the tip can
            // choose.
            Turn(view, ring, 30f, -Signed(ring.Angle));
        }
        var last = Ring(view, 4);
        last.Angle = 140f;
        var tip = view.TipButton!;
        table.Host.RunUntil(() => tip.CurrentTime <= 0f, "the tip ready", 1500);
        table.Host.Tap(tip.GameObject);
        Assert.Same(last, view.TipSegment);
        var cooldown = tip.CurrentTime;
        // By now the ring has come upright and is held there; the further 2.5 s below bring it
        // back and end the tip.
        table.Host.RunSeconds(1.6f);
        Assert.InRange(PictureSegment.DistanceFromUpright(last.Angle), 0f, 0.5f);
        Turn(view, last, 30f, 40f);                 // held by the tip
        Assert.False(last.IsApplied);
        Assert.Equal(cooldown, tip.CurrentTime);
        table.Host.RunSeconds(2.5f);
        Assert.Null(view.TipSegment);
        Assert.Equal(140f, last.Angle);
        Assert.True(last.IsActive);
        Assert.True(tip.CurrentTime < cooldown);
    }

    [Fact]
    public void TheTipShowsNothingWhenEveryLooseRingAlreadyLooksUpright()
    {
        var view = table.Play<PictureBehaviour>("4");
        // A full turn looks upright though it is not 0, and setting the angle does not lock the
        // ring. The tip must therefore judge by the angle within one turn, or it would show a move
        // nobody can see.
        foreach (var ring in view.Segments) ring.Angle = 360f;
        table.Host.RunUntil(() => view.TipButton!.CurrentTime <= 0f, "the tip ready", 1500);
        table.Host.Tap(view.TipButton!.GameObject);
        Assert.Null(view.TipSegment);
        Assert.All(view.Segments, s => Assert.True(s.IsActive));
    }
}
