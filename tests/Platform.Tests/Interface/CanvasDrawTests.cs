/*
 * Checks the drawing commands that the interface produces, without rendering them. Tests build
 * canvases with the Ui helpers, collect the world's drawing into one RenderList and compare the
 * order, position, size, texture part and colour of the commands. Sizes are set in canvas units
 * and come out as pixels at half scale on a 540x960 screen. The last test measures memory instead
 * and shows that collecting an unchanged interface allocates nothing.
 */
using System.Numerics;
using Platform.Engine;
using Platform.Hosting;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Rendering;

namespace Platform.Tests.Interface;

public sealed class CanvasDrawTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Reused for each collection in a test, which relies on CollectDrawing starting the list
    /// afresh.
    /// </summary>
    private readonly RenderList list = new();

    public void Dispose() => host.Dispose();

    private DrawCommand[] Collect()
    {
        host.World.CollectDrawing(list);
        // Copies the commands, so an earlier result stays intact when the list is filled again.
        return list.Commands.ToArray();
    }

    private DrawCommand[] Quads() => Collect().Where(c => c.Kind == DrawKind.Quad).ToArray();

    private sealed class MarkerCollector : IRenderCollector
    {
        /// <summary>
        /// Adds a quad with a known texture name to mark where world drawing falls among the
        /// canvases.
        /// </summary>
        public void Collect(World world, RenderList list) => list.Add(new DrawCommand { Kind = DrawKind.Quad, Texture = "world" });
    }

    [Fact]
    public void CanvasesDrawAfterTheWorldBySortingOrderAndEachInHierarchyOrder()
    {
        var top = Ui.Canvas("top", order: 5);
        Ui.Image("a", top).Sprite = new Sprite("a", 10, 10);
        var bottom = Ui.Canvas("bottom", order: 0);
        var b = Ui.Image("b", bottom);
        b.Sprite = new Sprite("b", 10, 10);
        // A child of b, so it comes straight after its parent and before b's next sibling c.
        Ui.Image("d", b).Sprite = new Sprite("d", 10, 10);
        Ui.Image("c", bottom).Sprite = new Sprite("c", 10, 10);
        host.World.AddRenderCollector(new MarkerCollector());

        Assert.Equal(new[] { "world", "b", "d", "c", "a" }, Quads().Select(q => q.Texture));

        // Raising the order above the 5 of top moves the whole canvas behind it in the list, with
        // its inner order unchanged.
        bottom.SortingOrder = 9;
        Assert.Equal(new[] { "world", "a", "b", "d", "c" }, Quads().Select(q => q.Texture));
    }

    [Fact]
    public void QuadsAreInScreenPixels()
    {
        var canvas = Ui.Canvas();
        var image = Ui.Image("i", canvas, new Vector2(100, 0), new Vector2(100, 60));
        image.Color = new Color(1, 0, 0, 0.5f);
        var q = Assert.Single(Quads());
        // Position is the corner with the smallest coordinates: the centre lies 50 pixels right of
        // the middle, and half the 50x30 size is taken off, giving (295, 465).
        Assert.Equal(new Vector2(270 + 50 - 25, 480 - 15), q.Position);
        Assert.Equal(new Vector2(50, 30), q.Size);
        Assert.Null(q.Texture);
        Assert.Equal(new Color(1, 0, 0, 0.5f), q.Color);
    }

    [Fact]
    public void GroupAlphaMultipliesDownUnlessAGroupIgnoresItsParents()
    {
        var canvas = Ui.Canvas();
        var outer = Ui.Rect("outer", canvas);
        outer.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = Ui.Rect("inner", outer);
        inner.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var image = inner.GameObject.AddComponent<Image>();
        image.Alpha = 0.8f;
        var fresh = Ui.Rect("fresh", inner);
        var freshGroup = fresh.GameObject.AddComponent<CanvasGroup>();
        freshGroup.Alpha = 0.5f;
        freshGroup.IgnoreParentGroups = true;
        fresh.GameObject.AddComponent<Image>();

        var alphas = Quads().Select(q => q.Color.A).ToArray();
        Assert.Equal(2, alphas.Length);
        // Alpha multiplies along the chain: 0.5 * 0.5 * 0.8 = 0.2. The fresh group ignores the two
        // above it and keeps its own 0.5.
        Assert.Equal(0.2f, alphas[0], 4);
        Assert.Equal(0.5f, alphas[1], 4);

        // A group at zero hides its whole subtree, including the fresh group that ignores its
        // parents' alpha.
        outer.GetComponent<CanvasGroup>()!.Alpha = 0;
        Assert.Empty(Quads());
    }

    [Fact]
    public void InactiveObjectsDisabledGraphicsAndDisabledCanvasesAreNotDrawn()
    {
        var canvas = Ui.Canvas();
        var hidden = Ui.Image("hidden", canvas);
        var off = Ui.Image("off", canvas);
        // Active itself, but under an inactive parent, so it must not be drawn either.
        var child = Ui.Image("child", hidden);
        Ui.Image("shown", canvas).Sprite = new Sprite("shown", 4, 4);
        hidden.GameObject.SetActive(false);
        off.Enabled = false;
        Assert.Equal(new[] { "shown" }, Quads().Select(q => q.Texture));
        Assert.NotNull(child);

        canvas.Enabled = false;
        Assert.Empty(Quads());
    }

    [Fact]
    public void SlicedImagesDrawNineQuadsWithFixedCorners()
    {
        var canvas = Ui.Canvas();
        var image = Ui.Image("panel", canvas, size: new Vector2(100, 60));
        image.Sprite = new Sprite("panel", 30, 30) { Border = new Vector4(10, 10, 10, 10) };
        image.Type = ImageType.Sliced;
        var quads = Quads();
        Assert.Equal(9, quads.Length);
        // The 10-unit border becomes 5 pixels at half scale, while its texture part is 10 of 30, a
        // third. Quad 4 is the middle: 50x30 less a border on each side leaves 40x20.
        Assert.Equal(new Vector2(5, 5), quads[0].Size);
        Assert.Equal(new Rect(0, 0, 1f / 3, 1f / 3), quads[0].Uv);
        Assert.Equal(new Vector2(40, 20), quads[4].Size);

        // Leaves out the middle quad and keeps the eight around it.
        image.FillCenter = false;
        Assert.Equal(8, Quads().Length);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 0, 0, 0.25f, 1)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 0.75f, 0, 0.25f, 1)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, 0, 0, 1, 0.5f)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, 0, 0.5f, 1, 0.5f)]
    public void LinearFillsCutTheQuadAndItsTexture(FillMethod method, int origin, float amount, float u, float v, float uw, float vh)
    {
        var canvas = Ui.Canvas();
        var image = Ui.Image("bar", canvas, size: new Vector2(200, 100));
        image.Sprite = new Sprite("bar", 20, 10);
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        // The fill cuts quad and texture by the same share. A horizontal fill of 0.25 from origin
        // 1 takes u from 0.75 to 1 and leaves 25 of the 100 pixels in width.
        var q = Assert.Single(Quads());
        Assert.Equal(new Rect(u, v, uw, vh), q.Uv);
        Assert.Equal(new Vector2(100 * uw, 50 * vh), q.Size);
    }

    [Theory]
    [InlineData(0.125f)]
    [InlineData(0.5f)]
    [InlineData(0.625f)]
    [InlineData(1f)]
    public void RadialFillsCoverTheSweptPart(float amount)
    {
        var canvas = Ui.Canvas();
        var image = Ui.Image("clock", canvas, size: new Vector2(200, 200));
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillAmount = amount;
        var quads = Quads();
        var area = quads.Sum(q => q.Size.X * q.Size.Y);
        // The full image is 100x100 pixels, so a fill of 0.125 has to cover 1250 of the 10000.
        Assert.Equal(100 * 100 * amount, area, 1);
        // Up to one half the sweep stays left of the centre at x = 270; the small margin is for
        // float rounding. Larger fills reach the right half, so the check would not hold for them.
        if (amount <= 0.5f)
        {
            // Clockwise from the bottom the sweep goes through the left half first.
            Assert.All(quads, q => Assert.True(q.Position.X + q.Size.X <= 270.01f));
        }
    }

    [Fact]
    public void MasksClipTheirChildrenAndCullWhatLiesOutside()
    {
        var canvas = Ui.Canvas();
        var viewport = Ui.Rect("viewport", canvas, size: new Vector2(200, 200));
        viewport.GameObject.AddComponent<RectMask2D>();
        Ui.Image("inside", viewport).Sprite = new Sprite("inside", 4, 4);
        Ui.Image("outside", viewport, new Vector2(500, 0)).Sprite = new Sprite("outside", 4, 4);
        var commands = Collect();
        Assert.Equal(new[] { DrawKind.PushClip, DrawKind.Quad, DrawKind.PopClip }, commands.Select(c => c.Kind));
        // 200 units are 100 pixels around (270, 480), so the clip starts at (220, 430). The second
        // image sits 250 pixels to the right, wholly outside the clip, and leaves no command.
        Assert.Equal(new Rect(220, 430, 100, 100), commands[0].ClipRect);
        Assert.Equal("inside", commands[1].Texture);
    }

    [Fact]
    public void AnUnchangedInterfaceIsCollectedWithoutAllocating()
    {
        // What the engine's own frame costs, measured before any interface exists.
        host.RunFrames(3);
        // Counts allocations of this thread alone, so tests running on other threads do not
        // disturb the figure.
        var start = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++) host.Frame();
        var engineFrames = GC.GetAllocatedBytesForCurrentThread() - start;

        var canvas = Ui.Canvas();
        var panel = Ui.Image("panel", canvas, size: new Vector2(400, 300));
        panel.Sprite = new Sprite("panel", 30, 30) { Border = new Vector4(10, 10, 10, 10) };
        panel.Type = ImageType.Sliced;
        panel.GameObject.AddComponent<Mask>();
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.9f;
        var label = Ui.Rect("label", panel, size: new Vector2(300, 100)).GameObject.AddComponent<Label>();
        label.Text = "<b>Hello</b> <color=#FFCC00>world</color>, a longer line that wraps";
        var column = Ui.Rect("column", panel, size: new Vector2(200, 300));
        column.GameObject.AddComponent<VerticalLayoutGroup>();
        for (var i = 0; i < 3; i++) Ui.Image("row" + i, column).GameObject.AddComponent<Button>();
        // Present so that the event system's own work in each frame is part of what is measured.
        new Platform.Objects.GameObject("EventSystem").AddComponent<Platform.Input.EventSystem>();
        // Frames to warm up: first-time work such as layout and growing the list may allocate
        // here, before the count starts.
        for (var i = 0; i < 10; i++)
        {
            host.Frame();
            host.World.CollectDrawing(list);
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            host.Frame();
            host.World.CollectDrawing(list);
        }
        // Both loops run 20 frames, so equal totals mean that the interface and its collection
        // added no bytes to the engine's own.
        Assert.Equal(engineFrames, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against passing because nothing was drawn.
        Assert.True(list.Count > 10);
    }
}
