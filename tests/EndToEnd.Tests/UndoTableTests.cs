using System.Text.RegularExpressions;
using EndToEnd.Tests.Harness;
using EndToEnd.Tests.Images;
using static EndToEnd.Tests.Harness.TableReports;

namespace EndToEnd.Tests;

/// <summary>Level 2 played in the real window (the first level with the combo panel and undo): two field
/// cards collected, the coin streak and the combo count read from the --debug-cards report, the undo
/// button in the bottom bar clicked, and the last card seen back on the field, face up at its place.</summary>
public sealed class UndoTableTests
{
    /// <summary>The undo button's centre in window pixels: the bottom bar's fourth slot.</summary>
    private const int UndoX = 378;
    private const int UndoY = 915;

    [SkippableFact]
    public void CollectingFillsTheStreakAndTheCombo_AndUndoPutsTheCardBack()
    {
        using var session = new WindowSession();
        var game = session.Launch("--level", "2", "--debug-cards");
        game.WaitForWindow(WindowSession.WindowTimeout);
        WaitForReport(game, 1);
        Assert.Equal("2", LastTable(game).Groups["level"].Value);

        var taken = new List<Match>();
        // The deal is random: draw until two field cards in a row could be taken, or the deck is out.
        for (var tries = 0; tries < 100 && taken.Count < 2; tries++)
        {
            var table = LastTable(game);
            var card = LastCards(game).FirstOrDefault(c => c.Groups["take"].Value == "True");
            var before = Count(game);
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
                var (x, y) = Point(deck);
                game.Click(x, y);
            }
            WaitForReport(game, before + 1);
        }
        Assert.True(taken.Count == 2, "No two field cards in a row could be collected.\n" + game.Describe());
        var hud = HudLine().Match(Last(game));
        Assert.True(Int(hud.Groups["streak"].Value) >= 2, "The streak did not run: " + hud.Value);
        Assert.True(hud.Groups["value"].Value == "2" && hud.Groups["undo"].Value == "shown",
            $"After two field cards in a row: {hud.Value}\n{game.Describe()}");

        var reportsBefore = Count(game);
        game.Click(UndoX, UndoY);
        WaitForReport(game, reportsBefore + 1);
        var last = taken[^1];
        var back = LastCards(game)
            .FirstOrDefault(c => c.Groups["value"].Value == last.Groups["value"].Value && c.Groups["suit"].Value == last.Groups["suit"].Value);
        Assert.True(back is not null, "The last collected card is not back on the field.\n" + game.Describe());
        Assert.Equal("True", back.Groups["up"].Value);
        Assert.Equal("1", HudLine().Match(Last(game)).Groups["value"].Value);

        game.Settle();
        var image = PngImage.Load(game.Screenshot(session.PathFor("undo.png")));
        var place = Place(back);
        Assert.True(image.Fraction(place.Inset(10), ImageAnalysis.IsWhitish) > 0.3, $"No face at the card's place: average {image.Average(place)}.");
    }
}
