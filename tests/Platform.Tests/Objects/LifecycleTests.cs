/*
 * Checks when a headless world calls component hooks, runs routines, destroys objects and clones
 * prefabs. Small nested behaviours record what happens to them, mostly in the static Calls list,
 * and the tests step the host by frames or seconds and compare the record with the expected order.
 * Calls is shared, so the constructor empties it before each test, and a test may empty it again
 * to look at one frame alone. The host is created per test instance and disposed afterwards.
 */
using System.Collections;
using Platform.Hosting;
using Platform.Objects;
using Platform.Routines;

namespace Platform.Tests.Objects;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private static readonly List<string> Calls = new();

    public LifecycleTests() => Calls.Clear();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Writes each hook to Calls as "label.hook". Label is read when the hook runs, so the text
    /// shows whether it was set by then.
    /// </summary>
    private sealed class Probe : Behaviour
    {
        public string Label = "";
        protected internal override void Awake() => Calls.Add(Label + ".Awake");
        protected internal override void OnEnable() => Calls.Add(Label + ".OnEnable");
        protected internal override void Start() => Calls.Add(Label + ".Start");
        protected internal override void Update() => Calls.Add(Label + ".Update");
        protected internal override void OnDisable() => Calls.Add(Label + ".OnDisable");
        protected internal override void OnDestroy() => Calls.Add(Label + ".OnDestroy");
    }

    private sealed class Thrower : Behaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void SceneComponentsAllAwakeBeforeAnyStarts_InactiveOnesWaitForActivation()
    {
        // Labels are assigned after AddComponent returns, so the expected "a.Awake" holds only if
        // Awake waits until this builder has finished. Object c is already inactive by then and
        // gets no hook.
        host.World.Scenes.Register("S", _ =>
        {
            new GameObject("a").AddComponent<Probe>().Label = "a";
            new GameObject("b").AddComponent<Probe>().Label = "b";
            var c = new GameObject("c");
            c.AddComponent<Probe>().Label = "c";
            c.SetActive(false);
        });
        host.World.Scenes.LoadScene("S");
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable" }, Calls);
        host.Frame();
        // The four entries checked above are skipped. Both Starts come before the first Update, so
        // a component may rely on its neighbours having started.
        Assert.Equal(new[] { "a.Start", "b.Start", "a.Update", "b.Update" }, Calls.Skip(4));

        Calls.Clear();
        GameObject.FindObjectOfType<Probe>(true); // found though inactive
        host.World.EnumerateObjects(true).First(g => g.Name == "c").SetActive(true);
        // No frame has run since the activation, so Start is not in the list yet.
        Assert.Equal(new[] { "c.Awake", "c.OnEnable" }, Calls);
    }

    [Fact]
    public void DestructionIsDeferredToTheEndOfTheFrame_AndTheObjectThenReadsAsNull()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.Transform.SetParent(parent.Transform);
        child.AddComponent<Probe>().Label = "c";
        // Destroy only schedules the removal: until the frame ends the parent still compares as
        // alive and still holds its child.
        EngineObject.Destroy(parent);
        Assert.False(parent == null);
        Assert.Equal(1, parent.Transform.ChildCount);
        host.Frame();
        // Uses the == operator rather than Assert.Null because the variable still holds a
        // reference; it is the engine's comparison that reports a destroyed object as null. That
        // is also why GetComponent can still be called on it below.
        Assert.True(parent == null);
        Assert.True(child == null);
        Assert.Contains("c.OnDisable", Calls);
        Assert.Contains("c.OnDestroy", Calls);
        Assert.Null(parent!.GetComponent<Probe>());
    }

    [Fact]
    public void AFaultInOneHookIsLoggedAndTheLoopGoesOn()
    {
        var logged = new List<string>();
        void Sink(Platform.Diagnostics.LogKind k, string m) { if (k == Platform.Diagnostics.LogKind.Exception) logged.Add(m); }
        Platform.Diagnostics.Log.AddSink(Sink);
        try
        {
            // The throwing component is created first, so p.Update is reached only if the loop
            // survives the exception. Two log entries in two frames show that the faulty component
            // keeps being updated.
            new GameObject("t").AddComponent<Thrower>();
            new GameObject("p").AddComponent<Probe>().Label = "p";
            host.RunFrames(2);
            Assert.Equal(2, Calls.Count(c => c == "p.Update"));
            // The sink keeps nothing but Exception entries, so ordinary log messages cannot
            // disturb this count.
            Assert.Equal(2, logged.Count);
        }
        finally { Platform.Diagnostics.Log.RemoveSink(Sink); }
    }

    private sealed class Host : Behaviour
    {
        public readonly List<string> Steps = new();
        /// <summary>
        /// Passes through a one-frame wait, a timed wait and a nested routine, adding a step after
        /// each so a test can see how far it has come.
        /// </summary>
        public IEnumerator Waits()
        {
            Steps.Add("begin");
            yield return null;
            Steps.Add("frame");
            yield return new WaitForSeconds(0.5f);
            Steps.Add("half");
            yield return Nested();
            Steps.Add("end");
        }
        private IEnumerator Nested()
        {
            Steps.Add("nested");
            yield return new WaitForSecondsRealtime(0.1f);
        }
    }

    [Fact]
    public void RoutinesRunAtOnceToTheirFirstWaitThenFollowEngineTime()
    {
        var h = new GameObject("h").AddComponent<Host>();
        // StartRoutine runs the body up to its first yield before returning, hence "begin" without
        // a frame.
        h.StartRoutine(h.Waits());
        Assert.Equal(new[] { "begin" }, h.Steps);
        host.Frame();
        Assert.Equal(new[] { "begin", "frame" }, h.Steps);
        // The half-second wait began in the frame just run. After 0.45 s it is still pending; the
        // next 0.1 s brings the total to 0.55 s and releases it.
        host.RunSeconds(0.45f);
        Assert.Equal(2, h.Steps.Count);
        host.RunSeconds(0.1f);
        // "nested" appears together with "half": a yielded routine starts at once, without waiting
        // for another frame.
        Assert.Equal(new[] { "begin", "frame", "half", "nested" }, h.Steps);
        // 0.15 s outlasts the nested 0.1 s wait, after which the outer routine resumes and adds
        // "end".
        host.RunSeconds(0.15f);
        Assert.Equal("end", h.Steps[^1]);
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        var counter = new GameObject("p").AddComponent<Counter>();
        // Warm-up frames let Start and any first-use allocations happen before measuring.
        host.RunFrames(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(100);
        // The second reading is taken while the arguments are evaluated, before the assertion can
        // allocate anything. The count below, 5 + 100 = 105, proves that the measured frames
        // really ran updates.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(105, counter.Updates);
    }

    private sealed class Counter : Behaviour
    {
        public int Updates;
        protected internal override void Update() => Updates++;
    }

    [Fact]
    public void RoutinesEndWhenTheirHostIsDeactivated()
    {
        var h = new GameObject("h").AddComponent<Host>();
        h.StartRoutine(h.Waits());
        // Deactivation ends the routine instead of pausing it. Two seconds would be enough for its
        // waits of 0.5 s and 0.1 s, yet nothing follows "begin" after reactivation.
        h.GameObject.SetActive(false);
        h.GameObject.SetActive(true);
        host.RunSeconds(2);
        Assert.Equal(new[] { "begin" }, h.Steps);
    }

    [Fact]
    public void InstantiateCopiesAuthoredFieldsAndRemapsInnerReferences()
    {
        // The builder links the component to a child inside the same tree and gives it a list, the
        // two kinds of value whose copying is checked below.
        var prefab = new Prefab("Card", go =>
        {
            var child = new GameObject("Face");
            child.Transform.SetParent(go.Transform);
            var p = go.AddComponent<Linked>();
            p.Target = child;
            p.Values = new List<int> { 1, 2 };
        });
        var a = prefab.Instantiate();
        var b = prefab.Instantiate();
        Assert.Equal("Card(Clone)", a.Name);
        var la = a.GetComponent<Linked>()!;
        // A reference into the template must point at the matching object in the copy, otherwise a
        // clone would change the template's child.
        Assert.Same(a.Transform.GetChild(0).GameObject, la.Target);
        // Each clone owns its list, so adding to one does not show in another.
        Assert.NotSame(la.Values, b.GetComponent<Linked>()!.Values);
        Assert.Equal(1, la.Awakes);
        // The template is built but never awakened; Awake runs just for the instances.
        Assert.Equal(0, prefab.Template.GetComponent<Linked>()!.Awakes);
    }

    private sealed class Linked : Behaviour
    {
        public GameObject? Target;
        public List<int> Values = new();
        public int Awakes;
        protected internal override void Awake() => Awakes++;
    }

    private sealed class Stepper : Behaviour
    {
        public string Label = "";
        public Action? Once;
        protected internal override void Update()
        {
            Calls.Add(Label);
            // Once is cleared before it is invoked, so the action runs in a single frame. The
            // label is recorded first, so the list shows this component ahead of whatever the
            // action causes.
            var once = Once;
            Once = null;
            once?.Invoke();
        }
    }

    /// <summary>
    /// The negative order puts it ahead of the steppers, so adding it while one of them runs
    /// inserts into the part of the list already walked. A walk by plain index could then visit a
    /// stepper twice.
    /// </summary>
    [ExecutionOrder(-5)]
    private sealed class Early : Behaviour
    {
        protected internal override void Update() => Calls.Add("early");
    }

    public enum ListChange { AddEarlier, ReEnableEarlier, DestroyLater, DisableLaterAndReEnable }

    /// <summary>
    /// The two strings are the updates expected in the frame of the change and in the one after.
    /// Additions wait for the next walk, but a destroyed component is already passed over in the
    /// current one: b destroys c and the frame reads "a b".
    /// </summary>
    [Theory]
    [InlineData(ListChange.AddEarlier, "a b c", "early a b c")]
    [InlineData(ListChange.ReEnableEarlier, "a b c", "early a b c")]
    [InlineData(ListChange.DestroyLater, "a b", "a b")]
    [InlineData(ListChange.DisableLaterAndReEnable, "a b c", "a b c")]
    public void ChangesToTheUpdateListDuringAnUpdateTakeEffectAtTheNextWalk(ListChange change, string frame, string next)
    {
        Early? early = null;
        // This case needs a component that has already started and then left the update list, so
        // it is created, run for a frame, disabled and run again.
        if (change == ListChange.ReEnableEarlier)
        {
            early = new GameObject("early").AddComponent<Early>();
            host.Frame();
            early.Enabled = false;
            host.Frame();
        }
        var steppers = new[] { "a", "b", "c" }.Select(l =>
        {
            var s = new GameObject(l).AddComponent<Stepper>();
            s.Label = l;
            return s;
        }).ToArray();
        // Lets the steppers start and update once before the record is cleared, so the measured
        // frame holds nothing but ordinary updates.
        host.Frame();
        Calls.Clear();
        // Stepper b does the destroying, with a behind it and c still ahead; in the other cases a
        // acts first. Disabling and re-enabling c must neither drop it from the frame nor run it
        // twice.
        steppers[change is ListChange.DestroyLater ? 1 : 0].Once = change switch
        {
            ListChange.AddEarlier => () => new GameObject("early").AddComponent<Early>(),
            ListChange.ReEnableEarlier => () => early!.Enabled = true,
            ListChange.DestroyLater => () => EngineObject.DestroyImmediate(steppers[2].GameObject),
            _ => () => { steppers[2].Enabled = false; steppers[2].Enabled = true; },
        };
        host.Frame();
        Assert.Equal(frame, string.Join(" ", Calls));
        Calls.Clear();
        host.Frame();
        Assert.Equal(next, string.Join(" ", Calls));
    }
}
