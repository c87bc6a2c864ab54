// The running engine: the object world, its scenes, clock, routines, delayed calls, the main
// thread's task context and the engine systems (the components' lifecycle is ComponentLifecycle,
// the update lists UpdateList). Step(dt) runs one frame in a fixed order:
//   scene loads completing -> Input systems -> pending Starts -> Update -> routines ->
//   delayed calls -> PostUpdate systems (tweens, animation) -> task continuations ->
//   LateUpdate -> EndOfFrame systems -> deferred destruction.
// One world is current per process; hosts (the window, the headless test host) own it.
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Routines;
using Platform.Scenes;
using Platform.Services;
using Platform.Tasks;

namespace Platform.Engine;

public sealed class World : IDisposable
{
    private readonly UpdateList updaters = new(late: false);
    private readonly UpdateList lateUpdaters = new(late: true);
    private readonly List<(EnginePhase Phase, IEngineSystem System)> systems = new();
    private readonly List<(int Order, IRenderCollector Collector)> collectors = new();
    private readonly Dictionary<Type, object> services = new();

    public World(TimeProvider? clock = null, IRandomSource? random = null)
    {
        if (Current is not null && !Current.IsDisposed) Log.Warning("A new world replaces the current one.");
        Current = this;
        Clock = clock ?? TimeProvider.System;
        Random = random ?? new SeededRandom();
        Time = new FrameTime();
        Timers = new DelayedCallScheduler(this);
        Routines = new RoutineScheduler(this);
        SyncContext = new MainThreadContext();
        Scenes = new SceneManager(this);
        Lifecycle = new ComponentLifecycle(this, updaters, lateUpdaters);
        Demand = new FrameDemand(this);
    }

    /// <summary>The world of this process, or null before a host created one.</summary>
    public static World? Current { get; private set; }

    public static World Require() => Current ?? throw new InvalidOperationException("No engine world is running.");

    public bool IsDisposed { get; private set; }

    public FrameTime Time { get; }

    public TimeProvider Clock { get; set; }

    public IRandomSource Random { get; set; }

    public DelayedCallScheduler Timers { get; }

    public RoutineScheduler Routines { get; }

    public MainThreadContext SyncContext { get; }

    public SceneManager Scenes { get; }

    /// <summary>Awaking, enabling, starting, disabling and destroying the world's components.</summary>
    internal ComponentLifecycle Lifecycle { get; }
    /// <summary>Whether the last collected frame left the world at rest, and when it next has work.</summary>
    public FrameDemand Demand { get; }

    public int ScreenWidth { get; set; } = 540;

    public int ScreenHeight { get; set; } = 960;

    /// <summary>Adds an engine system ticked at its phase, after those added before it.</summary>
    public void AddSystem(IEngineSystem system) => systems.Add((system.Phase, system));

    public T? GetSystem<T>() where T : class, IEngineSystem
    {
        foreach (var (_, s) in systems)
        {
            if (s is T t) return t;
        }
        return null;
    }

    /// <summary>Adds something that emits draw commands; collectors run by order (lower first), then in the order added.</summary>
    public void AddRenderCollector(IRenderCollector collector, int order = 0)
    {
        var at = collectors.Count;
        while (at > 0 && collectors[at - 1].Order > order) at--;
        collectors.Insert(at, (order, collector));
    }

    /// <summary>Registers a service of the world (resources, audio, input) by its type.</summary>
    public void SetService<T>(T service) where T : class => services[typeof(T)] = service;

    public T? GetService<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>Runs one frame of the given real seconds.</summary>
    public void Step(float deltaSeconds)
    {
        using var scope = SyncContext.Enter();
        Time.Advance(MathF.Max(0, deltaSeconds));
        Scenes.Tick();
        RunSystems(EnginePhase.Input);
        Lifecycle.RunStarts();
        updaters.Walk();
        Routines.Tick();
        Timers.Tick();
        RunSystems(EnginePhase.PostUpdate);
        SyncContext.Pump();
        lateUpdaters.Walk();
        RunSystems(EnginePhase.EndOfFrame);
        Lifecycle.RunDestroys();
    }

    /// <summary>Fills the list with this frame's draw commands, in drawing order.</summary>
    public void CollectDrawing(RenderList list)
    {
        list.Clear();
        foreach (var (_, c) in collectors)
        {
            try { c.Collect(this, list); }
            catch (Exception e) { Log.Exception(e); }
        }
        Demand.Review(list);
    }

    /// <summary>What in the frame loop itself still needs the next frame, or null.</summary>
    internal string? BusyReason()
    {
        if (Scenes.PendingLoadCount > 0) return "a scene is loading";
        if (Lifecycle.PendingCount > 0) return "components wait to start or objects to be destroyed";
        if (SyncContext.PendingCount > 0) return "task continuations are queued";
        foreach (var (_, system) in systems)
        {
            if (system.IsBusy) return $"{system.GetType().Name} is busy";
        }
        return null;
    }

    internal double SystemsDueUnscaled()
    {
        var due = double.PositiveInfinity;
        foreach (var (_, system) in systems) due = Math.Min(due, system.NextDueUnscaled(this));
        return due;
    }

    private void RunSystems(EnginePhase phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            if (systems[i].Phase != phase) continue;
            try { systems[i].System.Tick(this); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    /// <summary>Builds object templates: objects created inside never run.</summary>
    public TemplateScope BeginTemplate()
    {
        Scenes.TemplateDepth++;
        Lifecycle.BeginBatch();
        return new TemplateScope(this);
    }

    internal void EndTemplate()
    {
        Scenes.TemplateDepth--;
        Lifecycle.EndTemplateBatch();
    }

    /// <summary>All loaded objects: scenes in load order, roots in order, children depth-first.</summary>
    public IEnumerable<GameObject> EnumerateObjects(bool includeInactive)
    {
        foreach (var scene in Scenes.LoadedScenes)
        {
            foreach (var root in scene.Roots.ToArray())
            {
                foreach (var go in Walk(root, includeInactive)) yield return go;
            }
        }
    }

    private static IEnumerable<GameObject> Walk(GameObject go, bool includeInactive)
    {
        if (go.IsDestroyed || (!includeInactive && !go.ActiveSelf)) yield break;
        yield return go;
        foreach (var child in go.Transform.Children.ToArray())
        {
            foreach (var d in Walk(child.GameObject, includeInactive)) yield return d;
        }
    }

    public T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        foreach (var go in EnumerateObjects(includeInactive))
        {
            foreach (var c in go.ComponentList)
            {
                if (c is T t && !c.IsDestroyed && (includeInactive || c.IsEnabledSelf)) return t;
            }
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        foreach (var go in EnumerateObjects(includeInactive))
        {
            foreach (var c in go.ComponentList)
            {
                if (c is T t && !c.IsDestroyed && (includeInactive || c.IsEnabledSelf)) list.Add(t);
            }
        }
        return list;
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        foreach (var scene in Scenes.LoadedScenes.ToArray())
        {
            foreach (var root in scene.Roots.ToArray()) Lifecycle.DestroyNow(root);
        }
        IsDisposed = true;
        if (Current == this) Current = null;
    }

    /// <summary>
    /// Drops the world the way a killed process loses it: no hook runs (no disable, destroy or
    /// quit), nothing is written, pending work never runs; every object of every scene, templates
    /// included, just reads as destroyed from now on, so references kept elsewhere read as gone.
    /// </summary>
    public void Kill()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        foreach (var scene in Scenes.LoadedScenes.Append(Scenes.Templates).ToArray())
        {
            foreach (var root in scene.Roots.ToArray()) ComponentLifecycle.Forget(root);
        }
        if (Current == this) Current = null;
    }

    public readonly struct TemplateScope(World world) : IDisposable
    {
        public void Dispose() => world.EndTemplate();
    }
}
