/*
 * Checks the helpers that play animations and set skins on a skeleton. Make builds a skeleton with
 * known lengths, and the host's fixed frame time makes completion times predictable.
 */
using Platform.Animation.Skeletal;
using Platform.Hosting;
using Platform.Objects;

namespace Game.Tests.Extensions;

public sealed class SkeletonAnimationExtensionTests : IDisposable
{
    /// <summary>
    /// An eighth of a second has an exact binary form, so four frames add up to exactly 0.5 and
    /// times can be compared without a tolerance.
    /// </summary>
    private readonly HeadlessHost host = new(new HeadlessHostOptions { FrameSeconds = 0.125f });

    public void Dispose() => host.Dispose();

    private static SkeletonAnimation Make()
    {
        var skeleton = new GameObject("parrot").AddComponent<SkeletonAnimation>();
        skeleton.SkeletonData = new SkeletonData("Parrot").AddAnimation("Fly", 1f).AddAnimation("Idle", 0.5f).AddSkin("default").AddSkin("Gold");
        return skeleton;
    }

    [Fact]
    public void OneShotFromHalfWayCompletesOnceAfterTheRestOfItsLength()
    {
        var skeleton = Make();
        var completes = new List<double>();

        // Fly lasts 1 second and starts at 0.5, so it completes at 0.5 on the world's clock.
        // Running for 2 seconds leaves room for a wrong second callback to show.
        var entry = skeleton.PlayAnimatitonOnShot("Fly", () => completes.Add(host.World.Time.Time), 0, 0.5f);

        Assert.Equal(0.5f, entry!.TrackTime);
        host.RunSeconds(2f);
        Assert.Equal([0.5], completes);
    }

    [Fact]
    public void LoopPlaysFromTheStartOnItsTrackAndAnEmptyNameDoesNothing()
    {
        var skeleton = Make();

        var entry = skeleton.PlayAnimatitonLoop("Idle", 1);
        // An empty name returns null and starts nothing: the loop on track 1 goes on and track 0
        // stays empty.
        Assert.Null(skeleton.PlayAnimatitonOnShot(""));

        Assert.Same(entry, skeleton.AnimationState.GetCurrent(1));
        Assert.True(entry!.Loop);
        Assert.Equal(0f, entry.TrackTime);
        Assert.Null(skeleton.AnimationState.GetCurrent(0));
    }

    [Fact]
    public void SetSkinWearsAKnownSkinAndIgnoresAnUnknownOne()
    {
        var skeleton = Make();

        skeleton.SetSkin("Gold");
        // The unknown name must leave the skin set just before in place.
        skeleton.SetSkin("Missing");

        Assert.Equal("Gold", skeleton.Skeleton.Skin?.Name);
    }
}
