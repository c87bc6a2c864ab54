// Turns the world's sprite renderers into draw commands through the main camera: first the
// camera's background over the whole screen, then every visible sprite in sorting order
// (layer, order in layer, farther Z first, first-enabled first). A sorting layer handed over to
// an interface view (WorldLayerView) is left out here and drawn where that view stands among
// the canvases. Lists are reused and the sort uses a cached comparison, so a steady frame
// allocates nothing.
using System.Numerics;
using Platform.Engine;
using Platform.Mathematics;

namespace Platform.Rendering;

public sealed class WorldSpriteCollector : IRenderCollector
{
    /// <summary>World sprites draw before (under) the interface canvases, whichever is enabled first.</summary>
    public const int RenderOrder = 0;

    private static readonly Comparison<Entry> DrawOrder = static (a, b) => SpriteSortKey.CompareForDrawing(a.Key, b.Key);

    private readonly List<SpriteRenderer> renderers = new();
    private readonly List<Entry> entries = new();
    private readonly Dictionary<string, int> handedOver = new(StringComparer.Ordinal);
    private long nextSerial = 1;

    /// <summary>The world's collector, added to its services and render collectors on first use.</summary>
    public static WorldSpriteCollector For(World world)
    {
        var collector = world.GetService<WorldSpriteCollector>();
        if (collector is not null) return collector;
        collector = new WorldSpriteCollector();
        world.SetService(collector);
        world.AddRenderCollector(collector, RenderOrder);
        return collector;
    }

    /// <summary>How many renderers are enabled in the world.</summary>
    public int RendererCount => renderers.Count;

    internal void Add(SpriteRenderer renderer)
    {
        if (renderer.Serial == 0) renderer.Serial = nextSerial++;
        if (!renderers.Contains(renderer)) renderers.Add(renderer);
    }

    internal void Remove(SpriteRenderer renderer) => renderers.Remove(renderer);

    /// <summary>Whether the sorting layer is drawn by an interface view rather than in the world's own pass.</summary>
    public bool IsHandedOver(string layerName) => handedOver.ContainsKey(layerName);

    /// <summary>Leaves the sorting layer out of the world's pass until as many Reclaim calls; Default cannot be handed over.</summary>
    public void HandOver(string layerName)
    {
        if (string.IsNullOrEmpty(layerName) || layerName == SortingLayers.DefaultName) return;
        handedOver[layerName] = handedOver.GetValueOrDefault(layerName) + 1;
    }

    public void Reclaim(string layerName)
    {
        if (string.IsNullOrEmpty(layerName) || !handedOver.TryGetValue(layerName, out var count)) return;
        if (count <= 1) handedOver.Remove(layerName);
        else handedOver[layerName] = count - 1;
    }

    public void Collect(World world, RenderList list)
    {
        var camera = world.GetService<CameraRegistry>()?.Main;
        if (camera is null) return;
        var screen = new Vector2(Math.Max(1, world.ScreenWidth), Math.Max(1, world.ScreenHeight));
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Quad,
            Size = screen,
            Uv = new Rect(0, 0, 1, 1),
            Color = camera.BackgroundColor,
        });

        Gather(camera, screen, -1);
        entries.Sort(DrawOrder);
        foreach (var entry in entries) Emit(list, entry, 1f);
        entries.Clear();
    }

    /// <summary>The sprites of one handed-over sorting layer, in their order, faded by alpha; nothing without a main camera.</summary>
    public void CollectLayer(World world, RenderList list, string layerName, float alpha)
    {
        var camera = world.GetService<CameraRegistry>()?.Main;
        if (camera is null || alpha <= 0 || !SortingLayers.Exists(layerName)) return;
        var screen = new Vector2(Math.Max(1, world.ScreenWidth), Math.Max(1, world.ScreenHeight));
        Gather(camera, screen, SortingLayers.GetOrder(layerName));
        entries.Sort(DrawOrder);
        foreach (var entry in entries) Emit(list, entry, alpha);
        entries.Clear();
    }

    /// <summary>The visible sprites of one layer (onlyLayer), or of every layer not handed over (-1).</summary>
    private void Gather(Camera camera, Vector2 screen, int onlyLayer)
    {
        entries.Clear();
        var ppu = camera.PixelsPerWorldUnit;
        var centre = camera.Transform.Position.XY();
        var half = screen / 2;
        foreach (var r in renderers)
        {
            if (onlyLayer >= 0 ? r.SortingLayerOrder != onlyLayer : handedOver.Count > 0 && handedOver.ContainsKey(r.SortingLayerName)) continue;
            var sprite = r.Sprite;
            if (sprite is null || r.Color.A <= 0 || !r.IsActiveAndEnabled) continue;
            var size = r.DrawnSize;
            if (size.X <= 0 || size.Y <= 0) continue;
            var t = r.Transform;
            var position = t.Position;
            var scale = t.LossyScale;
            var toPixels = new Vector2(scale.X * (r.FlipX ? -ppu : ppu), scale.Y * (r.FlipY ? -ppu : ppu));
            var at = (position.XY() - centre) * ppu + half;
            var reach = (size * toPixels).Length();
            if (at.X + reach < 0 || at.Y + reach < 0 || at.X - reach > screen.X || at.Y - reach > screen.Y) continue;
            var key = new SpriteSortKey(r.SortingLayerOrder, r.SortingOrder, position.Z, r.Serial);
            entries.Add(new Entry(r, sprite, key, at, toPixels, t.Rotation));
        }
    }

    private static void Emit(RenderList list, in Entry e, float alpha)
    {
        var r = e.Renderer;
        var command = new DrawCommand
        {
            Kind = DrawKind.Quad,
            Texture = e.Sprite.Texture,
            Position = e.Position,
            Pivot = e.Sprite.Pivot,
            Rotation = e.Rotation,
            Uv = e.Sprite.Uv,
            Color = alpha >= 1f ? r.Color : r.Color with { A = r.Color.A * alpha },
            Grayscale = r.Grayscale,
        };
        if (r.DrawMode == SpriteDrawMode.Sliced)
        {
            NineSlice.Emit(list, command, e.Sprite, r.Size, e.ToPixels, e.Position, e.Rotation);
            return;
        }
        command.Size = e.Sprite.WorldSize * e.ToPixels;
        list.Add(command);
    }

    private readonly record struct Entry(SpriteRenderer Renderer, Sprite Sprite, SpriteSortKey Key, Vector2 Position, Vector2 ToPixels, float Rotation);
}
