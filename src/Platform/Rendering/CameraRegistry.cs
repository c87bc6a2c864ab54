// The enabled cameras of one world, in the order they were enabled, and the cached choice
// of the main camera (re-made whenever a camera is enabled or disabled).
using Platform.Engine;

namespace Platform.Rendering;

internal sealed class CameraRegistry
{
    public const string MainCameraTag = "MainCamera";

    private readonly List<Camera> cameras = new();
    private Camera? main;
    private bool mainKnown;

    public IReadOnlyList<Camera> Cameras => cameras;

    public static CameraRegistry For(World world)
    {
        var registry = world.GetService<CameraRegistry>();
        if (registry is not null) return registry;
        registry = new CameraRegistry();
        world.SetService(registry);
        return registry;
    }

    public void Add(Camera camera)
    {
        if (cameras.Contains(camera)) return;
        cameras.Add(camera);
        mainKnown = false;
    }

    public void Remove(Camera camera)
    {
        if (cameras.Remove(camera)) mainKnown = false;
    }

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera.</summary>
    public Camera? Main
    {
        get
        {
            if (mainKnown && main is not null && main.IsActiveAndEnabled) return main;
            main = Choose();
            mainKnown = true;
            return main;
        }
    }

    private Camera? Choose()
    {
        Camera? first = null;
        foreach (var camera in cameras)
        {
            if (!camera.IsActiveAndEnabled) continue;
            if (camera.GameObject.Tag == MainCameraTag) return camera;
            first ??= camera;
        }
        return first;
    }
}
