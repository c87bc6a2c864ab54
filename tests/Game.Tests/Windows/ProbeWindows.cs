/*
 * Supplies windows for the manager tests: one counts its hook calls, one is unrelated to it, and
 * one derives from it to check lookup by exact class.
 */
using Architecture.WindowManagment;

namespace Game.Tests.Windows;

/// <summary>A window that counts its hooks.</summary>
public class ProbeWindow : Window
{
    public int Initialized, Opened, Closed, Disposed;

    protected override void OnInitialized() => Initialized++;

    protected override void OnWindowOpened() => Opened++;

    protected override void OnWindowClosed() => Closed++;

    protected override void OnDisposed() => Disposed++;
}

public sealed class OtherWindow : Window
{
}

public sealed class DerivedProbeWindow : ProbeWindow
{
}
