// The colours of the game's painted art: card inks, card stock, gold, the backs and the felt.
using System.Numerics;
using Art.Paints;

namespace Art;

public static class ArtPalette
{
    public static readonly Vector4 Red = Rgba.Hex("#C8142B");
    public static readonly Vector4 Black = Rgba.Hex("#1D1F2A");
    public static readonly Vector4 CardWhite = Rgba.Hex("#FFFFFF");
    public static readonly Vector4 CardCream = Rgba.Hex("#F4F0E6");
    public static readonly Vector4 CardBorder = Rgba.Hex("#A9A9B2");
    public static readonly Vector4 Gold = Rgba.Hex("#E9B949");
    public static readonly Vector4 GoldLight = Rgba.Hex("#FFE48A");
    public static readonly Vector4 GoldDark = Rgba.Hex("#9C6D17");
    public static readonly Vector4 Skin = Rgba.Hex("#F7D4B5");
    public static readonly Vector4 Navy = Rgba.Hex("#15295C");
    public static readonly Vector4 Crimson = Rgba.Hex("#9B1426");
    public static readonly Vector4 Teal = Rgba.Hex("#0E7377");
    public static readonly Vector4 Felt = Rgba.Hex("#1F7A45");
    public static readonly Vector4 Shadow = new(0, 0, 0, 0.35f);

    /// <summary>The ink of a suit: hearts and diamonds red, clubs and spades near-black.</summary>
    public static Vector4 SuitInk(int suit) => suit is 1 or 2 ? Red : Black;

    /// <summary>A fully saturated colour around the colour wheel (0..1), for the wild cards' rainbow.</summary>
    public static Vector4 Hue(float hue, float saturation = 0.85f, float value = 0.95f)
    {
        var h = (hue % 1f + 1f) % 1f * 6f;
        var i = (int)MathF.Floor(h);
        var f = h - i;
        var p = value * (1 - saturation);
        var q = value * (1 - saturation * f);
        var t = value * (1 - saturation * (1 - f));
        var (r, g, b) = i switch
        {
            0 => (value, t, p),
            1 => (q, value, p),
            2 => (p, value, t),
            3 => (p, q, value),
            4 => (t, p, value),
            _ => (value, p, q),
        };
        return new Vector4(r, g, b, 1);
    }
}
