// The pictures of the boosters' shows on the table: the veil that dims the table (a deep night blue,
// darker towards its edges) and the obstacle smasher, a stout harbour smith in a knitted red cap,
// a striped shirt and a leather apron, striding to the right with a big hammer raised. Stride 1 has
// his legs wide and the hammer high; stride 2 has his legs passing, body a little higher and the
// hammer swung forward. The smith is drawn on a 200 by 240 design grid (Y down) scaled to the canvas.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters;

public static class BoosterShowPainter
{
    /// <summary>The picture names "booster-show:NAME" paints, in lower case.</summary>
    public static readonly IReadOnlyList<string> Names = ["fader", "smasher"];

    public const int SmasherSteps = 2;

    private static readonly Vector4 Skin = Rgba.Hex("#F2C9A0");
    private static readonly Vector4 SkinDark = Rgba.Hex("#C98F63");
    private static readonly Vector4 Ink = Rgba.Hex("#3A2615");
    private static readonly Vector4 Beard = Rgba.Hex("#B5562A");
    private static readonly Vector4 Cap = Rgba.Hex("#C7364A");
    private static readonly Vector4 ShirtNavy = Rgba.Hex("#1F3A68");
    private static readonly Vector4 ShirtWhite = Rgba.Hex("#F4F4F0");
    private static readonly Vector4 Apron = Rgba.Hex("#7A4A22");
    private static readonly Vector4 Trousers = Rgba.Hex("#3B3F4A");
    private static readonly Vector4 Boot = Rgba.Hex("#2A1C12");
    private static readonly Vector4 Steel = Rgba.Hex("#B9C2CF");
    private static readonly Vector4 SteelDark = Rgba.Hex("#4B5563");
    private static readonly Vector4 Wood = Rgba.Hex("#B0702F");
    private static readonly Vector4 WoodDark = Rgba.Hex("#6B3E14");

    /// <summary>Paints the named picture (step is the smith's stride, 1 or 2); false for a name or step the kit doesn't know.</summary>
    public static bool TryPaint(ArtCanvas c, string name, int step)
    {
        switch (name.ToLowerInvariant())
        {
            case "fader":
                Fader(c);
                return true;
            case "smasher":
                if (step is < 1 or > SmasherSteps) return false;
                var s = MathF.Min(c.Width / 200f, c.Height / 240f);
                Smith(c, new IconFrame(s, new Vector2((c.Width - 200 * s) / 2, (c.Height - 240 * s) / 2)), step);
                return true;
            default:
                return false;
        }
    }

    private static void Fader(ArtCanvas c)
    {
        var radius = new Vector2(c.Width * 0.75f, c.Height * 0.75f);
        c.FillAll(new RadialGradientPaint(c.Centre, radius, Rgba.Hex("#1A2436"), Rgba.Hex("#04060B"), power: 1.6f));
    }

    private static void Smith(ArtCanvas c, IconFrame f, int step)
    {
        var wide = step == 1;
        var lift = wide ? 0f : -4f;
        // The figure stands a little left of centre, leaving room for the hammer in front of him.
        Vector2 P(float x, float y) => f.P(x - 10, y + lift);

        // The shadow stays on the ground while the body bobs.
        c.Fill(new EllipseShape(f.P(92, 228), f.L(wide ? 54 : 44), f.L(7)), new Vector4(0, 0, 0, 0.3f), softness: f.L(5));

        // Legs swing from the hips: the far leg behind the body, the near leg in front.
        var spread = wide ? 24f : 7f;
        Leg(c, f, P(92, 168), -spread, lift, far: true);

        // Body: a striped shirt under a leather apron.
        var torso = new RoundedRectShape(P(66, 100).X, P(66, 100).Y, P(134, 0).X, P(0, 176).Y, f.L(20));
        c.Fill(torso.Move(new Vector2(0, f.L(3))), new Vector4(0, 0, 0, 0.25f), softness: f.L(4));
        var stripeWidth = f.L(9);
        c.Fill(torso, new FuncPaint(p => ((int)MathF.Floor((p.Y - P(0, 100).Y) / stripeWidth) & 1) == 0 ? ShirtWhite : ShirtNavy));
        c.Fill(torso.Grow(-0.5f).Outline(f.L(2.5f)), Rgba.Darken(ShirtNavy, 0.4f));
        var apron = new PolygonShape(P(78, 120), P(122, 120), P(128, 178), P(72, 178)).Union(
            new RoundedRectShape(P(84, 104).X, P(84, 104).Y, P(116, 0).X, P(0, 124).Y, f.L(4)));
        c.Fill(apron, LinearGradientPaint.Vertical(P(0, 104).Y, P(0, 178).Y, Rgba.Lighten(Apron, 0.12f), Rgba.Darken(Apron, 0.2f)));
        c.Fill(apron.Grow(-0.5f).Outline(f.L(2)), Rgba.Darken(Apron, 0.5f));
        c.Fill(new CapsuleShape(P(86, 104), P(74, 98), f.L(2.5f)), Rgba.Darken(Apron, 0.35f));
        c.Fill(new CapsuleShape(P(114, 104), P(126, 98), f.L(2.5f)), Rgba.Darken(Apron, 0.35f));
        foreach (var x in new[] { 92f, 108f }) c.Fill(new CircleShape(P(x, 128), f.L(3)), Rgba.Hex("#E8B84A"));

        Leg(c, f, P(108, 168), spread, lift, far: false);

        // The hammer, raised high in stride 1 and swung forward in stride 2, held in both hands.
        var grip = P(140, 132);
        var angle = wide ? 14f : 24f;
        var handle = new CapsuleShape(grip + new Vector2(0, f.L(24)), grip - new Vector2(0, f.L(80)), f.L(5.5f)).Rotate(angle, grip);
        var headCentre = Turn(grip - new Vector2(0, f.L(76)), grip, angle);
        var head = new RoundedRectShape(headCentre.X - f.L(24), headCentre.Y - f.L(14), headCentre.X + f.L(24), headCentre.Y + f.L(14), f.L(5))
            .Rotate(angle, headCentre);
        var band = new RoundedRectShape(headCentre.X - f.L(5), headCentre.Y - f.L(14.5f), headCentre.X + f.L(5), headCentre.Y + f.L(14.5f), f.L(2))
            .Rotate(angle, headCentre);
        c.Fill(handle.Union(head).Move(new Vector2(f.L(2), f.L(4))), new Vector4(0, 0, 0, 0.3f), softness: f.L(5));
        c.Fill(handle.Grow(f.L(1.2f)), WoodDark);
        c.Fill(handle, new LinearGradientPaint(grip - new Vector2(f.L(6), 0), grip + new Vector2(f.L(6), 0), Rgba.Lighten(Wood, 0.25f), Wood));
        c.Fill(head.Grow(f.L(1.5f)), SteelDark);
        c.Fill(head, LinearGradientPaint.Vertical(headCentre.Y - f.L(22), headCentre.Y + f.L(22), Rgba.Lighten(Steel, 0.45f), Rgba.Darken(Steel, 0.1f)));
        c.Fill(band, SteelDark);
        var shine = Turn(headCentre + new Vector2(-f.L(13), -f.L(7)), headCentre, angle);
        c.Fill(new EllipseShape(shine, f.L(7), f.L(2.5f)).Rotate(angle, shine), new Vector4(1, 1, 1, 0.6f), softness: f.L(2));

        // Arms from the shoulders to the hands on the handle.
        var lowerHand = Turn(grip + new Vector2(0, f.L(12)), grip, angle);
        var upperHand = Turn(grip - new Vector2(0, f.L(14)), grip, angle);
        foreach (var (shoulder, hand) in new[] { (P(78, 110), lowerHand), (P(124, 108), upperHand) })
        {
            var arm = new CapsuleShape(shoulder, hand, f.L(10));
            c.Fill(arm, new FuncPaint(p => ((int)MathF.Floor((p.Y - P(0, 100).Y) / stripeWidth) & 1) == 0 ? ShirtWhite : ShirtNavy));
            c.Fill(arm.Grow(-0.5f).Outline(f.L(2)), Rgba.Darken(ShirtNavy, 0.4f));
            c.Fill(new CircleShape(hand, f.L(8.5f)), new RadialGradientPaint(hand - new Vector2(f.L(3)), f.L(12), Rgba.Lighten(Skin, 0.1f), SkinDark));
            c.Fill(new CircleShape(hand, f.L(8.5f)).Outline(f.L(1.5f)), Rgba.Darken(SkinDark, 0.3f));
        }

        // Head: a bushy ginger beard, eyes on where he is going, a knitted cap.
        var headShape = new CircleShape(P(100, 68), f.L(30));
        c.Fill(headShape, new RadialGradientPaint(P(92, 58), f.L(42), Rgba.Lighten(Skin, 0.1f), SkinDark));
        c.Fill(headShape.Outline(f.L(2)), Rgba.Darken(SkinDark, 0.3f));
        var beard = new EllipseShape(P(100, 88), f.L(28), f.L(20)).Minus(new EllipseShape(P(102, 70), f.L(20), f.L(12)));
        c.Fill(beard, LinearGradientPaint.Vertical(P(0, 74).Y, P(0, 108).Y, Rgba.Lighten(Beard, 0.15f), Rgba.Darken(Beard, 0.2f)));
        c.Fill(new EllipseShape(P(104, 78), f.L(13), f.L(4.5f)), Rgba.Darken(Beard, 0.1f));
        foreach (var x in new[] { 92f, 112f })
        {
            c.Fill(new EllipseShape(P(x, 64), f.L(5), f.L(5.5f)), Rgba.White);
            c.Fill(new CircleShape(P(x + 2, 64.5f), f.L(3)), Ink);
            c.Fill(new CapsuleShape(P(x - 6, 56), P(x + 5, 54), f.L(2.2f)), Rgba.Darken(Beard, 0.3f));
        }
        c.Fill(new EllipseShape(P(106, 72), f.L(6), f.L(5)), Rgba.Darken(Skin, 0.12f));
        c.Fill(new CircleShape(P(84, 74), f.L(5)), new Vector4(0.95f, 0.45f, 0.45f, 0.35f), softness: f.L(3));
        var capShape = new EllipseShape(P(100, 44), f.L(31), f.L(20)).Minus(new RoundedRectShape(P(60, 48).X, P(60, 48).Y, P(140, 0).X, P(0, 80).Y, 0));
        c.Fill(capShape, new RadialGradientPaint(P(92, 32), f.L(34), Rgba.Lighten(Cap, 0.2f), Rgba.Darken(Cap, 0.15f)));
        foreach (var x in new[] { 84f, 96f, 108f, 120f }) c.Fill(new CapsuleShape(P(x, 30), P(x - 2, 44), f.L(1)), Rgba.WithAlpha(Rgba.Darken(Cap, 0.4f), 0.6f));
        c.Fill(new RoundedRectShape(P(68, 42).X, P(68, 42).Y, P(132, 0).X, P(0, 52).Y, f.L(5)), ShirtWhite);
        c.Fill(new CircleShape(P(100, 22), f.L(7)), ShirtWhite);
    }

    /// <summary>A trouser leg swung by degrees from the hip (positive forward, to the right) ending in a boot.</summary>
    private static void Leg(ArtCanvas c, IconFrame f, Vector2 hip, float degrees, float lift, bool far)
    {
        var length = f.L(52 - lift);
        var foot = Turn(hip + new Vector2(0, length), hip, -degrees);
        var colour = far ? Rgba.Darken(Trousers, 0.25f) : Trousers;
        var leg = new CapsuleShape(hip, foot, f.L(11));
        c.Fill(leg, colour);
        c.Fill(leg.Grow(-0.5f).Outline(f.L(1.8f)), Rgba.Darken(colour, 0.45f));
        var boot = new EllipseShape(foot + new Vector2(f.L(6), f.L(2)), f.L(16), f.L(8));
        c.Fill(boot, far ? Rgba.Darken(Boot, 0.2f) : Boot);
        c.Fill(new EllipseShape(foot + new Vector2(f.L(9), -f.L(1)), f.L(6), f.L(2)), new Vector4(1, 1, 1, 0.18f), softness: f.L(2));
    }

    /// <summary>A point turned about a pivot by degrees, the way shapes turn.</summary>
    private static Vector2 Turn(Vector2 point, Vector2 pivot, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        var d = point - pivot;
        return pivot + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
    }
}
