// The rules of play: the collecting rule wired to the table's cards, putting a card onto the open
// pile with its snapshot, coins, combo, motion and events, taking one off, the search for moves,
// the move check that ends levels 1 and 2 and offers extra cards from level 3, the touch gate and
// the idle tips.
using System.Collections;
using System.Numerics;
using Platform.Objects;
using Platform.Routines;

namespace TalvenorEngine;

public partial class Gameplay
{
    public const float CollectSeconds = 0.75f;
    public const float CollectedStepSeconds = 0.1f;
    public const float MoveCheckSeconds = 0.5f;
    public const float PileRelayoutSeconds = 0.05f;
    public const float TipSeconds = 3f;

    private static readonly Vector3 PileStep = new(0f, 0f, -0.2f);

    // ---- The collecting rule ----

    /// <summary>Whether the card may go onto the open card.</summary>
    public bool CanCollect(Card card) =>
        CollectingRule.CanCollect(currentValue, card.Data.Value, card.Data.Effect, LockOfKindOpen(card), card.IsActive);

    /// <summary>The rule against a given value instead of the open card's, without the lucky-card case.</summary>
    public bool CanCollect(CardValues value, Card card) =>
        CollectingRule.CanCollect(value, card.Data.Value, card.Data.Effect, LockOfKindOpen(card));

    /// <summary>Whether a field card is collectable, face up and uncovered, and playable (effect cards count).</summary>
    public bool CheckForAvailableTurns()
    {
        foreach (var card in cardsOnThePlayingField)
        {
            if (card.IsActive && card.IsPlayable && CanCollect(card)) return true;
        }
        return false;
    }

    public bool HasAvailableMoves() => HasAvailableMoves(currentValue);

    /// <summary>Whether a face-up, uncovered, playable field card fits the value and is not an effect card that makes no move.</summary>
    public bool HasAvailableMoves(CardValues value)
    {
        foreach (var card in cardsOnThePlayingField)
        {
            if (!card.IsActive || !card.IsPlayable || !CanCollect(value, card)) continue;
            if (card.Effect == null || CollectingRule.CountsAsMove(card.Effect.Type)) return true;
        }
        return false;
    }

    /// <summary>For a key: whether a lock of its kind lies face up with no card on it.</summary>
    private bool LockOfKindOpen(Card card)
    {
        if (card.Data.Effect != CardEffects.Unblock || card.Effect == null) return false;
        var kind = card.Effect.Kind;
        return LockAndKey.AnyOpens(cardsOnThePlayingField, c => c.Effect?.Type ?? CardEffects.Blank,
            c => c.Effect?.Kind ?? CardEffectKinds.Blank, c => c.IsActive, kind);
    }

    // ---- The open pile ----

    /// <summary>Puts a card onto the open pile: from the field (coins, combo) or drawn from the deck.</summary>
    public void AddCardToCollection(Card card, CardDynamicsTypes dynamicType, bool addCardsDataToBuffer, int addCoins)
    {
        if (addCardsDataToBuffer)
        {
            AddCardsDataToBuffer();
            CardCoinsController.Instance.SaveBuffer();
        }
        var heldBefore = cardsInCollection.Count;
        cardsInCollection.Add(card);
        RemoveCardFromPlayingField(card, false);
        RemoveCardFromDeck(card, false);

        if (card.IsInDeck) OnDrawn(heldBefore);
        else
        {
            if (addCoins != 0)
            {
                CardCoinsController.Instance.AddCoins(card.Transform.Position, addCoins);
                SpawnCoinsFX(card.Transform.LocalPosition);
            }
            if (!card.IsWildCard) ComboPanel.Instance?.IncreaseCombo(card.Data.Suit);
        }

        currentSuit = card.Data.Suit;
        currentValue = card.Data.Value;

        Parent(card, collectionObject);
        card.IsForceClick = false;
        card.IsActive = true;
        card.IsPlayable = false;
        card.IsSelect = false;
        card.SetRotation(Vector3.Zero);
        card.MoveForTime(collectionPosition + cardsInCollection.Count * PileStep, CollectSeconds, dynamicType, null);

        // A move taken back within the tenth (the undo deals its cards again, perhaps on this very
        // object) has nothing left to settle: its step would count a collection that no longer is.
        var undosBefore = undoCount;
        StartRoutine(InvokeWithDelay(() =>
        {
            if (undosBefore == undoCount) OnCollected(card);
        }, CollectedStepSeconds));

        if (card.IsInDeck) TalvenorEngine.Game.InvokeEvent(GameEventNames.CardCollectedFromDeck);
        TalvenorEngine.Game.InvokeEvent(card.IsWildCard ? GameEventNames.WildCardCollected : GameEventNames.CardCollected);
    }

    private void OnDrawn(int heldBefore)
    {
        if (ComboPanel.Instance is { } combo) combo.ResetCombo(false);
        else CardCoinsController.Instance.ResetCoins();
        if (heldBefore > 0)
        {
            var passedOver = false;
            foreach (var field in cardsOnThePlayingField)
            {
                if (!CanCollect(field) || !field.IsActive || !field.IsPlayable) continue;
                if (field.Effect != null && !CollectingRule.CountsAsMove(field.Effect.Type)) continue;
                field.PlayAnimation(CardAnimations.TrembleState);
                passedOver = true;
            }
            if (passedOver && ProfileFields.Level.Value >= 2) TalvenorEngine.Game.InvokeEvent(GameEventNames.SkippedAvailableSteps);
        }
        if (!CheckForAvailableTurns() && cardsInDeck.Count == 0 && ProfileFields.Level.Value >= 3)
            TalvenorEngine.Game.InvokeEvent(GameEventNames.OutOfCardsInDeck);
    }

    /// <summary>0.1 s after a card reaches the pile: the cards it covered check their faces and the touch gate opens.</summary>
    private void OnCollected(Card card)
    {
        foreach (var below in card.BottomLyingCards.ToArray())
        {
            below.TopLyingCards.Remove(card);
            below.Check();
        }
        card.BottomLyingCards.Clear();
        if (card.IsInDeck) AdjustCardsInDeck();
        canTouch = true;
        CardCollectedFromPlayingField?.Invoke(card.IsInDeck, card);
    }

    /// <summary>Takes a card off the open pile; an emptied pile draws from the deck or raises "Out Of Cards In Collection".</summary>
    public void RemoveCardFromCollection(Card card, bool addCardsDataToBuffer)
    {
        if (!cardsInCollection.Contains(card)) return;
        if (addCardsDataToBuffer) AddCardsDataToBuffer();
        cardsInCollection.Remove(card);
        RedrawBack(card);
        if (cardsInCollection.Count == 0 && cardsInDeck.Count > 0)
        {
            AddCardToCollection(cardsInDeck[0], CardDynamicsTypes.Type2, true, -1);
        }
        else if (cardsInCollection.Count > 0)
        {
            var open = cardsInCollection[^1];
            currentSuit = open.Data.Suit;
            currentValue = open.Data.Value;
        }
        if (cardsInCollection.Count == 0) TalvenorEngine.Game.InvokeEvent(GameEventNames.OutOfCardsInCollection);
    }

    /// <summary>Moves every pile card k to its slot in 0.05 s.</summary>
    public void AdjustCardsInCollection()
    {
        for (var k = 0; k < cardsInCollection.Count; k++)
            cardsInCollection[k].MoveForTime(collectionPosition + k * PileStep, PileRelayoutSeconds, CardDynamicsTypes.Blank, null);
    }

    /// <summary>The extra-cards power-up's draw: the open card draws the top deck card.</summary>
    public void PlayTopLyingCardInDeck()
    {
        if (cardsInDeck.Count == 0) return;
        var open = GetActiveCard();
        if (open != null) open.ActivateNextCard();
    }

    /// <summary>Coin burst at a collected card, gone after its duration.</summary>
    public void SpawnCoinsFX(Vector3 localPosition)
    {
        if (coinsFX == null) return;
        var copy = EngineObject.Instantiate(coinsFX.GameObject, Transform);
        copy.Transform.LocalPosition = localPosition with { Z = localPosition.Z - 10f };
        copy.SetActive(true);
        var duration = copy.GetComponent<Platform.Animation.ParticleEffect>()?.Duration ?? 1f;
        Platform.Engine.World.Require().Timers.Schedule(duration, true, () => EngineObject.Destroy(copy));
    }

    // ---- The move check ----

    /// <summary>
    /// 0.5 s after a collection or draw: with no move and no deck, level 3 on offers extra cards,
    /// levels 1 and 2 are lost. On those two the table is held finished for the half second; a move
    /// that turns up by then (the last draw lands on the open pile and fits a field card) lets it go.
    /// </summary>
    public IEnumerator CheckForCards()
    {
        var held = !LevelFinished && !CheckForAvailableTurns() && cardsInDeck.Count == 0 && ProfileFields.Level.Value <= 2;
        if (held) LevelFinished = true;
        yield return new WaitForSeconds(MoveCheckSeconds);
        if (CheckForAvailableTurns() || cardsInDeck.Count > 0)
        {
            if (held && ProfileFields.Level.Value == CurrentLevel) LevelFinished = false;
            yield break;
        }
        if (ProfileFields.Level.Value > 2) TalvenorEngine.Game.InvokeEvent(GameEventNames.OutOfCardsInDeck);
        else CompleteLevel();
    }

    // ---- The touch gate ----

    /// <summary>Closes the touch gate for the time, then opens it.</summary>
    public IEnumerator DisableTouch(float time)
    {
        canTouch = false;
        yield return new WaitForSeconds(time);
        canTouch = true;
    }

    public static void DisableTouchForTime(float time)
    {
        var table = Instance;
        table?.StartRoutine(table.DisableTouch(time));
    }

    // ---- Tips ----

    private void UpdateTips()
    {
        if (timeToTip > 0f)
        {
            timeToTip -= Platform.Engine.Time.DeltaTime;
            // A window that draws on demand rests meanwhile; it wakes for the tip.
            if (timeToTip > 0f) Platform.Engine.World.Current?.Demand.WakeIn(timeToTip);
            return;
        }
        ShowTips();
        timeToTip = TipSeconds;
    }

    private void ShowTips()
    {
        if (CheckForAvailableTurns())
        {
            foreach (var card in cardsOnThePlayingField)
            {
                if (!CanCollect(card) || !card.IsActive) continue;
                card.EnableArrow(true);
                if (!cardsWithTip.Contains(card)) cardsWithTip.Add(card);
            }
        }
        else if (cardsInDeck.Count > 0)
        {
            cardsInDeck[0].EnableArrow(true);
        }
    }

    /// <summary>When tips show, hides them and restarts the 3 s countdown.</summary>
    public void ResetTipTimer()
    {
        if (cardsWithTip.Count == 0) return;
        timeToTip = TipSeconds;
        foreach (var card in cardsWithTip)
        {
            if (card != null) card.EnableArrow(false);
        }
        cardsWithTip.Clear();
    }

    /// <summary>The older tip routine: after the delay, counts 3 s down and shows the tips, then again.</summary>
    public IEnumerator EnableTip(float delay)
    {
        while (true)
        {
            if (delay > 0f) yield return new WaitForSeconds(delay);
            delay = 0f;
            timeToTip = TipSeconds;
            while (timeToTip > 0f)
            {
                yield return null;
                timeToTip -= Platform.Engine.Time.DeltaTime;
            }
            ShowTips();
        }
    }
}
