// The shop in the real window: a player too short of coins for the next level presses Play in the
// start-level window, the shop opens, a coin product is taken through the purchase stand-in's
// confirmation with real clicks, the coins counter shows the new amount, and Play starts the level.
using System.Text.Json;
using System.Text.Json.Nodes;
using EndToEnd.Tests.Harness;
using EndToEnd.Tests.Images;

namespace EndToEnd.Tests;

/// <summary>
/// The game is launched twice on one session directory. The first run leaves a profile on disk, the
/// test edits that file, and the second run plays from the edited values.
/// </summary>
public sealed class ShopFlowTests
{
    /// <summary>
    /// Click points in window pixels. They follow the window's layout, so a moved button needs its
    /// pair changed here.
    /// </summary>
    private const int MapPlayX = 270, MapPlayY = 870;
    private const int StartPlayX = 270, StartPlayY = 790;
    private const int FirstProductBuyX = 97, FirstProductBuyY = 704;   // "Handful of coins", 5 000 coins
    private const int ConfirmBuyX = 365, ConfirmBuyY = 610;
    private const int CloseX = 500, CloseY = 40;
    private static readonly PixelRect CoinsCount = new(100, 25, 90, 45);

    [SkippableFact]
    public void ShortOfCoinsTheStartWindowLeadsToTheShopWhereABoughtProductPaysForTheLevel()
    {
        using var session = new WindowSession();
        var first = session.Launch();
        first.WaitForWindow(WindowSession.WindowTimeout);
        first.PassOpening();
        // The profile is edited only once the first run has exited, so that the file is not
        // changed under a running game.
        Assert.True(first.Quit() == 0, first.Describe());
        // 100 coins are below the 1500 that the last balance check takes off for the level, which
        // is why Play leads to the shop first.
        SetFields(session, ("Level", "Progress", 3), ("CurrencyType1", "Currencies", 100));

        var game = session.Launch();
        game.WaitForWindow(WindowSession.WindowTimeout);
        game.PassPrompts();
        // A daily gift may be claimed while the prompts are passed, so the later sums start from
        // the reported balance and not from a fixed 100.
        var held = CoinsAfterTheDailyGift(game.StandardError, 100);
        game.Click(MapPlayX, MapPlayY);
        game.WaitForShown("window=StartLevelWindow");
        game.Click(StartPlayX, StartPlayY);
        game.WaitForShown("window=ShopWindow");
        var before = PngImage.Load(game.Screenshot(session.PathFor("shop.png")));

        game.Click(FirstProductBuyX, FirstProductBuyY);
        game.WaitForError("purchase-confirm-shown", WindowSession.WindowTimeout);
        game.Settle();
        game.Click(ConfirmBuyX, ConfirmBuyY);
        // With no gift claimed, held is 100 and the awaited line ends in coins=5100.
        game.WaitForError($"shop-taken product=tw.coins.1 coins={held + 5000}", WindowSession.WindowTimeout);
        game.Settle();
        var after = PngImage.Load(game.Screenshot(session.PathFor("bought.png")));
        Assert.True(before.Changed(after, CoinsCount) > 0.05, "The coins counter did not change after the purchase.");

        // Closing the shop uncovers the start-level window again, so the same Play point is
        // clicked a second time, now with enough coins.
        game.Click(CloseX, CloseY);
        game.Settle();
        game.Click(StartPlayX, StartPlayY);
        game.WaitForShown("scene=Level");
        Assert.True(game.Quit() == 0, game.Describe());

        // Read after the game has quit. Without a gift this is 100 + 5000 - 1500 = 3600, which
        // shows that the product was credited and the level paid for.
        Assert.Equal(held + 5000 - 1500, Field(session, "CurrencyType1", "Currencies"));
        Assert.Contains("\"coins_1\": 1", File.ReadAllText(Path.Combine(session.DataDirectory, "Data")));
    }

    /// <summary>The coins the map's start left: what the daily gift's claim reported, or the coins set when none was claimed.</summary>
    private static int CoinsAfterTheDailyGift(string log, int set)
    {
        const string tag = "daily-gift-claimed ";
        // The last claim in the log counts; with no claim the given amount is returned unchanged.
        var at = log.LastIndexOf(tag, StringComparison.Ordinal);
        if (at < 0) return set;
        var coins = log.IndexOf("coins=", at, StringComparison.Ordinal) + "coins=".Length;
        // Stops at the first character that is not a digit or at the end of the log, so "coins=350
        // day=1" yields 350.
        var end = coins;
        while (end < log.Length && char.IsDigit(log[end])) end++;
        return int.Parse(log[coins..end], System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Overwrites the Value of fields whose Name and Tag both match. A pair that matches no field
    /// changes nothing, and the file is written back once after all the edits.
    /// </summary>
    private static void SetFields(WindowSession session, params (string Name, string Tag, int Value)[] values)
    {
        var path = Path.Combine(session.DataDirectory, "Data");
        var root = JsonNode.Parse(File.ReadAllText(path))!;
        foreach (var field in root["Fields"]!.AsArray())
        {
            foreach (var (name, tag, value) in values)
            {
                if ((string?)field!["Name"] == name && (string?)field["Tag"] == tag) field["Value"] = value;
            }
        }
        File.WriteAllText(path, root.ToJsonString());
    }

    /// <summary>
    /// First throws when no field has this name and tag, so a missing field fails the test instead
    /// of reading as zero.
    /// </summary>
    private static int Field(WindowSession session, string name, string tag)
    {
        using var profile = JsonDocument.Parse(File.ReadAllText(Path.Combine(session.DataDirectory, "Data")));
        return profile.RootElement.GetProperty("Fields").EnumerateArray()
            .First(f => f.GetProperty("Name").GetString() == name && f.GetProperty("Tag").GetString() == tag).GetProperty("Value").GetInt32();
    }
}
