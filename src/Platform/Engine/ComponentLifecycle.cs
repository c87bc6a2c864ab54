// The lifecycle of components and objects: awaking and enabling on activation (in batches while
// a scene or a copy is being built), disabling, the pending Starts, passing an object's
// activation down its tree, and destruction, at once or deferred to the end of the frame. The
// world's frame loop calls in at its fixed points; the objects call in when they change.
using Platform.Diagnostics;
using Platform.Objects;

namespace Platform.Engine;

internal sealed class ComponentLifecycle(World world, UpdateList updaters, UpdateList lateUpdaters)
{
    private readonly List<Component> pendingAwake = new();
    private readonly List<Component> pendingStart = new();
    private readonly List<EngineObject> pendingDestroy = new();
    private int batchDepth;

    /// <summary>Components waiting for their Start and objects waiting to be destroyed.</summary>
    public int PendingCount => pendingStart.Count + pendingDestroy.Count;

    public void BeginBatch() => batchDepth++;

    /// <summary>Closes a batch; the outermost one activates what was added inside, by execution order.</summary>
    public void EndBatch()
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

    /// <summary>Closes a template batch: what was built inside never runs.</summary>
    public void EndTemplateBatch() => batchDepth--;

    public void OnComponentAdded(Component c)
    {
        if (batchDepth > 0)
        {
            if (world.Scenes.TemplateDepth == 0) pendingAwake.Add(c);
            return;
        }
        var go = c.GameObject;
        if (go.IsLive && go.ActiveInHierarchy) Activate(c);
    }

    public void OnEnabledChanged(Behaviour b)
    {
        var go = b.GameObjectOrNull;
        if (batchDepth > 0 || go is null || !go.IsLive || !b.Awakened && !b.Enabled) return;
        if (b.Enabled && go.ActiveInHierarchy) Activate(b);
        else Deactivate(b);
    }

    public void OnActiveInHierarchyChanged(GameObject go, bool active)
    {
        if (batchDepth > 0 || !go.IsLive) return;
        Propagate(go, active);
    }

    public void OnMovedIntoLiveScene(GameObject go)
    {
        if (batchDepth > 0 || !go.IsLive || !go.ActiveInHierarchy) return;
        Propagate(go, true);
    }

    /// <summary>Runs Start on the components enabled since the last frame, in the order they were enabled.</summary>
    public void RunStarts()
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

    public void RequestDestroy(EngineObject obj)
    {
        obj.IsDestroyRequested = true;
        pendingDestroy.Add(obj);
    }

    /// <summary>The end of the frame: destroys what was asked for, and what its destruction asked for.</summary>
    public void RunDestroys()
    {
        var guard = 0;
        while (pendingDestroy.Count > 0 && guard++ < 64)
        {
            var batch = pendingDestroy.ToArray();
            pendingDestroy.Clear();
            foreach (var obj in batch) DestroyNow(obj);
        }
    }

    public void DestroyNow(EngineObject obj)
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
                if (c is Behaviour b) world.Routines.StopAll(b);
                if (c.Awakened) Invoke(c, static x => x.OnDestroy());
                c.IsDestroyed = true;
                c.OnDetached();
                c.GameObjectOrNull?.RemoveComponent(c);
                break;
        }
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
                if (c is Behaviour b) world.Routines.StopAll(b);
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
        var hooks = HookTable.For(c.GetType());
        if (hooks.Update) updaters.Add(c, hooks.Order);
        if (hooks.LateUpdate) lateUpdaters.Add(c, hooks.Order);
    }

    private static void Deactivate(Component c)
    {
        if (!c.EnabledCalled) return;
        c.EnabledCalled = false;
        Invoke(c, static x => x.OnDisable());
    }

    private void DisableTree(GameObject go)
    {
        foreach (var c in go.ComponentList.ToArray())
        {
            Deactivate(c);
            if (c is Behaviour b) world.Routines.StopAll(b);
        }
        foreach (var child in go.Transform.Children.ToArray()) DisableTree(child.GameObject);
    }

    private static void DestroyTree(GameObject go)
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

    /// <summary>Marks a tree destroyed without running a single hook (the world was killed).</summary>
    internal static void Forget(GameObject go)
    {
        foreach (var child in go.Transform.Children.ToArray()) Forget(child.GameObject);
        foreach (var c in go.ComponentList) c.IsDestroyed = true;
        go.IsDestroyed = true;
    }

    private static void Invoke(Component c, Action<Component> hook)
    {
        try { hook(c); }
        catch (Exception e) { Log.Exception(e); }
    }
}
