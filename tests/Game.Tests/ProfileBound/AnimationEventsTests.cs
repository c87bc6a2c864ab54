/*
 * Checks that events named by an animation clip reach two relay components, which pick an entry of
 * their list by position or by name. Every entry writes its name to one shared list, so a single
 * ordered comparison shows what fired and in what order. The headless host is created with the
 * test instance, before the game object, and is disposed with it.
 */
using Game.Tests.Support;
using Modules;
using Platform.Animation;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.ProfileBound;

public sealed class AnimationEventsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> fired = new();

    public void Dispose() => host.Dispose();

    private CustomEvent Noting(string name)
    {
        var e = new CustomEvent(name);
        e.DynamicCalls += () => fired.Add(name);
        return e;
    }

    /// <summary>
    /// The older event type takes its listeners through MainEvent instead of DynamicCalls, so it
    /// has its own helper. Both helpers write to the same list.
    /// </summary>
    private CustomEventOld NotingOld(string name)
    {
        var e = new CustomEventOld { Name = name };
        e.MainEvent.AddListener(() => fired.Add(name));
        return e;
    }

    [Fact]
    public void ClipEventsReachTheEventsByPositionAndByName()
    {
        var go = new GameObject("relay");
        var relay = go.AddComponent<AnimationEvents>();
        relay.Events = [Noting("Pop"), Noting("Shine"), Noting("Shine")];
        var old = go.AddComponent<AnimationEventsOld>();
        old.Events = [NotingOld("Old Pop"), NotingOld("Old Shine")];
        using var log = new LogCapture();

        // Positions count from zero: 1 is the first Shine, and Pop at 0 is passed over.
        relay.OnAnimationEvent(new AnimationEvent(0f, "EnableEvent") { IntParameter = 1 });
        relay.OnAnimationEvent(new AnimationEvent(0f, "EnableEventWithName") { StringParameter = "Shine" });
        relay.EnableEvent(3);
        old.EnableEvent(0);
        old.EnableEventWithName("Old Shine");
        // This name adds nothing to the fired list and no second warning.
        relay.OnAnimationEvent(new AnimationEvent(0f, "PlaySound"));
        relay.OnAnimationEvent(new AnimationEvent(0f, "Disable"));

        Assert.Equal(["Shine", "Shine", "Old Pop", "Old Shine"], fired);   // by name: only the first
        Assert.False(go.ActiveSelf);
        Assert.Single(log.Of(LogKind.Warning));                             // index 3 does not exist
        old.Enable();
        Assert.True(go.ActiveSelf);
    }
}
