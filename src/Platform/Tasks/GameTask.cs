// Awaitable waits in engine time for asynchronous game code. They always complete on a later
// frame, never synchronously, and their continuations resume on the main thread.
using Platform.Engine;

namespace Platform.Tasks;

public static class GameTask
{
    /// <summary>Completes after the given whole milliseconds of engine time (scaled unless asked otherwise).</summary>
    public static Task Delay(int milliseconds, bool ignoreTimeScale = false, CancellationToken cancellation = default)
    {
        var world = World.Require();
        var source = new TaskCompletionSource();
        var call = world.Timers.Schedule(Math.Max(0, milliseconds) / 1000f, ignoreTimeScale, () => source.TrySetResult());
        if (cancellation.CanBeCanceled)
        {
            cancellation.Register(() =>
            {
                call.Cancel();
                source.TrySetCanceled(cancellation);
            });
        }
        return source.Task;
    }

    /// <summary>Completes on the next frame.</summary>
    public static Task NextFrame() => Delay(0);

    /// <summary>Completes on the first frame at which the condition holds (polled once per frame).</summary>
    public static async Task WaitUntil(Func<bool> condition, CancellationToken cancellation = default)
    {
        while (!condition())
        {
            cancellation.ThrowIfCancellationRequested();
            await NextFrame();
        }
    }

    /// <summary>Completes on the first frame at which the condition no longer holds.</summary>
    public static Task WaitWhile(Func<bool> condition, CancellationToken cancellation = default) =>
        WaitUntil(() => !condition(), cancellation);
}
