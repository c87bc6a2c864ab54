// The pictures of the daily gifts, the coin safe and the rate-us prompt: the safe closed, open
// with its coins, and its warm glow; a gift day's tile (the seventh a festive red), its dimmer and
// check badge; a wrapped present and the big one for the cycle's last day; the progress bar's
// groove and its gold fill; a level ticket; a gold rating star and its empty socket.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters.Retention;

public static class RetentionPainter
{
    /// <summary>The names the painter knows.</summary>
    public static readonly IReadOnlyList<string> Names =
    [
        "safe-closed", "safe-open", "safe-glow", "gift-day", "gift-day-last", "gift-day-dim", "check", "present", "present-big",
        "bar-back", "bar-fill", "ticket", "star", "star-empty",
    ];

    public static bool TryPaint(ArtCanvas c, string name)
    {
        var s = MathF.Min(c.Width, c.Height) / 128f;
        var at = new IconFrame(s, new Vector2((c.Width - 128 * s) / 2, (c.Height - 128 * s) / 2));
        switch (name)
        {
            case "safe-closed": SafePictures.Closed(c, at); break;
            case "safe-open": SafePictures.Open(c, at); break;
            case "safe-glow": SafePictures.Glow(c); break;
            case "gift-day": Tile(c, Rgba.Hex("#2B64B8"), Rgba.Hex("#17407F")); break;
            case "gift-day-last": Tile(c, Rgba.Hex("#D2374A"), Rgba.Hex("#8E1B2C")); break;
            case "gift-day-dim": Dimmer(c); break;
            case "check": Check(c, at); break;
            case "present": GiftPictures.Present(c, at, Rgba.Hex("#3C9E5A"), Rgba.Hex("#E9B949")); break;
            case "present-big": GiftPictures.Present(c, at, Rgba.Hex("#C8243A"), Rgba.Hex("#FFE48A")); break;
            case "bar-back": Bar(c, Rgba.Hex("#5A3B22"), Rgba.Hex("#3A2412"), inset: true); break;
            case "bar-fill": Bar(c, Rgba.Hex("#FFE27A"), Rgba.Hex("#E59A1C"), inset: false); break;
            case "ticket": GiftPictures.Ticket(c, at); break;
            case "star": GiftPictures.Star(c, at, filled: true); break;
            case "star-empty": GiftPictures.Star(c, at, filled: false); break;
            default: return false;
        }
        return true;
    }

    // A rounded tile with a lighter top band for the day's name; sliced, so its corners keep their size.
    private static void Tile(ArtCanvas c, Vector4 light, Vector4 dark)
    {
        var body = new RoundedRectShape(5, 4, c.Width - 5, c.Height - 8, 22);
        c.Fill(body.Move(new Vector2(0, 4)), new Vector4(0, 0, 0, 0.35f), softness: 6);
        c.Fill(body, LinearGradientPaint.Vertical(4, c.Height - 8, light, dark));
        var band = new RoundedRectShape(9, 8, c.Width - 9, 40, 16);
        c.Fill(band, new Vector4(1, 1, 1, 0.16f));
        c.Fill(body.Grow(-5).Outline(1.6f), Rgba.WithAlpha(ArtPalette.GoldLight, 0.75f));
        c.Fill(body.Grow(-0.5f).Outline(2f), Rgba.Darken(dark, 0.4f));
    }

    private static void Dimmer(ArtCanvas c)
    {
        var body = new RoundedRectShape(5, 4, c.Width - 5, c.Height - 8, 22);
        c.Fill(body, new Vector4(0.05f, 0.07f, 0.12f, 0.55f));
    }

    private static void Check(ArtCanvas c, IconFrame f)
    {
        var disc = new CircleShape(f.P(64, 64), f.L(54));
        c.Fill(disc.Move(new Vector2(0, f.L(4))), new Vector4(0, 0, 0, 0.35f), softness: f.L(6));
        c.Fill(disc, LinearGradientPaint.Vertical(f.P(0, 10).Y, f.P(0, 118).Y, Rgba.Hex("#6FD66A"), Rgba.Hex("#2A8A35")));
        c.Fill(disc.Grow(-0.5f).Outline(f.L(3)), Rgba.Hex("#1C5E24"));
        var tick = new PolygonShape(f.P(34, 64), f.P(46, 52), f.P(58, 66), f.P(86, 36), f.P(98, 48), f.P(58, 90));
        c.Fill(tick.Move(new Vector2(0, f.L(3))), new Vector4(0, 0, 0, 0.3f), softness: f.L(2));
        c.Fill(tick, Rgba.White);
        c.Fill(new EllipseShape(f.P(48, 34), f.L(20), f.L(8)).Rotate(-25, f.P(48, 34)), new Vector4(1, 1, 1, 0.35f), softness: f.L(4));
    }

    private static void Bar(ArtCanvas c, Vector4 top, Vector4 bottom, bool inset)
    {
        var radius = MathF.Min(c.Height / 2f - 2, 16);
        var body = new RoundedRectShape(2, 2, c.Width - 2, c.Height - 2, radius);
        c.Fill(body, LinearGradientPaint.Vertical(2, c.Height - 2, top, bottom));
        if (inset) c.Fill(body.Minus(body.Grow(-4).Move(new Vector2(0, 2))), new Vector4(0, 0, 0, 0.35f), softness: 3);
        else c.Fill(new RoundedRectShape(6, 5, c.Width - 6, c.Height * 0.42f, radius * 0.6f), new Vector4(1, 1, 1, 0.4f), softness: 2);
        c.Fill(body.Grow(-0.5f).Outline(1.5f), Rgba.Darken(bottom, 0.45f));
    }
}
