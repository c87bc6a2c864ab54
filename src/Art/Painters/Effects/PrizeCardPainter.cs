// The adding card and the lucky card. The adding card is a green card with a gold frame and
// plus signs, under a little fan of cards (painted on its own, it is animated); the lucky card is
// a golden card with clovers in its corners, under its prize wheel (six wedges with a gold rim)
// and the wheel's arrow.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters.Effects;

/// <summary>
/// Paints the adding and lucky cards and the separate pieces shown with them: the fan, the prize
/// wheel and its arrow. Each public method sets its own scale from the canvas width (200 units for
/// cards, 128 for the fan, 256 for the wheel, 48 for the arrow) and fills shapes from back to
/// front. Plus and Clover are shared helpers that expect positions and sizes already scaled to the
/// canvas.
/// </summary>
public static class PrizeCardPainter
{
    private static readonly Vector4 Green = Rgba.Hex("#2E9A52");
    private static readonly Vector4 Emerald = Rgba.Hex("#0F6B3E");

    public static void AddingCard(ArtCanvas c)
    {
        var s = c.Width / 200f;
        var body = CardStock.Paint(c, Rgba.Lighten(Green, 0.2f), Rgba.Darken(Green, 0.35f), Rgba.Darken(Green, 0.5f));
        var frame = body.Grow(-11 * s);
        c.Fill(frame.Outline(4 * s), ArtPalette.Gold);
        foreach (var (x, y) in new[] { (36f, 36f), (164f, 36f), (36f, 244f), (164f, 244f) }) Plus(c, new Vector2(x, y) * s, 10 * s, ArtPalette.GoldLight);
        // A large, faint plus in the card's upper half, at 18 percent white so that it stays in
        // the background.
        Plus(c, new Vector2(100, 96) * s, 44 * s, new Vector4(1, 1, 1, 0.18f));
    }

    public static void AddingFan(ArtCanvas c)
    {
        var s = c.Width / 128f;
        // The pivot lies 36 units below the cards' lower edge, so turning them spreads them like a
        // held hand. The turns are 16 degrees apart and even about the upright, and each card
        // overlaps the one before it.
        var pivot = new Vector2(64, 112) * s;
        foreach (var turn in new[] { -24f, -8f, 8f, 24f })
        {
            var card = new RoundedRectShape(44 * s, 18 * s, 84 * s, 76 * s, 6 * s).Rotate(turn, pivot);
            c.Fill(card.Move(new Vector2(1, 3) * s), new Vector4(0, 0, 0, 0.3f), softness: 3 * s);
            c.Fill(card, ArtPalette.CardWhite);
            c.Fill(card.Grow(-4 * s).Outline(2 * s), ArtPalette.Navy);
        }
        Plus(c, new Vector2(64, 50) * s, 16 * s, Green);
    }

    public static void LuckyCard(ArtCanvas c)
    {
        var s = c.Width / 200f;
        var body = CardStock.Paint(c, ArtPalette.GoldLight, ArtPalette.GoldDark, Rgba.Darken(ArtPalette.GoldDark, 0.4f));
        var frame = body.Grow(-11 * s);
        c.Fill(frame.Outline(4 * s), Emerald);
        c.Fill(frame.Grow(-5 * s), new RadialGradientPaint(c.Centre, 130 * s, new Vector4(1, 1, 1, 0.35f), new Vector4(1, 1, 1, 0)));
        foreach (var (x, y) in new[] { (38f, 38f), (162f, 38f), (38f, 242f), (162f, 242f) }) Clover(c, new Vector2(x, y) * s, 11 * s);
        // Four-pointed sparkles at the middle of each side; the inner radius is 0.4 of the outer,
        // so 8 units gives 3.2 and thin points.
        foreach (var (x, y, r) in new[] { (100f, 34f, 8f), (100f, 248f, 8f), (24f, 140f, 6f), (176f, 140f, 6f) })
            c.Fill(PolygonShape.Star(new Vector2(x, y) * s, r * s, r * 0.4f * s, 4), Rgba.White);
    }

    public static void Wheel(ArtCanvas c, int sectors)
    {
        var s = c.Width / 256f;
        var centre = c.Centre;
        // Zero or a negative count becomes one sector, which keeps the division and the remainders
        // below from using zero.
        sectors = Math.Max(1, sectors);
        var colours = new[] { Rgba.Hex("#D8333F"), Rgba.Hex("#FFF4DC"), Rgba.Hex("#2E9A52"), Rgba.Hex("#FFF4DC") };
        var wedge = 360f / sectors;
        var disc = new CircleShape(centre, 118 * s);
        c.Fill(disc.Move(new Vector2(0, 4) * s), new Vector4(0, 0, 0, 0.35f), softness: 6 * s);
        // Wedge k spans k to k + 1 sector widths, measured from straight up.
        c.Fill(disc, new FuncPaint(p =>
        {
            var d = p - centre;
            // Passing X first and negated Y second puts zero straight up and makes angles grow
            // clockwise. A point directly left gives -90, which becomes 270 after adding 360 and
            // taking the remainder.
            var angle = (MathF.Atan2(d.X, -d.Y) * 180f / MathF.PI + 360f) % 360f;
            // With six sectors a wedge is 60 degrees, so 270 / 60 = 4.5 gives wedge 4. The
            // remainder keeps the index in range should rounding push an angle just under 360 up
            // to the sector count.
            var k = (int)(angle / wedge) % sectors;
            var colour = colours[k % colours.Length];
            // The colours alternate with cream, so an even count ends on cream beside the red
            // first wedge. An odd count would not: with five, wedge 4 would be red again next to
            // wedge 0, so the last one turns orange. A single sector makes the whole disc orange.
            if (sectors % 2 == 1 && k == sectors - 1) colour = Rgba.Hex("#E08A1F");
            return colour;
        }));
        for (var k = 0; k < sectors; k++)
        {
            var a = k * wedge * MathF.PI / 180f;
            // Sine and negated cosine follow the same clockwise-from-top angle as the wedges, so
            // each spoke falls on the edge where wedge k begins. The spokes start 14 units out,
            // beneath the hub of radius 16 painted last.
            var dir = new Vector2(MathF.Sin(a), -MathF.Cos(a));
            c.Fill(new CapsuleShape(centre + dir * 14 * s, centre + dir * 112 * s, 1.6f * s), ArtPalette.GoldDark);
        }
        c.Fill(disc.Outline(10 * s), LinearGradientPaint.Vertical(centre.Y - 120 * s, centre.Y + 120 * s, ArtPalette.GoldLight, ArtPalette.GoldDark));
        for (var k = 0; k < 24; k++)
        {
            // The 24 rim studs sit 15 degrees apart whatever the sector count; an even number lets
            // white and gold alternate all the way round.
            var a = k * 15f * MathF.PI / 180f;
            c.Fill(new CircleShape(centre + new Vector2(MathF.Sin(a), -MathF.Cos(a)) * 118 * s, 3 * s), k % 2 == 0 ? Rgba.White : ArtPalette.GoldLight);
        }
        c.Fill(new CircleShape(centre, 16 * s), new RadialGradientPaint(centre - new Vector2(4, 5) * s, 20 * s, ArtPalette.GoldLight, ArtPalette.GoldDark));
    }

    public static void WheelArrow(ArtCanvas c)
    {
        var s = c.Width / 48f;
        var needle = new PolygonShape(new Vector2(24, 4) * s, new Vector2(36, 96) * s, new Vector2(12, 96) * s);
        // The hub's top, at y 104 - 15 = 89, overlaps the needle's base at 96, so the two join
        // into one outline. The arrow reaches y 119 on a grid 48 wide and needs a canvas about two
        // and a half times as tall as wide.
        var hub = new CircleShape(new Vector2(24, 104) * s, 15 * s);
        var shape = needle.Union(hub);
        c.Fill(shape.Move(new Vector2(1, 3) * s), new Vector4(0, 0, 0, 0.35f), softness: 3 * s);
        c.Fill(shape, LinearGradientPaint.Vertical(4 * s, 120 * s, Rgba.Hex("#FF5A5F"), Rgba.Hex("#8E1119")));
        c.Fill(shape.Outline(2 * s), Rgba.Hex("#4A070C"));
        c.Fill(new CircleShape(new Vector2(24, 104) * s, 6 * s), ArtPalette.GoldLight);
    }

    private static void Plus(ArtCanvas c, Vector2 centre, float size, Vector4 colour)
    {
        // Both values are measured from the centre: size 10 gives arms 20 long and 6.4 thick. The
        // bars are joined before filling so that a see-through colour, as on the adding card, is
        // not laid twice where they cross.
        var bar = size * 0.32f;
        var plus = new RoundedRectShape(centre.X - size, centre.Y - bar, centre.X + size, centre.Y + bar, bar * 0.5f)
            .Union(new RoundedRectShape(centre.X - bar, centre.Y - size, centre.X + bar, centre.Y + size, bar * 0.5f));
        c.Fill(plus, colour);
    }

    private static void Clover(ArtCanvas c, Vector2 centre, float r)
    {
        var leaves = new List<Shape>();
        for (var k = 0; k < 4; k++)
        {
            var a = (45f + k * 90f) * MathF.PI / 180f;
            // Leaves sit on the diagonals, 0.62 r out with radius 0.55 r, so neighbours overlap
            // but none reaches the centre. The stem starts there and its round end fills the small
            // gap.
            leaves.Add(new CircleShape(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.62f, r * 0.55f));
        }
        leaves.Add(new CapsuleShape(centre, centre + new Vector2(r * 0.5f, r * 1.3f), r * 0.12f));
        c.Fill(new UnionShape(leaves.ToArray()), Emerald);
    }
}
