/*
 * Checks the timing, order and amounts of the celebration after a level is won, then the win
 * window that follows it. A test deals a small table and wins it by moving the last field cards
 * straight to the pile. That raises the level-complete event, from which the other times are
 * measured. The scheduler then shows the remaining deck cards with their bonuses, runs the title
 * and pile shows and opens the window. Handlers are attached before the win so that no early event
 * is missed.
 */
using Architecture.WindowManagment;
using Game.Tests.Support;
using Platform.Hosting;
using Platform.Rendering;
using TalvenorEngine;

namespace Game.Tests.LevelFlow;

/// <summary>The celebration of a won level and the win window.</summary>
public sealed class WinSequenceTests
{
    private static TableHost Level(int deckLeft, int betIndex = 0, int level = 5, params TestCard[] cards)
    {
        var field = cards.Length > 0 ? cards : [new TestCard(0, 100, CardValues.Five)];
        // One card more than asked for goes into the deck, because the deal turns one over as the
        // open card. The bet is set before loading so that the level starts with it.
        var t = new TableHost(level, TestLevel.Xml(deckLeft + 1, field), beforeLoad: _ => LevelBetController.Instance.SetBet(betIndex));
        t.RunDeal();
        t.Settle();
        return t;
    }

    private static GameWinScheduler Scheduler(TableHost t) => t.Host.Find<GameWinScheduler>()!;

    private static GameWinWindow Window => WindowManager.Instance.GetWindow<GameWinWindow>()!;

    /// <summary>
    /// Moves only one card, so it wins the level only when a single card is left. Tests with two
    /// field cards must clear the first one beforehand.
    /// </summary>
    private static void Win(TableHost t) => t.Table.AddCardToCollection(t.Table.CardsOnThePlayingField[0], CardDynamicsTypes.Type1, false, 0);

    /// <summary>
    /// Single throws if the event is absent or was raised twice, so each use also checks that the
    /// level was won exactly once.
    /// </summary>
    private static double WonAt(TableHost t) => t.Events.Single(e => e.Name == GameEventNames.CompleteLevelSuccessfully).Time;

    [Fact]
    public void TheDeckJumpsAwayFromTheBottomUpWithItsBonusLabels()
    {
        using var t = Level(3, betIndex: 1);
        t.Table.CardsInDeck[0].IsWildCard = true;
        // A copy in deck order, since the cards leave the deck during the show.
        var deck = t.Table.CardsInDeck.ToList();
        var shown = new List<(Card Card, int Label, double Time)>();
        Scheduler(t).DeckCardShown += (card, label) => shown.Add((card, label, t.Now));

        Win(t);
        Assert.False(t.Table.CanTouch);
        Assert.False(t.Table.EnableTips);
        Assert.False(UIManager.Instance!.TopPanel!.GameObject.ActiveSelf);
        Assert.False(UIManager.Instance.BottomPanel!.GameObject.ActiveSelf);
        // Just under the 1.3 seconds at which the first deck card jumps, so the whole deck is
        // still there to be checked.
        t.Host.RunSeconds(1.05f);
        var pile = t.Table.CardsInCollection.ToList();
        Assert.All(deck.Concat(pile), c => Assert.Equal("UI", c.GetComponentInChildren<SpriteRenderer>()!.SortingLayerName));
        Assert.All(pile.Where(c => !c.IsWildCard), c => Assert.False(c.IsActive));
        t.Host.RunSeconds(1f);

        Assert.Equal([deck[2], deck[1], deck[0]], shown.Select(s => s.Card));
        // Plain cards rise by 20 a place, giving 20 and 40. The wild card, at index 0 and so last
        // to go, shows 120 where a plain one would show 60.
        Assert.Equal([20, 40, 120], shown.Select(s => s.Label));
        Assert.Equal(0.5 / 3, shown[1].Time - shown[0].Time, 0.02);
        Assert.Equal(1 + 0.3, shown[0].Time - WonAt(t), 0.02);
        t.Host.RunSeconds(1.2f);
        Assert.All(deck, c => Assert.Contains(c, t.Table.CardsInPool));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(40)]
    public void TheDecksBonusLabelsNeverOverlapAndStayOnTheTable(int n)
    {
        using var t = Level(n);
        var labels = 0;
        Scheduler(t).DeckCardShown += (_, _) => labels++;
        Win(t);
        var screen = new Platform.Mathematics.Rect(0, 0, t.World.ScreenWidth, t.World.ScreenHeight);
        // Checked on each of 240 frames, because labels move and could collide or leave the screen
        // only for a moment.
        for (var frame = 0; frame < 240; frame++)
        {
            t.Host.Frame();
            var boxes = t.World.FindObjectsOfType<FlyCoinsItem>(false)
                .Select(i => ((Platform.Interface.RectTransform)i.Transform).GetScreenRect())
                .Where(b => b.Width > 1 && b.Height > 1).ToList();
            foreach (var box in boxes)
                Assert.True(box.X >= 0 && box.XMax <= screen.XMax && box.Y >= 0 && box.YMax <= screen.YMax, $"a label {box} leaves the screen");
            for (var i = 0; i < boxes.Count; i++)
            for (var j = i + 1; j < boxes.Count; j++)
            {
                var (a, b) = (boxes[i], boxes[j]);
                // Two boxes overlap only if they do so on both axes by more than half a unit, so
                // labels that merely touch are accepted.
                var overlaps = a.X < b.XMax - 0.5f && b.X < a.XMax - 0.5f && a.Y < b.YMax - 0.5f && b.Y < a.YMax - 0.5f;
                Assert.False(overlaps, $"at frame {frame} the labels {a} and {b} overlap");
            }
        }
        // Without this count the loop would pass if no label had ever appeared.
        Assert.Equal(n, labels);
    }

    [Theory]
    [InlineData(5, 0.1)]
    [InlineData(6, 0.25)]
    public void DeckCardsAreSpacedByTheDecksSize(int n, double step)
    {
        // Five cards share 0.5 seconds, 0.5 / 5 = 0.1, and six share 1.5, 1.5 / 6 = 0.25. From
        // first to last card there are n - 1 steps, so 0.4 and 1.25 seconds.
        Assert.Equal(step, GameWinScheduler.DeckStep(n), 5);
        using var t = Level(n);
        var times = new List<double>();
        Scheduler(t).DeckCardShown += (_, _) => times.Add(t.Now);
        Win(t);
        t.Host.RunSeconds(3.5f);
        Assert.Equal(n, times.Count);
        Assert.Equal(step * (n - 1), times[^1] - times[0], 0.03);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheWinWindowOpensAfterTheShowsTheirPausesAndTheTitle(int deckLeft)
    {
        using var t = Level(deckLeft, cards: [new TestCard(-150, 100, CardValues.Five), new TestCard(150, 100, CardValues.Seven)]);
        double? openedAt = null;
        // Only the first opening of the win window is kept; another window's name yields null, and
        // the next event is tried.
        WindowManager.Instance.WindowOpenned += name => openedAt ??= name == LevelWinLayout.WindowName ? t.Now : null;
        t.Table.AddCardToCollection(t.Table.CardsOnThePlayingField[0], CardDynamicsTypes.Type1, false, 0);
        var title = Scheduler(t).TitleText!.Text;
        Win(t);
        var pileCards = t.Table.CardsInCollection.Count;
        t.Host.RunSeconds(8f);

        // For three cards this is 2 * 0.5 / 3 + 0.5, about 0.83 seconds; an empty deck adds
        // nothing.
        var deckShow = deckLeft == 0 ? 0 : (deckLeft - 1) * GameWinScheduler.DeckStep(deckLeft) + 0.5;
        // The three shows run side by side, so the longest decides the wait. The middle one is
        // fixed at 0.3 + 1.125 = 1.425 seconds.
        var pileShow = new[] { 0.3 + (title.Length - 1) * 1.5 / title.Length, 0.3 + 3 * 1.5 / 4, (pileCards - 1) * 1.5 / pileCards }.Max();
        Assert.NotNull(openedAt);
        Assert.Equal(1 + 0.3 + deckShow + pileShow + 1 + 0.3, openedAt!.Value - WonAt(t), 0.04);
        Assert.Equal(title, Scheduler(t).TitleText!.Text);
        Assert.All(Scheduler(t).Fireworks, f => Assert.True(f.GameObject.ActiveSelf));
    }

    [Fact]
    public void TheWindowCountsTheCoinsUpToTheStreakCoinsPlusTheReward()
    {
        using var t = Level(2, cards: [new TestCard(-150, 100, CardValues.Five, Wild: true), new TestCard(150, 100, CardValues.Seven)]);
        t.Tap(t.Table.CardsOnThePlayingField.First(c => c.IsWildCard));
        t.Host.RunSeconds(1f);
        // Makes sure that the total below really has two parts; with no streak coins a window that
        // left them out would pass.
        Assert.True(CardCoinsController.Instance.LastCollectedCoins > 0);
        Win(t);
        var total = CardCoinsController.Instance.LastCollectedCoins + (int)t.Table.GetValueContainerValue(TalvenorEngine.Gameplay.RewardValueName)!;
        Assert.Equal(total, GameWinWindow.CoinsTotal());
        t.Host.RunUntil(() => Window.IsOpen, "the win window", 600);
        Assert.Equal("0", Window.CoinsText!.Text);
        Assert.False(Window.TapToContinueButton!.Interactable);

        // Covers the 0.4 second show and 0.5 seconds of counting. The button already works here
        // while the number is still strictly between zero and the total.
        t.Host.RunSeconds(0.4f + 0.5f);
        Assert.True(Window.TapToContinueButton.Interactable);
        Assert.InRange(int.Parse(Window.CoinsText.Text), 1, total - 1);
        t.Host.RunSeconds(0.7f);
        Assert.Equal(total.ToString(), Window.CoinsText.Text);
    }

    [Fact]
    public void ATapOnTheWinWindowReturnsToTheMap()
    {
        using var t = new LevelFlowHost(5, TestLevel.Xml(3, new TestCard(0, 100, CardValues.Five)));
        var stars = t.Profile(ProfileFields.Stars.Name, ProfileFields.CurrenciesTag);
        // The win is called from the test and not from a frame, so the world's synchronization
        // context is entered to let awaited steps resume in that world.
        using (t.Game.World.SyncContext.Enter()) Win(t.Table);
        t.Host.RunUntil(() => Window.IsOpen, "the win window", 900);
        t.Host.Tap(t.Find(LevelWinLayout.WindowName + "/Tap Button"));     // before it has shown: nothing
        Assert.True(Window.IsOpen);
        t.Host.RunSeconds(0.5f);

        t.Host.Tap(t.Find(LevelWinLayout.WindowName + "/Tap Button"));
        // The first accepted tap disables the button at once, so a second one cannot ask for the
        // map again.
        Assert.False(Window.TapToContinueButton!.Interactable);
        t.RunUntilScene(Scenes.MAP);
        Assert.Equal(6, ProfileFields.Level.Value);
        Assert.Equal(stars + 1, t.Profile(ProfileFields.Stars.Name, ProfileFields.CurrenciesTag));
    }

    private static void Win(TalvenorEngine.Gameplay table) => table.AddCardToCollection(table.CardsOnThePlayingField[0], CardDynamicsTypes.Type1, false, 0);
}
