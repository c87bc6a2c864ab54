// The king stamp: a crimson ribbon across the card held by a red wax seal with a gold crown; the
// J, Q and K tiles are painted on their own below it.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters.Effects;

public static class StampPainter
{
    public static void Seal(ArtCanvas c)
    {
        var s = c.Width / 200f;
        var ribbon = new PolygonShape(new Vector2(0, 96) * s, new Vector2(200, 84) * s, new Vector2(200, 116) * s, new Vector2(0, 128) * s);
        c.Fill(ribbon.Move(new Vector2(0, 3) * s), new Vector4(0, 0, 0, 0.3f), softness: 4 * s);
        c.Fill(ribbon, LinearGradientPaint.Vertical(84 * s, 128 * s, Rgba.Lighten(ArtPalette.Crimson, 0.15f), Rgba.Darken(ArtPalette.Crimson, 0.3f)));
        var centre = new Vector2(100, 106) * s;
        var blob = PolygonShape.Star(centre, 54 * s, 46 * s, 14).Grow(2 * s);
        c.Fill(blob.Move(new Vector2(0, 4) * s), new Vector4(0, 0, 0, 0.35f), softness: 6 * s);
        c.Fill(blob, new RadialGradientPaint(centre - new Vector2(14, 16) * s, 70 * s, Rgba.Lighten(EffectPalette.Wax, 0.2f), EffectPalette.WaxDark));
        c.Fill(new CircleShape(centre, 38 * s).Outline(3 * s), Rgba.WithAlpha(EffectPalette.WaxDark, 0.8f));
        var crown = new PolygonShape(
            centre + new Vector2(-26, 16) * s, centre + new Vector2(-30, -14) * s, centre + new Vector2(-14, 0) * s, centre + new Vector2(0, -22) * s,
            centre + new Vector2(14, 0) * s, centre + new Vector2(30, -14) * s, centre + new Vector2(26, 16) * s);
        c.Fill(crown, LinearGradientPaint.Vertical(centre.Y - 22 * s, centre.Y + 16 * s, ArtPalette.GoldLight, ArtPalette.GoldDark));
        c.Fill(crown.Outline(1.5f * s), Rgba.Darken(ArtPalette.GoldDark, 0.4f));
        foreach (var dx in new[] { -30f, 0f, 30f })
        {
            var y = dx == 0 ? -22f : -14f;
            c.Fill(new CircleShape(centre + new Vector2(dx, y) * s, 4 * s), ArtPalette.GoldLight);
        }
        // A dark band under the tiles, so they read on any card back.
        var band = new RoundedRectShape(28 * s, 164 * s, 172 * s, 214 * s, 12 * s);
        c.Fill(band, new Vector4(0.08f, 0.02f, 0.04f, 0.55f));
    }
}
