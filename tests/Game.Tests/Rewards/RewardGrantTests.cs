/*
 * Checks that granting a reward adds its quantity to one profile field, found by the reward's
 * subtype and the tag of its type, and that the new value reaches the profile file. xUnit builds a
 * new instance for each case, so each one starts from its own ProfileHost in its own temporary
 * directory. Grants act on the static Player, and the tests compare snapshots of its fields from
 * before and after. The combo prize test at the end needs no profile.
 */
using Game.Tests.Support;
using Newtonsoft.Json.Linq;
using TalvenorEngine;

namespace Game.Tests.Rewards;

using Player = TalvenorEngine.Player;

public sealed class RewardGrantTests : IDisposable
{
    private readonly TempDirectory dir = new();
    private readonly ProfileHost profile;

    public RewardGrantTests() => profile = new ProfileHost(dir.Path);

    public void Dispose()
    {
        // The host goes first because its profile lives in the directory deleted next.
        profile.Dispose();
        dir.Dispose();
    }

    /// <summary>
    /// Values are kept as JSON text, so a snapshot holds the state of that moment and compares by
    /// content: an int 5 and a long 5 are equal here.
    /// </summary>
    private Dictionary<(string, string), string> Snapshot() =>
        Player.Instance!.Data!.Fields.ToDictionary(f => (f.Name, f.Tag), f => Newtonsoft.Json.JsonConvert.SerializeObject(f.Value));

    /// <summary>
    /// Reads the file, not the memory of Player. Json.NET turns a whole number into a long, hence
    /// the cast where the result is compared.
    /// </summary>
    private object? SavedValue(string name, string tag) =>
        ((JArray)JObject.Parse(File.ReadAllText(profile.ProfilePath))["Fields"]!)
        .First(f => (string?)f["Name"] == name && (string?)f["Tag"] == tag)["Value"]!.ToObject<object>();

    /// <summary>
    /// The expected totals include the starting value: CurrencyType1 starts at 6000, so 500 gives
    /// 6500 and -1000 gives 5000, while Joker goes from 1 to 4.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Currency, "CurrencyType1", "Currencies", 500, 6500)]
    [InlineData(RewardType.Currency, "CurrencyType1", "Currencies", -1000, 5000)]
    [InlineData(RewardType.Booster, "DoubleWild", "Boosters", 2, 2)]
    [InlineData(RewardType.PowerUp, "Joker", "PowerUps", 3, 4)]
    [InlineData(RewardType.Other, "FreeRound", "Items", 1, 1)]
    public void AGrantAddsToTheFieldOfItsTagAndWritesTheProfile(RewardType type, string subType, string tag, int quantity, int expected)
    {
        var before = Snapshot();
        RewardGrant.Grant(new RewardData(type, subType, quantity));

        Assert.Equal(tag, RewardGrant.TagOf(type));
        Assert.Equal(expected, Player.GetValueFieldWithName<int>(subType, tag));
        Assert.Equal((long)expected, SavedValue(subType, tag));
        // A field missing from the first snapshot would throw at the lookup, so a grant that
        // creates a field fails as well.
        var changed = Snapshot().Where(kv => before[kv.Key] != kv.Value).Select(kv => kv.Key);
        Assert.Equal([(subType, tag)], changed);
    }

    [Fact]
    public void ValuesLoadedFromTheFileAndWrittenInThisRunBothAdd()
    {
        Assert.IsType<long>(Player.GetObjectValueFieldWithName("CurrencyType1", "Currencies"));
        RewardGrant.Grant(new RewardData(RewardType.Currency, "CurrencyType1", 1));
        // The list form must add both entries for the same field: 6000 + 1 + 10 + 100 = 6111.
        RewardGrant.Grant([new RewardData(RewardType.Currency, "CurrencyType1", 10), new RewardData(RewardType.Currency, "CurrencyType1", 100)]);
        Assert.Equal(6111, Player.GetValueFieldWithName<int>("CurrencyType1", "Currencies"));
    }

    /// <summary>
    /// FreeRound does exist, but under Items, so a Currency reward must not find it there.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Currency, "FreeRound")]
    [InlineData(RewardType.Other, "NoSuchField")]
    [InlineData((RewardType)7, "CurrencyType1")]
    public void ARewardThatNamesNoFieldUnderItsTagGrantsNothing(RewardType type, string subType)
    {
        var before = Snapshot();
        RewardGrant.Grant(new RewardData(type, subType, 5));
        Assert.Equal(before, Snapshot());
    }

    [Theory]
    [InlineData(CurrencyTypes.CurrencyType1, 100, true)]
    [InlineData(CurrencyTypes.CurrencyType1, 5000, true)]
    [InlineData(CurrencyTypes.CurrencyType1, 99, false)]
    [InlineData(CurrencyTypes.CurrencyType3, 5000, false)]
    public void AComboPrizeIsAvailableWithEnoughOfItsOwnKind(CurrencyTypes type, int quantity, bool expected)
    {
        var prize = new Reward(3, new Currency(CurrencyTypes.CurrencyType1, 100));
        Assert.Equal(expected, prize.Available(new Currency(type, quantity)));
        Assert.Equal(expected, prize.Available(type, quantity));
    }
}
