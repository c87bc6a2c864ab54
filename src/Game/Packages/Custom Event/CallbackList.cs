// The run-time callbacks of one event, in subscription order. Raising walks a snapshot, so
// callbacks added while the list is being raised wait for the next raise and callbacks removed
// meanwhile are skipped. Removal follows delegate semantics: the last matching subscription goes.
namespace Modules;

internal sealed class CallbackList<T> where T : Delegate
{
    internal sealed class Entry(T callback)
    {
        public readonly T Callback = callback;
        public bool Removed;
    }

    private readonly List<Entry> entries = new();
    private Entry[]? snapshot;

    public int Count => entries.Count;

    /// <summary>The current entries; a new array after every change, so a raise in progress keeps its own.</summary>
    public Entry[] Snapshot => snapshot ??= entries.ToArray();

    /// <summary>All current callbacks combined into one delegate, or null.</summary>
    public T? Combined => entries.Count == 0 ? null : (T?)Delegate.Combine(entries.Select(e => (Delegate)e.Callback).ToArray());

    public IEnumerable<T> Callbacks => entries.Select(e => e.Callback);

    public void Add(T? callback)
    {
        if (callback is null) return;
        foreach (var single in callback.GetInvocationList()) entries.Add(new Entry((T)single));
        snapshot = null;
    }

    /// <summary>Removes the last run of subscriptions equal to the callback's invocation list.</summary>
    public void Remove(T? callback)
    {
        if (callback is null) return;
        var parts = callback.GetInvocationList();
        for (var start = entries.Count - parts.Length; start >= 0; start--)
        {
            var match = true;
            for (var i = 0; i < parts.Length && match; i++) match = entries[start + i].Callback.Equals(parts[i]);
            if (!match) continue;
            for (var i = 0; i < parts.Length; i++) entries[start + i].Removed = true;
            entries.RemoveRange(start, parts.Length);
            snapshot = null;
            return;
        }
    }

    public void Clear()
    {
        foreach (var e in entries) e.Removed = true;
        entries.Clear();
        snapshot = null;
    }

    public CallbackList<T> Copy()
    {
        var copy = new CallbackList<T>();
        foreach (var e in entries) copy.entries.Add(new Entry(e.Callback));
        return copy;
    }
}
