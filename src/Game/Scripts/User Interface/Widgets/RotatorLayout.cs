// The default spinning decoration: a soft golden star that turns slowly behind a reward.
using System.Numerics;
using Platform.Objects;
using TalvenorEngine;

/// <summary>
/// Assembles a square icon and its Rotator under the given parent and returns the Rotator already
/// active.
/// </summary>
public static class RotatorLayout
{
    public const string ObjectName = "Rotator";

    public static Rotator Build(Transform parent, string iconName = "Star", float size = 420f, float duration = 10f, bool clockwise = true)
    {
        var root = WindowLayoutParts.Rect(ObjectName, parent, new Vector2(size, size), Vector2.Zero);
        // Stays inactive until duration and direction are set, so the Rotator never runs with
        // other values.
        root.GameObject.SetActive(false);
        // Icon turns its raycast target off, so taps pass through the decoration.
        var image = WidgetParts.Icon(root, iconName);
        image.Alpha = 0.45f;
        var rotator = root.GameObject.AddComponent<Rotator>();
        rotator.Duration = duration;
        rotator.Clockwise = clockwise;
        root.GameObject.SetActive(true);
        return rotator;
    }
}
