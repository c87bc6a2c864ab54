// One level as its file describes it: the field cards in file order and the size of the deck.
using System.Xml.Serialization;

namespace TalvenorEngine;

[XmlRoot("LevelData")]
public class LevelData
{
    private List<CardData> cardsData = new();
    private int cardsInDeckCount;
    private int tutorialPageInLevel;

    public LevelData()
    {
    }

    public LevelData(int cardsInDeckCount, List<CardData> cardsData)
        : this(cardsInDeckCount, 0, cardsData)
    {
    }

    public LevelData(int cardsInDeckCount, int tutorialPageInLevel, List<CardData> cardsData)
    {
        ArgumentNullException.ThrowIfNull(cardsData);
        this.cardsInDeckCount = cardsInDeckCount;
        this.tutorialPageInLevel = tutorialPageInLevel;
        this.cardsData = new List<CardData>(cardsData);
    }

    /// <summary>The cards of the playing field, in file order.</summary>
    public List<CardData> CardsData { get => cardsData; set => cardsData = value ?? new List<CardData>(); }

    /// <summary>How many random cards are dealt into the deck.</summary>
    public int CardsInDeckCount { get => cardsInDeckCount; set => cardsInDeckCount = value; }

    public int TutorialPageInLevel { get => tutorialPageInLevel; set => tutorialPageInLevel = value; }

    public void SetCardsInDeckCount(int value) => cardsInDeckCount = value;

    public void AddCardData(CardData cardData) => cardsData.Add(cardData);

    public void RemoveCardData(CardData cardData) => cardsData.Remove(cardData);

    public void RemoveAllCardsStates() => cardsData.Clear();
}
