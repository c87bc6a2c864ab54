// Moves an object and all its descendants to one layer; sprite renderers follow into the
// sorting layer of the same name.
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Physics;
using Platform.Rendering;

/// <summary>
/// Both public overloads resolve their argument to a layer id and name, log an error and leave the
/// whole tree untouched if that fails, and otherwise pass the pair to the recursive Apply.
/// </summary>
public static class GameObjectExtension
{
    public static void SetLayer(this GameObject gameObject, int layerId)
    {
        if (layerId is < 0 or > 31)
        {
            Log.Error($"Layer {layerId} doesn't exist; layers run from 0 to 31. {gameObject.Name} keeps its layer.");
            return;
        }
        Apply(gameObject, layerId, LayerNames.LayerToName(layerId));
    }

    public static void SetLayer(this GameObject gameObject, string layerName)
    {
        var layerId = LayerNames.NameToLayer(layerName);
        // A negative id means the name was not found; 0 is a valid layer and passes.
        if (layerId < 0)
        {
            Log.Error($"There is no layer named '{layerName}'; {gameObject.Name} keeps its layer.");
            return;
        }
        Apply(gameObject, layerId, layerName);
    }

    private static void Apply(GameObject gameObject, int layerId, string layerName)
    {
        gameObject.Layer = layerId;
        var renderer = gameObject.GetComponent<SpriteRenderer>();
        // An object without a sprite renderer still changes layer, and its children are still
        // visited.
        if (renderer is not null) renderer.SortingLayerName = layerName;
        // Recursion ends at objects without children; inactive ones are not filtered out here.
        foreach (var child in gameObject.Transform.Children) Apply(child.GameObject, layerId, layerName);
    }
}
