using Game.Tests.Support;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Effects;

/// <summary>However the last field card leaves (through an effect or collected), the field-empty event comes and the level is won.</summary>
public sealed class FieldEmptyTests
{
    public static TheoryData<string, TestCard[]> LastCards => new()
    {
        { "a lock and its key", [new(-150, 100, CardValues.Five, Effect: CardEffects.Block), new(150, 100, CardValues.Nine, Effect: CardEffects.Unblock)] },
        { "a lucky card", [new(0, 100, CardValues.Five, Effect: CardEffects.LuckyCard, Parameter: 0)] },
        { "an adding card", [new(0, 100, CardValues.Five, Effect: CardEffects.AddingCard, Parameter: 2)] },
        { "a removing card", [new(0, 100, CardValues.Five, Effect: CardEffects.RemovingCard, Parameter: 3)] },
    };

    [Theory]
    [MemberData(nameof(LastCards))]
    public void TheLastFieldCardLeavingThroughItsEffectWinsTheLevel(string what, TestCard[] cards)
    {
        using var t = new TableHost(5, TestLevel.Xml(4, cards));
        t.RunDeal();
        t.Settle();
        t.Host.RunSeconds(1f);
        var tapped = t.Table.CardsOnThePlayingField.FirstOrDefault(c => c.Data.Effect is CardEffects.Unblock or CardEffects.LuckyCard);
        if (tapped is not null) t.Tap(tapped);
        if (cards[0].Effect == CardEffects.RemovingCard)
        {
            // The parrot card goes onto the pile when it fits the open card: a joker's value fits any.
            t.Table.CardsOnThePlayingField[0].Data.Value = CardValues.Joker;
            t.Tap(t.Table.CardsOnThePlayingField[0]);
        }

        t.Host.RunUntil(() => t.Raised(GameEventNames.CompleteLevelSuccessfully), what + " to win the level", 600);
        Assert.Empty(t.Table.CardsOnThePlayingField);
        Assert.True(t.Raised(GameEventNames.OutOfCardsOnPlayingField));
        Assert.Equal(6, t.Profile(ProfileFields.Level.Name, ProfileFields.ProgressTag));
    }
}
