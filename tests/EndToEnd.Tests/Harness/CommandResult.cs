// What a helper command (xdotool, xdpyinfo) printed and how it ended.
namespace EndToEnd.Tests.Harness;

public sealed record CommandResult(int ExitCode, string Output, string Error, bool TimedOut)
{
    public bool Succeeded => !TimedOut && ExitCode == 0;
}
