using EndToEnd.Tests.Harness;
using EndToEnd.Tests.Images;
using static EndToEnd.Tests.Harness.TableReports;

namespace EndToEnd.Tests;

/// <summary>Level 8, the level that brings the lock and its key, played in the real window: the key and
/// the lock found in the --debug-cards report, the window pictured with both on the table, the key
/// clicked, both seen gone from the report, and the window pictured again with felt where the lock lay.</summary>
public sealed class LockAndKeyTableTests
{
    [SkippableFact]
    public void ClickingTheKeyOpensTheLockAndBothLeaveTheTable()
    {
        using var session = new WindowSession();
        var game = session.Launch("--level", "8", "--debug-cards");
        game.WaitForWindow(WindowSession.WindowTimeout);
        WaitForReport(game, 1);
        Assert.Equal("8", LastTable(game).Groups["level"].Value);

        var cards = LastCards(game);
        var key = cards.Single(c => c.Groups["effect"].Value == "Unblock");
        var lockCard = cards.Single(c => c.Groups["effect"].Value == "Block");
        Assert.Equal("True", key.Groups["take"].Value);
        Assert.Equal("False", lockCard.Groups["take"].Value);
        Assert.Equal("True", lockCard.Groups["up"].Value);

        var lockPlace = Place(lockCard);
        game.Settle();
        var start = PngImage.Load(game.Screenshot(session.PathFor("lock-and-key-before.png")));
        Assert.True(start.Fraction(Centre(lockPlace), IsGold) > 0.2, $"No padlock at the lock's place: average {start.Average(Centre(lockPlace))}.");
        Assert.True(start.Fraction(Centre(Place(key)), IsGold) > 0.05, $"No key at the key's place: average {start.Average(Centre(Place(key)))}.");

        var reports = Count(game);
        game.Click(Int(key.Groups["x"].Value), Int(key.Groups["y"].Value));
        WaitForReport(game, reports + 1);

        var left = LastCards(game);
        Assert.Equal(cards.Count - 2, left.Count);
        Assert.DoesNotContain(left, c => c.Groups["effect"].Value is "Block" or "Unblock");

        game.Settle();
        var end = PngImage.Load(game.Screenshot(session.PathFor("lock-and-key-after.png")));
        Assert.True(end.Fraction(Centre(lockPlace), ImageAnalysis.IsFeltGreen) > 0.5,
            $"The lock's place does not show the felt: average {end.Average(Centre(lockPlace))}.");
    }

    /// <summary>The padlock's and the key's gold.</summary>
    private static bool IsGold(Rgba p) => p.R >= 170 && p.G >= 110 && p.B <= 110 && p.R > p.B + 80;

    /// <summary>The middle of a card's place, clear of the neighbours that may overlap its edges.</summary>
    private static PixelRect Centre(PixelRect place) => new(place.CentreX - 20, place.CentreY - 20, 40, 40);
}
