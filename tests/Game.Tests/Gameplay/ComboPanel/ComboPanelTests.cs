/*
 * Plays small rows of cards on a running level and follows three things together: the coins
 * credited per card, the combo panel's count and colours, and the prize a finished combo pays.
 * ComboTable sets up the scene with a chosen row, bet, level, finished tutorials and random
 * source, and its helpers collect cards or draw from the deck. The coin streak and the combo are
 * kept by separate objects, so several tests check that one goes on, stops or is undone without
 * the other.
 */
using Game.Tests.Support;
using Platform.Hosting;
using Platform.Interface;
using Platform.Rendering;
using TalvenorEngine;
using static TalvenorEngine.CardSuits;
using static TalvenorEngine.CardValues;

namespace Game.Tests.Gameplay.ComboPanel;

/// <summary>The combo panel and the coin streak on the real level scene.</summary>
public sealed class ComboPanelTests
{
    /// <summary>
    /// The full names are needed because this namespace ends in ComboPanel too and would hide the
    /// type. With both tutorials done, combos are drawn at random instead of being fixed.
    /// </summary>
    private static readonly string[] BothTutorials = [TalvenorEngine.ComboPanel.ComboDeckTutorialId, TalvenorEngine.ComboPanel.JokerX2ComboTutorialId];

    /// <summary>Five red cards (a combo), two black ones, a joker for after the draw and a king that stays.</summary>
    private static TestCard[] StreakRow()
    {
        var cards = ComboTable.Row((Two, Hearts), (Three, Diamonds), (Four, Hearts), (Five, Diamonds), (Six, Hearts),
            (Seven, Clubs), (Eight, Spades), (Joker, Hearts), (King, Spades));
        // Index 7 is the joker of the row, which is turned into a wild card here.
        cards[7] = cards[7] with { Wild = true };
        return cards;
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 4)]
    public void TheStreakCreditsItsRunningTotalGrowsAfterACombo_AndADrawStartsItAgain(int betIndex, int bet)
    {
        using var t = ComboTable.Start(StreakRow(), betIndex: betIndex);
        var before = t.Coins();

        // ToList makes the seven cards be collected now. Without it the lazy query would run only
        // later, after the draw.
        var credits = new[] { Two, Three, Four, Five, Six, Seven, Eight }.Select(v => t.Collect(v)).ToList();
        t.Draw();
        credits.Add(t.Collect(Joker));

        // Each card adds one to the running total, 1 to 5. The fifth completes a combo, after
        // which each card adds two, 7 and 9, and the draw sets the next card back to 1. Together
        // that is 32, times the bet.
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 7, 9, 1 }.Select(c => c * bet), credits);
        // Holds the sum of all credits so far, not just the last one.
        Assert.Equal(32 * bet, CardCoinsController.Instance.LastCollectedCoins);
        Assert.Equal(32 * bet, t.Coins() - before); // the extra-card prize pays no coins
    }

    [Fact]
    public void TheFirstCombosAreFixedUntilTheTutorialsAreDone_AndASameColourComboPaysTwice()
    {
        using var t = ComboTable.Start(StreakRow());
        var panel = ComboTable.Panel;
        Assert.Same(panel, UIManager.Instance!.TopPanel!.ComboPanel);
        Assert.NotNull(UIManager.Instance.TopPanel.CoinPanel);
        var state = panel.CurrentComboState;
        Assert.Equal((5, ComboRewardIds.ExtraCard, 6, ComboRewardIds.Coins),
            (state.ComboSize, state.State!.rewardId, state.NextState!.comboSize, state.NextState.rewardId));
        var elements = panel.ComboElements;
        // There are six slots and a combo of five leaves the first one hidden, so filling starts
        // at index 1.
        Assert.Equal([false, true, true, true, true, true], elements.Select(e => e.GameObject.ActiveSelf));
        Assert.Equal(CardArtCatalog.IconPath("Extra Cards"), panel._rewardImage!.Sprite!.Texture);
        Assert.Equal(CardArtCatalog.IconPath("Coin"), panel._nextRewardImage!.Sprite!.Texture);

        t.Collect(Two);
        t.Collect(Three);
        Assert.Equal([false, true, true, false, false, false], elements.Select(e => e.IsFilled));
        // Of the two filled slots only the newest is marked as current.
        Assert.Equal([false, false, true, false, false, false], elements.Select(e => e.IsCurrent));
        Assert.All(elements.Skip(1).Take(2), e => Assert.Equal(ComboPanelColor.Red, e.CurrentColor));
        // Hearts and diamonds are both red, so the doubled prize is still open.
        Assert.True(panel._doubleRewardPanel!.ActiveSelf);

        var deck = t.Table.CardsInDeck.Count;
        t.Collect(Four);
        t.Collect(Five);
        t.Collect(Six);
        Assert.Equal(deck + 2, t.Table.CardsInDeck.Count); // five red cards: two extra cards
        Assert.Single(panel.CompletedComboStates);
        state = panel.CurrentComboState;
        // The announced combo has moved up: level 1, nothing counted yet, six cards for coins.
        // That needs all six slots, as checked next.
        Assert.Equal((1, 0, 6, ComboRewardIds.Coins), (state.ComboLevel, state.ComboValue, state.ComboSize, state.State!.rewardId));
        Assert.All(elements, e => Assert.True(e.GameObject.ActiveSelf));

        t.Collect(Seven);
        // The club is the first card of the new combo and sets its colour, so the doubled prize is
        // open again in spite of the red cards before.
        Assert.True(panel._doubleRewardPanel.ActiveSelf);
        t.Draw();
        Assert.Equal((0, ComboPanelColor.None, false), (panel.ComboValue, panel.CurrentComboState.CurrentComboPanelColor, panel._doubleRewardPanel.ActiveSelf));
        Assert.Equal(new CardCoinsData(0, 0), CardCoinsController.Instance.CurrentCoinsData); // a draw ends the streak and its multiplier
    }

    [Theory]
    [InlineData(30, false, 2, 0)]   // a roll of exactly the first percentage: the joker; all red: two
    [InlineData(30, true, 1, 0)]    // a club among them: one
    [InlineData(31, false, 0, 800)] // the coins: 100 at bet 4, doubled
    [InlineData(70, true, 0, 400)]
    public void DrawnCombosPayTheirPrize_DoubledWhileEveryCardHasTheFirstCardsColour(int prizeRoll, bool club, int jokers, int prizeCoins)
    {
        // Three numbers make one combo: length, prize, id. 40 gives four cards with the prize
        // under test, 41 and 31 give five cards for coins, 99 and 71 six cards for an extra card,
        // which is drawn once the first combo is done.
        var random = new ScriptedRandom(onlyRange: (0, 100)).Enqueue(40, prizeRoll, 1, 41, 31, 2, 99, 71, 3);
        // The king stays on the field, because the last card of a field does not complete a combo.
        var cards = ComboTable.Row((Two, Hearts), (Three, Diamonds), (Four, Hearts), (Five, club ? Clubs : Diamonds), (King, Spades));
        using var t = ComboTable.Start(cards, betIndex: 2, completedTutorials: BothTutorials, random: random);
        var panel = ComboTable.Panel;
        var state = panel.CurrentComboState;
        Assert.Equal((4, 5, ComboRewardIds.Coins), (state.ComboSize, state.NextState!.comboSize, state.NextState.rewardId));
        var before = t.Coins();

        foreach (var value in new[] { Two, Three, Four, Five }) t.Collect(value);

        Assert.Equal(jokers, t.Jokers());
        // Index 2 is bet 4, so the streak pays 1 to 4 times 4, 40 coins in all. The coin prize is
        // 100 times 4, and 800 when doubled.
        Assert.Equal(4 + 8 + 12 + 16 + prizeCoins, t.Coins() - before);
        state = panel.CurrentComboState; // the next combo took over and a new one was drawn after it
        Assert.Equal((5, ComboRewardIds.Coins, 6, ComboRewardIds.ExtraCard),
            (state.ComboSize, state.State!.rewardId, state.NextState!.comboSize, state.NextState.rewardId));
        Assert.Equal(0, random.Pending);
    }

    [Fact]
    public void AfterTheDeckTutorialTheFirstComboPaysCoinsAndTheNextAvoidsTheExtraCard()
    {
        // a drawn current and next combo, both replaced: the fixed combo (its id), then the next drawn
        // again: six cards, an extra card (refused), a joker, its id
        var random = new ScriptedRandom(onlyRange: (0, 100)).Enqueue(0, 0, 1, 0, 0, 2, 9, 76, 99, 0, 3);
        using var t = ComboTable.Start(ComboTable.Row((Two, Hearts), (King, Spades)),
            completedTutorials: [TalvenorEngine.ComboPanel.ComboDeckTutorialId], random: random);

        var state = ComboTable.Panel.CurrentComboState;
        Assert.Equal((5, ComboRewardIds.Coins, 6, ComboRewardIds.Joker),
            (state.ComboSize, state.State!.rewardId, state.NextState!.comboSize, state.NextState.rewardId));
        // All eleven numbers must be used: six for the two replaced combos, one for the id of the
        // fixed combo and four for the new next one.
        Assert.Equal(0, random.Pending);
    }

    [Fact]
    public void TheLastCardOfTheFieldNeverCompletesACombo()
    {
        // No king here, so the Six empties the field just as it would complete the combo of five.
        using var t = ComboTable.Start(ComboTable.Row((Two, Hearts), (Three, Hearts), (Four, Hearts), (Five, Hearts), (Six, Hearts)));
        var deck = t.Table.CardsInDeck.Count;

        foreach (var value in new[] { Two, Three, Four, Five, Six }) t.Collect(value);

        Assert.Equal(5, ComboTable.Panel.ComboValue);
        Assert.Empty(ComboTable.Panel.CompletedComboStates);
        Assert.Equal(deck, t.Table.CardsInDeck.Count);
        // The streak still counts the fifth card, but with no combo completed its first number
        // stays 0.
        Assert.Equal(new CardCoinsData(0, 5), CardCoinsController.Instance.CurrentCoinsData);
    }

    [Fact]
    public void BelowTheUnlockLevelThePanelIsHiddenAndCountsNothing_ButADrawStillEndsTheStreak()
    {
        // level 1 opens with a Two
        using var t = ComboTable.Start(ComboTable.Row((Three, Hearts), (Four, Hearts), (King, Spades)), level: 1);
        var panel = ComboTable.Panel;
        Assert.False(panel.GameObject.ActiveSelf);

        // The coins run on without the panel. The cards are collected while the assertion goes
        // through the lazy query, Three first.
        Assert.Equal([1, 2], new[] { Three, Four }.Select(v => t.Collect(v)));
        Assert.Equal(0, panel.ComboValue);
        t.Draw();
        Assert.Equal(new CardCoinsData(0, 0), CardCoinsController.Instance.CurrentCoinsData);
    }

    [Fact]
    public void UndoTakesBackTheStreakAndTheComboButNotTheCoins()
    {
        using var t = ComboTable.Start(ComboTable.Row((Two, Hearts), (Three, Clubs), (Four, Hearts), (King, Spades)));
        var panel = ComboTable.Panel;
        t.Collect(Two);
        t.Collect(Three); // a club after a heart closes the doubled prize
        var coins = t.Coins();

        // The table, the streak and the panel each take back their own last step, so all three are
        // called, and then the table is left to settle.
        t.Table.RemoveCardsDataFromBuffer();
        CardCoinsController.Instance.UndoCoins();
        panel.UndoCombo();
        t.Settle();

        // The two cards paid 1 + 2 = 3 coins and these stay, while the streak returns to 1.
        Assert.Equal(coins, t.Coins());
        Assert.Equal(new CardCoinsData(0, 1), CardCoinsController.Instance.CurrentCoinsData);
        // The club is forgotten, so the combo is red with one card and its doubled prize is open
        // again.
        Assert.Equal((1, ComboPanelColor.Red, true), (panel.ComboValue, panel.CurrentComboState.CurrentComboPanelColor, panel.CurrentComboState.IsDoubleReward));
        Assert.True(panel._doubleRewardPanel!.ActiveSelf);
        Assert.Equal([false, true, false, false, false, false], panel.ComboElements.Select(e => e.IsFilled));
        Assert.Equal(ComboPanelColor.Red, panel.ComboElements[1].CurrentColor);

        // The same card pays a second time, and it pays 2 because the streak was back at 1.
        Assert.Equal(2, t.Collect(Three)); // the streak goes on from the restored state
        Assert.Equal(2, panel.ComboValue);
    }

    [Fact]
    public void TheFloatingCoinsRiseFromTheCollectedCard()
    {
        using var t = ComboTable.Start(ComboTable.Row((Two, Hearts), (King, Spades)));
        var card = t.Table.CardsOnThePlayingField.First(c => c.Data.Value == Two);
        // The position is taken before the tap, while the card still lies on the field.
        var screen = Camera.Main!.WorldToScreenPoint(card.Transform.Position);

        t.Tap(card);

        // Objects made from a template carry its name with "(Clone)" added, which tells the flying
        // label from the template itself.
        var label = t.Host.Find(FlyCoinsItemLayout.ObjectName + "(Clone)");
        Assert.NotNull(label);
        Assert.Equal(LevelTopPanel.CanvasName, label.Transform.Parent!.GameObject.Name);
        Assert.Equal("+1", label.GetComponentInChildren<Label>()!.Text);
        var at = ((RectTransform)label.Transform).ScreenCenter;
        Assert.InRange(Vector2Distance(at, new(screen.X, screen.Y)), 0, 6);
        t.Host.RunSeconds(1.2f);
        // The label is gone after its flight, so labels do not pile up over a level.
        Assert.Null(t.Host.Find(FlyCoinsItemLayout.ObjectName + "(Clone)"));
    }

    [Fact]
    public void ALaterLevelSceneKeepsTheOneStreakController()
    {
        using var t = ComboTable.Start(ComboTable.Row((Two, Hearts), (King, Spades)));
        var kept = CardCoinsController.Instance;

        // Loading the level again must not leave a second streak controller beside the kept one.
        t.World.Scenes.LoadScene(Scenes.LEVEL);
        t.Host.Frame();

        Assert.Same(kept, CardCoinsController.Instance);
        Assert.Single(t.World.FindObjectsOfType<CardCoinsController>(true));
        // The kept controller must point to the current template of the top panel, as its later
        // labels are made from it.
        Assert.Same(LevelTopPanel.FlyCoinsTemplate, kept.FlyCoinsPrefab);
    }

    private static float Vector2Distance(System.Numerics.Vector2 a, System.Numerics.Vector2 b) => System.Numerics.Vector2.Distance(a, b);
}
