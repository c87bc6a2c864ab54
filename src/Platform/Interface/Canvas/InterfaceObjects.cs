// Small helpers shared by interface components: the rectangle transform of a component's
// object (created on first use, replacing a plain transform).
using Platform.Objects;

namespace Platform.Interface;

internal static class InterfaceObjects
{
    public static RectTransform RectOf(Component component) =>
        component.Transform as RectTransform ?? component.GameObject.AddComponent<RectTransform>();

    public static float Axis(this System.Numerics.Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}
