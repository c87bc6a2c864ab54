/*
 * Plays locks and keys on a table built from small hand-made levels, then checks the field, the
 * pool, the undo buffer and the saved progress. Every test runs the deal and settles the table
 * first, then taps a key and runs the host on until cards have left or a set time has passed.
 * Several tests pick cards by field index, which follows the order of the cards given to
 * TestLevel.Xml, so reordering that list changes which card is tapped.
 */
using Game.Tests.Support;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Effects;

/// <summary>Locks and keys on the table: a key goes only to an open lock of its kind, flies onto it and both leave play.</summary>
public sealed class LockAndKeyTests
{
    /// <summary>
    /// The parameter is the number of keys the lock takes: at 2 the first key lowers it to 1 and
    /// the second opens the lock. The default kind matches that of Key, so a test for a mismatch
    /// has to pass another kind.
    /// </summary>
    private static TestCard Lock(float x, int parameter = 1, CardEffectKinds kind = CardEffectKinds.Kind2) =>
        new(x, 100, CardValues.Five, Effect: CardEffects.Block, Kind: kind, Parameter: parameter);

    private static TestCard Key(float x, CardEffectKinds kind = CardEffectKinds.Kind2, float y = 100) =>
        new(x, y, CardValues.Nine, Effect: CardEffects.Unblock, Kind: kind);

    [Fact]
    public void AKeyFliesToItsOpenLockAndBothLeaveSoTheLevelIsWon()
    {
        // Nothing else lies on the field, so the level is won as soon as these two cards leave.
        using var t = new TableHost(5, TestLevel.Xml(3, Lock(-150), Key(150)));
        t.RunDeal();
        t.Settle();
        var lockCard = t.Table.CardsOnThePlayingField[0];
        var key = t.Table.CardsOnThePlayingField[1];
        // The lock was written as a Five but reads as a joker once dealt. A joker's value fits any
        // open card, so the refusal below comes from the lock itself and not from its value.
        Assert.Equal(CardValues.Joker, lockCard.Data.Value);
        Assert.False(t.Table.CanCollect(lockCard));

        t.Tap(key);
        // While the key is on its way the table takes no touches and the key has no live collider,
        // yet the move is already in the buffer that undo reads.
        Assert.False(t.Table.CanTouch);
        Assert.False(key.HasLiveCollider);
        Assert.Equal(1, t.Table.CardBuffer.Count);
        t.Host.RunUntil(() => t.Table.CardsOnThePlayingField.Count == 0, "the lock and the key to leave", 300);

        Assert.Contains(lockCard, t.Table.CardsInPool);
        Assert.Contains(key, t.Table.CardsInPool);
        Assert.True(t.Raised(GameEventNames.OutOfCardsOnPlayingField));
        Assert.True(t.Raised(GameEventNames.CompleteLevelSuccessfully));
        // Level 5 was played, so winning it moves the saved progress to 6.
        Assert.Equal(6, t.Profile(ProfileFields.Level.Name, ProfileFields.ProgressTag));
    }

    [Fact]
    public void AKeysCardObjectPutIntoTheDeckAgainTakesTaps()
    {
        // The King stays behind, so the field is not emptied and the level is not won before the
        // deck is used.
        using var t = new TableHost(5, TestLevel.Xml(3, Lock(-150), Key(150), new TestCard(0, 300, CardValues.King)));
        t.RunDeal();
        t.Settle();
        var key = t.Table.CardsOnThePlayingField[1];
        t.Tap(key);
        t.Host.RunUntil(() => t.Table.CardsInPool.Contains(key), "the key to leave", 300);
        t.Settle();
        // The key's object is the pool's next card, as extra cards take it.
        t.Table.CardsInPool.Remove(key);
        t.Table.CardsInPool.Insert(0, key);

        var extra = t.Table.GetCardFromPool(true)!;
        t.Table.InsertCardToDeck(extra, 0, CardDynamicsTypes.Blank, false, 0.1f, true);
        t.Settle();

        // This ties the collider check to the object that was the key and had lost its collider in
        // flight; with another object from the pool it would prove nothing.
        Assert.Same(key, extra);
        Assert.True(extra.HasLiveCollider);
    }

    [Fact]
    public void ExtraCardsMadeFromTheCardObjectsOfALockAndAKeyArePlainCards()
    {
        using var t = new TableHost(5, TestLevel.Xml(3, Lock(-150), Key(150), new TestCard(0, 300, CardValues.King)));
        t.RunDeal();
        t.Settle();
        var (lockCard, key) = (t.Table.CardsOnThePlayingField[0], t.Table.CardsOnThePlayingField[1]);
        t.Tap(key);
        t.Host.RunUntil(() => t.Table.CardsInPool.Contains(lockCard), "the lock and the key to leave", 300);
        t.Settle();
        // Their objects are the pool's next cards, as the extra cards take them.
        t.Table.CardsInPool.RemoveAll(c => c == key || c == lockCard);
        t.Table.CardsInPool.InsertRange(0, [key, lockCard]);
        // A copy, because the deck changes during the withdrawal and the new cards are found by
        // comparing it with this list.
        var deckBefore = t.Table.CardsInDeck.ToList();
        Player.SetValueFieldWithName(ExtraCardsButton.ITEM_NAME, BaseMenuButton.PowerUpsTag, 1);

        UIManager.Instance!.BottomPanel!.ExtraCardsButton!.Withdrawal();
        t.Settle();

        var extra = t.Table.CardsInDeck.Except(deckBefore).ToList();
        Assert.Equal(ExtraCardsButton.ExtraCardCount, extra.Count);
        // The key was put first in the pool, so finding it here shows that the checks below cover
        // a reused object.
        Assert.Contains(key, extra);
        Assert.All(extra, c =>
        {
            Assert.False(c.IsWildCard || c.Data.IsWildCard || c.Data.IsStatic);
            Assert.Equal(CardEffects.Blank, c.Data.Effect);
            Assert.Null(c.Effect);
            Assert.InRange(c.Data.Value, CardValues.Ace, CardValues.King);
        });
    }

    /// <summary>
    /// The key flies in the first case only. In the second the kinds match but a King covers the
    /// lock; in the third the lock is open but a Kind3 key meets a Kind2 lock.
    /// </summary>
    [Theory]
    [InlineData(false, CardEffectKinds.Kind2, true)]
    [InlineData(true, CardEffectKinds.Kind2, false)]
    [InlineData(false, CardEffectKinds.Kind3, false)]
    public void AKeyGoesOnlyToALockOfItsKindLyingFaceUpWithNothingOnIt(bool lockCovered, CardEffectKinds keyKind, bool flies)
    {
        var cards = new List<TestCard> { Lock(-150), Key(150, keyKind) };
        // Ten units right of and above the lock's position and one layer up, so it lies over the
        // lock.
        if (lockCovered) cards.Add(new TestCard(-140, 110, CardValues.King, Layer: 1));
        using var t = new TableHost(5, TestLevel.Xml(3, cards.ToArray()));
        t.RunDeal();
        t.Settle();
        var key = t.Table.CardsOnThePlayingField.Single(c => c.Data.Effect == CardEffects.Unblock);

        t.Tap(key);
        // A fixed time, since in the refused cases no card leaves and there is no event to wait
        // for.
        t.Host.RunSeconds(1.5f);

        Assert.Equal(flies, !t.Table.CardsOnThePlayingField.Contains(key));
        Assert.Equal(!flies, key.Animator!.IsInState(CardAnimations.SpurnState));
        Assert.Equal(!flies, key.HasLiveCollider);
    }

    [Fact]
    public void ALockThatNeedsTwoKeysShakesAtTheFirstAndOpensAtTheSecond()
    {
        // The Two keeps the field from emptying, which is why the out-of-cards event must not have
        // come at the end.
        using var t = new TableHost(5, TestLevel.Xml(3, Lock(0, parameter: 2), Key(-180), Key(180), new TestCard(0, -200, CardValues.Two)));
        t.RunDeal();
        t.Settle();
        var lockCard = t.Table.CardsOnThePlayingField[0];
        var first = t.Table.CardsOnThePlayingField[1];
        var second = t.Table.CardsOnThePlayingField[2];

        t.Tap(first);
        t.Host.RunUntil(() => !t.Table.CardsOnThePlayingField.Contains(first), "the first key to be used", 200);
        Assert.Equal(1, lockCard.Effect!.CurrentParameter);
        Assert.True(lockCard.Effect.Animator!.IsInState(EffectStates.Impact));
        Assert.Contains(lockCard, t.Table.CardsOnThePlayingField);
        // The table refuses touches while a key is in flight, so it has to settle before the
        // second tap.
        t.Settle();

        t.Tap(second);
        t.Host.RunUntil(() => !t.Table.CardsOnThePlayingField.Contains(lockCard), "the lock to open", 200);
        Assert.DoesNotContain(second, t.Table.CardsOnThePlayingField);
        Assert.False(t.Raised(GameEventNames.OutOfCardsOnPlayingField));
    }

    [Fact]
    public void TheUndoButtonAfterAKeyGivesBackTheLockAndTheKeyAsTheyWere()
    {
        using var t = new TableHost(5, TestLevel.Xml(3, Lock(0, parameter: 2), Key(-180), Key(180)));
        t.RunDeal();
        t.Settle();
        t.Tap(t.Table.CardsOnThePlayingField[1]);
        // Three cards less the used key leaves two: the lock, still closed, and the other key.
        t.Host.RunUntil(() => t.Table.CardsOnThePlayingField.Count == 2, "the first key to be used", 200);
        t.Settle();

        // The undo button, as the player presses it.
        Player.SetValueFieldWithName(UndoButton.ITEM_NAME, BaseMenuButton.PowerUpsTag, 1);
        UIManager.Instance!.BottomPanel!.UndoButton!.OnPointerClick();
        t.Host.RunFrames(5);

        var field = t.Table.CardsOnThePlayingField;
        Assert.Equal(3, field.Count);
        // Cards are found again by effect, so the test does not depend on which objects the undo
        // brings back or in what order.
        var lockCard = field.Single(c => c.Data.Effect == CardEffects.Block);
        Assert.Equal(2, lockCard.Effect!.CurrentParameter);
        Assert.All(field.Where(c => c.Data.Effect == CardEffects.Unblock), k => Assert.Equal(1, k.Effect!.CurrentParameter));
        Assert.All(field, c => Assert.True(c.HasLiveCollider));

        // One key alone no longer opens the lock; both are needed, and then the level is won.
        foreach (var key in field.Where(c => c.Data.Effect == CardEffects.Unblock).ToList())
        {
            t.Settle();
            t.Tap(key);
            t.Host.RunUntil(() => !t.Table.CardsOnThePlayingField.Contains(key), "a key to be used", 200);
            // After the first key two cards remain and the lock must be one of them. After the
            // second the count is at most one, and the lock may already be gone, so the check is
            // skipped.
            if (t.Table.CardsOnThePlayingField.Count > 1) Assert.Contains(lockCard, t.Table.CardsOnThePlayingField);
        }
        t.Host.RunUntil(() => t.Raised(GameEventNames.CompleteLevelSuccessfully), "the level to be won", 200);
    }
}
