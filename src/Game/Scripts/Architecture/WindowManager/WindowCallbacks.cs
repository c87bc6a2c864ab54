// The listeners of one window-manager callback, taking the window object's name. Raising walks
// the listeners present when it began: one added meanwhile is called from the next raise, one
// removed meanwhile is skipped. A listener that throws is logged and the others still run.
using Platform.Diagnostics;

namespace Architecture.WindowManagment;

internal sealed class WindowCallbacks
{
    private sealed class Entry(Action<string> listener)
    {
        public readonly Action<string> Listener = listener;
        public bool Removed;
    }

    private readonly List<Entry> entries = new();

    public int Count => entries.Count;

    public void Add(Action<string>? listener)
    {
        if (listener is null) return;
        foreach (var single in listener.GetInvocationList()) entries.Add(new Entry((Action<string>)single));
    }

    /// <summary>Removes the latest subscription of the listener, as removing from an event does.</summary>
    public void Remove(Action<string>? listener)
    {
        if (listener is null) return;
        foreach (var single in listener.GetInvocationList())
        {
            var at = entries.FindLastIndex(e => e.Listener.Equals(single));
            if (at < 0) continue;
            entries[at].Removed = true;
            entries.RemoveAt(at);
        }
    }

    public void Raise(string windowName)
    {
        if (entries.Count == 0) return;
        foreach (var entry in entries.ToArray())
        {
            if (entry.Removed) continue;
            try { entry.Listener(windowName); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}
