/*
 * Calls the store controller directly, with the game at the map and a local purchase service
 * answering in place of a shop. TakeProduct grants a catalogue item at once, while Purchase first
 * waits for the service's answer and grants only when it is Purchased. Tests read the coins and
 * jokers before and after, and collect the ProductTaken notices in taken and the answers in
 * outcomes. Dispose undoes the shared state: the notice handler, the service and the save lock.
 */
using Architecture.WindowManagment;
using Game.Tests.Support;
using Platform.Diagnostics;
using Platform.Hosting;
using Purchasing;
using TalvenorEngine;
using static Game.Tests.Shop.ShopFixture;

namespace Game.Tests.Shop;

/// <summary>Taking and buying catalogue items through the store controller and the purchase stand-in.</summary>
public sealed class StoreControllerTests : IDisposable
{
    private readonly GameHost game = new();
    private readonly LocalPurchaseService purchases = new();
    private readonly List<string> taken = new();

    public StoreControllerTests()
    {
        PurchaseServices.Use(purchases);
        game.RunToMap();
        StoreController.Instance.ProductTaken += taken.Add;
    }

    public void Dispose()
    {
        // Removes the handler although taken.Add is written anew, because delegates with the same
        // target and method are equal.
        StoreController.Instance.ProductTaken -= taken.Add;
        PurchaseServices.Use(null);
        // One test holds saves back through this static flag; it is released here so that a failed
        // assertion there can't leave it set.
        Player.LockSaves = false;
        game.Dispose();
    }

    private static int Coins => ProfileFields.Coins.Value;

    private static int Jokers => ProfileFields.PowerUp(PowerUpTypes.Joker).Value;

    [Fact]
    public void TakingABundleGrantsEachPayoutOnceCountsItAndRaisesOneNotice()
    {
        Use(bundles: [Product("b", Coins(5000), PowerUp("Joker", 2))]);
        // Read first because the player may already own some; the checks are on the difference.
        var (coins, jokers) = (Coins, Jokers);
        StoreController.Instance.TakeProduct("p.b");
        Assert.Equal((coins + 5000, jokers + 2), (Coins, Jokers));
        // Counts are kept under the item's id "b", while taking and the notice use the store id
        // "p.b".
        Assert.Equal(1, ShopDataProvider.Instance.GetProductPurchasedCount("b"));
        Assert.Equal(["p.b"], taken);

        StoreController.Instance.TakeProduct("p.b");
        Assert.Equal(2, ShopDataProvider.Instance.GetProductPurchasedCount("b"));
    }

    [Fact]
    public void AnUnknownProductIdGrantsNothingAndIsLogged()
    {
        var coins = Coins;
        StoreController.Instance.TakeProduct("tw.nothing");
        Assert.Equal(coins, Coins);
        Assert.Empty(taken);
        Assert.Contains(game.Log.Of(LogKind.Error), m => m.Contains("\"tw.nothing\""));
    }

    [Fact]
    public void APurchaseConfirmedOnTheSheetGrantsOnceAndTapsAfterTheAnswerDoNothing()
    {
        var coins = Coins;
        var outcomes = new List<PurchaseOutcome>();
        StoreController.Instance.Purchase("tw.coins.1", outcomes.Add);
        StoreController.Instance.Purchase("tw.coins.2", outcomes.Add);   // a second tap while the first waits
        // The second request is refused at once and is not queued, so its answer comes before the
        // first one's.
        Assert.Equal([PurchaseOutcome.Busy], outcomes);
        var sheet = purchases.View!;
        Assert.True(sheet.IsShowing);
        Assert.Equal("$0.99", sheet.priceText!.Text);
        game.Host.Tap(sheet.BuyButton!.GameObject);
        // The sheet has already answered. Were this press to count, outcomes would hold a third
        // entry and the coins would rise by 10000.
        sheet.Buy();    // a late second press
        Assert.Equal([PurchaseOutcome.Busy, PurchaseOutcome.Purchased], outcomes);
        Assert.Equal(coins + 5000, Coins);
        Assert.Equal(["tw.coins.1"], taken);
        Assert.False(sheet.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true, false, PurchaseOutcome.Cancelled)]
    [InlineData(false, true, PurchaseOutcome.Failed)]
    public void CancelledAndFailedPurchasesGrantNothingAndAnswerOnALaterFrame(bool cancel, bool fail, PurchaseOutcome expected)
    {
        purchases.CancelNextPurchase = cancel;
        purchases.FailNextPurchase = fail;
        var coins = Coins;
        var outcomes = new List<PurchaseOutcome>();
        StoreController.Instance.Purchase("tw.coins.3", outcomes.Add);
        // The answer must not come from inside the Purchase call, so callers can finish their own
        // set-up first; it arrives within the next two frames.
        Assert.Empty(outcomes);
        game.Host.RunFrames(2);
        Assert.Equal([expected], outcomes);
        Assert.Equal(coins, Coins);
        Assert.Empty(taken);
        Assert.False(purchases.IsPending);
    }

    [Fact]
    public void TheSheetsCancelGrantsNothing()
    {
        var coins = Coins;
        var outcomes = new List<PurchaseOutcome>();
        StoreController.Instance.Purchase("tw.bundle.mega", outcomes.Add);
        game.Host.Tap(purchases.View!.CancelButton!.GameObject);
        Assert.Equal([PurchaseOutcome.Cancelled], outcomes);
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void APurchaseReachesTheProfileFileAtOnceWhileSavesAreHeldBack()
    {
        // With the lock on, an ordinary change such as the coins below is not written, so anything
        // found in the file comes from the take.
        Player.LockSaves = true;
        ProfileFields.Coins.Value = 100;    // held back
        StoreController.Instance.TakeProduct("tw.coins.2");
        var file = File.ReadAllText(game.ProfilePath);
        // 100 held back plus the 12000 granted: the write carries the whole current profile, with
        // the earlier unsaved change in it.
        Assert.Contains("12100", file);
        Assert.Contains("\"coins_2\": 1", file);
    }

    [Fact]
    public void ThePurchaseCompletesAfterTheShopHasClosed()
    {
        var shop = WindowManager.Instance.GetWindow<ShopWindow>()!;
        shop.Open();
        game.Host.RunSeconds(0.5f);
        var coins = Coins;
        StoreController.Instance.Purchase("tw.coins.1");
        // The sheet is still waiting when the window closes. The coins arrive all the same, since
        // granting is the store controller's work and does not depend on the window.
        shop.Close();
        game.Host.Tap(purchases.View!.BuyButton!.GameObject);
        Assert.Equal(coins + 5000, Coins);
    }
}
