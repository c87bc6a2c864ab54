// Where a collider stands among pointer hits: the drawing place of the nearest sprite on its
// object or a parent (layer, order, Z, first-enabled), then the collider's own Z and the order
// colliders were first enabled. Compared top-most first, the reverse of drawing order.
using Platform.Rendering;

namespace Platform.Physics;

internal readonly record struct HitOrderKey(SpriteSortKey Sprite, float Z, long Serial)
{
    public static HitOrderKey For(Collider2D collider)
    {
        var z = collider.Transform.Position.Z;
        var renderer = collider.GetComponentInParent<SpriteRenderer>();
        var sprite = renderer is null ? new SpriteSortKey(0, 0, z, 0) : renderer.SortKey;
        return new HitOrderKey(sprite, z, collider.Serial);
    }

    /// <summary>Negative when a is above (hit before) b.</summary>
    public static int CompareTopMostFirst(in HitOrderKey a, in HitOrderKey b)
    {
        var drawn = SpriteSortKey.CompareForDrawing(b.Sprite, a.Sprite);
        if (drawn != 0) return drawn;
        var z = a.Z.CompareTo(b.Z);
        if (z != 0) return z;
        return b.Serial.CompareTo(a.Serial);
    }
}
