// The wild cards: value 0 is the joker, a star card in every colour; values 1 to 13 show their rank
// in rainbow lettering inside a rainbow frame, with stars for suit symbols.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters;

/// <summary>
/// Paints one wild card per call of Paint, on a design 200 units wide that is scaled to the canvas.
/// The face and the rainbow frame come first for each value; then 0 branches off to PaintJoker, and
/// other values get corner indices, a large outlined rank and four sparkles. The colours are
/// computed per pixel by FuncPaint, and the font given to the constructor serves all the lettering.
/// </summary>
public sealed class WildCardPainter(IGlyphSource font)
{
    public void Paint(ArtCanvas c, int value)
    {
        var body = CardStock.PaintFace(c);
        var scale = c.Width / 200f;
        var centre = c.Centre;
        var rainbow = RainbowAround(centre);
        var frame = body.Grow(-10 * scale);
        c.Fill(frame.Outline(5 * scale), rainbow);
        c.Fill(frame.Grow(-5 * scale).Outline(1 * scale), new Vector4(0, 0, 0, 0.12f));

        if (value == 0)
        {
            PaintJoker(c, frame, scale);
            return;
        }
        var verticalRainbow = new FuncPaint(p => ArtPalette.Hue(0.02f + p.Y / c.Height * 0.8f, 0.9f, 0.88f));
        CornerIndex.Paint(c, font, CardFacePainter.RankLabel(value), verticalRainbow, StarPip, scale);
        var rank = CardFacePainter.RankLabel(value);
        var cap = 84 * scale;
        var tracking = rank.Length > 1 ? -14f : 0f;
        c.DrawText(font, rank, centre + new Vector2(3, 5) * scale, cap, new SolidPaint(new Vector4(0, 0, 0, 0.2f)), 0, tracking);
        var outline = new SolidPaint(Rgba.Hex("#3A2A5C"));
        // Twelve dark copies, shifted 2.6 units at every 30 degrees, together form the outline.
        // The coloured rank must follow, as it covers their middle.
        for (var i = 0; i < 12; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 6);
            c.DrawText(font, rank, centre + new Vector2(cos, sin) * 2.6f * scale, cap, outline, 0, tracking);
        }
        var top = centre.Y - cap / 2;
        // The hue runs over the letter's height alone. The clamp holds the end colours for pixels
        // beyond it, and stopping at 0.78 keeps the foot from coming round to the top's colour.
        var bands = new FuncPaint(p => ArtPalette.Hue(Math.Clamp((p.Y - top) / cap, 0, 1) * 0.78f, 0.8f, 1f));
        c.DrawText(font, rank, centre, cap, bands, 0, tracking);
        foreach (var (x, y, r) in new[] { (52f, 92f, 9f), (150f, 96f, 7f), (56f, 190f, 7f), (148f, 186f, 9f) })
        {
            var p = new Vector2(x, y) * scale;
            // The hue comes from the unscaled position, so it doesn't change with the card's size:
            // (52, 92) gives 0.48.
            c.Fill(PolygonShape.Star(p, r * scale, r * 0.42f * scale, 4), ArtPalette.Hue((x + y) / 300f, 0.7f, 1f));
        }
    }

    private static IPaint RainbowAround(Vector2 centre) => new FuncPaint(p =>
    {
        // Atan2 gives -π to π, which becomes 0 to 1 round the card: 0.5 to the right, 0.75
        // straight down, with the seam on the left.
        var d = p - centre;
        return ArtPalette.Hue(MathF.Atan2(d.Y, d.X) / (2 * MathF.PI) + 0.5f, 0.8f, 0.95f);
    });

    private static Shape StarPip(PipPlace place) => PolygonShape.Star(place.Centre, place.Size * 0.55f, place.Size * 0.24f, 5);

    private void PaintJoker(ArtCanvas c, Shape frame, float scale)
    {
        var centre = c.Centre;
        var rays = new FuncPaint(p =>
        {
            var d = p - centre;
            var angle = MathF.Atan2(d.Y, d.X) / (2 * MathF.PI) + 0.5f;
            // Cuts the circle into 16 sectors of 22.5 degrees, strong and pale in turn. The even
            // number keeps the pattern alternating across the seam.
            var stripe = (int)MathF.Floor(angle * 16) % 2 == 0;
            var hue = ArtPalette.Hue(angle, 0.55f, 1f);
            var fade = Math.Clamp(d.Length() / (c.Height * 0.55f), 0, 1);
            return Rgba.Mix(stripe ? hue : Rgba.Lighten(hue, 0.55f), ArtPalette.CardWhite, fade * 0.35f);
        });
        // Drawn 5.5 units inside the frame so that the rays don't cover the rainbow border Paint
        // has already laid down.
        c.Fill(frame.Grow(-5.5f * scale), rays);

        var star = PolygonShape.Star(centre, 70 * scale, 30 * scale, 5);
        c.Fill(star.Move(new Vector2(0, 4 * scale)), new Vector4(0, 0, 0, 0.25f), softness: 6 * scale);
        c.Fill(star.Grow(4 * scale), ArtPalette.CardWhite);
        c.Fill(star, new RadialGradientPaint(centre - new Vector2(10, 14) * scale, 80 * scale, ArtPalette.GoldLight, Rgba.Hex("#F08A24")));
        c.Fill(star.Grow(-0.5f).Outline(2 * scale), Rgba.Hex("#B5561B"));
        var inner = PolygonShape.Star(centre, 30 * scale, 13 * scale, 5);
        c.Fill(inner, new Vector4(1, 1, 1, 0.45f));

        var letters = new FuncPaint(p => ArtPalette.Hue(p.X / c.Width * 0.8f, 0.85f, 0.8f));
        c.DrawText(font, "JOKER", new Vector2(centre.X, 46 * scale), 20 * scale, letters, 0, 2);
        // The same word at the same distance from the lower edge, turned by 180 degrees so that it
        // reads from the other end.
        c.DrawText(font, "JOKER", new Vector2(centre.X, c.Height - 46 * scale), 20 * scale, letters, 180, 2);
    }
}
