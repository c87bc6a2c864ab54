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

/// <summary>The bot plays the card effects by the table's rules.</summary>
public sealed class BotEffectTests
{
    // Cards side by side, none lying on another, with the given values and effects.
    private static BotTable Table(CardValues[] deck, params (CardValues Value, CardEffects Effect, int Parameter)[] field)
    {
        var cards = field.Select((f, i) => new CardData
        {
            Position = new Vector3(-200f + 100f * i, 0f, 0f),
            Effect = f.Effect,
            EffectKind = CardEffectKinds.Kind1,
            EffectParameter = f.Parameter,
            CurrentEffectParameter = f.Parameter,
            IsActive = true,
        }).ToList();
        return new BotTable(new FieldPlan(20, new LevelData(deck.Length, cards)), new DealtLevel(
            field.Select(f => new DealtCard(CardSuits.Clubs, f.Value)).ToArray(), deck.Select(v => new DealtCard(CardSuits.Hearts, v)).ToArray()));
    }

    [Fact]
    public void AKeyOpensItsLockWithoutChangingTheOpenCard()
    {
        var table = Table([Seven, Two], (Five, CardEffects.Block, 1), (Nine, CardEffects.Unblock, 1));
        Assert.False(table.CanCollect(0));
        Assert.True(table.CanCollect(1));
        table.Collect(1);
        Assert.True(table.Won);
        Assert.Equal(Seven, table.OpenValue);
    }

    [Fact]
    public void ABurningCardBurnsTheOpenCardAndStaysPlain()
    {
        var table = Table([Seven, Four], (Five, CardEffects.Burn, 1), (Six, CardEffects.Blank, 0));
        table.Collect(1); // Six onto Seven
        table.Collect(0); // the Five burns the Six: the Seven is open again
        Assert.Equal(Seven, table.OpenValue);
        Assert.Equal(CardEffects.Blank, table.EffectOf(0));
        Assert.True(table.IsThere(0));
        table.Draw();
        table.Collect(0); // now a plain Five onto the Four
        Assert.True(table.Won);
    }

    [Fact]
    public void AKingStampWaitsForEachOfJackQueenAndKingOnce()
    {
        var table = Table([Ten, Jack], (Two, CardEffects.KingStamp, 36), (Queen, CardEffects.Blank, 0), (Queen, CardEffects.Blank, 0),
            (Jack, CardEffects.Blank, 0), (King, CardEffects.Blank, 0));
        Assert.False(table.IsFaceUpUncovered(0));
        Assert.True(table.StampWants(Jack));
        table.Collect(3); // Jack onto Ten
        table.Collect(1); // Queen onto Jack
        table.Draw();
        table.Collect(2); // the second Queen, onto the drawn Jack, changes nothing
        Assert.Equal(36 - 23, table.CounterOf(0));
        table.Collect(4); // King onto Queen
        Assert.True(table.IsFaceUpUncovered(0));
        Assert.Equal(CardEffects.Blank, table.EffectOf(0));
    }

    [Fact]
    public void AnAddingCardTopsUpTheDeckAndAParrotTakesADeckCard()
    {
        var adding = Table([Seven, Two], (Five, CardEffects.AddingCard, 3), (Queen, CardEffects.Blank, 0));
        Assert.False(adding.IsThere(0)); // face up at the deal: the first draw starts it
        Assert.Equal(1 + 3, adding.DeckLeft);

        var parrot = Table([Seven, Two, Three, Four], (Five, CardEffects.RemovingCard, 2), (Six, CardEffects.Blank, 0), (Eight, CardEffects.Blank, 0));
        parrot.Collect(1); // Six onto Seven: 1 left
        Assert.Equal(3, parrot.DeckLeft);
        parrot.Collect(0); // the parrot card itself: the open Six is carried off and the card goes onto the pile
        Assert.Equal(Five, parrot.OpenValue);
    }
}
