/*
 * Follows the windows a player passes on the way into a level, from the tap on the map to the
 * loaded level scene or back to the map. Profile sets level, coins, tickets and bet, a tap opens
 * the window, and the tests read its labels, the coins and tickets left and the active scene. A
 * level start costs 1500 coins times the bet multiplier, and a ticket covers one base price of
 * 1500. The map HUD's closing and opening hooks are static; they are redirected into a list to
 * record when a window hides or restores the HUD, and must be cleared afterwards. Taps only begin
 * a transition, so most checks run the host for a while first.
 */
using Architecture.WindowManagment;
using Game.Tests.Support;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Interface;
using TalvenorEngine;

namespace Game.Tests.LevelFlow;

/// <summary>The windows that lead into a level: the start-level window on the map, the replay window in the level, the stars pop-up.</summary>
public sealed class EntryWindowTests : IDisposable
{
    private const string Start = LevelEntryWindowLayout.StartObjectName + "/";
    private readonly GameHost game = new();
    private readonly List<string> hud = new();

    /// <summary>
    /// The hooks are assigned after the HUD is up, so its own arrival is not recorded. Assignment
    /// replaces any earlier handler instead of adding to it.
    /// </summary>
    public EntryWindowTests()
    {
        game.RunToMapHud();
        MapHudLink.Closing = () => hud.Add("close");
        MapHudLink.Opening = () => hud.Add("open");
    }

    public void Dispose()
    {
        MapHudLink.Closing = MapHudLink.Opening = null;
        game.Dispose();
    }

    private HeadlessHost Host => game.Host;

    private static StartLevelWindow StartWindow => WindowManager.Instance.GetWindow<StartLevelWindow>()!;

    private static int Coins => ProfileFields.Coins.Value;

    private static int Tickets => ProfileFields.Tickets.Value;

    /// <summary>
    /// The profile's count of level starts, which the tests expect to rise at the moment of the tap
    /// and not when the level has loaded.
    /// </summary>
    private static int Starts => ProfileFields.LevelCount.Value;

    /// <summary>
    /// The bet comes last, when the level and tickets it may depend on are in place. betIndex
    /// counts from zero: 0, 1, 2 and 3 stand for x1, x2, x4 and x8.
    /// </summary>
    private void Profile(int level, int coins, int tickets = 0, int betIndex = 0)
    {
        ProfileFields.Level.Value = level;
        ProfileFields.Coins.Value = coins;
        Player.SetValueFieldWithName(LevelBetController.TICKETS_SAVE_NAME, LevelBetController.TICKETS_SAVE_TAG, tickets);
        LevelBetController.Instance.SetBet(betIndex);
    }

    private Platform.Objects.GameObject Find(string path) => FlowPaths.Find(Host, path);

    private void Tap(string path) => Host.Tap(Find(path));

    /// <summary>
    /// The assertion makes a failed opening show up here and not as a puzzling failure in a later
    /// tap. It cannot serve level 1, which skips the window.
    /// </summary>
    private void OpenStartWindow()
    {
        Host.Tap(FlowPaths.Find(Host, GameHost.MapPlayButton));
        Host.RunSeconds(0.4f);
        Assert.True(StartWindow.IsOpen);
    }

    [Fact]
    public void LevelOneOpensAtOnceAndCountsTheStart()
    {
        // Zero coins prove that the first level is free to enter: the start is counted and the
        // scene loads without a payment.
        Profile(1, 0);
        Host.Tap(FlowPaths.Find(Host, GameHost.MapPlayButton));
        Assert.False(StartWindow.IsOpen);
        Assert.Equal(1, Starts);
        Host.RunUntil(() => game.ActiveScene == Scenes.LEVEL, "the level", 300);
    }

    [Fact]
    public void ALaterLevelOpensTheStartWindowWithItsTitleAndCostAndPlayPaysAndLoadsTheLevel()
    {
        // 6000 less the base price of 1500 leaves 4500. Had the second tap paid too, 3000 would
        // remain and two starts would be counted.
        Profile(3, 6000);
        OpenStartWindow();
        Assert.Equal(["close"], hud);
        Assert.Equal("Level 3", StartWindow.TitleText!.Text);
        Assert.Equal("1.5K", StartWindow.CostText!.Text);
        Assert.True(StartWindow.PlayButton!.GameObject.ActiveSelf);
        Assert.False(StartWindow.HardPlayButton!.GameObject.ActiveSelf);
        Assert.False(StartWindow.HardLevelIcon!.ActiveSelf);
        Assert.False(StartWindow.TicketGroup!.GameObject.ActiveSelf);

        Tap(Start + "Play Button");
        Tap(Start + "Play Button");                              // the second tap, while it leaves, pays nothing

        Assert.Equal((4500, 1), (Coins, Starts));
        Assert.Contains(game.Events("resource"), r => (string?)r.Parameters["currency"] == "Coins" && Convert.ToInt32(r.Parameters["amount"]) == 1500);
        // The scene becomes active before the deal is done, so the wait also needs LevelStarted
        // before the level number is read.
        game.Host.RunUntil(() => game.ActiveScene == Scenes.LEVEL && TalvenorEngine.Gameplay.Instance is { LevelStarted: true }, "the level", 900);
        Assert.Equal(3, TalvenorEngine.Gameplay.Instance!.CurrentLevel);
        // Leaving for the level must not bring the map HUD back, so there is still no "open"
        // entry.
        Assert.Equal(["close"], hud);
    }

    [Fact]
    public void ShortOfCoinsPlayAsksForTheShopAndSpendsNothing()
    {
        // One coin short of the 1500 needed. The shop opens over the start window, which stays
        // open, so the player can return to it after buying coins.
        Profile(3, 1499);
        OpenStartWindow();
        Tap(Start + "Play Button");
        Host.RunSeconds(0.5f);

        Assert.True(WindowManager.Instance.GetWindow<ShopWindow>()!.IsOpen);
        Assert.True(StartWindow.IsOpen);
        Assert.Equal((1499, 0), (Coins, Starts));
        Assert.Equal(Scenes.MAP, game.ActiveScene);
    }

    [Fact]
    public void AtBetOneATicketHidesTheCostAndPlayCostsOnlyTheTicket()
    {
        // 300 coins could not pay 1500, so the start succeeds through the ticket alone: the coins
        // stay at 300 and the tickets go from two to one.
        Profile(4, 300, tickets: 2);
        OpenStartWindow();
        Assert.True(StartWindow.TicketGroup!.GameObject.ActiveSelf);
        Assert.False(StartWindow.CostText!.GameObject.ActiveSelf);
        Assert.False(StartWindow.CostPlusIcon!.ActiveSelf);
        Assert.False(StartWindow.CostCoinIcon!.ActiveSelf);

        Tap(Start + "Play Button");
        Assert.Equal((300, 1), (Coins, Tickets));
    }

    [Fact]
    public void RaisingTheBetWhileOpenUpdatesTheCostAtOnce()
    {
        // The ticket takes 1500 off each price. At x1 nothing is left to show, at x2 it is 3000 -
        // 1500 = 1.5K, and at x4 it is 6000 - 1500 = 4.5K.
        Profile(13, 20000, tickets: 1);
        OpenStartWindow();
        Assert.False(StartWindow.CostText!.GameObject.ActiveSelf);

        StartWindow.BetRewardsPanel!.OnPlusClicked();
        Assert.Equal("1.5K", StartWindow.CostText.Text);
        Assert.True(StartWindow.CostText.GameObject.ActiveSelf);
        StartWindow.BetRewardsPanel.OnPlusClicked();
        Assert.Equal("4.5K", StartWindow.CostText.Text);

        Tap(Start + "Close Button");
        Host.RunSeconds(0.5f);
        Assert.False(StartWindow.IsOpen);
        // Closing without playing is the case that restores the HUD, hence the added "open".
        Assert.Equal(["close", "open"], hud);
        LevelBetController.Instance.NextBet();                   // a closed window no longer listens
        Assert.Equal("4.5K", StartWindow.CostText.Text);
    }

    /// <summary>
    /// The two neighbouring levels show that the hard look replaces the normal button instead of
    /// joining it. The price is the same for both: 9000 - 1500 = 7500.
    /// </summary>
    [Theory]
    [InlineData(15, true)]
    [InlineData(14, false)]
    public void AHardLevelShowsTheHardPlayButtonAndMark(int level, bool hard)
    {
        Profile(level, 9000);
        OpenStartWindow();
        Assert.Equal(hard, StartWindow.HardPlayButton!.GameObject.ActiveSelf);
        Assert.Equal(hard, StartWindow.HardLevelIcon!.ActiveSelf);
        Assert.Equal(!hard, StartWindow.PlayButton!.GameObject.ActiveSelf);
        Tap(Start + (hard ? "Hard Play Button" : "Play Button"));
        Assert.Equal(7500, Coins);
    }

    [Fact]
    public void AnUnaffordableBoosterOpensItsPurchaseWindowWhichReturnsToTheStartWindow()
    {
        // Both conditions matter: none of the booster is owned and 100 coins do not buy one, which
        // puts the item in the Unavailable state.
        Profile(8, 100);
        ProfileFields.Booster("DoubleWild").Value = 0;
        OpenStartWindow();
        var item = StartWindow.BoostersPanel!.Items["DoubleWild"];
        Assert.Equal(UIBoosterItem.BoosterItemState.Unavailable, item.State);

        Host.Tap(item.GameObject);
        var buy = WindowManager.Instance.GetWindow<BuyBoosterWindow>()!;
        Assert.True(buy.IsOpen);
        Host.RunSeconds(0.5f);
        Assert.False(StartWindow.IsOpen);
        // The start window steps aside for the purchase window, but the HUD stays hidden because
        // the player has not gone back to the map.
        Assert.Equal(["close"], hud);

        // Hiding the purchase window is enough to bring the start window back; no tap on the map
        // is needed.
        buy.Hide();
        Host.RunSeconds(0.5f);
        Assert.True(StartWindow.IsOpen);
    }

    [Fact]
    public void WithoutALevelFileTheButtonSaysMoreLevelsAreComingForTwoSeconds()
    {
        // Level 500 has no file, so the tap ends in the bubble even though the coins would cover
        // the start.
        Profile(500, 9000);
        Host.Tap(FlowPaths.Find(Host, GameHost.MapPlayButton));
        var bubble = WindowManager.Instance.GetWindow<BubbleWindow>()!;
        Assert.True(bubble.IsOpen);
        Assert.Equal(Localizator.GetText("levels_coming_soon"), bubble.descriptionText!.Text);
        Assert.False(StartWindow.IsOpen);
        // Checked just before the two seconds are over and again at 2.6, which leaves time for the
        // bubble to close.
        Host.RunSeconds(1.9f);
        Assert.True(bubble.IsOpen);
        Host.RunSeconds(0.7f);
        Assert.False(bubble.IsOpen);
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(500, false)]
    public void TheStarsPopUpLeadsToTheStartWindowOrToTheComingSoonBubble(int level, bool hasFile)
    {
        Profile(level, 9000);
        Host.Tap(Find("MapHUD/Top Group/" + ResourcePanelLayout.StarsObjectName + "/Background"));
        var stars = WindowManager.Instance.GetWindow<StarsInfoWindow>()!;
        Assert.True(stars.IsOpen);
        Host.RunSeconds(0.4f);

        Tap(StarsInfoWindowLayout.ObjectName + "/Play Button");
        // The pop-up begins to close first, and the next window is looked for only after 0.4
        // seconds. Exactly one of the two may be open: the start window if the level has a file,
        // otherwise the bubble.
        Assert.True(stars.IsClosing);
        Host.RunSeconds(0.4f);

        Assert.False(stars.IsOpen);
        Assert.Equal(hasFile, StartWindow.IsOpen);
        Assert.Equal(!hasFile, WindowManager.Instance.GetWindow<BubbleWindow>()!.IsOpen);
    }

    [Fact]
    public void ALostLevelOffersTheReplayWindowAtBetOneWithTheCaptainAndItsPlayLoadsTheLevelAgain()
    {
        // Starts at the x4 bet so that the reset can be seen: after the loss the index is 0 and
        // the cost reads 1.5K, where x4 would cost 6000.
        Profile(3, 9000, betIndex: 2);
        TableHost.WriteLevel(3, TestLevel.Xml(1, new TestCard(-150, 100, CardValues.Queen), new TestCard(150, 100, CardValues.Two)));
        game.SwitchTo(Scenes.LEVEL);
        Host.RunUntil(() => TalvenorEngine.Gameplay.Instance is { LevelStarted: true, CanTouch: true }, "the deal", 900);
        var table = TalvenorEngine.Gameplay.Instance!;
        // The table is called straight from the test, so the world's synchronization context is
        // entered first; async continuations started by the call then resume there. Cards are
        // still on the table, so completing the level now counts as a loss.
        using (game.World.SyncContext.Enter()) table.CompleteLevel();

        var replay = WindowManager.Instance.GetWindow<ReplayLevelWindow>()!;
        Host.RunUntil(() => replay.IsOpen, "the replay window", 300);
        Assert.False(table.GameObject.ActiveSelf);
        Assert.Equal(0, LevelBetController.Instance.CurrentBetIndex);
        Assert.Equal("1.5K", replay.CostText!.Text);
        Assert.Equal(0f, replay.CapImage!.Alpha);
        // The captain is invisible when the window opens and has to be fully shown, at its open
        // position, once its duration has passed; the extra 0.1 covers the last frame.
        Host.RunSeconds(replay.CapDuration + 0.1f);
        Assert.Equal(1f, replay.CapImage.Alpha);
        Assert.Equal(replay.CapOpenPositionX, ((RectTransform)replay.CapImage.Transform).AnchoredPosition.X, 1f);

        Tap(LevelEntryWindowLayout.ReplayObjectName + "/Play Button");
        Assert.Equal(7500, Coins);
        // The old table may still report a started level, so the wait insists on a different
        // instance to prove that the level was loaded again.
        Host.RunUntil(() => TalvenorEngine.Gameplay.Instance is { LevelStarted: true } again && !ReferenceEquals(again, table), "the level again", 900);
        Assert.Equal(Scenes.LEVEL, game.ActiveScene);
    }

    [Fact]
    public void ClosingTheReplayWindowReturnsToTheMap()
    {
        Profile(3, 9000);
        TableHost.WriteLevel(3, TestLevel.Xml(3, new TestCard(-150, 100, CardValues.Five)));
        game.SwitchTo(Scenes.LEVEL);
        Host.RunUntil(() => TalvenorEngine.Gameplay.Instance is { LevelStarted: true, CanTouch: true }, "the deal", 900);
        // Restarting opens the replay window at once, which gives a way to reach it without losing
        // the level.
        using (game.World.SyncContext.Enter()) TalvenorEngine.Gameplay.Instance!.Restarting();
        var replay = WindowManager.Instance.GetWindow<ReplayLevelWindow>()!;
        Assert.True(replay.IsOpen);
        Host.RunSeconds(0.5f);

        Tap(LevelEntryWindowLayout.ReplayObjectName + "/Close Button");
        Host.RunUntil(() => game.ActiveScene == Scenes.MAP, "the map", 600);
        // Turning the replay down costs nothing, so the coins are the 9000 the test began with.
        Assert.Equal(9000, Coins);
    }

    /// <summary>
    /// Lists the values in title order, so the position of the zero tells which bet is chosen.
    /// </summary>
    private static float[] TabAlphas() => StartWindow.BetRewardsPanel!.BetTitlesItems.Select(t => t.TabGroup!.Alpha).ToArray();

    [Fact]
    public void UnlockedBetsNameEveryNarrowTabAndTheChosenTitleShowsItsOwnTextInstead()
    {
        Profile(14, 20000);
        OpenStartWindow();
        // The tabs fade, so the alphas are read only when the fade has had time to end. The chosen
        // title's tab is at 0 and the others at 1; its content group takes the place of the tab.
        Host.RunSeconds(0.4f);
        var titles = StartWindow.BetRewardsPanel!.BetTitlesItems;
        Assert.Equal(["x1", "x2", "x4", "x8"], titles.Select(t => t.TabGroup!.GetComponentInChildren<Label>()!.Text));
        Assert.All(titles, t => Assert.True(t.GameObject.ActiveSelf));
        Assert.Equal([0f, 1f, 1f, 1f], TabAlphas());

        StartWindow.BetRewardsPanel.OnPlusClicked();
        Host.RunSeconds(0.4f);
        Assert.Equal([1f, 0f, 1f, 1f], TabAlphas());
        Assert.Equal(1f, titles[1].ContentGroup!.Alpha);

        Assert.True(StartWindow.BetRewardsPanel.InfoButton!.GameObject.ActiveSelf);
        Host.Tap(StartWindow.BetRewardsPanel.InfoButton.GameObject);
        Assert.True(WindowManager.Instance.GetWindow<MultiplierInfoWindow>()!.IsOpen);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void WhileBetsAreLockedThePanelShowsOnlyTheStandardTitleAndNoButtonThatDoesNothing(int level)
    {
        // The record of the bet tutorial is dropped before the window opens, so the locked panel
        // is tested with that tutorial not completed.
        CompletedTutorials.Forget(LevelBetController.TUTORIAL_ID);
        Profile(level, 20000);
        OpenStartWindow();
        var panel = StartWindow.BetRewardsPanel!;
        Assert.Equal([true, false, false, false], panel.BetTitlesItems.Select(t => t.GameObject.ActiveSelf));
        Assert.False(panel.InfoButton!.GameObject.ActiveSelf);
        Assert.False(panel.PlusButton!.GameObject.ActiveSelf);
        Assert.False(panel.MinusButton!.GameObject.ActiveSelf);
        // The standard title stays visible while bets are locked, but its own information button
        // must be hidden as well.
        Assert.False(panel.BetTitlesItems[0].InfoButton!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 0, false, true, false)]  // coins only: "Cost: (coin) 1.5K", no plus in front of the coins
    [InlineData(1, 0, true, false, false)]  // the ticket pays it all: "Cost: Ticket"
    [InlineData(1, 1, true, true, true)]    // "Cost: Ticket + (coin) 1.5K"
    public void TheCostLineReadsAsAPriceWithThePlusOnlyBetweenTicketAndCoins(int tickets, int betIndex, bool ticket, bool coins, bool plus)
    {
        Profile(14, 20000, tickets, betIndex);
        OpenStartWindow();
        var caption = StartWindow.CostGroup!.Find("Caption")!.GameObject;
        Assert.True(caption.ActiveSelf);
        Assert.Equal("Cost:", caption.GetComponent<Label>()!.Text);
        // The coin icon and the amount share one expected value because they appear and vanish
        // together. The plus needs both a ticket and a remaining coin price: at x2 that is 3000 -
        // 1500.
        Assert.Equal((ticket, coins, coins, plus),
            (StartWindow.TicketGroup!.GameObject.ActiveSelf, StartWindow.CostCoinIcon!.ActiveSelf, StartWindow.CostText!.GameObject.ActiveSelf,
                StartWindow.CostPlusIcon!.ActiveSelf));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(15)] // hard: the badge moves into the title strip, clear of the title and of the lost line
    public void OnlyTheReplayWindowSaysTheLevelWasLost(int level)
    {
        Profile(level, 9000);
        OpenStartWindow();
        // The start window must not contain the line at all, not even hidden, so the lookup itself
        // has to give null.
        Assert.Null(StartWindow.Transform.Find(PopupAnimation.PanelName)!.Find("Lost Text"));

        TableHost.WriteLevel(level, TestLevel.Xml(3, new TestCard(-150, 100, CardValues.Five)));
        game.SwitchTo(Scenes.LEVEL);
        Host.RunUntil(() => TalvenorEngine.Gameplay.Instance is { LevelStarted: true, CanTouch: true }, "the deal", 900);
        var replay = WindowManager.Instance.GetWindow<ReplayLevelWindow>()!;
        // Opened directly, so the text and the badge can be checked without playing the level to a
        // loss.
        replay.Open();
        Host.RunSeconds(0.5f);
        var lost = replay.Transform.Find(PopupAnimation.PanelName)!.Find("Lost Text")!.GetComponent<Label>()!;
        Assert.True(lost.GameObject.ActiveInHierarchy);
        Assert.Equal("Level lost. Try again!", lost.Text);
        Assert.Equal(level == 15, replay.HardLevelIcon!.ActiveSelf);

        static Platform.Mathematics.Rect Box(Platform.Objects.Component c) => ((RectTransform)c.Transform).GetScreenRect();
        var badge = Box(replay.HardLevelIcon.Transform);
        var title = replay.TitleText!;
        // The label's box is wider than the words in it, so a narrower box is built around its
        // centre. With a TextSize.X of 200 it is 100 wide and starts 50 left of the centre; top
        // and height remain those of the label.
        var titleText = Box(title) with { Width = title.TextSize.X / 2, X = Box(title).Center.X - title.TextSize.X / 4 };
        Assert.False(badge.Intersect(titleText) is { Width: > 0, Height: > 0 }, $"the hard badge {badge} covers the title {titleText}");
        Assert.False(badge.Intersect(Box(lost)) is { Width: > 0, Height: > 0 }, "the hard badge covers the lost line");
    }
}
