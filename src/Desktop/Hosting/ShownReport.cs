// Tells a watching script what the window shows once it has come to rest: "shown scene=NAME" when
// a newly loaded scene (no loader window in front of it) and "shown window=NAME" when a newly
// opened window has settled, one line each on standard error. Settled means the world is at rest
// (nothing in flight, the picture unchanged; see FrameDemand) with no work due for a quarter of a
// second, so a short pause inside a staged show does not count. A window that closes before it
// has settled is not reported. A script may also ask to hear when the world next settles
// ("settled=ID"). Costs nothing while nothing waits to be reported.
using Architecture.WindowManagment;
using Platform.Engine;

namespace Desktop.Hosting;

public sealed class ShownReport
{
    /// <summary>How far off, in the world's unscaled time, the next due work must be.</summary>
    public const double QuietSeconds = 0.25;

    private readonly TextWriter output;
    private readonly List<string> waiting = new();
    private string? scene;

    public ShownReport(TextWriter output)
    {
        this.output = output;
        WindowManager.Instance.WindowOpenned += name => Wait("window=" + name);
        WindowManager.Instance.WindowClosed += name => waiting.Remove("window=" + name);
    }

    /// <summary>Asks for "settled=ID" once the picture has rested, from this frame on.</summary>
    public void AwaitRest(string id) => Wait("settled=" + id);

    /// <summary>Call after each frame drawn, once the world has reviewed it.</summary>
    public void Poll(World world)
    {
        var active = world.Scenes.Active.Name;
        if (active != scene)
        {
            scene = active;
            waiting.RemoveAll(IsScene);
            waiting.Insert(0, "scene=" + active);
        }
        if (waiting.Count == 0) return;
        var demand = world.Demand;
        if (!demand.IsAtRest || demand.NextWorkAt - world.Time.UnscaledTime < QuietSeconds) return;
        // A scene behind a loader window is not shown yet, however still the loader stands.
        var behindLoader = waiting.Any(IsScene) && world.FindObjectOfType<LoaderWindow>(includeInactive: false) is not null;
        foreach (var w in waiting)
        {
            if (behindLoader && IsScene(w)) continue;
            output.WriteLine(w.StartsWith("settled=", StringComparison.Ordinal) ? w : "shown " + w);
        }
        output.Flush();
        waiting.RemoveAll(w => !(behindLoader && IsScene(w)));
    }

    private static bool IsScene(string what) => what.StartsWith("scene=", StringComparison.Ordinal);

    private void Wait(string what)
    {
        if (!waiting.Contains(what)) waiting.Add(what);
    }
}
