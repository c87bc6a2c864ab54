/*
 * Checks the daily-gift window and the coin safe's button and window with taps on the running map.
 * The constructor goes to the map's display at noon and sets level 10, which is enough for both
 * features. Tests set up state through DailyGiftSystem, SafeDataProvider and the host's clock,
 * start a routine or tap a button, then let frames or seconds pass, because windows open, animate
 * and close over time. They compare the profile's coins before and after, so that what a window
 * shows and what is paid are checked apart.
 */
using Architecture.WindowManagment;
using Game.Tests.Support;
using Pellwick;
using Platform.Animation;
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;
using TalvenorEngine.DailyGifts;

namespace Game.Tests.Retention;

/// <summary>The daily-gift window's claim and look, and the coin safe's button and free-coins window, on the real map.</summary>
public sealed class RetentionWindowTests : IDisposable
{
    private static readonly DateTimeOffset Noon = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);
    private readonly GameHost game = new(new GameHostOptions { StartTime = Noon });

    public RetentionWindowTests()
    {
        game.RunToMapHud();
        ProfileFields.Level.Value = 10;
    }

    public void Dispose() => game.Dispose();

    private HeadlessHost Host => game.Host;

    /// <summary>
    /// Fetched at each use; the manager also hands out the window while it is closed, which the
    /// checks of IsOpen rely on.
    /// </summary>
    private static DailyGiftWindow Daily => WindowManager.Instance.GetWindow<DailyGiftWindow>()!;

    private static FreeCoinsWindow FreeCoins => WindowManager.Instance.GetWindow<FreeCoinsWindow>()!;

    private static UIFreeCoinsButton SafeButton => EngineObject.FindObjectOfType<UIFreeCoinsButton>(true)!;

    private static Behaviour Runner => EngineObject.FindObjectOfType<Player>()!;

    /// <summary>
    /// The same button takes the claim and, once the rewards are taken, closes the window.
    /// </summary>
    private void TapDaily() => Host.Tap(Daily.TapToContinueButton!.GameObject);

    [Fact]
    public void TheClaimRoutineShowsTheDayBeforeTheClaimAndClosesAfterTheTap()
    {
        var record = DailyGiftsDataProvider.Instance.GetSaveData();
        Assert.Equal(0, record.ResetableDayIndex);
        var coins = ProfileFields.Coins.Value;
        var routine = Runner.StartRoutine(DailyGiftSystem.Instance.TryShowRewards());
        Host.RunFrames(1);
        Assert.True(Daily.IsOpen);
        Assert.Equal(coins + 500, ProfileFields.Coins.Value); // granted as the window opens
        // The coins are paid, yet the window still shows the state before the claim, so that the
        // tap can play the change.
        Assert.Equal(0f, Daily.EntriesProgress);
        Assert.Equal(7, Daily.DailyItems.Count);
        Assert.Equal([3, 7, 14, 21, 30], Daily.PresentItems.Keys.Order());
        Host.RunSeconds(1f);
        Assert.True(Daily.IsTapToClaimShown);
        // The items are looked up by day number, so 1 is today's gift.
        Assert.False(Daily.DailyItems[1].IsDimmed, "today's gift does not stand out");
        Assert.True(Daily.DailyItems[2].IsDimmed);
        // This tells whether the claim was played in the window; the profile had its coins when
        // the window opened.
        Assert.False(Daily.RewardsTaken);
        TapDaily();
        Assert.True(Daily.IsAnimationProccessing);
        TapDaily(); // a second tap during the claim does nothing
        Host.RunUntil(() => routine.IsDone, "the claim routine's end", 600);
        Assert.False(Daily.IsOpen);
        // Still 500 more and not 1000: the taps pay nothing on top of the grant at the opening.
        Assert.Equal(coins + 500, ProfileFields.Coins.Value);
        Assert.Equal(1, DailyGiftsDataProvider.Instance.GetSaveData().TotalGetCount);
    }

    [Fact]
    public void AReopenedWindowShowsTheClaimedDaysChecked()
    {
        // Two claims on the same day put both tracks at day 2 without moving the clock. No claim
        // is due afterwards, so the button opens the window just to look at.
        DailyGiftSystem.Instance.ApplyCurrentRewards();
        DailyGiftSystem.Instance.ApplyCurrentRewards();
        DailyGiftSystem.Instance.OnHudButton(Runner);
        Host.RunSeconds(1f);
        Assert.True(Daily.IsOpen);
        Assert.True(Daily.RewardsTaken);
        Assert.False(Daily.IsTapToClaimShown);
        Assert.True(Daily.DailyItems[1].IsChecked && Daily.DailyItems[2].IsChecked);
        Assert.False(Daily.DailyItems[3].IsChecked);
        Assert.True(Daily.DailyItems[3].IsDimmed);
        // The bar runs over 30 days, the last present's day, so two claims fill 2/30.
        Assert.Equal(2f / 30f, Daily.EntriesProgress, 3);
        var coins = ProfileFields.Coins.Value;
        TapDaily();
        Host.RunSeconds(1f);
        Assert.False(Daily.IsOpen);
        Assert.Equal(coins, ProfileFields.Coins.Value);
    }

    [Fact]
    public void TheHudButtonWithAClaimPendingRunsTheClaimWhichGrantsOnceAndCloses()
    {
        var coins = ProfileFields.Coins.Value;
        DailyGiftSystem.Instance.OnHudButton(Runner);
        Host.RunSeconds(1f);
        Assert.True(Daily.IsTapToClaimShown);
        DailyGiftSystem.Instance.OnHudButton(Runner); // a second press while claiming does nothing
        TapDaily();
        // OnHudButton hands back no routine, so the end is read from IsClaiming.
        Host.RunUntil(() => !DailyGiftSystem.Instance.IsClaiming, "the claim's end", 600);
        Assert.False(Daily.IsOpen);
        Assert.Equal(coins + 500, ProfileFields.Coins.Value);
        Assert.Equal(1, DailyGiftsDataProvider.Instance.GetSaveData().TotalGetCount);
    }

    /// <summary>
    /// The same claim, but started by a tap on the display's own button, which checks that the
    /// button is wired to the system. It is switched on by hand because the level was raised after
    /// the display had opened.
    /// </summary>
    [Fact]
    public void TheDisplaysDailyButtonWithAClaimPendingRunsTheClaim()
    {
        var hud = WindowManager.Instance.GetWindow<MapHUD>()!;
        var coins = ProfileFields.Coins.Value;
        hud.dailyBonusButton!.GameObject.SetActive(true); // shown from the daily gifts' level on
        Host.Tap(hud.dailyBonusButton.GameObject);
        Host.RunSeconds(1f);
        Assert.True(Daily.IsTapToClaimShown);
        TapDaily();
        Host.RunUntil(() => !DailyGiftSystem.Instance.IsClaiming, "the claim's end", 900);
        Assert.False(Daily.IsOpen);
        Assert.Equal(coins + 500, ProfileFields.Coins.Value);
        Assert.Equal(1, DailyGiftsDataProvider.Instance.GetSaveData().TotalGetCount);
    }

    [Fact]
    public void AnEntriesPresentOpensTheRewardsWindowAndThenTheDailyWindowAgain()
    {
        DailyGiftSystem.Instance.ApplyCurrentRewards();
        DailyGiftSystem.Instance.ApplyCurrentRewards();
        // Two claims are behind and a day has passed, so the third is due, and day 3 is the first
        // with a present on the entries track.
        Host.Clock.Set(Noon.AddDays(1));
        var routine = Runner.StartRoutine(DailyGiftSystem.Instance.TryShowRewards());
        Host.RunSeconds(1f);
        TapDaily();
        var rewards = WindowManager.Instance.GetWindow<RewardsWindow>()!;
        Host.RunUntil(() => rewards.IsOpen, "the rewards window with the day's present", 600);
        Assert.False(Daily.PresentItems[3].IsShown);
        Assert.Equal(2, rewards.RewardsItems.Count);
        // The claim routine waits for this window to close before it brings the daily one back, so
        // without the call the test would run into its limit.
        rewards.Close();
        Host.RunUntil(() => Daily.IsOpen, "the daily window again", 60);
        Host.RunSeconds(1f);
        Assert.True(Daily.RewardsTaken);
        TapDaily();
        Host.RunUntil(() => routine.IsDone, "the claim routine's end", 300);
    }

    [Fact]
    public void TheSafesButtonOpensTheWindowThatPaysTheCoinsInside()
    {
        Host.Clock.Set(Noon);   // the clock as the safe's numbers below assume, however long the map's start took
        // 2699 seconds left are 901 of 3600 gone, or 250.3 coins. The half second until the tap
        // adds about 0.14, so the button, the window and the payout all show 250.
        SafeDataProvider.Instance.SetEndTime(Noon.UtcDateTime.AddSeconds(2699)); // a quarter filled and a second: 250 coins
        SafeSystem.Instance.UpdateTimer();
        SafeButton.Init(); // the display sets the button up as it opens, now above level 3
        Host.RunFrames(2);
        Assert.True(SafeButton.GameObject.ActiveSelf);
        Assert.True(SafeButton.IsFillingLook);
        Assert.Equal("+250", SafeButton.PopupCoinsText!.Text);
        Host.Tap(SafeButton.GameObject);
        Host.RunSeconds(0.5f);
        Assert.True(FreeCoins.IsOpen);
        Assert.Equal("250", FreeCoins.CoinsText!.Text);
        Assert.Equal("x2", FreeCoins.AdditionalCoinsText!.Text);
        var coins = ProfileFields.Coins.Value;
        var flight = EngineObject.FindObjectOfType<UIFlyingCoins>(true)!;
        Host.Tap(FreeCoins.GetButton!.GameObject);
        Assert.Equal(1, flight.InFlight); // the display sends one coin for every 250 paid
        Host.RunSeconds(1f);
        Assert.False(FreeCoins.IsOpen);
        Assert.Equal(0, flight.InFlight);
        Assert.Equal(coins + 250, ProfileFields.Coins.Value);
        // The safe fills again at once, but one second is worth 0.28 coins, which the cast cuts to
        // 0.
        Assert.Equal(0, (int)SafeSystem.Instance.AccumulatedCoins);
        Host.Tap(SafeButton.GameObject); // an empty safe: the tap does nothing
        Host.RunSeconds(0.5f);
        Assert.False(FreeCoins.IsOpen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWatchedAdPaysTwiceAsManyAndASkippedOneNothing(bool watched)
    {
        SafeDataProvider.Instance.SetEndTime(Noon.UtcDateTime.AddMinutes(45));
        SafeSystem.Instance.UpdateTimer();
        Host.RunUntil(() => AdsManager.HasLoadedAd(AdsManager.EAdType.REWARDED), "a rewarded ad to load", 1200);
        // Loading the ad may take a good while and the safe fills meanwhile, so the end is set
        // again from the present clock: 45 minutes left are 250 coins.
        SafeDataProvider.Instance.SetEndTime(GameClockNow().AddMinutes(45));
        SafeSystem.Instance.UpdateTimer();
        WindowManager.Instance.OpenWindow<FreeCoinsWindow>();
        Host.RunSeconds(0.5f);
        var coins = ProfileFields.Coins.Value;
        Host.Tap(FreeCoins.WatchButton!.GameObject);
        Host.RunFrames(2);
        // Closing the ad a few frames after its start is what makes it a skipped one.
        if (!watched) Host.Tap(game.Ads.View!.CloseButton!.GameObject);
        Host.RunUntil(() => !game.Ads.IsShowing, "the ad to end", 2400);
        Host.RunSeconds(1f);
        // The safe goes on filling while the ad plays; the payout is twice what it holds when the ad ends.
        var gained = ProfileFields.Coins.Value - coins;
        // Twice the whole coins held is an even number. Starting from 250, the upper limit of 520
        // means fewer than 260 coins in the safe, or about 36 seconds of filling during the ad.
        if (watched) Assert.True(gained % 2 == 0 && gained is >= 500 and < 520, $"paid {gained}");
        else Assert.Equal(0, gained);
        // A payout closes the window; after a skipped ad it stays open, so the player can choose
        // again.
        Assert.Equal(!watched, FreeCoins.IsOpen);
    }

    [Fact]
    public void TheWindowClosesWhenItsShrinkingEndsEvenWithoutAnAnimationEvent()
    {
        // Both clips carry no event that could report their end. The shrinking takes 0.25 seconds,
        // so the window has to close by itself within the half second given.
        var plain = new AnimatorController("No events");
        plain.AddState(new AnimationClip(PopupAnimation.EmergenceState, 0.3f));
        plain.AddState(new AnimationClip(PopupAnimation.DisappearanceState, 0.25f));
        FreeCoins.Animator!.Controller = plain;
        WindowManager.Instance.OpenWindow<FreeCoinsWindow>();
        Host.RunSeconds(0.5f);
        Host.Tap(FreeCoins.CloseButton!.GameObject);
        Host.RunSeconds(0.5f);
        Assert.False(FreeCoins.IsOpen);
    }

    [Fact]
    public void SettingTheButtonUpAgainKeepsOneHandlerOfEachSafeEvent()
    {
        for (var i = 0; i < 3; i++)
        {
            SafeButton.Dispose();
            SafeButton.Init();
        }
        // One more Init without a Dispose before it, which must not add a second set of handlers.
        SafeButton.Init();
        var updates = 0;
        SafeSystem.Instance.AccumulatingUpdated += () => updates++;
        SafeDataProvider.Instance.SetEndTime(GameClockNow().AddMinutes(30));
        SafeSystem.Instance.UpdateTimer();
        Assert.Equal(1, SafeButton.Subscriptions);
        // This counts how often the event is raised. No frame runs after the handler is added, so
        // the one UpdateTimer call accounts for it.
        Assert.Equal(1, updates);
    }

    [Fact]
    public void ThePromptsOfTheMapQueueEndWhenTheirWindowIsMissing()
    {
        // With the window gone the routine has nothing to show or wait for. It must end all the
        // same, or whatever waits for it would hang, and the day's gift is still granted.
        EngineObject.DestroyImmediate(Daily.GameObject);
        var routine = Runner.StartRoutine(DailyGiftSystem.Instance.TryShowRewards());
        Host.RunFrames(2);
        Assert.True(routine.IsDone);
        Assert.Equal(1, DailyGiftsDataProvider.Instance.GetSaveData().TotalGetCount);
    }

    [Fact]
    public void APayoutSendsCoinsFlyingThatAreGoneOnceLanded()
    {
        var canvas = (Platform.Interface.RectTransform)SafeButton.Transform.Parent!;
        var flight = new GameObject("Flight").AddComponent<UIFlyingCoins>();
        flight.Transform.SetParent(canvas, false);
        // Start, target and layer are filled in before the first frame runs, so the component has
        // them when it begins.
        flight.From = (Platform.Interface.RectTransform)SafeButton.Transform;
        flight.To = canvas;
        flight.Layer = canvas;
        Host.RunFrames(1);
        // An end time in the past makes the safe full: 1000 coins at one flying coin for every 250
        // are the 4 expected below.
        SafeDataProvider.Instance.SetEndTime(GameClockNow().AddMinutes(-1));
        SafeSystem.Instance.UpdateTimer();
        Host.RunFrames(2);
        SafeSystem.Instance.TakeRewards(false);
        Assert.Equal(4, flight.InFlight);
        Host.RunSeconds(2f);
        Assert.Equal(0, flight.InFlight);
        // The counter could reach 0 with images left behind, so the scene is searched for them as
        // well.
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<Platform.Interface.Image>(true), i => i.GameObject.Name == "Flying Coin");
    }

    [Fact]
    public void DuringItsTutorialTheSafesButtonPaysAFullSafeAtOnceOrSaysItIsNotReady()
    {
        // With this tutorial current, a click on the button pays straight away and skips the
        // free-coins window.
        TalvenorEngine.Tutorials.TutorialSystem.Instance!.SetCurrentTutorialForTests(SafeSystem.TUTORIAL_ID);
        SafeDataProvider.Instance.SetEndTime(GameClockNow().AddMinutes(-1));
        SafeSystem.Instance.UpdateTimer();
        SafeButton.Init();
        Host.RunFrames(2);
        var coins = ProfileFields.Coins.Value;
        SafeButton.OnClick();
        Assert.Equal(coins + 1000, ProfileFields.Coins.Value);
        Assert.False(FreeCoins.IsOpen);
        // The refused click pays nothing and opens the bubble instead.
        SafeButton.OnClick(); // now filling again
        Host.RunFrames(2);
        Assert.Equal(coins + 1000, ProfileFields.Coins.Value);
        Assert.True(WindowManager.Instance.GetWindow<BubbleWindow>()!.IsOpen);
    }

    /// <summary>
    /// The simulated time, which has moved on from noon while the map started. End times relative
    /// to now have to use it, not Noon.
    /// </summary>
    private DateTime GameClockNow() => Host.Clock.GetUtcNow().UtcDateTime;
}
