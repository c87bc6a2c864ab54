// The desktop game running as its own process on a test's X display: started with
// `dotnet Desktop.dll <options>`, its output kept for failure messages, its window found and
// clicked through xdotool. Disposing kills it if it is still running.
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace EndToEnd.Tests.Harness;

public sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly StringBuilder output = new();
    private readonly StringBuilder error = new();

    private GameProcess(Process process, string display)
    {
        this.process = process;
        Display = display;
        process.OutputDataReceived += (_, e) => Append(output, e.Data);
        process.ErrorDataReceived += (_, e) => Append(error, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Display { get; }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public int ExitCode => process.ExitCode;

    public string StandardOutput
    {
        get { lock (output) return output.ToString(); }
    }

    public string StandardError
    {
        get { lock (error) return error.ToString(); }
    }

    /// <summary>The window's X id once found by <see cref="WaitForWindow"/>.</summary>
    public string? WindowId { get; private set; }

    public static GameProcess Start(string display, IEnumerable<string> arguments)
    {
        var info = new ProcessStartInfo(DesktopBuild.DotnetHost)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
            WorkingDirectory = Path.GetDirectoryName(DesktopBuild.DesktopDll)!,
        };
        info.ArgumentList.Add(DesktopBuild.DesktopDll);
        foreach (var a in arguments) info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = display;
        var process = Process.Start(info) ?? throw new InvalidOperationException("Could not start the desktop game.");
        process.StandardInput.Close();
        return new GameProcess(process, display);
    }

    /// <summary>Waits until the game shows a window and returns its id.</summary>
    public string WaitForWindow(TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < timeout)
        {
            if (process.HasExited) throw new InvalidOperationException($"The game exited with {process.ExitCode} before showing a window.\n{Describe()}");
            var found = ExternalCommand.Run("xdotool", ["search", "--onlyvisible", "--pid", Id.ToString(CultureInfo.InvariantCulture)], TimeSpan.FromSeconds(5), Display);
            var id = found.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault();
            if (found.Succeeded && id is not null) return WindowId = id;
            Thread.Sleep(100);
        }
        throw new TimeoutException($"No window of the game appeared within {timeout.TotalSeconds} s.\n{Describe()}");
    }

    /// <summary>Waits until the game has drawn its first frame (it says "first-frame-ms=" on standard error).</summary>
    /// <remarks>Input sent before then could arrive in one burst, press and release in the same frame.</remarks>
    public void WaitForFirstFrame(TimeSpan timeout) => WaitForError("first-frame-ms=", timeout);

    /// <summary>Waits until the game's standard error holds the text.</summary>
    public void WaitForError(string text, TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < timeout)
        {
            if (StandardError.Contains(text, StringComparison.Ordinal)) return;
            if (process.HasExited)
            {
                process.WaitForExit();
                if (StandardError.Contains(text, StringComparison.Ordinal)) return;
                throw new InvalidOperationException($"The game exited with {process.ExitCode} before printing '{text}'.\n{Describe()}");
            }
            Thread.Sleep(50);
        }
        throw new TimeoutException($"The game did not print '{text}' within {timeout.TotalSeconds} s.\n{Describe()}");
    }

    /// <summary>Clicks the left button at a point of the window, from its top-left corner.</summary>
    /// <remarks>The window polls the button once a frame, so a press and a release that arrive in the
    /// same frame are lost. The first pointer events can make a frame slow (code runs for the first
    /// time), so the pointer moves first and settles, and the button is held for several frames.</remarks>
    public void Click(int x, int y)
    {
        var window = WindowId ?? throw new InvalidOperationException("Call WaitForWindow before clicking.");
        var result = ExternalCommand.Run("xdotool",
            ["mousemove", "--window", window, Num(x), Num(y), "sleep", "0.5", "mousedown", "1", "sleep", "0.4", "mouseup", "1", "sleep", "0.2"],
            TimeSpan.FromSeconds(10), Display);
        if (!result.Succeeded) throw new InvalidOperationException($"xdotool could not click ({x}, {y}): {result.Error}");
    }

    /// <summary>Takes a picture of the window as it is now, through ImageMagick's import; false when the tool is not there.</summary>
    public bool Capture(string path)
    {
        var window = WindowId ?? throw new InvalidOperationException("Call WaitForWindow before capturing.");
        if (!ExternalCommand.IsOnPath("import")) return false;
        var result = ExternalCommand.Run("import", ["-window", window, path], TimeSpan.FromSeconds(20), Display);
        if (!result.Succeeded) throw new InvalidOperationException($"import could not capture the window: {result.Error}");
        return File.Exists(path);
    }

    /// <summary>Presses and releases a key (an X key name such as "F11") in the window, held for several frames.</summary>
    public void PressKey(string key)
    {
        var window = WindowId ?? throw new InvalidOperationException("Call WaitForWindow before pressing keys.");
        var result = ExternalCommand.Run("xdotool",
            ["keydown", "--window", window, key, "sleep", "0.4", "keyup", "--window", window, key, "sleep", "0.2"],
            TimeSpan.FromSeconds(10), Display);
        if (!result.Succeeded) throw new InvalidOperationException($"xdotool could not press {key}: {result.Error}");
    }

    /// <summary>Waits for the game to end on its own and returns its exit code.</summary>
    public int WaitForExit(TimeSpan timeout)
    {
        if (!process.WaitForExit(timeout))
            throw new TimeoutException($"The game did not exit within {timeout.TotalSeconds} s.\n{Describe()}");
        process.WaitForExit();
        return process.ExitCode;
    }

    public string Describe() => $"--- stdout ---\n{StandardOutput}--- stderr ---\n{StandardError}";

    private static string Num(int v) => v.ToString(CultureInfo.InvariantCulture);

    private static void Append(StringBuilder to, string? line)
    {
        if (line is null) return;
        lock (to) to.AppendLine(line);
    }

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
    }
}
