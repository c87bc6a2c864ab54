using System.Text.Json;
using EndToEnd.Tests.Harness;
using EndToEnd.Tests.Images;
using static EndToEnd.Tests.Harness.TableReports;

namespace EndToEnd.Tests;

/// <summary>Level 1 played in the real window: started with --level 1, its cards' places read from the
/// --debug-cards report on standard error, a collectable field card clicked (drawing from the deck
/// until one is), the card seen face up on the open pile at (345, 795) and the coins it paid in the
/// profile file.</summary>
public sealed class LevelTableTests
{
    private static readonly PixelRect OpenPile = new(304, 734, 82, 122);

    [SkippableFact]
    public void ClickingACollectableCardPutsItOnTheOpenPileAndPaysCoins()
    {
        using var session = new WindowSession();
        var game = session.Launch("--level", "1", "--debug-cards");
        game.WaitForWindow(WindowSession.WindowTimeout);
        WaitForReport(game, 1);
        Assert.Equal("1", LastTable(game).Groups["level"].Value);
        var coinsBefore = Coins(session);

        string? taken = null;
        for (var tries = 0; tries < 60 && taken is null; tries++) // the deal is random: draw until a card can be taken
        {
            var table = LastTable(game);
            var card = LastCards(game).FirstOrDefault(c => c.Groups["take"].Value == "True");
            var before = Count(game);
            if (card is not null)
            {
                taken = card.Groups["value"].Value + "/" + card.Groups["suit"].Value;
                game.Click(Int(card.Groups["x"].Value), Int(card.Groups["y"].Value));
            }
            else
            {
                var deck = table.Groups["deckAt"].Value;
                Assert.True(deck != "none", "Level 1 ran out of deck cards before a card could be collected.\n" + game.Describe());
                var (x, y) = Point(deck);
                game.Click(x, y);
            }
            WaitForReport(game, before + 1);
        }

        Assert.NotNull(taken);
        Assert.Equal(taken, LastTable(game).Groups["open"].Value);
        Assert.True(Coins(session) > coinsBefore, $"The coins stayed at {coinsBefore}.");

        game.Settle();
        var image = PngImage.Load(game.Screenshot(session.PathFor("level.png")));
        Assert.True(image.Fraction(OpenPile.Inset(10), ImageAnalysis.IsWhitish) > 0.3,
            $"The open pile shows no face: average {image.Average(OpenPile)}.");
    }

    private static int Coins(WindowSession session)
    {
        using var profile = JsonDocument.Parse(File.ReadAllText(Path.Combine(session.DataDirectory, "Data")));
        var field = profile.RootElement.GetProperty("Fields").EnumerateArray()
            .First(f => f.GetProperty("Name").GetString() == "CurrencyType1" && f.GetProperty("Tag").GetString() == "Currencies");
        return field.GetProperty("Value").GetInt32();
    }
}
