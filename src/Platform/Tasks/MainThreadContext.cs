// The single-threaded synchronisation context of the game's main thread: continuations of
// awaited tasks are queued here from any thread and run once per frame by the world. A pump
// runs only the work queued before it began, so work queued while pumping waits a frame.
using System.Collections.Concurrent;
using Platform.Diagnostics;

namespace Platform.Tasks;

public sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();
    private int mainThreadId = Environment.CurrentManagedThreadId;

    public int PendingCount => queue.Count;

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (Environment.CurrentManagedThreadId == mainThreadId) d(state);
        else throw new NotSupportedException("Synchronous sends to the main thread are not supported.");
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Makes this the current context of the calling thread until the scope is disposed.</summary>
    public Scope Enter()
    {
        var previous = Current;
        mainThreadId = Environment.CurrentManagedThreadId;
        SetSynchronizationContext(this);
        return new Scope(previous);
    }

    /// <summary>Runs the work queued so far; faults are logged.</summary>
    public void Pump()
    {
        var count = queue.Count;
        for (var i = 0; i < count && queue.TryDequeue(out var item); i++)
        {
            try { item.Callback(item.State); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
