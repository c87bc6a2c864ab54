// Converts the engine's 0..1 colours into the window library's bytes.
using Raylib_cs;
using EngineColor = Platform.Mathematics.Color;

namespace Desktop.Rendering;

public static class RaylibColors
{
    public static Color From(EngineColor c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>The colour's grey by luminance, alpha kept.</summary>
    public static Color Gray(EngineColor c)
    {
        var g = ToByte(c.R * 0.299f + c.G * 0.587f + c.B * 0.114f);
        return new Color(g, g, g, ToByte(c.A));
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
