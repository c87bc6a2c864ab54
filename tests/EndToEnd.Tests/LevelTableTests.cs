using System.Globalization;
using System.Text.RegularExpressions;
using EndToEnd.Tests.Harness;
using EndToEnd.Tests.Images;
using System.Text.Json;

namespace EndToEnd.Tests;

/// <summary>Level 1 played in the real window: started with --level 1, its cards' places read from the
/// --debug-cards report on standard error, a collectable field card clicked (drawing from the deck
/// until one is), the card seen face up on the open pile at (345, 795) and the coins it paid in the
/// profile file.</summary>
public sealed partial class LevelTableTests
{
    private static readonly PixelRect OpenPile = new(304, 734, 82, 122);

    [GeneratedRegex(@"^table level=(?<level>\d+) open=(?<open>\S+) deck=(?<deck>\d+) deck=(?<deckAt>\S+) pile=(?<pile>\S+)$", RegexOptions.Multiline)]
    private static partial Regex TableLine();

    [GeneratedRegex(@"^table-card value=(?<value>\w+) suit=(?<suit>\w+) faceup=(?<up>\w+) collectable=(?<take>\w+) at=(?<x>-?\d+),(?<y>-?\d+)(?: effect=(?<effect>\w+))?$", RegexOptions.Multiline)]
    private static partial Regex CardLine();

    [SkippableFact]
    public void ClickingACollectableCardPutsItOnTheOpenPileAndPaysCoins()
    {
        using var session = new WindowSession();
        var shot = session.PathFor("level.png");
        var game = session.Launch("--level", "1", "--debug-cards", "--exit-after", "30", "--screenshot", shot);
        game.WaitForWindow(WindowSession.WindowTimeout);
        game.WaitForError("table level=1", WindowSession.WindowTimeout);
        var coinsBefore = Coins(session);

        string? taken = null;
        for (var tries = 0; tries < 20 && taken is null; tries++)
        {
            var reports = game.StandardError;
            var table = TableLine().Matches(reports)[^1];
            var cards = CardLine().Matches(reports[table.Index..]);
            var card = cards.FirstOrDefault(c => c.Groups["take"].Value == "True");
            var before = TableLine().Matches(reports).Count;
            if (card is not null)
            {
                taken = card.Groups["value"].Value + "/" + card.Groups["suit"].Value;
                game.Click(Int(card.Groups["x"].Value), Int(card.Groups["y"].Value));
            }
            else
            {
                var deck = table.Groups["deckAt"].Value;
                Assert.True(deck != "none", "Level 1 ran out of deck cards before a card could be collected.\n" + game.Describe());
                var xy = deck.Split(',');
                game.Click(Int(xy[0]), Int(xy[1]));
            }
            WaitForReport(game, before + 1);
        }

        Assert.NotNull(taken);
        var open = TableLine().Matches(game.StandardError)[^1].Groups["open"].Value;
        Assert.Equal(taken, open);
        Assert.True(Coins(session) > coinsBefore, $"The coins stayed at {coinsBefore}.");

        game.WaitForExit(TimeSpan.FromSeconds(60));
        var image = PngImage.Load(shot);
        Assert.True(image.Fraction(OpenPile.Inset(10), ImageAnalysis.IsWhitish) > 0.3,
            $"The open pile shows no face: average {image.Average(OpenPile)}.");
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

    private static int Coins(WindowSession session)
    {
        using var profile = JsonDocument.Parse(File.ReadAllText(Path.Combine(session.DataDirectory, "Data")));
        var field = profile.RootElement.GetProperty("Fields").EnumerateArray()
            .First(f => f.GetProperty("Name").GetString() == "CurrencyType1" && f.GetProperty("Tag").GetString() == "Currencies");
        return field.GetProperty("Value").GetInt32();
    }

    private static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
