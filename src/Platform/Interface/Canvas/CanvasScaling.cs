// How a canvas scales with the screen: the reference resolution is blended between matching the
// screen's width and its height on a logarithmic scale, so 0.5 treats a doubled width and a
// halved height alike. The fit keeps the whole reference inside the screen.
using System.Numerics;

namespace Platform.Interface;

public static class CanvasScaling
{
    /// <summary>Screen pixels per canvas unit for a screen, a reference resolution and a width/height match (0..1).</summary>
    public static float ScaleFactor(Vector2 screen, Vector2 reference, float matchWidthOrHeight)
    {
        if (screen.X <= 0 || screen.Y <= 0 || reference.X <= 0 || reference.Y <= 0) return 1f;
        var match = Math.Clamp(matchWidthOrHeight, 0f, 1f);
        var logWidth = MathF.Log2(screen.X / reference.X);
        var logHeight = MathF.Log2(screen.Y / reference.Y);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * match);
    }

    /// <summary>The largest scale at which the whole reference fits inside the screen.</summary>
    public static float FitFactor(Vector2 screen, Vector2 reference)
    {
        if (screen.X <= 0 || screen.Y <= 0 || reference.X <= 0 || reference.Y <= 0) return 1f;
        return MathF.Min(screen.X / reference.X, screen.Y / reference.Y);
    }
}
