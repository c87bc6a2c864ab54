// Where on the screen a draw command can touch pixels (engine pixels, Y up), padded by a pixel or
// two for filtering and rounding, so the frame cache knows what a changed command damages.
using System.Numerics;
using Desktop.Text;
using Platform.Mathematics;
using Platform.Rendering;

namespace Desktop.Rendering;

public sealed class DrawBounds(FontLibrary fonts)
{
    private const float Pad = 2f;

    /// <summary>The command's screen box; clips give their own rectangle.</summary>
    public Rect Of(in DrawCommand cmd) => cmd.Kind switch
    {
        DrawKind.Quad => Quad(cmd),
        DrawKind.Text => Text(cmd),
        _ => Normalize(cmd.ClipRect),
    };

    private static Rect Quad(in DrawCommand cmd)
    {
        var width = MathF.Abs(cmd.Size.X);
        var height = MathF.Abs(cmd.Size.Y);
        var pivotX = cmd.Size.X < 0 ? 1 - cmd.Pivot.X : cmd.Pivot.X;
        var pivotY = cmd.Size.Y < 0 ? 1 - cmd.Pivot.Y : cmd.Pivot.Y;
        var left = -pivotX * width;
        var bottom = -pivotY * height;
        if (cmd.Rotation == 0f) return Padded(cmd.Position.X + left, cmd.Position.Y + bottom, width, height);
        var angle = cmd.Rotation * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(angle);
        var minX = float.MaxValue; var minY = float.MaxValue; var maxX = float.MinValue; var maxY = float.MinValue;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(left, bottom), new(left + width, bottom), new(left, bottom + height), new(left + width, bottom + height)])
        {
            var x = cmd.Position.X + corner.X * cos - corner.Y * sin;
            var y = cmd.Position.Y + corner.X * sin + corner.Y * cos;
            minX = MathF.Min(minX, x); maxX = MathF.Max(maxX, x);
            minY = MathF.Min(minY, y); maxY = MathF.Max(maxY, y);
        }
        return Padded(minX, minY, maxX - minX, maxY - minY);
    }

    // Generous: two line heights above and below the baseline (tall accents and fallback fonts stay
    // inside) and an em size before and after the run's advance; a turned run takes a square around
    // its baseline start that any turn stays inside.
    private Rect Text(in DrawCommand cmd)
    {
        if (string.IsNullOrEmpty(cmd.Text) || cmd.FontSize <= 0) return default;
        var width = fonts.MeasureWidth(cmd.Text, cmd.FontSize, cmd.Bold);
        var line = MathF.Max(fonts.LineHeight(cmd.FontSize), cmd.FontSize);
        if (cmd.Rotation == 0f)
            return Padded(cmd.Position.X - cmd.FontSize, cmd.Position.Y - 2 * line, width + 2 * cmd.FontSize, 4 * line);
        var reach = width + 2 * line;
        return Padded(cmd.Position.X - reach, cmd.Position.Y - reach, 2 * reach, 2 * reach);
    }

    private static Rect Padded(float x, float y, float width, float height) =>
        new(x - Pad, y - Pad, width + 2 * Pad, height + 2 * Pad);

    private static Rect Normalize(Rect r) => new(
        r.Width < 0 ? r.X + r.Width : r.X, r.Height < 0 ? r.Y + r.Height : r.Y, MathF.Abs(r.Width), MathF.Abs(r.Height));
}
