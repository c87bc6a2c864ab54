// Colour helpers for the art kit: hex colours, mixing, lighter and darker shades.
using System.Globalization;
using System.Numerics;

namespace Art.Paints;

/// <summary>
/// Works on straight RGBA colours and leaves alpha alone when shading; only Mix clamps its blend
/// amount, while Lighten, Darken and WithAlpha use theirs as given.
/// </summary>
public static class Rgba
{
    public static readonly Vector4 White = new(1, 1, 1, 1);
    public static readonly Vector4 Black = new(0, 0, 0, 1);
    public static readonly Vector4 Clear = Vector4.Zero;

    /// <summary>"#RRGGBB" or "#RRGGBBAA".</summary>
    public static Vector4 Hex(string hex)
    {
        var s = hex.TrimStart('#');
        var v = uint.Parse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // Six digits get an opaque alpha byte, so both forms unpack alike: "#FF8000" becomes
        // 0xFF8000FF, giving R 1, G about 0.5, B 0, A 1.
        if (s.Length == 6) v = (v << 8) | 0xFF;
        return new Vector4((v >> 24) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
    }

    public static Vector4 Mix(Vector4 a, Vector4 b, float t) => Vector4.Lerp(a, b, Math.Clamp(t, 0, 1));

    public static Vector4 Lighten(Vector4 c, float amount) => new(Vector3.Lerp(new Vector3(c.X, c.Y, c.Z), Vector3.One, amount), c.W);

    /// <summary>
    /// Scales towards black: an amount of 0.25 keeps three quarters of each channel.
    /// </summary>
    public static Vector4 Darken(Vector4 c, float amount) => new(new Vector3(c.X, c.Y, c.Z) * (1 - amount), c.W);

    public static Vector4 WithAlpha(Vector4 c, float alpha) => c with { W = alpha };
}
