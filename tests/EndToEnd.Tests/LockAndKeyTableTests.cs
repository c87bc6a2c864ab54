using System.Globalization;
using System.Text.RegularExpressions;
using EndToEnd.Tests.Harness;
using EndToEnd.Tests.Images;

namespace EndToEnd.Tests;

/// <summary>Level 8, the level that brings the lock and its key, played in the real window: the key and
/// the lock found in the --debug-cards report, the window pictured with both on the table, the key
/// clicked, both seen gone from the report, and the window pictured again with felt where the lock lay.</summary>
public sealed partial class LockAndKeyTableTests
{
    [GeneratedRegex(@"^table level=(?<level>\d+) open=(?<open>\S+) deck=(?<deck>\d+) deck=(?<deckAt>\S+) pile=(?<pile>\S+)$", RegexOptions.Multiline)]
    private static partial Regex TableLine();

    [GeneratedRegex(@"^table-card value=(?<value>\w+) suit=(?<suit>\w+) faceup=(?<up>\w+) collectable=(?<take>\w+) at=(?<x>-?\d+),(?<y>-?\d+) effect=(?<effect>\w+)$", RegexOptions.Multiline)]
    private static partial Regex CardLine();

    [SkippableFact]
    public void ClickingTheKeyOpensTheLockAndBothLeaveTheTable()
    {
        using var session = new WindowSession();
        var before = session.PathFor("lock-and-key-before.png");
        var after = session.PathFor("lock-and-key-after.png");
        var game = session.Launch("--level", "8", "--debug-cards", "--exit-after", "25", "--screenshot", after);
        game.WaitForWindow(WindowSession.WindowTimeout);
        game.WaitForError("table level=8", WindowSession.WindowTimeout);

        var report = LastReport(game);
        var cards = CardLine().Matches(report).ToList();
        var key = cards.Single(c => c.Groups["effect"].Value == "Unblock");
        var lockCard = cards.Single(c => c.Groups["effect"].Value == "Block");
        Assert.Equal("True", key.Groups["take"].Value);
        Assert.Equal("False", lockCard.Groups["take"].Value);
        Assert.Equal("True", lockCard.Groups["up"].Value);

        var lockPlace = Place(lockCard);
        Skip.IfNot(game.Capture(before), "ImageMagick's import is not installed; the picture before the click can't be taken.");
        var start = PngImage.Load(before);
        Assert.True(start.Fraction(Centre(lockPlace), IsGold) > 0.2, $"No padlock at the lock's place: average {start.Average(Centre(lockPlace))}.");
        Assert.True(start.Fraction(Centre(Place(key)), IsGold) > 0.05, $"No key at the key's place: average {start.Average(Centre(Place(key)))}.");

        var reports = TableLine().Matches(game.StandardError).Count;
        game.Click(Int(key.Groups["x"].Value), Int(key.Groups["y"].Value));
        WaitForReport(game, reports + 1);

        var left = CardLine().Matches(LastReport(game)).ToList();
        Assert.Equal(cards.Count - 2, left.Count);
        Assert.DoesNotContain(left, c => c.Groups["effect"].Value is "Block" or "Unblock");

        game.WaitForExit(TimeSpan.FromSeconds(60));
        var end = PngImage.Load(after);
        Assert.True(end.Fraction(Centre(lockPlace), ImageAnalysis.IsFeltGreen) > 0.5,
            $"The lock's place does not show the felt: average {end.Average(Centre(lockPlace))}.");
    }

    /// <summary>The padlock's and the key's gold.</summary>
    private static bool IsGold(Rgba p) => p.R >= 170 && p.G >= 110 && p.B <= 110 && p.R > p.B + 80;

    private static string LastReport(GameProcess game)
    {
        var all = game.StandardError;
        return all[TableLine().Matches(all)[^1].Index..];
    }

    private static PixelRect Place(Match card) => new(Int(card.Groups["x"].Value) - 41, Int(card.Groups["y"].Value) - 61, 82, 122);

    /// <summary>The middle of a card's place, clear of the neighbours that may overlap its edges.</summary>
    private static PixelRect Centre(PixelRect place) => new(place.CentreX - 20, place.CentreY - 20, 40, 40);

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
