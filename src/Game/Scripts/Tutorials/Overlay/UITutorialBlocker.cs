// The tutorial overlay's input blocker: catches every pointer event over the screen except inside
// its holes, rectangles in its own local space (left and bottom edges inside, right and top out).
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;

namespace QV.Game.Tutorials;

public sealed class UITutorialBlocker : Graphic
{
    private readonly List<Rect> areas = new();

    public UITutorialBlocker() => Color = Color.Clear;

    /// <summary>Set by scene data to catch taps inside the holes too.</summary>
    public bool IgnoreHoles { get; set; }

    public IReadOnlyList<Rect> Areas => areas;

    /// <summary>Adds the hole centred on the point with that size and returns it.</summary>
    public Rect AddLocalArea(Vector2 center, Vector2 size) => AddLocalArea(new Rect(center.X - size.X * 0.5f, center.Y - size.Y * 0.5f, size.X, size.Y));

    public Rect AddLocalArea(Rect localBounds)
    {
        areas.Add(localBounds);
        return localBounds;
    }

    public void RemoveArea(Rect rect) => areas.Remove(rect);

    public void ClearAreas() => areas.Clear();

    /// <summary>Whether the local point lies inside a hole (left and bottom edges in, right and top edges out).</summary>
    public bool IsInHole(Vector2 local)
    {
        foreach (var r in areas)
        {
            if (local.X >= r.X && local.X < r.X + r.Width && local.Y >= r.Y && local.Y < r.Y + r.Height) return true;
        }
        return false;
    }

    public override bool IsRaycastLocationValid(Vector2 screen)
    {
        if (IgnoreHoles) return true;
        var local = RectTransform.ScreenToLocalPoint(screen);
        if (float.IsNaN(local.X) || float.IsNaN(local.Y)) return true;
        return !IsInHole(local);
    }

    protected override void Draw(CanvasDrawContext context) { }
}
