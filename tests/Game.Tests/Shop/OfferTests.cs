/*
 * Follows an offer from its unlocking through its queue, window and countdown to its purchase. The
 * constructor installs a local purchase service, runs the game to the map HUD, fixes the clock and
 * replaces the HUD hooks with ones that record their calls. Tests swap in a small catalogue with
 * Use, set profile fields such as level and streaks, and then ask the StoreController or drive the
 * window by taps. Because the purchase service and the HUD hooks are static, Dispose has to put
 * them back.
 */
using System.Collections;
using Architecture.WindowManagment;
using Game.Tests.Support;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Objects;
using Purchasing;
using TalvenorEngine;
using static Game.Tests.Shop.ShopFixture;

namespace Game.Tests.Shop;

/// <summary>The offers: when they unlock, how long they live, when the map start shows them, their window and their small buttons.</summary>
public sealed class OfferTests : IDisposable
{
    /// <summary>
    /// The clock is set to this instant, so end times can be compared exactly and expiry is reached
    /// by moving the clock instead of waiting.
    /// </summary>
    private static readonly DateTimeOffset Ten = new(2030, 6, 1, 10, 0, 0, TimeSpan.Zero);
    private readonly GameHost game = new();
    private readonly LocalPurchaseService purchases = new();
    private readonly List<string> hud = new();
    private bool hudOpen = true;

    public OfferTests()
    {
        PurchaseServices.Use(purchases);
        game.RunToMapHud();
        game.Host.Clock.Set(Ten);
        // Installed after the run to the map, so the log holds nothing from start-up.
        MapHudLink.IsOpenCheck = () => hudOpen;
        MapHudLink.Closing = () => { hud.Add("close"); hudOpen = false; };
        MapHudLink.Opening = () => { hud.Add("open"); hudOpen = true; };
        // Without streaks or a loss, an offer unlocks by level alone unless a test sets these
        // fields.
        ProfileFields.WinStreak.Value = 0;
        ProfileFields.LoseStreak.Value = 0;
        ProfileFields.LastLevelLost.Value = false;
    }

    public void Dispose()
    {
        // These delegates capture this test instance. Left in place, they would answer for a later
        // test.
        MapHudLink.IsOpenCheck = null;
        MapHudLink.Closing = MapHudLink.Opening = null;
        PurchaseServices.Use(null);
        game.Dispose();
    }

    private HeadlessHost Host => game.Host;

    private static StoreController Store => StoreController.Instance;

    private static OfferWindow Window => WindowManager.Instance.GetWindow<OfferWindow>()!;

    /// <summary>
    /// Steps the routine by hand, one host frame per turn, and closes the offer window by a tap as
    /// soon as it listens. Offers seen go into opened as "id@frame". A routine still running after
    /// maxFrames fails the test, so a prompt that waits forever cannot hang the run.
    /// </summary>
    private void RunRoutine(IEnumerator routine, List<string>? opened = null, int maxFrames = 2000)
    {
        for (var frame = 0; frame < maxFrames; frame++)
        {
            // A yielded wait holds the routine frame by frame, as the routine scheduler does.
            if (routine.Current is Platform.Routines.YieldInstruction { KeepWaiting: true }) { }
            else if (!routine.MoveNext()) return;
            Host.Frame();
            if (Window.IsOpen && opened is not null && (opened.Count == 0 || opened[^1] != Window.OfferData!.Id + "@" + frame))
            {
                // The window stays open for many frames, and each frame gives a new "id@frame"
                // text. Comparing just the part up to "@" keeps one entry while the same offer is
                // on show.
                if (opened.Count == 0 || !opened[^1].StartsWith(Window.OfferData!.Id + "@", StringComparison.Ordinal)) opened.Add(Window.OfferData!.Id + "@" + frame);
            }
            if (Window.IsOpen && Window.IsSubscribed) Host.Tap(Window.CloseButton!.GameObject);
        }
        Assert.Fail("The offer prompt did not end.");
    }

    /// <summary>
    /// The offer asks for level 30. A loss opens it from level 15 on, so 15 with a loss unlocks,
    /// while 14 with a loss and 15 without one do not.
    /// </summary>
    [Theory]
    [InlineData(15, true, true)]
    [InlineData(14, true, false)]
    [InlineData(15, false, false)]
    [InlineData(30, false, true)]
    public void AnOfferUnlocksAtItsLevelOrFromLevelFifteenAfterALoss(int level, bool lost, bool unlocks)
    {
        Use(offers: [Offer("late", 30)]);
        ProfileFields.Level.Value = level;
        ProfileFields.LastLevelLost.Value = lost;
        Assert.Equal(unlocks, Store.CanUnlockOffer("late"));
        Assert.Equal(unlocks ? ["late"] : [], Store.UpdateUnlockedOffers());
        // Unlocking by itself queues nothing: when the offer unlocks, it must be available while
        // the queue is still empty.
        Assert.Equal(unlocks, Store.QueuedOffers.Count == 0 && Store.IsOfferAvailable("late"));
    }

    [Fact]
    public void AnOfferLivesItsLifetimeAndIsExpiredAtTheEndTimeExactly()
    {
        Use(offers: [Offer("o", 1, lifetime: 24)]);
        ProfileFields.Level.Value = 3;
        var unlocked = new List<string>();
        Store.OfferUnlocked += unlocked.Add;
        Store.UnlockOffer("o");
        // The second call must neither raise the event again nor move the end time.
        Store.UnlockOffer("o");
        // Removing works with a fresh method group because delegates are equal when target and
        // method match.
        Store.OfferUnlocked -= unlocked.Add;
        Assert.Equal(["o"], unlocked);
        Assert.Equal(Ten.UtcDateTime.AddHours(24), ShopDataProvider.Instance.GetUnlockedOffer("o")!.EndTime);
        // One tick before the end the offer still lives; at the end time itself it counts as
        // expired.
        Host.Clock.Set(Ten.AddHours(24).AddTicks(-1));
        Assert.True(Store.IsOfferAvailable("o"));
        Host.Clock.Set(Ten.AddHours(24));
        Assert.True(Store.IsOfferExpired("o"));
        Assert.Empty(Store.GetAvailableOffers());
        // The level still qualifies, but an expired offer is not unlocked a second time.
        Assert.Empty(Store.UpdateUnlockedOffers());
    }

    /// <summary>
    /// With 1000 coins, 10 and 20 wins queue the offer and 5 do not; 25000 coins stop it even at 10
    /// wins. Losses ignore that wealth: 5 and 10 queue at 25000 coins, while 4 do not even at 100.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 1000, false, true)]
    [InlineData(20, 0, 1000, false, true)]
    [InlineData(5, 0, 1000, false, false)]
    [InlineData(10, 0, 25000, false, false)]
    [InlineData(0, 5, 25000, true, true)]
    [InlineData(0, 10, 25000, true, true)]
    [InlineData(0, 4, 100, true, false)]
    public void TheStreaksPutAvailableOffersInFrontOfThePlayer(int wins, int losses, int coins, bool lost, bool queued)
    {
        Use(offers: [Offer("o", 1)]);
        ProfileFields.Level.Value = 3;
        // Unlocked beforehand, so whether it gets queued depends on the streaks and coins alone.
        Store.UnlockOffer("o");
        ProfileFields.WinStreak.Value = wins;
        ProfileFields.LoseStreak.Value = losses;
        ProfileFields.Coins.Value = coins;
        ProfileFields.LastLevelLost.Value = lost;
        Store.QueueDueOffers();
        Assert.Equal(queued ? ["o"] : [], Store.QueuedOffers);
    }

    [Fact]
    public void QueuedOffersShowOneWindowAtATimeWithAFrameBetweenThem()
    {
        Use(offers: [Offer("a", 1), Offer("b", 2)]);
        ProfileFields.Level.Value = 5;
        var opened = new List<string>();
        // Nothing is unlocked or queued by the test, so the routine has to do both before it shows
        // "a" and then "b". The HUD closes and reopens around each window.
        RunRoutine(Store.TryShowOffers(), opened);
        Assert.Equal(2, opened.Count);
        Assert.StartsWith("a@", opened[0]);
        Assert.StartsWith("b@", opened[1]);
        Assert.Equal(["close", "open", "close", "open"], hud);
        Assert.Empty(Store.QueuedOffers);
    }

    [Fact]
    public void AtStartUpUnlockedOffersAreQueuedExpiredOnesTooAndOnesTheCatalogueLostAreSkipped()
    {
        Use(offers: [Offer("kept", 1), Offer("old", 1, lifetime: 1)]);
        ProfileFields.Level.Value = 3;
        Store.UpdateUnlockedOffers();
        // Puts an unlock into the saved record for an id that the catalogue does not have.
        ShopDataProvider.Instance.SetOfferUnlocked("gone", new ShopDataProvider.OfferSaveData(Ten.UtcDateTime.AddDays(1)));
        // Two hours on, "old" with its one hour is over, yet start-up still queues it and the
        // routine still shows it.
        Host.Clock.Set(Ten.AddHours(2));
        Store.Initialize();
        Assert.Equal(["kept", "old"], Store.QueuedOffers);
        Assert.Contains(game.Log.Of(LogKind.Warning), m => m.Contains("\"gone\" is not in the catalogue"));
        Assert.False(Window.OpenWithOfferId("gone"));

        var opened = new List<string>();
        RunRoutine(Store.TryShowOffers(), opened);
        Assert.Equal(2, opened.Count);
    }

    [Fact]
    public void TheOffersViewShowsItsCoinsItsOtherPayoutsInTwoRowsAndItsCountdown()
    {
        Use(offers: [Offer("o", 1, 24, Coins(3000), PowerUp("Joker", 1), PowerUp("Undo", 2))]);
        Store.UnlockOffer("o");
        Assert.True(Window.OpenWithOfferId("o"));
        var view = Window.CurrentOffer!;
        Assert.Equal(3000, view.CoinsPanel!.Amount);
        // Coins go to their own panel, so just the two power-ups are spread over the rows, one in
        // each.
        Assert.Equal((1, 1), (view.TopContentRoot!.ChildCount, view.BottomContentRoot!.ChildCount));
        Assert.Equal("1d 00h", view.TimerText!.Text);
        Assert.Equal(view.TimerNormalColor, view.TimerText.Color);
        // The colour changes at two hours left, with the limit included: 7201 seconds is normal
        // and 7200 is not.
        view.OnTimerUpdated(7201);
        Assert.Equal(view.TimerNormalColor, view.TimerText.Color);
        view.OnTimerUpdated(7200);
        Assert.Equal(view.TimerExpiredColor, view.TimerText.Color);
        view.OnTimerUpdated(-30);
        Assert.Equal(Localizator.GetText(OfferCountdown.EndedKey), view.TimerText.Text);
        // Makes sure that the ended text is a real translation and not the bare key.
        Assert.NotEqual(OfferCountdown.EndedKey, view.TimerText.Text);
    }

    [Fact]
    public void ACountdownRunningOutReadsEnded()
    {
        Use(offers: [Offer("o", 1, lifetime: 1)]);
        Store.UnlockOffer("o");
        Window.OpenWithOfferId("o");
        // Lets the countdown run before the clock jumps past the end, so the change is noticed by
        // a running timer and not on opening.
        Host.RunSeconds(1f);
        Host.Clock.Set(Ten.AddHours(1).AddSeconds(1));
        Host.RunSeconds(2f);
        Assert.Equal(Localizator.GetText(OfferCountdown.EndedKey), Window.CurrentOffer!.TimerText!.Text);
    }

    [Fact]
    public void TakingTheOfferClosesTheWindowRemovesItsButtonAndBringsTheHudBack()
    {
        Use(offers: [Offer("o", 1, 24, Coins(3000), PowerUp("Joker", 1)), Offer("p", 1)]);
        var strip = UIMiniOffersPanelLayout.Build(Window.Transform.Parent!, new System.Numerics.Vector2(1, 1), new System.Numerics.Vector2(-20, -300));
        // "o" is unlocked before Init and "p" after it, so the strip must both pick up existing
        // offers and react to new ones. Unlocking "p" twice must not add a second button.
        Store.UnlockOffer("o");
        strip.Init();
        Store.UnlockOffer("p");
        Store.UnlockOffer("p");
        Assert.Equal(["o", "p"], strip.Items.Keys.Order());
        Assert.Equal(2, strip.Root!.ChildCount);
        Host.RunFrames(2);   // the strip lays its buttons out

        Host.Tap(strip.Items["o"].MainButton!.GameObject);
        Assert.True(Window.IsOpen);
        var coins = ProfileFields.Coins.Value;
        Window.CurrentOffer!.OnBuyClicked();      // during the opening animation: not heard yet
        Assert.False(purchases.IsPending);
        // Gives the opening animation time to end; after that the buy button is heard.
        Host.RunSeconds(0.5f);
        Host.Tap(Window.CurrentOffer!.BuyButton!.GameObject);
        Assert.True(Window.IsProcessing);
        // Buying takes two steps: the offer's button starts the purchase, and the service's own
        // view confirms it. The window counts as processing in between.
        Host.Tap(purchases.View!.BuyButton!.GameObject);
        Host.RunSeconds(1f);

        Assert.False(Window.IsOpen);
        Assert.False(Window.IsProcessing);
        Assert.Equal(coins + 3000, ProfileFields.Coins.Value);
        Assert.True(Store.IsOfferPurchased("o"));
        Assert.Equal(["p"], strip.Items.Keys);
        Assert.Equal(["close", "open"], hud);
        strip.Dispose();
    }

    [Fact]
    public void ALossFromLevelFifteenOpensTheReplayWindowOnlyWithAnOfferUnlocked()
    {
        Assert.Empty(ShopDataProvider.Instance.GetAllUnlockedOffers());
        ProfileFields.Level.Value = 15;
        ProfileFields.Coins.Value = 9000;
        // The level file has to exist before the switch to the level scene, which loads the level
        // the profile points to.
        TableHost.WriteLevel(15, TestLevel.Xml(3, new TestCard(-150, 100, CardValues.Five)));
        game.SwitchTo(Scenes.LEVEL);
        Host.RunUntil(() => TalvenorEngine.Gameplay.Instance is { LevelStarted: true, CanTouch: true }, "the deal", 900);
        Store.UnlockOffer("offer_welcome");
        // Restarting is called inside the game's synchronization context, which is left again
        // before the window is checked.
        using (game.World.SyncContext.Enter()) TalvenorEngine.Gameplay.Instance!.Restarting();
        Assert.True(WindowManager.Instance.GetWindow<ReplayLevelWindow>()!.IsOpen);
    }
}
