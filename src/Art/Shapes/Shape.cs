// A filled 2D shape given by its signed distance in pixels (negative inside), in image coordinates
// (Y down). The art canvas turns the distance into anti-aliased coverage.
using System.Numerics;

namespace Art.Shapes;

public abstract class Shape
{
    /// <summary>Signed distance in pixels from the point to the shape's edge, negative inside.</summary>
    public abstract float Distance(Vector2 p);

    /// <summary>A box that holds the whole shape.</summary>
    public abstract ShapeBounds Bounds { get; }

    public Shape Union(params Shape[] others) => new UnionShape([this, .. others]);

    public Shape Minus(Shape hole) => new SubtractShape(this, hole);

    public Shape Intersect(Shape other) => new IntersectShape(this, other);

    /// <summary>A band of the given width centred on this shape's edge.</summary>
    public Shape Outline(float width) => new OutlineShape(this, width);

    /// <summary>This shape grown outwards by a distance (negative shrinks it).</summary>
    public Shape Grow(float distance) => new GrowShape(this, distance);

    public Shape Rotate(float degrees, Vector2 pivot) => new TransformedShape(this, pivot, degrees, 1f, Vector2.Zero);

    public Shape Scale(float factor, Vector2 pivot) => new TransformedShape(this, pivot, 0f, factor, Vector2.Zero);

    public Shape Move(Vector2 offset) => new TransformedShape(this, Vector2.Zero, 0f, 1f, offset);

    /// <summary>Mirrors the shape left-right about a vertical line.</summary>
    public Shape MirrorX(float axisX) => new MirrorShape(this, axisX);
}
