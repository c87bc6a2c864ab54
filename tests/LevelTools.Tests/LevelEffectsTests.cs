using System.Numerics;
using LevelBot;
using LevelForge.Output;
using TalvenorEngine;

namespace LevelTools.Tests;

/// <summary>The effects in the committed levels, and the check that a field with effects can be cleared at all.</summary>
public sealed class LevelEffectsTests
{
    private static readonly CardEffects[] Kinds =
        [CardEffects.LuckyCard, CardEffects.Dublicat, CardEffects.Block, CardEffects.AddingCard, CardEffects.Burn, CardEffects.RemovingCard, CardEffects.KingStamp];

    private static CardEffects[] EffectsOf(int level) => CommittedLevels.Get(level).CardsData.Select(c => c.Effect).Where(e => e != CardEffects.Blank).ToArray();

    [Fact]
    public void EachEffectComesFirstOnALevelOfItsOwnThenMixesIn()
    {
        var first = Kinds.ToDictionary(k => k, k => CommittedLevels.Numbers.First(n => EffectsOf(n).Contains(k)));
        Assert.Equal(Kinds.Length, first.Values.Distinct().Count());
        Assert.Equal(first[CardEffects.Block], CommittedLevels.Numbers.First(n => EffectsOf(n).Contains(CardEffects.Unblock)));
        Assert.All(Kinds, k => Assert.True(CommittedLevels.Numbers.Count(n => EffectsOf(n).Contains(k)) >= 5, $"{k} is rarely seen"));
    }

    [Fact]
    public void AnEarlyLevelHoldsAFaceUpLuckyCardForItsTutorial()
    {
        var level = CommittedLevels.Numbers.First(n => EffectsOf(n).Contains(CardEffects.LuckyCard));
        Assert.True(level <= 5);
        Assert.Contains(CommittedLevels.Get(level).CardsData, c => c.Effect == CardEffects.LuckyCard && c.IsActive);
    }

    [Fact]
    public void ObstaclesStandInMostLevelsFromTheObstacleBoostersLevelOn()
    {
        var from14 = CommittedLevels.Numbers.Where(n => n >= 14).ToList();
        var withObstacle = from14.Count(n => EffectSummary.HasObstacle(CommittedLevels.Get(n)));
        Assert.True(withObstacle >= from14.Count * 3 / 4, $"{withObstacle} of {from14.Count}");
    }

    [Fact]
    public void EveryCommittedLevelCanBeClearedWhateverTheDeal()
    {
        Assert.All(CommittedLevels.Numbers, n => Assert.Empty(FieldClearance.StuckCards(CommittedLevels.Get(n).CardsData)));
    }

    // A column of three cards, each lying on the one below: 0 at the bottom, 2 on top.
    private static List<CardData> Column(params (CardEffects Effect, CardEffectKinds Kind)[] effects) =>
        effects.Select((e, i) => new CardData
        {
            Position = new Vector3(0f, -20f * i, 0f),
            Layer = i,
            Effect = e.Effect,
            EffectKind = e.Kind,
            EffectParameter = 1,
        }).ToList();

    [Theory]
    [InlineData(CardEffects.Block, CardEffects.Blank, CardEffects.Unblock, true)] // the key lies over its lock
    [InlineData(CardEffects.Unblock, CardEffects.Blank, CardEffects.Block, true)] // the key lies under its lock
    [InlineData(CardEffects.Blank, CardEffects.KingStamp, CardEffects.Blank, true)] // no court for the stamp
    [InlineData(CardEffects.Blank, CardEffects.Blank, CardEffects.Blank, false)]
    public void AFieldWhoseEffectsHoldEachOtherUpCannotBeCleared(CardEffects bottom, CardEffects middle, CardEffects top, bool stuck)
    {
        var cards = Column((bottom, CardEffectKinds.Kind1), (middle, CardEffectKinds.Kind1), (top, CardEffectKinds.Kind1));
        cards.Add(new CardData { Position = new Vector3(300f, 0f, 0f) });
        Assert.Equal(stuck, FieldClearance.StuckCards(cards).Count > 0);
    }

    [Fact]
    public void TwoLocksCanHoldEachOtherUpThroughTheCardsBetweenThem()
    {
        // Key A lies on key B; lock B lies on lock A: A's key waits for lock A, which waits for lock B, which waits for key B under key A.
        var cards = new List<CardData>
        {
            new() { Position = new Vector3(-150f, 0f, 0f), Layer = 0, Effect = CardEffects.Block, EffectKind = CardEffectKinds.Kind1, EffectParameter = 1 },
            new() { Position = new Vector3(-140f, -10f, 0f), Layer = 1, Effect = CardEffects.Block, EffectKind = CardEffectKinds.Kind2, EffectParameter = 1 },
            new() { Position = new Vector3(150f, 0f, 0f), Layer = 0, Effect = CardEffects.Unblock, EffectKind = CardEffectKinds.Kind2, EffectParameter = 1 },
            new() { Position = new Vector3(140f, -10f, 0f), Layer = 1, Effect = CardEffects.Unblock, EffectKind = CardEffectKinds.Kind1, EffectParameter = 1 },
        };
        Assert.Equal(4, FieldClearance.StuckCards(cards).Count);
        Assert.Contains(LevelValidator.CheckEffects(cards), p => p.Contains("never leave"));
    }
}
