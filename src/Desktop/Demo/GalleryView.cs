// Draws the sprite catalogue as a grid over the felt (see GalleryScene).
using System.Numerics;
using Platform.Engine;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;

namespace Desktop.Demo;

/// <summary>
/// Draws the catalogue straight into the render list, in window pixels, without an object for each
/// sprite. Awake registers one collector per world, and Collect then adds the felt followed by the
/// grid. It draws only while the world has a GalleryView to find.
/// </summary>
public sealed class GalleryView : Behaviour, IRenderCollector
{
    private static readonly HashSet<World> Registered = new();

    protected override void Awake()
    {
        var world = World.Require();
        // The set outlives the components, so a second view in the same world adds no second
        // collector and the pictures aren't drawn twice.
        if (Registered.Add(world)) world.AddRenderCollector(this);
    }

    public void Collect(World world, RenderList list)
    {
        var view = world.FindObjectOfType<GalleryView>(false);
        if (view is null) return;
        var catalog = world.GetService<SpriteCatalog>();
        if (catalog is null) return;
        float w = world.ScreenWidth, h = world.ScreenHeight;
        list.Add(Quad(TalvenorEngine.CardArtCatalog.FeltPath, new Vector2(w / 2, h / 2), new Vector2(w, h)));
        var entries = catalog.Entries.Where(e => e.Path != TalvenorEngine.CardArtCatalog.FeltPath).ToList();
        // At 540x960, 56 entries give sqrt(44.1) = 6.64, so 7 columns of 77 px and 8 rows of 108
        // px.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(entries.Count * w / h * 1.4f / 1.0f));
        var cell = w / columns;
        var rows = (int)MathF.Ceiling(entries.Count / (float)columns);
        var rowHeight = MathF.Min(cell * 1.4f, h / rows);
        for (var i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            // Leaves 3 px free on each side at least; the smaller ratio keeps the sprite's
            // proportions.
            var fit = MathF.Min((cell - 6) / e.Width, (rowHeight - 6) / e.Height);
            var centre = new Vector2((i % columns + 0.5f) * cell, h - (i / columns + 0.5f) * rowHeight);
            list.Add(Quad(e.Path, centre, new Vector2(e.Width, e.Height) * fit));
        }
    }

    private static DrawCommand Quad(string texture, Vector2 centre, Vector2 size) => new()
    {
        Kind = DrawKind.Quad,
        Texture = texture,
        Position = centre,
        Size = size,
        Pivot = new Vector2(0.5f, 0.5f),
        Uv = new Rect(0, 0, 1, 1),
        Color = Color.White,
    };
}
