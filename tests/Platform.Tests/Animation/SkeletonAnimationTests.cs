/*
 * Plays skeletal animations on track 0 in frames of 0.125 seconds and checks completion, queueing,
 * time scales, skins and tint. Make builds an object with a SpriteRenderer and a SkeletonAnimation
 * over two animations and two skins. Tests then act through AnimationState entries or through
 * AnimationName, and observe events, track times or the renderer.
 */
using Platform.Animation.Skeletal;
using Platform.Hosting;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Tests.Data;

namespace Platform.Tests.Animation;

public sealed class SkeletonAnimationTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessHostOptions { FrameSeconds = 0.125f });
    /// <summary>
    /// Two separate Sprite objects, so that Assert.Same can tell which skin is showing.
    /// </summary>
    private readonly Sprite parrot = new("Sprites/Effects/Parrot", 64, 64);
    private readonly Sprite parrotGold = new("Sprites/Effects/Parrot Gold", 64, 64);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The setup runs after the data is assigned, so it can name an animation or reach
    /// SkeletonData. Idle lasts 0.5 seconds, four frames, and Fly lasts 1 second, eight frames.
    /// </summary>
    private SkeletonAnimation Make(Action<SkeletonAnimation>? setup = null)
    {
        var data = new SkeletonData("Parrot")
            .AddAnimation("Idle", 0.5f)
            .AddAnimation("Fly", 1f)
            .AddSkin("default", parrot)
            .AddSkin("Gold", parrotGold);
        var go = new GameObject("parrot");
        go.AddComponent<SpriteRenderer>();
        var skeleton = go.AddComponent<SkeletonAnimation>();
        skeleton.SkeletonData = data;
        setup?.Invoke(skeleton);
        return skeleton;
    }

    [Fact]
    public void LoopingAnimationCompletesOncePerCycleAndNeverEnds()
    {
        var skeleton = Make();
        var entry = skeleton.AnimationState.SetAnimation(0, "Idle", true)!;
        var completes = new List<double>();
        var ends = 0;
        entry.Complete += _ => completes.Add(host.World.Time.Time);
        entry.End += _ => ends++;

        host.RunSeconds(1.5f);
        Assert.Equal(new[] { 0.5, 1.0, 1.5 }, completes);
        Assert.Equal(0, ends);
        // Exactly at a cycle's end a looping entry reads 0, not its duration of 0.5.
        Assert.Equal(0f, entry.AnimationTime);
        Assert.Same(entry, skeleton.AnimationState.GetCurrent(0));
    }

    [Fact]
    public void OneShotCompletesOnceHoldsItsEnd_AndAQueuedEntryFollowsIt()
    {
        var skeleton = Make();
        var fly = skeleton.AnimationState.SetAnimation(0, "Fly", false)!;
        // With a delay of 0, Idle takes over when Fly completes.
        var idle = skeleton.AnimationState.AddAnimation(0, "Idle", true, 0f)!;
        var log = new List<string>();
        fly.Complete += _ => log.Add("fly complete");
        fly.End += _ => log.Add("fly end");
        idle.Complete += _ => log.Add("idle complete");

        host.RunSeconds(1f);
        // Complete comes before End, and End is raised here because a queued entry takes the
        // track.
        Assert.Equal(new[] { "fly complete", "fly end" }, log);
        Assert.Same(idle, skeleton.AnimationState.GetCurrent(0));
        host.RunSeconds(0.5f);
        Assert.Equal("idle complete", log[^1]);

        // Without a queued entry a one-shot holds its last pose and stays current.
        var once = skeleton.AnimationState.SetAnimation(0, "Fly", false)!;
        var completes = 0;
        once.Complete += _ => completes++;
        // Three times the length of Fly, so a second Complete or a time running past 1 would be
        // noticed.
        host.RunSeconds(3f);
        Assert.Equal(1, completes);
        Assert.Equal(1f, once.AnimationTime);
        Assert.Same(once, skeleton.AnimationState.GetCurrent(0));
        // SetAnimation replaced the looping Idle, which ends it although it would never end by
        // itself.
        Assert.True(idle.IsEnded);
    }

    /// <summary>
    /// Either scale at zero is enough to stop the entry, even with the other at 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    public void TimeScaleZeroFreezes(float componentScale, float entryScale)
    {
        var skeleton = Make(s => s.TimeScale = componentScale);
        var entry = skeleton.AnimationState.SetAnimation(0, "Idle", true)!;
        entry.TimeScale = entryScale;
        // A start in mid-cycle shows a reset to 0 as clearly as an advance.
        entry.TrackTime = 0.25f;
        host.RunSeconds(2f);
        Assert.Equal(0.25f, entry.TrackTime);
        Assert.False(entry.IsComplete);
    }

    [Fact]
    public void TrackTimeSetsTheStartPoint()
    {
        var skeleton = Make();
        var entry = skeleton.AnimationState.SetAnimation(0, "Idle", true)!;
        entry.TrackTime = 1.375f; // two cycles and three quarters in: no completion owed for the first two
        var completes = 0;
        entry.Complete += _ => completes++;
        host.Frame();
        // One frame takes 1.375 to 1.5, the end of the third 0.5-second cycle, so just that
        // completion is reported.
        Assert.Equal(1, completes);
        Assert.Equal(0f, entry.AnimationTime);
        host.Frame();
        Assert.Equal(0.125f, entry.AnimationTime);
    }

    [Fact]
    public void UnknownAnimationOrSkinIsReportedAndChangesNothing()
    {
        using var log = new LogCapture();
        var skeleton = Make();
        var idle = skeleton.AnimationState.SetAnimation(0, "Idle", true);
        // An unknown name gives null and leaves the current entry playing, so callers must expect
        // null from both calls.
        Assert.Null(skeleton.AnimationState.SetAnimation(0, "Dance", true));
        Assert.Null(skeleton.AnimationState.AddAnimation(0, "Dance", true, 0));
        Assert.False(skeleton.Skeleton.SetSkin("Silver"));
        Assert.Contains(log.Warnings, w => w.Contains("\"Dance\""));
        Assert.Contains(log.Warnings, w => w.Contains("\"Silver\""));
        Assert.Same(idle, skeleton.AnimationState.GetCurrent(0));
        Assert.Equal("default", skeleton.Skeleton.Skin?.Name);
    }

    [Fact]
    public void AnimationNameRestartsOnlyThroughNone_AndTheSamplerSeesTrackZero()
    {
        var seen = new List<(string, float)>();
        var skeleton = Make(s =>
        {
            // The sampler is handed the name and time of the animation on track 0.
            s.SkeletonData!.Sampler = (go, name, time) => seen.Add((name, time));
            s.AnimationName = "Fly";
        });
        host.RunSeconds(0.5f);
        // Assigning the name already playing does nothing, so the track stays at 0.5 and does not
        // restart.
        skeleton.AnimationName = "Fly";
        Assert.Equal(0.5f, skeleton.AnimationState.GetCurrent(0)!.TrackTime);

        // Null empties the track. The same name then counts as new and starts from 0, giving 0.125
        // after one frame.
        skeleton.AnimationName = null;
        Assert.Null(skeleton.AnimationState.GetCurrent(0));
        skeleton.AnimationName = "Fly";
        host.Frame();
        Assert.Equal(("Fly", 0.125f), seen[^1]);
        Assert.Equal(new[] { "Idle", "Fly" }, skeleton.AnimationNames);
    }

    [Fact]
    public void SkinSpriteAndTintShowOnTheSpriteRenderer()
    {
        var skeleton = Make();
        var renderer = skeleton.GetComponent<SpriteRenderer>()!;
        renderer.Color = new Color(1, 0.5f, 0.5f);
        // The default skin's sprite is on the renderer before any frame has run, and SetSkin below
        // takes effect just as directly.
        Assert.Same(parrot, renderer.Sprite);

        skeleton.Skeleton.SetSkin("Gold");
        Assert.Same(parrotGold, renderer.Sprite);
        Assert.Equal(new Color(1, 0.5f, 0.5f), renderer.Color); // tint untouched until the skeleton's is set

        // Setting a colour channel on the skeleton makes its tint reach the renderer, again
        // without a frame.
        skeleton.Skeleton.A = 0.25f;
        Assert.Equal(0.25f, renderer.Color.A);
    }
}
