// Input for headless runs, as extension methods on the host. Each call queues input the way a
// window would and runs the frames it needs, so its effects are visible when it returns:
//   PointerDown(p) / PointerMove(p) / PointerUp(p)  one pointer event, then one frame
//   Tap(p)                 down at p this frame, up at p the next (two frames)
//   Click(p)               down and up at p within one frame, as a quick tap arrives
//   Tap(obj), Click(obj)   taps the screen centre of an interface element's rectangle, or of a
//                          world object's collider (else its sprite) through the main camera;
//                          throws when the object is inactive, not on an enabled canvas, empty,
//                          has no raycast-target graphic in it, has no camera or is off-screen (an
//                          object covered by another is still tapped: the hit test decides what
//                          receives it)
//   Drag(from, to, steps)  down at from, `steps` moves to `to` a frame each, then up at to
//   PressKey(key)          key down one frame, up the next
//   TypeText(text)         the text typed in one frame
//   Find(name)             a loaded object by name, inactive ones included (null when none)
//   Find<T>()              the first loaded component of a type, inactive ones included
// Screen points are pixels with Y up.
using System.Numerics;
using Platform.Input;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Physics;
using Platform.Rendering;

namespace Platform.Hosting;

public static class HeadlessInput
{
    public static void PointerDown(this HeadlessHost host, Vector2 screen)
    {
        Queue(host).PointerDown(screen);
        host.Frame();
    }

    public static void PointerUp(this HeadlessHost host, Vector2 screen)
    {
        Queue(host).PointerUp(screen);
        host.Frame();
    }

    public static void PointerMove(this HeadlessHost host, Vector2 screen)
    {
        Queue(host).PointerMove(screen);
        host.Frame();
    }

    public static void Tap(this HeadlessHost host, Vector2 screen)
    {
        host.PointerDown(screen);
        host.PointerUp(screen);
    }

    public static void Tap(this HeadlessHost host, GameObject target) => host.Tap(ScreenPointOf(target));

    public static void Click(this HeadlessHost host, Vector2 screen)
    {
        var queue = Queue(host);
        queue.PointerDown(screen);
        queue.PointerUp(screen);
        host.Frame();
    }

    public static void Click(this HeadlessHost host, GameObject target) => host.Click(ScreenPointOf(target));

    public static void Drag(this HeadlessHost host, Vector2 from, Vector2 to, int steps = 10)
    {
        steps = Math.Max(1, steps);
        host.PointerDown(from);
        for (var i = 1; i <= steps; i++) host.PointerMove(Vector2.Lerp(from, to, (float)i / steps));
        host.PointerUp(to);
    }

    public static void PressKey(this HeadlessHost host, KeyCode key)
    {
        Queue(host).KeyDown(key);
        host.Frame();
        Queue(host).KeyUp(key);
        host.Frame();
    }

    public static void TypeText(this HeadlessHost host, string text)
    {
        Queue(host).Text(text);
        host.Frame();
    }

    public static GameObject? Find(this HeadlessHost host, string name)
    {
        foreach (var go in host.World.EnumerateObjects(true))
        {
            if (go.Name == name) return go;
        }
        return null;
    }

    public static T? Find<T>(this HeadlessHost host) where T : class => host.World.FindObjectOfType<T>(true);

    /// <summary>The screen point a tap on the object aims at.</summary>
    public static Vector2 ScreenPointOf(GameObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (target.IsDestroyed) throw new InvalidOperationException($"Cannot tap '{target.Name}': it has been destroyed.");
        if (!target.ActiveInHierarchy) throw new InvalidOperationException($"Cannot tap '{target.Name}': it is not active.");
        if (target.Transform is RectTransform rt)
        {
            var canvas = target.GetComponentInParent<Canvas>();
            if (canvas is null || !canvas.IsActiveAndEnabled)
                throw new InvalidOperationException($"Cannot tap '{target.Name}': it is not on an enabled canvas.");
            var box = rt.GetScreenRect();
            if (box.Width <= 0 || box.Height <= 0)
                throw new InvalidOperationException($"Cannot tap '{target.Name}': its rectangle is empty.");
            if (!HasRaycastTarget(target))
                throw new InvalidOperationException($"Cannot tap '{target.Name}': neither it nor its children have a graphic the pointer can hit.");
            return OnScreen(target, rt.ScreenCenter);
        }
        var collider = target.GetComponent<Collider2D>();
        var renderer = target.GetComponent<SpriteRenderer>();
        if (collider is null && renderer is null)
            throw new InvalidOperationException($"Cannot tap '{target.Name}': it has neither an interface rectangle nor a world collider or sprite.");
        if (collider is not null && !collider.IsActiveAndEnabled)
            throw new InvalidOperationException($"Cannot tap '{target.Name}': its collider is disabled.");
        var camera = Camera.Main ?? throw new InvalidOperationException($"Cannot tap '{target.Name}': no camera is enabled.");
        var centre = (collider?.Bounds ?? renderer!.Bounds).Center;
        return OnScreen(target, camera.WorldToScreenPoint(new Vector3(centre, 0)).XY());
    }

    private static bool HasRaycastTarget(GameObject go)
    {
        foreach (var graphic in go.GetComponentsInChildren<Graphic>())
        {
            if (graphic.IsActiveAndEnabled && graphic.RaycastTarget) return true;
        }
        return false;
    }

    private static Vector2 OnScreen(GameObject target, Vector2 point)
    {
        var w = Services.Screen.Width;
        var h = Services.Screen.Height;
        if (point.X < 0 || point.Y < 0 || point.X > w || point.Y > h)
            throw new InvalidOperationException($"Cannot tap '{target.Name}': its centre {point} is off the {w}x{h} screen.");
        return point;
    }

    private static InputQueue Queue(HeadlessHost host) => InputQueue.For(host.World);
}
