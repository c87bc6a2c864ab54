// Which cards lie on this card and under it. The table's overlap pass hands each card, every
// frame, the other cards whose trigger overlaps its own; a card of a higher layer covers one of a
// lower layer, cards of equal layers never cover each other. Links are removed only when a card
// leaves the field, so a card is uncovered when the last card above it leaves.
namespace TalvenorEngine;

public partial class Card
{
    /// <summary>The table's covering pass that last found this card on the field.</summary>
    internal int FieldPass;

    /// <summary>The covering step for one overlapping card: links the two by layer and checks their faces.</summary>
    public void OnCardOverlap(Card other)
    {
        var table = Gameplay.Instance;
        if (table is null || other == null || ReferenceEquals(other, this)) return;
        if (!table.IsOnField(this) || isMove || !isPlayable) return;
        if (!table.IsOnField(other))
        {
            Check();
            return;
        }
        if (data.Layer < other.data.Layer && !topLyingCards.Contains(other) && other.isPlayable)
        {
            topLyingCards.Add(other);
            if (!other.bottomLyingCards.Contains(this)) other.bottomLyingCards.Add(this);
            other.Check();
            Check();
        }
        else if (other.data.Layer < data.Layer && !bottomLyingCards.Contains(other))
        {
            bottomLyingCards.Add(other);
            if (!other.topLyingCards.Contains(this)) other.topLyingCards.Add(this);
            other.Check();
            Check();
        }
        else
        {
            Check();
        }
    }

    /// <summary>The card's rectangle on the table, in the table's units.</summary>
    public CardFootprint Footprint(Platform.Objects.Transform table)
    {
        var centre = table.InverseTransformPoint(new System.Numerics.Vector2(Transform.Position.X, Transform.Position.Y));
        return new CardFootprint(centre, Transform.Rotation - table.Rotation, TableGeometry.ColliderSize);
    }
}
