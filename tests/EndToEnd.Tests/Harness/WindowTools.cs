// Decides whether window tests can run here: they need Xvfb, xdpyinfo and xdotool. On a
// developer's machine without them the tests are skipped with the reason; under CI (CI set)
// a missing tool fails the test, since .ci/run installs them.
namespace EndToEnd.Tests.Harness;

public static class WindowTools
{
    private static readonly string[] Required = ["Xvfb", "xdpyinfo", "xdotool"];

    public static bool IsCi => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"))
        && !string.Equals(Environment.GetEnvironmentVariable("CI"), "false", StringComparison.OrdinalIgnoreCase);

    /// <summary>Skips the calling test when a tool is missing outside CI; fails it under CI.</summary>
    public static void RequireOrSkip()
    {
        var missing = Required.Where(t => !ExternalCommand.IsOnPath(t)).ToArray();
        if (missing.Length == 0) return;
        var reason = $"Window tests need {string.Join(", ", missing)} on PATH (apt-get install xvfb x11-utils xdotool).";
        if (IsCi) throw new InvalidOperationException(reason + " CI is set, so they must run.");
        Skip.If(true, reason);
    }
}
