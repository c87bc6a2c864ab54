// Nested clip rectangles: each push narrows the current clip to its intersection with the new one.
// Rectangles are screen pixels with Y up; Scissor gives the window's Y-down integer box.
using Platform.Mathematics;

namespace Desktop.Rendering;

public sealed class ClipStack
{
    private readonly List<Rect> stack = new();

    public int Depth => stack.Count;

    public Rect? Current => stack.Count == 0 ? null : stack[^1];

    public Rect Push(Rect clip)
    {
        var r = Normalize(clip);
        if (stack.Count > 0) r = stack[^1].Intersect(r);
        stack.Add(r);
        return r;
    }

    /// <summary>Drops the innermost clip; returns false when there was none.</summary>
    public bool Pop()
    {
        if (stack.Count == 0) return false;
        stack.RemoveAt(stack.Count - 1);
        return true;
    }

    public void Clear() => stack.Clear();

    /// <summary>The window's scissor box (x, y from the top, width, height) for a Y-up rectangle.</summary>
    public static (int X, int Y, int Width, int Height) Scissor(Rect r, int screenHeight)
    {
        var x0 = (int)MathF.Floor(r.X);
        var x1 = (int)MathF.Ceiling(r.XMax);
        var top = (int)MathF.Floor(screenHeight - r.YMax);
        var bottom = (int)MathF.Ceiling(screenHeight - r.Y);
        return (x0, top, Math.Max(0, x1 - x0), Math.Max(0, bottom - top));
    }

    private static Rect Normalize(Rect r)
    {
        var x = r.Width < 0 ? r.X + r.Width : r.X;
        var y = r.Height < 0 ? r.Y + r.Height : r.Y;
        return new Rect(x, y, MathF.Abs(r.Width), MathF.Abs(r.Height));
    }
}
