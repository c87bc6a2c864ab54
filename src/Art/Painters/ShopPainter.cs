// The shop's pictures on the icons' 128-unit design grid: coin offers that grow from a little
// heap to an overflowing chest ("coins", size 1..6), the three bundles as ribboned gift boxes
// with what they hold peeking out ("bundle": starter, boosters, mega), the offers' treasure
// chests in a burst of light ("offer": welcome, comeback, boosters) and the rewarded-ad item's
// film reel with its play mark ("ad").
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters;

/// <summary>
/// Paints the shop's pictures from vector shapes placed on the 128-unit grid, which an IconFrame
/// turns into pixels. TryPaint is the way in: it centres the grid on the canvas, checks the request
/// and hands it to the painter for coin heaps, bundles, offers or the ad. Those painters build
/// their scenes from shared pieces such as Coin, Stack, Sack, Chest and Peek. A later Fill covers
/// an earlier one, so the order of the calls decides what lies in front. Nothing is kept between
/// calls; the fields are fixed names and colours.
/// </summary>
public static class ShopPainter
{
    /// <summary>
    /// The largest size TryPaint accepts. Coins has a case for each of sizes 1 to 5 and draws 6 in
    /// its default, so raising this alone would give size 7 the same chest as size 6.
    /// </summary>
    public const int CoinSizes = 6;

    /// <summary>
    /// TryPaint matches these names exactly, case included. Bundle and BundleColours draw any name
    /// they don't spell out as "mega", so a name added only here would be accepted and come out
    /// looking like that bundle.
    /// </summary>
    public static readonly IReadOnlyList<string> Bundles = ["starter", "boosters", "mega"];

    /// <summary>
    /// "boosters" is in both lists, so it is the kind that tells the two pictures apart.
    /// </summary>
    public static readonly IReadOnlyList<string> Offers = ["welcome", "comeback", "boosters"];

    private static readonly Vector4 Wood = Rgba.Hex("#A8642A");
    private static readonly Vector4 WoodDark = Rgba.Hex("#5E3212");
    private static readonly Vector4 Burlap = Rgba.Hex("#C79A5B");
    private static readonly Vector4 BurlapDark = Rgba.Hex("#7A5326");

    /// <summary>
    /// Returns false, with nothing painted, for an unknown kind, an unlisted name or a coin size
    /// outside 1 to 6. Only "coins" reads the size, and only "bundle" and "offer" read the name.
    /// </summary>
    public static bool TryPaint(ArtCanvas c, string kind, string name, int size)
    {
        // The shorter side sets the scale, and the spare length of the longer one is split evenly.
        // A 256 by 128 canvas gives s = 1 and an origin of (64, 0).
        var s = MathF.Min(c.Width, c.Height) / 128f;
        var f = new IconFrame(s, new Vector2((c.Width - 128 * s) / 2, (c.Height - 128 * s) / 2));
        switch (kind)
        {
            case "coins" when size is >= 1 and <= CoinSizes: Coins(c, f, size); return true;
            case "bundle" when Bundles.Contains(name): Bundle(c, f, name); return true;
            case "offer" when Offers.Contains(name): Offer(c, f, name); return true;
            case "ad": Ad(c, f); return true;
            default: return false;
        }
    }

    /// <summary>A coin of the given radius centred at a design-grid point.</summary>
    private static void Coin(ArtCanvas c, IconFrame f, float x, float y, float r)
    {
        // The coin icon gets a frame of its own, chosen so that a coin of radius 54 about (64, 64)
        // lands on the wanted centre and size. With r = 27 and f at scale 1, scale is 0.5 and the
        // origin lies 32 pixels left of and above the centre.
        var scale = f.L(r) / 54f;
        ColorIcons.Coin(c, new IconFrame(scale, f.P(x, y) - new Vector2(64 * scale)));
    }

    /// <summary>A stack of coins seen from the side, bottom at y.</summary>
    private static void Stack(ArtCanvas c, IconFrame f, float x, float bottom, int count, float width)
    {
        // Built from the bottom up: rims are 7 units high but 6 apart, so neighbours overlap by
        // one unit and no gap shows between them.
        for (var i = 0; i < count; i++)
        {
            var y = bottom - i * 6f;
            // The rectangle wants its four edges in pixels, so each is mapped by itself. The 0
            // passed as x is only a filler where just Y is read; the same form recurs below.
            var rim = new RoundedRectShape(f.P(x - width / 2, y - 7).X, f.P(0, y - 7).Y, f.P(x + width / 2, y).X, f.P(0, y).Y, f.L(3.5f));
            c.Fill(rim, LinearGradientPaint.Vertical(f.P(0, y - 7).Y, f.P(0, y).Y, Rgba.Hex("#F6CF5A"), Rgba.Hex("#A8731A")));
            c.Fill(rim.Outline(f.L(1)), Rgba.Hex("#7F5410"));
        }
        // The face must sit on the upper edge of the last rim. For bottom 104 and four coins that
        // rim spans 79 to 86, top is 80 and the face is centred on 79.
        var top = bottom - count * 6f;
        var face = new EllipseShape(f.P(x, top - 1), f.L(width / 2), f.L(4.5f));
        c.Fill(face, new RadialGradientPaint(f.P(x - 4, top - 3), f.L(width / 2), Rgba.Hex("#FFF0A8"), Rgba.Hex("#E2A62A")));
        c.Fill(face.Outline(f.L(1)), Rgba.Hex("#9C6A12"));
    }

    /// <summary>
    /// The centre is already in pixels while the radius is in grid units. The colour reaches zero
    /// alpha just at the circle's edge, so no rim shows.
    /// </summary>
    private static void Glow(ArtCanvas c, IconFrame f, Vector2 centre, float radius, Vector4 color)
    {
        c.Fill(new CircleShape(centre, f.L(radius)), new RadialGradientPaint(centre, f.L(radius), Rgba.WithAlpha(color, 0.75f), Rgba.WithAlpha(color, 0f)));
    }

    /// <summary>
    /// Thin triangles from the centre, each 0.18 radians wide and fading outwards. The 14 rays of
    /// an offer stand about 0.45 radians apart, which leaves gaps wider than the rays; from 35 rays
    /// on they would overlap. As in Glow, the centre is in pixels.
    /// </summary>
    private static void Rays(ArtCanvas c, IconFrame f, Vector2 centre, float radius, Vector4 color, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var angle = i * MathF.Tau / count;
            var a = centre + new Vector2(MathF.Cos(angle - 0.09f), MathF.Sin(angle - 0.09f)) * f.L(radius);
            var b = centre + new Vector2(MathF.Cos(angle + 0.09f), MathF.Sin(angle + 0.09f)) * f.L(radius);
            c.Fill(new PolygonShape(centre, a, b), new RadialGradientPaint(centre, f.L(radius), Rgba.WithAlpha(color, 0.55f), Rgba.WithAlpha(color, 0f)));
        }
    }

    /// <summary>
    /// Has to be painted before whatever stands on it. The height follows the width: an rx of 50
    /// gives a half-height of 9.
    /// </summary>
    private static void Shadow(ArtCanvas c, IconFrame f, float x, float y, float rx)
    {
        c.Fill(new EllipseShape(f.P(x, y), f.L(rx), f.L(rx * 0.18f)), new Vector4(0, 0, 0, 0.3f), softness: f.L(5));
    }

    /// <summary>
    /// Relies on TryPaint's range check, because the default case takes every size it is given. The
    /// glow grows with the offer, from radius 44 at size 1 to 64 at size 6.
    /// </summary>
    private static void Coins(ArtCanvas c, IconFrame f, int size)
    {
        Glow(c, f, f.P(64, 70), 40 + size * 4, Rgba.Hex("#FFE48A"));
        switch (size)
        {
            case 1:
                Shadow(c, f, 64, 104, 34);
                Coin(c, f, 50, 78, 22);
                Coin(c, f, 80, 82, 20);
                Coin(c, f, 64, 60, 24);
                break;
            case 2:
                Shadow(c, f, 64, 108, 44);
                Stack(c, f, 40, 104, 4, 34);
                Coin(c, f, 86, 84, 22);
                Coin(c, f, 62, 70, 24);
                Coin(c, f, 90, 58, 18);
                break;
            case 3:
                Shadow(c, f, 64, 110, 50);
                Stack(c, f, 32, 106, 5, 32);
                Stack(c, f, 96, 106, 7, 32);
                // The middle stack comes after the outer two and stands 2 units lower, so it reads
                // as nearer.
                Stack(c, f, 64, 108, 3, 34);
                Coin(c, f, 58, 62, 26);
                break;
            case 4:
                Sack(c, f, 64, false);
                Coin(c, f, 26, 100, 16);
                Coin(c, f, 102, 102, 15);
                break;
            case 5:
                Sack(c, f, 50, true);
                Stack(c, f, 100, 112, 8, 30);
                Coin(c, f, 20, 104, 14);
                break;
            default:
                Chest(c, f, Wood, WoodDark, ArtPalette.Gold, open: true);
                // These coins go on after the chest so that they spill over its front: the first
                // reaches y = 65, while the body starts at 62. The upper pair comes last and
                // covers the row beneath.
                foreach (var (x, y, r) in new[] { (40f, 50f, 15f), (62f, 44f, 17f), (86f, 50f, 15f), (52f, 34f, 13f), (74f, 32f, 13f) })
                {
                    Coin(c, f, x, y, r);
                }
                Coin(c, f, 16, 108, 12);
                Coin(c, f, 112, 110, 11);
                break;
        }
    }

    /// <summary>
    /// Everything but the shadow's height and the fixed rows hangs on x, so the sack can move aside
    /// for a stack. The coins come last and hide part of the neck's upper edge, as if they lay in
    /// the mouth.
    /// </summary>
    private static void Sack(ArtCanvas c, IconFrame f, float x, bool overflowing)
    {
        Shadow(c, f, x, 114, 40);
        var body = new EllipseShape(f.P(x, 82), f.L(38), f.L(32));
        c.Fill(body, new RadialGradientPaint(f.P(x - 12, 70), f.L(50), Rgba.Lighten(Burlap, 0.2f), BurlapDark));
        c.Fill(body.Outline(f.L(2)), Rgba.Darken(BurlapDark, 0.3f));
        var neck = new PolygonShape(f.P(x - 16, 54), f.P(x + 16, 54), f.P(x + 24, 38), f.P(x - 24, 38));
        c.Fill(neck, LinearGradientPaint.Vertical(f.P(0, 38).Y, f.P(0, 54).Y, Rgba.Lighten(Burlap, 0.1f), BurlapDark));
        // Spans 50 to 58, over the line at 54 where the neck ends, and so covers the join with the
        // body.
        var tie = new RoundedRectShape(f.P(x - 18, 50).X, f.P(0, 50).Y, f.P(x + 18, 58).X, f.P(0, 58).Y, f.L(3));
        c.Fill(tie, ArtPalette.Crimson);
        var mark = new CircleShape(f.P(x, 86), f.L(13));
        c.Fill(mark, Rgba.WithAlpha(ArtPalette.GoldLight, 0.9f));
        c.Fill(PolygonShape.Star(f.P(x, 86), f.L(10), f.L(4.2f), 5), ArtPalette.GoldDark);
        Coin(c, f, x - 6, 32, overflowing ? 15 : 12);
        if (overflowing)
        {
            Coin(c, f, x + 12, 26, 13);
            Coin(c, f, x - 20, 24, 11);
        }
    }

    /// <summary>
    /// The chest always stands at the same place on the grid; callers choose the colours and add
    /// their own coins afterwards.
    /// </summary>
    private static void Chest(ArtCanvas c, IconFrame f, Vector4 wood, Vector4 dark, Vector4 band, bool open)
    {
        Shadow(c, f, 64, 114, 52);
        var body = new RoundedRectShape(f.P(16, 62).X, f.P(0, 62).Y, f.P(112, 112).X, f.P(0, 112).Y, f.L(6));
        // The lid, the dark inside and the glow must precede the body. The inside reaches down to
        // 66 and the glow to 96, and the body, starting at 62, hides those lower parts so the
        // light seems to come from within.
        if (open)
        {
            var lid = new RoundedRectShape(f.P(18, 20).X, f.P(0, 20).Y, f.P(110, 56).X, f.P(0, 56).Y, f.L(14));
            c.Fill(lid, LinearGradientPaint.Vertical(f.P(0, 20).Y, f.P(0, 56).Y, Rgba.Darken(wood, 0.2f), dark));
            c.Fill(lid.Outline(f.L(2)), Rgba.Darken(dark, 0.4f));
            c.Fill(new RoundedRectShape(f.P(20, 50).X, f.P(0, 50).Y, f.P(108, 66).X, f.P(0, 66).Y, f.L(4)), Rgba.Darken(dark, 0.5f));
            Glow(c, f, f.P(64, 52), 44, ArtPalette.GoldLight);
        }
        c.Fill(body, LinearGradientPaint.Vertical(f.P(0, 62).Y, f.P(0, 112).Y, Rgba.Lighten(wood, 0.12f), dark));
        // Draws three plank seams, at 76, 88 and 100; the next, 112, would fall on the bottom
        // edge.
        for (var y = 76f; y < 110; y += 12)
        {
            c.Fill(new RoundedRectShape(f.P(18, y).X, f.P(0, y).Y, f.P(110, y + 1.2f).X, f.P(0, y + 1.2f).Y, 0), Rgba.WithAlpha(Rgba.Darken(dark, 0.4f), 0.6f));
        }
        foreach (var x in new[] { 26f, 96f })
        {
            var strap = new RoundedRectShape(f.P(x, 62).X, f.P(0, 62).Y, f.P(x + 8, 112).X, f.P(0, 112).Y, f.L(1.5f));
            c.Fill(strap, LinearGradientPaint.Vertical(f.P(0, 62).Y, f.P(0, 112).Y, Rgba.Lighten(band, 0.25f), Rgba.Darken(band, 0.3f)));
        }
        var plate = new RoundedRectShape(f.P(54, 66).X, f.P(0, 66).Y, f.P(74, 88).X, f.P(0, 88).Y, f.L(3));
        c.Fill(plate, LinearGradientPaint.Vertical(f.P(0, 66).Y, f.P(0, 88).Y, Rgba.Lighten(band, 0.3f), Rgba.Darken(band, 0.25f)));
        c.Fill(new CircleShape(f.P(64, 75), f.L(3.2f)), Rgba.Darken(dark, 0.5f));
        // Outlined last, so that the ends of the straps don't cut through the edge.
        c.Fill(body.Outline(f.L(2)), Rgba.Darken(dark, 0.4f));
    }

    private static (Vector4 Box, Vector4 Ribbon) BundleColours(string name) => name switch
    {
        "starter" => (Rgba.Hex("#2F8FD8"), Rgba.Hex("#FFD34D")),
        "boosters" => (Rgba.Hex("#8E4CC2"), Rgba.Hex("#49D17A")),
        _ => (Rgba.Hex("#D8343F"), Rgba.Hex("#FFE48A")),
    };

    /// <summary>
    /// Paints from back to front: glow, shadow, contents, box, lid, ribbon. The contents need no
    /// clipping, since the lid and body painted over them hide their lower parts.
    /// </summary>
    private static void Bundle(ArtCanvas c, IconFrame f, string name)
    {
        var (box, ribbon) = BundleColours(name);
        Glow(c, f, f.P(64, 60), 62, Rgba.Lighten(box, 0.5f));
        Shadow(c, f, 64, 116, 50);
        // What the bundle holds, peeking out behind the lid.
        switch (name)
        {
            case "starter":
                Coin(c, f, 40, 40, 16);
                Peek(c, f, 78, 30, ArtPalette.CardWhite, Rgba.Hex("#E53950"));
                break;
            case "boosters":
                Peek(c, f, 42, 32, ArtPalette.CardWhite, Rgba.Hex("#8E4CC2"));
                Peek(c, f, 82, 30, Rgba.Hex("#FFF3B0"), Rgba.Hex("#3DBA4E"));
                break;
            default:
                Coin(c, f, 36, 40, 16);
                Coin(c, f, 90, 38, 16);
                Peek(c, f, 64, 26, ArtPalette.CardWhite, Rgba.Hex("#2FA84F"));
                break;
        }
        var body = new RoundedRectShape(f.P(20, 60).X, f.P(0, 60).Y, f.P(108, 114).X, f.P(0, 114).Y, f.L(6));
        c.Fill(body, LinearGradientPaint.Vertical(f.P(0, 60).Y, f.P(0, 114).Y, Rgba.Lighten(box, 0.1f), Rgba.Darken(box, 0.35f)));
        var lid = new RoundedRectShape(f.P(14, 46).X, f.P(0, 46).Y, f.P(114, 64).X, f.P(0, 64).Y, f.L(5));
        // The lid's shadow falls on the body, so it goes between the two.
        c.Fill(lid.Move(new Vector2(0, f.L(3))), new Vector4(0, 0, 0, 0.25f), softness: f.L(3));
        c.Fill(lid, LinearGradientPaint.Vertical(f.P(0, 46).Y, f.P(0, 64).Y, Rgba.Lighten(box, 0.3f), Rgba.Darken(box, 0.1f)));
        // One strip from the lid's top at 46 to the body's foot at 114, painted after both so that
        // it runs unbroken across them.
        var band = new RoundedRectShape(f.P(57, 46).X, f.P(0, 46).Y, f.P(71, 114).X, f.P(0, 114).Y, f.L(2));
        c.Fill(band, LinearGradientPaint.Vertical(f.P(0, 46).Y, f.P(0, 114).Y, Rgba.Lighten(ribbon, 0.2f), Rgba.Darken(ribbon, 0.25f)));
        // The sign mirrors both the offset and the tilt, giving loops centred at x = 49 and 79.
        // Their inner ends meet near 64, where the knot painted next covers them.
        foreach (var side in new[] { -1f, 1f })
        {
            var loop = new EllipseShape(f.P(64 + side * 15, 40), f.L(15), f.L(9)).Rotate(side * 20, f.P(64 + side * 15, 40));
            c.Fill(loop, Rgba.Darken(ribbon, 0.1f));
            c.Fill(loop.Outline(f.L(1.5f)), Rgba.Darken(ribbon, 0.45f));
        }
        c.Fill(new CircleShape(f.P(64, 42), f.L(7)), ribbon);
        c.Fill(body.Outline(f.L(2)), Rgba.Darken(box, 0.55f));
        c.Fill(lid.Outline(f.L(2)), Rgba.Darken(box, 0.55f));
        c.Fill(new EllipseShape(f.P(36, 74), f.L(10), f.L(4)).Rotate(-20, f.P(36, 74)), new Vector4(1, 1, 1, 0.35f), softness: f.L(3));
    }

    /// <summary>A card's top with a star, tilted, rising out of a box.</summary>
    private static void Peek(ArtCanvas c, IconFrame f, float x, float y, Vector4 card, Vector4 mark)
    {
        // The card turns about the middle of its lower edge by 0.4 degrees for each unit it stands
        // off centre: 5.6 degrees at x = 78, none at 64. The star is not turned, only shifted
        // sideways a little in the same proportion.
        var shape = new RoundedRectShape(f.P(x - 14, y - 16).X, f.P(0, y - 16).Y, f.P(x + 14, y + 30).X, f.P(0, y + 30).Y, f.L(4))
            .Rotate((x - 64) * 0.4f, f.P(x, y + 30));
        c.Fill(shape, card);
        c.Fill(shape.Outline(f.L(1.5f)), ArtPalette.CardBorder);
        c.Fill(PolygonShape.Star(f.P(x + (x - 64) * 0.08f, y), f.L(9), f.L(3.8f), 5), mark);
    }

    /// <summary>
    /// The last colour set serves "boosters", the one listed name not spelled out. Rays and glow
    /// come first so the chest stands in front of them.
    /// </summary>
    private static void Offer(ArtCanvas c, IconFrame f, string name)
    {
        var (wood, dark, band, light) = name switch
        {
            "welcome" => (Rgba.Hex("#2F8FD8"), Rgba.Hex("#163E72"), ArtPalette.Gold, Rgba.Hex("#FFE48A")),
            "comeback" => (Rgba.Hex("#2FA84F"), Rgba.Hex("#0F4A22"), ArtPalette.Gold, Rgba.Hex("#C8FFB0")),
            _ => (Rgba.Hex("#8E4CC2"), Rgba.Hex("#3A1C5C"), Rgba.Hex("#E8E8F0"), Rgba.Hex("#F2C8FF")),
        };
        Rays(c, f, f.P(64, 58), 64, light, 14);
        Glow(c, f, f.P(64, 58), 56, light);
        Chest(c, f, wood, dark, band, open: true);
        Coin(c, f, 44, 48, 14);
        Coin(c, f, 84, 48, 14);
        // The card spans 14 to 60 and the chest's body starts at 62, so it can be painted after
        // the chest without covering the front.
        if (name == "boosters") Peek(c, f, 64, 30, ArtPalette.CardWhite, Rgba.Hex("#8E4CC2"));
        else Coin(c, f, 64, 38, 17);
        foreach (var (x, y, r) in new[] { (14f, 22f, 7f), (114f, 18f, 8f), (110f, 64f, 5f), (18f, 70f, 5f) })
        {
            c.Fill(PolygonShape.Star(f.P(x, y), f.L(r), f.L(r * 0.35f), 4), ArtPalette.GoldLight);
        }
    }

    private static void Ad(ArtCanvas c, IconFrame f)
    {
        var reel = new CircleShape(f.P(64, 64), f.L(52));
        c.Fill(reel.Move(new Vector2(0, f.L(4))), new Vector4(0, 0, 0, 0.3f), softness: f.L(6));
        c.Fill(reel, LinearGradientPaint.Vertical(f.P(0, 12).Y, f.P(0, 116).Y, Rgba.Hex("#3C4A66"), Rgba.Hex("#151C2C")));
        // Six holes, 60 degrees apart; taking off a quarter turn puts the first at the top, at
        // (64, 30).
        for (var i = 0; i < 6; i++)
        {
            var angle = i * MathF.Tau / 6 - MathF.PI / 2;
            c.Fill(new CircleShape(f.P(64, 64) + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * f.L(34), f.L(9)), Rgba.Hex("#0B1020"));
        }
        var play = new PolygonShape(f.P(52, 42), f.P(88, 64), f.P(52, 86));
        c.Fill(new CircleShape(f.P(66, 64), f.L(24)), Rgba.Hex("#2FA84F"));
        c.Fill(play, Rgba.White);
        c.Fill(reel.Outline(f.L(2.5f)), Rgba.Hex("#9AA7C0"));
    }
}
