using System.Numerics;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Rules;

public sealed class CardCoveringTests
{
    private static CardFootprint At(float x, float y, float degrees = 0f) => new(new Vector2(x, y), degrees, TableGeometry.ColliderSize);

    [Theory]
    [InlineData(0f, 0f, 0f, true)]
    [InlineData(41f, 61f, 0f, true)]      // a half-card step
    [InlineData(72.25f, 0f, 0f, false)]   // colliders edge to edge
    [InlineData(72f, 0f, 0f, false)]      // a sliver of a quarter unit is no overlap
    [InlineData(71f, 0f, 0f, true)]
    [InlineData(73.5f, 60f, 0f, false)]   // drawn cards touch at the corner, colliders do not
    [InlineData(0f, 112f, 0f, false)]
    [InlineData(0f, 111f, 0f, true)]
    [InlineData(90f, 0f, 0f, false)]
    [InlineData(90f, 0f, 90f, true)]      // turned sideways it reaches 56 units out
    [InlineData(100f, 0f, 45f, true)]
    [InlineData(110f, 0f, 45f, false)]
    public void FootprintsOverlapByArea(float x, float y, float degrees, bool overlap)
    {
        Assert.Equal(overlap, At(0, 0).Overlaps(At(x, y, degrees)));
        Assert.Equal(overlap, At(x, y, degrees).Overlaps(At(0, 0)));
    }

    [Fact]
    public void AHigherLayerCoversOverlappingLowerCardsAndEqualLayersNever()
    {
        var links = CardCovering.Build(new[]
        {
            (At(-41, 0), 0), (At(41, 0), 0), // the base row: neighbours, not overlapping
            (At(0, 30), 1),                  // lies on both
            (At(0, 40), 1),                  // same layer as the card above: no link between them
            (At(300, 300), 2),               // far away: no links
        });

        Assert.Equal(new[] { 2, 3 }, links.Above(0));
        Assert.Equal(new[] { 2, 3 }, links.Above(1));
        Assert.Equal(new[] { 0, 1 }, links.Below(2));
        Assert.Empty(links.Above(2));
        Assert.Empty(links.Above(4));
        Assert.Empty(links.Below(4));
        Assert.True(CardCovering.Covers(1, At(0, 30), 0, At(41, 0)));
        Assert.False(CardCovering.Covers(0, At(41, 0), 1, At(0, 30)));
        Assert.False(CardCovering.Covers(1, At(0, 30), 1, At(0, 40)));
    }

    [Fact]
    public void FootprintsReadPositionAndTurnFromTheRecord()
    {
        var data = new CardData { Position = new Vector3(10, 20, -3), Rotation = CardFootprint.RotationAboutZ(30f) };
        var footprint = CardFootprint.FromData(data);

        Assert.Equal(new Vector2(10, 20), footprint.Center);
        Assert.Equal(30f, footprint.RotationDegrees, 3);
        Assert.Equal(-75f, CardFootprint.RotationZ(CardFootprint.RotationAboutZ(-75f)), 3);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void ACoveredCardLiesFaceDownUnlessWild(bool covered, bool wild, bool faceUp) =>
        Assert.Equal(faceUp, CardCovering.IsFaceUp(covered, wild));

    [Fact]
    public void FieldBoundsKeepTheTurnedCornersInside()
    {
        Assert.True(TableGeometry.IsInsideField(At(0, 0)));
        Assert.True(TableGeometry.IsInsideField(At(220, 0)));
        Assert.False(TableGeometry.IsInsideField(At(221, 0))); // the drawn card, not the collider, must fit
        Assert.False(TableGeometry.IsInsideField(At(220, 0, 30f)));
        Assert.False(TableGeometry.IsInsideField(At(0, -200)));
    }
}
