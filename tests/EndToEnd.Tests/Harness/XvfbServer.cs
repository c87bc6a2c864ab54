// A private X server for one test: Xvfb on the first free display from :91 to :149 (several
// checkouts may run their window tests at once; :150 and up are left for people), no TCP,
// 1280x1024 at 24 bits, ready once xdpyinfo can talk to it. Disposing stops it.
using System.Diagnostics;
using System.Text;

namespace EndToEnd.Tests.Harness;

public sealed class XvfbServer : IDisposable
{
    public const int FirstDisplay = 91;
    public const int LastDisplay = 149;
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(15);
    private readonly Process process;
    private readonly StringBuilder log;

    private XvfbServer(Process process, string display, StringBuilder log)
    {
        this.process = process;
        Display = display;
        this.log = log;
    }

    /// <summary>The DISPLAY value of this server, such as ":91".</summary>
    public string Display { get; }

    public string Log
    {
        get { lock (log) return log.ToString(); }
    }

    public static XvfbServer Start()
    {
        var failures = new StringBuilder();
        for (var n = FirstDisplay; n <= LastDisplay; n++)
        {
            if (IsTaken(n)) continue;
            var server = TryStart(n, failures);
            if (server is not null) return server;
        }
        throw new InvalidOperationException($"No X display from :{FirstDisplay} to :{LastDisplay} could be started.\n" + failures);
    }

    private static XvfbServer? TryStart(int number, StringBuilder failures)
    {
        var display = ":" + number;
        var log = new StringBuilder();
        var info = new ProcessStartInfo("Xvfb")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { display, "-nolisten", "tcp", "-screen", "0", "1280x1024x24", "-noreset" }) info.ArgumentList.Add(a);
        var process = Process.Start(info) ?? throw new InvalidOperationException("Could not start Xvfb.");
        process.OutputDataReceived += (_, e) => Append(log, e.Data);
        process.ErrorDataReceived += (_, e) => Append(log, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var server = new XvfbServer(process, display, log);
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < StartTimeout)
        {
            if (process.HasExited)
            {
                failures.AppendLine($"{display}: Xvfb exited with {process.ExitCode}: {server.Log.Trim()}");
                process.Dispose();
                return null;
            }
            // The lock file must name our process: another run may have won this display a moment earlier.
            if (LockOwner(number) == process.Id
                && ExternalCommand.Run("xdpyinfo", ["-display", display], TimeSpan.FromSeconds(5)).Succeeded) return server;
            Thread.Sleep(100);
        }
        failures.AppendLine($"{display}: no answer within {StartTimeout.TotalSeconds} s. {server.Log.Trim()}");
        server.Dispose();
        return null;
    }

    /// <summary>A display is taken while the process named in its lock file lives; Xvfb clears stale locks itself.</summary>
    private static bool IsTaken(int number)
    {
        if (!File.Exists(LockFile(number))) return false;
        var owner = LockOwner(number);
        return owner is null || Signals.IsAlive(owner.Value);
    }

    /// <summary>The process id in a display's lock file, or null when there is none or it can't be read.</summary>
    private static int? LockOwner(int number)
    {
        try
        {
            return int.TryParse(File.ReadAllText(LockFile(number)).Trim(), out var pid) ? pid : null;
        }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    private static string LockFile(int number) => $"/tmp/.X{number}-lock";

    private static void Append(StringBuilder log, string? line)
    {
        if (line is null) return;
        lock (log) log.AppendLine(line);
    }

    public void Dispose()
    {
        try
        {
            // Terminated rather than killed, so that Xvfb removes its lock file and socket.
            if (!process.HasExited && !(Signals.Terminate(process.Id) && process.WaitForExit(5000)))
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException) { }
        process.Dispose();
    }
}
