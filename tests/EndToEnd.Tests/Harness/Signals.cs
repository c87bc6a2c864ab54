// POSIX signals the harness sends: a polite SIGTERM before a kill, and the liveness probe.
using System.Runtime.InteropServices;

namespace EndToEnd.Tests.Harness;

internal static class Signals
{
    private const int SigTerm = 15;
    private const int EPerm = 1;

    public static bool Terminate(int pid) => kill(pid, SigTerm) == 0;

    public static bool IsAlive(int pid) => kill(pid, 0) == 0 || Marshal.GetLastPInvokeError() == EPerm;

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
