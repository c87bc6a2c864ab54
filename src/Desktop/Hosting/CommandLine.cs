// Reads the desktop executable's arguments: "--name value" or "--name=value" pairs, as listed in Usage.
using System.Globalization;

namespace Desktop.Hosting;

/// <summary>
/// Turns the argument list into a DesktopOptions record in one pass from left to right. Parse
/// handles the bare switches itself and hands each name with its value to Apply, which picks the
/// check for that option. Every step copies the record with one change, so a repeated option keeps
/// its last value. The first bad argument ends the pass with a CommandLineException. The data
/// directory's default is filled in at the end.
/// </summary>
public static class CommandLine
{
    /// <summary>
    /// Leaves out --help and the measuring options (--bench-..., --draw-stats, --check-frames),
    /// which are parsed all the same.
    /// </summary>
    public const string Usage =
        "usage: Desktop [--data-dir DIR] [--size WxH] [--exit-after SECONDS] [--screenshot FILE] " +
        "[--scene NAME] [--fps N] [--log-file FILE] [--level N] [--dialogue ID] [--minigame ID] [--rewards] [--debug-cards] [--debug-keys] [--commands]";

    /// <summary>Parses the arguments; throws CommandLineException with a one-line reason on bad input.</summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args, Func<string>? defaultDataDirectory = null)
    {
        // Empty means "not given": NotEmpty refuses a blank --data-dir, so only a missing option
        // reaches the default below.
        var options = new DesktopOptions { DataDirectory = "" };
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Parsing goes on after --help, so a bad argument behind it still throws. The switches
            // match whole arguments only: "--rewards=1" falls through to Apply and is an unknown
            // option.
            if (arg is "--help" or "-h")
            {
                options = options with { ShowHelp = true };
                continue;
            }
            if (arg == "--debug-cards")
            {
                options = options with { DebugCards = true };
                continue;
            }
            if (arg == "--bench-win")
            {
                options = options with { BenchWin = true };
                continue;
            }
            if (arg == "--draw-stats")
            {
                options = options with { DrawStats = true };
                continue;
            }
            if (arg == "--bench-map")
            {
                options = options with { BenchMap = true };
                continue;
            }
            if (arg == "--commands")
            {
                options = options with { Commands = true };
                continue;
            }
            if (arg == "--rewards")
            {
                options = options with { Rewards = true };
                continue;
            }
            if (arg == "--debug-keys")
            {
                options = options with { DebugKeys = true };
                continue;
            }
            if (!arg.StartsWith("--", StringComparison.Ordinal)) throw new CommandLineException($"unexpected argument '{arg}'");

            string name;
            string value;
            var eq = arg.IndexOf('=');
            // Splits at the first '=', so a value may contain more of them.
            if (eq > 0)
            {
                name = arg[..eq];
                value = arg[(eq + 1)..];
            }
            else
            {
                name = arg;
                if (i + 1 >= args.Count) throw new CommandLineException($"{name} needs a value");
                // Takes the next argument whatever it looks like and steps over it: "--scene
                // --fps" names the scene "--fps".
                value = args[++i];
            }
            options = Apply(options, name, value);
        }
        if (options.DataDirectory.Length == 0)
        {
            // The default is worked out only when it is needed.
            options = options with { DataDirectory = (defaultDataDirectory ?? Platform.Services.AppPaths.DefaultPersistentPath)() };
        }
        return options;
    }

    private static DesktopOptions Apply(DesktopOptions options, string name, string value) => name switch
    {
        "--data-dir" => options with { DataDirectory = NotEmpty(name, value) },
        "--size" => ApplySize(options, value),
        "--exit-after" => options with { ExitAfterSeconds = PositiveSeconds(value) },
        "--screenshot" => options with { ScreenshotPath = NotEmpty(name, value) },
        "--scene" => options with { SceneName = NotEmpty(name, value) },
        "--fps" => options with { TargetFps = Fps(value) },
        "--log-file" => options with { LogFile = NotEmpty(name, value) },
        "--level" => options with { Level = LevelNumber(value) },
        "--dialogue" => options with { Dialogue = NotEmpty(name, value) },
        "--minigame" => options with { Minigame = NotEmpty(name, value) },
        "--bench-minigame" => options with { BenchMinigame = NotEmpty(name, value) },
        "--check-frames" => options with { CheckFrames = CheckEvery(value) },
        "--bench-scene" => options with { BenchScene = Bench.BenchScenes.SceneFor(NotEmpty(name, value)) },
        _ => throw new CommandLineException($"unknown option '{name}'"),
    };

    private static string NotEmpty(string name, string value) =>
        string.IsNullOrWhiteSpace(value) ? throw new CommandLineException($"{name} needs a value") : value;

    private static DesktopOptions ApplySize(DesktopOptions options, string value)
    {
        var parts = value.Split('x', 'X');
        // "540x" splits into "540" and an empty part, which fails as a number; "1x2x3" fails on
        // the count.
        if (parts.Length != 2 || !TryDimension(parts[0], out var w) || !TryDimension(parts[1], out var h))
        {
            throw new CommandLineException($"--size wants WIDTHxHEIGHT in pixels (e.g. 540x960), not '{value}'");
        }
        return options with { Width = w, Height = h };
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so signs, spaces and separators are refused, as is a
    /// number too large for an int. Both limits are allowed values.
    /// </summary>
    private static bool TryDimension(string text, out int pixels) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out pixels) && pixels is >= 64 and <= 16384;

    private static double PositiveSeconds(string value)
    {
        // Fractions and exponents pass ("2.5", "1e1"). The comparison drops NaN, zero and
        // negatives, and IsFinite drops infinity, which would set an end that never comes.
        if (double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s > 0 && double.IsFinite(s)) return s;
        throw new CommandLineException($"--exit-after wants a positive number of seconds, not '{value}'");
    }

    private static int LevelNumber(string value)
    {
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1) return n;
        throw new CommandLineException($"--level wants a level number from 1, not '{value}'");
    }

    private static int CheckEvery(string value)
    {
        // Zero is refused because DesktopHost sets up the check only for a number above 0.
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1) return n;
        throw new CommandLineException($"--check-frames wants a whole number of frames from 1, not '{value}'");
    }

    private static int Fps(string value)
    {
        // Zero is no way to ask for an unlimited rate here; DesktopHost sets that itself for its
        // benchmarks.
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n is >= 1 and <= 1000) return n;
        throw new CommandLineException($"--fps wants a whole number from 1 to 1000, not '{value}'");
    }
}
