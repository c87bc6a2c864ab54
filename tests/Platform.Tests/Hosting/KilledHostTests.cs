// A headless run killed as a process is killed: no hook of any component runs on the way out, no
// pending work runs, every object reads as destroyed, the world is no longer current, and the data
// directory it was given keeps what was written.
using Platform.Engine;
using Platform.Hosting;
using Platform.Objects;

namespace Platform.Tests.Hosting;

public sealed class KilledHostTests
{
    private static readonly List<string> Calls = new();

    private sealed class Probe : Behaviour
    {
        protected internal override void OnDisable() => Calls.Add("OnDisable");
        protected internal override void OnDestroy() => Calls.Add("OnDestroy");
    }

    [Fact]
    public void AKilledHostRunsNoHookAndLeavesItsDataDirectory()
    {
        Calls.Clear();
        var folder = Path.Combine(Path.GetTempPath(), "killed-host-" + Guid.NewGuid().ToString("N"));
        try
        {
            var host = new HeadlessHost(new HeadlessHostOptions { DataDirectory = folder });
            host.World.Scenes.Register("S", _ =>
            {
                var root = new GameObject("root");
                root.AddComponent<Probe>();
                new GameObject("child").Transform.SetParent(root.Transform);
            });
            host.World.Scenes.LoadScene("S");
            var template = new Prefab("template", go => go.AddComponent<Probe>()).Template;
            host.RunFrames(2);
            var probe = host.World.FindObjectOfType<Probe>(true)!;
            var child = host.Find("child")!;
            var scheduled = false;
            host.World.Timers.Schedule(0f, false, () => scheduled = true);
            File.WriteAllText(Path.Combine(folder, "Data"), "saved");

            host.Kill();
            host.Dispose();

            Assert.Empty(Calls);
            Assert.False(scheduled);
            Assert.True(probe.IsDestroyed && child.IsDestroyed && template.IsDestroyed);
            Assert.Null(World.Current);
            Assert.Equal("saved", File.ReadAllText(Path.Combine(folder, "Data")));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
