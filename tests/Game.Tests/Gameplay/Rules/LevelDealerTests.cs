/*
 * Deals levels with seeded random sources and checks the result as plain lists of field and deck
 * cards. The cases cover the limits of a 52-card pack, the scripted opening values, fixed cards,
 * repeatability and the pack's own drawing. Tests that must hold whatever the shuffle repeat the
 * deal over a range of seeds.
 */
using Platform.Services;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Rules;

public sealed class LevelDealerTests
{
    /// <summary>
    /// Builds a level with the given number of field cards and deck size. The optional shape
    /// callback runs on each card before it is added; without it the cards keep their defaults and
    /// are dealt at random.
    /// </summary>
    private static LevelData Level(int field, int deck, Action<CardData>? shape = null)
    {
        var cards = new List<CardData>();
        for (var i = 0; i < field; i++)
        {
            var card = new CardData();
            shape?.Invoke(card);
            cards.Add(card);
        }
        return new LevelData(deck, cards);
    }

    [Fact]
    public void FiftyTwoDealtCardsAreTheWholePackOnce()
    {
        // 28 field cards and 24 deck cards use up the pack exactly, so 52 distinct results mean
        // that nothing was repeated or left out.
        var dealt = LevelDealer.Deal(40, Level(28, 24), new SeededRandom(5));
        var all = dealt.Field.Concat(dealt.Deck).ToList();

        Assert.Equal(52, all.Count);
        Assert.Equal(52, all.Distinct().Count());
        Assert.DoesNotContain(all, c => c.Value is CardValues.Joker or CardValues.EnumCount || c.Suit == CardSuits.EnumCount);
    }

    /// <summary>
    /// Level 4 stands for a level with no script: its opening is empty, and so must be the list
    /// that ScriptedDraws returns.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { CardValues.Two })]
    [InlineData(2, new[] { CardValues.Four, CardValues.Ten, CardValues.Three, CardValues.Seven, CardValues.King })]
    [InlineData(3, new[] { CardValues.Jack })]
    [InlineData(6, new[] { CardValues.Ace })]
    [InlineData(30, new[] { CardValues.Ace })]
    [InlineData(45, new[] { CardValues.Ace })]
    [InlineData(9, new[] { CardValues.Four })]
    [InlineData(4, new CardValues[0])]
    public void ScriptedLevelsOpenWithTheirValuesWhateverTheSeed(int level, CardValues[] opening)
    {
        for (var seed = 0; seed < 20; seed++)
        {
            var deck = LevelDealer.Deal(level, Level(10, 20), new SeededRandom(seed)).Deck;
            Assert.Equal(opening, deck.Take(opening.Length).Select(c => c.Value));
        }
        Assert.Equal(opening, ScriptedDraws.ValuesFor(level));
    }

    [Fact]
    public void AFixedCardKeepsItsFaceAndNoRandomCardRepeatsIt()
    {
        var level = Level(26, 25);
        // The fixed queen makes 27 field cards, and with 25 in the deck the whole pack is dealt. A
        // random draw that ignored the fixed card would therefore have to repeat it.
        level.CardsData.Insert(0, new CardData { IsStatic = true, Suit = CardSuits.Spades, Value = CardValues.Queen });
        for (var seed = 0; seed < 10; seed++)
        {
            var dealt = LevelDealer.Deal(20, level, new SeededRandom(seed));
            Assert.Equal(new DealtCard(CardSuits.Spades, CardValues.Queen), dealt.Field[0]);
            Assert.Single(dealt.Field.Concat(dealt.Deck), c => c == dealt.Field[0]);
        }
    }

    [Fact]
    public void TheSameSeedDealsTheSameLevel()
    {
        var a = LevelDealer.Deal(12, Level(20, 30), new SeededRandom(77));
        var b = LevelDealer.Deal(12, Level(20, 30), new SeededRandom(77));
        Assert.Equal(a.Field, b.Field);
        Assert.Equal(a.Deck, b.Deck);
    }

    [Fact]
    public void ADrawPastTheWholePackFailsWithTheTablesText()
    {
        // 30 and 23 make 53, one card more than the pack holds.
        var error = Assert.Throws<InvalidOperationException>(() => LevelDealer.Deal(40, Level(30, 23), new SeededRandom(1)));
        Assert.StartsWith("Error suit is ", error.Message);
    }

    [Fact]
    public void RandomSuitsComeOnlyFromSuitsWithValuesLeft()
    {
        var pack = new CardPack();
        // ToList takes a copy first, so removing values cannot disturb the sequence being walked.
        foreach (var value in pack.ValuesOf(CardSuits.Hearts).ToList()) pack.Remove(CardSuits.Hearts, value);
        var random = new SeededRandom(3);
        for (var i = 0; i < 200; i++) Assert.NotEqual(CardSuits.Hearts, pack.GetRandomSuit(random));
        Assert.False(pack.TryGetRandomValue(CardSuits.Hearts, random, out _));
        Assert.False(pack.Remove(CardSuits.Hearts, CardValues.Ace));
        // 52 less the 13 hearts. The refused removal just above must not lower the count.
        Assert.Equal(39, pack.Count);
    }
}
