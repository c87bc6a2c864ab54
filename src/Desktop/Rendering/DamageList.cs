// The parts of the screen a frame has to draw again: a few rectangles (engine pixels, Y up) that
// grow to take in each damaged box, merged when they overlap, folded into one when too many.
using Platform.Mathematics;

namespace Desktop.Rendering;

public sealed class DamageList
{
    private const int MaxRects = 4;
    private readonly List<Rect> rects = new();

    public IReadOnlyList<Rect> Rects => rects;

    public float Area
    {
        get
        {
            var sum = 0f;
            foreach (var r in rects) sum += r.Width * r.Height;
            return sum;
        }
    }

    public void Clear() => rects.Clear();

    public void Add(Rect box)
    {
        if (box.Width <= 0 || box.Height <= 0) return;
        for (var i = 0; i < rects.Count; i++)
        {
            if (!Overlaps(rects[i], box)) continue;
            var merged = Union(rects[i], box);
            rects.RemoveAt(i);
            Add(merged);
            return;
        }
        rects.Add(box);
        if (rects.Count <= MaxRects) return;
        var all = rects[0];
        foreach (var r in rects) all = Union(all, r);
        rects.Clear();
        rects.Add(all);
    }

    public static bool Overlaps(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    private static Rect Union(Rect a, Rect b)
    {
        var x = MathF.Min(a.X, b.X);
        var y = MathF.Min(a.Y, b.Y);
        return new Rect(x, y, MathF.Max(a.XMax, b.XMax) - x, MathF.Max(a.YMax, b.YMax) - y);
    }
}
