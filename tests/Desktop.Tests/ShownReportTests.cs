// The "shown" report a window test waits on: a scene or an opened window is named once the world
// has settled, never while it is awake or has work due soon, behind a loader, or after the window
// closed; a script's "settle" is answered the same way.
using Architecture.WindowManagment;
using Desktop.Hosting;
using Platform.Engine;
using Platform.Hosting;
using Platform.Objects;
using Platform.Rendering;

namespace Desktop.Tests;

public sealed class ShownReportTests : IDisposable
{
    private sealed class TestWindow : Window { }

    /// <summary>Keeps the world awake while Busy, as a moving picture would, and has work due
    /// DueIn seconds ahead, as a countdown would.</summary>
    private sealed class Stir : Behaviour
    {
        public bool Busy;
        public float? DueIn;

        protected override void Update()
        {
            if (Busy) World.Current!.Demand.StayAwake();
            if (DueIn is { } seconds) World.Current!.Demand.WakeIn(seconds);
        }
    }

    private sealed class TestLoader : LoaderWindow
    {
        public override void Show(Action? callback = null) => callback?.Invoke();

        public override void Hide(Action? callback = null) => callback?.Invoke();
    }

    private readonly HeadlessHost host = new();
    private readonly StringWriter output = new();
    private readonly RenderList drawn = new();
    private readonly ShownReport report;
    private TestWindow? window;
    private GameObject? loader;
    private Stir? stir;

    public ShownReportTests()
    {
        host.World.Scenes.Register("Table", _ =>
        {
            window = new GameObject("Pop-up").AddComponent<TestWindow>();
            stir = new GameObject("Stir").AddComponent<Stir>();
            loader = new GameObject("Loader");
            loader.AddComponent<TestLoader>();
            loader.SetActive(false);
        });
        host.World.Scenes.LoadScene("Table");
        report = new ShownReport(output);
    }

    public void Dispose() => host.Dispose();

    private string[] Lines => output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>Runs frames of 1/60 s, busy or not, each collected and reported on as the window does.</summary>
    private void Run(int frames, bool busy = false)
    {
        stir!.Busy = busy;
        for (var i = 0; i < frames; i++)
        {
            host.Frame();
            host.World.CollectDrawing(drawn);
            report.Poll(host.World);
        }
    }

    [Fact]
    public void ASceneIsNamedOnceTheWorldSettles_NotWhileItIsBusyOrHasWorkDueSoon()
    {
        Run(30, busy: true);
        Assert.Empty(Lines);
        stir!.DueIn = 0.2f;
        Run(30);
        Assert.Empty(Lines);
        stir.DueIn = 1f;
        Run(3);
        Assert.Equal(["shown scene=Table"], Lines);
        Run(60);
        Assert.Single(Lines);
    }

    [Fact]
    public void AWindowIsNamedEachTimeItOpensAndSettles_ButNotWhenItClosesFirst()
    {
        Run(10);
        window!.Open();
        window.Close();
        Run(10);
        window.Open();
        Run(10, busy: true);
        Run(10);
        window.Close();
        window.Open();
        Run(10);
        Assert.Equal(["shown scene=Table", "shown window=Pop-up", "shown window=Pop-up"], Lines);
    }

    [Fact]
    public void ASceneBehindALoaderWaitsForTheLoaderToGo_AndAScriptCanAskForTheNextSettling()
    {
        loader!.SetActive(true);
        Run(60);
        Assert.Empty(Lines);
        loader.SetActive(false);
        Run(1);
        Assert.Equal(["shown scene=Table"], Lines);
        report.AwaitRest("7");
        Run(30, busy: true);
        Assert.Single(Lines);
        Run(10);
        Assert.Equal(["shown scene=Table", "settled=7"], Lines);
    }
}
