/*
 * No level text is passed to the host, so this test measures the level the game ships. It compares
 * rectangles in world units: Face gives a card's rectangle from its collider, and Overlap tests
 * two of them. The cards are first compared in pairs, then the badge is checked against its own
 * card and against the others.
 */
using Game.Tests.Support;
using Platform.Mathematics;
using Platform.Physics;
using Platform.Rendering;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Table;

/// <summary>The packaged level with a duplicate in its open row: every face-up card's corners and the duplicate's badge stay in sight.</summary>
public sealed class FieldReadabilityTests
{
    [Fact]
    public void TheOpenRowLiesSideBySideAndTheDuplicatesBadgeStaysOnItsCard()
    {
        using var t = new TableHost(6);
        t.RunDeal();
        t.Settle();
        var faceUp = t.Table.CardsOnThePlayingField.Where(c => c.IsActive).ToList();
        // Without this minimum, a level with too few active cards would pass the pair loop without
        // comparing anything.
        Assert.True(faceUp.Count >= 4);
        for (var i = 0; i < faceUp.Count; i++)
        for (var j = i + 1; j < faceUp.Count; j++)
            Assert.False(Overlap(Face(faceUp[i]), Face(faceUp[j])), $"{faceUp[i].Data.Value} and {faceUp[j].Data.Value} hide each other's corners");

        var duplicate = Assert.Single(faceUp, c => c.Effect?.Type == CardEffects.Dublicat);
        var badge = duplicate.Effect!.GetComponentsInChildren<SpriteRenderer>()
            .Single(r => r.Transform.Parent?.GameObject.Name == EffectTemplateParts.BadgeName).Bounds;
        var own = Face(duplicate);
        Assert.True(badge.X >= own.X && badge.XMax <= own.XMax && badge.Y >= own.Y && badge.YMax <= own.YMax, $"the badge {badge} leaves its card {own}");
        foreach (var other in faceUp.Where(c => c != duplicate))
            Assert.False(Overlap(badge, Face(other)), $"the badge {badge} lies over the {other.Data.Value}");
    }

    /// <summary>The card's face in world units: its collider grown back to the card's edges.</summary>
    private static Rect Face(Card card)
    {
        var b = card.CardCollider!.GetComponent<Collider2D>()!.Bounds;
        const float edge = 0.05f;
        // The origin moves out by one edge and the size grows by two, which keeps the rectangle
        // centred.
        return new Rect(b.X - edge, b.Y - edge, b.Width + 2 * edge, b.Height + 2 * edge);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: spans 0 to
    /// 1 and 1 to 2 fail at 1 &lt; 1.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
