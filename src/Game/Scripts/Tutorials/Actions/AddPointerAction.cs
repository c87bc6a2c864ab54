// Highlights what the step points at: a rectangular or elliptical pointer sized over the listed
// identities (or at the authored place), and, when interactable, a hole in the overlay's blocker
// so that taps there reach the object below.
#pragma warning disable CS0649 // the authored fields are filled from the tutorial asset
using System.Numerics;
using Newtonsoft.Json;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Physics;
using TalvenorEngine.Identities;

namespace TalvenorEngine.Tutorials.Actions;

/// <summary>
/// Enter does the whole job in one pass: Measure turns the listed identities into a centre and a
/// size in the overlay's space, the authored position and size are added to them or replace them,
/// and the window is given the pointer and, if interactable, a touch area. The action finishes at
/// once, yet the pointer stays until Exit, which relies on the pointer and rectangle that Enter
/// kept. FindTarget picks the object for each key, and Entry carries its place and size over to the
/// overlay by way of the screen.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class AddPointerAction : BaseTutorialAction
{
    /// <summary>
    /// Json.NET matches this spelling of the key, so correcting it would stop assets that use it
    /// from filling the list.
    /// </summary>
    [JsonProperty("identites")] private List<IdentityKey> identites = new();
    [JsonProperty("type")] private UITutorialPointer.TutorialPointerType type;
    [JsonProperty("overridePosition")] private bool overridePosition;
    [JsonProperty("position")] private Vector2 position;
    [JsonProperty("overrideSize")] private bool overrideSize;
    [JsonProperty("size")] private Vector2 size;
    [JsonProperty("animated")] private bool animated = true;
    [JsonProperty("showFrame")] private bool showFrame = true;
    [JsonProperty("isInteractable")] private bool isInteractable = true;
    [JsonProperty("interactableAreaOffset")] private Vector2 interactableAreaOffset;
    [JsonProperty("interactableAreaScale")] private Vector2 interactableAreaScale = Vector2.One;
    private UITutorialPointer? currentPointer;
    /// <summary>
    /// Kept as the window returned it, because Exit hands the same rectangle back to remove the
    /// area.
    /// </summary>
    private Rect interactableAreaRect;

    public AddPointerAction() { }

    public AddPointerAction(List<IdentityKey> identites, UITutorialPointer.TutorialPointerType type = UITutorialPointer.TutorialPointerType.Rect)
    {
        this.identites = identites;
        this.type = type;
    }

    /// <summary>The pointer's place and size in the overlay (its last run).</summary>
    public Vector2 PointerPosition { get; private set; }

    public Vector2 PointerSize { get; private set; }

    public Rect InteractableArea => interactableAreaRect;

    protected override void Enter()
    {
        currentPointer = null;
        interactableAreaRect = default;
        var window = Window;
        var (center, computed) = window is null ? (Vector2.Zero, Vector2.Zero) : Measure(window);
        // Without an override the authored position is an offset from the measured centre, and the
        // authored size is likewise added to the computed one: a computed width of 90 with an
        // authored 10 gives 100.
        PointerPosition = overridePosition ? position : center + position;
        PointerSize = overrideSize ? size : computed + size;
        if (window is not null)
        {
            currentPointer = window.AddPointer(type, PointerPosition, PointerSize, showFrame, animated);
            if (isInteractable)
                interactableAreaRect = window.AddArea(PointerPosition + interactableAreaOffset, PointerSize * interactableAreaScale);
        }
        Finish();
    }

    protected override void Exit()
    {
        if (currentPointer != null) Window?.RemovePointer(currentPointer, interactableAreaRect);
        else if (isInteractable) Window?.Blocker?.RemoveArea(interactableAreaRect);
        currentPointer = null;
    }

    /// <summary>The centre of the targets and a size that covers the farthest of them, in the overlay's space.</summary>
    private (Vector2 Center, Vector2 Size) Measure(TutorialWindow window)
    {
        if (identites.Count == 0) return (Vector2.Zero, Vector2.Zero);
        var entries = new List<(Vector2 Point, Vector2 Size)>();
        var sum = Vector2.Zero;
        foreach (var key in identites)
        {
            var target = FindTarget(key);
            if (target is null) continue;
            var entry = Entry(window, target);
            entries.Add(entry);
            sum += entry.Point;
        }
        var center = sum / identites.Count;
        var far = 0f;
        var result = Vector2.Zero;
        foreach (var (point, entrySize) in entries)
        {
            var distance = Vector2.Distance(center, point);
            // The strict comparison lets the first entry in even at distance 0, so a lone target
            // gives its own size. On a tie the later entry wins: two targets 40 wide, level with
            // each other at x 0 and 100, have their centre at 50, both lie 50 away, and the width
            // becomes 50 + 40 = 90.
            if (distance < far) continue;
            far = distance;
            result = new Vector2(MathF.Abs(center.X - point.X), MathF.Abs(center.Y - point.Y)) + entrySize;
        }
        return (center, result);
    }

    private static Transform? FindTarget(IdentityKey key)
    {
        // A definite index goes to the lookup; any index takes the first identity active in the
        // hierarchy, so inactive ones are passed over.
        if (key.Index != IdentityKey.AnyIndex) return TutorialLookup.Find(key)?.Transform;
        foreach (var identity in IdentityManager.Instance.GetIdentities(key.Id, key.Tag))
        {
            if (identity != null && identity.GameObject.ActiveInHierarchy) return identity.Transform;
        }
        return null;
    }

    /// <summary>An interface element by its place and rectangle; a world object by its place on screen and its collider's bounds.</summary>
    private static (Vector2 Point, Vector2 Size) Entry(TutorialWindow window, Transform target)
    {
        var overlay = window.Transform as RectTransform;
        if (target is RectTransform rect)
        {
            var point = overlay is null ? rect.ScreenCenter : overlay.ScreenToLocalPoint(rect.ScreenCenter);
            return (point, new Vector2(rect.Width, rect.Height) * Scale(rect, overlay));
        }
        if (TutorialPlacement.ColliderBounds(target) is { } b)
        {
            // Two opposite corners are projected at depth 0, and Abs below keeps the span positive
            // whichever way the screen's axes run.
            var low = TutorialPlacement.WorldToScreen(new Vector3(b.X, b.Y, 0));
            var high = TutorialPlacement.WorldToScreen(new Vector3(b.XMax, b.YMax, 0));
            var middle = (low + high) / 2;
            var span = Vector2.Abs(high - low);
            return overlay is null ? (middle, span) : (overlay.ScreenToLocalPoint(middle), span / OverlayPixelsPerUnit(overlay));
        }
        var screen = TutorialPlacement.WorldToScreen(target.Position);
        // With neither a rectangle nor a collider there is no extent to measure, so the size is 1
        // by 1.
        return (overlay is null ? screen : overlay.ScreenToLocalPoint(screen), Vector2.One);
    }


    /// <summary>The element's size carried into the overlay's units (both under canvases of the same scale: 1).</summary>
    private static float Scale(RectTransform rect, RectTransform? overlay)
    {
        if (overlay is null) return 1;
        // Screen pixels per unit of the element, floored against division by zero. An element 100
        // units wide drawn over 200 pixels gives 2; with the overlay at 1 pixel per unit the scale
        // stays 2, so the element spans 200 overlay units. The width alone sets the factor for
        // both axes.
        var a = rect.GetScreenRect().Width / MathF.Max(1e-4f, rect.Width);
        return a / OverlayPixelsPerUnit(overlay);
    }

    /// <summary>
    /// Callers divide by this, so an overlay without width counts as 1 and the floor keeps the rest
    /// above zero.
    /// </summary>
    private static float OverlayPixelsPerUnit(RectTransform overlay) => overlay.Width <= 0 ? 1 : MathF.Max(1e-4f, overlay.GetScreenRect().Width / overlay.Width);
}
