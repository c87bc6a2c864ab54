using Game.Tests.Support;
using Platform.Hosting;
using TalvenorEngine;

namespace Game.Tests.LevelFlow;

/// <summary>The give-up button offered on a stuck table goes as soon as a power-up makes a move possible again.</summary>
public sealed class GiveUpOfferTests
{
    [Theory]
    [InlineData("Joker Button")]
    [InlineData("Extra Cards Button")]
    public void ABoughtPowerUpTakesTheGiveUpButtonAway(string button)
    {
        using var t = new LevelFlowHost(3, TestLevel.Xml(1, new TestCard(-150, 100, CardValues.Queen), new TestCard(150, 100, CardValues.Two)));
        var giveUp = t.Find(LevelInterface.GiveUpButtonName);
        t.Host.Tap(t.Table.CardsOnThePlayingField[0].CardCollider!.GameObject);   // the queen onto the scripted jack; the two is stuck
        t.Host.RunUntil(() => giveUp.ActiveSelf, "the give-up button", 120);

        t.Tap(BottomPanelLayout.ObjectName + "/" + button);
        t.Host.RunSeconds(1f);

        Assert.True(t.Table.HasAvailableMoves() || t.Table.CardsInDeck.Count > 0, "a move is possible again");
        Assert.False(giveUp.ActiveSelf, "the give-up button stays on screen");
        Assert.False(t.Table.LevelFinished);
    }
}
