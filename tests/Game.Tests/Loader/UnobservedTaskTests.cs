/*
 * Loses a failed task on purpose and checks that its exception still reaches the log and
 * analytics.
 */
using System.Runtime.CompilerServices;
using Game.Tests.Support;
using Platform.Analytics;

namespace Game.Tests.Loader;

public sealed class UnobservedTaskTests : IDisposable
{
    private readonly GameHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFailedTaskThatNobodyAwaitedIsLoggedOnTheMainThreadAndForwarded()
    {
        game.RunToMap();
        LoseAFailedTask();
        // The first collection finds the lost task, its finalizer raises the unobserved exception,
        // and the frame afterwards lets the main thread log it.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        game.Host.Frame();

        Assert.Contains(game.Log.Of(Platform.Diagnostics.LogKind.Error), m => m.Contains("nobody was waiting", StringComparison.Ordinal));
        Assert.Contains(game.Events(Kernel.ErrorsEventName), e => e.Parameters["error_name"] is string s && s.Contains("nobody was waiting", StringComparison.Ordinal));
    }

    /// <summary>
    /// Inlining could keep the task reachable from the test's own frame, and the collection would
    /// then miss it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LoseAFailedTask() => _ = Task.FromException(new InvalidOperationException("nobody was waiting"));
}
