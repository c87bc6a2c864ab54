// The table's side of undo: a snapshot of the three zones before each recorded move, the events
// that show or hide the undo button, and the undo of the cards (the debug key F10 uses it).
using Platform.Engine;

namespace TalvenorEngine;

public partial class Gameplay
{
    public const float UndoRelayoutSeconds = 0.05f;

    // How many undos the table has made; steps that a move left pending look at it.
    private int undoCount;

    /// <summary>Takes a snapshot of the field, the deck and the open pile.</summary>
    public void PopulateBufferWithData()
    {
        _cardBuffer.AddPlayingFieldCardData(cardsOnThePlayingField);
        _cardBuffer.AddDeckCardData(cardsInDeck);
        _cardBuffer.AddCardInCollectionData(cardsInCollection);
    }

    public void AddCardsDataToBuffer()
    {
        PopulateBufferWithData();
        InvokeUpdateEvents();
    }

    /// <summary>Shows the undo button and raises "Cards Data Buffer Not Empty" while there is something to undo; else the opposite.</summary>
    public void InvokeUpdateEvents()
    {
        var bottom = UIManager.Instance?.BottomPanel;
        if (bottom is not null && bottom.IsUndoUnlocked && !_cardBuffer.IsEmpty())
        {
            bottom.ShowUndoButton();
            TalvenorEngine.Game.InvokeEvent(GameEventNames.CardsDataBufferNotEmpty);
            return;
        }
        bottom?.HideUndoButton();
        TalvenorEngine.Game.InvokeEvent(GameEventNames.CardsDataBufferEmpty);
    }

    public void ClearCardsDataBuffer()
    {
        _cardBuffer.ClearBuffer();
        InvokeUpdateEvents();
    }

    /// <summary>Takes back the last recorded move: every card to the pool, the last snapshot rebuilt.</summary>
    public void RemoveCardsDataFromBuffer()
    {
        if (_cardBuffer.IsEmpty()) return;
        undoCount++;
        PutCardToPool(cardsOnThePlayingField);
        PutCardToPool(cardsInDeck);
        PutCardToPool(cardsInCollection);
        AddCardsFromBuffer(_cardBuffer.CardsOnThePlayingFieldData[^1], playingFieldObject, cardsOnThePlayingField);
        // A snapshot taken while an effect was applying (a rope burning, a stamp breaking) holds its
        // card as not playable; the effect comes back at rest, so its card must take taps again.
        foreach (var card in cardsOnThePlayingField) card.IsPlayable = true;
        AddCardsFromBuffer(_cardBuffer.CardsInDeckData[^1], deckObject, cardsInDeck);
        AddCardsFromBuffer(_cardBuffer.CardsInCollectionData[^1], collectionObject, cardsInCollection);
        if (GetActiveCard() is { } open)
        {
            currentSuit = open.Data.Suit;
            currentValue = open.Data.Value;
            currentEffect = open.Effect?.CurrentParameter ?? 0;
        }
        _cardBuffer.RemoveLastBufferEntry();
        World.Require().Timers.Schedule(UndoRelayoutSeconds, true, () =>
        {
            if (this == null) return;
            AdjustCardsInDeck();
            AdjustCardsInCollection();
        });
        canTouch = true;
        InvokeUpdateEvents();
    }

    /// <summary>Returns every card of the list to the pool, effects included.</summary>
    public void PutCardToPool(List<Card> cards)
    {
        while (cards.Count > 0)
        {
            var card = cards[0];
            SetCardToPool(card, true);
            if (cards.Count > 0 && ReferenceEquals(cards[0], card)) cards.RemoveAt(0);
        }
    }

    /// <summary>Rebuilds cards from records: each from the pool, initialised and reset to its record.</summary>
    public void AddCardsFromBuffer(List<CardData> records, Platform.Objects.GameObject? parent, List<Card> cards)
    {
        foreach (var record in records)
        {
            var card = GetCardFromPool();
            if (card is null) return;
            card.Initialize(record);
            card.Reset();
            Parent(card, parent);
            cards.Add(card);
        }
    }

    /// <summary>The profile's current level.</summary>
    public int GetPlayerLevel() => ProfileFields.Level.Value;
}
