/*
 * Checks the pure rules behind collecting a card, with no table or scene: which values fit, how an
 * effect overrides that, which effects count as moves, which face a card shows and when a lock
 * opens a key. The theories pass enum values straight to static methods, so each row is one
 * complete case. The lock test supplies its own field of tuples, since the lookup reads cards
 * through selectors.
 */
using TalvenorEngine;
using static TalvenorEngine.CardEffects;
using static TalvenorEngine.CardValues;

namespace Game.Tests.Gameplay.Rules;

public sealed class CollectingRuleTests
{
    /// <summary>
    /// The open card comes first and the tapped value second. King to Ace fits in both directions,
    /// yet King to Two does not, so the wrap is a single step like any other.
    /// </summary>
    [Theory]
    [InlineData(Seven, Six, true)]
    [InlineData(Seven, Eight, true)]
    [InlineData(Seven, Seven, false)]
    [InlineData(Seven, Nine, false)]
    [InlineData(Two, Ace, true)]
    [InlineData(Queen, King, true)]
    [InlineData(King, Ace, true)]
    [InlineData(King, Queen, true)]
    [InlineData(King, Two, false)]
    [InlineData(Ace, King, true)]
    [InlineData(Ace, Two, true)]
    [InlineData(Ace, Queen, false)]
    [InlineData(Joker, Five, true)]
    [InlineData(Joker, King, true)]
    [InlineData(Four, Joker, true)]
    [InlineData(Joker, Joker, true)]
    public void ValuesFitOneAboveOrBelowWithKingAndAceAdjacentAndJokersWild(CardValues open, CardValues value, bool fits)
    {
        Assert.Equal(fits, CollectingRule.ValuesFit(open, value));
        // A blank effect with no lock open must add nothing to the plain value rule, so both calls
        // share one expected result.
        Assert.Equal(fits, CollectingRule.CanCollect(open, value, Blank, lockOfKindOpen: false));
    }

    /// <summary>
    /// The two flags are, in order, whether a lock of the card's kind is open and whether the card
    /// itself is face up and uncovered.
    /// </summary>
    [Theory]
    // A lock never goes, not even onto a joker.
    [InlineData(Joker, Joker, Block, true, true, false)]
    [InlineData(Five, Joker, Block, false, true, false)]
    // A key goes only while a lock of its kind lies open, whatever the open card.
    [InlineData(Five, Joker, Unblock, true, true, true)]
    [InlineData(Five, Joker, Unblock, false, true, false)]
    [InlineData(Joker, Joker, Unblock, false, true, false)]
    // A face-up, uncovered lucky card always goes; a covered one only when its value fits.
    [InlineData(Five, Nine, LuckyCard, false, true, true)]
    [InlineData(Five, Nine, LuckyCard, false, false, false)]
    [InlineData(Five, Six, LuckyCard, false, false, true)]
    [InlineData(Five, Nine, Coins, false, true, true)]
    // Other effects follow the values.
    [InlineData(Five, Nine, Burn, false, true, false)]
    [InlineData(Five, Four, KingStamp, false, true, true)]
    public void EffectsChangeTheRule(CardValues open, CardValues value, CardEffects effect, bool lockOpen, bool faceUpUncovered, bool collectable)
    {
        Assert.Equal(collectable, CollectingRule.CanCollect(open, value, effect, lockOpen, faceUpUncovered));
    }

    [Fact]
    public void TheRuleAgainstAGivenValueHasNoLuckyCase()
    {
        // Leaving out the last argument behaves as a covered card: the Nine does not fit the Five,
        // so only the explicit flag in the next call lets it go.
        Assert.False(CollectingRule.CanCollect(Five, Nine, LuckyCard, lockOfKindOpen: false));
        Assert.True(CollectingRule.CanCollect(Five, Nine, LuckyCard, false, faceUpUncovered: true));
    }

    [Theory]
    [InlineData(Blank, true)]
    [InlineData(Block, true)]
    [InlineData(Unblock, true)]
    [InlineData(Dublicat, true)]
    [InlineData(KingStamp, true)]
    [InlineData(Burn, false)]
    [InlineData(RemovingCard, false)]
    [InlineData(AddingCard, false)]
    [InlineData(LuckyCard, false)]
    [InlineData(Coins, false)]
    public void SomeEffectsDoNotCountAsMoves(CardEffects effect, bool counts) => Assert.Equal(counts, CollectingRule.CountsAsMove(effect));

    /// <summary>
    /// A wild flag, a lock or a key is each enough to show the joker, whatever was dealt. Coins
    /// leaves the dealt Three visible.
    /// </summary>
    [Theory]
    [InlineData(Seven, false, Blank, Seven)]
    [InlineData(Seven, true, Blank, Joker)]
    [InlineData(King, false, Block, Joker)]
    [InlineData(Three, false, Unblock, Joker)]
    [InlineData(Three, false, Coins, Three)]
    public void WildCardsLocksAndKeysShowTheJoker(CardValues dealt, bool wild, CardEffects effect, CardValues shown)
    {
        Assert.Equal(shown, CardFaceRules.FaceValue(dealt, wild, effect));
    }

    [Fact]
    public void ALockOpensOnlyKeysOfItsKindWhileFaceUpAndUncovered()
    {
        // Each entry isolates one reason: Kind1 has a lock that is not open, Kind2 an open lock,
        // and Kind3 only an open key.
        var field = new[]
        {
            (Effect: Block, Kind: CardEffectKinds.Kind1, Open: false),
            (Effect: Block, Kind: CardEffectKinds.Kind2, Open: true),
            (Effect: Unblock, Kind: CardEffectKinds.Kind3, Open: true),
        };
        bool Opens(CardEffectKinds kind) => LockAndKey.AnyOpens(field, c => c.Effect, c => c.Kind, c => c.Open, kind);

        Assert.False(Opens(CardEffectKinds.Kind1)); // its lock is covered
        Assert.True(Opens(CardEffectKinds.Kind2));
        Assert.False(Opens(CardEffectKinds.Kind3)); // a key is no lock
        // Coins is treated as a lucky card, which agrees with the Coins row above that goes onto a
        // Five as a Nine.
        Assert.Equal(CardEffects.LuckyCard, CardFaceRules.NormalizeEffect(Coins));
    }
}
