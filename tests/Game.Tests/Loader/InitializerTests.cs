/*
 * Checks when the scene's initializer fires its named events: Awake during the scene load, Start
 * on the following frame.
 */
using Modules;
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.Loader;

public sealed class InitializerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AwakeAndStartEventsFireInTurnAndANameFiresOnlyItsFirstEvent()
    {
        var fired = new List<string>();
        // The tag tells apart two events that share a name, which the name alone could not do.
        CustomEvent Named(string name, string tag)
        {
            var e = new CustomEvent(name);
            e.DynamicCalls += () => fired.Add(tag);
            return e;
        }

        host.World.Scenes.Register("S", _ =>
        {
            var initializer = new GameObject("Initializer").AddComponent<Initializer>();
            initializer.Events.AddRange([Named("Start", "start 1"), Named("Awake", "awake"), Named("Start", "start 2")]);
        });
        host.World.Scenes.LoadScene("S");
        Assert.Equal(["awake"], fired);
        host.Frame();
        Assert.Equal(["awake", "start 1"], fired);

        // An unknown name is ignored without throwing, and the count of 2 also shows that the
        // second Start event stayed silent.
        Initializer.Instance!.InvokeEvent("Nothing");
        Assert.Null(Initializer.Instance.GetEvent("Nothing"));
        Assert.Equal(2, fired.Count);
    }
}
