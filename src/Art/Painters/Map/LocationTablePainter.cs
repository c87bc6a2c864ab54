// The card table's background while a location is current: a felt cloth in that place's colours,
// lit in the middle, with a rope border and, in the corners, a small motif of the place (waves for
// the harbour, fish nets for the lanes, leaves for the hill, lanterns for the point). The middle
// stays calm so the cards read on it.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters.Map;

/// <summary>
/// Turns a table name into a finished cloth: TryPaint looks up the colours and motif word, Paint
/// covers the canvas with the shaded felt and lays the rope over it, and Motif adds one ornament
/// per corner. The layers must go on in that order, because the felt is opaque and would hide
/// whatever was drawn before it. Sizes follow the canvas width and height, with small pixel
/// minimums for the rope. The only shared state is the read-only colour table, so a call depends on
/// just its name and canvas.
/// </summary>
public static class LocationTablePainter
{
    /// <summary>
    /// Four hex colours, parsed afresh on each paint, and the key that Motif switches on. Light
    /// serves twice, as the middle of the cloth and as the source of the motif ink.
    /// </summary>
    private sealed record Cloth(string Light, string Base, string Edge, string Rope, string Motif);

    /// <summary>
    /// Keys match in any letter case. A new place needs an entry here and, if its motif word is
    /// new, a case in Motif.
    /// </summary>
    private static readonly Dictionary<string, Cloth> Cloths = new(StringComparer.OrdinalIgnoreCase)
    {
        ["table-harbour"] = new("#2E8A8C", "#1C6669", "#0A3236", "#D9BE84", "waves"),
        ["table-lanes"] = new("#3E7FA8", "#285E85", "#102C44", "#E2CFA0", "nets"),
        ["table-hill"] = new("#5C9A3E", "#3E7A2C", "#183A12", "#D8C08A", "leaves"),
        ["table-point"] = new("#7A4E96", "#573372", "#221234", "#F0D48A", "lanterns"),
    };

    public static bool TryPaint(ArtCanvas c, string name)
    {
        // An unknown name returns false before anything is drawn, so the caller can try something
        // else; the name itself must not be null.
        if (!Cloths.TryGetValue(name, out var cloth)) return false;
        Paint(c, cloth);
        return true;
    }

    private static void Paint(ArtCanvas c, Cloth cloth)
    {
        float w = c.Width, h = c.Height;
        var centre = new Vector2(w * 0.5f, h * 0.45f);
        var radius = new Vector2(w * 0.95f, h * 0.75f);
        Vector4 light = Rgba.Hex(cloth.Light), bas = Rgba.Hex(cloth.Base), edge = Rgba.Hex(cloth.Edge);
        c.FillAll(new FuncPaint(p =>
        {
            // Distance from the centre as a share of the ellipse's radii, so the glow stretches
            // with the canvas.
            var t = Math.Clamp(((p - centre) / radius).Length(), 0, 1);
            // The two blends overlap: base is reached at t = 0.625, while edge starts at 0.375. At
            // t = 0.5 the colour is 80% of the way to base, then 20% of that towards edge.
            var color = Rgba.Mix(light, bas, MathF.Min(1, t * 1.6f));
            color = Rgba.Mix(color, edge, MathF.Max(0, t * 1.6f - 0.6f));
            // Three grains around 1: broad blotches, a speckle per pixel, and threads stretched
            // along y by the larger divisor.
            var shade = 1 + (Noise.Value(p / 46f, 1) - 0.5f) * 0.05f + (Noise.Hash((int)p.X, (int)p.Y, 3) - 0.5f) * 0.045f
                + (Noise.Value(new Vector2(p.X / 2.2f, p.Y / 7f), 4) - 0.5f) * 0.03f;
            return new Vector4(color.X * shade, color.Y * shade, color.Z * shade, 1);
        }));

        // The rope border, a twist of light and dark strands.
        var rope = Rgba.Hex(cloth.Rope);
        var inset = MathF.Max(6, w * 0.03f);
        var thick = MathF.Max(2, w * 0.012f);
        // The wider, translucent outline goes first so that it shows as a shadow beside the rope.
        c.Fill(new RoundedRectShape(inset, inset, w - inset, h - inset, w * 0.05f).Outline(thick * 1.6f), Rgba.WithAlpha(Rgba.Black, 0.3f));
        c.Fill(new RoundedRectShape(inset, inset, w - inset, h - inset, w * 0.05f).Outline(thick), rope);
        var step = thick * 3;
        // Strands start 0.06w past the inset, beyond the 0.05w corner curve, and mark the top and
        // bottom runs only. The step is at least 6, since thick is at least 2.
        for (var x = inset + w * 0.06f; x < w - inset - w * 0.06f; x += step)
        {
            c.Fill(new CapsuleShape(new Vector2(x, inset - thick * 0.4f), new Vector2(x + thick, inset + thick * 0.4f), thick * 0.18f), Rgba.Darken(rope, 0.35f));
            c.Fill(new CapsuleShape(new Vector2(x, h - inset - thick * 0.4f), new Vector2(x + thick, h - inset + thick * 0.4f), thick * 0.18f), Rgba.Darken(rope, 0.35f));
        }

        var ink = Rgba.WithAlpha(Rgba.Lighten(light, 0.35f), 0.35f);
        var size = w * 0.12f;
        // Each centre lies one size in from the rope; every motif reaches less than that from its
        // centre, so none touches the border.
        foreach (var (cx, cy) in new[] { (inset + size, inset + size), (w - inset - size, inset + size), (inset + size, h - inset - size), (w - inset - size, h - inset - size) })
            Motif(c, cloth.Motif, new Vector2(cx, cy), size, ink);
    }

    private static void Motif(ArtCanvas c, string motif, Vector2 at, float s, Vector4 ink)
    {
        switch (motif)
        {
            case "waves":
                for (var row = 0; row < 3; row++)
                for (var i = 0; i < 3; i++)
                {
                    // Subtracting 1 centres the 3 by 3 grid: row 0, i 0 lands at (-0.5s, -0.35s).
                    // Two strokes then meet in a peak, as y grows downwards.
                    var a = at + new Vector2((i - 1) * s * 0.5f, (row - 1) * s * 0.35f);
                    c.Fill(new CapsuleShape(a - new Vector2(s * 0.2f, 0), a + new Vector2(0, -s * 0.1f), s * 0.04f), ink);
                    c.Fill(new CapsuleShape(a + new Vector2(0, -s * 0.1f), a + new Vector2(s * 0.2f, 0), s * 0.04f), ink);
                }
                break;
            case "nets":
                for (var i = -2; i <= 2; i++)
                {
                    // Each pair crosses at i * 0.2s; for i = -2 this stroke runs from -0.8s to 0.
                    c.Fill(new CapsuleShape(at + new Vector2(i * s * 0.2f - s * 0.4f, -s * 0.5f), at + new Vector2(i * s * 0.2f + s * 0.4f, s * 0.5f), s * 0.025f), ink);
                    c.Fill(new CapsuleShape(at + new Vector2(i * s * 0.2f + s * 0.4f, -s * 0.5f), at + new Vector2(i * s * 0.2f - s * 0.4f, s * 0.5f), s * 0.025f), ink);
                }
                c.Fill(new CircleShape(at + new Vector2(0, s * 0.55f), s * 0.1f), ink);
                break;
            case "leaves":
                for (var i = 0; i < 5; i++)
                {
                    var angle = i / 5f * MathF.Tau;
                    var tip = at + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * s * 0.5f;
                    // The ellipse is longer in y, so the extra 90 degrees lays its long axis along
                    // the spoke. Rotate takes degrees, hence the conversion.
                    c.Fill(new EllipseShape((at + tip) * 0.5f, s * 0.14f, s * 0.26f).Rotate(angle * 180 / MathF.PI + 90, (at + tip) * 0.5f), ink);
                }
                c.Fill(new CircleShape(at, s * 0.1f), ink);
                break;
            // "lanterns" arrives here, and so does any motif word without its own case.
            default:
                c.Fill(new CapsuleShape(at + new Vector2(0, -s * 0.6f), at + new Vector2(0, -s * 0.35f), s * 0.03f), ink);
                c.Fill(new EllipseShape(at, s * 0.26f, s * 0.34f), ink);
                c.Fill(new RoundedRectShape(at.X - s * 0.14f, at.Y + s * 0.3f, at.X + s * 0.14f, at.Y + s * 0.4f, 2), ink);
                break;
        }
    }
}
