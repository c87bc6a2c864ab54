// A process the footprint benchmark runs beside others: its standard error is kept line by line
// so the benchmark can wait for what the process reports, and it is ended when disposed.
using System.Diagnostics;

namespace Benchmarks.Footprint;

public sealed class WatchedProcess : IDisposable
{
    private readonly Process process;
    private readonly List<string> lines = new();
    private readonly string? dataDirectory;

    private WatchedProcess(ProcessStartInfo info, string? dataDirectory)
    {
        this.dataDirectory = dataDirectory;
        info.RedirectStandardError = true;
        info.RedirectStandardOutput = true;
        info.RedirectStandardInput = true;
        info.UseShellExecute = false;
        process = Process.Start(info) ?? throw new InvalidOperationException($"Could not start {info.FileName}.");
        process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (lines) lines.Add(e.Data); };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    public int Id => process.Id;

    /// <summary>The game, with a fresh data directory holding a profile whose tutorials are completed, and the given arguments.</summary>
    public static WatchedProcess Game(params string[] arguments)
    {
        var data = Path.Combine(Path.GetTempPath(), "tidewater-footprint-" + Guid.NewGuid().ToString("N"));
        Tidewater.Testing.CompletedTutorialsProfile.WriteInto(data, DesktopLauncher.DesktopDll);
        var info = new ProcessStartInfo("dotnet") { WorkingDirectory = Path.GetDirectoryName(DesktopLauncher.DesktopDll)! };
        info.ArgumentList.Add(DesktopLauncher.DesktopDll);
        info.ArgumentList.Add("--data-dir");
        info.ArgumentList.Add(data);
        foreach (var a in arguments) info.ArgumentList.Add(a);
        return new WatchedProcess(info, data);
    }

    /// <summary>This benchmark's own empty window.</summary>
    public static WatchedProcess EmptyWindow()
    {
        var info = new ProcessStartInfo("dotnet");
        info.ArgumentList.Add(typeof(WatchedProcess).Assembly.Location);
        info.ArgumentList.Add("empty-window");
        return new WatchedProcess(info, null);
    }

    /// <summary>The lines written to standard error so far.</summary>
    public IReadOnlyList<string> Lines()
    {
        lock (lines) return lines.ToArray();
    }

    /// <summary>The first line that holds the text, waiting for it up to the timeout.</summary>
    public string WaitFor(string text, TimeSpan timeout)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < timeout)
        {
            lock (lines)
            {
                var found = lines.FirstOrDefault(l => l.Contains(text, StringComparison.Ordinal));
                if (found is not null) return found;
            }
            if (process.HasExited) break;
            Thread.Sleep(20);
        }
        string all;
        lock (lines) all = string.Join('\n', lines.TakeLast(30));
        throw new TimeoutException($"No line with '{text}' within {timeout.TotalSeconds} s (exited: {process.HasExited}).\n{all}");
    }

    /// <summary>The number after "key=" in the first line that has it.</summary>
    public double WaitForFigure(string key, TimeSpan timeout) =>
        DesktopLauncher.Figure(WaitFor(key + "=", timeout), key) ?? throw new FormatException($"No number after {key}=.");

    public void Dispose()
    {
        try
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException) { }
        process.Dispose();
        if (dataDirectory is null) return;
        try { Directory.Delete(dataDirectory, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
