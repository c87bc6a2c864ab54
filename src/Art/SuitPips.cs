// The four suit symbols as shapes, sized by their height: hearts (1), diamonds (2), clubs (3) and
// spades (4). A heart is two circles and the triangle tangent to them; a spade is a heart upside
// down on a stem; a club is three circles on the same stem; a diamond has gently curved sides.
using System.Numerics;
using Art.Shapes;

namespace Art;

public static class SuitPips
{
    public static Shape Pip(int suit, Vector2 centre, float height) => suit switch
    {
        1 => Heart(centre, height, pointDown: true),
        2 => Diamond(centre, height),
        3 => Club(centre, height),
        _ => Spade(centre, height),
    };

    public static Shape Heart(Vector2 centre, float size, bool pointDown)
    {
        var dir = pointDown ? 1f : -1f;
        var r = 0.28f * size;
        var left = centre + new Vector2(-0.235f * size, -0.22f * size * dir);
        var right = centre + new Vector2(0.235f * size, -0.22f * size * dir);
        var tip = centre + new Vector2(0, 0.5f * size * dir);
        var tangentLeft = Tangent(left, r, tip, outwardSign: -1);
        var tangentRight = Tangent(right, r, tip, outwardSign: 1);
        var body = new PolygonShape(tangentLeft, left, right, tangentRight, tip);
        return new UnionShape([new CircleShape(left, r), new CircleShape(right, r), body]);
    }

    public static Shape Diamond(Vector2 centre, float size)
    {
        var half = size / 2;
        var width = size * 0.37f;
        var corners = new[] { new Vector2(0, -half), new Vector2(width, 0), new Vector2(0, half), new Vector2(-width, 0) };
        var points = new List<Vector2>();
        for (var side = 0; side < 4; side++)
        {
            var a = corners[side];
            var b = corners[(side + 1) % 4];
            var mid = (a + b) / 2 * 0.86f; // pulled towards the centre: slightly concave sides
            for (var i = 0; i < 8; i++)
            {
                var t = i / 8f;
                var p = (1 - t) * (1 - t) * a + 2 * (1 - t) * t * mid + t * t * b;
                points.Add(centre + p);
            }
        }
        return new PolygonShape(points.ToArray());
    }

    public static Shape Club(Vector2 centre, float size)
    {
        var r = 0.215f * size;
        var top = new CircleShape(centre + new Vector2(0, -0.27f * size), r);
        var left = new CircleShape(centre + new Vector2(-0.245f * size, 0.07f * size), r);
        var right = new CircleShape(centre + new Vector2(0.245f * size, 0.07f * size), r);
        var middle = new CircleShape(centre + new Vector2(0, 0.02f * size), r * 0.6f);
        return new UnionShape([top, left, right, middle, Stem(centre, size, 0.02f)]);
    }

    public static Shape Spade(Vector2 centre, float size)
    {
        var body = Heart(centre + new Vector2(0, -0.1f * size), size * 0.8f, pointDown: false);
        return new UnionShape([body, Stem(centre, size, 0.1f)]);
    }

    private static Shape Stem(Vector2 c, float s, float from) => new PolygonShape(
        c + new Vector2(-0.045f * s, from * s),
        c + new Vector2(0.045f * s, from * s),
        c + new Vector2(0.07f * s, 0.34f * s),
        c + new Vector2(0.2f * s, 0.5f * s),
        c + new Vector2(-0.2f * s, 0.5f * s),
        c + new Vector2(-0.07f * s, 0.34f * s));

    /// <summary>The point where a line from an outside point touches a circle, on the given side.</summary>
    private static Vector2 Tangent(Vector2 circle, float radius, Vector2 from, int outwardSign)
    {
        var v = from - circle;
        var d = v.Length();
        var theta = MathF.Atan2(v.Y, v.X);
        var alpha = MathF.Acos(Math.Clamp(radius / d, -1f, 1f));
        var a = circle + new Vector2(MathF.Cos(theta + alpha), MathF.Sin(theta + alpha)) * radius;
        var b = circle + new Vector2(MathF.Cos(theta - alpha), MathF.Sin(theta - alpha)) * radius;
        return (a.X - b.X) * outwardSign > 0 ? a : b;
    }
}
