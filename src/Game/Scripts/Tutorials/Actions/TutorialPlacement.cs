// Places an arrow, finger or bubble: over the identity's object when it is found (plus the
// authored offset), else at the authored place; always just in front of the overlay.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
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

    public static Vector2 ScreenPoint(Transform target) => target is RectTransform rect ? rect.ScreenCenter : WorldToScreen(target.Position);

    internal static Vector2 WorldToScreen(Vector3 world)
    {
        var camera = Camera.Main;
        if (camera is null) return new Vector2(world.X, world.Y);
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
