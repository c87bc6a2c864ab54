using Platform.Hosting;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Level;

public sealed class PackagedLevelsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public PackagedLevelsTests() => EffectTemplates.Register(Platform.Resources.ResourceStore.Current);

    public void Dispose() => host.Dispose();

    public static TheoryData<int> Levels() => new(Enumerable.Range(1, 75));

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryLevelReadsAndHoldsOnlyCardsTheTableCanDeal(int number)
    {
        var level = LevelFile.Load(number);

        Assert.NotNull(level);
        Assert.NotEmpty(level.CardsData);
        Assert.InRange(level.CardsInDeckCount, Math.Max(1, ScriptedDraws.ValuesFor(number).Count), 52 - level.CardsData.Count);
        var links = CardCovering.Build(level.CardsData);
        for (var i = 0; i < level.CardsData.Count; i++)
        {
            var card = level.CardsData[i];
            Assert.InRange(card.Suit, CardSuits.Hearts, CardSuits.Spades);
            Assert.InRange(card.Value, CardValues.Ace, CardValues.King);
            Assert.False(card.IsPlayable || card.IsInDeck);
            // Fixed faces are only the Jack, Queen and King that a king stamp waits for, and the open
            // card of level 1 that its tutorial has the player collect onto the scripted first draw.
            if (card.IsStatic && number == 1) Assert.True(i == 4 && card.IsActive && card.Value == CardValues.Three && ScriptedDraws.ValuesFor(1)[0] == CardValues.Two);
            else if (card.IsStatic) Assert.True(KingStampRule.IsCourt(card.Value) && level.CardsData.Any(c => c.Effect == CardEffects.KingStamp));
            Assert.Equal(CardEffects.Blank, card.ExtraEffect);
            if (card.Effect != CardEffects.Blank)
            {
                Assert.NotNull(Platform.Resources.Resources.Load<Platform.Objects.GameObject>(Card.EffectPath(card.Effect, card.EffectKind)));
            }
            Assert.True(card.Layer >= 0);
            Assert.Equal(CardData.DefaultSuitScale, card.SuitScale);
            Assert.True(TableGeometry.IsInsideField(CardFootprint.FromData(card)), $"card {i} leaves the field");
            // Face up at the deal exactly when nothing lies on it, or it would never turn up.
            Assert.Equal(links.Above(i).Count == 0, card.IsActive);
        }
        LevelDealer.Deal(number, level, new Platform.Services.SeededRandom(number)); // within the pack
    }

    [Fact]
    public void NoLevelFollowsTheLast()
    {
        Assert.True(LevelFile.Exists(75));
        Assert.False(LevelFile.Exists(76));
    }
}
