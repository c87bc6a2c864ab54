// The rectangle of a card's collider on the playing field: its centre, its turn about Z in
// degrees (counter-clockwise) and its size, in field units. Two footprints overlap when they
// share more than a sliver of area, so colliders laid edge to edge never count as overlapping.
using System.Numerics;

namespace TalvenorEngine;

public readonly record struct CardFootprint(Vector2 Center, float RotationDegrees, Vector2 Size)
{
    /// <summary>How deep two cards must overlap along every separating axis, in field units.</summary>
    public const float MinimumOverlap = 0.5f;

    /// <summary>A card's collider at a record's position and rotation.</summary>
    public static CardFootprint FromData(CardData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return new CardFootprint(new Vector2(data.Position.X, data.Position.Y), RotationZ(data.Rotation), TableGeometry.ColliderSize);
    }

    /// <summary>The turn about Z, in degrees, of a rotation.</summary>
    public static float RotationZ(Quaternion q)
    {
        var radians = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z));
        return radians * 180f / MathF.PI;
    }

    /// <summary>A rotation about Z by the given degrees.</summary>
    public static Quaternion RotationAboutZ(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    /// <summary>The four corners, counter-clockwise from the lower left.</summary>
    public Vector2[] Corners()
    {
        var (axisX, axisY) = Axes();
        var half = Size / 2f;
        var x = axisX * half.X;
        var y = axisY * half.Y;
        return [Center - x - y, Center + x - y, Center + x + y, Center - x + y];
    }

    /// <summary>The smallest upright rectangle holding the card: (min x, min y, max x, max y).</summary>
    public (float MinX, float MinY, float MaxX, float MaxY) Bounds()
    {
        var (axisX, axisY) = Axes();
        var half = Size / 2f;
        var extentX = MathF.Abs(axisX.X) * half.X + MathF.Abs(axisY.X) * half.Y;
        var extentY = MathF.Abs(axisX.Y) * half.X + MathF.Abs(axisY.Y) * half.Y;
        return (Center.X - extentX, Center.Y - extentY, Center.X + extentX, Center.Y + extentY);
    }

    public bool Overlaps(CardFootprint other) => OverlapDepth(other) > MinimumOverlap;

    /// <summary>How deep the two rectangles reach into each other along the shallowest axis; below 0 when apart.</summary>
    public float OverlapDepth(CardFootprint other)
    {
        var (ax, ay) = Axes();
        var (bx, by) = other.Axes();
        return MathF.Min(MathF.Min(DepthAlong(ax, other), DepthAlong(ay, other)), MathF.Min(DepthAlong(bx, other), DepthAlong(by, other)));
    }

    private float DepthAlong(Vector2 axis, CardFootprint other)
    {
        var distance = MathF.Abs(Vector2.Dot(other.Center - Center, axis));
        return Radius(axis) + other.Radius(axis) - distance;
    }

    private float Radius(Vector2 axis)
    {
        var (ax, ay) = Axes();
        return MathF.Abs(Vector2.Dot(ax, axis)) * Size.X / 2f + MathF.Abs(Vector2.Dot(ay, axis)) * Size.Y / 2f;
    }

    private (Vector2 AxisX, Vector2 AxisY) Axes()
    {
        var radians = RotationDegrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(radians);
        return (new Vector2(cos, sin), new Vector2(-sin, cos));
    }
}
