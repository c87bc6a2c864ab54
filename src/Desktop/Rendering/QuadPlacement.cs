// Turns a quad command (screen pixels, Y up, pivot and UV with V up) into the window library's
// terms (Y down): source rectangle in texels, destination rectangle, origin and clockwise rotation.
// A negative size mirrors the picture about the pivot.
using System.Numerics;
using Platform.Rendering;
using Raylib_cs;

namespace Desktop.Rendering;

public readonly record struct QuadPlacement(Rectangle Source, Rectangle Dest, Vector2 Origin, float Rotation)
{
    public static QuadPlacement From(in DrawCommand cmd, float screenHeight, int textureWidth, int textureHeight)
    {
        var width = MathF.Abs(cmd.Size.X);
        var height = MathF.Abs(cmd.Size.Y);
        var flipX = cmd.Size.X < 0;
        var flipY = cmd.Size.Y < 0;
        var pivotX = flipX ? 1 - cmd.Pivot.X : cmd.Pivot.X;
        var pivotY = flipY ? 1 - cmd.Pivot.Y : cmd.Pivot.Y;
        var origin = new Vector2(pivotX * width, (1 - pivotY) * height);
        var dest = new Rectangle(cmd.Position.X, screenHeight - cmd.Position.Y, width, height);

        var uv = cmd.Uv;
        var source = new Rectangle(
            uv.X * textureWidth,
            (1 - uv.YMax) * textureHeight,
            uv.Width * textureWidth,
            uv.Height * textureHeight);
        if (flipX) source.Width = -source.Width;
        if (flipY) source.Height = -source.Height;
        return new QuadPlacement(source, dest, origin, -cmd.Rotation);
    }
}
