using Game.Tests.Support;
using TalvenorEngine;

namespace Game.Tests.Gameplay.ComboPanel;

/// <summary>
/// Level 6 of the real level scene (its scripted first draw opens an Ace) with a given row of field
/// cards: helpers to collect, draw and read what the combo panel and the coin streak did.
/// </summary>
internal static class ComboTable
{
    public const int Level = 6;
    public const string TutorialTag = "Tutorial System";
    public const string TutorialName = "Data";

    /// <summary>Field cards at the given values and suits, laid out in two rows that never overlap.</summary>
    public static TestCard[] Row(params (CardValues Value, CardSuits Suit)[] cards) =>
        cards.Select((c, i) => new TestCard(-210 + i % 5 * 105, 300 - i / 5 * 180, c.Value, Suit: c.Suit)).ToArray();

    public static TableHost Start(TestCard[] cards, int deck = 5, int betIndex = 0, string[]? completedTutorials = null,
        ScriptedRandom? random = null, int level = Level)
    {
        var t = new TableHost(level, TestLevel.Xml(deck, cards), beforeLoad: h =>
        {
            LevelBetController.Instance.CurrentBetIndex = betIndex;
            if (completedTutorials is not null)
            {
                var ids = string.Join(",", completedTutorials.Select(id => "\"" + id + "\""));
                Player.SetValueFieldWithName(TutorialName, TutorialTag, "{\"Completed\":[" + ids + "]}");
            }
            if (random is not null) h.World.Random = random;
        });
        t.RunDeal();
        t.Settle();
        return t;
    }

    public static int Coins(this TableHost t) => t.Profile(ProfileFields.Coins.Name, ProfileFields.CurrenciesTag);

    public static TalvenorEngine.ComboPanel Panel => TalvenorEngine.ComboPanel.Instance ?? throw new InvalidOperationException("No combo panel.");

    /// <summary>Taps the field card of that value and waits for the table to settle; gives the coins it credited.</summary>
    public static int Collect(this TableHost t, CardValues value)
    {
        var card = t.Table.CardsOnThePlayingField.First(c => c.Data.Value == value);
        var before = t.Coins();
        t.Tap(card);
        t.Settle();
        return t.Coins() - before;
    }

    /// <summary>Taps the deck's next card and waits for the table to settle.</summary>
    public static void Draw(this TableHost t)
    {
        t.Tap(t.Table.CardsInDeck[0]);
        t.Settle();
    }

    public static int Jokers(this TableHost t) => t.Table.CardsInDeck.Count(c => c.Data.Value == CardValues.Joker);
}
