/*
 * Pins the rectangle arithmetic: how anchors, pivot, anchored position and size delta give a local
 * rectangle and position, and how those map to the screen. Most tests hang a child under one
 * shared parent of 200x100 units whose centre pivot puts its edges at -100..100 and -50..50.
 * Results are read straight after a change, with no frame run. Screen values are half the canvas
 * values, so conversions through the screen go back and forth by a factor of 0.5.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Interface;
using Platform.Objects;

namespace Platform.Tests.Interface;

public sealed class RectTransformTests : IDisposable
{
    // 540x960 against 1080x1920: half a pixel per canvas unit, canvas 1080x1920.
    private readonly HeadlessHost host = new();
    private readonly Canvas canvas;
    private readonly RectTransform parent;

    public RectTransformTests()
    {
        canvas = Ui.Canvas();
        parent = Ui.Rect("parent", canvas, new Vector2(100, 50), new Vector2(200, 100));
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Size is the anchor span times the parent's size plus the size delta, and the rectangle
    /// starts at minus pivot times size. The local position is the point between the anchors picked
    /// by the pivot, plus the anchored position. In the fifth row the size is 200 - 40 by 100 - 60
    /// = 160x40, starting at (-80, -20). In the second the anchor is the upper-left corner (-100,
    /// 50), moved by (10, -5) to (-90, 45).
    /// </summary>
    [Theory]
    // anchorMin, anchorMax, pivot, anchored position, size delta -> rect x, y, w, h and local position
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 50, 20, -25, -10, 50, 20, 0, 0)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 10, -5, 50, 20, 0, -20, 50, 20, -90, 45)]
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, -10, 5, 50, 20, -50, 0, 50, 20, 90, -45)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0, 0, 0, 0, -100, -50, 200, 100, 0, 0)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, -10, -10, -40, -60, -80, -20, 160, 40, -10, -10)]
    [InlineData(0f, 0.5f, 1f, 0.5f, 0f, 0f, 0, 0, -20, 30, 0, 0, 180, 30, -100, 0)]
    public void AnchorsPivotAndSizePlaceTheRectangleInItsParent(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY, float sizeX, float sizeY,
        float rx, float ry, float rw, float rh, float lx, float ly)
    {
        var rt = Ui.Rect("child", parent, new Vector2(posX, posY), new Vector2(sizeX, sizeY),
            new Vector2(minX, minY), new Vector2(maxX, maxY), new Vector2(pivotX, pivotY));
        Assert.Equal(new Platform.Mathematics.Rect(rx, ry, rw, rh), rt.Rect);
        Assert.Equal(new Vector3(lx, ly, 0), rt.LocalPosition);
        Assert.Equal(rw, rt.Width);
        Assert.Equal(rh, rt.Height);
    }

    [Fact]
    public void OffsetsAreTheCornersDistancesFromTheirAnchors()
    {
        var rt = Ui.Rect("child", parent, anchorMin: Vector2.Zero, anchorMax: Vector2.One);
        rt.OffsetMin = new Vector2(10, 20);
        rt.OffsetMax = new Vector2(-30, -40);
        // Insets of 10 and 30 leave 200 - 40 = 160, and 20 and 40 leave 100 - 60 = 40. Reading the
        // offsets back matters because setting one must not disturb the other.
        Assert.Equal(new Vector2(160, 40), rt.Rect.Size);
        Assert.Equal(new Vector2(10, 20), rt.OffsetMin);
        Assert.Equal(new Vector2(-30, -40), rt.OffsetMax);
        // Corners in the parent's space: parent rect is (-100,-50)..(100,50).
        var corners = new Vector3[4];
        // The caller supplies the array of four. Index 0 is the lower-left corner and 2 the
        // upper-right, in screen pixels under this canvas, hence the conversion back to the
        // parent's space.
        rt.GetWorldCorners(corners);
        var lowerLeft = parent.ScreenToLocalPoint(new Vector2(corners[0].X, corners[0].Y));
        var upperRight = parent.ScreenToLocalPoint(new Vector2(corners[2].X, corners[2].Y));
        Assert.Equal(-90f, lowerLeft.X, 3);
        Assert.Equal(-30f, lowerLeft.Y, 3);
        Assert.Equal(70f, upperRight.X, 3);
        Assert.Equal(10f, upperRight.Y, 3);
    }

    [Fact]
    public void NestedStretchedChildrenFollowTheirParentsSize()
    {
        var child = Ui.Rect("child", parent).Stretch();
        // Equal insets keep the child centred in the parent, which is why both spaces give the
        // same coordinates further down.
        child.OffsetMin = new Vector2(10, 10);
        child.OffsetMax = new Vector2(-10, -10);
        var grandChild = Ui.Rect("grand", child, anchorMin: new Vector2(1, 1), pivot: new Vector2(1, 1), size: new Vector2(20, 20));
        Assert.Equal(new Vector2(180, 80), child.Rect.Size);
        // Only the parent is changed; the child's new size comes from its anchors, 300 - 20 by 200
        // - 20.
        parent.SizeDelta = new Vector2(300, 200);
        Assert.Equal(new Vector2(280, 180), child.Rect.Size);
        // The grandchild's pivot sits at the child's upper-right corner: (140, 90) in the child, (140, 90) in the parent.
        Assert.Equal(new Vector3(140, 90, 0), grandChild.LocalPosition);
        // The trip through screen pixels may lose float precision, so this comparison allows a
        // small distance.
        Assert.Equal(new Vector2(140, 90), parent.ScreenToLocalPoint(grandChild.Position.AsVector2()), new Vector2Comparer());
    }

    [Fact]
    public void SizeAndInsetHelpersKeepOrSetTheAnchors()
    {
        var rt = Ui.Rect("child", parent, anchorMin: new Vector2(0, 0), anchorMax: new Vector2(1, 0));
        rt.SetSizeWithCurrentAnchors(RectAxis.Horizontal, 150);
        rt.SetSizeWithCurrentAnchors(RectAxis.Vertical, 30);
        Assert.Equal(new Vector2(150, 30), rt.Rect.Size);
        // The horizontal anchors span the parent's 200, so a width of 150 is stored as -50. The
        // vertical anchors coincide, so the height is stored as it is.
        Assert.Equal(new Vector2(-50, 30), rt.SizeDelta);

        // Unlike the calls above, these re-anchor the axis to the named edge, so the stretched
        // width no longer counts and the size is exactly 60x40.
        rt.SetInsetAndSizeFromParentEdge(RectEdge.Top, 10, 40);
        rt.SetInsetAndSizeFromParentEdge(RectEdge.Left, 5, 60);
        // Top edge 10 below the parent's top (50), left edge 5 right of its left (-100).
        var r = rt.Rect;
        var p = rt.LocalPosition;
        Assert.Equal(50f - 10f, p.Y + r.YMax, 3);
        Assert.Equal(-95f, p.X + r.X, 3);
        Assert.Equal(new Vector2(60, 40), r.Size);
    }

    [Fact]
    public void OnARootCanvasWorldPositionsAreScreenPixels()
    {
        Assert.Equal(new Vector2(1080, 1920), canvas.RectTransform.Rect.Size);
        var topLeft = Ui.Rect("corner", canvas, anchorMin: new Vector2(0, 1), pivot: new Vector2(0, 1), size: new Vector2(100, 100));
        Assert.Equal(new Vector3(0, 960, 0), topLeft.Position);
        // 100 units are 50 pixels, and the pivot is the top-left corner, so the box hangs down
        // from 960 to 910.
        Assert.Equal(new Platform.Mathematics.Rect(0, 910, 50, 50), topLeft.GetScreenRect());
        Assert.Equal(new Vector2(25, 935), topLeft.ScreenCenter);

        // Setting a world position moves the anchored position to match.
        topLeft.Position = new Vector3(270, 480, 0);
        // The move from (0, 960) to (270, 480) is divided by the scale of 0.5, giving 540 and -960
        // units from the anchor.
        Assert.Equal(new Vector2(540, -960), topLeft.AnchoredPosition);
    }

    [Fact]
    public void AddingARectTransformReplacesThePlainOneInPlace()
    {
        var plain = new GameObject("plain");
        plain.Transform.SetParent(parent, false);
        plain.Transform.LocalPosition = new Vector3(30, 40, 0);
        var child = new GameObject("kid");
        child.Transform.SetParent(plain.Transform, false);

        // The object gets a different transform instance here, so a reference to the old one kept
        // from before would be stale. Position, parent, children and sibling index must all carry
        // over.
        var rt = plain.AddComponent<RectTransform>();
        Assert.Same(rt, plain.Transform);
        Assert.Equal(new Vector3(30, 40, 0), rt.LocalPosition);
        Assert.Same(parent, rt.Parent);
        Assert.Same(rt, child.Transform.Parent);
        Assert.Equal(0, rt.GetSiblingIndex());
    }

    /// <summary>
    /// Counts two vectors as equal when they lie less than 0.001 apart. Such vectors can differ in
    /// their bits, so the hash is constant to keep equal values from having different hashes.
    /// </summary>
    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;
        public int GetHashCode(Vector2 v) => 0;
    }
}
