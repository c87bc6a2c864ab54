// Runs the desktop executable of this repository (src/Desktop/bin/<configuration>/net10.0)
// as its own process and hands back what it wrote to standard error.
using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace Benchmarks;

/// <summary>
/// Starts the built game in a child process on a throwaway profile and turns its error output into
/// figures. Callers check HasDisplay first, then call Run, which finds the build through
/// DesktopDll, and pass the returned text to Figure. A missing build or a run past its time limit
/// throws, while a failing game only shows in the exit code.
/// </summary>
public static class DesktopLauncher
{
    /// <summary>
    /// Taken from this assembly's own build, so a Debug benchmark looks for the Debug game.
    /// </summary>
    private static readonly string Configuration =
        typeof(DesktopLauncher).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration ?? "Release";

    public static string DesktopDll
    {
        get
        {
            // Climbs from the benchmark's output folder to the first one holding the solution
            // file; the search ends there, with the path or with an exception naming the missing
            // build.
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                if (!File.Exists(Path.Combine(dir.FullName, "Tidewater.slnx"))) continue;
                var dll = Path.Combine(dir.FullName, "src", "Desktop", "bin", Configuration, "net10.0", "Desktop.dll");
                if (File.Exists(dll)) return dll;
                throw new FileNotFoundException("The desktop build is missing.", dll);
            }
            throw new DirectoryNotFoundException($"No Tidewater.slnx above {AppContext.BaseDirectory}.");
        }
    }

    /// <summary>Fails with a hint when there is no X display to open windows on.</summary>
    public static bool HasDisplay(out string message)
    {
        // Only the variable is looked at; no connection to the display is tried.
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        message = string.IsNullOrEmpty(display)
            ? "DISPLAY is not set. Run under an X server, e.g. xvfb-run -a -s \"-screen 0 1280x1024x24\" dotnet run ..."
            : "";
        return !string.IsNullOrEmpty(display);
    }

    /// <summary>Runs the game to its end, on a profile whose tutorials are completed, and returns its exit code and standard error.</summary>
    public static (int ExitCode, string Error) Run(IEnumerable<string> arguments, TimeSpan timeout)
    {
        // A fresh name per run keeps runs from sharing a profile.
        var data = Path.Combine(Path.GetTempPath(), "tidewater-bench-" + Guid.NewGuid().ToString("N"));
        Tidewater.Testing.CompletedTutorialsProfile.WriteInto(data, DesktopDll);
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
            WorkingDirectory = Path.GetDirectoryName(DesktopDll)!,
        };
        info.ArgumentList.Add(DesktopDll);
        info.ArgumentList.Add("--data-dir");
        info.ArgumentList.Add(data);
        foreach (var a in arguments) info.ArgumentList.Add(a);
        var error = new StringBuilder();
        try
        {
            using var process = Process.Start(info) ?? throw new InvalidOperationException("Could not start the desktop game.");
            process.StandardInput.Close();
            // The handler runs on another thread, hence the lock; null marks the end of the
            // stream.
            process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (error) error.AppendLine(e.Data); };
            // Standard output is read and dropped, because a full pipe would block the game.
            process.OutputDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            if (!process.WaitForExit(timeout))
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit(5000);
                throw new TimeoutException($"The game did not exit within {timeout.TotalSeconds} s.");
            }
            // The timed wait can return before the last error lines are delivered; this one also
            // waits for the redirected streams to end.
            process.WaitForExit();
            lock (error) return (process.ExitCode, error.ToString());
        }
        finally
        {
            // A folder that can't be deleted must not replace the result or the exception on its
            // way out.
            try { Directory.Delete(data, recursive: true); }
            catch (IOException) { }
        }
    }

    /// <summary>The number after "key=" on the last line of the text that has it.</summary>
    public static double? Figure(string text, string key)
    {
        double? found = null;
        foreach (var line in text.Split('\n'))
        {
            var at = line.IndexOf(key + "=", StringComparison.Ordinal);
            if (at < 0) continue;
            var start = at + key.Length + 1;
            // In "frame-ms=0.412 x" the number starts at 9 and ends before 14, giving 0.412. Text
            // that doesn't parse leaves the earlier find in place.
            var end = start;
            while (end < line.Length && (char.IsDigit(line[end]) || line[end] is '.' or '-' or 'e' or 'E' or '+')) end++;
            if (double.TryParse(line.AsSpan(start, end - start), System.Globalization.NumberStyles.Float,
                    System.Globalization.CultureInfo.InvariantCulture, out var v)) found = v;
        }
        return found;
    }
}
