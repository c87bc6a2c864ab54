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
