// The picture minigame's puzzle: the town's lighthouse at dusk after the storm, a round picture
// cut into four rings (1 the centre disc, 4 the outermost ring). Each ring is painted on the whole
// canvas with only its own band kept, and a dark seam at its outer edge so the cuts read; "flash"
// paints a ring's band in a warm white for the snap flash, and "frame" the brass rim around the
// picture. The sky glows orange low over the sea, the tower is striped red and white with its
// lamp lit, waves break on the rocks and a small boat heads home past the gulls.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters.Minigames;

public static class LighthouseRingsPainter
{
    public const int RingCount = 4;

    /// <summary>Each ring's outer edge as a share of the picture's radius, ring 1 first.</summary>
    public static readonly IReadOnlyList<float> OuterEdges = [0.3f, 0.54f, 0.77f, 1f];

    public static bool TryPaintRing(ArtCanvas c, int ring)
    {
        if (ring is < 1 or > RingCount) return false;
        var scene = new ArtCanvas(c.Width, c.Height);
        Scene(scene);
        var band = Band(c, ring);
        c.Fill(band, new FuncPaint(p =>
        {
            var x = Math.Clamp((int)p.X, 0, c.Width - 1);
            var y = Math.Clamp((int)p.Y, 0, c.Height - 1);
            var v = scene[x, y];
            return v.W <= 0 ? Vector4.Zero : new Vector4(v.X / v.W, v.Y / v.W, v.Z / v.W, v.W);
        }));
        var radius = Radius(c) * OuterEdges[ring - 1];
        c.Fill(new CircleShape(c.Centre, radius - 1.2f).Outline(2.4f), Rgba.WithAlpha(Rgba.Hex("#1E1A16"), 0.75f));
        return true;
    }

    public static bool TryPaintFlash(ArtCanvas c, int ring)
    {
        if (ring is < 1 or > RingCount) return false;
        c.Fill(Band(c, ring), new RadialGradientPaint(c.Centre, Radius(c), Rgba.Hex("#FFF8E2"), Rgba.Hex("#FFE3A0")));
        return true;
    }

    public static void PaintFrame(ArtCanvas c)
    {
        var outer = MathF.Min(c.Width, c.Height) / 2f - 1f;
        var inner = outer * FrameInner;
        var rim = new CircleShape(c.Centre, outer).Minus(new CircleShape(c.Centre, inner - 3f));
        c.Fill(new CircleShape(c.Centre, outer).Move(new Vector2(2, 4)).Minus(new CircleShape(c.Centre, inner)), new Vector4(0, 0, 0, 0.35f), softness: 6f);
        c.Fill(rim, new LinearGradientPaint(new Vector2(0, 0), new Vector2(c.Width, c.Height), Rgba.Hex("#F1D58A"), Rgba.Hex("#8A6424")));
        c.Fill(new CircleShape(c.Centre, (inner + outer) / 2f).Outline(1.5f), Rgba.WithAlpha(Rgba.Hex("#5E4318"), 0.6f));
        c.Fill(new CircleShape(c.Centre, inner - 2f).Outline(3f), Rgba.Hex("#4A3412"));
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6f;
            var p = c.Centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (inner + outer) / 2f;
            c.Fill(new CircleShape(p, (outer - inner) * 0.16f), new RadialGradientPaint(p - new Vector2(1.5f), (outer - inner) * 0.25f, Rgba.Hex("#FFF1C4"), Rgba.Hex("#8A6424")));
        }
    }

    /// <summary>The frame's inner edge as a share of its outer edge.</summary>
    public const float FrameInner = 0.855f;

    /// <summary>The picture's radius on a ring's canvas.</summary>
    public static float Radius(ArtCanvas c) => MathF.Min(c.Width, c.Height) / 2f * 0.92f;

    private static Shape Band(ArtCanvas c, int ring)
    {
        var r = Radius(c);
        var outer = new CircleShape(c.Centre, r * OuterEdges[ring - 1]);
        return ring == 1 ? outer : outer.Minus(new CircleShape(c.Centre, r * OuterEdges[ring - 2]));
    }

    // The whole round picture on a 400 by 400 design grid (Y down) centred on the canvas.
    private static void Scene(ArtCanvas c)
    {
        var r = Radius(c);
        var s = r / 200f;
        var f = new IconFrame(s, c.Centre - new Vector2(200 * s, 200 * s));
        var disc = new CircleShape(c.Centre, r + 1f);
        c.Fill(disc, LinearGradientPaint.Vertical(f.P(0, 0).Y, f.P(0, 250).Y, Rgba.Hex("#27365E"), Rgba.Hex("#F0A35E")));
        c.Fill(new EllipseShape(f.P(250, 250), f.L(220), f.L(60)), Rgba.WithAlpha(Rgba.Hex("#FFD27F"), 0.6f), softness: f.L(50));
        // A few stars high up and the rising moon.
        for (var i = 0; i < 14; i++)
            c.Fill(new CircleShape(f.P(30 + Noise.Hash(i, 5) * 340, 20 + Noise.Hash(i, 9) * 110), f.L(1 + Noise.Hash(i, 13))), Rgba.WithAlpha(Rgba.White, 0.8f));
        c.Fill(new CircleShape(f.P(92, 78), f.L(22)).Minus(new CircleShape(f.P(104, 70), f.L(20))), Rgba.Hex("#F8EFD2"));
        // Last storm clouds drifting off.
        foreach (var (x, y, rx) in new[] { (300f, 60f, 70f), (340f, 110f, 50f), (60f, 150f, 60f) })
            c.Fill(new EllipseShape(f.P(x, y), f.L(rx), f.L(rx * 0.28f)), Rgba.WithAlpha(Rgba.Hex("#54506E"), 0.7f), softness: f.L(12));
        // The sea.
        c.Fill(disc.Intersect(new RoundedRectShape(0, f.P(0, 250).Y, c.Width, c.Height, 0)), LinearGradientPaint.Vertical(f.P(0, 250).Y, f.P(0, 400).Y, Rgba.Hex("#3D5E7A"), Rgba.Hex("#16283C")));
        for (var i = 0; i < 16; i++)
        {
            var x = 10 + Noise.Hash(i, 17) * 380;
            var y = 262 + Noise.Hash(i, 19) * 120;
            c.Fill(new CapsuleShape(f.P(x, y), f.P(x + 14 + Noise.Hash(i, 23) * 24, y), f.L(1.2f)), Rgba.WithAlpha(Rgba.Hex("#F5C58A"), 0.5f));
        }
        // The beam sweeping out to the left.
        c.Fill(new PolygonShape(f.P(200, 118), f.P(0, 60), f.P(0, 160)), Rgba.WithAlpha(Rgba.Hex("#FFF3C4"), 0.4f), softness: f.L(8));
        // Rocks of the point, and spray.
        var rocks = new PolygonShape(f.P(120, 300), f.P(150, 262), f.P(190, 250), f.P(236, 252), f.P(268, 266), f.P(300, 300), f.P(260, 318), f.P(160, 318));
        c.Fill(rocks, LinearGradientPaint.Vertical(f.P(0, 250).Y, f.P(0, 318).Y, Rgba.Hex("#6A6260"), Rgba.Hex("#2F2A2C")));
        foreach (var (x, y, rr) in new[] { (126f, 300f, 10f), (292f, 296f, 12f), (306f, 304f, 7f) })
            c.Fill(new CircleShape(f.P(x, y), f.L(rr)), Rgba.WithAlpha(Rgba.White, 0.75f), softness: f.L(4));
        // The tower, striped, with its gallery and lit lantern room.
        var tower = new PolygonShape(f.P(184, 256), f.P(216, 256), f.P(210, 134), f.P(190, 134));
        c.Fill(tower, new FuncPaint(p => ((int)MathF.Floor((p.Y - f.P(0, 134).Y) / f.L(24)) & 1) == 0 ? Rgba.Hex("#F2EDE2") : Rgba.Hex("#C0392F")));
        c.Fill(new RoundedRectShape(f.P(198, 226).X, f.P(198, 226).Y, f.P(206, 0).X, f.P(0, 256).Y, f.L(2)), Rgba.Hex("#3A2E28"));
        c.Fill(new RoundedRectShape(f.P(182, 128).X, f.P(182, 128).Y, f.P(218, 0).X, f.P(0, 136).Y, f.L(2)), Rgba.Hex("#2E3340"));
        c.Fill(new RoundedRectShape(f.P(190, 104).X, f.P(190, 104).Y, f.P(210, 0).X, f.P(0, 128).Y, f.L(2)), new RadialGradientPaint(f.P(200, 116), f.L(14), Rgba.Hex("#FFFBE0"), Rgba.Hex("#F6C453")));
        c.Fill(new PolygonShape(f.P(186, 105), f.P(214, 105), f.P(200, 90)), Rgba.Hex("#2E3340"));
        c.Fill(new CircleShape(f.P(200, 116), f.L(26)), Rgba.WithAlpha(Rgba.Hex("#FFF3C4"), 0.35f), softness: f.L(22));
        // The boat heading home, and the gulls.
        var boat = new PolygonShape(f.P(300, 356), f.P(352, 356), f.P(344, 368), f.P(306, 368));
        c.Fill(boat, Rgba.Hex("#2B1F1A"));
        c.Fill(new PolygonShape(f.P(324, 354), f.P(324, 318), f.P(344, 350)), Rgba.Hex("#E9DCC0"));
        foreach (var (x, y) in new[] { (280f, 170f), (300f, 186f), (120f, 214f) })
            c.Fill(new ArcShape(f.P(x, y), f.L(6), 200, 340, f.L(1.8f)).Union(new ArcShape(f.P(x + 11, y), f.L(6), 200, 340, f.L(1.8f))), Rgba.Hex("#1E1A22"));
    }
}
