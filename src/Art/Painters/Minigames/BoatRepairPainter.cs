// The items-build picture: the harbour's fishing boat up on its trestles after the storm, with the
// parts it lost lying about: its mast, its rudder, a plank for the hole in its side, its lifebuoy
// and its bow lamp. "boat" is the boat as the storm left it; "boat-part" paints one part, either
// as the loose part itself or (ghost) as the outlined place on the boat where it belongs. A part
// and its place share one canvas, so the part fits the outline exactly. The boat is drawn on a
// 500 by 440 design grid (Y down); each part on its own grid, listed in Parts.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters.Minigames;

public static class BoatRepairPainter
{
    /// <summary>Each part's design size.</summary>
    public static readonly IReadOnlyDictionary<string, Vector2> Parts = new Dictionary<string, Vector2>(StringComparer.OrdinalIgnoreCase)
    {
        ["mast"] = new(40, 220), ["rudder"] = new(70, 110), ["plank"] = new(130, 44), ["lifebuoy"] = new(76, 76), ["lamp"] = new(44, 64),
    };

    private static readonly Vector4 Ink = Rgba.Hex("#2E241B");
    private static readonly Vector4 Wood = Rgba.Hex("#A97B4C");
    private static readonly Vector4 WoodDark = Rgba.Hex("#6B4A2E");
    private static readonly Vector4 Hull = Rgba.Hex("#3F6E8C");
    private static readonly Vector4 Stripe = Rgba.Hex("#EFE6D2");
    private static readonly Vector4 Ghost = new(0.09f, 0.14f, 0.22f, 0.42f);
    private static readonly Vector4 GhostLine = Rgba.Hex("#F6E7C1");

    public static void PaintBoat(ArtCanvas c)
    {
        var f = new IconFrame(MathF.Min(c.Width / 500f, c.Height / 440f), Vector2.Zero);
        // The slipway under a pale morning sky.
        c.Fill(new RoundedRectShape(0, 0, c.Width, c.Height, f.L(18)), LinearGradientPaint.Vertical(0, c.Height, Rgba.Hex("#BFD0D6"), Rgba.Hex("#E8DEC8")));
        c.Fill(new RoundedRectShape(0, f.L(350), c.Width, c.Height, f.L(18)), LinearGradientPaint.Vertical(f.L(350), c.Height, Rgba.Hex("#8F7A62"), Rgba.Hex("#6B5846")));
        for (var x = 10f; x < 500; x += 44)
            c.Fill(new CapsuleShape(f.P(x, 352), f.P(x + 20, 352), f.L(1.2f)), Rgba.WithAlpha(Ink, 0.35f));
        // Trestles.
        foreach (var x in new[] { 150f, 350f })
        {
            c.Fill(new PolygonShape(f.P(x - 34, 372), f.P(x - 24, 372), f.P(x - 4, 300), f.P(x - 12, 300)), WoodDark);
            c.Fill(new PolygonShape(f.P(x + 34, 372), f.P(x + 24, 372), f.P(x + 4, 300), f.P(x + 12, 300)), WoodDark);
            c.Fill(new RoundedRectShape(f.P(x - 30, 296).X, f.P(x - 30, 296).Y, f.P(x + 30, 0).X, f.P(0, 306).Y, f.L(2)), Wood);
        }
        c.Fill(new EllipseShape(f.P(250, 372), f.L(210), f.L(12)), new Vector4(0, 0, 0, 0.25f), softness: f.L(10));

        // The hull: planked blue with a cream stripe, and the hole the storm knocked in it.
        var hull = new PolygonShape(f.P(40, 200), f.P(470, 190), f.P(440, 260), f.P(380, 300), f.P(110, 300), f.P(60, 262));
        c.Fill(hull.Move(new Vector2(f.L(4), f.L(6))), new Vector4(0, 0, 0, 0.25f), softness: f.L(6));
        c.Fill(hull, new FuncPaint(p => ((int)MathF.Floor(p.Y / f.L(18)) & 1) == 0 ? Hull : Rgba.Darken(Hull, 0.12f)));
        c.Fill(hull.Intersect(new RoundedRectShape(0, f.P(0, 212).Y, c.Width, f.P(0, 224).Y, 0)), Stripe);
        c.Fill(hull.Outline(f.L(2.5f)), Rgba.Darken(Hull, 0.55f));
        var hole = new PolygonShape(f.P(190, 246), f.P(212, 238), f.P(236, 244), f.P(262, 236), f.P(300, 246), f.P(294, 266), f.P(262, 272), f.P(230, 264), f.P(204, 272));
        c.Fill(hole, Rgba.Hex("#1B1712"));
        c.Fill(hole.Outline(f.L(1.5f)), Rgba.Hex("#8C6A48"));
        // The gunwale and the little wheelhouse.
        c.Fill(new CapsuleShape(f.P(40, 198), f.P(470, 188), f.L(5)), Wood);
        var cabin = new RoundedRectShape(f.P(300, 128).X, f.P(300, 128).Y, f.P(400, 0).X, f.P(0, 194).Y, f.L(4));
        c.Fill(cabin, Rgba.Hex("#E4DBC8"));
        c.Fill(cabin.Outline(f.L(2)), Rgba.Hex("#7C6F5E"));
        c.Fill(new PolygonShape(f.P(292, 130), f.P(408, 130), f.P(396, 116), f.P(304, 116)), Rgba.Hex("#A6473C"));
        foreach (var x in new[] { 312f, 352f })
            c.Fill(new RoundedRectShape(f.P(x, 140).X, f.P(x, 140).Y, f.P(x + 30, 0).X, f.P(0, 164).Y, f.L(3)), Rgba.Hex("#5E7F93"));
        // The bow post and the mast step, bare.
        c.Fill(new CapsuleShape(f.P(452, 190), f.P(456, 150), f.L(4)), WoodDark);
        c.Fill(new RoundedRectShape(f.P(170, 186).X, f.P(170, 186).Y, f.P(190, 0).X, f.P(0, 196).Y, f.L(2)), WoodDark);
        // A broken rope end where the lifebuoy hung.
        c.Fill(new CapsuleShape(f.P(392, 196), f.P(396, 206), f.L(1.5f)), Rgba.Hex("#B59A6A"));
    }

    /// <summary>Paints a part, or its outlined place when ghost is set; false for a name it doesn't know.</summary>
    public static bool TryPaintPart(ArtCanvas c, string name, bool ghost)
    {
        if (!Parts.TryGetValue(name, out var size)) return false;
        var s = MathF.Min(c.Width / size.X, c.Height / size.Y);
        var f = new IconFrame(s, new Vector2((c.Width - size.X * s) / 2, (c.Height - size.Y * s) / 2));
        var outline = Silhouette(name.ToLowerInvariant(), f);
        if (ghost)
        {
            c.Fill(outline, Ghost, softness: f.L(1.5f));
            c.Fill(outline.Grow(-f.L(1.5f)).Outline(f.L(2.2f)),
                new FuncPaint(p => ((p.X + p.Y) % f.L(12)) < f.L(7) ? GhostLine : new Vector4(0, 0, 0, 0)));
            return true;
        }
        switch (name.ToLowerInvariant())
        {
            case "mast": Mast(c, f, outline); break;
            case "rudder": Rudder(c, f, outline); break;
            case "plank": Plank(c, f, outline); break;
            case "lifebuoy": Lifebuoy(c, f, outline); break;
            default: Lamp(c, f, outline); break;
        }
        return true;
    }

    private static Shape Silhouette(string name, IconFrame f) => name switch
    {
        "mast" => new CapsuleShape(f.P(20, 12), f.P(20, 214), f.L(7)).Union(new CapsuleShape(f.P(6, 58), f.P(34, 58), f.L(4))),
        "rudder" => new PolygonShape(f.P(30, 4), f.P(42, 4), f.P(42, 30), f.P(66, 40), f.P(60, 104), f.P(28, 106), f.P(30, 30)),
        "plank" => new RoundedRectShape(f.P(4, 6).X, f.P(4, 6).Y, f.P(126, 0).X, f.P(0, 38).Y, f.L(5)),
        "lifebuoy" => new CircleShape(f.P(38, 38), f.L(34)).Minus(new CircleShape(f.P(38, 38), f.L(17))),
        _ => new RoundedRectShape(f.P(10, 14).X, f.P(10, 14).Y, f.P(34, 0).X, f.P(0, 58).Y, f.L(4))
            .Union(new PolygonShape(f.P(6, 16), f.P(38, 16), f.P(30, 6), f.P(14, 6))),
    };

    private static void Body(ArtCanvas c, IconFrame f, Shape shape, IPaint paint)
    {
        c.Fill(shape.Grow(f.L(1.6f)), Ink);
        c.Fill(shape, paint);
    }

    private static void Mast(ArtCanvas c, IconFrame f, Shape shape)
    {
        Body(c, f, shape, new LinearGradientPaint(f.P(13, 0), f.P(27, 0), Rgba.Lighten(Wood, 0.2f), Rgba.Darken(Wood, 0.15f)));
        c.Fill(new CapsuleShape(f.P(17, 16), f.P(17, 208), f.L(1.2f)), new Vector4(1, 1, 1, 0.3f));
        c.Fill(new CircleShape(f.P(20, 10), f.L(6)), Rgba.Hex("#B7372E"));
        foreach (var y in new[] { 120f, 170f }) c.Fill(new CapsuleShape(f.P(13, y), f.P(27, y), f.L(1.5f)), Rgba.Hex("#5C5F66"));
    }

    private static void Rudder(ArtCanvas c, IconFrame f, Shape shape)
    {
        Body(c, f, shape, new FuncPaint(p => ((int)MathF.Floor(p.Y / f.L(14)) & 1) == 0 ? Wood : Rgba.Darken(Wood, 0.1f)));
        c.Fill(new CapsuleShape(f.P(36, 4), f.P(36, 104), f.L(3)), WoodDark);
        foreach (var y in new[] { 40f, 80f }) c.Fill(new CapsuleShape(f.P(30, y), f.P(44, y), f.L(2)), Rgba.Hex("#5C5F66"));
    }

    private static void Plank(ArtCanvas c, IconFrame f, Shape shape)
    {
        Body(c, f, shape, new FuncPaint(p => Rgba.Darken(Hull, 0.05f + Noise.Value(new Vector2(p.X / f.L(30), p.Y / f.L(3)), 9) * 0.15f) with { W = 1 }));
        c.Fill(new CapsuleShape(f.P(10, 20), f.P(120, 20), f.L(3)), Stripe);
        foreach (var x in new[] { 12f, 118f })
            foreach (var y in new[] { 12f, 32f }) c.Fill(new CircleShape(f.P(x, y), f.L(2.2f)), Rgba.Hex("#C9CDD3"));
    }

    private static void Lifebuoy(ArtCanvas c, IconFrame f, Shape shape)
    {
        var centre = f.P(38, 38);
        Body(c, f, shape, new FuncPaint(p =>
        {
            var angle = MathF.Atan2(p.Y - centre.Y, p.X - centre.X) * 180f / MathF.PI + 360f;
            return ((int)(angle / 45f) & 1) == 0 ? Rgba.Hex("#D9473A") : Rgba.Hex("#F3EEE4");
        }));
        c.Fill(new CircleShape(centre, f.L(25.5f)).Outline(f.L(2)), Rgba.Hex("#B59A6A"));
        c.Fill(new ArcShape(centre, f.L(29), 200, 260, f.L(3)), new Vector4(1, 1, 1, 0.45f));
    }

    private static void Lamp(ArtCanvas c, IconFrame f, Shape shape)
    {
        Body(c, f, shape, new SolidPaint(Rgba.Hex("#3F4650")));
        c.Fill(new RoundedRectShape(f.P(14, 20).X, f.P(14, 20).Y, f.P(30, 0).X, f.P(0, 52).Y, f.L(3)),
            new RadialGradientPaint(f.P(22, 34), f.L(14), Rgba.Hex("#F9E7A0"), Rgba.Hex("#C48A2C")));
        c.Fill(new CapsuleShape(f.P(22, 20), f.P(22, 52), f.L(1)), Rgba.Hex("#3F4650"));
    }
}
