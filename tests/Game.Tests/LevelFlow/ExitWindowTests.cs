/*
 * Plays levels in a simulated game and checks what the exit confirmation window does to the table,
 * the saved profile, the logged timeline and the active scene. A flow test builds a small level,
 * opens the window from the bottom panel, taps one of its buttons and advances game time by hand.
 * The buttons answer only once the show animation has ended, so time has to run between opening
 * the window and tapping inside it. Profile values set before the level give the later assertions
 * something to change from.
 */
using Game.Tests.Support;
using Pellwick;
using Architecture.WindowManagment;
using Platform.Diagnostics;
using Platform.Hosting;
using TalvenorEngine;

namespace Game.Tests.LevelFlow;

/// <summary>Leaving and giving up a level through the exit confirmation window, in the whole game.</summary>
public sealed class ExitWindowTests
{
    private const string Progress = ProfileFields.ProgressTag;
    /// <summary>
    /// Ends in a slash so that a button's name can be appended to form the path that Tap looks up.
    /// </summary>
    private const string Exit = ExitConfirmationWindowLayout.ObjectName + "/";
    private const string ExitButton = BottomPanelLayout.ObjectName + "/Exit Button";

    /// <summary>
    /// Five and nine are not neighbours in rank, so playing one would not free the other. The tests
    /// can then leave the table alone without it changing under the window.
    /// </summary>
    private static string TwoStuckCards(int deck) =>
        TestLevel.Xml(deck, new TestCard(-150, 100, CardValues.Five), new TestCard(150, 100, CardValues.Nine));

    /// <summary>
    /// Asked of the manager on each access, so no test holds on to a window belonging to an earlier
    /// host. A missing window shows up as a null reference at the first use.
    /// </summary>
    private static ExitConfirmationWindow Window => WindowManager.Instance.GetWindow<ExitConfirmationWindow>()!;

    /// <summary>Taps the exit button and lets the window finish showing.</summary>
    private static void OpenExit(LevelFlowHost t)
    {
        t.Tap(ExitButton);
        // Has to outlast the show animation. The first test below splits the same 0.65 seconds
        // into 0.3, when the buttons are still dead, and 0.35, after which they work.
        t.Host.RunSeconds(0.65f);
        Assert.True(Window.IsOpen);
        Assert.True(Window.Subscribed);
    }

    [Fact]
    public void LeavingRecordsALossDropsTheCardsAndReturnsToTheMapASecondLater()
    {
        using var t = new LevelFlowHost(5, TwoStuckCards(6), beforeLevel: _ =>
        {
            // Both streaks start above zero so that a loss is visible in each: wins drop from 3 to
            // 0 and losses rise from 1 to 2.
            ProfileFields.WinStreak.Value = 3;
            ProfileFields.LoseStreak.Value = 1;
        });
        var coins = t.Coins;
        // Copied into a list because leaving empties the field, and the same cards are looked for
        // in the pool afterwards.
        var field = t.Table.CardsOnThePlayingField.ToList();

        t.Tap(ExitButton);
        t.Host.RunSeconds(0.3f);
        Assert.True(Window.IsOpen);
        t.Tap(Exit + "Quit Button");                                   // not wired until the show has ended
        Assert.True(Window.IsOpen);
        Assert.DoesNotContain("level_finish leave", LevelFlowHost.Timeline());
        t.Host.RunSeconds(0.35f);
        t.Tap(Exit + "Quit Button");

        Assert.Equal("level_finish leave", LevelFlowHost.Timeline()[^1]);
        // The level number stays at 5, since leaving is a loss and not progress. These are the
        // stored values, read straight after the tap, so the loss is recorded before the scene
        // changes.
        Assert.Equal((5, 0, 2, 1), (t.Profile(ProfileFields.Level.Name, Progress), t.Profile(ProfileFields.WinStreak.Name, Progress),
            t.Profile(ProfileFields.LoseStreak.Name, Progress), t.Profile(ProfileFields.LastLevelLost.Name, Progress)));
        Assert.Equal(coins, t.Coins);
        Assert.All(field, c => Assert.True(c.IsMove));
        // Stops just short of the second in the test's name: the window is closed and the cards
        // are back in the pool, but the level scene is still active.
        t.Host.RunSeconds(0.9f);
        Assert.Equal(Scenes.LEVEL, t.ActiveScene);
        Assert.False(Window.IsOpen);
        Assert.All(field, c => Assert.Contains(c, t.Table.CardsInPool));
        t.RunUntilScene(Scenes.MAP);
        Assert.Equal(5, ProfileFields.Level.Value);
    }

    [Theory]
    [InlineData("Continue Button")]
    [InlineData("Missclick Button")]
    public void ContinuingOrTappingTheVeilHidesTheWindowAndPlayGoesOn(string button)
    {
        using var t = new LevelFlowHost(5, TwoStuckCards(6));
        OpenExit(t);

        // The veil is hit by position, 20 units in from the screen's far corner, where the panel
        // does not reach. The other button is found by its path.
        if (button == "Missclick Button") t.Host.Tap(new System.Numerics.Vector2(t.Game.World.ScreenWidth - 20, t.Game.World.ScreenHeight - 20));
        else t.Tap(Exit + button);
        // The buttons are unhooked by the tap itself, before the hide animation runs, so a second
        // tap during the hide does nothing. IsOpen is checked only after that animation.
        Assert.False(Window.Subscribed);
        t.Host.RunSeconds(0.35f);

        Assert.False(Window.IsOpen);
        Assert.Equal(0, Window.Fader!.Alpha);
        Assert.Null(Window.QuitCallback);
        Assert.DoesNotContain(LevelFlowHost.Timeline(), e => e.StartsWith("level_finish", StringComparison.Ordinal));
        Assert.Equal(0, t.Profile(ProfileFields.LastLevelLost.Name, Progress));
        Assert.False(t.Table.LevelFinished);
    }

    [Fact]
    public void OutOfCardsTheGiveUpButtonTakesTheExitsPlaceAndGivingUpLosesTheLevel()
    {
        // The open card takes the single deck card, so nothing is left to draw. Once the queen is
        // played the two cannot move, and the table is out of moves.
        using var t = new LevelFlowHost(3, TestLevel.Xml(1, new TestCard(-150, 100, CardValues.Queen), new TestCard(150, 100, CardValues.Two)));
        var giveUp = t.Find(LevelInterface.GiveUpButtonName);
        Assert.False(giveUp.ActiveSelf);
        t.Host.Tap(t.Table.CardsOnThePlayingField[0].CardCollider!.GameObject);   // the queen onto the scripted jack; the two is stuck

        t.Host.RunUntil(() => giveUp.ActiveSelf, "the give-up button", 120);
        // The exit button's own object stays active while the give-up button is offered, so
        // ActiveSelf cannot be used to tell which of them the player sees.
        Assert.True(t.Find(ExitButton).ActiveSelf);
        Assert.False(t.Table.LevelFinished);
        t.Host.RunSeconds(2f);
        Assert.False(t.Table.LevelFinished);                      // nothing gives up by itself

        // Giving up goes through the same confirmation window, hence the same Quit Button path,
        // but ends as "lose" where leaving a playable table ends as "leave".
        t.Tap(LevelInterface.GiveUpButtonName);
        t.Host.RunSeconds(0.65f);
        t.Tap(Exit + "Quit Button");

        Assert.True(t.Table.LevelFinished);
        // Compares the whole timeline in order, so an extra, missing or repeated event fails the
        // test.
        Assert.Equal(["level_start", "progression Level 3 started", "progression Level3 failed", "level_finish lose"], LevelFlowHost.Timeline());
        Assert.Equal((3, 1), (t.Profile(ProfileFields.Level.Name, Progress), t.Profile(ProfileFields.LastLevelLost.Name, Progress)));
    }

    [Fact]
    public void ALevelWonUnderTheWindowClosesItSoNoQuitRecordsALossOnTheWonLevel()
    {
        using var t = new LevelFlowHost(5, TwoStuckCards(6), beforeLevel: _ => ProfileFields.WinStreak.Value = 3);
        OpenExit(t);

        // What a lucky card's prize or a parrot finishing under the window does: the field's last cards reach the pile.
        foreach (var card in t.Table.CardsOnThePlayingField.ToList()) t.Table.AddCardToCollection(card, CardDynamicsTypes.Type1, false, 0);
        t.Host.RunSeconds(0.35f);

        Assert.False(Window.IsOpen);
        Assert.Null(Window.QuitCallback);
        Assert.DoesNotContain("level_finish leave", LevelFlowHost.Timeline());
        // The win counts in full: level 5 becomes 6, the streak goes from 3 to 4, and the last
        // level is not marked as lost.
        Assert.Equal((6, 4, 0), (t.Profile(ProfileFields.Level.Name, Progress), t.Profile(ProfileFields.WinStreak.Name, Progress),
            t.Profile(ProfileFields.LastLevelLost.Name, Progress)));
    }

    /// <summary>
    /// A ticket takes 1500 off the price. At bet index 2 the start costs 6000, so one ticket leaves
    /// 4500; at index 0 the ticket covers the whole 1500 and the window shows 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "6000")]
    [InlineData(2, 1, "4500")]
    [InlineData(0, 1, "0")]
    public void TheWindowShowsTheStartCostAtTheBetCountingATicket(int betIndex, int tickets, string shown)
    {
        using var t = new LevelFlowHost(5, TwoStuckCards(6), betIndex: betIndex, tickets: tickets);
        OpenExit(t);
        Assert.Equal(shown, Window.CoinsText!.Text);
    }

    /// <summary>
    /// The ad earns one ticket and the replay spends one, so two tickets stay two. In the second
    /// row the ticket covers 1500 of 6000 and coins pay 4500, leaving 1500. In the last row 1000
    /// coins cannot pay that 4500, so the bet drops to index 0, where the ticket alone is enough.
    /// </summary>
    [Theory]
    [InlineData(0, 2000, 0, 2000, 0, 0)]
    [InlineData(2, 6000, 0, 1500, 0, 2)]
    [InlineData(0, 500, 2, 500, 2, 0)]
    [InlineData(2, 1000, 0, 1000, 0, 0)]   // short of coins at x4: the replay falls back to x1 rather than going below zero
    public void AWatchedAdReplaysTheLevelForOneTicket(int betIndex, int coins, int tickets, int coinsAfter, int ticketsAfter, int betAfter)
    {
        using var t = new LevelFlowHost(5, TwoStuckCards(6), coins, betIndex, tickets);
        var starts = t.Profile(ProfileFields.LevelCount.Name, ProfileFields.CountTag);
        // Kept to recognise the reload by reference: the scene is LEVEL both before and after, so
        // its name alone would not show that a new table was made.
        var table = t.Table;
        t.WaitForAd();
        OpenExit(t);

        t.Tap(Exit + "Replay Button");
        Assert.True(t.Game.Ads.View!.GameObject.ActiveSelf);
        Assert.True(Window.IsOpen);
        // Long enough for the ad to run to its end and pay out; the next test closes its ad after
        // one second and gets nothing.
        t.Host.RunSeconds(5.2f);

        Assert.Contains("level_finish restart_ad", LevelFlowHost.Timeline());
        Assert.Equal(coinsAfter, t.Coins);
        Assert.Equal(ticketsAfter, t.Tickets);
        Assert.Equal(betAfter, LevelBetController.Instance.CurrentBetIndex);
        Assert.Equal(starts + 1, t.Profile(ProfileFields.LevelCount.Name, ProfileFields.CountTag));
        t.Host.RunUntil(() => TalvenorEngine.Gameplay.Instance is { } again && !ReferenceEquals(again, table), "the level to load again", 600);
        t.RunUntilScene(Scenes.LEVEL);
        t.RunDeal();
        Assert.Equal(5, t.Table.CurrentLevel);
        Assert.Equal(2, LevelFlowHost.Timeline().Count(e => e == "level_start"));
    }

    [Fact]
    public void AnAdClosedEarlyLeavesTheWindowOpenAndTheLevelAsItWas()
    {
        using var t = new LevelFlowHost(5, TwoStuckCards(6), coins: 3000);
        var table = t.Table;
        t.WaitForAd();
        OpenExit(t);

        t.Tap(Exit + "Replay Button");
        t.Host.RunSeconds(1f);
        t.Host.Tap(t.Game.Ads.View!.CloseButton!.GameObject);
        t.Host.RunSeconds(1f);

        Assert.True(Window.IsOpen);
        // The window must still be listening after the failed ad, or the Continue tap below would
        // have no effect.
        Assert.True(Window.Subscribed);
        Assert.Equal((3000, 0), (t.Coins, t.Tickets));
        Assert.DoesNotContain("level_finish restart_ad", LevelFlowHost.Timeline());
        Assert.Same(table, TalvenorEngine.Gameplay.Instance);
        Assert.Equal(Scenes.LEVEL, t.ActiveScene);

        t.Tap(Exit + "Continue Button");
        t.Host.RunSeconds(0.4f);
        Assert.False(Window.IsOpen);
    }

    [Fact]
    public void WithNoAdToShowTheErrorIsLoggedAndTheWindowStays()
    {
        using var t = new LevelFlowHost(5, TwoStuckCards(6));
        OpenExit(t);
        // Set before the loop so that an ad used up there is not replaced by a fresh one, which
        // would keep HasLoadedAd true and the loop running.
        t.Game.Ads.FailLoads = true;
        while (AdsManager.HasLoadedAd(AdsManager.EAdType.REWARDED))
        {
            t.Tap(Exit + "Replay Button");
            t.Host.Tap(t.Game.Ads.View!.CloseButton!.GameObject);
        }

        t.Tap(Exit + "Replay Button");

        Assert.Contains("Can't load AD for Replay. Code: NOT_LOADED", t.Game.Log.Of(LogKind.Error));
        Assert.True(Window.IsOpen);
    }

    /// <summary>
    /// The limit is left * 3 &lt;= dealt: 4 of 14 gives 12 and passes, 5 of 14 gives 15 and does
    /// not. An empty field, 0 of 0, meets that sum but must still answer false.
    /// </summary>
    [Theory]
    [InlineData(13, 14, false)]
    [InlineData(5, 14, false)]
    [InlineData(4, 14, true)]
    [InlineData(1, 1, false)]
    [InlineData(0, 0, false)]
    public void TheCaptainSaysNearlyThereOnlyWithAtMostAThirdOfTheFieldLeft(int left, int dealt, bool nearly) =>
        Assert.Equal(nearly, ExitConfirmationWindow.IsNearlyThere(left, dealt));

    [Fact]
    public void EarlyInALevelTheCaptainEncouragesAndStandsClearOfTheBottomBar()
    {
        using var t = new LevelFlowHost(5, TwoStuckCards(6));
        OpenExit(t);
        var cloud = Window.CloudGroup!.GetComponentInChildren<Platform.Interface.Label>()!;
        // Both dealt cards are still on the field, far more than a third, so the encouraging line
        // is expected.
        Assert.Equal("Don't give up yet, this table can still be cleared!", cloud.Text);

        var captain = ((Platform.Interface.RectTransform)Window.CharacterGroup!.Transform).GetScreenRect();
        var panel = ((Platform.Interface.RectTransform)Window.MainWindow!.Transform).GetScreenRect();
        // An overlap of up to one unit in either direction is tolerated here; against the bar's
        // buttons below, no overlap is.
        Assert.False(captain.Intersect(panel) is { Width: > 1, Height: > 1 }, $"the captain {captain} stands over the panel {panel}");
        var bar = t.Find(BottomPanelLayout.ObjectName);
        // The search also returns elements on the bar's own object, which are dropped so that only
        // the buttons inside it are measured.
        var buttons = bar.GetComponentsInChildren<UserInterfaceElement>().Where(e => e.GameObject != bar).ToList();
        // Keeps the loop below from passing on an empty or wrong list.
        Assert.Contains(buttons, b => b.GameObject.Name == "Exit Button");
        foreach (var button in buttons)
        {
            var box = ((Platform.Interface.RectTransform)button.Transform).GetScreenRect();
            Assert.False(captain.Intersect(box) is { Width: > 0, Height: > 0 }, $"the captain {captain} stands over {button.GameObject.Name} {box}");
        }
    }
}
