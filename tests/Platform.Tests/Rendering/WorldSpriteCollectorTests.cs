/*
 * Checks the draw commands that a world produces for its sprites: which are drawn, in what order
 * and with what geometry in pixels. Tests set up a camera and renderers with the Make helpers,
 * then Collect fills the shared render list and returns a copy of its commands. The first command
 * is the camera's background, so sprite checks start at index 1. Sorting layers are registered
 * from back to front in the constructor, before a renderer names them.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public sealed class WorldSpriteCollectorTests : IDisposable
{
    // 540 x 960 pixels, orthographic size 5: 96 pixels per world unit, the origin at (270, 480).
    private const float Ppu = 96f;

    private readonly HeadlessHost host = new();
    private readonly RenderList list = new();

    public WorldSpriteCollectorTests() => SortingLayers.Register("Collector.Back", "Collector.Cards", "Collector.Front");

    public void Dispose() => host.Dispose();

    private static Camera MakeCamera(Color? background = null)
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.Transform.Position = new Vector3(0, 0, -10);
        var camera = go.AddComponent<Camera>();
        camera.BackgroundColor = background ?? Color.Black;
        return camera;
    }

    private static Sprite MakeSprite(string path, int width = 100, int height = 100, Vector4 border = default) =>
        new(path, width, height) { Border = border };

    private static SpriteRenderer MakeRenderer(string path, string layer = "Default", int order = 0, float z = 0, Transform? parent = null)
    {
        var go = new GameObject(path);
        if (parent is not null) go.Transform.SetParent(parent, false);
        // Z is local, so a renderer under a parent is sorted by the sum of both, which the
        // ordering test uses.
        go.Transform.LocalPosition = new Vector3(0, 0, z);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = MakeSprite(path);
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        return r;
    }

    private DrawCommand[] Collect()
    {
        // Each collection refills the list rather than adding to it, so the array copy keeps
        // earlier results valid after the next call.
        host.World.CollectDrawing(list);
        return list.Commands.ToArray();
    }

    /// <summary>
    /// Skips the background, so it is meaningful only with a camera present. A sliced sprite would
    /// appear once per piece.
    /// </summary>
    private string?[] Textures() => Collect().Skip(1).Select(c => c.Texture).ToArray();

    [Fact]
    public void NothingIsDrawnWithoutACamera_ThenTheBackgroundComesFirst()
    {
        MakeRenderer("a");
        // Without a camera even the background is missing, so the list is empty although a
        // renderer exists.
        Assert.Empty(Collect());

        MakeCamera(new Color(0.1f, 0.2f, 0.3f));
        var commands = Collect();
        Assert.Equal(2, commands.Length);
        var background = commands[0];
        Assert.Null(background.Texture);
        // Position and pivot are both zero, so the quad grows from the screen's lower-left corner
        // to its full 540 by 960 pixels.
        Assert.Equal(Vector2.Zero, background.Position);
        Assert.Equal(Vector2.Zero, background.Pivot);
        Assert.Equal(new Vector2(540, 960), background.Size);
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f), background.Color);
    }

    [Fact]
    public void SpritesDrawByLayerThenOrderThenFartherZFirstThenFirstEnabled()
    {
        MakeCamera();
        // Order -5 in the front layer still draws after order 100 in the back layer, because the
        // order counts only within a layer.
        MakeRenderer("front", "Collector.Front", order: -5);
        MakeRenderer("cards 2 far", "Collector.Cards", order: 2, z: 1);
        MakeRenderer("cards 2 near", "Collector.Cards", order: 2, z: -1);
        MakeRenderer("cards 2 near, later", "Collector.Cards", order: 2, z: -1);
        MakeRenderer("cards 1", "Collector.Cards", order: 1, z: -3);
        // An unregistered layer name does not fail; it sorts behind the registered layers used
        // here.
        MakeRenderer("unknown layer", "No Such Layer", order: 3);
        MakeRenderer("back", "Collector.Back", order: 100);
        var parent = new GameObject("parent").Transform;
        parent.LocalPosition = new Vector3(0, 0, 2);
        // Its world Z is 2 + 0 = 2, farther than the 1 of "cards 2 far", so it draws earlier. By
        // local Z alone it would come after it.
        MakeRenderer("cards 2 child, parent far", "Collector.Cards", order: 2, z: 0, parent: parent);

        Assert.Equal(new[]
        {
            "unknown layer", "back", "cards 1", "cards 2 child, parent far", "cards 2 far", "cards 2 near",
            "cards 2 near, later", "front",
        }, Textures());

        // Orders are read every frame.
        GameObject.Find("back")!.GetComponent<SpriteRenderer>()!.SortingLayerName = "Collector.Front";
        Assert.Equal("back", Textures()[^1]);
    }

    [Fact]
    public void HiddenDisabledEmptyAndOffScreenRenderersAreSkipped()
    {
        MakeCamera();
        MakeRenderer("shown");
        MakeRenderer("disabled").Enabled = false;
        MakeRenderer("no sprite").Sprite = null;
        MakeRenderer("transparent").Color = Color.White.WithAlpha(0);
        var parent = new GameObject("hidden parent");
        MakeRenderer("inactive parent", parent: parent.Transform);
        parent.SetActive(false);
        MakeRenderer("off screen").Transform.Position = new Vector3(100, 0, 0);
        // The view reaches 270 / 96 = 2.81 units left and 5 up. The sprite spans x -3.4 to -2.4
        // and y 4.9 to 5.9, so a corner shows though its centre is outside.
        MakeRenderer("edge").Transform.Position = new Vector3(-2.9f, 5.4f, 0); // just overlaps the top-left corner
        var destroyed = MakeRenderer("destroyed");
        EngineObject.Destroy(destroyed.GameObject);
        // Destruction is deferred, so a frame must pass before the destroyed renderer leaves the
        // list.
        host.Frame();

        Assert.Equal(new[] { "shown", "edge" }, Textures());
        // Disabled, inactive and destroyed renderers leave the list; the others stay listed while enabled.
        Assert.Equal(5, host.World.GetService<WorldSpriteCollector>()!.RendererCount);
    }

    [Fact]
    public void ARotatedScaledFlippedSpriteBecomesOneQuadInPixels()
    {
        MakeCamera();
        var parent = new GameObject("parent").Transform;
        parent.LocalRotation = 20;
        parent.LocalScale = new Vector3(2, 1, 1);
        var go = new GameObject("card");
        go.Transform.SetParent(parent, false);
        go.Transform.LocalRotation = 10;
        go.Transform.LocalScale = new Vector3(1, 1.5f, 1);
        // Set last and in world space, so the pivot lands at (1, 2) regardless of the parent's
        // turn and scale.
        go.Transform.Position = new Vector3(1, 2, 0);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = new Sprite("Sprites/Card", 200, 100) { Pivot = new Vector2(0.25f, 0.5f), Uv = new Rect(0.5f, 0, 0.5f, 1) };
        r.FlipX = true;
        r.Color = new Color(1, 0.5f, 0.25f, 0.75f);
        r.Grayscale = true;

        var q = Collect()[1];
        Assert.Equal(DrawKind.Quad, q.Kind);
        Assert.Equal("Sprites/Card", q.Texture);
        AssertNear(new Vector2(270 + Ppu, 480 + 2 * Ppu), q.Position);
        // 200 by 100 pixels are 2 by 1 units. The scales multiply to (2, 1.5), giving 4 by 1.5
        // units, or 384 by 144 pixels. The flip is carried by the negative width, while pivot and
        // texture area stay as authored.
        AssertNear(new Vector2(-2 * 2 * Ppu, 1 * 1.5f * Ppu), q.Size);
        Assert.Equal(new Vector2(0.25f, 0.5f), q.Pivot);
        // Parent and child angles add up: 20 + 10.
        Assert.Equal(30f, q.Rotation, 4);
        Assert.Equal(new Rect(0.5f, 0, 0.5f, 1), q.Uv);
        Assert.Equal(new Color(1, 0.5f, 0.25f, 0.75f), q.Color);
        Assert.True(q.Grayscale);

        r.FlipX = false;
        r.FlipY = true;
        var flippedY = Collect()[1];
        AssertNear(new Vector2(4 * Ppu, -1.5f * Ppu), flippedY.Size);
    }

    [Fact]
    public void BoundsCoverTheTurnedAndFlippedSprite()
    {
        var r = MakeRenderer("card");
        r.Sprite = new Sprite("card", 200, 100) { Pivot = new Vector2(0, 0) };
        r.Transform.Position = new Vector3(1, 1, 0);
        // The pivot is the lower-left corner, so the 2 by 1 unit sprite extends right and up from
        // its position.
        Assert.Equal(new Rect(1, 1, 2, 1), r.Bounds);
        r.FlipX = true;
        // Flipping mirrors around the pivot, not the centre, so the sprite now covers x from 1 - 2
        // = -1 to 1.
        Assert.Equal(new Rect(-1, 1, 2, 1), r.Bounds);
        r.Transform.LocalRotation = 90;
        var b = r.Bounds;
        // Turning by 90 degrees takes (x, y) to (-y, x). The flipped area, x -2 to 0 and y 0 to 1,
        // becomes x -1 to 0 and y -2 to 0; adding the position (1, 1) gives a minimum of (0, -1).
        AssertNear(new Vector2(0, -1), b.Min);
        AssertNear(new Vector2(1, 2), b.Size);
    }

    [Fact]
    public void ASlicedSpriteTilesItsAreaWithNineQuads()
    {
        MakeCamera();
        var r = MakeRenderer("Sprites/Panel");
        // The border reads left 10, bottom 20, right 30, top 40. The values all differ so that
        // swapped sides would be noticed.
        r.Sprite = MakeSprite("Sprites/Panel", 100, 100, new Vector4(10, 20, 30, 40));
        r.DrawMode = SpriteDrawMode.Sliced;
        r.Size = new Vector2(3, 2);
        r.Transform.Position = new Vector3(1, 1, 0);

        var quads = Collect().Skip(1).ToArray();
        Assert.Equal(9, quads.Length);
        Assert.All(quads, q => Assert.Equal(Vector2.Zero, q.Pivot));
        // Columns: 0.1 | 2.6 | 0.3 world units; rows: 0.2 | 1.4 | 0.4, from the lower-left corner (-0.5, 0).
        float[] xs = { -0.5f, -0.4f, 2.2f, 2.5f };
        float[] ys = { 0f, 0.2f, 1.6f, 2f };
        // Texture cuts depend on the border and the sprite's pixels alone: 10 / 100 = 0.1 and 1 -
        // 30 / 100 = 0.7, however wide the sprite is drawn.
        float[] us = { 0f, 0.1f, 0.7f, 1f };
        float[] vs = { 0f, 0.2f, 0.6f, 1f };
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                // Pieces come row by row from the bottom, left to right within a row.
                var q = quads[row * 3 + col];
                AssertNear(new Vector2(270 + xs[col] * Ppu, 480 + ys[row] * Ppu), q.Position);
                AssertNear(new Vector2((xs[col + 1] - xs[col]) * Ppu, (ys[row + 1] - ys[row]) * Ppu), q.Size);
                Assert.Equal(us[col], q.Uv.X, 4);
                Assert.Equal(vs[row], q.Uv.Y, 4);
                Assert.Equal(us[col + 1] - us[col], q.Uv.Width, 4);
                Assert.Equal(vs[row + 1] - vs[row], q.Uv.Height, 4);
            }
        }
    }

    [Fact]
    public void ATurnedFlippedSlicedSpriteKeepsItsPiecesAroundThePivot()
    {
        MakeCamera();
        var r = MakeRenderer("Sprites/Panel");
        r.Sprite = MakeSprite("Sprites/Panel", 100, 100, new Vector4(25, 25, 25, 25));
        r.DrawMode = SpriteDrawMode.Sliced;
        // The borders need 0.25 + 0.25 = 0.5 units but have 0.4, so they shrink in proportion. The
        // height of 2 is ample, so the rows keep their full 0.25.
        r.Size = new Vector2(0.4f, 2); // narrower than its borders: the side columns shrink to 0.2 each
        r.Transform.LocalRotation = 90;
        r.FlipX = true;

        var quads = Collect().Skip(1).ToArray();
        // Two columns times three rows; a piece with no width yields no quad.
        Assert.Equal(6, quads.Length); // no middle column left
        var first = quads[0];
        // The lower-left piece starts at local (0.2, -1) once flipped; turned 90 degrees that is (1, 0.2).
        AssertNear(new Vector2(270 + 1 * Ppu, 480 + 0.2f * Ppu), first.Position);
        // The size is given before turning: 0.2 wide, negative for the flip, and 0.25 high. The
        // rotation is passed separately with each piece, so the renderer of the commands has to
        // apply it.
        AssertNear(new Vector2(-0.2f * Ppu, 0.25f * Ppu), first.Size);
        Assert.Equal(90f, first.Rotation);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        MakeCamera();
        // Orders fall as creation goes on, and layers and Z values are mixed, so the collector has
        // real sorting to do.
        for (var i = 0; i < 50; i++) MakeRenderer("r" + i, order: 50 - i, z: i % 3).SortingLayerName = i % 2 == 0 ? "Collector.Cards" : "Default";
        // Two unmeasured collections let the buffers reach their working size first.
        host.World.CollectDrawing(list);
        host.World.CollectDrawing(list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.World.CollectDrawing(list);
        // Read before the assertions, so their own allocations stay out of the difference. The 51
        // commands are 50 sprites and the background.
        var after = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(51, list.Count);
        Assert.Equal(0, after - before);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        // Tolerance is a thousandth of a pixel, enough for rounding in the rotated and scaled
        // positions.
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
