// An RGBA colour with one byte per component, for values stored packed in 32 bits.
namespace Platform.Mathematics;

public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>The four bytes packed lowest first: red, green, blue, alpha.</summary>
    public int Packed => R | (G << 8) | (B << 16) | (A << 24);

    public static Color32 FromPacked(int packed) =>
        new((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));

    public static implicit operator Color(Color32 c) => Color.FromBytes(c.R, c.G, c.B, c.A);

    public static implicit operator Color32(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
