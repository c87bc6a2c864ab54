/*
 * Flies a pointer on a headless host whose time advances with RunSeconds, and checks where it is
 * at half time, on arrival and around its removal.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Objects;

namespace Game.Tests.Minigames;

public sealed class TipPointerViewTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ThePointerFliesEvenlyToItsTargetAndRemovesItselfASecondAfterArriving()
    {
        var pointer = new GameObject("Tip Pointer").AddComponent<TipPointerView>();
        var flight = pointer.FlyTo(new Vector3(300, 150, 0));

        // Half of the 1.5 second flight covers half the distance: 300 / 2 = 150.
        host.RunSeconds(0.75f);
        Assert.Equal(150f, pointer.Transform.Position.X, 0);
        host.RunSeconds(0.75f);
        Assert.Equal(new Vector3(300, 150, 0), pointer.Transform.Position);
        Assert.False(flight.IsActive);

        // 0.9 s after arrival the pointer still lives; at 1.1 s the one-second wait is over.
        host.RunSeconds(0.9f);
        Assert.True(EngineObject.IsAlive(pointer));
        host.RunSeconds(0.2f);
        Assert.False(EngineObject.IsAlive(pointer));
    }
}
