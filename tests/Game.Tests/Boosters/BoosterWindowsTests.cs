/*
 * Drives the buy window and the information window through real taps and simulated time. The
 * constructor loads both windows, OpenBuy brings the buy window up over the probe entry window,
 * and each test then reads window fields, the profile and the controller. The entry window's open
 * count shows whether control came back to it after a purchase or a close.
 */
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Interface;
using TalvenorEngine;

namespace Game.Tests.Boosters;

public sealed class BoosterWindowsTests : IDisposable
{
    /// <summary>
    /// The 4600 coins lie between two prices on purpose: they cover the Obstacle Smasher at 4500
    /// but not the Double Wild at 5000, so one balance serves both the purchase and the refusal
    /// test.
    /// </summary>
    private readonly BoosterHost boosters = new(level: 16, coins: 4600);

    public BoosterWindowsTests() => boosters.LoadWindows();

    public void Dispose() => boosters.Dispose();

    private BuyBoosterWindow Buy => boosters.Buy;

    private BoostersInfoWindow Info => boosters.Info;

    /// <summary>
    /// Call this once per test: it expects exactly one BUTTON sound so far, and a second opening
    /// would raise that count. The 0.4 seconds let the opening animation settle before anything is
    /// read or tapped.
    /// </summary>
    private void OpenBuy(string id)
    {
        Buy.OpenWithBossterId(id, boosters.Entry);
        Assert.Equal(1, BoosterHost.Sounds("BUTTON"));
        boosters.Host.RunSeconds(0.4f);
    }

    [Theory]
    [InlineData("DoubleWild", "Double Wild", "Two jokers are shuffled into your deck at the start of the level.", "5000")]
    [InlineData("ObstacleSmasher", "Obstacle Smasher", "Clears every lock and obstacle from the table at the start of the level.", "4500")]
    [InlineData("LuckyCardsDrop", "Lucky Cards Drop", "Three cards on the table turn into lucky cards at the start of the level.", "1250")]
    public void TheBuyWindowShowsTheBoosterAndSlidesTheCoinsIn(string id, string name, string description, string price)
    {
        OpenBuy(id);

        Assert.True(Buy.IsOpen);
        Assert.Equal(name, Buy.titleText!.Text);
        Assert.Equal(description, Buy.descriptionText!.Text);
        Assert.Equal("X1", Buy.countText!.Text);
        Assert.Equal(price, Buy.priceText!.Text);
        // Only active children count, and Single fails unless exactly one view is showing.
        var view = Buy.viewRoot!.Children.Single(c => c.GameObject.ActiveSelf);
        Assert.Equal(id + "View_big(Clone)", view.GameObject.Name);
        Assert.Equal(Buy.viewRoot.Width, ((RectTransform)view).Width, 1);
        Assert.Equal(0f, Buy.coinsPanelRoot!.AnchoredPosition.Y, 2);
        Assert.Equal(PopupAnimation.EmergenceState, Buy.animator!.CurrentStateName);
    }

    [Fact]
    public void BuyingWithEnoughCoinsClosesTheWindowAndReturnsToTheEntryWindow()
    {
        OpenBuy("ObstacleSmasher");

        // The price of 4500 leaves 100 of the 4600 coins. The purchase adds one to the stock and
        // enters the booster in ActiveBoosters as false, so it is owned but not switched on.
        boosters.Host.Tap(Buy.buyButton!.GameObject);
        Assert.Equal(100, ProfileFields.Coins.Value);
        Assert.Equal(1, ProfileFields.Booster("ObstacleSmasher").Value);
        Assert.False(boosters.Controller.ActiveBoosters["ObstacleSmasher"]);
        // A second tap right after the purchase must change nothing: the coins stay at 100 and the
        // entry window still opens only once.
        boosters.Host.Tap(Buy.buyButton.GameObject);

        boosters.Host.RunUntil(() => !Buy.IsOpen, "the buy window closes", 60);
        Assert.Equal(100, ProfileFields.Coins.Value);
        Assert.Equal(1, boosters.Entry.Opened);
        Assert.True(Buy.coinsPanelRoot!.AnchoredPosition.Y > 0f);
        // The closed window must have dropped its button listener, otherwise each reopening would
        // add another and one tap would run the handler several times.
        Assert.Equal(0, Buy.buyButton.OnClick.ListenerCount);
    }

    [Fact]
    public void TooFewCoinsLeaveTheWindowOpenAndAskForTheShop()
    {
        OpenBuy("DoubleWild");

        boosters.Host.Tap(Buy.buyButton!.GameObject);
        boosters.Host.RunSeconds(0.5f);

        Assert.True(Buy.IsOpen);
        Assert.Equal(4600, ProfileFields.Coins.Value);
        Assert.Equal(0, ProfileFields.Booster("DoubleWild").Value);
        Assert.Empty(boosters.Controller.ActiveBoosters);
        // The request for the shop is seen through the error log, which must name the shop
        // window's class. The entry window stays unopened because the buy window never closed.
        Assert.Contains(boosters.Log.Of(LogKind.Error), m => m.Contains(BuyBoosterWindow.ShopWindowClass));
        Assert.Equal(0, boosters.Entry.Opened);
    }

    [Fact]
    public void ClosingBuysNothingAndReturnsToTheEntryWindow()
    {
        OpenBuy("LuckyCardsDrop");

        boosters.Host.Tap(Buy.closeButton!.GameObject);
        boosters.Host.RunUntil(() => !Buy.IsOpen, "the buy window closes", 60);

        Assert.Equal(4600, ProfileFields.Coins.Value);
        Assert.Empty(boosters.Controller.ActiveBoosters);
        Assert.Equal(1, boosters.Entry.Opened);
    }

    [Fact]
    public void TheInformationWindowListsTheBoostersInOrderEachPoppingInATenthOfASecondAfterTheLast()
    {
        Info.Open();
        Assert.Equal(1, BoosterHost.Sounds("STARS_BOOSTERS_MULTIPLIER"));
        Assert.Equal(["Double Wild", "Obstacle Smasher", "Lucky Cards Drop"], Info.Items.Select(i => i.nameText!.Text));
        Assert.Equal("Three cards on the table turn into lucky cards at the start of the level.", Info.Items[2].descriptionText!.Text);
        Assert.Equal("ObstacleSmasherInfoView(Clone)", Info.Items[1].viewRoot!.Children.Single().GameObject.Name);

        // Items start 0.1 seconds apart, at about 0, 0.1 and 0.2. At 0.15 the first two have begun
        // to grow and the third is still exactly zero; at 0.25 the third has begun, and at 0.55
        // all have reached full size.
        boosters.Host.RunSeconds(0.15f);
        Assert.True(Info.Items[0].Transform.LocalScale.X > 0.5f);
        Assert.True(Info.Items[1].Transform.LocalScale.X > 0f);
        Assert.Equal(0f, Info.Items[2].Transform.LocalScale.X);
        boosters.Host.RunSeconds(0.1f);
        Assert.True(Info.Items[2].Transform.LocalScale.X > 0f);
        boosters.Host.RunSeconds(0.3f);
        Assert.All(Info.Items, i => Assert.Equal(1f, i.Transform.LocalScale.X, 3));
        Assert.Equal(0.5f, Info.fader!.Alpha, 3);
        Assert.Equal(0f, Info.titleRect!.AnchoredPosition.Y, 2);

        boosters.Host.Tap(Info.closeButton!.GameObject);
        // Hide comes on top of the close tap, so a repeated request to close must still end with
        // the window shut, the fader clear and the title moved off by its own height.
        Info.Hide();
        boosters.Host.RunUntil(() => !Info.IsOpen, "the information window closes", 30);
        Assert.Equal(0f, Info.fader.Alpha, 3);
        Assert.Equal(Info.titleRect.Height, Info.titleRect.AnchoredPosition.Y, 2);
        Assert.Equal(0, Info.closeButton.OnClick.ListenerCount);
    }

    [Fact]
    public void ReopeningTheInformationWindowListsTheBoostersOnce()
    {
        Info.Open();
        boosters.Host.RunSeconds(0.5f);
        Info.Hide();
        boosters.Host.RunUntil(() => !Info.IsOpen, "the information window closes", 30);
        Info.Open();
        boosters.Host.Frame();

        // The list and the root's children are counted separately, since either could keep entries
        // from the first opening.
        Assert.Equal(3, Info.Items.Count);
        Assert.Equal(3, Info.itemsRoot!.Children.Count);
    }
}
