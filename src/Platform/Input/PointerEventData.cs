// The pointer as the event system sees it, passed to every handler: where it is and how it
// moved, where it went down, what it pressed, drags and hovers, what it hit, and whether this
// press can still become a click. One instance per event system; it changes as the pointer does.
using System.Numerics;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;

namespace Platform.Input;

public sealed class PointerEventData
{
    /// <summary>Screen pixels, Y up.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous pointer event.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object that received the pointer down (or that will receive the click).</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object being dragged (or that may be, until the threshold is passed).</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>The object under the pointer that received enter.</summary>
    public GameObject? PointerEnter { get; internal set; }

    /// <summary>The object the hit test found for this event (null for nothing, or for input that was gated).</summary>
    public GameObject? RaycastTarget { get; internal set; }

    /// <summary>The full hit of this event, when anything was hit.</summary>
    public PointerHit? Raycast { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Whether the drag waits for the drag threshold; a potential-drag handler may switch it off to drag at once.</summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>Still a click if the pointer comes up over the pressed object.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>Clicks in a row on the same object (1 for a single click).</summary>
    public int ClickCount { get; internal set; }

    /// <summary>Scroll of a scroll event (Y; positive is up).</summary>
    public Vector2 ScrollDelta { get; internal set; }

    public bool Used { get; private set; }

    public bool IsPointerMoving => Delta != Vector2.Zero;

    /// <summary>The pointer's position in world units through the main camera (the screen point when there is none).</summary>
    public Vector2 WorldPosition => Camera.Main is { } camera ? camera.ScreenToWorldPoint(new Vector3(Position, 0)).XY() : Position;

    public void Use() => Used = true;

    internal void Reset() => Used = false;
}
