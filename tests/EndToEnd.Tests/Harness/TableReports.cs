// Reads the card table's --debug-cards report from the game's standard error: the "table" line
// (level, open card, deck count and places), a "table-card" line per field card, the
// "table-layout" line (boxes of the deck, the open card and the bottom bar's parts) and the
// "table-hud" line (coin streak, combo, undo button), printed each time the table settles.
using System.Globalization;
using System.Text.RegularExpressions;

namespace EndToEnd.Tests.Harness;

public static partial class TableReports
{
    [GeneratedRegex(@"^table level=(?<level>\d+) open=(?<open>\S+) deck=(?<deck>\d+) deck=(?<deckAt>\S+) pile=(?<pile>\S+)$", RegexOptions.Multiline)]
    public static partial Regex TableLine();

    [GeneratedRegex(@"^table-card value=(?<value>\w+) suit=(?<suit>\w+) faceup=(?<up>\w+) collectable=(?<take>\w+) at=(?<x>-?\d+),(?<y>-?\d+)(?: effect=(?<effect>\w+))?$", RegexOptions.Multiline)]
    public static partial Regex CardLine();

    [GeneratedRegex(@"^table-layout (?<boxes>.*)$", RegexOptions.Multiline)]
    public static partial Regex LayoutLine();

    [GeneratedRegex(@"^table-hud streak=(?<streak>\d+) combo=(?<value>\d+) undo=(?<undo>\w+)$", RegexOptions.Multiline)]
    public static partial Regex HudLine();

    /// <summary>How many whole reports the table has printed so far (the hud line ends each one; the
    /// lines of a report arrive one by one).</summary>
    public static int Count(GameProcess game) => HudLine().Matches(game.StandardError).Count;

    /// <summary>Waits until the table has printed at least that many whole reports in all.</summary>
    public static void WaitForReport(GameProcess game, int count) =>
        game.WaitForError(all => HudLine().Matches(all).Count >= count, $"table report {count}", WindowSession.WindowTimeout);

    /// <summary>The last report whole: its table line and every line after it.</summary>
    public static string Last(GameProcess game)
    {
        var all = game.StandardError;
        return all[TableLine().Matches(all)[^1].Index..];
    }

    /// <summary>The table line of the last report.</summary>
    public static Match LastTable(GameProcess game) => TableLine().Match(Last(game));

    /// <summary>The field cards of the last report.</summary>
    public static List<Match> LastCards(GameProcess game) => CardLine().Matches(Last(game)).ToList();

    /// <summary>The boxes of the last report's layout line by name ("deck", "pile", "bar", "exit" ...),
    /// null for a part that is hidden or missing.</summary>
    public static Dictionary<string, Images.PixelRect?> LastLayout(GameProcess game)
    {
        var boxes = new Dictionary<string, Images.PixelRect?>();
        foreach (var part in LayoutLine().Match(Last(game)).Groups["boxes"].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, value) = (part[..part.IndexOf('=')], part[(part.IndexOf('=') + 1)..]);
            var n = value.Split(',');
            boxes[name] = n.Length == 4 ? new Images.PixelRect(Int(n[0]), Int(n[1]), Int(n[2]), Int(n[3])) : null;
        }
        return boxes;
    }

    /// <summary>A card's place on the window (its centre, from the report) as the card's rectangle.</summary>
    public static Images.PixelRect Place(Match card) => new(Int(card.Groups["x"].Value) - 41, Int(card.Groups["y"].Value) - 61, 82, 122);

    public static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>A place in the report ("175,795") as a point.</summary>
    public static (int X, int Y) Point(string place)
    {
        var xy = place.Split(',');
        return (Int(xy[0]), Int(xy[1]));
    }
}
