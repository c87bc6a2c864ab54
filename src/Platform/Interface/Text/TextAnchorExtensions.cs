// Reads a nine-way alignment as fractions: horizontal 0 (left) to 1 (right), vertical 0
// (bottom) to 1 (top).
using System.Numerics;

namespace Platform.Interface;

public static class TextAnchorExtensions
{
    public static float Horizontal(this TextAnchor anchor) => (int)anchor % 3 * 0.5f;

    public static float Vertical(this TextAnchor anchor) => 1f - (int)anchor / 3 * 0.5f;

    public static Vector2 Fractions(this TextAnchor anchor) => new(anchor.Horizontal(), anchor.Vertical());
}
