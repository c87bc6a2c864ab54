// The table's zones: the pool of card objects, the playing field, the deck and the open pile, the
// moves between them (each with an optional undo snapshot first), the deck's layout, and the
// group moves that scene data can start. A card object is in exactly one zone at a time.
using System.Numerics;
using Modules;
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Services;
using Platform.Tweens;

namespace TalvenorEngine;

public partial class Gameplay
{
    /// <summary>Deck slots from 0 to this index move when laid out; those beyond jump.</summary>
    public const int LastMovingDeckSlot = 32;

    public const float ZoneMoveSeconds = 0.75f;

    // ---- Pool ----

    /// <summary>
    /// The first pool card in none of the play lists, moved under the playable-cards object, shown
    /// and taking taps, and showing the back design of the settings; the pool grows when it is empty.
    /// </summary>
    public Card? GetCardFromPool()
    {
        Card? card = null;
        foreach (var candidate in cardsInPool)
        {
            if (candidate == null || IsInPlay(candidate)) continue;
            card = candidate;
            break;
        }
        if (card is null) return GrowPool();
        cardsInPool.Remove(card);
        Parent(card, playableCardsObject);
        // A card the deck had switched off (beyond its shown part) comes back switched off otherwise,
        // and a key's card with its collider off, which extra cards take without dealing it again.
        card.GameObject.SetActive(true);
        card.ResetEffectMarks();
        RedrawBack(card);
        return card;
    }

    /// <summary>
    /// As GetCardFromPool; with extra, the card's effect object is destroyed and the card is dealt as a
    /// plain card with a random face, as the deal's deck cards are: an object that was a lock, a key or
    /// a joker would otherwise keep that fixed face and record (the deck's re-deal leaves fixed and
    /// wild cards as they are), and an undo would make its effect again.
    /// </summary>
    public Card? GetCardFromPool(bool extra)
    {
        var card = GetCardFromPool();
        if (card is null || !extra) return card;
        if (card.Effect != null) EngineObject.Destroy(card.Effect.GameObject);
        card.Effect = null;
        card.Initialize(card.Transform.LocalPosition, Quaternion.Identity, _defaultCardSize, GetRandomSuit(), GetRandomValue(), false, false,
            false, 0, CardEffects.Blank, CardEffectKinds.Blank, 0, CardEffects.Blank, CardEffectKinds.Blank, 0, 0);
        card.IsWildCard = false;
        return card;
    }

    /// <summary>A pool card initialised from the values (effect parameters and counters 0), then reset to them.</summary>
    public Card? GetCardFromPool(Vector3 position, Quaternion rotation, Vector2 suitScale, CardSuits suit, CardValues value, bool isStatic,
        bool isWildCard, bool isActive, int layer, CardEffects effect, CardEffectKinds effectKind, int effectParameter,
        CardEffects extraEffect, CardEffectKinds extraEffectKind, int extraEffectParameter, int currentEffectParameter)
    {
        var card = GetCardFromPool();
        if (card is null) return null;
        card.Initialize(position, rotation, suitScale, suit, value, isStatic, isWildCard, isActive, layer, effect, effectKind, 0,
            extraEffect, extraEffectKind, 0, 0);
        card.Reset();
        return card;
    }

    /// <summary>A face-up wild joker from the pool, without effects, at the origin.</summary>
    public Card? GetJokerFromPool() => GetCardFromPool(Vector3.Zero, Quaternion.Identity, _jokerCardSize, CardSuits.Hearts, CardValues.Joker,
        false, true, true, 0, CardEffects.Blank, CardEffectKinds.Blank, 0, CardEffects.Blank, CardEffectKinds.Blank, 0, 0);

    /// <summary>A new card made from the template with a random face; it joins the pool when it is returned.</summary>
    public Card? CreateRandomCard()
    {
        var card = NewCard(playableCardsObject);
        if (card is null) return null;
        card.Transform.LocalScale = Vector3.One;
        card.Initialize(card.Data, GetRandomSuit(), GetRandomValue());
        return card;
    }

    /// <summary>Returns a card to the pool; a card with an effect stays unless ignoreEffect.</summary>
    public void SetCardToPool(Card card, bool ignoreEffect)
    {
        if (card == null) return;
        if (card.Effect != null && !ignoreEffect) return;
        ReturnToPool(card);
    }

    public void SetCardsToPool(List<Card> cards)
    {
        foreach (var card in cards.ToArray())
        {
            if (card != null) ReturnToPool(card);
        }
    }

    private void ReturnToPool(Card card)
    {
        // A glide to a deck slot it had begun would go on moving the object once it is dealt again
        // (an undo deals the snapshot on pool cards in the same frame).
        Tweens.Kill(card);
        card.IsForceClick = false;
        card.IsActive = false;
        card.IsPlayable = false;
        card.IsInDeck = false;
        card.IsMove = false;
        card.IsRotate = false;
        foreach (var above in card.TopLyingCards) above.BottomLyingCards.Remove(card);
        foreach (var below in card.BottomLyingCards.ToArray())
        {
            below.TopLyingCards.Remove(card);
            below.Check();
        }
        card.TopLyingCards.Clear();
        card.BottomLyingCards.Clear();
        Parent(card, poolCardsObject);
        cardsInDeck.Remove(card);
        cardsOnThePlayingField.Remove(card);
        cardsInCollection.Remove(card);
        if (!cardsInPool.Contains(card)) cardsInPool.Add(card);
    }

    private bool IsInPlay(Card card) => cardsOnThePlayingField.Contains(card) || cardsInDeck.Contains(card) || cardsInCollection.Contains(card);

    /// <summary>An empty pool makes one more card from the template rather than leaving the deal short.</summary>
    private Card? GrowPool()
    {
        var card = NewCard(playableCardsObject);
        if (card is null) Log.Error("The card pool is empty and there is no card template to make more.");
        else Log.Info($"The card pool ran out; made another card ({card.Name}).");
        return card;
    }

    private Card? NewCard(GameObject? parent)
    {
        if (cardTemplate is null) return null;
        var copy = cardTemplate.Instantiate(parent?.Transform ?? Transform);
        return copy.GetComponent<Card>();
    }

    private static void Parent(Card card, GameObject? zone)
    {
        if (zone != null) card.Transform.SetParent(zone.Transform, true);
    }

    // ---- Moves between the zones ----

    /// <summary>Out of the deck and off the open pile onto the playing field, playable; no motion.</summary>
    public void AddCardToPlayingField(Card card, bool addCardsDataToBuffer)
    {
        if (addCardsDataToBuffer) AddCardsDataToBuffer();
        RemoveCardFromDeck(card, false);
        RemoveCardFromCollection(card, true);
        if (!cardsOnThePlayingField.Contains(card)) cardsOnThePlayingField.Add(card);
        Parent(card, playingFieldObject);
        card.IsPlayable = true;
        card.IsInDeck = false;
    }

    /// <summary>As above, then the card moves to the position in 0.75 s.</summary>
    public void AddCardToPlayingField(Card card, Vector3 overridePosition, CardDynamicsTypes dynamicType, bool addCardsDataToBuffer,
        Action? finishCallback)
    {
        AddCardToPlayingField(card, addCardsDataToBuffer);
        card.MoveForTime(overridePosition, ZoneMoveSeconds, dynamicType, finishCallback);
    }

    /// <summary>Takes the card off the field; the field's last card raises "Out Of Cards On Playing Field".</summary>
    public void RemoveCardFromPlayingField(Card card, bool addCardsDataToBuffer)
    {
        if (addCardsDataToBuffer) AddCardsDataToBuffer();
        if (!cardsOnThePlayingField.Remove(card)) return;
        if (cardsOnThePlayingField.Count == 0) TalvenorEngine.Game.InvokeEvent(GameEventNames.OutOfCardsOnPlayingField);
    }

    /// <summary>Appends the card to the deck (a plain card gets a new random face) and lays the deck out.</summary>
    public void AddCardToDeck(Card card, CardDynamicsTypes dynamicType, bool addCardsDataToBuffer)
    {
        if (addCardsDataToBuffer) AddCardsDataToBuffer();
        RemoveCardFromPlayingField(card, false);
        RemoveCardFromCollection(card, true);
        if (!cardsInDeck.Contains(card))
        {
            cardsInDeck.Add(card);
            Parent(card, deckObject);
        }
        Redeal(card, keepPosition: false);
        card.IsPlayable = true;
        card.IsInDeck = true;
        LayoutDeck(dynamicType, ZoneMoveSeconds, null);
    }

    /// <summary>Inserts the card at a random deck index that is never the next draw.</summary>
    public void InsertCardToDeck(Card card, CardDynamicsTypes dynamicType, bool addCardsDataToBuffer, bool autoAdjustDeck)
    {
        if (addCardsDataToBuffer) AddCardsDataToBuffer();
        RemoveCardFromPlayingField(card, false);
        RemoveCardFromCollection(card, true);
        if (!cardsInDeck.Contains(card))
        {
            var count = cardsInDeck.Count;
            var index = count == 0 ? 0 : GameRandom.Range(1, count <= ShownDeckCards ? count : ShownDeckCards - 1);
            cardsInDeck.Insert(index, card);
            Parent(card, deckObject);
        }
        Redeal(card, keepPosition: false);
        card.IsPlayable = true;
        card.IsInDeck = true;
        var at = cardsInDeck.IndexOf(card);
        LayoutDeck(dynamicType, ZoneMoveSeconds, moved =>
        {
            if (autoAdjustDeck && ReferenceEquals(moved, card) && cardsInDeck.IndexOf(card) == at) AdjustCardsInDeck();
        });
    }

    /// <summary>Inserts the card at the given index; its face is re-dealt where it stands.</summary>
    public void InsertCardToDeck(Card card, int index, CardDynamicsTypes dynamicType, bool addCardsDataToBuffer, float moveDuration,
        bool autoAdjustDeck)
    {
        if (addCardsDataToBuffer) AddCardsDataToBuffer();
        RemoveCardFromPlayingField(card, false);
        RemoveCardFromCollection(card, true);
        if (!cardsInDeck.Contains(card))
        {
            cardsInDeck.Insert(Math.Clamp(index, 0, cardsInDeck.Count), card);
            Parent(card, deckObject);
        }
        Redeal(card, keepPosition: true);
        card.IsPlayable = true;
        card.IsInDeck = true;
        LayoutDeck(dynamicType, moveDuration, _ =>
        {
            if (autoAdjustDeck && cardsInDeck.IndexOf(card) == index) AdjustCardsInDeck();
        });
    }

    /// <summary>Takes the card out of the deck (re-laying it when the card was there) and starts the move check.</summary>
    public void RemoveCardFromDeck(Card card, bool addCardsDataToBuffer)
    {
        if (addCardsDataToBuffer) AddCardsDataToBuffer();
        if (cardsInDeck.Remove(card)) AdjustCardsInDeck();
        StartRoutine(CheckForCards());
    }

    /// <summary>A card that is neither fixed nor wild gets a new random face and is reset.</summary>
    private void Redeal(Card card, bool keepPosition)
    {
        if (card.Data.IsStatic || card.Data.IsWildCard) return;
        card.Data.Suit = GetRandomSuit();
        card.Data.Value = GetRandomValue();
        if (keepPosition) card.ResetExceptPosition();
        else card.Reset();
    }

    // ---- Deck layout ----

    /// <summary>Glides every misplaced deck card to its slot in 0.1 s; only the first 33 are shown.</summary>
    public void AdjustCardsInDeck()
    {
        for (var k = 0; k < cardsInDeck.Count; k++)
        {
            var card = cardsInDeck[k];
            var slot = DeckSlot(k);
            card.GameObject.SetActive(k < ShownDeckCards);
            card.Data.Layer = cardsInDeck.Count - k;
            if (Vector3.Distance(card.Transform.LocalPosition, slot) > 0.00001f) card.SetPosition(slot, false);
        }
    }

    private void LayoutDeck(CardDynamicsTypes dynamicType, float moveDuration, Action<Card>? motionEnded)
    {
        var cards = cardsInDeck.ToArray();
        for (var k = 0; k < cards.Length; k++)
        {
            var card = cards[k];
            var slot = DeckSlot(k);
            card.GameObject.SetActive(k <= LastMovingDeckSlot);
            card.Data.Layer = cards.Length - k;
            var now = card.Transform.LocalPosition;
            if (Vector3.Distance(now, slot) <= 0.00001f) continue;
            var apart = Vector2.Distance(new Vector2(now.X, now.Y), new Vector2(slot.X, slot.Y));
            if (k <= LastMovingDeckSlot && apart > 30f)
            {
                card.Transform.LocalPosition = new Vector3(now.X, now.Y, slot.Z);
                card.MoveForTime(slot, moveDuration, dynamicType, motionEnded is null ? null : () => motionEnded(card));
            }
            else
            {
                card.SetPosition(slot, true);
            }
        }
    }

    private Vector3 DeckSlot(int k) => deckPosition + k * deckStep;

    /// <summary>The open card (last of the open pile), or none.</summary>
    public Card? GetActiveCard() => cardsInCollection.Count > 0 ? cardsInCollection[^1] : null;

    /// <summary>The first face-up, uncovered field card with the effect; else the first with it at all; else none.</summary>
    public Card? GetCardWithEffect(CardEffects effect, CardEffectKinds kind)
    {
        Card? any = null;
        foreach (var card in cardsOnThePlayingField)
        {
            if (card.Effect == null || card.Effect.Type != effect || card.Effect.Kind != kind) continue;
            if (card.IsActive) return card;
            any ??= card;
        }
        return any;
    }

    // ---- Group moves (scene data) ----

    [SceneCallable]
    public void MoveCardsToForTime(List<Card> cards, Vector3 position, float time, float delay, CardDynamicsTypes dynamicsType, Action? action,
        bool invertList) => GroupMove(cards, _ => position, time, delay, dynamicsType, action, invertList, toPool: false);

    [SceneCallable]
    public void MoveCardsToForTime(List<Card> cards, Vector3 position, float time, float delay, CardDynamicsTypes dynamicsType, string eventName,
        bool invertList) => MoveCardsToForTime(cards, position, time, delay, dynamicsType, () => InvokeEvent(eventName), invertList);

    [SceneCallable]
    public void MoveCardsToPoolForTime(List<Card> cards, Vector3 position, float time, float delay, CardDynamicsTypes dynamicsType,
        Action? action, bool invertList) => GroupMove(cards, _ => position, time, delay, dynamicsType, action, invertList, toPool: true);

    [SceneCallable]
    public void MoveCardsToPoolForTime(List<Card> cards, Vector3 position, float time, float delay, CardDynamicsTypes dynamicsType,
        string eventName, bool invertList) =>
        MoveCardsToPoolForTime(cards, position, time, delay, dynamicsType, () => InvokeEvent(eventName), invertList);

    [SceneCallable]
    public void ShiftCardsToPoolForTime(List<Card> cards, Vector3 offset, float time, float delay, CardDynamicsTypes dynamicsType,
        Action? action, bool invertList) =>
        GroupMove(cards, c => c.Transform.LocalPosition + offset, time, delay, dynamicsType, action, invertList, toPool: true);

    [SceneCallable]
    public void ShiftCardsToPoolForTime(List<Card> cards, Vector3 offset, float time, float delay, CardDynamicsTypes dynamicsType,
        string eventName, bool invertList) =>
        ShiftCardsToPoolForTime(cards, offset, time, delay, dynamicsType, () => InvokeEvent(eventName), invertList);

    private void GroupMove(List<Card> cards, Func<Card, Vector3> target, float time, float delay, CardDynamicsTypes dynamicsType,
        Action? completion, bool invertList, bool toPool)
    {
        var walk = cards.ToArray();
        if (walk.Length == 0)
        {
            completion?.Invoke();
            return;
        }
        if (invertList) Array.Reverse(walk);
        for (var n = 0; n < walk.Length; n++)
        {
            var card = walk[n];
            var wait = invertList ? (n + 1) * delay : n * delay;
            var last = n == walk.Length - 1;
            card.MoveForTimeWithDelay(target(card), time, wait, dynamicsType, () =>
            {
                if (toPool) SetCardToPool(card, false);
                if (last) completion?.Invoke();
            });
        }
    }
}
