// Finds the top-most enabled 2D collider under a screen point, through the main camera; asked
// after the interface, so interface elements cover the world. Registered by the first event
// system enabled in a world. Only colliders on layers in LayerMask are hit.
using System.Numerics;
using Platform.Engine;
using Platform.Mathematics;
using Platform.Physics;
using Platform.Rendering;

namespace Platform.Input;

public sealed class WorldColliderRaycaster : IPointerRaycaster
{
    private WorldColliderRaycaster()
    {
    }

    public int Order => 100;

    /// <summary>Layers whose colliders take pointer events (bit 1 &lt;&lt; layer); all by default.</summary>
    public int LayerMask { get; set; } = Physics2D.AllLayers;

    public static WorldColliderRaycaster For(World world)
    {
        var raycaster = world.GetService<WorldColliderRaycaster>();
        if (raycaster is not null) return raycaster;
        raycaster = new WorldColliderRaycaster();
        world.SetService(raycaster);
        PointerRaycasters.For(world).Add(raycaster);
        return raycaster;
    }

    public bool Raycast(Vector2 screen, out PointerHit hit)
    {
        hit = default;
        var camera = Camera.Main;
        if (camera is null) return false;
        var point = camera.ScreenToWorldPoint(new Vector3(screen, 0)).XY();
        var collider = Physics2D.OverlapPoint(point, LayerMask);
        if (collider is null) return false;
        hit = new PointerHit(collider.GameObject, false, true, screen, point);
        return true;
    }
}
