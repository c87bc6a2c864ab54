// Raises the ads and analytics components' callbacks so that a faulty subscriber is logged
// with the "[Feldrun]" prefix and never reaches the caller; the other subscribers still run.
using Platform.Diagnostics;

namespace Pellwick;

internal static class FeldrunCallbacks
{
    public static void Raise(Action? callback)
    {
        if (callback is null) return;
        foreach (var d in callback.GetInvocationList()) Run(() => ((Action)d)());
    }

    public static void Raise<T>(Action<T>? callback, T arg)
    {
        if (callback is null) return;
        foreach (var d in callback.GetInvocationList()) Run(() => ((Action<T>)d)(arg));
    }

    public static void Raise<T1, T2>(Action<T1, T2>? callback, T1 a, T2 b)
    {
        if (callback is null) return;
        foreach (var d in callback.GetInvocationList()) Run(() => ((Action<T1, T2>)d)(a, b));
    }

    public static void Raise<T1, T2, T3>(Action<T1, T2, T3>? callback, T1 a, T2 b, T3 c)
    {
        if (callback is null) return;
        foreach (var d in callback.GetInvocationList()) Run(() => ((Action<T1, T2, T3>)d)(a, b, c));
    }

    private static void Run(Action call)
    {
        try { call(); }
        catch (Exception e) { Log.Error("[Feldrun] A callback failed: " + e); }
    }
}
