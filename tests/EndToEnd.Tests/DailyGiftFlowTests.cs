// The daily gift in the real window: a player who has reached the gifts' level comes back to the map,
// the map's start shows the daily-gift window with today's gift, real clicks on it claim the gift,
// and the profile on disk holds the coins and the claimed day, even when the game is killed at once.
using System.Text.Json;
using System.Text.Json.Nodes;
using EndToEnd.Tests.Harness;
using EndToEnd.Tests.Images;

namespace EndToEnd.Tests;

public sealed class DailyGiftFlowTests
{
    private const int HintX = 270, HintY = 700;   // the window's "tap to claim", clear of every button

    [SkippableFact]
    public void TheMapStartShowsTodaysGiftWhichRealClicksClaim()
    {
        using var session = new WindowSession();
        var coins = ReachTheGiftsLevel(session);

        var game = ClaimOnTheMapStart(session);
        var claimed = PngImage.Load(game.Screenshot(session.PathFor("claimed.png")));
        Assert.True(claimed.Width > 0, game.Describe());
        Assert.True(game.Quit() == 0, game.Describe());

        Assert.Equal(coins + 500, Field(session, "CurrencyType1", "Currencies"));
        Assert.Equal(1, Record(session)["TotalGetCount"]!.GetValue<int>());
    }

    /// <summary>
    /// Killed (SIGKILL, no quit path) right after the claim: the claim and its coins were on disk
    /// already, no half-written profile write is left, and the next start offers no second claim.
    /// </summary>
    [SkippableFact]
    public void AClaimMadeBeforeAKillIsKeptAndNotMadeAgainAfterTheRestart()
    {
        using var session = new WindowSession();
        var coins = ReachTheGiftsLevel(session);

        ClaimOnTheMapStart(session).Kill();
        Assert.Equal(coins + 500, Field(session, "CurrencyType1", "Currencies"));
        Assert.Equal(1, Record(session)["TotalGetCount"]!.GetValue<int>());
        Assert.Empty(Directory.GetFiles(session.DataDirectory, ".Data.*.tmp"));

        var again = session.Launch();
        again.WaitForWindow(WindowSession.WindowTimeout);
        again.PassPrompts();
        Assert.DoesNotContain("daily-gift-claimed", again.StandardError, StringComparison.Ordinal);
        Assert.True(again.Quit() == 0, again.Describe());
        Assert.Equal(coins + 500, Field(session, "CurrencyType1", "Currencies"));
        Assert.Equal(1, Record(session)["TotalGetCount"]!.GetValue<int>());
    }

    /// <summary>A first start past the opening, then the level of the gifts set in the profile; gives the coins then.</summary>
    private static int ReachTheGiftsLevel(WindowSession session)
    {
        var first = session.Launch();
        first.WaitForWindow(WindowSession.WindowTimeout);
        first.PassOpening();
        Assert.True(first.Quit() == 0, first.Describe());
        SetLevel(session, 5);
        return Field(session, "CurrencyType1", "Currencies");
    }

    /// <summary>A start whose map shows today's gift, clicked until the game reports the claim.</summary>
    private static GameProcess ClaimOnTheMapStart(WindowSession session)
    {
        var game = session.Launch();
        game.WaitForWindow(WindowSession.WindowTimeout);
        game.WaitForError("map-queue daily-gift", WindowSession.WindowTimeout);
        for (var tap = 0; tap < 300 && !game.StandardError.Contains("daily-gift-claimed", StringComparison.Ordinal); tap++)
        {
            game.Click(HintX, HintY);
            game.Sync();
        }
        game.WaitForError("daily-gift-claimed", WindowSession.WindowTimeout);
        return game;
    }

    private static void SetLevel(WindowSession session, int level)
    {
        var path = Path.Combine(session.DataDirectory, "Data");
        var root = JsonNode.Parse(File.ReadAllText(path))!;
        foreach (var field in root["Fields"]!.AsArray())
        {
            if ((string?)field!["Name"] == "Level" && (string?)field["Tag"] == "Progress") field["Value"] = level;
        }
        File.WriteAllText(path, root.ToJsonString());
    }

    private static JsonNode Record(WindowSession session)
    {
        var root = JsonNode.Parse(File.ReadAllText(Path.Combine(session.DataDirectory, "Data")))!;
        return root["Fields"]!.AsArray().First(f => (string?)f!["Name"] == "Data" && (string?)f["Tag"] == "Daily Gift System")!["Value"]!;
    }

    private static int Field(WindowSession session, string name, string tag)
    {
        using var profile = JsonDocument.Parse(File.ReadAllText(Path.Combine(session.DataDirectory, "Data")));
        return profile.RootElement.GetProperty("Fields").EnumerateArray()
            .First(f => f.GetProperty("Name").GetString() == name && f.GetProperty("Tag").GetString() == tag).GetProperty("Value").GetInt32();
    }
}
