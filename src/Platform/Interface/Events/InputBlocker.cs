// A graphic that stops the pointer over its rectangle (normally the whole screen) except inside
// rectangular holes, given as interface rectangles or screen-pixel boxes: a hit inside a hole
// passes through to whatever lies beneath. It is clear by default; given a colour it draws
// itself around the holes (a dimmed screen with cut-outs).
using System.Numerics;
using Platform.Mathematics;
using Platform.Objects;

namespace Platform.Interface;

public sealed class InputBlocker : Graphic
{
    [SerializeField] private List<RectTransform> holes = new();
    [SerializeField] private List<Rect> screenHoles = new();
    private readonly List<Rect> cut = new();
    private readonly List<float> edges = new();
    private readonly List<(float X0, float X1)> spans = new();

    public InputBlocker() => Color = Color.Clear;

    /// <summary>Interface rectangles the pointer passes through (inactive ones are ignored).</summary>
    public List<RectTransform> Holes => holes;

    /// <summary>Screen-pixel boxes the pointer passes through.</summary>
    public List<Rect> ScreenHoles => screenHoles;

    public void SetHoles(params RectTransform[] rects)
    {
        holes.Clear();
        holes.AddRange(rects);
    }

    public void ClearHoles()
    {
        holes.Clear();
        screenHoles.Clear();
    }

    public bool IsInHole(Vector2 screen)
    {
        foreach (var hole in holes)
        {
            if (hole != null && hole.GameObject.ActiveInHierarchy && hole.GetScreenRect().Contains(screen)) return true;
        }
        foreach (var box in screenHoles)
        {
            if (box.Contains(screen)) return true;
        }
        return false;
    }

    public override bool IsRaycastLocationValid(Vector2 screen) => !IsInHole(screen);

    protected internal override void Draw(CanvasDrawContext context)
    {
        var color = DrawColor;
        if (color.A * context.GroupAlpha <= 0) return;
        var outer = RectTransform.ScreenBounds(context.LocalRect, context.ToScreen);
        cut.Clear();
        foreach (var hole in holes)
        {
            if (hole != null && hole.GameObject.ActiveInHierarchy) AddCut(outer, hole.GetScreenRect());
        }
        foreach (var box in screenHoles) AddCut(outer, box);
        if (cut.Count == 0)
        {
            context.AddQuad(context.LocalRect, null, new Rect(0, 0, 1, 1), color);
            return;
        }
        DrawAround(context, outer, color);
    }

    private void AddCut(Rect outer, Rect hole)
    {
        var r = outer.Intersect(hole);
        if (r.Width > 0 && r.Height > 0) cut.Add(r);
    }

    /// <summary>Covers the box minus the holes with bands of quads.</summary>
    private void DrawAround(CanvasDrawContext context, Rect outer, Color color)
    {
        edges.Clear();
        edges.Add(outer.Y);
        edges.Add(outer.YMax);
        foreach (var r in cut)
        {
            edges.Add(r.Y);
            edges.Add(r.YMax);
        }
        edges.Sort();
        for (var i = 0; i + 1 < edges.Count; i++)
        {
            var y0 = edges[i];
            var y1 = edges[i + 1];
            if (y1 <= y0) continue;
            spans.Clear();
            foreach (var r in cut)
            {
                if (r.Y < y1 && r.YMax > y0) spans.Add((r.X, r.XMax));
            }
            spans.Sort(static (a, b) => a.X0.CompareTo(b.X0));
            var x = outer.X;
            foreach (var (x0, x1) in spans)
            {
                if (x0 > x) context.AddScreenQuad(new Rect(x, y0, x0 - x, y1 - y0), color);
                x = MathF.Max(x, x1);
            }
            if (outer.XMax > x) context.AddScreenQuad(new Rect(x, y0, outer.XMax - x, y1 - y0), color);
        }
    }
}
