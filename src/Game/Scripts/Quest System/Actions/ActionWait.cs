// How a quest action waits for something the player ends (a window, a minigame): it wakes when
// its signal comes and otherwise looks again once a second, so a still screen during a quest
// lets a window that draws on demand rest (and say that what it shows has settled).
using Architecture.WindowManagment;
using Platform.Engine;
using Platform.Objects;
using Platform.Tasks;

namespace TalvenorEngine.Quests;

internal static class ActionWait
{
    public const int LookAgainMilliseconds = 1000;

    /// <summary>A signal for Until, given from a callback: the look it asks for comes in the next frame, on the frame loop.</summary>
    public static TaskCompletionSource NewSignal() => new();

    /// <summary>Gives the signal at the next frame's delayed calls, so the waiter never resumes inside the callback.</summary>
    public static void Give(TaskCompletionSource signal)
    {
        if (World.Current is { IsDisposed: false } world) world.Timers.Schedule(0f, true, () => signal.TrySetResult());
        else signal.TrySetResult();
    }

    /// <summary>Completes on the first look at which done holds; the signal asks for a look at once.</summary>
    public static async Task Until(Func<bool> done, Task signal)
    {
        while (!done())
        {
            if (signal.IsCompleted)
            {
                await GameTask.NextFrame();
                continue;
            }
            await Task.WhenAny(signal, GameTask.Delay(LookAgainMilliseconds, ignoreTimeScale: true));
        }
    }

    /// <summary>Completes once the window has closed or gone, woken by the window manager's closing callback.</summary>
    public static async Task UntilClosed(Window window)
    {
        var closed = NewSignal();
        void OnClosed(string _)
        {
            if (!window.IsOpen) Give(closed);
        }
        WindowManager.Instance.WindowClosed += OnClosed;
        try
        {
            await Until(() => !EngineObject.IsAlive(window) || !window.IsOpen, closed.Task);
        }
        finally
        {
            WindowManager.Instance.WindowClosed -= OnClosed;
        }
    }
}
