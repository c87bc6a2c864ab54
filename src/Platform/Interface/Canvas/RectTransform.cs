// The transform of an interface element: a rectangle placed in its parent's rectangle by
// anchors (fractions of the parent), a pivot (fraction of its own size), an anchored position
// (the pivot's offset from the anchor point) and a size delta (its size beyond the anchors'
// span). The local position is derived from these, so moving the parent's rectangle moves the
// child. Units are canvas units, Y up; the "world" corners of an element on a canvas are
// screen pixels.
using System.Numerics;
using Platform.Mathematics;
using Platform.Objects;

namespace Platform.Interface;

public class RectTransform : Transform
{
    [SerializeField] private Vector2 anchorMin = new(0.5f, 0.5f);
    [SerializeField] private Vector2 anchorMax = new(0.5f, 0.5f);
    [SerializeField] private Vector2 pivot = new(0.5f, 0.5f);
    [SerializeField] private Vector2 anchoredPosition;
    [SerializeField] private Vector2 sizeDelta = new(100, 100);

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set { if (anchorMin != value) { anchorMin = value; SizeChanged(); } }
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set { if (anchorMax != value) { anchorMax = value; SizeChanged(); } }
    }

    /// <summary>The point the element turns and scales about, in 0..1 of its size. Moving it moves the rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set { if (pivot != value) { pivot = value; SizeChanged(); } }
    }

    /// <summary>The pivot's offset from the anchor reference point, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set { if (anchoredPosition != value) { anchoredPosition = value; OnTransformChanged(); } }
    }

    /// <summary>The size beyond the span of the anchors; the whole size when both anchors meet.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set { if (sizeDelta != value) { sizeDelta = value; SizeChanged(); } }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var offset = value - OffsetMin;
            sizeDelta -= offset;
            anchoredPosition += offset * (Vector2.One - pivot);
            SizeChanged();
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var offset = value - OffsetMax;
            sizeDelta += offset;
            anchoredPosition += offset * pivot;
            SizeChanged();
        }
    }

    /// <summary>The element's rectangle in its own space: the pivot is the origin.</summary>
    public Rect Rect => RectFor(ParentRect.Size);

    public float Width => Rect.Width;

    public float Height => Rect.Height;

    /// <summary>The position follows the parent's rectangle, the anchors and the anchored position.</summary>
    public override Vector3 LocalPosition
    {
        get => new(LocalPositionIn(ParentRect), base.LocalPosition.Z);
        set
        {
            var canvas = DrivingCanvas;
            if (canvas is null) anchoredPosition = value.XY() - AnchorReference(ParentRect);
            base.LocalPosition = new Vector3(0, 0, value.Z);
        }
    }

    private Rect ParentRect => Parent is RectTransform p ? p.Rect : default;

    /// <summary>The root canvas on this object, whose rectangle is the screen's.</summary>
    internal Canvas? DrivingCanvas
    {
        get
        {
            if (IsDestroyed) return null;
            var canvas = GameObject.GetComponent<Canvas>();
            return canvas is not null && canvas.IsRootCanvas ? canvas : null;
        }
    }

    /// <summary>Set by a <see cref="ScreenFill"/> on this object: the rectangle reaches past the root's area to the screen's edges.</summary>
    internal bool FillsScreen { get; set; }

    internal Rect RectFor(Vector2 parentSize)
    {
        var size = SizeFor(parentSize);
        var rect = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        if (!FillsScreen) return rect;
        var bleed = RootCanvasAbove()?.Bleed ?? Vector2.Zero;
        return new Rect(rect.X - bleed.X, rect.Y - bleed.Y, rect.Width + 2 * bleed.X, rect.Height + 2 * bleed.Y);
    }

    private Canvas? RootCanvasAbove()
    {
        Canvas? root = null;
        for (Transform? t = this; t is not null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<Canvas>();
            if (c is not null && c.Enabled) root = c;
        }
        return root;
    }

    internal Vector2 SizeFor(Vector2 parentSize)
    {
        var canvas = DrivingCanvas;
        if (canvas is not null) return canvas.RootSize;
        return parentSize * (anchorMax - anchorMin) + sizeDelta;
    }

    internal Vector2 LocalPositionIn(Rect parentRect)
    {
        var canvas = DrivingCanvas;
        if (canvas is not null) return canvas.RootCentre;
        return AnchorReference(parentRect) + anchoredPosition;
    }

    /// <summary>The matrix from this element's space to its parent's, given the parent's rectangle.</summary>
    internal Matrix3x2 LocalMatrixIn(Rect parentRect)
    {
        var p = LocalPositionIn(parentRect);
        var s = LocalScale;
        var m = Matrix3x2.CreateScale(s.X, s.Y);
        if (LocalRotation != 0) m *= Matrix3x2.CreateRotation(LocalRotation * MathF.PI / 180f);
        m.M31 += p.X;
        m.M32 += p.Y;
        return m;
    }

    private Vector2 AnchorReference(Rect parentRect) =>
        parentRect.Min + parentRect.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);

    /// <summary>The matrix from this element's space to screen pixels (to world space off a canvas).</summary>
    public Matrix3x2 LocalToScreen
    {
        get
        {
            var canvas = DrivingCanvas;
            if (canvas is not null) return canvas.ScreenMatrix;
            var own = LocalMatrixIn(ParentRect);
            return Parent switch
            {
                RectTransform p => own * p.LocalToScreen,
                { } p => own * p.LocalToWorld,
                null => own,
            };
        }
    }

    /// <summary>Sets the size along one axis, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var parentSize = ParentRect.Size;
        if (axis == RectAxis.Horizontal) sizeDelta.X = size - parentSize.X * (anchorMax.X - anchorMin.X);
        else sizeDelta.Y = size - parentSize.Y * (anchorMax.Y - anchorMin.Y);
        SizeChanged();
    }

    /// <summary>Anchors the element to one parent edge, at a distance from it, with a size along that axis.</summary>
    public void SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float size)
    {
        var vertical = edge is RectEdge.Top or RectEdge.Bottom;
        var atEnd = edge is RectEdge.Top or RectEdge.Right;
        var anchor = atEnd ? 1f : 0f;
        if (vertical)
        {
            anchorMin.Y = anchor;
            anchorMax.Y = anchor;
            sizeDelta.Y = size;
            anchoredPosition.Y = atEnd ? -inset - size * (1 - pivot.Y) : inset + size * pivot.Y;
        }
        else
        {
            anchorMin.X = anchor;
            anchorMax.X = anchor;
            sizeDelta.X = size;
            anchoredPosition.X = atEnd ? -inset - size * (1 - pivot.X) : inset + size * pivot.X;
        }
        SizeChanged();
    }

    /// <summary>Fills the four corners (lower-left, upper-left, upper-right, lower-right) in screen pixels.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        if (corners is null || corners.Length < 4) throw new ArgumentException("Four corners are needed.", nameof(corners));
        var r = Rect;
        var m = LocalToScreen;
        corners[0] = Vector2.Transform(new Vector2(r.X, r.Y), m).WithZ();
        corners[1] = Vector2.Transform(new Vector2(r.X, r.YMax), m).WithZ();
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m).WithZ();
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.Y), m).WithZ();
    }

    /// <summary>The screen-pixel box around the element's rectangle.</summary>
    public Rect GetScreenRect() => ScreenBounds(Rect, LocalToScreen);

    /// <summary>The screen-pixel point at the centre of the element's rectangle.</summary>
    public Vector2 ScreenCenter => Vector2.Transform(Rect.Center, LocalToScreen);

    /// <summary>The point in this element's space (pivot origin) under a screen point.</summary>
    public Vector2 ScreenToLocalPoint(Vector2 screen) =>
        Matrix3x2.Invert(LocalToScreen, out var inv) ? Vector2.Transform(screen, inv) : Vector2.Zero;

    public bool ContainsScreenPoint(Vector2 screen) => Rect.Contains(ScreenToLocalPoint(screen));

    internal static Rect ScreenBounds(Rect local, in Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(local.X, local.Y), m);
        var b = Vector2.Transform(new Vector2(local.XMax, local.Y), m);
        var c = Vector2.Transform(new Vector2(local.X, local.YMax), m);
        var d = Vector2.Transform(new Vector2(local.XMax, local.YMax), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.FromMinMax(min, max);
    }

    /// <summary>The rectangle's size or anchoring changed: the layout it belongs to needs a rebuild.</summary>
    private void SizeChanged()
    {
        OnTransformChanged();
        if (!IsDestroyed && GameObjectOrNull is not null) LayoutRebuilder.MarkLayoutForRebuild(this);
    }

    internal override void TakeOver(Transform old)
    {
        base.TakeOver(old);
        var p = base.LocalPosition;
        anchoredPosition = p.XY() - AnchorReference(ParentRect);
        base.LocalPosition = new Vector3(0, 0, p.Z);
    }
}
