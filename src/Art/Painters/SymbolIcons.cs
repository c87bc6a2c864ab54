// The white symbol icons: each is one shape, painted with a soft drop shadow and a thin dark edge.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters;

/// <summary>
/// Draws the game's symbol icons as single silhouettes on the 128-unit grid. Each icon method joins
/// its parts into one Shape, cuts out any holes and passes the result to Paint, which gives them
/// all the same shadow, edge and shading. Joining first matters: parts painted one by one would
/// show dark edges where they meet.
/// </summary>
public static class SymbolIcons
{
    /// <summary>
    /// Paints three layers from the back: the blurred shadow, a dark copy grown by 1.6 units, then
    /// the shape itself, which leaves only a thin dark rim showing. The gradient runs from 10 to
    /// 118 on the grid whatever the shape's height, so icons shade alike.
    /// </summary>
    public static void Paint(ArtCanvas c, IconFrame f, Shape shape)
    {
        c.Fill(shape.Move(new Vector2(0, f.L(3))).Grow(f.L(1.5f)), new Vector4(0, 0, 0, 0.35f), softness: f.L(5));
        c.Fill(shape.Grow(f.L(1.6f)), new Vector4(0.1f, 0.12f, 0.18f, 0.55f));
        c.Fill(shape, LinearGradientPaint.Vertical(f.P(0, 10).Y, f.P(0, 118).Y, Rgba.White, Rgba.Hex("#E4E9F2")));
    }

    public static void Undo(ArtCanvas c, IconFrame f)
    {
        var arc = new ArcShape(f.P(68, 72), f.L(32), 200, 400, f.L(14));
        var end = arc.Point(200);
        // Angles grow clockwise on a canvas whose y points down, so the arc runs from the left
        // over the top to the lower right. This vector is about (-0.34, 0.94), against that run,
        // and makes the head point down and back from the arc's start. The head's base is set 2
        // units into the arc to leave no gap.
        var tangent = new Vector2(MathF.Sin(200 * MathF.PI / 180), -MathF.Cos(200 * MathF.PI / 180));
        var normal = new Vector2(MathF.Cos(200 * MathF.PI / 180), MathF.Sin(200 * MathF.PI / 180));
        var head = new PolygonShape(end + tangent * f.L(24), end + normal * f.L(19) - tangent * f.L(2), end - normal * f.L(19) - tangent * f.L(2));
        Paint(c, f, new UnionShape([arc, head.Grow(f.L(1.5f))]));
    }

    public static void Settings(ArtCanvas c, IconFrame f)
    {
        var centre = f.P(64, 64);
        var parts = new List<Shape> { new CircleShape(centre, f.L(38)) };
        for (var i = 0; i < 8; i++)
        {
            // The upright tooth reaches from 54 to 30 units above the centre, 8 units into the
            // disc of radius 38, so the turned copies all join it.
            var tooth = new RoundedRectShape(centre.X - f.L(9), centre.Y - f.L(54), centre.X + f.L(9), centre.Y - f.L(30), f.L(3));
            parts.Add(tooth.Rotate(i * 45, centre));
        }
        Paint(c, f, new UnionShape(parts.ToArray()).Minus(new CircleShape(centre, f.L(16))));
    }

    public static void Exit(ArtCanvas c, IconFrame f)
    {
        // The opening is cut from the door frame before the union; cutting afterwards would also
        // remove the part of the shaft that passes through it.
        var door = new RoundedRectShape(f.P(22, 18).X, f.P(22, 18).Y, f.P(76, 110).X, f.P(76, 110).Y, f.L(6)).Outline(f.L(10))
            .Minus(new RoundedRectShape(f.P(70, 46).X, f.P(70, 46).Y, f.P(90, 82).X, f.P(90, 82).Y, 0));
        var shaft = new CapsuleShape(f.P(50, 64), f.P(92, 64), f.L(7));
        var head = new PolygonShape(f.P(86, 40), f.P(114, 64), f.P(86, 88)).Grow(f.L(1.5f));
        Paint(c, f, new UnionShape([door, shaft, head]));
    }

    public static void Lock(ArtCanvas c, IconFrame f)
    {
        // The legs stand at 64 - 22 and 64 + 22, under the arc's ends, and their radius of 5.5 is
        // half its width, so the stroke keeps its thickness. They end 4 units inside the body.
        var shackle = new UnionShape([
            new ArcShape(f.P(64, 48), f.L(22), 180, 360, f.L(11)),
            new CapsuleShape(f.P(42, 48), f.P(42, 62), f.L(5.5f)),
            new CapsuleShape(f.P(86, 48), f.P(86, 62), f.L(5.5f))]);
        var body = new RoundedRectShape(f.P(26, 58).X, f.P(26, 58).Y, f.P(102, 112).X, f.P(102, 112).Y, f.L(10));
        var keyhole = new CircleShape(f.P(64, 80), f.L(7)).Union(new PolygonShape(f.P(60, 82), f.P(68, 82), f.P(71, 99), f.P(57, 99)));
        Paint(c, f, shackle.Union(body).Minus(keyhole));
    }

    public static void Music(ArtCanvas c, IconFrame f)
    {
        var left = new EllipseShape(f.P(38, 96), f.L(15), f.L(11)).Rotate(-22, f.P(38, 96));
        var right = new EllipseShape(f.P(92, 86), f.L(15), f.L(11)).Rotate(-22, f.P(92, 86));
        // Both stems end inside the slanted beam, which hides their round tops.
        var stemLeft = new CapsuleShape(f.P(50, 92), f.P(50, 30), f.L(4));
        var stemRight = new CapsuleShape(f.P(104, 82), f.P(104, 20), f.L(4));
        var beam = new PolygonShape(f.P(46, 22), f.P(108, 10), f.P(108, 28), f.P(46, 40));
        Paint(c, f, new UnionShape([left, right, stemLeft, stemRight, beam]));
    }

    public static void Sound(ArtCanvas c, IconFrame f)
    {
        var speaker = new PolygonShape(f.P(16, 48), f.P(38, 48), f.P(64, 24), f.P(64, 104), f.P(38, 80), f.P(16, 80)).Grow(f.L(2));
        var near = new ArcShape(f.P(66, 64), f.L(20), -42, 42, f.L(8));
        var far = new ArcShape(f.P(66, 64), f.L(40), -45, 45, f.L(8));
        Paint(c, f, new UnionShape([speaker, near, far]));
    }

    public static void Close(ArtCanvas c, IconFrame f)
    {
        var a = new CapsuleShape(f.P(32, 32), f.P(96, 96), f.L(10));
        var b = new CapsuleShape(f.P(96, 32), f.P(32, 96), f.L(10));
        Paint(c, f, a.Union(b));
    }

    public static void Check(ArtCanvas c, IconFrame f)
    {
        // Both strokes share the point (52, 92), which gives the corner a round joint.
        var a = new CapsuleShape(f.P(26, 66), f.P(52, 92), f.L(10));
        var b = new CapsuleShape(f.P(52, 92), f.P(104, 36), f.L(10));
        Paint(c, f, a.Union(b));
    }

    public static void Arrow(ArtCanvas c, IconFrame f)
    {
        // The shaft ends at 82, inside the head that starts at 70, so its round end stays hidden.
        var shaft = new CapsuleShape(f.P(22, 64), f.P(82, 64), f.L(10));
        var head = new PolygonShape(f.P(70, 28), f.P(110, 64), f.P(70, 100)).Grow(f.L(3));
        Paint(c, f, shaft.Union(head));
    }
}
