// A list of parameterless listeners (a button's click). Invoking calls the listeners present
// when it began, so listeners added or removed meanwhile take effect from the next invoke; a
// listener that throws is logged and the rest still run.
using Platform.Diagnostics;

namespace Platform.Interface;

public sealed class InterfaceEvent
{
    private Action[] listeners = Array.Empty<Action>();

    public int ListenerCount => listeners.Length;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        var next = new Action[listeners.Length + 1];
        listeners.CopyTo(next, 0);
        next[^1] = listener;
        listeners = next;
    }

    /// <summary>Removes every registration of the listener.</summary>
    public void RemoveListener(Action listener) => listeners = Array.FindAll(listeners, l => !l.Equals(listener));

    public void RemoveAllListeners() => listeners = Array.Empty<Action>();

    public void Invoke()
    {
        var snapshot = listeners;
        foreach (var listener in snapshot)
        {
            try { listener(); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}
