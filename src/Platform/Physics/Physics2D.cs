// Point queries over the current world's enabled 2D colliders. Results are top-most first:
// the reverse of the order their sprites are drawn in (see HitOrderKey), so the first hit is
// what the player sees under the pointer. Layer masks test bit (1 << GameObject.Layer).
using System.Numerics;
using Platform.Engine;

namespace Platform.Physics;

public static class Physics2D
{
    public const int AllLayers = ~0;

    private static readonly Comparison<(Collider2D Collider, HitOrderKey Key)> TopMostFirst =
        static (a, b) => HitOrderKey.CompareTopMostFirst(a.Key, b.Key);

    /// <summary>The top-most collider containing the world point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 world, int layerMask = AllLayers)
    {
        var registry = World.Current?.GetService<ColliderRegistry>();
        if (registry is null) return null;
        Collider2D? best = null;
        HitOrderKey bestKey = default;
        foreach (var collider in registry.Colliders)
        {
            if (!Matches(collider, world, layerMask)) continue;
            var key = HitOrderKey.For(collider);
            if (best is not null && HitOrderKey.CompareTopMostFirst(key, bestKey) >= 0) continue;
            best = collider;
            bestKey = key;
        }
        return best;
    }

    /// <summary>Every collider containing the world point, top-most first.</summary>
    public static Collider2D[] OverlapPointAll(Vector2 world, int layerMask = AllLayers)
    {
        var registry = World.Current?.GetService<ColliderRegistry>();
        if (registry is null) return Array.Empty<Collider2D>();
        var hits = registry.Scratch;
        hits.Clear();
        foreach (var collider in registry.Colliders)
        {
            if (Matches(collider, world, layerMask)) hits.Add((collider, HitOrderKey.For(collider)));
        }
        if (hits.Count == 0) return Array.Empty<Collider2D>();
        hits.Sort(TopMostFirst);
        var result = new Collider2D[hits.Count];
        for (var i = 0; i < result.Length; i++) result[i] = hits[i].Collider;
        hits.Clear();
        return result;
    }

    private static bool Matches(Collider2D collider, Vector2 world, int layerMask) =>
        (layerMask & (1 << (collider.GameObject.Layer & 31))) != 0 && collider.OverlapPoint(world);
}
