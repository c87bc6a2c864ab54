// The note minigame's paper: a letter left for the harbour master, on a sheet that has been
// folded in four and caught by the rain: warm laid paper with soft stains at its edges, the fold
// lines, a faint ruling and a red wax seal with an anchor pressed into it at the foot.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters.Minigames;

public static class LetterPainter
{
    public static void Paint(ArtCanvas c)
    {
        var w = c.Width;
        var h = c.Height;
        var m = MathF.Min(w, h) * 0.03f;
        var sheet = new PolygonShape(new Vector2(m, m * 1.4f), new Vector2(w * 0.5f, m), new Vector2(w - m, m * 1.6f),
            new Vector2(w - m * 1.3f, h - m), new Vector2(w * 0.45f, h - m * 1.5f), new Vector2(m * 1.2f, h - m * 1.1f));
        c.Fill(sheet.Move(new Vector2(m * 0.5f, m * 0.8f)), new Vector4(0, 0, 0, 0.35f), softness: m * 1.5f);
        c.Fill(sheet, new FuncPaint(p =>
        {
            var laid = (MathF.Floor(p.Y / 3f) % 2) * 0.012f;
            var grain = Noise.Value(p / 9f, 4) * 0.05f;
            var baseColour = Rgba.Hex("#F1E4C6");
            return Rgba.Darken(baseColour, laid + grain) with { W = 1 };
        }));
        // Damp stains creeping in from the edges.
        c.Fill(sheet.Minus(sheet.Grow(-m * 2.5f)), Rgba.WithAlpha(Rgba.Hex("#B88E58"), 0.35f), softness: m * 3f);
        foreach (var (x, y, r) in new[] { (0.82f, 0.16f, 0.09f), (0.14f, 0.74f, 0.11f), (0.7f, 0.88f, 0.07f) })
            c.Fill(new CircleShape(new Vector2(w * x, h * y), w * r), Rgba.WithAlpha(Rgba.Hex("#C9A56F"), 0.18f), softness: w * r * 0.8f);
        // Fold lines.
        c.Fill(new CapsuleShape(new Vector2(m * 1.5f, h * 0.5f), new Vector2(w - m * 1.5f, h * 0.5f), 0.8f), Rgba.WithAlpha(Rgba.Hex("#9C8459"), 0.45f), softness: 2f);
        c.Fill(new CapsuleShape(new Vector2(w * 0.5f, m * 1.5f), new Vector2(w * 0.5f, h - m * 1.8f), 0.8f), Rgba.WithAlpha(Rgba.Hex("#9C8459"), 0.3f), softness: 2f);
        // Faint ruling for the hand.
        for (var y = h * 0.12f; y < h * 0.82f; y += h * 0.045f)
            c.Fill(new CapsuleShape(new Vector2(w * 0.1f, y), new Vector2(w * 0.9f, y), 0.5f), Rgba.WithAlpha(Rgba.Hex("#8FA3B5"), 0.22f));
        // The wax seal.
        var seal = new Vector2(w * 0.2f, h * 0.89f);
        var r0 = w * 0.075f;
        var blob = new CircleShape(seal, r0).Union(new CircleShape(seal + new Vector2(r0 * 0.5f, r0 * 0.4f), r0 * 0.75f), new CircleShape(seal + new Vector2(-r0 * 0.45f, r0 * 0.35f), r0 * 0.7f));
        c.Fill(blob.Move(new Vector2(1.5f, 2.5f)), new Vector4(0, 0, 0, 0.3f), softness: 3f);
        c.Fill(blob, new RadialGradientPaint(seal - new Vector2(r0 * 0.3f), r0 * 1.6f, Rgba.Hex("#C8473C"), Rgba.Hex("#7A1F1A")));
        c.Fill(new CircleShape(seal, r0 * 0.62f).Outline(r0 * 0.08f), Rgba.Hex("#6A1A15"));
        var a = r0 * 0.4f;
        c.Fill(new CapsuleShape(seal - new Vector2(0, a), seal + new Vector2(0, a * 0.9f), r0 * 0.06f)
            .Union(new ArcShape(seal, a * 0.8f, 20, 160, r0 * 0.09f), new CapsuleShape(seal - new Vector2(a * 0.45f, a * 0.55f), seal + new Vector2(a * 0.45f, -a * 0.55f), r0 * 0.05f)),
            Rgba.Hex("#5A1511"));
    }
}
