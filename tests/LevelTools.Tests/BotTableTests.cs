using System.Numerics;
using LevelBot;
using TalvenorEngine;
using static TalvenorEngine.CardValues;

namespace LevelTools.Tests;

public sealed class BotTableTests
{
    // Two cards side by side with a third lying on both, and a lone card far away.
    private static LevelData Field(params bool[] wild)
    {
        var places = new[] { (-40f, 0f, 0), (40f, 0f, 0), (0f, -50f, 1), (200f, 200f, 0) };
        var cards = places.Select((p, i) => new CardData
        {
            Position = new Vector3(p.Item1, p.Item2, 0f),
            Layer = p.Item3,
            IsWildCard = i < wild.Length && wild[i],
        }).ToList();
        return new LevelData(3, cards);
    }

    private static BotTable Table(LevelData level, CardValues[] field, CardValues[] deck) =>
        new(new FieldPlan(20, level), new DealtLevel(
            field.Select(v => new DealtCard(CardSuits.Clubs, v)).ToArray(),
            deck.Select(v => new DealtCard(CardSuits.Hearts, v)).ToArray()));

    [Fact]
    public void TheFirstDeckCardOpensAndCoveredCardsWaitForTheCardOnThem()
    {
        var table = Table(Field(), [Five, Seven, Six, Two], [Seven, King, Ace]);

        Assert.Equal(Seven, table.OpenValue);
        Assert.Equal(2, table.DeckLeft);
        Assert.False(table.CanCollect(0)); // a Five lies under the Six
        Assert.False(table.CanCollect(3)); // a Two does not fit a Seven
        Assert.True(table.CanCollect(2));
        Assert.Equal(2, table.WouldUncover(2));

        table.Collect(2);
        Assert.True(table.IsFaceUpUncovered(0) && table.IsFaceUpUncovered(1));
        Assert.True(table.CanCollect(0)); // Five onto Six
        Assert.True(table.CanCollect(1)); // Seven onto Six
    }

    [Fact]
    public void AWildCardTakesAnyOpenCardAndThenAcceptsAnyCardWhileTheDeckRefuses()
    {
        var table = Table(Field(false, false, false, true), [Five, Seven, Six, Ten], [Two, King]);

        Assert.Equal(Joker, table.ValueOf(3));
        Assert.True(table.CanCollect(3));
        table.Collect(3);
        Assert.True(table.OpenIsWild);
        Assert.False(table.CanDraw);
        Assert.True(table.CanCollect(2)); // a Six onto the joker
    }

    [Fact]
    public void TheGreedyBotTakesTheCardThatTurnsUpMostAndDrawsWhenNothingFits()
    {
        var table = Table(Field(), [Ace, King, Queen, Queen], [King, Jack, Jack, Jack]);
        Assert.Equal(King, table.OpenValue);
        Assert.Equal(2, GreedyPlayer.PickCard(table)); // both Queens fit; the one lying on two cards goes first

        var stuck = Table(Field(), [Five, Five, Five, Five], [King, Two, Four]);
        Assert.Equal(-1, GreedyPlayer.PickCard(stuck));
        Assert.False(GreedyPlayer.Play(stuck)); // Two fits nothing; on the Four one Five goes, and no Five fits a Five
        Assert.Equal(0, stuck.DeckLeft);
    }

    [Fact]
    public void APlayedOutFieldIsAWin()
    {
        var table = Table(Field(), [Four, Three, Five, Nine], [Four, Ten]); // Five, Four, Three, draw Ten, Nine
        Assert.True(GreedyPlayer.Play(table));
        Assert.True(table.Won);
    }
}
