/*
 * Runs the game to the map with a local purchase service, then drives the shop window through taps
 * and engine time. The constructor replaces the map display's link hooks with ones that flip
 * hudOpen and record each call in hud, which lets tests check when the shop closes and reopens the
 * display. Tests that need the window fully open go through OpenShop; those about payment compare
 * the profile's coins before and after. Dispose clears the shared hooks and service before the
 * game goes.
 */
using Architecture.WindowManagment;
using Game.Tests.Support;
using Pellwick;
using Platform.Diagnostics;
using Platform.Hosting;
using Purchasing;
using TalvenorEngine;
using static Game.Tests.Shop.ShopFixture;

namespace Game.Tests.Shop;

/// <summary>The shop window on the map: what it shows, how it closes, its ad item and what a take does.</summary>
public sealed class ShopWindowTests : IDisposable
{
    private readonly GameHost game = new();
    private readonly LocalPurchaseService purchases = new();
    /// <summary>
    /// Answers IsOpenCheck. Closing and Opening flip it, so the shop sees a display that follows
    /// its own calls.
    /// </summary>
    private bool hudOpen = true;
    private readonly List<string> hud = new();

    public ShopWindowTests()
    {
        PurchaseServices.Use(purchases);
        game.RunToMapHud();
        // The hooks go in after the display has opened, so the start-up's own opening is not
        // recorded in hud.
        MapHudLink.IsOpenCheck = () => hudOpen;
        MapHudLink.Closing = () => { hud.Add("close"); hudOpen = false; };
        MapHudLink.Opening = () => { hud.Add("open"); hudOpen = true; };
    }

    public void Dispose()
    {
        // These hooks are static and capture this instance, so left in place they would reach into
        // the next test.
        MapHudLink.IsOpenCheck = null;
        MapHudLink.Closing = MapHudLink.Opening = null;
        PurchaseServices.Use(null);
        game.Dispose();
    }

    private HeadlessHost Host => game.Host;

    private static ShopWindow Shop => WindowManager.Instance.GetWindow<ShopWindow>()!;

    private void OpenShop()
    {
        ShopWindowRequest.Open();
        Host.RunSeconds(1f);
        Assert.True(Shop.IsOpen);
    }

    [Fact]
    public void TheAdItemComesFirstThenBundlesThenProductsAndAnItemWithTwoPayoutsIsABundleWhereverItIsListed()
    {
        // p2 is listed as a product but has two payouts, so it must get a bundle's view; the other
        // products have one payout each.
        Use(products: [Product("p1", Coins(100)), Product("p2", Coins(5000), PowerUp("Joker", 1)), Product("p3", Coins(300))],
            bundles: [Product("b1", Coins(5000), PowerUp("Joker", 1), PowerUp("Undo", 1), PowerUp("ExtraCards", 1)), Product("b2", Coins(1), PowerUp("Joker", 1))]);
        OpenShop();
        var items = Shop.Items;
        Assert.Same(Shop.AdProductItem, items[0]);
        // The item list keeps catalogue order, bundles before products. p2 stays between p1 and p3
        // here and differs only in its view type and parent.
        Assert.Equal(["b1", "b2", "p1", "p2", "p3"], items.Skip(1).Select(i => i.Data!.Id));
        Assert.IsType<UIShopBundleItem>(items[4]);
        Assert.Equal(Shop.bundlesRoot, items[4].Transform.Parent);
        Assert.IsType<UIShopProductItem>(items[3]);
        var b1 = (UIShopBundleItem)items[1];
        Assert.Equal(5000, b1.CoinsItem!.Amount);
        // Coins have their own item, so only the other payouts fill the rows: b1 has three, giving
        // 2 above and 1 below, and b2 has one, giving 1 and 0.
        Assert.Equal((2, 1), (b1.TopContentRoot!.ChildCount, b1.BottomContentRoot!.ChildCount));
        var b2 = (UIShopBundleItem)items[2];
        Assert.Equal((1, 0), (b2.TopContentRoot!.ChildCount, b2.BottomContentRoot!.ChildCount));
        Assert.Equal(1000, Shop.AdProductItem!.CoinsItem!.Amount);
        Assert.All(items, i => Assert.Equal(1f, i.CanvasGroup!.Alpha, 3));
        Assert.Equal(["close"], hud);
    }

    /// <summary>
    /// An odd payout goes to the top row: five split into 3 and 2. Zero is covered too, and gives
    /// an empty top row.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    public void TheTopRowTakesTheFirstHalfRoundedUp(int payouts, int top) => Assert.Equal(top, RewardRows.TopCount(payouts));

    [Fact]
    public void ViewsFadeInOneAfterAnother()
    {
        ShopWindowRequest.Open();
        // Sampled while the fades are still running; once they end, the alphas are all 1 and the
        // order can't be seen.
        Host.RunSeconds(0.1f);
        var alphas = Shop.Items.Take(4).Select(i => i.CanvasGroup!.Alpha).ToList();
        Assert.True(alphas[0] > alphas[1] && alphas[1] > alphas[2] && alphas[2] > alphas[3], string.Join(", ", alphas));
    }

    [Fact]
    public void ASecondCloseAndATakeWhileClosingDoNothingAndTheHudComesBackOnce()
    {
        OpenShop();
        var coins = ProfileFields.Coins.Value;
        Host.Tap(Shop.CloseButton!.GameObject);
        Assert.True(Shop.IsClosing);
        // Both calls arrive while the close is still running. The single "open" in hud shows that
        // the second close did not bring the display back again.
        Shop.Hide();
        Shop.OnItemBuyClicked("coins_1");
        Host.RunSeconds(1f);
        Assert.False(Shop.IsOpen);
        Assert.False(purchases.IsPending);
        Assert.Equal(coins, ProfileFields.Coins.Value);
        Assert.Equal(["close", "open"], hud);
    }

    [Fact]
    public void AHudThatWasClosedStaysClosed()
    {
        // The shop must remember that it found the display closed: it neither closes it on opening
        // nor opens it on closing, so hud stays empty.
        hudOpen = false;
        OpenShop();
        Host.Tap(Shop.CloseButton!.GameObject);
        Host.RunSeconds(1f);
        Assert.Empty(hud);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheProcessingViewCoversAPurchaseAndGoesOnEveryOutcome(int outcome)
    {
        OpenShop();
        var coins = ProfileFields.Coins.Value;
        // Set before the tap, since the purchase reads its outcome from the service. Outcome 0
        // leaves both flags false.
        purchases.CancelNextPurchase = outcome == 1;
        purchases.FailNextPurchase = outcome == 2;
        Host.Tap(Shop.Items.First(i => i.Data?.Id == "coins_2").BuyButton!.GameObject);
        Assert.True(Shop.IsProcessing);
        // Only a purchase that is to succeed needs the sheet's button; a cancelled or failed one
        // answers by itself within the half second below.
        if (outcome == 0) Host.Tap(purchases.View!.BuyButton!.GameObject);
        Host.RunSeconds(0.5f);
        Assert.False(Shop.IsProcessing);
        Assert.Equal(coins + (outcome == 0 ? 12000 : 0), ProfileFields.Coins.Value);
        Assert.True(Shop.IsOpen);
    }

    [Theory]
    [InlineData(true, 1000)]
    [InlineData(false, 0)]
    public void ARewardedAdWatchedToTheEndPaysTheAdRewardAndBothEndsHideTheProcessingView(bool watched, int paid)
    {
        OpenShop();
        // Ads load in engine time after launch, so a tap before one is ready would take the error
        // path instead.
        Host.RunUntil(() => AdsManager.HasLoadedAd(AdsManager.EAdType.REWARDED), "a rewarded ad to load", 1200);
        var coins = ProfileFields.Coins.Value;
        Host.Tap(Shop.AdProductItem!.BuyButton!.GameObject);
        Host.RunFrames(2);
        Assert.True(Shop.IsProcessing);
        // Closing early forfeits the reward. Without this tap the ad plays to its end and pays
        // 1000, the amount shown on the ad item.
        if (!watched) Host.Tap(game.Ads.View!.CloseButton!.GameObject);
        Host.RunUntil(() => !game.Ads.IsShowing, "the ad to end", 2400);
        Host.RunSeconds(0.5f);
        Assert.False(Shop.IsProcessing);
        Assert.Equal(coins + paid, ProfileFields.Coins.Value);
    }

    [Fact]
    public void WithNoAdToShowTheErrorIsLoggedAndTheShopIsUnchanged()
    {
        OpenShop();
        game.Ads.FailLoads = true;
        // Uses up the ads that were loaded before loads began to fail. FailLoads is set first, as
        // fresh loads could otherwise keep this loop going. Each ad is closed early and given half
        // a second to go before the next tap.
        while (AdsManager.HasLoadedAd(AdsManager.EAdType.REWARDED))
        {
            Host.Tap(Shop.AdProductItem!.BuyButton!.GameObject);
            Host.Tap(game.Ads.View!.CloseButton!.GameObject);
            Host.RunSeconds(0.5f);
        }
        Host.Tap(Shop.AdProductItem!.BuyButton!.GameObject);
        Assert.Contains("Can't load AD for Shop. Code: NOT_LOADED", game.Log.Of(LogKind.Error));
        Assert.False(Shop.IsProcessing);
        Assert.True(Shop.IsOpen);
    }

    [Fact]
    public void APayoutWithoutAnIconTemplateIsSkippedAndTheShopStillCloses()
    {
        // Leaving out the coins, two payouts share the rows, one each. "Real" comes first and
        // takes the top place, so skipping it leaves that row empty without moving the joker up.
        Use(bundles: [Product("b", Coins(10), new RewardData(RewardType.Currency, "Real", 1), PowerUp("Joker", 1))]);
        OpenShop();
        var bundle = (UIShopBundleItem)Shop.Items[1];
        Assert.Equal((0, 1), (bundle.TopContentRoot!.ChildCount, bundle.BottomContentRoot!.ChildCount));   // the joker keeps its row
        Assert.Contains(game.Log.Of(LogKind.Warning), m => m.Contains("Currency_Real_0"));
        Host.Tap(Shop.CloseButton!.GameObject);
        Host.RunSeconds(1f);
        Assert.False(Shop.IsOpen);
    }
}
