/*
 * Presses the bottom bar's power-up buttons on a started level and checks price, coins, owned
 * count and button state. Each test starts a table with ComboTable, sets the owned count and coins
 * it needs, presses with OnPointerClick and lets the table settle before reading the results. The
 * profile values are shared static state, so a test sets those it depends on after the table has
 * started.
 */
using Game.Tests.Gameplay.ComboPanel;
using Game.Tests.Support;
using Platform.Analytics;
using TalvenorEngine;
using static TalvenorEngine.CardSuits;
using static TalvenorEngine.CardValues;

namespace Game.Tests.Gameplay.PowerUps;

/// <summary>The bottom bar's power-up buttons on the real level scene: prices, purchases, free buttons and their states.</summary>
public sealed class PowerUpButtonTests
{
    private static TestCard[] Row => ComboTable.Row((Two, Hearts), (Three, Clubs), (Four, Hearts), (King, Spades), (Nine, Spades));

    /// <summary>
    /// Looked up on each use, so after a new level starts it gives the panel that is current then.
    /// </summary>
    private static BottomPanel Bar => UIManager.Instance?.BottomPanel ?? throw new InvalidOperationException("No bottom panel.");

    /// <summary>
    /// Writes by item name through Player, while Owned reads the same count through ProfileFields.
    /// </summary>
    private static void SetOwned(string item, int count) => Player.SetValueFieldWithName(item, BaseMenuButton.PowerUpsTag, count);

    private static int Owned(string item) => ProfileFields.Amount(item, ProfileFields.PowerUpsTag).Value;

    private static void SetCoins(int coins) => ProfileFields.Coins.Value = coins;

    [Theory]
    [InlineData(0, 4000, 3000, 750)]
    [InlineData(1, 7000, 5500, 1250)]
    [InlineData(2, 14000, 11000, 2250)]
    [InlineData(3, 22000, 19000, 4250)]
    public void EachButtonStartsAtTheBetsPrice(int betIndex, int joker, int extraCards, int undo)
    {
        using var t = ComboTable.Start(Row, betIndex: betIndex);
        Assert.Equal((joker, extraCards, undo), (Bar.JokerButton!.CurrentPrice, Bar.ExtraCardsButton!.CurrentPrice, Bar.UndoButton!.CurrentPrice));
        Assert.Equal(joker.Convert(), Bar.JokerButton.PriceTextPanel!.Text!.Text);
    }

    /// <summary>
    /// At bet index 2 each purchase raises the price by 2000: 14000, 16000 and 18000 are paid and
    /// 20000 is asked next. The total of 48000 stays below the 100000 coins given, so no press
    /// fails for lack of money.
    /// </summary>
    [Fact]
    public void EveryPurchaseInALevelRaisesThePrice_AndANewLevelStartsAgainAtTheTablePrice()
    {
        // The block disposes the first table before the second starts, so the base price is read
        // in a new level.
        using (var t = ComboTable.Start(Row, betIndex: 2))
        {
            // With none owned, a press has to buy.
            SetOwned(AddJokerButton.ITEM_NAME, 0);
            SetCoins(100000);
            var joker = Bar.JokerButton!;
            var paid = new List<int>();
            for (var i = 0; i < 3; i++)
            {
                var before = t.Coins();
                joker.OnPointerClick();
                t.Settle();
                paid.Add(before - t.Coins());
            }
            Assert.Equal([14000, 16000, 18000], paid);
            Assert.Equal(20000, joker.CurrentPrice);
            // The joker bought is used by the same press, so the owned count stays at zero.
            Assert.Equal(0, Owned(AddJokerButton.ITEM_NAME));
            // Counting one service and one currency gives a single event per purchase.
            Assert.Equal(3, t.Analytics("resource").Count(r => r.Service == GameAnalyticsService.ServiceName && Equals(r.Parameters?["currency"], "Coins")));
        }
        using var next = ComboTable.Start(Row, betIndex: 2);
        Assert.Equal(14000, Bar.JokerButton!.CurrentPrice);
    }

    /// <summary>
    /// The lowest joker price in the bet table is 4000, far above 100 coins, so the press must
    /// leave the coins and the open card as they were.
    /// </summary>
    [Fact]
    public void ShortOfCoinsAPressUsesNothing_AndTheButtonShowsItsPrice()
    {
        using var t = ComboTable.Start(Row);
        SetOwned(AddJokerButton.ITEM_NAME, 0);
        SetCoins(100);
        var open = t.Table.GetActiveCard();
        Bar.JokerButton!.OnPointerClick();
        t.Settle();
        Assert.Equal(100, t.Coins());
        Assert.Same(open, t.Table.GetActiveCard());
        Assert.Equal(ButtonState.Price, Bar.JokerButton.State);
    }

    /// <summary>
    /// A free press plays the joker but keeps the owned count at 1 and logs no resource event. With
    /// none owned, it must not fall back to a purchase.
    /// </summary>
    [Fact]
    public void AFreeButtonUsesAnOwnedOneWithoutLoweringTheCount_AndWithNoneOwnedUsesNothing()
    {
        using var t = ComboTable.Start(Row);
        var joker = Bar.JokerButton!;
        SetOwned(AddJokerButton.ITEM_NAME, 1);
        joker.IsFree = true;
        Assert.Equal(ButtonState.Free, joker.State);
        Assert.True(joker.FreeTextPanel!.GameObject.ActiveSelf);
        var sinks = t.Analytics("resource").Count();

        joker.OnPointerClick();
        t.Settle();
        Assert.Equal(Joker, t.Table.GetActiveCard()!.Data.Value);
        Assert.Equal(1, Owned(AddJokerButton.ITEM_NAME));
        Assert.Equal(sinks, t.Analytics("resource").Count());

        SetOwned(AddJokerButton.ITEM_NAME, 0);
        // Coins and pile size are read again here, since the first press has already added a joker
        // to the pile.
        var coins = t.Coins();
        var pile = t.Table.CardsInCollection.Count;
        joker.OnPointerClick();
        t.Settle();
        Assert.Equal((coins, pile, 0), (t.Coins(), t.Table.CardsInCollection.Count, Owned(AddJokerButton.ITEM_NAME)));
    }

    /// <summary>
    /// The badge shows the count while any are owned and gives way to the price at zero.
    /// </summary>
    [Fact]
    public void TheCountBadgeFollowsTheOwnedCount()
    {
        using var t = ComboTable.Start(Row);
        var joker = Bar.JokerButton!;
        SetOwned(AddJokerButton.ITEM_NAME, 3);
        Assert.Equal((ButtonState.Counter, "3"), (joker.State, joker.CounterTextDescription!.Text));
        Assert.True(joker.CounterPanel!.ActiveSelf);
        SetOwned(AddJokerButton.ITEM_NAME, 0);
        Assert.Equal(ButtonState.Price, joker.State);
        Assert.True(joker.PriceTextPanel!.GameObject.ActiveSelf);

        var undo = Bar.UndoButton!; // hidden at level start, it catches up when it shows again
        Assert.False(undo.GameObject.ActiveSelf);
        // Set while the undo button is hidden; collecting the Two then brings the button up, and
        // it must show the new count at once.
        SetOwned(UndoButton.ITEM_NAME, 2);
        t.Collect(Two);
        Assert.True(undo.GameObject.ActiveSelf);
        Assert.Equal((ButtonState.Counter, "2"), (undo.State, undo.CounterTextDescription!.Text));
    }
}
