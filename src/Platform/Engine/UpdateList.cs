// The components one per-frame hook (Update or LateUpdate) runs on, in execution order. A
// component that joins while the list is being walked (or at any other time) waits in a buffer
// and is merged in, sorted, when the next walk begins; one that is disabled or destroyed is
// skipped at once and dropped after the walk. So a walk never sees the list change under it:
// each listed component runs once, whatever the hooks add or remove.
using Platform.Diagnostics;
using Platform.Objects;

namespace Platform.Engine;

internal sealed class UpdateList(bool late)
{
    private readonly List<(int Order, Component Component)> items = new();
    private readonly List<(int Order, Component Component)> joining = new();
    private readonly List<(int Order, Component Component)> merged = new();
    private readonly HashSet<Component> members = new(ReferenceEqualityComparer.Instance);
    private bool walking;

    /// <summary>Listed and buffered components together.</summary>
    public int Count => members.Count;

    public bool Contains(Component c) => members.Contains(c);

    /// <summary>Buffers the component to join at the next walk; nothing when it is already listed.</summary>
    public void Add(Component c, int order)
    {
        if (!members.Add(c)) return;
        // Kept sorted as it fills; a newcomer goes after those of its order already waiting.
        var at = joining.Count;
        while (at > 0 && joining[at - 1].Order > order) at--;
        joining.Insert(at, (order, c));
    }

    /// <summary>Merges the buffer in, then runs the hook once on every live, started component.</summary>
    public void Walk()
    {
        if (walking) return;
        Merge();
        walking = true;
        var stale = false;
        try
        {
            for (var i = 0; i < items.Count; i++)
            {
                var c = items[i].Component;
                if (c.IsDestroyed || !c.EnabledCalled) { stale = true; continue; }
                if (!c.Started) continue;
                try
                {
                    if (late) c.LateUpdate();
                    else c.Update();
                }
                catch (Exception e) { Log.Exception(e); }
            }
        }
        finally { walking = false; }
        if (stale) DropStale();
    }

    private void Merge()
    {
        if (joining.Count == 0) return;
        // Equal orders keep the listed ones first, then the newcomers in the order they came.
        merged.Clear();
        int i = 0, j = 0;
        while (i < items.Count || j < joining.Count)
        {
            if (j == joining.Count || (i < items.Count && items[i].Order <= joining[j].Order)) merged.Add(items[i++]);
            else merged.Add(joining[j++]);
        }
        joining.Clear();
        items.Clear();
        items.AddRange(merged);
        merged.Clear();
    }

    private void DropStale()
    {
        var keep = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var entry = items[i];
            if (entry.Component.IsDestroyed || !entry.Component.EnabledCalled)
            {
                members.Remove(entry.Component);
                continue;
            }
            items[keep++] = entry;
        }
        items.RemoveRange(keep, items.Count - keep);
    }
}
