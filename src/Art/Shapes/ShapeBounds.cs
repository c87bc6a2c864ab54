// An axis-aligned box in image pixels that holds a shape.
using System.Numerics;

namespace Art.Shapes;

public readonly record struct ShapeBounds(Vector2 Min, Vector2 Max)
{
    public static ShapeBounds Around(Vector2 centre, float radiusX, float radiusY) =>
        new(centre - new Vector2(radiusX, radiusY), centre + new Vector2(radiusX, radiusY));

    public ShapeBounds Union(ShapeBounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Boxes that do not overlap give an inverted result: x ranges 0..2 and 5..8 yield Min 5 and
    /// Max 2.
    /// </summary>
    public ShapeBounds Intersect(ShapeBounds other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public ShapeBounds Expand(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    public static ShapeBounds Of(IEnumerable<Vector2> points)
    {
        // Starting inverted lets the first point replace both corners; with no points the box
        // stays inverted.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return new ShapeBounds(min, max);
    }
}
