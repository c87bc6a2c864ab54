// Shows one sorting layer of the world's sprites at its own place among the interface: while it
// is enabled the world's pass leaves that layer out, and the canvas draws it here, after what
// comes before this element and before what comes after it (an overlay lifts scene objects
// above its dimming this way). It never catches the pointer.
using Platform.Engine;
using Platform.Objects;
using Platform.Rendering;

namespace Platform.Interface;

public sealed class WorldLayerView : Graphic
{
    [SerializeField] private string sortingLayerName = string.Empty;
    private WorldSpriteCollector? collector;
    private string handedOver = string.Empty;

    public WorldLayerView() => RaycastTarget = false;

    /// <summary>The sorting layer drawn here; "Default" cannot be moved out of the world's pass.</summary>
    public string SortingLayerName
    {
        get => sortingLayerName;
        set
        {
            sortingLayerName = value ?? string.Empty;
            if (collector is null) return;
            collector.Reclaim(handedOver);
            handedOver = sortingLayerName;
            collector.HandOver(handedOver);
        }
    }

    protected internal override void OnEnable()
    {
        var world = World.Current;
        if (world is null) return;
        collector = WorldSpriteCollector.For(world);
        handedOver = sortingLayerName;
        collector.HandOver(handedOver);
    }

    protected internal override void OnDisable()
    {
        collector?.Reclaim(handedOver);
        collector = null;
        handedOver = string.Empty;
    }

    protected internal override void Draw(CanvasDrawContext context)
    {
        var world = World.Current;
        if (collector is null || world is null || handedOver.Length == 0) return;
        collector.CollectLayer(world, context.List, handedOver, Color.A * context.GroupAlpha);
    }
}
