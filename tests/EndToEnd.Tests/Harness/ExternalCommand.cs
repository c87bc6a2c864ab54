// Runs a short helper command with a hard time limit, killing it if it overstays.
using System.Diagnostics;

namespace EndToEnd.Tests.Harness;

public static class ExternalCommand
{
    public static CommandResult Run(string file, IEnumerable<string> arguments, TimeSpan timeout, string? display = null)
    {
        var info = new ProcessStartInfo(file)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        // ArgumentList passes each argument on as one piece, so spaces in it need no quoting.
        foreach (var a in arguments) info.ArgumentList.Add(a);
        if (display is not null) info.Environment["DISPLAY"] = display;
        using var process = Process.Start(info) ?? throw new InvalidOperationException($"Could not start {file}.");
        // Closing the input gives a command that reads it an end of file instead of a wait that
        // lasts until the timeout.
        process.StandardInput.Close();
        // Both reads start before the wait: a command that filled an unread pipe would block and
        // look like a timeout.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            try { process.Kill(entireProcessTree: true); }
            catch (InvalidOperationException) { }
            process.WaitForExit(2000);
            // The -1 only fills the place of an exit code; TimedOut is what marks this result.
            return new CommandResult(-1, Collected(output), Collected(error), TimedOut: true);
        }
        process.WaitForExit();
        return new CommandResult(process.ExitCode, output.Result, error.Result, TimedOut: false);
    }

    /// <summary>Whether a program of that name is on PATH.</summary>
    public static bool IsOnPath(string name)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (File.Exists(Path.Combine(dir, name))) return true;
        }
        return false;
    }

    /// <summary>
    /// Waits at most a second, since a pipe still held open would never end the read; text read
    /// until then is dropped for an empty string.
    /// </summary>
    private static string Collected(Task<string> read) => read.Wait(1000) ? read.Result : "";
}
