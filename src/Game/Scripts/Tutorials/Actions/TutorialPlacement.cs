// Places an arrow, finger or bubble: over the identity's object when it is found (plus the
// authored offset; a scene object by the middle of its colliders), else at the authored place;
// always just in front of the overlay.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Physics;
using Platform.Rendering;
using TalvenorEngine.Identities;

namespace TalvenorEngine.Tutorials.Actions;

public static class TutorialPlacement
{
    public static void Place(Transform widget, IdentityKey key, Vector2 position)
    {
        var local = TutorialLookup.Find(key) is { } identity ? OverlayPoint(widget, identity.Transform) + position : position;
        widget.LocalPosition = new Vector3(local, -1);
    }

    /// <summary>
    /// Places a box-shaped widget (the bubble) as <see cref="Place"/> does, then keeps its whole box
    /// on the screen, a margin in from the edges. Over an identity it stays on the side of the object
    /// its offset puts it: slid along that side, moved to the opposite side only when its own side has
    /// no room for it, and pressed against the edge when neither has.
    /// </summary>
    public static void PlaceOnScreen(RectTransform widget, IdentityKey key, Vector2 offset, float margin = ScreenMargin)
    {
        var target = TutorialLookup.Find(key) is { } identity ? OverlayPoint(widget, identity.Transform) : (Vector2?)null;
        var centre = (target ?? Vector2.Zero) + offset;
        if (widget.Parent is RectTransform parent && ScreenInLocal(parent, margin) is { } screen)
        {
            var half = widget.Rect.Size / 2;
            var pivotShift = widget.Rect.Center;
            centre = new Vector2(
                Side(centre.X + pivotShift.X, target?.X + pivotShift.X, offset.X, half.X, screen.X, screen.XMax) - pivotShift.X,
                Side(centre.Y + pivotShift.Y, target?.Y + pivotShift.Y, offset.Y, half.Y, screen.Y, screen.YMax) - pivotShift.Y);
        }
        widget.LocalPosition = new Vector3(centre, -1);
    }

    /// <summary>Screen pixels kept clear between a placed box and the screen's edges.</summary>
    public const float ScreenMargin = 8f;

    /// <summary>The screen less a margin of pixels, as a box in the parent's space; null on an empty screen.</summary>
    private static Rect? ScreenInLocal(RectTransform parent, float margin)
    {
        float width = Platform.Services.Screen.Width, height = Platform.Services.Screen.Height;
        if (width <= 0 || height <= 0) return null;
        var low = parent.ScreenToLocalPoint(new Vector2(0, 0));
        var high = parent.ScreenToLocalPoint(new Vector2(width, height));
        var min = Vector2.Min(low, high);
        var max = Vector2.Max(low, high);
        var inset = margin * (max.X - min.X) / width;
        return Rect.FromMinMax(min + new Vector2(inset), max - new Vector2(inset));
    }

    /// <summary>
    /// One axis of <see cref="PlaceOnScreen"/>: the box's centre kept within [low, high] by its half
    /// size. When the box sat wholly to one side of its target and sliding it on screen would cover
    /// the target (or a box merely leaning one way would cross over it), the mirror place on the
    /// other side of the target is taken if it fits.
    /// </summary>
    internal static float Side(float centre, float? target, float offset, float half, float low, float high)
    {
        if (centre - half >= low && centre + half <= high) return centre;
        if (high - low < 2 * half) return (low + high) / 2;
        var slid = Math.Clamp(centre, low + half, high - half);
        if (target is not { } t || offset == 0) return slid;
        var sense = MathF.Sign(offset);
        var clear = sense * (centre - t) - half >= 0;
        var keepsSide = clear ? sense * (slid - t) - half >= 0 : MathF.Sign(slid - t) == sense;
        var mirrored = t - offset;
        if (!keepsSide && mirrored - half >= low && mirrored + half <= high) return mirrored;
        return slid;
    }

    /// <summary>The target's place in the widget's parent: an interface element by its screen centre, a world object through the main camera.</summary>
    public static Vector2 OverlayPoint(Transform widget, Transform target)
    {
        var screen = ScreenPoint(target);
        return widget.Parent is RectTransform parent ? parent.ScreenToLocalPoint(screen) : screen;
    }

    /// <summary>An interface element's screen centre; a scene object's the centre of its colliders on screen, or of its place without any.</summary>
    public static Vector2 ScreenPoint(Transform target)
    {
        if (target is RectTransform rect) return rect.ScreenCenter;
        if (ColliderBounds(target) is not { } b) return WorldToScreen(target.Position);
        return (WorldToScreen(new Vector3(b.X, b.Y, 0)) + WorldToScreen(new Vector3(b.XMax, b.YMax, 0))) / 2;
    }

    /// <summary>
    /// The world box of the object's colliders, its own and those of its active parts (a card's is on
    /// its collider child, the deck's on each of its cards), or null when it has none.
    /// </summary>
    public static Rect? ColliderBounds(Transform target)
    {
        Rect? box = null;
        foreach (var collider in target.GameObject.GetComponentsInChildren<Collider2D>())
        {
            if (!collider.Enabled || !collider.GameObject.ActiveInHierarchy) continue;
            var b = collider.Bounds;
            box = box is { } so ? Rect.FromMinMax(Vector2.Min(so.Min, b.Min), Vector2.Max(so.Max, b.Max)) : b;
        }
        return box;
    }

    internal static Vector2 WorldToScreen(Vector3 world)
    {
        var camera = Camera.Main;
        if (camera is null) return new Vector2(world.X, world.Y);
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
