// The running engine: the object world, its scenes, clock, routines, delayed calls, the main
// thread's task context and the engine systems. Step(dt) runs one frame in a fixed order:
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
    private readonly List<Component> pendingAwake = new();
    private readonly List<Component> pendingStart = new();
    private readonly List<Component> updaters = new();
    private readonly List<Component> lateUpdaters = new();
    private readonly List<EngineObject> pendingDestroy = new();
    private readonly List<(EnginePhase Phase, IEngineSystem System)> systems = new();
    private readonly List<(int Order, IRenderCollector Collector)> collectors = new();
    private readonly Dictionary<Type, object> services = new();
    private int batchDepth;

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
        RunStarts();
        RunUpdates(updaters, late: false);
        Routines.Tick();
        Timers.Tick();
        RunSystems(EnginePhase.PostUpdate);
        SyncContext.Pump();
        RunUpdates(lateUpdaters, late: true);
        RunSystems(EnginePhase.EndOfFrame);
        RunDestroys();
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

    private void RunStarts()
    {
        if (pendingStart.Count == 0) return;
        var batch = pendingStart.ToArray();
        pendingStart.Clear();
        foreach (var c in batch)
        {
            c.StartQueued = false;
            if (c.IsDestroyed || c.Started || !c.EnabledCalled) continue;
            c.Started = true;
            Invoke(c, static x => x.Start());
        }
    }

    private static void RunUpdates(List<Component> list, bool late)
    {
        var count = list.Count;
        var stale = false;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.IsDestroyed || !c.EnabledCalled) { stale = true; continue; }
            if (!c.Started) continue;
            if (late) Invoke(c, static x => x.LateUpdate());
            else Invoke(c, static x => x.Update());
        }
        if (!stale) return;
        list.RemoveAll(c =>
        {
            if (!c.IsDestroyed && c.EnabledCalled) return false;
            c.InUpdateList = false;
            return true;
        });
    }

    private static void Invoke(Component c, Action<Component> hook)
    {
        try { hook(c); }
        catch (Exception e) { Log.Exception(e); }
    }

    internal void BeginBatch() => batchDepth++;

    internal void EndBatch()
    {
        if (--batchDepth > 0) return;
        if (pendingAwake.Count == 0) return;
        var batch = pendingAwake.ToArray();
        pendingAwake.Clear();
        var ordered = batch.Select((c, i) => (c, i)).OrderBy(x => HookTable.For(x.c.GetType()).Order).ThenBy(x => x.i);
        foreach (var (c, _) in ordered)
        {
            var go = c.GameObjectOrNull;
            if (go is null || !go.IsLive || !go.ActiveInHierarchy) continue;
            Activate(c);
        }
    }

    /// <summary>Builds object templates: objects created inside never run.</summary>
    public TemplateScope BeginTemplate()
    {
        Scenes.TemplateDepth++;
        BeginBatch();
        return new TemplateScope(this);
    }

    internal void EndTemplate()
    {
        Scenes.TemplateDepth--;
        batchDepth--;
    }

    internal void OnComponentAdded(Component c)
    {
        if (batchDepth > 0)
        {
            if (Scenes.TemplateDepth == 0) pendingAwake.Add(c);
            return;
        }
        var go = c.GameObject;
        if (go.IsLive && go.ActiveInHierarchy) Activate(c);
    }

    internal void OnEnabledChanged(Behaviour b)
    {
        var go = b.GameObjectOrNull;
        if (batchDepth > 0 || go is null || !go.IsLive || !b.Awakened && !b.Enabled) return;
        if (b.Enabled && go.ActiveInHierarchy) Activate(b);
        else Deactivate(b);
    }

    internal void OnActiveInHierarchyChanged(GameObject go, bool active)
    {
        if (batchDepth > 0 || !go.IsLive) return;
        Propagate(go, active);
    }

    internal void OnMovedIntoLiveScene(GameObject go)
    {
        if (batchDepth > 0 || !go.IsLive || !go.ActiveInHierarchy) return;
        Propagate(go, true);
    }

    private void Propagate(GameObject go, bool active)
    {
        if (go.IsDestroyed) return;
        if (active && !go.ActiveSelf) return;
        foreach (var c in go.ComponentList.ToArray())
        {
            if (active) Activate(c);
            else
            {
                Deactivate(c);
                if (c is Behaviour b) Routines.StopAll(b);
            }
        }
        foreach (var child in go.Transform.Children.ToArray())
        {
            if (child.GameObject.ActiveSelf) Propagate(child.GameObject, active);
        }
    }

    private void Activate(Component c)
    {
        if (c.IsDestroyed) return;
        var go = c.GameObject;
        if (!c.Awakened)
        {
            c.Awakened = true;
            Invoke(c, static x => x.Awake());
            if (c.IsDestroyed || c.IsDestroyRequested || !go.ActiveInHierarchy) return;
        }
        if (c.EnabledCalled || !c.IsEnabledSelf || !go.ActiveInHierarchy) return;
        c.EnabledCalled = true;
        Invoke(c, static x => x.OnEnable());
        if (!c.Started && !c.StartQueued)
        {
            c.StartQueued = true;
            pendingStart.Add(c);
        }
        if (!c.InUpdateList)
        {
            var hooks = HookTable.For(c.GetType());
            if (hooks.Update || hooks.LateUpdate) c.InUpdateList = true;
            if (hooks.Update) Insert(updaters, c, hooks.Order);
            if (hooks.LateUpdate) Insert(lateUpdaters, c, hooks.Order);
        }
    }

    private static void Insert(List<Component> list, Component c, int order)
    {
        if (list.Contains(c)) return;
        var at = list.Count;
        while (at > 0 && HookTable.For(list[at - 1].GetType()).Order > order) at--;
        list.Insert(at, c);
    }

    private void Deactivate(Component c)
    {
        if (!c.EnabledCalled) return;
        c.EnabledCalled = false;
        Invoke(c, static x => x.OnDisable());
    }

    internal void RequestDestroy(EngineObject obj)
    {
        obj.IsDestroyRequested = true;
        pendingDestroy.Add(obj);
    }

    private void RunDestroys()
    {
        var guard = 0;
        while (pendingDestroy.Count > 0 && guard++ < 64)
        {
            var batch = pendingDestroy.ToArray();
            pendingDestroy.Clear();
            foreach (var obj in batch) DestroyNow(obj);
        }
    }

    internal void DestroyNow(EngineObject obj)
    {
        if (obj.IsDestroyed) return;
        switch (obj)
        {
            case GameObject go:
                DisableTree(go);
                DestroyTree(go);
                go.Transform.DetachFromParentForDestroy();
                break;
            case Transform t:
                Log.Error($"Destroying the transform component of '{t.Name}' is not permitted; destroy the game object instead.");
                obj.IsDestroyRequested = false;
                break;
            case Component c:
                Deactivate(c);
                if (c is Behaviour b) Routines.StopAll(b);
                if (c.Awakened) Invoke(c, static x => x.OnDestroy());
                c.IsDestroyed = true;
                c.OnDetached();
                c.GameObjectOrNull?.RemoveComponent(c);
                break;
        }
    }

    private void DisableTree(GameObject go)
    {
        foreach (var c in go.ComponentList.ToArray())
        {
            Deactivate(c);
            if (c is Behaviour b) Routines.StopAll(b);
        }
        foreach (var child in go.Transform.Children.ToArray()) DisableTree(child.GameObject);
    }

    private void DestroyTree(GameObject go)
    {
        foreach (var c in go.ComponentList.ToArray())
        {
            if (c.Awakened && !c.IsDestroyed) Invoke(c, static x => x.OnDestroy());
        }
        foreach (var child in go.Transform.Children.ToArray()) DestroyTree(child.GameObject);
        foreach (var c in go.ComponentList)
        {
            c.IsDestroyed = true;
            c.OnDetached();
        }
        go.IsDestroyed = true;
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
            foreach (var root in scene.Roots.ToArray()) DestroyNow(root);
        }
        IsDisposed = true;
        if (Current == this) Current = null;
    }

    public readonly struct TemplateScope(World world) : IDisposable
    {
        public void Dispose() => world.EndTemplate();
    }
}
