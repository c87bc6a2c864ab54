// The enabled canvases of a world, in the order they were enabled. The first canvas enabled
// in a world creates it, which registers the canvas draw collector (drawn after the world's
// sprites) with the world.
using Platform.Engine;
using Platform.Input;

namespace Platform.Interface;

internal sealed class CanvasRegistry
{
    /// <summary>Render collector order of the canvases: after world sprites (order 0).</summary>
    public const int RenderOrder = 1000;

    private readonly List<Canvas> canvases = new();

    private CanvasRegistry()
    {
    }

    public IReadOnlyList<Canvas> Canvases => canvases;

    public static CanvasRegistry For(World world)
    {
        var registry = world.GetService<CanvasRegistry>();
        if (registry is not null) return registry;
        registry = new CanvasRegistry();
        world.SetService(registry);
        world.AddRenderCollector(new CanvasRenderCollector(registry), RenderOrder);
        PointerRaycasters.For(world).Add(new InterfaceRaycaster(registry));
        return registry;
    }

    public void Add(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
    }

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Fills the list with the canvases drawn on their own, in drawing order (back to front).</summary>
    public void GetSortingRoots(List<Canvas> into)
    {
        into.Clear();
        foreach (var c in canvases)
        {
            if (c.IsActiveAndEnabled && c.IsSortingRoot) into.Add(c);
        }
        for (var i = 1; i < into.Count; i++)
        {
            var item = into[i];
            var j = i - 1;
            while (j >= 0 && into[j].SortingOrder > item.SortingOrder)
            {
                into[j + 1] = into[j];
                j--;
            }
            into[j + 1] = item;
        }
    }
}
