/*
 * Each test lays out a few cards by position and layer, runs the deal, lets it settle, and then
 * reads the links the table has built between overlapping cards. TopLyingCards and
 * BottomLyingCards are the two ends of one link, and IsActive tells whether a card can be played.
 * Cards are looked up by value with Single, so a layout must not repeat a value it searches for.
 */
using Game.Tests.Support;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Table;

/// <summary>Cards of a higher layer lie on the overlapping cards below them; the last card to leave uncovers them.</summary>
public sealed class CoveringTests
{
    [Fact]
    public void ACoveredCardLiesFaceDownUntilTheCardOnItIsCollected()
    {
        // The Three is offset from the Nine by only 40 units each way, so their rectangles
        // overlap, and the higher layer puts it on top. The Jack lies apart from both.
        using var t = new TableHost(1, TestLevel.Xml(4,
            new TestCard(0, 100, CardValues.Nine, Layer: 0, FaceUp: false), new TestCard(40, 140, CardValues.Three, Layer: 1),
            new TestCard(-200, 300, CardValues.Jack)));
        t.RunDeal();
        t.Settle();
        var under = t.Table.CardsOnThePlayingField.Single(c => c.Data.Value == CardValues.Nine);
        var top = t.Table.CardsOnThePlayingField.Single(c => c.Data.Value == CardValues.Three);

        Assert.Equal([top], under.TopLyingCards);
        Assert.Equal([under], top.BottomLyingCards);
        Assert.False(under.IsActive);
        Assert.True(top.IsActive);

        // A tap on a covered card is ignored, not refused: the card stays and no mistake sound
        // plays.
        t.Tap(under);
        Assert.Contains(under, t.Table.CardsOnThePlayingField);
        Assert.False(t.Playing(CardSounds.Mistake));

        t.Tap(top);
        // Uncovering is delayed. Straight after the tap the Nine is still face down; 0.12 seconds
        // later its cover list is empty and it is active.
        Assert.False(under.IsFaceUp);
        t.Host.RunSeconds(0.12f);
        Assert.Empty(under.TopLyingCards);
        Assert.True(under.IsActive);
        Assert.True(under.Animator!.GetBool(CardAnimations.IsActiveParameter));
    }

    [Fact]
    public void CardsOfOneLayerNeverCoverEachOther()
    {
        // The offsets match the overlapping pair of the first test, so the equal layer is what
        // keeps these two from being linked.
        using var t = new TableHost(1, TestLevel.Xml(4,
            new TestCard(0, 100, CardValues.Nine, Layer: 2), new TestCard(40, 140, CardValues.Three, Layer: 2)));
        t.RunDeal();
        t.Settle();
        Assert.All(t.Table.CardsOnThePlayingField, c =>
        {
            Assert.Empty(c.TopLyingCards);
            Assert.Empty(c.BottomLyingCards);
            Assert.True(c.IsActive);
        });
    }

    [Fact]
    public void ACoveredWildCardStaysFaceUpButCannotBeTaken()
    {
        // The wild card is laid out as a face-down Nine, yet comes out face up with the value
        // Joker. That is why it is looked up by IsWildCard.
        using var t = new TableHost(1, TestLevel.Xml(4,
            new TestCard(0, 100, CardValues.Nine, Layer: 0, FaceUp: false, Wild: true), new TestCard(40, 140, CardValues.Jack, Layer: 1)));
        t.RunDeal();
        t.Settle();
        var wild = t.Table.CardsOnThePlayingField.Single(c => c.IsWildCard);

        Assert.True(wild.IsFaceUp);
        Assert.False(wild.IsActive);
        Assert.Equal(CardValues.Joker, wild.Data.Value);
        t.Tap(wild);
        Assert.Contains(wild, t.Table.CardsOnThePlayingField);
    }

    [Fact]
    public void ACardTurnedRoundStillCoversByItsTurnedRectangle()
    {
        // Side by side the two cards do not touch; the upper one turned by 90 degrees reaches over the lower.
        using var t = new TableHost(1, TestLevel.Xml(4,
            new TestCard(0, 100, CardValues.Nine, FaceUp: false), new TestCard(90, 100, CardValues.Jack, Layer: 1, Rotation: 90)));
        t.RunDeal();
        t.Settle();
        var under = t.Table.CardsOnThePlayingField.Single(c => c.Data.Value == CardValues.Nine);
        Assert.Single(under.TopLyingCards);
        Assert.False(under.IsActive);
    }
}
