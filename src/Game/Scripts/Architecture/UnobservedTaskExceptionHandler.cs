// Logs the failures of asynchronous tasks that nobody awaited, once the runtime reports them.
// The report arrives on the finalizer's thread, so the error is handed to the main thread's
// queue when a world runs, where the kernel forwards it like any other error.
using Platform.Diagnostics;
using Platform.Engine;

public static class UnobservedTaskExceptionHandler
{
    private static readonly object Gate = new();
    private static bool subscribed;

    /// <summary>Subscribes to the runtime's reports; later calls do nothing.</summary>
    public static void Initialize()
    {
        lock (Gate)
        {
            if (subscribed) return;
            subscribed = true;
        }
        TaskScheduler.UnobservedTaskException += OnUnobservedTaskException;
    }

    private static void OnUnobservedTaskException(object? sender, UnobservedTaskExceptionEventArgs e)
    {
        var tag = sender?.GetType().Name ?? nameof(TaskScheduler);
        Report(tag, e.Exception);
        e.SetObserved();
    }

    internal static void Report(string tag, Exception failure)
    {
        var message = tag + ": " + failure;
        var world = World.Current;
        if (world is { IsDisposed: false }) world.SyncContext.Post(_ => Log.Error(message), null);
        else Log.Error(message);
    }
}
