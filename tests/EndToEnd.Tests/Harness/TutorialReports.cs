// Reads the tutorial overlay's report from the game's standard error: a "tutorial-step id=ID
// step=NAME" line each time the overlay settles in a new state, with the blocker's holes, the
// bubble's box (left,top,width,height in window pixels) and "tap=1" once a tap goes on.
using System.Globalization;

namespace EndToEnd.Tests.Harness;

public static class TutorialReports
{
    /// <summary>Waits for the report of that tutorial's step, once it takes taps (or holds a hole), and returns its line.</summary>
    public static string WaitForStep(GameProcess game, string tutorial, string step, bool tap)
    {
        var prefix = $"tutorial-step id={tutorial} step={step} ";
        string? found = null;
        game.WaitForError(all =>
        {
            found = all.Split('\n').LastOrDefault(l => l.StartsWith(prefix, StringComparison.Ordinal)
                && (tap ? l.EndsWith(" tap=1", StringComparison.Ordinal) : !l.Contains(" hole=none", StringComparison.Ordinal)));
            return found is not null;
        }, $"the tutorial's {step} step", WindowSession.WindowTimeout);
        return found!;
    }

    /// <summary>The box "left,top,width,height" a report line gives under the name.</summary>
    public static Images.PixelRect Box(string line, string name)
    {
        var part = line.Split(' ').First(p => p.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..];
        var n = part.Split(',').Select(v => int.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        return new Images.PixelRect(n[0], n[1], n[2], n[3]);
    }
}
