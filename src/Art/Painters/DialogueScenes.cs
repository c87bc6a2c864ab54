// The two dialogue backgrounds, drawn on a 540 by 960 portrait grid scaled to the canvas: the
// harbour the morning after the storm (bright sky, the town on its green hill, boats at anchor, a
// pier with a broken plank and debris on the water), and the old striped lighthouse on its rocks
// at dusk with its lamp lit and its beam over the sea.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters;

/// <summary>
/// Paints two full-canvas scenes from back to front: sky and sea, distant land, then nearer
/// objects, with later fills covering earlier ones. Harbour and Lighthouse each build an IconFrame
/// from the canvas size, and its P and L turn grid points and lengths into canvas units. The sky
/// and sea are computed point by point in a FuncPaint and reach the whole canvas. Harbour passes
/// its frame to the small helpers, which place a cloud, house, boat, crate or gull relative to a
/// given position. The order of the fills matters, because many shapes rely on a later one to hide
/// their edges.
/// </summary>
public static class DialogueScenes
{
    public static void Harbour(ArtCanvas c)
    {
        // The smaller ratio wins, so the grid fits both ways: 1080 by 1920 gives 2, while 1080 by
        // 1600 gives 1.67. The zero origin ties the drawing to the top-left corner.
        var f = new IconFrame(MathF.Min(c.Width / 540f, c.Height / 960f), Vector2.Zero);
        var horizon = f.L(520);
        var skyTop = Rgba.Hex("#5DB7E8");
        var skyLow = Rgba.Hex("#FCE8C6");
        var seaTop = Rgba.Hex("#4AAECF");
        var seaLow = Rgba.Hex("#1B5A80");
        c.FillAll(new FuncPaint(p =>
        {
            // The power keeps the blue further down: halfway to the horizon the mix is only about
            // a third of the way to the pale tone.
            if (p.Y < horizon) return Rgba.Mix(skyTop, skyLow, MathF.Pow(p.Y / horizon, 1.6f));
            // Runs from 0 at the horizon to 1 at the bottom edge. The divisor is positive, since
            // the frame's scale puts the horizon at no more than 520/960 of the height.
            var t = (p.Y - horizon) / (c.Height - horizon);
            var sea = Rgba.Mix(seaTop, seaLow, MathF.Pow(t, 0.8f));
            // The divisor grows from 5 to 19 grid units towards the bottom, which makes the wave
            // bands wider near the viewer. The noise shifts the phase from place to place, so
            // crests are not straight lines.
            var wave = MathF.Sin(p.Y / f.L(5f + 14f * t) + Noise.Value(new Vector2(p.X / f.L(90), p.Y / f.L(30)), 5) * 3f);
            // Just the tops of the sine are lightened, by 0.20 at the horizon and fading to 0.04
            // at the bottom.
            var light = wave > 0.86f ? 0.16f * (1 - t) + 0.04f : 0f;
            return new Vector4(Vector3.Lerp(new Vector3(sea.X, sea.Y, sea.Z), Vector3.One, light), 1);
        }));
        // sun and clouds
        c.Fill(new CircleShape(f.P(410, 250), f.L(130)), new RadialGradientPaint(f.P(410, 250), f.L(130), new Vector4(1, 0.97f, 0.8f, 0.55f), new Vector4(1, 0.95f, 0.8f, 0)));
        c.Fill(new CircleShape(f.P(410, 250), f.L(44)), Rgba.Hex("#FFF6CF"), softness: f.L(3));
        Cloud(c, f, new Vector2(120, 150), 1.1f);
        Cloud(c, f, new Vector2(330, 95), 0.8f);
        Cloud(c, f, new Vector2(470, 360), 0.65f);
        // hills and the town
        c.Fill(new PolygonShape(f.P(0, 528), f.P(0, 446), f.P(110, 420), f.P(230, 452), f.P(330, 430), f.P(450, 466), f.P(540, 444), f.P(540, 528)),
            LinearGradientPaint.Vertical(f.L(420), f.L(528), Rgba.Hex("#7FB29A"), Rgba.Hex("#4E8472")));
        // The nearer hill covers part of the far one and carries the houses. Both reach below the
        // horizon at 520, so no sky shows under them, and the quay wall then hides this hill's
        // foot.
        c.Fill(new PolygonShape(f.P(0, 536), f.P(0, 410), f.P(70, 388), f.P(170, 420), f.P(250, 470), f.P(280, 536)),
            LinearGradientPaint.Vertical(f.L(388), f.L(536), Rgba.Hex("#5E9E5A"), Rgba.Hex("#3A6E3E")));
        var houses = new (float X, float Y, float W, float H, string Wall, string Roof)[]
        {
            (20, 420, 46, 44, "#F4E3C1", "#B8432F"), (74, 404, 40, 52, "#E9C46A", "#7A3E2A"), (122, 424, 50, 40, "#9CC5E8", "#C0563A"),
            (178, 446, 42, 38, "#F7F1E3", "#3F5D8C"), (36, 468, 54, 44, "#E08E6D", "#6B3A2A"), (104, 472, 44, 40, "#F4E3C1", "#2F6E6A"),
        };
        // Array order is drawing order: the last two houses stand lower on the hill, and their
        // roofs overlap the row above.
        foreach (var (x, y, w, h, wall, roof) in houses) House(c, f, x, y, w, h, Rgba.Hex(wall), Rgba.Hex(roof));
        // the quay wall at the water
        c.Fill(new RoundedRectShape(f.P(0, 524).X, f.P(0, 524).Y, f.P(290, 0).X, f.P(0, 548).Y, f.L(3)), Rgba.Hex("#8C8174"));
        c.Fill(new RoundedRectShape(f.P(0, 524).X, f.P(0, 524).Y, f.P(290, 0).X, f.P(0, 530).Y, f.L(2)), Rgba.Hex("#B5AA9B"));
        // boats at anchor
        Boat(c, f, new Vector2(390, 590), 1f, Rgba.Hex("#C8373C"));
        // Size stands for distance: the boats placed higher, nearer the horizon, are drawn
        // smaller.
        Sailboat(c, f, new Vector2(205, 565), 0.7f);
        Boat(c, f, new Vector2(490, 548), 0.5f, Rgba.Hex("#2F6E9C"));
        // the pier, with a plank missing
        var deckTop = f.L(690);
        // The upper edge falls from 700 to 648 over 330 units, a slope of about 0.158. The posts
        // and plank lines below repeat that number, so change them with these corners.
        var deck = new PolygonShape(f.P(0, 700), f.P(330, 648), f.P(338, 664), f.P(0, 748));
        foreach (var x in new[] { 40f, 120f, 200f, 290f })
        {
            // The post starts on the deck's upper edge and gets shorter further out: at x 40 it is
            // about 115 long, at x 290 about 85. Posts are drawn first, so the deck covers their
            // tops.
            var top = 700 - x * 0.158f;
            c.Fill(new RoundedRectShape(f.P(x - 8, top).X, f.P(0, top).Y, f.P(x + 8, 0).X, f.P(0, top + 120 - x * 0.12f).Y, f.L(4)),
                LinearGradientPaint.Vertical(f.L(top), f.L(top + 120), Rgba.Hex("#6B4524"), Rgba.Hex("#2E1D10")));
            c.Fill(new EllipseShape(f.P(x, top + 122 - x * 0.12f), f.L(16), f.L(4)), new Vector4(1, 1, 1, 0.35f), softness: f.L(2));
        }
        c.Fill(deck.Move(new Vector2(0, f.L(8))), new Vector4(0, 0, 0, 0.3f), softness: f.L(6));
        c.Fill(deck, LinearGradientPaint.Vertical(deckTop - f.L(40), deckTop + f.L(60), Rgba.Hex("#B07A45"), Rgba.Hex("#7A5030")));
        for (var i = 1; i < 9; i++)
        {
            var x = i * 37f;
            // A plank seam from the upper to the lower edge of the deck: at x 148 it runs from
            // about y 677 to 710.
            c.Fill(new CapsuleShape(f.P(x, 700 - x * 0.158f), f.P(x + 4, 748 - x * 0.255f), f.L(1.1f)), Rgba.Hex("#5A3A20"));
        }
        // The missing plank is a patch in a sea colour painted over the deck and its seams, not a
        // real hole, so it must come after both.
        c.Fill(new PolygonShape(f.P(222, 665), f.P(254, 660), f.P(262, 684), f.P(228, 690)), Rgba.Hex("#2F6B8C"));
        c.Fill(new RoundedRectShape(f.P(236, 694).X, f.P(0, 694).Y, f.P(290, 0).X, f.P(0, 704).Y, f.L(3)).Rotate(18, f.P(262, 699)), Rgba.Hex("#9A6A3C"));
        // debris on the water and gulls
        Crate(c, f, new Vector2(430, 760), 26, 14);
        Crate(c, f, new Vector2(330, 840), 20, -22);
        // The lighter ellipse that follows is smaller and 4 units higher, which leaves the darker
        // one showing as a rim.
        c.Fill(new EllipseShape(f.P(150, 815), f.L(22), f.L(12)), Rgba.Hex("#8A5A2E"));
        c.Fill(new EllipseShape(f.P(150, 811), f.L(18), f.L(7)), Rgba.Hex("#B07A45"));
        foreach (var (x, y, s) in new[] { (250f, 230f, 1f), (292f, 262f, 0.7f), (150f, 300f, 0.8f) }) Gull(c, f, new Vector2(x, y), s);
    }

    public static void Lighthouse(ArtCanvas c)
    {
        var f = new IconFrame(MathF.Min(c.Width / 540f, c.Height / 960f), Vector2.Zero);
        var horizon = f.L(560);
        var top = Rgba.Hex("#1C2656");
        var middle = Rgba.Hex("#6D4A8E");
        var low = Rgba.Hex("#F6A15E");
        var seaTop = Rgba.Hex("#3D4A86");
        var seaLow = Rgba.Hex("#121936");
        // The same x as the moon drawn below; the glitter on the water is centred on it, so move
        // them together.
        var moonX = f.L(120);
        c.FillAll(new FuncPaint(p =>
        {
            if (p.Y < horizon)
            {
                var t = p.Y / horizon;
                // Two blends that meet in the middle colour at 0.6, so there is no seam: 0.3 is
                // halfway through the first and 0.8 halfway through the second.
                var sky = t < 0.6f ? Rgba.Mix(top, middle, t / 0.6f) : Rgba.Mix(middle, low, (t - 0.6f) / 0.4f);
                // One hash for each cell of 3 by 3 grid units, so points in the same cell light up
                // together. Brightness drops from 0.8 at the top to 0 at 0.55 of the way down,
                // keeping stars out of the glow above the horizon.
                var star = Noise.Hash((int)(p.X / f.L(3)), (int)(p.Y / f.L(3)), 9) > 0.996f && t < 0.55f ? 0.8f * (1 - t / 0.55f) : 0f;
                return new Vector4(Vector3.Lerp(new Vector3(sky.X, sky.Y, sky.Z), Vector3.One, star), 1);
            }
            var s = (p.Y - horizon) / (c.Height - horizon);
            var sea = Rgba.Mix(seaTop, seaLow, MathF.Pow(s, 0.7f));
            var wave = MathF.Sin(p.Y / f.L(6f + 18f * s) + Noise.Value(p / f.L(50), 7) * 6f);
            // The moon's path widens from 40 units either side at the horizon to 100 at the bottom
            // while it dims. Outside it, the highest crests get a faint 0.08.
            var glint = MathF.Abs(p.X - moonX) < f.L(40 + 60 * s) && wave > 0.7f ? 0.5f * (1 - s) : (wave > 0.9f ? 0.08f : 0f);
            return new Vector4(Vector3.Lerp(new Vector3(sea.X, sea.Y, sea.Z), new Vector3(1, 0.93f, 0.75f), glint), 1);
        }));
        // the moon
        c.Fill(new CircleShape(f.P(120, 170), f.L(110)), new RadialGradientPaint(f.P(120, 170), f.L(110), new Vector4(1, 0.95f, 0.8f, 0.35f), new Vector4(1, 0.95f, 0.8f, 0)));
        // A second disc, shifted up and to the right, is cut away, leaving a crescent about 26
        // units thick at its widest, on the lower left.
        c.Fill(new CircleShape(f.P(120, 170), f.L(36)).Minus(new CircleShape(f.P(138, 160), f.L(31))), Rgba.Hex("#FFF2C8"), softness: f.L(2));
        // far headland
        c.Fill(new PolygonShape(f.P(0, 566), f.P(0, 530), f.P(60, 512), f.P(150, 540), f.P(190, 566)), Rgba.Hex("#2E2C52"));
        // the beam over the sea, behind the tower
        var lamp = f.P(420, 214);
        // A wedge from the lamp to the left edge, fading out towards (0, 220), the midpoint of its
        // far side. The glow and the lamp room use the same lamp point.
        c.Fill(new PolygonShape(lamp, f.P(0, 110), f.P(0, 330)), new LinearGradientPaint(lamp, f.P(0, 220), new Vector4(1, 0.95f, 0.65f, 0.55f), new Vector4(1, 0.95f, 0.65f, 0)), softness: f.L(8));
        c.Fill(new CircleShape(lamp, f.L(120)), new RadialGradientPaint(lamp, f.L(120), new Vector4(1, 0.9f, 0.55f, 0.7f), new Vector4(1, 0.85f, 0.5f, 0)));
        // rocks
        var cliff = new PolygonShape(f.P(240, 960), f.P(262, 720), f.P(312, 650), f.P(372, 606), f.P(470, 592), f.P(540, 612), f.P(540, 960));
        c.Fill(cliff, LinearGradientPaint.Vertical(f.L(590), f.L(960), Rgba.Hex("#4A4560"), Rgba.Hex("#1A1826")));
        foreach (var (x, y, rx, ry) in new[] { (300f, 700f, 40f, 26f), (350f, 650f, 30f, 18f), (500f, 640f, 46f, 24f), (280f, 800f, 36f, 40f) })
            c.Fill(new EllipseShape(f.P(x, y), f.L(rx), f.L(ry)), Rgba.Hex("#5A5470"));
        foreach (var (x, y, r) in new[] { (258f, 760f, 30f), (245f, 860f, 36f), (300f, 905f, 28f) })
            c.Fill(new EllipseShape(f.P(x, y), f.L(r), f.L(r * 0.35f)), new Vector4(1, 1, 1, 0.55f), softness: f.L(6));
        // the tower: red and white bands, gallery, lamp room and roof
        var tower = new PolygonShape(f.P(376, 604), f.P(394, 262), f.P(446, 262), f.P(464, 604));
        c.Fill(tower.Move(new Vector2(f.L(6), f.L(4))), new Vector4(0, 0, 0, 0.3f), softness: f.L(6));
        c.Fill(tower, LinearGradientPaint.Horizontal(f.L(376), f.L(464), Rgba.Hex("#FFFFFF"), Rgba.Hex("#B9B4C8")));
        for (var band = 0; band < 4; band++)
        {
            var y0 = 300 + band * 80;
            // Bands start at 300, 380, 460 and 540 and are 40 high, so equal white stretches
            // remain between them. Cutting a full-width rectangle with the tower makes the ends
            // follow its taper, and the gradient has the same span as the white one so the shading
            // lines up.
            c.Fill(tower.Intersect(new RoundedRectShape(0, f.L(y0), c.Width, f.L(y0 + 40), 0)),
                LinearGradientPaint.Horizontal(f.L(376), f.L(464), Rgba.Hex("#E5484D"), Rgba.Hex("#8E1F2A")));
        }
        // The door overlaps the lowest red band, 540 to 580, so it is drawn after the bands.
        c.Fill(new RoundedRectShape(f.P(406, 548).X, f.P(0, 548).Y, f.P(434, 0).X, f.P(0, 604).Y, f.L(12)), Rgba.Hex("#3A2A22"));
        // The windows start at 340 and 420, where white stretches begin, so they fall clear of the
        // red.
        foreach (var y in new[] { 340f, 420f }) c.Fill(new RoundedRectShape(f.P(414, y).X, f.P(0, y).Y, f.P(426, 0).X, f.P(0, y + 22).Y, f.L(5)), Rgba.Hex("#FFD98A"));
        // The gallery floor covers the tower's top edge at 262.
        c.Fill(new RoundedRectShape(f.P(370, 250).X, f.P(0, 250).Y, f.P(470, 0).X, f.P(0, 266).Y, f.L(3)), Rgba.Hex("#2B2838"));
        for (var i = 0; i <= 8; i++) c.Fill(new CapsuleShape(f.P(376 + i * 11, 232), f.P(376 + i * 11, 250), f.L(1.2f)), Rgba.Hex("#2B2838"));
        c.Fill(new CapsuleShape(f.P(374, 232), f.P(466, 232), f.L(1.6f)), Rgba.Hex("#2B2838"));
        // Drawn after the railing, so the lit room hides the posts in the middle and leaves those
        // at the sides.
        c.Fill(new RoundedRectShape(f.P(396, 192).X, f.P(0, 192).Y, f.P(444, 0).X, f.P(0, 250).Y, f.L(4)), new RadialGradientPaint(lamp, f.L(34), Rgba.Hex("#FFFBE0"), Rgba.Hex("#FFC24A")));
        foreach (var x in new[] { 412f, 428f }) c.Fill(new CapsuleShape(f.P(x, 194), f.P(x, 248), f.L(1.4f)), Rgba.Hex("#2B2838"));
        c.Fill(new PolygonShape(f.P(388, 194), f.P(420, 150), f.P(452, 194)), LinearGradientPaint.Horizontal(f.L(388), f.L(452), Rgba.Hex("#E5484D"), Rgba.Hex("#8E1F2A")));
        c.Fill(new CircleShape(f.P(420, 146), f.L(6)), Rgba.Hex("#2B2838"));
        // waves breaking at the foot of the rocks
        foreach (var (x, y, w) in new[] { (230f, 720f, 40f), (214f, 820f, 52f), (236f, 930f, 60f) })
            c.Fill(new EllipseShape(f.P(x, y), f.L(w), f.L(7)), new Vector4(0.85f, 0.9f, 1f, 0.6f), softness: f.L(4));
    }

    private static void Cloud(ArtCanvas c, IconFrame f, Vector2 at, float size)
    {
        Vector2 P(float x, float y) => f.P(at.X + x * size, at.Y + y * size);
        // Joined into one shape because the fills are partly transparent; separate puffs would
        // show darker or denser patches where they overlap.
        var cloud = new UnionShape([
            new CircleShape(P(-50, 6), f.L(30 * size)), new CircleShape(P(-12, -14), f.L(40 * size)),
            new CircleShape(P(34, -2), f.L(32 * size)), new EllipseShape(P(-6, 18), f.L(84 * size), f.L(18 * size)),
        ]);
        c.Fill(cloud.Move(new Vector2(0, f.L(6 * size))), new Vector4(0.55f, 0.7f, 0.85f, 0.35f), softness: f.L(8));
        // The gradient ends match the cloud's extent: the tallest circle tops out at -14 - 40 =
        // -54 and the flat ellipse ends at 18 + 18 = 36.
        c.Fill(cloud, LinearGradientPaint.Vertical(P(0, -54).Y, P(0, 36).Y, new Vector4(1, 1, 1, 0.97f), new Vector4(0.9f, 0.94f, 0.98f, 0.95f)), softness: f.L(2));
    }

    /// <summary>
    /// x and y give the wall's top-left corner in grid units, and the roof rises above it: a wall
    /// at y 420 with height 44 has its ridge near 400.
    /// </summary>
    private static void House(ArtCanvas c, IconFrame f, float x, float y, float w, float h, Vector4 wall, Vector4 roof)
    {
        c.Fill(new RoundedRectShape(f.P(x, y).X, f.P(0, y).Y, f.P(x + w, 0).X, f.P(0, y + h).Y, f.L(1.5f)),
            LinearGradientPaint.Horizontal(f.L(x), f.L(x + w), wall, Rgba.Darken(wall, 0.15f)));
        c.Fill(new PolygonShape(f.P(x - 4, y + 2), f.P(x + w / 2, y - h * 0.45f), f.P(x + w + 4, y + 2)), roof);
        // The left edges of the two windows; at 0.16 of the width each, they stand evenly either
        // side of the door, which fills 0.42 to 0.58.
        foreach (var wx in new[] { x + w * 0.22f, x + w * 0.62f })
            c.Fill(new RoundedRectShape(f.P(wx, y + h * 0.25f).X, f.P(0, y + h * 0.25f).Y, f.P(wx + w * 0.16f, 0).X, f.P(0, y + h * 0.5f).Y, f.L(1)), Rgba.Hex("#3B4A66"));
        c.Fill(new RoundedRectShape(f.P(x + w * 0.42f, y + h * 0.6f).X, f.P(0, y + h * 0.6f).Y, f.P(x + w * 0.58f, 0).X, f.P(0, y + h).Y, f.L(1)), Rgba.Darken(roof, 0.2f));
    }

    private static void Boat(ArtCanvas c, IconFrame f, Vector2 at, float size, Vector4 hull)
    {
        // Offsets are scaled by the boat's size first and by the frame second, so the boat shrinks
        // towards its own position.
        Vector2 P(float x, float y) => f.P(at.X + x * size, at.Y + y * size);
        c.Fill(new EllipseShape(P(0, 26), f.L(90 * size), f.L(8 * size)), new Vector4(0, 0.1f, 0.2f, 0.35f), softness: f.L(5));
        c.Fill(new CapsuleShape(P(6, -110), P(6, -10), f.L(2.5f * size)), Rgba.Hex("#5A3A20"));
        c.Fill(new PolygonShape(P(8, -104), P(40, -96), P(8, -88)), Rgba.Hex("#F2C14E"));
        c.Fill(new RoundedRectShape(P(-34, -46).X, P(0, -46).Y, P(22, 0).X, P(0, -4).Y, f.L(4 * size)), Rgba.Hex("#F4F1E8"));
        foreach (var x in new[] { -24f, -4f }) c.Fill(new RoundedRectShape(P(x, -38).X, P(0, -38).Y, P(x + 12, 0).X, P(0, -24).Y, f.L(2 * size)), Rgba.Hex("#6FA8C8"));
        // The hull is filled after the mast and cabin so that it hides their lower ends.
        var body = new PolygonShape(P(-84, -8), P(84, -14), P(62, 24), P(-62, 24));
        c.Fill(body, LinearGradientPaint.Vertical(P(0, -14).Y, P(0, 24).Y, Rgba.Lighten(hull, 0.1f), Rgba.Darken(hull, 0.3f)));
        // The stripe is a band across the canvas cut to the hull, so it ends exactly at the
        // sloping sides.
        c.Fill(body.Intersect(new RoundedRectShape(0, P(0, -2).Y, c.Width, P(0, 4).Y, 0)), Rgba.Hex("#F4F1E8"));
        c.Fill(body.Outline(f.L(1.5f)), Rgba.Darken(hull, 0.55f));
    }

    private static void Sailboat(ArtCanvas c, IconFrame f, Vector2 at, float size)
    {
        Vector2 P(float x, float y) => f.P(at.X + x * size, at.Y + y * size);
        c.Fill(new CapsuleShape(P(0, -150), P(0, -6), f.L(2.5f * size)), Rgba.Hex("#5A3A20"));
        // The sails stay 4 units clear of the mast on both sides, so it remains visible between
        // them.
        c.Fill(new PolygonShape(P(4, -146), P(74, -18), P(4, -18)), LinearGradientPaint.Horizontal(P(0, 0).X, P(74, 0).X, Rgba.Hex("#FFFDF5"), Rgba.Hex("#E3DCCB")));
        c.Fill(new PolygonShape(P(-4, -124), P(-4, -22), P(-56, -22)), Rgba.Hex("#E8D9B5"));
        var body = new PolygonShape(P(-70, -10), P(76, -10), P(52, 16), P(-50, 16));
        c.Fill(body, LinearGradientPaint.Vertical(P(0, -10).Y, P(0, 16).Y, Rgba.Hex("#F2E8D0"), Rgba.Hex("#9C8E70")));
        c.Fill(body.Outline(f.L(1.2f)), Rgba.Hex("#5A4A30"));
    }

    private static void Crate(ArtCanvas c, IconFrame f, Vector2 at, float side, float tilt)
    {
        // side is half the crate's width: 26 gives a box 52 across. The box and its diagonal board
        // turn about the same centre, so the board keeps to the diagonal, while the foam stays
        // level.
        var box = new RoundedRectShape(f.P(at.X - side, at.Y - side).X, f.P(0, at.Y - side).Y, f.P(at.X + side, 0).X, f.P(0, at.Y + side).Y, f.L(3)).Rotate(tilt, f.P(at.X, at.Y));
        c.Fill(new EllipseShape(f.P(at.X, at.Y + side * 0.8f), f.L(side * 1.6f), f.L(5)), new Vector4(1, 1, 1, 0.3f), softness: f.L(3));
        c.Fill(box, Rgba.Hex("#A8743E"));
        c.Fill(box.Grow(-f.L(1)).Outline(f.L(3)), Rgba.Hex("#6B4524"));
        c.Fill(new CapsuleShape(f.P(at.X - side * 0.8f, at.Y - side * 0.8f), f.P(at.X + side * 0.8f, at.Y + side * 0.8f), f.L(2.2f)).Rotate(tilt, f.P(at.X, at.Y)), Rgba.Hex("#6B4524"));
    }

    private static void Gull(ArtCanvas c, IconFrame f, Vector2 at, float size)
    {
        var ink = Rgba.Hex("#3A4250");
        // The wings are mirrored arcs: 205 to 320 degrees becomes 220 to 335 on the other side. At
        // size 1 their inner ends stop about 1.8 units either side of the centre.
        c.Fill(new ArcShape(f.P(at.X - 11 * size, at.Y + 6 * size), f.L(12 * size), 205, 320, f.L(2.2f * size)), ink);
        c.Fill(new ArcShape(f.P(at.X + 11 * size, at.Y + 6 * size), f.L(12 * size), 220, 335, f.L(2.2f * size)), ink);
    }
}
