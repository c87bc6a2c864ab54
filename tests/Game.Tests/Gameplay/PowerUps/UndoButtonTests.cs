/*
 * Plays the undo power-up through the live bottom panel on a dealt table. Each test starts a table
 * from the same row, makes moves with Collect and Draw, presses the button, and then compares the
 * open card, the streak data, the combo value and the card buffer. Owned counts live in the
 * player's profile, so a test writes them after the table has started and before the press. The
 * bar, the coin controller and the combo panel are reached through static members and read afresh
 * at each check.
 */
using Game.Tests.Gameplay.ComboPanel;
using Game.Tests.Support;
using TalvenorEngine;
using static TalvenorEngine.CardSuits;
using static TalvenorEngine.CardValues;

namespace Game.Tests.Gameplay.PowerUps;

/// <summary>
/// The undo button on the real level scene (level 6 opens an Ace): it takes back collections and
/// draws with the table, the coin streak and the combo, and the three histories stay in step.
/// </summary>
public sealed class UndoButtonTests
{
    /// <summary>
    /// Against the open Ace, the Two, Three and Four fit one after another, so a test can build a
    /// streak of known length. The Nine fits none of those steps and stays on the field.
    /// </summary>
    private static TestCard[] Row => ComboTable.Row((Two, Hearts), (Three, Clubs), (Four, Hearts), (King, Spades), (Nine, Spades));

    /// <summary>
    /// Looked up at each access, so it follows the panel of the table now running. A missing panel
    /// fails with its own message instead of a null reference further on.
    /// </summary>
    private static BottomPanel Bar => UIManager.Instance?.BottomPanel ?? throw new InvalidOperationException("No bottom panel.");

    private static UndoButton Undo => Bar.UndoButton!;

    /// <summary>
    /// Overwrites the count, it does not add to it. It writes under the button's tag while Owned
    /// reads under the profile's tag, so the two agree only while both tags name the same group.
    /// </summary>
    private static void SetOwned(string item, int count) => Player.SetValueFieldWithName(item, BaseMenuButton.PowerUpsTag, count);

    private static int Owned(string item) => ProfileFields.Amount(item, ProfileFields.PowerUpsTag).Value;

    /// <summary>
    /// Calls the click handler directly, without pointer hit-testing, which is how a test can press
    /// a button that is hidden. Settle then lets the table come to rest before anything is
    /// compared.
    /// </summary>
    private static void Press(TableHost t, BaseMenuButton button)
    {
        button.OnPointerClick();
        t.Settle();
    }

    /// <summary>
    /// Sorting by position makes two snapshots comparable even if an undone card returns at another
    /// list index. Rounding to two decimals absorbs the small residue a finished motion may leave.
    /// </summary>
    private static (CardValues Value, float X, float Y, bool FaceUp)[] Field(TableHost t) =>
        t.Table.CardsOnThePlayingField.Select(c => (c.Data.Value, X: MathF.Round(c.Transform.LocalPosition.X, 2), Y: MathF.Round(c.Transform.LocalPosition.Y, 2), FaceUp: c.IsActive))
            .OrderBy(c => c.X).ThenBy(c => c.Y).ToArray();

    [Fact]
    public void RightAfterTheDealTheUndoButtonIsHidden_AndTheFirstTapShowsIt()
    {
        using var t = ComboTable.Start(Row);
        Assert.False(Undo.GameObject.ActiveSelf);
        Assert.False(t.Raised(GameEventNames.CardsDataBufferNotEmpty));
        t.Collect(Two);
        Assert.True(Undo.GameObject.ActiveSelf);
        Assert.True(t.Raised(GameEventNames.CardsDataBufferNotEmpty));
    }

    [Fact]
    public void UndoAfterACollectionPutsTheCardBackAndRestoresTheStreakAndTheCombo_ButKeepsTheCoins()
    {
        using var t = ComboTable.Start(Row);
        SetOwned(UndoButton.ITEM_NAME, 1);
        // Taken before the first move, so that two undos can be checked against the field as
        // dealt.
        var field = Field(t);
        var open = t.Table.GetActiveCard()!.Data.Value;
        t.Collect(Two);
        t.Collect(Three);
        // Read after both collections: the undos below must leave this amount as it is, so the
        // coins already paid are not taken back.
        var coins = t.Coins();
        var streak = CardCoinsController.Instance.CurrentCoinsData;

        Press(t, Undo);

        Assert.Equal(0, Owned(UndoButton.ITEM_NAME));
        Assert.Equal(coins, t.Coins());
        Assert.Equal(Two, t.Table.GetActiveCard()!.Data.Value);
        Assert.Equal(Two, t.Table.CurrentValue);
        Assert.Contains(t.Table.CardsOnThePlayingField, c => c.Data.Value == Three && c.Data.Suit == Clubs && c.IsActive);
        // This is the state after one collection: undoing the Three leaves the streak that the Two
        // alone had built, not an empty one.
        Assert.Equal(new CardCoinsData(0, 1), CardCoinsController.Instance.CurrentCoinsData);
        Assert.NotEqual(streak, CardCoinsController.Instance.CurrentCoinsData);
        Assert.Equal(1, ComboTable.Panel.ComboValue);
        Assert.Equal(1, t.Table.UndoUsedCount);

        // The first press used up the only undo owned, so another is granted. Otherwise this press
        // would have to be paid for and the coin check at the end would not hold.
        SetOwned(UndoButton.ITEM_NAME, 1);
        Press(t, Undo); // the second undo in a row takes back the first collection too
        Assert.Equal(open, t.Table.GetActiveCard()!.Data.Value);
        Assert.Equal(field, Field(t));
        Assert.Equal(new CardCoinsData(0, 0), CardCoinsController.Instance.CurrentCoinsData);
        Assert.Equal(0, ComboTable.Panel.ComboValue);
        Assert.True(t.Table.CardBuffer.IsEmpty());
        // The buffer is empty at once, but the button is only required to be gone after a further
        // half second.
        t.Host.RunSeconds(0.5f);
        Assert.False(Undo.GameObject.ActiveSelf);
        Assert.Equal(coins, t.Coins());
    }

    [Fact]
    public void UndoAfterADrawPutsTheCardBackOnTopOfTheDeckFaceDown()
    {
        using var t = ComboTable.Start(Row);
        SetOwned(UndoButton.ITEM_NAME, 1);
        t.Collect(Two);
        // ToArray fixes the order before the draw, so the check below covers the returned card and
        // also its place at index 0.
        var deck = t.Table.CardsInDeck.Select(c => (c.Data.Suit, c.Data.Value)).ToArray();
        t.Draw();
        // The draw clears the streak. This shows that the (0, 1) seen after the undo was restored,
        // not merely left alone.
        Assert.Equal(new CardCoinsData(0, 0), CardCoinsController.Instance.CurrentCoinsData);

        Press(t, Undo);

        Assert.Equal(deck, t.Table.CardsInDeck.Select(c => (c.Data.Suit, c.Data.Value)));
        Assert.False(t.Table.CardsInDeck[0].IsActive);
        Assert.Equal(Two, t.Table.GetActiveCard()!.Data.Value);
        Assert.Equal(new CardCoinsData(0, 1), CardCoinsController.Instance.CurrentCoinsData);
        Assert.Equal(1, ComboTable.Panel.ComboValue);
        Assert.Equal(2, t.Collect(Three)); // the streak goes on from the restored state
    }

    [Fact]
    public void AfterAJokerPurchaseThereIsNothingToUndo()
    {
        using var t = ComboTable.Start(Row);
        // With no joker owned, the press goes through the purchase.
        SetOwned(AddJokerButton.ITEM_NAME, 0);
        SetOwned(UndoButton.ITEM_NAME, 1);
        t.Collect(Two);
        Press(t, Bar.JokerButton!);
        Assert.Equal(Joker, t.Table.GetActiveCard()!.Data.Value);
        Assert.True(t.Table.CardBuffer.IsEmpty());
        t.Host.RunSeconds(0.5f);
        Assert.False(Undo.GameObject.ActiveSelf);

        var open = t.Table.CardsInCollection.Count;
        Press(t, Undo); // a press that reaches the hidden button changes nothing
        // The owned undo is still 1, so a press with an empty buffer does not spend it.
        Assert.Equal((open, 1, Joker), (t.Table.CardsInCollection.Count, Owned(UndoButton.ITEM_NAME), t.Table.GetActiveCard()!.Data.Value));
    }

    [Theory]
    [InlineData(false, 100)] // short of coins
    [InlineData(true, 100000)] // free with none owned
    public void APressThatUsesNothingLeavesEveryHistoryInStep(bool free, int coins)
    {
        using var t = ComboTable.Start(Row);
        SetOwned(UndoButton.ITEM_NAME, 0);
        t.Collect(Two);
        t.Collect(Three);
        // Set after the collections, because those pay coins themselves and would shift the amount
        // compared below.
        ProfileFields.Coins.Value = coins;
        Undo.IsFree = free;
        var streak = CardCoinsController.Instance.CurrentCoinsData;
        var combo = ComboTable.Panel.ComboValue;

        Press(t, Undo);

        Assert.Equal((Three, streak, combo, coins), (t.Table.GetActiveCard()!.Data.Value, CardCoinsController.Instance.CurrentCoinsData,
            ComboTable.Panel.ComboValue, t.Coins()));

        // A later undo that is used takes back exactly the last move, in all three histories.
        Undo.IsFree = false;
        // Had the unused press dropped an entry from just one history, this undo would leave the
        // open card, the streak and the combo at different moves instead of all at the state after
        // the Two.
        SetOwned(UndoButton.ITEM_NAME, 1);
        Press(t, Undo);
        Assert.Equal((Two, new CardCoinsData(0, 1), 1), (t.Table.GetActiveCard()!.Data.Value, CardCoinsController.Instance.CurrentCoinsData,
            ComboTable.Panel.ComboValue));
    }

    [Fact]
    public void BuyingAnUndoWithCoinsPaysTheBetsPrice()
    {
        using var t = ComboTable.Start(Row, betIndex: 1);
        SetOwned(UndoButton.ITEM_NAME, 0);
        ProfileFields.Coins.Value = 5000;
        t.Collect(Two);
        // Read after the collection has paid out, so the difference is the price alone.
        var before = t.Coins();
        Press(t, Undo);
        Assert.Equal(1250, before - t.Coins());
        // The bought undo is used by the same press and never shows up as owned. The next one
        // costs more: 1250 was paid and 1500 is now asked.
        Assert.Equal(0, Owned(UndoButton.ITEM_NAME));
        Assert.Equal(1500, Undo.CurrentPrice);
        Assert.Contains(t.Table.CardsOnThePlayingField, c => c.Data.Value == Two);
    }
}
