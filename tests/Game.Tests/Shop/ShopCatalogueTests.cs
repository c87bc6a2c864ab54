/*
 * Checks the shop catalogue and the saved shop record. One group of tests looks at the catalogue
 * the game ships with, or swaps in a small one with Use to see how lookups, duplicates and bad
 * payouts are handled. The other writes unlocks and purchase counts, restarts the game on the same
 * data directory and looks at what was read back, also after the record in the file was replaced
 * by an ill-formed one. ShopDataProvider.Instance is fetched again after a restart.
 */
using System.Text.Json;
using Game.Tests.Support;
using Platform.Diagnostics;
using TalvenorEngine;
using static Game.Tests.Shop.ShopFixture;

namespace Game.Tests.Shop;

/// <summary>The shop catalogue as authored and as checked at load, and its saved record in the profile.</summary>
public sealed class ShopCatalogueTests : IDisposable
{
    /// <summary>
    /// Owned by the test and not by the host, so that a second host can start from the files the
    /// first one left.
    /// </summary>
    private readonly TempDirectory data = new();
    private GameHost game;

    public ShopCatalogueTests()
    {
        game = new GameHost(new GameHostOptions { DataDirectory = data.Path });
        game.RunToMap();
    }

    public void Dispose()
    {
        game.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// Ends the running game before touching its file, so that it cannot overwrite the edited
    /// record, and then starts a new one that loads it. Without an argument the file stays as the
    /// game left it.
    /// </summary>
    private void Restart(string? recordJson = null)
    {
        game.Dispose();
        if (recordJson is not null) SetRecordInFile(recordJson);
        game = new GameHost(new GameHostOptions { DataDirectory = data.Path });
        game.RunToMap();
    }

    /// <summary>
    /// Replaces the value of the field named "Data" with the tag "Shop System" and leaves the other
    /// fields alone. The argument has to be valid JSON, because it is parsed before it goes in.
    /// </summary>
    private void SetRecordInFile(string json)
    {
        var path = Path.Combine(data.Path, "Data");
        var root = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(path))!;
        foreach (var field in root["Fields"]!.AsArray())
        {
            if ((string?)field!["Name"] == "Data" && (string?)field["Tag"] == "Shop System") field["Value"] = System.Text.Json.Nodes.JsonNode.Parse(json);
        }
        File.WriteAllText(path, root.ToJsonString());
    }

    private string RecordInFile()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(data.Path, "Data")));
        // The raw text is a string of its own, so it outlives the document disposed on return.
        return doc.RootElement.GetProperty("Fields").EnumerateArray()
            .First(f => f.GetProperty("Name").GetString() == "Data" && f.GetProperty("Tag").GetString() == "Shop System").GetProperty("Value").GetRawText();
    }

    [Fact]
    public void TheShippedCatalogueHoldsSixProductsThreeBundlesAndThreeOffersWithUniqueIdsAndGrantablePayouts()
    {
        var shop = ShopDataProvider.Instance;
        Assert.Equal(6, shop.GetAllProducts().Count);
        Assert.Equal(3, shop.GetAllBundles().Count);
        Assert.Equal(3, shop.GetAllOffers().Count);
        // Items refused at load are logged as errors with this prefix, so none may appear for the
        // shipped catalogue.
        Assert.DoesNotContain(game.Log.Of(LogKind.Error), m => m.StartsWith("ShopDataProvider", StringComparison.Ordinal));
        var all = shop.GetAllItems();
        Assert.Equal(all.Count, all.Select(i => i.Id).Distinct().Count());
        // Item ids and store product ids are separate keys, and each must be unique across
        // products, bundles and offers.
        Assert.Equal(all.Count, all.Select(i => i.ProductId).Distinct().Count());
        Assert.All(shop.GetAllProducts(), p => Assert.False(p.IsBundle));
        Assert.All(shop.GetAllBundles(), b => Assert.True(b.IsBundle));
        Assert.Equal(3, shop.GetAllOffers().Select(o => o.UnlockCondition).Distinct().Count());
        // A name equal to its key would mean that the text is missing.
        Assert.All(all, i => Assert.NotEqual(i.ProductNameKey, Localizator.GetText(i.ProductNameKey)));
        Assert.Equal((10, 5, 1000), (shop.GetShowOfferWinStreak(), shop.GetShowOfferLoseStreak(), shop.GetAdReward()));
    }

    [Fact]
    public void LookupsSearchProductsThenBundlesThenOffersAndTheTypedFormsGiveNullOnAMismatch()
    {
        var product = Product("same", Coins(100));
        var offer = Offer("same", 1);
        var bundle = Product("b1", Coins(1), PowerUp("Joker", 1));
        // The id "same" is used by a product and an offer. The product is found first, and the
        // offer is reported as a duplicate.
        Use(products: [product], bundles: [bundle], offers: [offer, Offer("o2", 1)]);
        var shop = ShopDataProvider.Instance;
        Assert.Same(product, shop.GetItemData("same"));
        // The typed form takes the first match, a product, and gives null for the wrong type
        // instead of searching on to the offer.
        Assert.Null(shop.GetItemData<OfferData>("same"));
        Assert.Same(bundle, shop.GetItemDataByProductId("p.b1"));
        Assert.NotNull(shop.GetItemData<OfferData>("o2"));
        // Ids are compared with case.
        Assert.Null(shop.GetItemData("SAME"));
        Assert.Contains(game.Log.Of(LogKind.Error), m => m.Contains("the id \"same\" of the offers is used by an earlier item"));
    }

    [Fact]
    public void BadPayoutsAndItemsAreLoggedAndLeftOut()
    {
        // Covers both levels of checking. "good" loses two of its three payouts and stays; "empty"
        // and "negative" are left with none and drop out; "twin" has its own id but repeats the
        // product id of "good".
        Use(products:
        [
            Product("good", Coins(100), new RewardData(RewardType.PowerUp, "Nothing", 1), new RewardData((RewardType)7, "Joker", 1)),
            Product("empty", new RewardData(RewardType.Currency, "Gems", 5)),
            Product("negative", Coins(-5)),
            new ProductData("twin", "p.good", [Coins(1)]),
        ]);
        var shop = ShopDataProvider.Instance;
        var good = Assert.Single(shop.GetAllProducts());
        Assert.Equal("good", good.Id);
        Assert.Single(good.Payouts);
        var errors = game.Log.Of(LogKind.Error).Where(m => m.StartsWith("ShopDataProvider", StringComparison.Ordinal)).ToList();
        Assert.Contains(errors, m => m.Contains("no field \"Nothing\" under \"PowerUps\""));
        Assert.Contains(errors, m => m.Contains("kind 7"));
        Assert.Contains(errors, m => m.Contains("\"empty\" of the products has no payout"));
        Assert.Contains(errors, m => m.Contains("not above 0"));
        Assert.Contains(errors, m => m.Contains("product id \"p.good\""));
    }

    [Fact]
    public void TheFirstStartStoresAnEmptyRecordAndARestartReadsUnlocksAndCountsBack()
    {
        Assert.Equal("{\"UnlockedOffers\":{},\"PurchasedProducts\":{}}", Compact(RecordInFile()));
        var end = new DateTime(2031, 5, 6, 10, 0, 0, DateTimeKind.Utc);
        var shop = ShopDataProvider.Instance;
        shop.SetOfferUnlocked("offer_welcome", new ShopDataProvider.OfferSaveData(end));
        // A second unlock of the same offer is ignored, so the end time read back later is the
        // first one and not a day later.
        shop.SetOfferUnlocked("offer_welcome", new ShopDataProvider.OfferSaveData(end.AddDays(1)));
        shop.SetProductPurchssed("coins_1");
        shop.SetProductPurchssed("coins_1");
        // The record handed out is the live one: a purchase made after this call shows up in it.
        var shared = shop.GetSaveData();
        shop.SetProductPurchssed("coins_2");
        Assert.Equal(1, shared.PurchasedProducts["coins_2"]);

        Restart();
        shop = ShopDataProvider.Instance;
        var saved = shop.GetUnlockedOffer("offer_welcome")!;
        Assert.Equal(end, saved.EndTime);
        // DateTime equality ignores the kind, so the check above would also pass for a local time
        // with the same digits.
        Assert.Equal(DateTimeKind.Utc, saved.EndTime.Kind);
        Assert.Equal(2, shop.GetProductPurchasedCount("coins_1"));
        Assert.Equal(1, shop.GetProductPurchasedCount("coins_2"));
    }

    [Fact]
    public void SettingAnUnlockedOfferAgainWritesNothing()
    {
        var shop = ShopDataProvider.Instance;
        shop.SetOfferUnlocked("offer_welcome", new ShopDataProvider.OfferSaveData(DateTime.UtcNow));
        var path = Path.Combine(data.Path, "Data");
        var before = File.GetLastWriteTimeUtc(path);
        // Moves the file time back an hour, so that any write would show clearly, however coarse
        // the file system's time stamps are.
        File.SetLastWriteTimeUtc(path, before.AddHours(-1));
        shop.SetOfferUnlocked("offer_welcome", new ShopDataProvider.OfferSaveData(DateTime.UtcNow.AddDays(3)));
        Assert.Equal(before.AddHours(-1), File.GetLastWriteTimeUtc(path));
    }

    /// <summary>
    /// Each record is valid JSON with one wrong shape: a number for a date, an array for the
    /// offers, a word for a count. The whole record is replaced by an empty one, and start-up goes
    /// on.
    /// </summary>
    [Theory]
    [InlineData("{\"UnlockedOffers\":{\"offer_welcome\":{\"EndTime\":12}},\"PurchasedProducts\":{}}")]
    [InlineData("{\"UnlockedOffers\":[],\"PurchasedProducts\":{}}")]
    [InlineData("{\"UnlockedOffers\":{},\"PurchasedProducts\":{\"coins_1\":\"two\"}}")]
    public void AnUnreadableOrIllFormedRecordIsLoggedAndReplacedAndStartUpReachesTheMap(string record)
    {
        Restart(record);
        Assert.Equal("Map", game.ActiveScene);
        Assert.Contains(game.Log.Of(LogKind.Error), m => m.Contains("the saved shop record could not be read"));
        Assert.Equal("{\"UnlockedOffers\":{},\"PurchasedProducts\":{}}", Compact(RecordInFile()));
    }

    [Theory]
    [InlineData("{\"UnlockedOffers\": ", "")]
    [InlineData("[1, 2]", "it is not a record")]
    [InlineData("{\"UnlockedOffers\":{\"a\":{\"EndTime\":\"soon\"}}}", "the offer \"a\" has no readable \"EndTime\"")]
    public void TextThatIsNoRecordIsNamedAsTheProblem(string text, string problem)
    {
        // Parse reports failure by returning null and a reason. Text that is not valid JSON can be
        // tried only here, since SetRecordInFile could not insert it.
        Assert.Null(ShopDataProvider.ShopSaveData.Parse(text, out var why));
        Assert.NotNull(why);
        Assert.Contains(problem, why);
    }

    /// <summary>
    /// Drops the whitespace, so records compare equal however the file is indented. The order of
    /// the properties still counts.
    /// </summary>
    private static string Compact(string json) => JsonSerializer.Serialize(JsonDocument.Parse(json).RootElement);
}
