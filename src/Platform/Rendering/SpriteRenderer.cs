// Draws a sprite at its object's transform: tinted, optionally flipped, grayscale or
// nine-sliced, in a sorting layer and order. While enabled it is listed with its world's
// sprite collector, which draws it through the main camera.
using System.Numerics;
using Platform.Engine;
using Platform.Mathematics;
using Platform.Objects;

namespace Platform.Rendering;

public sealed class SpriteRenderer : Behaviour
{
    [SerializeField] private Sprite? sprite;
    [SerializeField] private Vector2 size;
    [SerializeField] private SpriteDrawMode drawMode;
    [SerializeField] private string sortingLayerName = SortingLayers.DefaultName;

    private WorldSpriteCollector? collector;
    private int layerOrder;
    private int layerVersion = -1;

    /// <summary>The sprite to draw; nothing is drawn while it is null. In Simple mode setting it also sets Size.</summary>
    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            sprite = value;
            if (drawMode == SpriteDrawMode.Simple && value is not null) size = value.WorldSize;
        }
    }

    /// <summary>Tint multiplied with the sprite; its alpha fades the sprite.</summary>
    [field: SerializeField]
    public Color Color { get; set; } = Color.White;

    [field: SerializeField]
    public bool FlipX { get; set; }

    [field: SerializeField]
    public bool FlipY { get; set; }

    [field: SerializeField]
    public bool Grayscale { get; set; }

    public string SortingLayerName
    {
        get => sortingLayerName;
        set
        {
            sortingLayerName = string.IsNullOrEmpty(value) ? SortingLayers.DefaultName : value;
            layerVersion = -1;
        }
    }

    [field: SerializeField]
    public int SortingOrder { get; set; }

    public SpriteDrawMode DrawMode
    {
        get => drawMode;
        set
        {
            if (drawMode == value) return;
            if (value == SpriteDrawMode.Sliced && size == Vector2.Zero && sprite is not null) size = sprite.WorldSize;
            drawMode = value;
        }
    }

    /// <summary>The area, in the object's own units, a Sliced sprite is stretched to.</summary>
    public Vector2 Size
    {
        get => size;
        set => size = value;
    }

    /// <summary>The drawn size in the object's own units (before its scale): Size when Sliced, the sprite's size when Simple.</summary>
    public Vector2 DrawnSize => drawMode == SpriteDrawMode.Sliced ? size : sprite?.WorldSize ?? Vector2.Zero;

    /// <summary>The world-space box around the drawn sprite (rotation and scale included).</summary>
    public Rect Bounds
    {
        get
        {
            var local = LocalRect;
            var m = Transform.LocalToWorld;
            var a = Vector2.Transform(local.Min, m);
            var b = Vector2.Transform(new Vector2(local.XMax, local.Y), m);
            var c = Vector2.Transform(local.Max, m);
            var d = Vector2.Transform(new Vector2(local.X, local.YMax), m);
            return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    /// <summary>The drawn rectangle in the object's own units, the pivot at the origin, flips applied.</summary>
    public Rect LocalRect
    {
        get
        {
            var s = DrawnSize;
            var pivot = sprite?.Pivot ?? new Vector2(0.5f, 0.5f);
            var x = FlipX ? -(1 - pivot.X) * s.X : -pivot.X * s.X;
            var y = FlipY ? -(1 - pivot.Y) * s.Y : -pivot.Y * s.Y;
            return new Rect(x, y, s.X, s.Y);
        }
    }

    /// <summary>Drawing order among renderers of the same key: the order they were first enabled.</summary>
    internal long Serial { get; set; }

    internal int SortingLayerOrder
    {
        get
        {
            if (layerVersion == SortingLayers.Version) return layerOrder;
            layerOrder = SortingLayers.GetOrder(sortingLayerName);
            layerVersion = SortingLayers.Version;
            return layerOrder;
        }
    }

    internal SpriteSortKey SortKey => new(SortingLayerOrder, SortingOrder, Transform.Position.Z, Serial);

    protected internal override void OnEnable()
    {
        var world = World.Current;
        if (world is null) return;
        collector = WorldSpriteCollector.For(world);
        collector.Add(this);
    }

    protected internal override void OnDisable()
    {
        collector?.Remove(this);
        collector = null;
    }
}
