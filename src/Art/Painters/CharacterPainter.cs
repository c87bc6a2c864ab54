// The game's characters as friendly standing figures: the captain in a navy coat and a white cap
// with a grey beard, Lorna in a red dress with long brown hair, Bertil in a green waistcoat and
// a brown hat with a moustache, and the dog (DogPainter). Each is drawn on a 160 by 220 design
// grid (Y down) scaled to the canvas, with a soft shadow at the feet, in one of four moods: common,
// happy (a wave and a wide smile), sad (raised brows, a frown and a tear) and angry (knitted
// brows, a shaken fist and red cheeks).
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters;

public static class CharacterPainter
{
    /// <summary>The character names the kit paints, in lower case.</summary>
    public static readonly IReadOnlyList<string> Names = ["captain", "lorna", "bertil", "dog"];

    /// <summary>The moods the kit paints, in lower case.</summary>
    public static readonly IReadOnlyList<string> Moods = new[] { "common", "happy", "sad", "angry" };

    private static readonly Vector4 Skin = Rgba.Hex("#F2C9A0");
    private static readonly Vector4 SkinDark = Rgba.Hex("#C98F63");
    private static readonly Vector4 Ink = Rgba.Hex("#3A2615");

    private sealed record Look(Vector4 Coat, Vector4 Trim, Vector4 Hair, Vector4 Hat, bool Beard, bool Dress, bool Cap);

    public static bool TryPaint(ArtCanvas c, string name, string mood = "common")
    {
        var feeling = Array.IndexOf((string[])Moods, mood.ToLowerInvariant());
        if (feeling < 0) return false;
        if (name.Equals("dog", StringComparison.OrdinalIgnoreCase))
        {
            DogPainter.Paint(c, Frame(c), (Mood)feeling);
            return true;
        }
        Look? look = name.ToLowerInvariant() switch
        {
            "captain" => new Look(Rgba.Hex("#1F3A68"), Rgba.Hex("#E8B84A"), Rgba.Hex("#D9D9D9"), Rgba.Hex("#F4F4F0"), Beard: true, Dress: false, Cap: true),
            "lorna" => new Look(Rgba.Hex("#C7364A"), Rgba.Hex("#F7E3C0"), Rgba.Hex("#7A4322"), Rgba.Hex("#7A4322"), Beard: false, Dress: true, Cap: false),
            "bertil" => new Look(Rgba.Hex("#3E7D3A"), Rgba.Hex("#F0E6C8"), Rgba.Hex("#8A5A2B"), Rgba.Hex("#6B4423"), Beard: false, Dress: false, Cap: false),
            _ => null,
        };
        if (look is null) return false;
        Paint(c, Frame(c), look, name.ToLowerInvariant() == "bertil", (Mood)feeling);
        return true;
    }

    internal static IconFrame Frame(ArtCanvas c)
    {
        var s = MathF.Min(c.Width / 160f, c.Height / 220f);
        return new IconFrame(s, new Vector2((c.Width - 160 * s) / 2, (c.Height - 220 * s) / 2));
    }

    private static void Paint(ArtCanvas c, IconFrame f, Look look, bool moustache, Mood mood)
    {
        c.Fill(new EllipseShape(f.P(80, 212), f.L(52), f.L(7)), new Vector4(0, 0, 0, 0.3f), softness: f.L(5));
        // legs and shoes
        foreach (var x in new[] { 64f, 96f })
        {
            c.Fill(new RoundedRectShape(f.P(x - 9, 160).X, f.P(0, 160).Y, f.P(x + 9, 0).X, f.P(0, 204).Y, f.L(5)), Rgba.Darken(look.Coat, 0.45f));
            c.Fill(new EllipseShape(f.P(x + 3, 206), f.L(14), f.L(7)), Ink);
        }
        // body: a coat, or a dress that flares out
        Shape body = look.Dress
            ? new PolygonShape(f.P(56, 92), f.P(104, 92), f.P(126, 182), f.P(34, 182))
            : new RoundedRectShape(f.P(44, 92).X, f.P(0, 92).Y, f.P(116, 0).X, f.P(0, 172).Y, f.L(18));
        c.Fill(body.Move(new Vector2(0, f.L(3))), new Vector4(0, 0, 0, 0.25f), softness: f.L(4));
        c.Fill(body, LinearGradientPaint.Vertical(f.P(0, 92).Y, f.P(0, 182).Y, Rgba.Lighten(look.Coat, 0.12f), Rgba.Darken(look.Coat, 0.18f)));
        c.Fill(body.Grow(-0.5f).Outline(f.L(2.5f)), Rgba.Darken(look.Coat, 0.5f));
        // arms
        var raised = mood switch
        {
            Mood.Happy => f.P(140, 58),
            Mood.Angry => f.P(136, 74),
            _ => f.P(126, 150),
        };
        var left = mood == Mood.Sad ? f.P(40, 146) : f.P(34, 150);
        foreach (var (shoulder, hand) in new[] { (f.P(48, 102), left), (f.P(112, 102), raised) })
        {
            c.Fill(new CapsuleShape(shoulder, hand, f.L(10)), Rgba.Darken(look.Coat, 0.08f));
            var palm = hand + (hand.Y < f.P(0, 100).Y ? new Vector2(0, -f.L(6)) : new Vector2(0, f.L(6)));
            c.Fill(new CircleShape(palm, f.L(mood == Mood.Angry && hand == raised ? 9 : 8)), Skin);
            c.Fill(new CircleShape(palm, f.L(8)).Outline(f.L(1.2f)), Rgba.WithAlpha(SkinDark, 0.7f));
        }
        // buttons or a collar trim
        if (look.Dress) c.Fill(new PolygonShape(f.P(66, 92), f.P(94, 92), f.P(80, 108)), look.Trim);
        else foreach (var y in new[] { 112f, 130f, 148f }) c.Fill(new CircleShape(f.P(80, y), f.L(4)), look.Trim);
        // head
        var head = new CircleShape(f.P(80, 62), f.L(30));
        if (look.Dress) c.Fill(new RoundedRectShape(f.P(46, 40).X, f.P(0, 40).Y, f.P(114, 0).X, f.P(0, 112).Y, f.L(24)), look.Hair);
        c.Fill(head, new RadialGradientPaint(f.P(72, 52), f.L(40), Rgba.Lighten(Skin, 0.1f), SkinDark));
        c.Fill(head.Outline(f.L(2)), Rgba.Darken(SkinDark, 0.3f));
        if (look.Beard)
        {
            var beard = new EllipseShape(f.P(80, 80), f.L(26), f.L(18)).Minus(new EllipseShape(f.P(80, 64), f.L(20), f.L(12)));
            c.Fill(beard, look.Hair);
        }
        Face(c, f, mood, look.Beard);
        if (moustache) c.Fill(new EllipseShape(f.P(80, 72), f.L(12), f.L(4)), look.Hair);
        // headwear: a captain's cap, a hat, or a fringe
        if (look.Cap)
        {
            c.Fill(new RoundedRectShape(f.P(50, 26).X, f.P(0, 26).Y, f.P(110, 0).X, f.P(0, 44).Y, f.L(9)), look.Hat);
            c.Fill(new RoundedRectShape(f.P(48, 40).X, f.P(0, 40).Y, f.P(112, 0).X, f.P(0, 48).Y, f.L(3)), Rgba.Hex("#1B2536"));
            c.Fill(PolygonShape.Star(f.P(80, 34), f.L(6), f.L(2.5f), 5), look.Trim);
        }
        else if (look.Dress)
        {
            c.Fill(new EllipseShape(f.P(80, 36), f.L(32), f.L(12)), look.Hair);
        }
        else
        {
            c.Fill(new EllipseShape(f.P(80, 38), f.L(42), f.L(6)), look.Hat);
            c.Fill(new RoundedRectShape(f.P(58, 12).X, f.P(0, 12).Y, f.P(102, 0).X, f.P(0, 38).Y, f.L(8)), look.Hat);
            c.Fill(new RoundedRectShape(f.P(58, 28).X, f.P(0, 28).Y, f.P(102, 0).X, f.P(0, 34).Y, f.L(2)), look.Trim);
        }
    }

    // Eyes, brows, cheeks and mouth of a face centred at (80, 62) with a radius of 30.
    private static void Face(ArtCanvas c, IconFrame f, Mood mood, bool beard)
    {
        var blush = mood == Mood.Angry ? new Vector4(0.95f, 0.25f, 0.25f, 0.55f) : new Vector4(0.95f, 0.45f, 0.45f, 0.35f);
        foreach (var x in new[] { 64f, 96f }) c.Fill(new CircleShape(f.P(x, 70), f.L(5.5f)), blush, softness: f.L(3));
        switch (mood)
        {
            case Mood.Happy:
                foreach (var x in new[] { 70f, 90f }) c.Fill(new ArcShape(f.P(x, 62), f.L(4.5f), 200, 340, f.L(2.2f)), Ink);
                var open = new EllipseShape(f.P(80, 71), f.L(10), f.L(8)).Intersect(new RoundedRectShape(f.P(60, 71).X, f.P(0, 71).Y, f.P(100, 0).X, f.P(0, 90).Y, 0));
                c.Fill(open, Rgba.Hex("#8E2A2A"));
                c.Fill(new EllipseShape(f.P(80, 77), f.L(5), f.L(2.6f)), Rgba.Hex("#E7747A"));
                c.Fill(open.Outline(f.L(1.4f)), Ink);
                break;
            case Mood.Sad:
                foreach (var x in new[] { 70f, 90f }) c.Fill(new CircleShape(f.P(x, 61), f.L(3.2f)), Ink);
                c.Fill(new CapsuleShape(f.P(63, 53), f.P(74, 50), f.L(1.3f)), Ink);
                c.Fill(new CapsuleShape(f.P(86, 50), f.P(97, 53), f.L(1.3f)), Ink);
                c.Fill(new ArcShape(f.P(80, beard ? 78 : 80), f.L(7), 205, 335, f.L(1.6f)), Ink);
                c.Fill(new EllipseShape(f.P(92, 69), f.L(2.2f), f.L(3.4f)), Rgba.Hex("#7CC4F2"));
                break;
            case Mood.Angry:
                foreach (var x in new[] { 70f, 90f }) c.Fill(new CircleShape(f.P(x, 61), f.L(3.2f)), Ink);
                c.Fill(new CapsuleShape(f.P(62, 50), f.P(75, 55), f.L(1.7f)), Ink);
                c.Fill(new CapsuleShape(f.P(85, 55), f.P(98, 50), f.L(1.7f)), Ink);
                c.Fill(new ArcShape(f.P(80, beard ? 78 : 80), f.L(6), 215, 325, f.L(1.8f)), Ink);
                break;
            default:
                foreach (var x in new[] { 70f, 90f }) c.Fill(new CircleShape(f.P(x, 60), f.L(3.5f)), Ink);
                c.Fill(new ArcShape(f.P(80, 70), f.L(9), 20, 160, f.L(1.6f)), Ink);
                break;
        }
    }
}
