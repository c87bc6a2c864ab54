// The tutorial overlay of a scene: the input blocker with its holes, the highlight pointers, the
// fader, arrow, finger, speech bubble and "tap to continue", and the objects lifted above it. The
// runner opens and closes it; the tutorial actions drive it. Any tap that reaches it raises Clicked.
using System.Numerics;
using Platform.Diagnostics;
using Platform.Input;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Physics;
using Platform.Rendering;
using QV.Game.Tutorials;

/// <summary>
/// Keeps the overlay's state: the widgets handed over by the layout, the highlight pointers, and a
/// record for each object lifted above the fader. Open prepares the widgets and activates the
/// overlay with blocking off; callers then turn the blocker on, cut holes, add pointers and lift
/// objects. SetDefault clears all that while the overlay stays open, and Close does so and
/// deactivates it. Lifting saves an object's layers and place before changing them, and Release
/// puts them back from that record.
/// </summary>
public class TutorialWindow : Behaviour, IPointerClickHandler
{
    public const string TutorialLayer = "Tutorial";

    /// <summary>The object layer lifted objects move to (the sprites' sorting layer of the same name is drawn by the overlay).</summary>
    public const int TutorialLayerId = 8;

    [SerializeField] private CanvasGroup? mainCanvasGroup;
    [SerializeField] private Transform? pointersRoot;
    [SerializeField] private Transform? objectsAboveRoot;
    [SerializeField] private UITutorialArrow? arrow;
    [SerializeField] private UITutorialFader? fader;
    [SerializeField] private UITutorialBubble? bubble;
    [SerializeField] private UITutorialTapToContinue? tapToContinue;
    [SerializeField] private UITutorialFinger? finger;
    [SerializeField] private UITutorialBlocker? blocker;
    private readonly List<UITutorialPointer> pointers = new();
    private readonly List<TutorialAboveObjectData> objectsAbove = new();
    /// <summary>
    /// Number of pointers added and not yet removed; it changes together with the list in
    /// AddPointer, RemovePointer and ClearPointers.
    /// </summary>
    private int currentPointersCount;

    /// <summary>Raised on every tap that reaches the overlay.</summary>
    public event Action? Clicked;

    /// <summary>Makes a pointer of a shape under the pointers' root; set by the scene builder.</summary>
    public Func<UITutorialPointer.TutorialPointerType, Transform, UITutorialPointer>? PointerFactory { get; set; }

    public CanvasGroup? MainCanvasGroup { get => mainCanvasGroup; set => mainCanvasGroup = value; }
    public Transform? PointersRoot { get => pointersRoot; set => pointersRoot = value; }
    public Transform? ObjectsAboveRoot { get => objectsAboveRoot; set => objectsAboveRoot = value; }
    public UITutorialBlocker? Blocker { get => blocker; set => blocker = value; }
    public UITutorialArrow? Arrow { get => arrow; set => arrow = value; }
    public UITutorialFader? Fader { get => fader; set => fader = value; }
    public UITutorialBubble? Bubble { get => bubble; set => bubble = value; }
    public UITutorialTapToContinue? TapToContinue { get => tapToContinue; set => tapToContinue = value; }
    public UITutorialFinger? Finger { get => finger; set => finger = value; }

    public IReadOnlyList<UITutorialPointer> Pointers => pointers;

    public int CurrentPointersCount => currentPointersCount;

    public IReadOnlyList<TutorialAboveObjectData> ObjectsAbove => objectsAbove;

    public bool IsOpen => GameObject.ActiveSelf;

    public bool IsBlocking => blocker != null && blocker.Enabled;

    /// <summary>Names the "Tutorial" object layer and appends its sorting layer after the game's others, once.</summary>
    public static void EnsureTutorialLayer()
    {
        // A negative number means the name is not known yet; a name that already has a layer keeps
        // it.
        if (LayerNames.NameToLayer(TutorialLayer) < 0) LayerNames.Set(TutorialLayerId, TutorialLayer);
        SortingLayers.Register(TutorialLayer);
    }

    protected override void Awake() => EnsureTutorialLayer();

    public void Open()
    {
        // Widgets are initialised before the object becomes active. The overlay opens without
        // holes and with blocking off, so it holds back no input until SetBlocker(true).
        foreach (var widget in Widgets()) widget.Init();
        blocker?.ClearAreas();
        SetBlocker(false);
        GameObject.SetActive(true);
    }

    /// <summary>Deactivates the overlay and stops its widgets; lifted objects go back to their places.</summary>
    public void Close()
    {
        // Lifted objects go first, because those moved under the overlay's root would otherwise be
        // deactivated along with it.
        ReleaseObjectsAbove();
        ClearPointers();
        SetBlocker(false);
        GameObject.SetActive(false);
        foreach (var widget in Widgets()) widget.Dispose();
    }

    /// <summary>Hides the widgets, lets go of lifted objects and clears the pointers and holes.</summary>
    public void SetDefault(float duration)
    {
        // The duration reaches the widgets' Hide alone; lifted objects, blocker, holes and
        // pointers are reset at once. The overlay itself stays active.
        foreach (var widget in Widgets()) widget.Hide(duration);
        ReleaseObjectsAbove();
        SetBlocker(false);
        ClearPointers();
    }

    /// <summary>
    /// Switches the canvas group and the blocker together: with the group off, raycasts pass
    /// through the whole overlay to the scene behind it.
    /// </summary>
    public void SetBlocker(bool value)
    {
        if (mainCanvasGroup != null)
        {
            mainCanvasGroup.Interactable = value;
            mainCanvasGroup.BlocksRaycasts = value;
        }
        if (blocker != null) blocker.Enabled = value;
    }

    /// <summary>
    /// Shows a pointer and returns it, so the caller can hand it to RemovePointer later. Without a
    /// factory or a root to create one, it returns null and changes nothing. The hole in the
    /// blocker is a separate call, AddArea.
    /// </summary>
    public UITutorialPointer? AddPointer(UITutorialPointer.TutorialPointerType type, Vector2 localPos, Vector2 localSize, bool showFrame, bool animated)
    {
        UITutorialPointer? pointer;
        if (currentPointersCount < pointers.Count) pointer = pointers[currentPointersCount];
        else
        {
            if (PointerFactory is null || pointersRoot is null) return null;
            pointer = PointerFactory(type, pointersRoot);
            pointers.Add(pointer);
        }
        pointer.Show(localPos, localSize, showFrame, animated);
        currentPointersCount++;
        return pointer;
    }

    /// <summary>
    /// Takes away a pointer together with its hole, whose rect is the one AddArea returned. A
    /// pointer not in the list is ignored, and its rect is then left alone too.
    /// </summary>
    public void RemovePointer(UITutorialPointer pointer, Rect rect)
    {
        if (!pointers.Contains(pointer)) return;
        blocker?.RemoveArea(rect);
        pointers.Remove(pointer);
        currentPointersCount = Math.Max(0, currentPointersCount - 1);
        // The pointer leaves the list at once, but its object is destroyed only when Hide calls
        // back, so the hiding can play out.
        pointer.Hide(() => Destroy(pointer.GameObject));
    }

    public void ClearPointers()
    {
        blocker?.ClearAreas();
        if (pointersRoot != null)
        {
            // Goes through the root's children instead of the list, so pointers that RemovePointer
            // has dropped but that are still hiding go too. The copy keeps the loop independent of
            // changes to the children.
            foreach (var child in pointersRoot.Children.ToArray()) Destroy(child.GameObject);
        }
        pointers.Clear();
        currentPointersCount = 0;
    }

    /// <summary>
    /// Without a blocker there is no hole to cut, and the result is an empty rect at zero.
    /// </summary>
    public Rect AddArea(Vector2 localPos, Vector2 localSize) => blocker?.AddLocalArea(localPos, localSize) ?? default;

    public void SetObjectsAbove(IEnumerable<GameObject?> objects, bool setParent)
    {
        foreach (var obj in objects) SetObjectAbove(obj, setParent);
    }

    public void SetObjectAbove(GameObject? obj, bool setParent)
    {
        // An object already lifted is skipped: a second record would save the Tutorial layer as
        // its origin, and releasing it would leave it there.
        if (obj is null || obj.IsDestroyed || objectsAbove.Exists(r => ReferenceEquals(r.Target, obj))) return;
        EnsureTutorialLayer();
        // The record must be filled before SetLayer and SetParent below, which overwrite what it
        // saves. Inactive descendants are included, and the parent is kept only when it is going
        // to change.
        var record = new TutorialAboveObjectData(obj)
        {
            OriginLayerMask = obj.Layer,
            OriginLayers = obj.GetComponentsInChildren<Transform>(true).Select(t => (t.GameObject, t.GameObject.Layer)).ToArray(),
            OriginSortingLayers = obj.GetComponentsInChildren<SpriteRenderer>(true).Select(r => (r, r.SortingLayerName)).ToArray(),
            OriginParent = setParent ? obj.Transform.Parent : null,
            OriginSiblingIndex = obj.Transform.GetSiblingIndex(),
            OriginPosition = obj.Transform.Position,
            OriginRotation = obj.Transform.EulerAngles,
            OriginScale = obj.Transform.LocalScale,
        };
        obj.SetLayer(TutorialLayer);
        // Passing true keeps the object's place in the world while its parent changes.
        if (setParent && objectsAboveRoot != null) obj.Transform.SetParent(objectsAboveRoot, true);
        objectsAbove.Add(record);
    }

    public void ReleaseObjectsAbove()
    {
        foreach (var record in objectsAbove.ToArray()) Release(record);
        objectsAbove.Clear();
    }

    public void ReleaseObjectsAbove(IEnumerable<GameObject?> objects)
    {
        foreach (var obj in objects)
        {
            // Matched by reference; a null entry or an object that was not lifted finds no record
            // and is passed over.
            var record = objectsAbove.Find(r => ReferenceEquals(r.Target, obj));
            if (record is null) continue;
            Release(record);
            objectsAbove.Remove(record);
        }
    }

    private static void Release(TutorialAboveObjectData record)
    {
        var obj = record.Target;
        if (obj.IsDestroyed) return;
        // The object's own layer is set first and the saved layer of each part after it, so parts
        // that had a different layer get theirs back. Parts destroyed in the meantime are skipped.
        obj.SetLayer(record.OriginLayerMask);
        foreach (var (part, layer) in record.OriginLayers)
        {
            if (!part.IsDestroyed) part.Layer = layer;
        }
        foreach (var (renderer, layerName) in record.OriginSortingLayers)
        {
            if (!renderer.IsDestroyed) renderer.SortingLayerName = layerName;
        }
        if (record.OriginParent is null) return;
        if (record.OriginParent.GameObject.IsDestroyed)
        {
            Log.Warning($"The tutorial lifted \"{obj.Name}\" from a parent that is gone; it is left under the overlay.");
            return;
        }
        // The parent comes first, because the sibling index and local scale only have meaning
        // under it. Position and rotation were saved in world space and are set again after the
        // move.
        obj.Transform.SetParent(record.OriginParent, true);
        obj.Transform.SetSiblingIndex(record.OriginSiblingIndex);
        obj.Transform.Position = record.OriginPosition;
        obj.Transform.EulerAngles = record.OriginRotation;
        obj.Transform.LocalScale = record.OriginScale;
    }

    public void OnPointerClick(PointerEventData eventData) => Clicked?.Invoke();

    /// <summary>
    /// Yields the widgets that are assigned, so a partly built overlay works too. The blocker and
    /// the pointers are not among them; Open, Close and SetDefault handle those separately.
    /// </summary>
    private IEnumerable<UITutorialWidget> Widgets()
    {
        if (arrow != null) yield return arrow;
        if (fader != null) yield return fader;
        if (bubble != null) yield return bubble;
        if (tapToContinue != null) yield return tapToContinue;
        if (finger != null) yield return finger;
    }
}
