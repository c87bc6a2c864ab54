// The progress ledger that the kill checks stand on: the profile file and the profile in memory read
// the same, and each durable part that a later file lacks is named, as is a star count that does not
// add up or coins below zero.
using Game.Tests.Support;
using Newtonsoft.Json.Linq;
using TalvenorEngine;

namespace Game.Tests.Restarts;

/// <summary>
/// Fills a profile with known values, then compares ledgers read from its file and from memory. The
/// constructor sets the same starting profile for each test, and the expected messages are worked
/// out from those numbers. Tests of a loss read a ledger first, change one field of the file
/// through Rewrite, read the file again and expect exactly one message.
/// </summary>
public sealed class ProgressLedgerTests : IDisposable
{
    private readonly TempDirectory data = new();
    private readonly ProfileHost profile;

    public ProgressLedgerTests()
    {
        profile = new ProfileHost(data.Path);
        // Level 7 means six levels won, and the six stars below match that with nothing paid for
        // quests. Changing either number alone breaks the sum that Inconsistencies checks.
        ProfileFields.Level.Value = 7;
        ProfileFields.Stars.Value = 6;
        ProfileFields.LevelCount.Value = 9;
        ProfileFields.CompletedQuests.Value = new List<string> { "1", "2" };
        ProfileFields.CompletedLocations.Value = new List<string> { "0" };
        ProfileFields.PlayerName.Value = "Rex";
        ProfileFields.SafeUseCount.Value = 2;
        ProfileFields.ShopRecord.Value = JObject.Parse("""{"UnlockedOffers": {}, "PurchasedProducts": {"coins_1": 2}}""");
        // The last argument is the number of claims, which the ledger reports as DailyClaims.
        ProfileFields.DailyGiftRecord.Value = new DailyGiftsDataProvider.DailyGiftSaveData(0, 2, 0, 2, new DateTime(2026, 3, 3, 0, 0, 0, DateTimeKind.Utc), 3).ToToken();
        ProfileFields.TutorialRecord.Value = JObject.Parse("""{"Completed": ["FIRST_LEVEL"], "Granted": ["FIRST_LEVEL/done/0"]}""");
        ProfileFields.DialoguesRecord.Value = JObject.Parse("""{"Completed": ["0"]}""");
    }

    /// <summary>
    /// The profile goes first, as its file lies in the directory that is deleted after it.
    /// </summary>
    public void Dispose()
    {
        profile.Dispose();
        data.Dispose();
    }

    [Fact]
    public void TheFileAndTheProfileInMemoryReadTheSameAndAddUp()
    {
        var file = ProgressLedger.FromFile(data.Path);
        var memory = ProgressLedger.FromMemory();
        Assert.Equal(memory.ToString(), file.ToString());
        // MissingIn works in one direction only, so it is asked both ways to show that neither
        // side holds more.
        Assert.Empty(memory.MissingIn(file));
        Assert.Empty(file.MissingIn(memory));
        Assert.Empty(file.Inconsistencies());
        Assert.Equal((7, 3, 2, "Rex"), (file.Level, file.DailyClaims, file.ProductsTaken["coins_1"], file.PlayerName));
        Assert.Equal(["FIRST_LEVEL/done/0"], file.TutorialGrants);
    }

    /// <summary>
    /// Each value is JSON text, so a string needs its own quotes: "\"[]\"" is a name made of two
    /// brackets, while "[]" is an empty list.
    /// </summary>
    [Theory]
    [InlineData("Level", "Progress", "6", "the level went back from 7 to 6")]
    [InlineData("Level Count", "Count", "8", "the levels started went back from 9 to 8")]
    [InlineData("Completed Quests", "Quest System", """["1"]""", "completed quests lost: 2")]
    [InlineData("Completed Locations", "Location System", "[]", "completed locations lost: 0")]
    [InlineData("Use Count", "Safe System", "1", "the coin safe's payouts went back from 2 to 1")]
    [InlineData("Player Name", "Player", "\"[]\"", "the name \"Rex\" became \"[]\"")]
    [InlineData("Data", "Shop System", """{"UnlockedOffers": {}, "PurchasedProducts": {"coins_1": 1}}""", "the product coins_1 taken went back from 2 to 1")]
    [InlineData("Data", "Tutorial System", """{"Completed": [], "Granted": ["FIRST_LEVEL/done/0"]}""", "completed tutorials lost: FIRST_LEVEL")]
    [InlineData("Data", "Dialogues System", """{"Completed": []}""", "completed dialogues lost: 0")]
    public void WhatALaterFileLacksIsNamed(string name, string tag, string value, string expected)
    {
        // Must be read before Rewrite, which changes the very file it comes from.
        var before = ProgressLedger.FromFile(data.Path);
        Rewrite(name, tag, JToken.Parse(value));
        // Expects the whole list, so a change that also set off a second message would fail.
        Assert.Equal([expected], before.MissingIn(ProgressLedger.FromFile(data.Path)));
    }

    [Fact]
    public void FewerDailyClaimsAreNamed()
    {
        var before = ProgressLedger.FromFile(data.Path);
        Rewrite("Data", "Daily Gift System", new DailyGiftsDataProvider.DailyGiftSaveData(0, 1, 0, 1, new DateTime(2026, 3, 2, 0, 0, 0, DateTimeKind.Utc), 2).ToToken());
        Assert.Equal(["the daily-gift claims went back from 3 to 2"], before.MissingIn(ProgressLedger.FromFile(data.Path)));
    }

    /// <summary>
    /// In the first case the star count drops to 5 while level 7 still implies 6 won and 0 were
    /// paid, so 5 differs from 6 - 0.
    /// </summary>
    [Theory]
    [InlineData("CurrencyType3", "5", "5 stars after 6 levels won and 0 stars paid for quests 1, 2")]
    [InlineData("CurrencyType1", "-1", "the coins are -1")]
    public void StarsThatDoNotAddUpAndCoinsBelowZeroAreNamed(string name, string value, string expected)
    {
        Rewrite(name, "Currencies", JToken.Parse(value));
        Assert.Equal([expected], ProgressLedger.FromFile(data.Path).Inconsistencies());
    }

    /// <summary>
    /// Changes only the file; the profile in memory keeps its old values, so the result has to be
    /// read with FromFile.
    /// </summary>
    private void Rewrite(string name, string tag, JToken value)
    {
        var root = JObject.Parse(File.ReadAllText(profile.ProfilePath));
        // The name alone is not enough, as several systems store a field called Data; name and tag
        // together pick one. Single throws if none or more than one matches, so a misspelt row
        // cannot pass unnoticed.
        var field = root["Fields"]!.Children<JObject>().Single(f => (string?)f["Name"] == name && (string?)f["Tag"] == tag);
        field["Value"] = value;
        File.WriteAllText(profile.ProfilePath, root.ToString());
    }
}
