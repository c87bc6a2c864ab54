// One 8-bit RGBA pixel read from a screenshot.
namespace EndToEnd.Tests.Images;

public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Largest difference over the three colour channels.</summary>
    public int DistanceTo(Rgba other) =>
        Math.Max(Math.Abs(R - other.R), Math.Max(Math.Abs(G - other.G), Math.Abs(B - other.B)));

    /// <summary>Mean of the three colour channels, 0..255.</summary>
    public int Brightness => (R + G + B) / 3;

    public override string ToString() => $"#{R:X2}{G:X2}{B:X2}";
}
