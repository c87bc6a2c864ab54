using Game.Tests.Support;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Effects;

/// <summary>Locks and keys on the table: a key goes only to an open lock of its kind, flies onto it and both leave play.</summary>
public sealed class LockAndKeyTests
{
    private static TestCard Lock(float x, int parameter = 1, CardEffectKinds kind = CardEffectKinds.Kind2, int layer = 0) =>
        new(x, 100, CardValues.Five, Layer: layer, Effect: CardEffects.Block, Kind: kind, Parameter: parameter);

    private static TestCard Key(float x, CardEffectKinds kind = CardEffectKinds.Kind2, float y = 100) =>
        new(x, y, CardValues.Nine, Effect: CardEffects.Unblock, Kind: kind);

    [Fact]
    public void AKeyFliesToItsOpenLockAndBothLeaveSoTheLevelIsWon()
    {
        using var t = new TableHost(5, TestLevel.Xml(3, Lock(-150), Key(150)));
        t.RunDeal();
        t.Settle();
        var lockCard = t.Table.CardsOnThePlayingField[0];
        var key = t.Table.CardsOnThePlayingField[1];
        Assert.Equal(CardValues.Joker, lockCard.Data.Value);
        Assert.True(t.Table.CanCollect(key));
        Assert.False(t.Table.CanCollect(lockCard));

        t.Tap(key);
        Assert.False(t.Table.CanTouch);
        Assert.False(key.HasLiveCollider);
        t.Host.RunUntil(() => t.Table.CardsOnThePlayingField.Count == 0, "the lock and the key to leave", 300);

        Assert.Contains(lockCard, t.Table.CardsInPool);
        Assert.Contains(key, t.Table.CardsInPool);
        Assert.True(t.Raised(GameEventNames.OutOfCardsOnPlayingField));
        Assert.True(t.Raised(GameEventNames.CompleteLevelSuccessfully));
        Assert.Equal(6, t.Profile(LevelProgressFields.Level, LevelProgressFields.ProgressTag));
    }
}
