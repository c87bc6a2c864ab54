// The hidden-objects scene: the town's quay the morning after the storm. A torn sky clearing over
// the rooftops (one roof stripped to its rafters) and the lighthouse, a grey-green sea still
// running, and the wet planks of the quay strewn with what the storm threw about: crates and
// barrels, a torn net, coils of rope, seaweed, puddles and a smashed boat's boards, in the same
// weathered browns and greys as the finds laid into it. Drawn on a 500 by 600 design grid (Y down).
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters.Minigames;

/// <summary>
/// Paints a whole background scene in five layers from far to near: sky, town, sea, quay and
/// clutter, then a vignette over everything. Each layer slightly overlaps the one behind, so their
/// order and the shared heights near y 235 and 330 must change together. All the layers use one
/// IconFrame made in Paint, whose offset is zero; some stripe patterns rely on that by working
/// straight from canvas pixels. Scattered details take their places from Noise.Hash, fed with loop
/// indexes and fixed numbers.
/// </summary>
public static class HarbourQuayPainter
{
    private static readonly Vector4 Plank = Rgba.Hex("#8C6A48");
    private static readonly Vector4 PlankDark = Rgba.Hex("#5C4230");
    private static readonly Vector4 Slate = Rgba.Hex("#56606E");
    private static readonly Vector4 Ink = Rgba.Hex("#2E241B");
    private static readonly Vector4 Rope = Rgba.Hex("#B59A6A");
    private static readonly Vector4 Weed = Rgba.Hex("#4F6B3A");

    public static void Paint(ArtCanvas c)
    {
        // The grid is pinned to the top left and not centred. Sky, sea and planks run to the full
        // canvas width, but houses and clutter stay within the 500 units, so a 5 to 6 canvas is
        // the shape the scene fills.
        var f = new IconFrame(MathF.Min(c.Width / 500f, c.Height / 600f), Vector2.Zero);
        Sky(c, f);
        Town(c, f);
        Sea(c, f);
        Quay(c, f);
        Clutter(c, f);
        // A soft vignette holds the eye in the middle of the scene.
        c.Fill(new RoundedRectShape(0, 0, c.Width, c.Height, 0).Minus(new EllipseShape(c.Centre, c.Width * 0.62f, c.Height * 0.6f)),
            new Vector4(0.05f, 0.04f, 0.03f, 0.35f), softness: c.Width * 0.25f);
    }

    private static void Sky(ArtCanvas c, IconFrame f)
    {
        c.Fill(new RoundedRectShape(0, 0, c.Width, f.L(235), 0), LinearGradientPaint.Vertical(0, f.L(235), Rgba.Hex("#56647A"), Rgba.Hex("#D9CDB2")));
        // Breaking clouds: dark rolls above, a warm gap low on the horizon.
        foreach (var (x, y, rx, ry, shade) in new[] { (60f, 40f, 120f, 34f, 0.5f), (250f, 24f, 150f, 30f, 0.55f), (430f, 56f, 110f, 28f, 0.45f), (160f, 95f, 90f, 18f, 0.3f), (380f, 120f, 80f, 14f, 0.25f) })
            c.Fill(new EllipseShape(f.P(x, y), f.L(rx), f.L(ry)), Rgba.WithAlpha(Rgba.Hex("#3C4657"), shade), softness: f.L(18));
        c.Fill(new EllipseShape(f.P(330, 175), f.L(130), f.L(22)), Rgba.WithAlpha(Rgba.Hex("#F2DDB0"), 0.55f), softness: f.L(26));
        foreach (var (x, y) in new[] { (120f, 130f), (138f, 122f), (300f, 100f) })
            c.Fill(new ArcShape(f.P(x, y), f.L(6), 200, 340, f.L(1.6f)).Union(new ArcShape(f.P(x + 11, y), f.L(6), 200, 340, f.L(1.6f))), Rgba.WithAlpha(Ink, 0.7f));
    }

    private static void Town(ArtCanvas c, IconFrame f)
    {
        // X, W and H are design units, H measured up from the horizon. Each house starts 2 to 4
        // units before the previous one ends, so no sky shows between the walls.
        var houses = new (float X, float W, float H, string Wall)[]
        {
            (0, 70, 60, "#7D8794"), (66, 56, 78, "#8E8576"), (118, 74, 56, "#6F7C86"), (188, 60, 70, "#9A8C78"),
            (246, 80, 52, "#7A8590"), (322, 54, 74, "#8B7F70"),
        };
        foreach (var (x, w, h, wall) in houses)
        {
            var top = 235 - h;
            c.Fill(new RoundedRectShape(f.P(x, top).X, f.P(x, top).Y, f.P(x + w, 0).X, f.P(0, 236).Y, 0), Rgba.Hex(wall));
            var roof = new PolygonShape(f.P(x - 4, top), f.P(x + w / 2, top - 26), f.P(x + w + 4, top));
            // The stripped house is picked by its X in the table; change that 188 and this test
            // must change too.
            if (Math.Abs(x - 188) < 1)
            {
                // The storm took this roof: bare rafters against the sky.
                for (var i = 0; i <= 4; i++)
                {
                    // The near end climbs the left slope while the far end slides along the wall
                    // top towards the middle. With top at 165, t = 0 runs level from (188, 165) to
                    // (248, 165), and t = 1 drops from the ridge at (218, 139) to (218, 165).
                    var t = i / 4f;
                    c.Fill(new CapsuleShape(f.P(x + w * t / 2, top - 26 * t), f.P(x + w - w * t / 2 + (t > 0.99f ? 0 : 0), top), f.L(1.3f)), Rgba.Hex("#4A3B2E"));
                }
                c.Fill(new CapsuleShape(f.P(x - 4, top), f.P(x + w / 2, top - 26), f.L(2)), Rgba.Hex("#4A3B2E"));
                c.Fill(new CapsuleShape(f.P(x + w / 2, top - 26), f.P(x + w + 4, top), f.L(2)), Rgba.Hex("#4A3B2E"));
            }
            else
            {
                c.Fill(roof, Slate);
                c.Fill(roof.Outline(f.L(1.2f)), Rgba.Darken(Slate, 0.35f));
            }
            // Windows are 9 wide and 20 apart, and the limit keeps over 3 units of wall to the
            // right of the last: a 70-wide house gets three, at 10, 30 and 50.
            for (var wx = x + 10; wx < x + w - 12; wx += 20)
                c.Fill(new RoundedRectShape(f.P(wx, top + 14).X, f.P(wx, top + 14).Y, f.P(wx + 9, 0).X, f.P(0, top + 26).Y, f.L(1)), Rgba.Hex("#3B4452"));
        }
        // The lighthouse on its point, its lamp lit again.
        c.Fill(new PolygonShape(f.P(380, 236), f.P(520, 236), f.P(500, 212), f.P(400, 206)), Rgba.Hex("#5B5A55"));
        var tower = new PolygonShape(f.P(428, 210), f.P(456, 210), f.P(450, 110), f.P(434, 110));
        // Bands are counted from the canvas top, not from the tower: y 110 to 132 is band 5, odd,
        // so the top stripe is red.
        c.Fill(tower, new FuncPaint(p => ((int)MathF.Floor(p.Y / f.L(22)) & 1) == 0 ? Rgba.Hex("#E9E2D2") : Rgba.Hex("#A9483D")));
        c.Fill(new RoundedRectShape(f.P(430, 96).X, f.P(430, 96).Y, f.P(454, 0).X, f.P(0, 111).Y, f.L(2)), Rgba.Hex("#F6E6A8"));
        c.Fill(new PolygonShape(f.P(426, 97), f.P(458, 97), f.P(442, 84)), Rgba.Hex("#3A3F48"));
        c.Fill(new CircleShape(f.P(442, 103), f.L(20)), Rgba.WithAlpha(Rgba.Hex("#FFF2C0"), 0.35f), softness: f.L(16));
    }

    private static void Sea(ArtCanvas c, IconFrame f)
    {
        // Starts one unit above the sky's lower edge, so no gap opens at the horizon.
        c.Fill(new RoundedRectShape(0, f.L(234), c.Width, f.L(330), 0), LinearGradientPaint.Vertical(f.L(234), f.L(330), Rgba.Hex("#5F7B7C"), Rgba.Hex("#2F4A50")));
        for (var i = 0; i < 14; i++)
        {
            // A different second number for x, y and length keeps the three from moving together.
            var x = Noise.Hash(i, 3) * 500;
            var y = 244 + Noise.Hash(i, 7) * 78;
            c.Fill(new CapsuleShape(f.P(x, y), f.P(x + 18 + Noise.Hash(i, 11) * 30, y), f.L(1.1f)), new Vector4(0.9f, 0.95f, 0.95f, 0.35f), softness: f.L(1.5f));
        }
    }

    private static void Quay(ArtCanvas c, IconFrame f)
    {
        // In canvas pixels, like the points passed to the paint function below.
        var top = f.L(330);
        c.Fill(new RoundedRectShape(0, top, c.Width, c.Height, 0), new FuncPaint(p =>
        {
            var board = (int)MathF.Floor((p.Y - top) / f.L(30));
            // Odd boards shift their end joints by 70 units: joints fall at x 0, 180 and 360 on
            // even boards, and at 110, 290 and 470 on odd ones.
            var stagger = (board & 1) == 0 ? 0f : f.L(70);
            // Sampling ten times more coarsely along X than Y stretches the noise into streaks
            // along the boards.
            var grain = Noise.Value(new Vector2(p.X / f.L(40), p.Y / f.L(4)), 5) * 0.22f;
            var tone = 0.9f + Noise.Hash(board, 2) * 0.2f - grain;
            var inBoard = (p.Y - top) % f.L(30);
            var seam = inBoard < f.L(2) || ((p.X + stagger) % f.L(180)) < f.L(2);
            var color = seam ? PlankDark : Plank * new Vector4(tone, tone, tone, 1f);
            // Wet planks darken towards the sea.
            var wet = Math.Clamp(1f - (p.Y - top) / f.L(120), 0f, 1f) * 0.25f;
            // Alpha is forced to 1 to keep the planks opaque. The wet darkening is 0.25 at the
            // quay's edge, 0.125 at 60 units down and gone at 120.
            return Rgba.Darken(color with { W = 1f }, wet);
        }));
        // Covers the line where sea and planks meet.
        c.Fill(new RoundedRectShape(0, top - f.L(4), c.Width, top + f.L(6), 0), Rgba.Hex("#4A3628"));
        foreach (var x in new[] { 40f, 250f, 460f })
        {
            c.Fill(new RoundedRectShape(f.P(x - 10, 300).X, f.P(x - 10, 300).Y, f.P(x + 10, 0).X, f.P(0, 342).Y, f.L(4)), Rgba.Hex("#4F3B2B"));
            c.Fill(new EllipseShape(f.P(x, 301), f.L(10), f.L(4)), Rgba.Hex("#6E5540"));
        }
    }

    private static void Clutter(ArtCanvas c, IconFrame f)
    {
        // Puddles left by the waves.
        foreach (var (x, y, rx, ry) in new[] { (120f, 450f, 46f, 10f), (360f, 540f, 60f, 12f), (300f, 395f, 30f, 7f) })
            c.Fill(new EllipseShape(f.P(x, y), f.L(rx), f.L(ry)), new Vector4(0.55f, 0.66f, 0.72f, 0.45f), softness: f.L(4));

        // A torn net heaped on the left.
        var net = new EllipseShape(f.P(95, 520), f.L(85), f.L(42));
        c.Fill(net.Grow(f.L(2)), new Vector4(0, 0, 0, 0.2f), softness: f.L(6));
        c.Fill(net, new FuncPaint(p =>
        {
            var a = ((p.X + p.Y) % f.L(11)) < f.L(1.6f);
            // In C# the remainder of a negative number is negative and would pass the test as
            // solid strand: with a spacing of 11, -35 leaves -2. Adding 2000 pixels first gives
            // 1965, which leaves 7, a gap.
            var b = ((p.X - p.Y + 2000) % f.L(11)) < f.L(1.6f);
            // Clear between the strands, so the planks show through.
            return a || b ? Rgba.Hex("#3F4A44") : new Vector4(0, 0, 0, 0);
        }), softness: f.L(8));
        c.Fill(new ArcShape(f.P(95, 530), f.L(70), 190, 350, f.L(3)), Rgba.Hex("#6C5A3F"));

        // Crates and barrels thrown about.
        Crate(c, f, 330, 430, 70, 58, -6);
        // Overlaps the lower right corner of the crate before it, so this one lies on top.
        Crate(c, f, 395, 470, 56, 46, 9);
        Crate(c, f, 28, 380, 60, 50, 4);
        Barrel(c, f, 230, 545, 34, 44);
        Barrel(c, f, 455, 560, 30, 40);

        // Boards of a smashed boat and coils of rope.
        foreach (var (x1, y1, x2, y2) in new[] { (160f, 390f, 270f, 420f), (180f, 470f, 290f, 455f), (390f, 380f, 480f, 410f) })
        {
            c.Fill(new CapsuleShape(f.P(x1, y1), f.P(x2, y2), f.L(7)), Rgba.Hex("#7A5B3E"));
            c.Fill(new CapsuleShape(f.P(x1, y1 - 2), f.P(x2, y2 - 2), f.L(1)), new Vector4(1, 1, 1, 0.18f));
            c.Fill(new CapsuleShape(f.P(x1, y1), f.P(x2, y2), f.L(7)).Outline(f.L(1)), PlankDark);
        }
        foreach (var (x, y, r) in new[] { (300f, 500f, 20f), (70f, 440f, 16f), (430f, 420f, 14f) })
        {
            // Three rings, each 5 units smaller and a tenth darker. A radius of 14 gives 14, 9 and
            // 4, so r has to stay above 10.
            for (var k = 0; k < 3; k++)
                c.Fill(new CircleShape(f.P(x, y), f.L(r - k * 5)).Outline(f.L(2.2f)), Rope * new Vector4(1f - k * 0.1f, 1f - k * 0.1f, 1f - k * 0.1f, 1f));
        }
        // Seaweed draped over everything.
        foreach (var (x, y) in new[] { (210f, 392f), (150f, 560f), (360f, 470f), (470f, 500f), (40f, 560f) })
        {
            for (var k = 0; k < 4; k++)
            {
                var a = f.P(x + k * 6, y);
                // Strands start 6 units apart but end only 1 apart, each hanging 3 lower than the
                // last, which gathers the clump towards its foot.
                var b = f.P(x + k * 6 + 10 - k * 5, y + 18 + k * 3);
                c.Fill(new CapsuleShape(a, b, f.L(2)), Rgba.Darken(Weed, k * 0.08f));
            }
        }
        // Pebbles and shell fragments that look like finds at a glance.
        for (var i = 0; i < 26; i++)
        {
            var x = 20 + Noise.Hash(i, 21) * 460;
            var y = 345 + Noise.Hash(i, 23) * 245;
            var tone = Rgba.Mix(Rgba.Hex("#B8A58E"), Rgba.Hex("#6D6A66"), Noise.Hash(i, 29));
            c.Fill(new EllipseShape(f.P(x, y), f.L(3 + Noise.Hash(i, 31) * 4), f.L(2 + Noise.Hash(i, 37) * 2)), tone);
        }
    }

    /// <summary>
    /// Here x and y are the top left corner before turning, whereas Barrel takes its centre and
    /// radii.
    /// </summary>
    private static void Crate(ArtCanvas c, IconFrame f, float x, float y, float w, float h, float turn)
    {
        var centre = f.P(x + w / 2, y + h / 2);
        var box = new RoundedRectShape(f.P(x, y).X, f.P(x, y).Y, f.P(x + w, 0).X, f.P(0, y + h).Y, f.L(2)).Rotate(turn, centre);
        c.Fill(box.Move(new Vector2(f.L(3), f.L(5))), new Vector4(0, 0, 0, 0.3f), softness: f.L(5));
        // Four slats from the unturned height; they stay level on the canvas while the box tilts.
        c.Fill(box, new FuncPaint(p => ((int)MathF.Floor((p.Y - f.L(y)) / f.L(h / 4)) & 1) == 0 ? Rgba.Hex("#9B7A52") : Rgba.Hex("#8A6B47")));
        c.Fill(box.Outline(f.L(2)), PlankDark);
        // Turned about the box's centre, not its own, so it keeps to the diagonal.
        c.Fill(new CapsuleShape(f.P(x + 4, y + 4), f.P(x + w - 4, y + h - 4), f.L(2.5f)).Rotate(turn, centre), PlankDark);
    }

    private static void Barrel(ArtCanvas c, IconFrame f, float x, float y, float rx, float ry)
    {
        var body = new EllipseShape(f.P(x, y), f.L(rx), f.L(ry));
        c.Fill(body.Move(new Vector2(f.L(3), f.L(5))), new Vector4(0, 0, 0, 0.3f), softness: f.L(5));
        c.Fill(body, new LinearGradientPaint(f.P(x - rx, y), f.P(x + rx, y), Rgba.Hex("#6E4E30"), Rgba.Hex("#A07448")));
        // At 0.55 of the height the body is about 0.84 of its full half-width, so hoops of 0.92
        // stand slightly proud of the sides.
        foreach (var dy in new[] { -0.55f, 0.55f })
            c.Fill(new EllipseShape(f.P(x, y + dy * ry), f.L(rx * 0.92f), f.L(ry * 0.12f)), Rgba.Hex("#4B4F55"));
        c.Fill(body.Outline(f.L(1.5f)), PlankDark);
    }
}
