// The names of the game events that code raises, and the game object's default event list:
// "Game Initialized" fires once per run; the others fire every time they are raised, since
// the game object outlives every level.
namespace TalvenorEngine;

public static class GameEventNames
{
    public const string GameInitialized = "Game Initialized";
    public const string GameStateChanged = "Game State Changed";
    public const string CardsHandedOut = "Cards Handed Out";
    public const string CardCollected = "Card Collected";
    public const string WildCardCollected = "Wild Card Collected";
    public const string CardCollectedFromDeck = "Card Collected From Deck";
    public const string SkippedAvailableSteps = "Skipped Available Steps";
    public const string OutOfCardsInDeck = "Out Of Cards In Deck";
    public const string OutOfCardsOnPlayingField = "Out Of Cards On Playing Field";
    public const string OutOfCardsInCollection = "Out Of Cards In Collection";
    public const string CompleteLevelSuccessfully = "Complete Level: Successfully";
    public const string CompleteLevelFail = "Complete Level: Fail";
    public const string CardsDataBufferNotEmpty = "Cards Data Buffer Not Empty";
    public const string CardsDataBufferEmpty = "Cards Data Buffer Empty";
    public const string CardBurnedOut = "Card Burned Out";
    public const string QuestCompleted = "Quest Completed";

    private static readonly string[] Repeatable =
    [
        GameStateChanged, CardsHandedOut, CardCollected, WildCardCollected, CardCollectedFromDeck, SkippedAvailableSteps,
        OutOfCardsInDeck, OutOfCardsOnPlayingField, OutOfCardsInCollection, CompleteLevelSuccessfully, CompleteLevelFail,
        CardsDataBufferNotEmpty, CardsDataBufferEmpty, CardBurnedOut, QuestCompleted,
    ];

    /// <summary>A fresh list of the game object's events, none of them triggered.</summary>
    public static List<GameEvent> CreateDefaultEvents()
    {
        var events = new List<GameEvent> { new(GameInitialized, isRepeatable: false) };
        foreach (var name in Repeatable) events.Add(new GameEvent(name, isRepeatable: true));
        return events;
    }
}
