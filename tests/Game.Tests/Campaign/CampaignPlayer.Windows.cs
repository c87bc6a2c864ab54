// The player's answers to the windows: each gets a moment to settle once it is seen open, then
// the tap a player would give it — the win window's tap, the exit window's quit, the replay or
// the way home, the gifts and rewards tapped through, the safe emptied, offers and the shop bought
// from now and then through the purchase stand-in, rate-us answered, the dog named, the story
// looked at and closed.
using Platform.Hosting;
using TalvenorEngine.Quests;
using Architecture.WindowManagment;
using Platform.Interface;
using TalvenorEngine;

namespace Game.Tests.Campaign;

public sealed partial class CampaignPlayer
{
    /// <summary>
    /// Simulated seconds, compared with Now; FollowTutorial spaces its taps by the same value.
    /// </summary>
    private const double SettleSeconds = 0.6;
    /// <summary>
    /// When each open window was first seen, on the host's clock.
    /// </summary>
    private readonly Dictionary<Window, double> seenOpen = new();
    private (Window? Window, double At) lastWindowTap;

    private bool AnswerWindow(Window window)
    {
        // Closed windows are forgotten so that one opened again settles afresh; ToList ends the
        // query before the removals begin.
        foreach (var gone in seenOpen.Keys.Where(w => !w.IsOpen || w.IsDestroyed).ToList()) seenOpen.Remove(gone);
        // On first sight since equals Now, so the next line waits.
        if (!seenOpen.TryGetValue(window, out var since)) seenOpen[window] = since = Now;
        if (Now - since < SettleSeconds) return Wait($"the window {window.GameObject.Name} to settle");
        // Holds back only a second tap on the same window; another window coming to the front is
        // answered as soon as it has settled.
        if (lastWindowTap.Window == window && Now - lastWindowTap.At < SettleSeconds) return Wait($"the window {window.GameObject.Name} to answer the last tap");
        var name = window.GameObject.Name;
        // In the arms of the form chance && tap || tap, the second tap is tried when the roll
        // fails or the first button takes no tap. Rate-us comes out at 50% Rate, 25% Not much and
        // 25% close. Rolls are drawn from the one seeded Random, so adding or reordering a Chance
        // changes the rest of the run for that seed.
        var acted = window switch
        {
            GameWinWindow win => Tap(win.TapToContinueButton, "the win window's tap"),
            ExitConfirmationWindow exit => AnswerExit(exit),
            ReplayLevelWindow replay => AnswerReplay(replay),
            StartLevelWindow start => AnswerStartLevel(start),
            RewardsWindow rewards => Tap(rewards.tapToContinueButton, "the rewards window on"),
            DailyGiftWindow daily => Tap(daily.TapToContinueButton, "the daily gift window on"),
            FreeCoinsWindow free => Chance(0.3) && Tap(free.WatchButton, "the safe's Watch") || Tap(free.GetButton, "the safe's Get")
                ? Count(s => s.SafeEmptied++) : false,
            OfferWindow offer => Chance(0.3) && Tap(offer.CurrentOffer?.BuyButton, "the offer's Buy") || Tap(offer.CloseButton, "the offer's close"),
            ShopWindow shop => AnswerShop(shop),
            RateUsWindow rate => (Chance(0.5) ? Tap(rate.RedirectButton, "rate-us Rate") : Chance(0.5) ? Tap(rate.NotMuchButton, "rate-us Not much") : Tap(rate.CloseButton, "rate-us close"))
                && Count(s => s.RateUsAnswered++),
            EnterNameWindow enter => AnswerName(enter),
            StoryWindow story => Tap(story.closeButton, "the story window's close"),
            BuyBoosterWindow buy => ProfileFields.Coins.Value > 5000 && Chance(0.5) ? Tap(buy.buyButton, "the booster's Buy") : Tap(buy.closeButton, "the booster window's close"),
            BubbleWindow => false,
            _ => TapAny(window),
        };
        // Only a tap that went through starts the pause, so a refused one is tried again on the
        // next step.
        if (acted) lastWindowTap = (window, Now);
        // This Wait replaces any reason an arm's own Wait has set, so a stall message names the
        // window only.
        return acted || Wait($"the window {name} to take a tap");
    }

    /// <summary>A window the player has no plan for: its close button, else the tap beside it.</summary>
    private bool TapAny(Window window)
    {
        var buttons = window.GameObject.GetComponentsInChildren<Button>().Where(b => b.Interactable && b.GameObject.ActiveInHierarchy).ToList();
        // Matched by object name; with neither button present close is null, Tap returns false and
        // the player waits.
        var close = buttons.FirstOrDefault(b => b.GameObject.Name == "Close Button") ?? buttons.FirstOrDefault(b => b.GameObject.Name == "Missclick Button");
        return Tap(close, $"the {window.GameObject.Name}'s {close?.GameObject.Name}");
    }

    /// <summary>Mostly quits; now and then plays on (when a move is left) or replays through the ad.</summary>
    private bool AnswerExit(ExitConfirmationWindow exit)
    {
        var table = TalvenorEngine.Gameplay.Instance;
        // With no table the pattern fails and Continue is not considered.
        var movesLeft = table is { LevelFinished: false } && (table.CardsInDeck.Count > 0 || table.CheckForAvailableTurns());
        // When every button takes its tap, a table with moves left gives 50% Continue, 5% Replay
        // and 45% Quit; otherwise it is 10% Replay and 90% Quit.
        if (movesLeft && Chance(0.5) && Tap(exit.ContinueButton, "the exit window's Continue")) return true;
        if (Chance(0.1) && Tap(exit.ReplayButton, "the exit window's Replay")) return true;
        return Tap(exit.QuitButton, "the exit window's Quit");
    }

    private bool AnswerReplay(ReplayLevelWindow replay)
    {
        // The roll is made only when the level can be started; otherwise the window is closed.
        if (LevelBetController.Instance.CanStartLevel() && Chance(0.6) && Tap(replay.PlayButton, "Replay"))
            return true;
        return Tap(replay.CloseButton, "the replay window's close");
    }

    /// <summary>
    /// Gives one tap per visit: a bet or booster tap returns at once, and Play comes on a later
    /// visit when neither roll succeeds or neither tap lands.
    /// </summary>
    private bool AnswerStartLevel(LevelEntryWindow start)
    {
        if (!start.HandlersAttached) return Wait("the start window's buttons");
        var bets = start.BetRewardsPanel;
        // The bet is raised only from index 0 and with at least 6000 coins in hand.
        if (LevelBetController.Instance.IsUnlocked && bets?.PlusButton is { } plus && LevelBetController.Instance.CurrentBetIndex == 0
            && ProfileFields.Coins.Value >= 6000 && Chance(0.4) && Tap(plus, "the bet's plus"))
            return Count(s => s.BetsRaised++);
        if (start.BoostersPanel is { } panel && Chance(Options.BoosterChance / 3))
        {
            var item = panel.Items.Values.FirstOrDefault(i => i.State is UIBoosterItem.BoosterItemState.Available or UIBoosterItem.BoosterItemState.Free);
            if (item is not null && Tap(item.button, "the booster " + item.Id)) return Count(s => s.BoostersChosen++);
        }
        // Falls back to the hard level's button when the usual one is missing or inactive.
        var play = start.PlayButton is { } p && p.GameObject.ActiveInHierarchy ? p : start.HardPlayButton;
        return Tap(play, "Play in the start window");
    }

    private bool AnswerShop(ShopWindow shop)
    {
        if (shop.IsProcessing) return Wait("the shop's purchase");
        // Buys when the coins don't cover the level's cost at the current bet, or else one time in
        // five.
        if (ProfileFields.Coins.Value < LevelBetController.Instance.GetLevelCostWithCurrentBet(true) || Chance(0.2))
        {
            // The ad item stays in the list three times in ten. ToList fixes that roll, so the
            // count and the index below refer to the same items.
            var items = shop.GameObject.GetComponentsInChildren<UIShopProductItem>()
                .Where(i => (i != shop.adProductItem || Chance(0.3)) && i.BuyButton is { Interactable: true } b && b.GameObject.ActiveInHierarchy).ToList();
            if (items.Count > 0 && Tap(items[random.Next(items.Count)].BuyButton, "a shop item's Buy")) return true;
        }
        return Tap(shop.closeButton, "the shop's close");
    }

    /// <summary>
    /// Takes two visits: the first taps the field and types, the second accepts. A field that can't
    /// be tapped leads straight to accept.
    /// </summary>
    private bool AnswerName(EnterNameWindow enter)
    {
        if (pending != Pending.NameTyped && enter.inputField is { } field && Tap(field.GameObject, "the name field"))
        {
            Host.TypeText("Biscuit");
            pending = Pending.NameTyped;
            return true;
        }
        // Cleared before the tap, so if the window is still there on the next visit the name is
        // typed again.
        pending = Pending.None;
        return Tap(enter.acceptButton, "the name window's accept");
    }
}
