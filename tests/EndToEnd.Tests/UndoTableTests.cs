using System.Globalization;
using System.Text.RegularExpressions;
using EndToEnd.Tests.Harness;
using EndToEnd.Tests.Images;

namespace EndToEnd.Tests;

/// <summary>Level 2 played in the real window (the first level with the combo panel and undo): two field
/// cards collected, the coin streak and the combo count read from the --debug-cards report, the undo
/// button in the bottom bar clicked, and the last card seen back on the field, face up at its place.</summary>
public sealed partial class UndoTableTests
{
    /// <summary>The undo button's centre in window pixels: the bottom bar's fourth slot.</summary>
    private const int UndoX = 378;
    private const int UndoY = 915;

    [GeneratedRegex(@"^table level=(?<level>\d+) open=(?<open>\S+) deck=(?<deck>\d+) deck=(?<deckAt>\S+) pile=(?<pile>\S+)$", RegexOptions.Multiline)]
    private static partial Regex TableLine();

    [GeneratedRegex(@"^table-card value=(?<value>\w+) suit=(?<suit>\w+) faceup=(?<up>\w+) collectable=(?<take>\w+) at=(?<x>-?\d+),(?<y>-?\d+)(?: effect=(?<effect>\w+))?$", RegexOptions.Multiline)]
    private static partial Regex CardLine();

    [GeneratedRegex(@"^table-hud streak=(?<streak>\d+) combo=(?<value>\d+) undo=(?<undo>\w+)$", RegexOptions.Multiline)]
    private static partial Regex HudLine();

    [SkippableFact]
    public void CollectingFillsTheStreakAndTheCombo_AndUndoPutsTheCardBack()
    {
        using var session = new WindowSession();
        var shot = session.PathFor("undo.png");
        var game = session.Launch("--level", "2", "--debug-cards", "--exit-after", "90", "--screenshot", shot);
        game.WaitForWindow(WindowSession.WindowTimeout);
        game.WaitForError("table level=2", WindowSession.WindowTimeout);

        var taken = new List<Match>();
        for (var tries = 0; tries < 30 && taken.Count < 2; tries++)
        {
            var reports = game.StandardError;
            var table = TableLine().Matches(reports)[^1];
            var card = CardLine().Matches(reports[table.Index..]).FirstOrDefault(c => c.Groups["take"].Value == "True");
            var before = TableLine().Matches(reports).Count;
            if (card is not null)
            {
                taken.Add(card);
                game.Click(Int(card.Groups["x"].Value), Int(card.Groups["y"].Value));
            }
            else
            {
                var deck = table.Groups["deckAt"].Value;
                Assert.True(deck != "none", "Level 2 ran out of deck cards.\n" + game.Describe());
                taken.Clear(); // a draw breaks the combo: count again from here
                var xy = deck.Split(',');
                game.Click(Int(xy[0]), Int(xy[1]));
            }
            WaitForReport(game, before + 1);
        }
        Assert.Equal(2, taken.Count);
        var hud = HudLine().Matches(game.StandardError)[^1];
        Assert.True(Int(hud.Groups["streak"].Value) >= 2, "The streak did not run: " + hud.Value);
        Assert.Equal("2", hud.Groups["value"].Value);
        Assert.Equal("shown", hud.Groups["undo"].Value);

        var reportsBefore = TableLine().Matches(game.StandardError).Count;
        game.Click(UndoX, UndoY);
        WaitForReport(game, reportsBefore + 1);
        var last = taken[^1];
        var after = game.StandardError;
        var back = CardLine().Matches(after[TableLine().Matches(after)[^1].Index..])
            .FirstOrDefault(c => c.Groups["value"].Value == last.Groups["value"].Value && c.Groups["suit"].Value == last.Groups["suit"].Value);
        Assert.True(back is not null, "The last collected card is not back on the field.\n" + game.Describe());
        Assert.Equal("True", back.Groups["up"].Value);
        hud = HudLine().Matches(after)[^1];
        Assert.Equal("1", hud.Groups["value"].Value);

        // A picture of the window now when ImageMagick is here; else the one the game takes as it exits.
        if (!game.Capture(shot)) game.WaitForExit(TimeSpan.FromSeconds(120));
        var image = PngImage.Load(shot);
        var place = new PixelRect(Int(back.Groups["x"].Value) - 41, Int(back.Groups["y"].Value) - 61, 82, 122);
        Assert.True(image.Fraction(place.Inset(10), ImageAnalysis.IsWhitish) > 0.3, $"No face at the card's place: average {image.Average(place)}.");
    }

    private static void WaitForReport(GameProcess game, int count)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (TableLine().Matches(game.StandardError).Count < count)
        {
            if (clock.Elapsed > WindowSession.WindowTimeout) throw new TimeoutException("The table did not report again.\n" + game.Describe());
            Thread.Sleep(50);
        }
    }

    private static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
