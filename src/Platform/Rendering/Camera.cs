// An orthographic 2D camera. It looks from its transform's position toward +Z (rotation is
// ignored) and shows OrthographicSize world units above and below its centre. Screen points
// are pixels with (0,0) at the lower-left corner and Y up; viewport points run 0..1. The Z of
// a screen or viewport point is the distance in front of the camera. A camera given a minimum
// visible width shows more height on a screen too narrow for that width, so a portrait design
// stays whole on any window shape.
using System.Numerics;
using Platform.Engine;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Services;

namespace Platform.Rendering;

public sealed class Camera : Behaviour
{
    private CameraRegistry? registry;

    /// <summary>Half the visible height in world units.</summary>
    [field: SerializeField]
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>World units that always fit across the view (0: none); on a narrower screen the view grows taller.</summary>
    [field: SerializeField]
    public float MinVisibleWidth { get; set; }

    /// <summary>The colour the world is cleared to before sprites are drawn.</summary>
    [field: SerializeField]
    public Color BackgroundColor { get; set; } = Color.Black;

    [field: SerializeField]
    public float Depth { get; set; }

    /// <summary>Width over height of the screen.</summary>
    public float Aspect => ScreenWidth / ScreenHeight;

    /// <summary>The camera that draws the world and turns pointer positions into world points: the first
    /// enabled camera tagged "MainCamera", else the first enabled camera; null when none is enabled.</summary>
    public static Camera? Main
    {
        get
        {
            var world = World.Current;
            return world is null ? null : world.GetService<CameraRegistry>()?.Main;
        }
    }

    /// <summary>The enabled cameras, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> AllCameras =>
        World.Current?.GetService<CameraRegistry>()?.Cameras ?? Array.Empty<Camera>();

    /// <summary>How many screen pixels one world unit covers.</summary>
    public float PixelsPerWorldUnit => ScreenHeight / (2f * SafeSize);

    /// <summary>The part of the world plane the camera shows.</summary>
    public Rect VisibleWorldRect
    {
        get
        {
            var c = Transform.Position;
            var h = SafeSize;
            var w = h * Aspect;
            return new Rect(c.X - w, c.Y - h, 2 * w, 2 * h);
        }
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var c = Transform.Position;
        var ppu = PixelsPerWorldUnit;
        return new Vector3((world.X - c.X) * ppu + ScreenWidth / 2f, (world.Y - c.Y) * ppu + ScreenHeight / 2f, world.Z - c.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var c = Transform.Position;
        var ppu = PixelsPerWorldUnit;
        return new Vector3((screen.X - ScreenWidth / 2f) / ppu + c.X, (screen.Y - ScreenHeight / 2f) / ppu + c.Y, screen.Z + c.Z);
    }

    public Vector3 WorldToViewportPoint(Vector3 world) => ScreenToViewportPoint(WorldToScreenPoint(world));

    public Vector3 ViewportToWorldPoint(Vector3 viewport) => ScreenToWorldPoint(ViewportToScreenPoint(viewport));

    public Vector3 ScreenToViewportPoint(Vector3 screen) => new(screen.X / ScreenWidth, screen.Y / ScreenHeight, screen.Z);

    public Vector3 ViewportToScreenPoint(Vector3 viewport) => new(viewport.X * ScreenWidth, viewport.Y * ScreenHeight, viewport.Z);

    protected internal override void OnEnable()
    {
        var world = World.Current;
        if (world is null) return;
        WorldSpriteCollector.For(world);
        registry = CameraRegistry.For(world);
        registry.Add(this);
    }

    protected internal override void OnDisable()
    {
        registry?.Remove(this);
        registry = null;
    }

    private float SafeSize
    {
        get
        {
            var size = OrthographicSize > 1e-6f ? OrthographicSize : 1e-6f;
            return MinVisibleWidth > 0 ? MathF.Max(size, MinVisibleWidth / (2f * Aspect)) : size;
        }
    }

    private static float ScreenWidth => Math.Max(1, Screen.Width);

    private static float ScreenHeight => Math.Max(1, Screen.Height);
}
