// A list of listeners taking a value (a toggle's state, a slider's value, a field's text).
// Invoking calls the listeners present when it began; a listener that throws is logged and the
// rest still run.
using Platform.Diagnostics;

namespace Platform.Interface;

public sealed class InterfaceEvent<T>
{
    private Action<T>[] listeners = Array.Empty<Action<T>>();

    public int ListenerCount => listeners.Length;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        var next = new Action<T>[listeners.Length + 1];
        listeners.CopyTo(next, 0);
        next[^1] = listener;
        listeners = next;
    }

    /// <summary>Removes every registration of the listener.</summary>
    public void RemoveListener(Action<T> listener) => listeners = Array.FindAll(listeners, l => !l.Equals(listener));

    public void RemoveAllListeners() => listeners = Array.Empty<Action<T>>();

    public void Invoke(T value)
    {
        var snapshot = listeners;
        foreach (var listener in snapshot)
        {
            try { listener(value); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}
