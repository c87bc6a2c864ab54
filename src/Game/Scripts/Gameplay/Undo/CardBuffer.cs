// The table's undo snapshots: entry k of the three lists together is the k-th recorded state of
// the table, each a copy of every card of the playing field, the deck and the open pile.
using TalvenorEngine;

public class CardBuffer
{
    private readonly List<List<CardData>> _cardsOnThePlayingFieldData = new();
    private readonly List<List<CardData>> _cardsInDeckData = new();
    private readonly List<List<CardData>> _cardsInCollectionData = new();

    public List<List<CardData>> CardsOnThePlayingFieldData => _cardsOnThePlayingFieldData;

    public List<List<CardData>> CardsInDeckData => _cardsInDeckData;

    public List<List<CardData>> CardsInCollectionData => _cardsInCollectionData;

    public int Count => _cardsOnThePlayingFieldData.Count;

    public void AddPlayingFieldCardData(List<Card> cards) => SaveCardData(cards, _cardsOnThePlayingFieldData);

    public void AddDeckCardData(List<Card> cards) => SaveCardData(cards, _cardsInDeckData);

    public void AddCardInCollectionData(List<Card> cards) => SaveCardData(cards, _cardsInCollectionData);

    public bool IsEmpty() => _cardsOnThePlayingFieldData.Count == 0 && _cardsInDeckData.Count == 0 && _cardsInCollectionData.Count == 0;

    public void RemoveLastBufferEntry()
    {
        RemoveLast(_cardsOnThePlayingFieldData);
        RemoveLast(_cardsInDeckData);
        RemoveLast(_cardsInCollectionData);
    }

    public void ClearBuffer()
    {
        _cardsOnThePlayingFieldData.Clear();
        _cardsInDeckData.Clear();
        _cardsInCollectionData.Clear();
    }

    private static void SaveCardData(List<Card> cards, List<List<CardData>> list)
    {
        var snapshot = new List<CardData>(cards.Count);
        foreach (var card in cards) snapshot.Add(new CardData(card));
        list.Add(snapshot);
    }

    private static void RemoveLast(List<List<CardData>> list)
    {
        if (list.Count > 0) list.RemoveAt(list.Count - 1);
    }
}
