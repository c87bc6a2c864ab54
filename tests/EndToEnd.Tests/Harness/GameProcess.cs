// The desktop game running as its own process on a test's X display: started with
// `dotnet Desktop.dll --commands <options>`, its output kept for failure messages and waited on
// line by line, its window found and driven through xdotool, and its developer commands sent on
// standard input (pictures, input syncs, rest, quit). Nothing here waits on the clock: every wait
// ends on a line the game prints, with a time limit only for a game that never says it.
// Disposing kills it if it is still running.
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace EndToEnd.Tests.Harness;

public sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly StringBuilder output = new();
    private readonly StringBuilder error = new();
    private readonly object commandLock = new();
    private int syncs;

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
        // The game takes its language from the locale; the window tests read the English one.
        info.Environment["LANGUAGE"] = "en";
        var process = Process.Start(info) ?? throw new InvalidOperationException("Could not start the desktop game.");
        return new GameProcess(process, display);
    }

    /// <summary>Waits until the game has drawn its first frame in a window, and returns the window's id.</summary>
    public string WaitForWindow(TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        WaitForFirstFrame(timeout);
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
    public void WaitForFirstFrame(TimeSpan timeout) => WaitForError("first-frame-ms=", timeout);

    /// <summary>Waits until the game's standard error holds the text (at least that many times).</summary>
    public void WaitForError(string text, TimeSpan timeout, int times = 1) =>
        WaitForError(all => Count(all, text) >= times, times == 1 ? $"'{text}'" : $"'{text}' {times} times", timeout);

    /// <summary>Waits until the game reports that the scene or window (as "scene=Map", "window=GameWinWindow")
    /// is shown and at rest, for the given time since the start.</summary>
    public void WaitForShown(string what, int times = 1) => WaitForError("shown " + what + "\n", WindowSession.WindowTimeout, times);

    /// <summary>Waits until the standard error read so far meets the condition.</summary>
    public void WaitForError(Func<string, bool> condition, string what, TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            lock (error)
            {
                if (condition(error.ToString())) return;
                var left = timeout - clock.Elapsed;
                if (!process.HasExited && left > TimeSpan.Zero)
                {
                    // Woken by each new line; the slice only bounds how late an exit is noticed.
                    Monitor.Wait(error, left < TimeSpan.FromMilliseconds(250) ? left : TimeSpan.FromMilliseconds(250));
                    continue;
                }
            }
            if (!process.HasExited) throw new TimeoutException($"The game did not print {what} within {timeout.TotalSeconds} s.\n{Describe()}");
            process.WaitForExit();
            if (condition(StandardError)) return;
            throw new InvalidOperationException($"The game exited with {process.ExitCode} before printing {what}.\n{Describe()}");
        }
    }

    /// <summary>Sends one developer command line to the game.</summary>
    public void Send(string command)
    {
        lock (commandLock)
        {
            process.StandardInput.WriteLine(command);
            process.StandardInput.Flush();
        }
    }

    /// <summary>Has the game write a PNG of its next frame to the path and waits until it is written.</summary>
    public string Screenshot(string path)
    {
        Send("screenshot " + path);
        return WaitForPicture(path);
    }

    /// <summary>Has the game write a PNG of each of its next frames, as PREFIX-1.png, PREFIX-2.png ...;
    /// wait for each with <see cref="WaitForPicture"/>.</summary>
    public void Film(int frames, string prefix) => Send(string.Create(CultureInfo.InvariantCulture, $"film {frames} {prefix}"));

    /// <summary>Waits until the game says it has written the picture, and returns its path.</summary>
    public string WaitForPicture(string path)
    {
        WaitForError(all => all.Contains("screenshot=" + path + "\n", StringComparison.Ordinal)
            || all.Contains("screenshot-failed=" + path + "\n", StringComparison.Ordinal), $"the picture {path}", WindowSession.WindowTimeout);
        if (StandardError.Contains("screenshot-failed=" + path + "\n", StringComparison.Ordinal))
            throw new InvalidOperationException($"The game could not write {path}.\n{Describe()}");
        return path;
    }

    /// <summary>A picture of the window as it is now (the game's next frame); true once it is written.</summary>
    public bool Capture(string path) => File.Exists(Screenshot(path));

    /// <summary>Waits until the game's picture has come to rest (nothing moving, fading or counting).</summary>
    public void Settle()
    {
        var id = NextId();
        Send("settle " + id);
        WaitForError("settled=" + id + "\n", WindowSession.WindowTimeout);
    }

    /// <summary>Asks the game how it saw the mouse and keys at its next frame: "mouse=X,Y button=down|up keys=N".</summary>
    public string Sync()
    {
        var id = NextId();
        var tag = "sync=" + id + " ";
        Send("sync " + id);
        WaitForError(all => all.Contains(tag, StringComparison.Ordinal), $"the answer to sync {id}", WindowSession.WindowTimeout);
        var all = StandardError;
        var at = all.IndexOf(tag, StringComparison.Ordinal) + tag.Length;
        var end = all.IndexOf('\n', at);
        return all[at..(end < 0 ? all.Length : end)].Trim();
    }

    /// <summary>On a fresh profile's first map: skips the opening dialogue with its Skip button, then
    /// passes the start's prompts (<see cref="PassPrompts"/>).</summary>
    public void PassOpening()
    {
        WaitForError("dialogue-step id=0 step=1 shown", WindowSession.WindowTimeout);
        Click(455, 47);
        PassPrompts();
    }

    /// <summary>Taps the map's start-up prompts away (the daily gift and the rewards it shows go on at a
    /// tap, an offer closes at a tap beside it) by turns at the bottom-left corner and over the
    /// window's middle, clear of every button, until the start reports the display, then waits until the display is shown.</summary>
    public void PassPrompts()
    {
        for (var tap = 0; tap < 400 && !StandardError.Contains("map-queue hud", StringComparison.Ordinal); tap++)
        {
            if (!StandardError.Contains("map-queue daily-gift", StringComparison.Ordinal))
            {
                Sync();
                continue;
            }
            if (tap % 2 == 0) Click(60, 900);
            else Click(270, 420);
            Sync();
        }
        WaitForShown("window=MapHUD");
    }

    /// <summary>Asks the game to quit as if its window were closed, and waits until it has.</summary>
    public int Quit()
    {
        Send("quit");
        return WaitForExit(WindowSession.WindowTimeout);
    }

    /// <summary>Kills the game where it stands (SIGKILL): no quit path runs, so its data directory keeps only what it had written.</summary>
    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    /// <summary>Clicks the left button at a point of the window, from its top-left corner.</summary>
    /// <remarks>The window reads the button once a frame, so a press and a release that arrive in the
    /// same frame are lost: the pointer moves, the press is held until a frame has seen it, and the
    /// release is waited on the same way.</remarks>
    public void Click(int x, int y)
    {
        var window = WindowId ?? throw new InvalidOperationException("Call WaitForWindow before clicking.");
        Xdotool(["mousemove", "--window", window, Num(x), Num(y)], $"move to ({x}, {y})");
        SyncUntil(seen => Near(seen, x, y), $"the pointer at ({x}, {y})");
        Xdotool(["mousedown", "1"], "press the button");
        SyncUntil(seen => seen.Contains("button=down", StringComparison.Ordinal), "the button pressed");
        Xdotool(["mouseup", "1"], "release the button");
        SyncUntil(seen => seen.Contains("button=up", StringComparison.Ordinal), "the button released");
    }

    /// <summary>Presses the left button at a point of the window and holds it until the game reports
    /// the given text on standard error, then releases it (a long press that waits on the game, not a clock).</summary>
    public void Hold(int x, int y, string until, TimeSpan timeout)
    {
        var window = WindowId ?? throw new InvalidOperationException("Call WaitForWindow before pressing.");
        Xdotool(["mousemove", "--window", window, Num(x), Num(y)], $"move to ({x}, {y})");
        SyncUntil(seen => Near(seen, x, y), $"the pointer at ({x}, {y})");
        Xdotool(["mousedown", "1"], "press the button");
        SyncUntil(seen => seen.Contains("button=down", StringComparison.Ordinal), "the button pressed");
        WaitForError(until, timeout);
        Xdotool(["mouseup", "1"], "release the button");
        SyncUntil(seen => seen.Contains("button=up", StringComparison.Ordinal), "the button released");
    }

    /// <summary>Presses the left button at the path's first point, moves through the others (each seen by a
    /// frame, so the game follows the whole way) and releases it at the last; window pixels from the top-left.</summary>
    public void Drag(IReadOnlyList<(int X, int Y)> path)
    {
        var window = WindowId ?? throw new InvalidOperationException("Call WaitForWindow before dragging.");
        if (path.Count < 2) throw new ArgumentException("A drag needs at least two points.", nameof(path));
        var (x0, y0) = path[0];
        Xdotool(["mousemove", "--window", window, Num(x0), Num(y0)], $"move to ({x0}, {y0})");
        SyncUntil(seen => Near(seen, x0, y0), $"the pointer at ({x0}, {y0})");
        Xdotool(["mousedown", "1"], "press the button");
        SyncUntil(seen => seen.Contains("button=down", StringComparison.Ordinal), "the button pressed");
        foreach (var (x, y) in path.Skip(1))
        {
            Xdotool(["mousemove", "--window", window, Num(x), Num(y)], $"move to ({x}, {y})");
            SyncUntil(seen => Near(seen, x, y), $"the pointer at ({x}, {y})");
        }
        Xdotool(["mouseup", "1"], "release the button");
        SyncUntil(seen => seen.Contains("button=up", StringComparison.Ordinal), "the button released");
    }

    /// <summary>Presses and releases a key (an X key name such as "F11") in the window, each seen by a frame.</summary>
    public void PressKey(string key)
    {
        var window = WindowId ?? throw new InvalidOperationException("Call WaitForWindow before pressing keys.");
        Xdotool(["keydown", "--window", window, key], $"press {key}");
        SyncUntil(seen => !seen.Contains("keys=0", StringComparison.Ordinal), $"{key} held");
        Xdotool(["keyup", "--window", window, key], $"release {key}");
        SyncUntil(seen => seen.Contains("keys=0", StringComparison.Ordinal), $"{key} released");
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

    private string NextId() => Interlocked.Increment(ref syncs).ToString(CultureInfo.InvariantCulture);

    private static int Count(string all, string text)
    {
        var n = 0;
        for (var at = all.IndexOf(text, StringComparison.Ordinal); at >= 0; at = all.IndexOf(text, at + text.Length, StringComparison.Ordinal)) n++;
        return n;
    }

    private void Xdotool(string[] arguments, string what)
    {
        var result = ExternalCommand.Run("xdotool", arguments, WindowSession.WindowTimeout, Display);
        if (!result.Succeeded) throw new InvalidOperationException($"xdotool could not {what}: {result.Error}");
    }

    /// <summary>Syncs with the game's frames until it reports what the condition wants.</summary>
    private void SyncUntil(Func<string, bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var seen = Sync();
            if (condition(seen)) return;
            if (clock.Elapsed > WindowSession.WindowTimeout)
                throw new TimeoutException($"The game never saw {what}; it last saw {seen}.\n{Describe()}");
        }
    }

    private static bool Near(string seen, int x, int y)
    {
        var at = seen.IndexOf("mouse=", StringComparison.Ordinal);
        if (at < 0) return false;
        var xy = seen[(at + 6)..].Split(' ')[0].Split(',');
        return xy.Length == 2 && int.TryParse(xy[0], CultureInfo.InvariantCulture, out var sx) && int.TryParse(xy[1], CultureInfo.InvariantCulture, out var sy)
            && Math.Abs(sx - x) <= 1 && Math.Abs(sy - y) <= 1;
    }

    private static void Append(StringBuilder to, string? line)
    {
        if (line is null) return;
        lock (to)
        {
            to.Append(line).Append('\n');
            Monitor.PulseAll(to);
        }
    }

    public void Dispose()
    {
        try
        {
            try { process.StandardInput.Close(); }
            catch (IOException) { }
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
