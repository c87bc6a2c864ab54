// A loose part of the items-build minigame: dragged by the pointer at the offset where it was
// picked up, drawn above the others while it moves, and sent back where it came from unless a
// drop on its own place took it in. A part in place shows its fitted look and moves no more.
using System.Numerics;
using Platform.Input;
using Platform.Mathematics;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine.Audio;

public class IBObject : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const string ApplySound = "POP";

    [SerializeField] private int id;
    [SerializeField] private Image? image;
    [SerializeField] private GameObject? idleView;
    [SerializeField] private GameObject? appliedView;

    private bool isDragging;
    private Vector3 originPosition;
    private int originSiblingIndex;
    private Transform? originParent;
    private Vector2 offset;

    public int Id { get => id; set => id = value; }

    public Image? Image { get => image; set => image = value; }

    public GameObject? IdleView { get => idleView; set => idleView = value; }

    public GameObject? AppliedView { get => appliedView; set => appliedView = value; }

    /// <summary>True while the part can be dragged.</summary>
    public bool IsActive { get; set; } = true;

    public bool IsApplied { get; private set; }

    public bool IsDragging => isDragging;

    /// <summary>Where the part lay when the minigame started.</summary>
    public Vector3 OriginPosition => originPosition;

    /// <summary>Asked before a drag starts: the minigame lets parts move only while it is playing.</summary>
    public Func<bool>? CanDrag { get; set; }

    public void Init()
    {
        idleView?.SetActive(true);
        appliedView?.SetActive(false);
        originParent = Transform.Parent;
        originPosition = Transform.Position;
        originSiblingIndex = Transform.GetSiblingIndex();
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (isDragging || !IsActive || IsApplied) return;
        if (CanDrag is { } gate && !gate()) return;
        isDragging = true;
        Transform.SetAsLastSibling();
        if (image != null) image.RaycastTarget = false;
        // The part keeps the offset at which it was picked up, so it stays under the pointer where it was taken.
        offset = Transform.Position.XY() - eventData.PressPosition;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsActive || !isDragging) return;
        var at = eventData.Position + offset;
        Transform.Position = new Vector3(at, originPosition.Z);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!isDragging || !IsActive) return;
        isDragging = false;
        if (!IsApplied) Return();
    }

    /// <summary>Back under its parent, at its place among the siblings and where it lay, taking hits again.</summary>
    public void Return()
    {
        isDragging = false;
        if (originParent != null) Transform.SetParent(originParent, worldPositionStays: true);
        Transform.SetSiblingIndex(originSiblingIndex);
        Transform.Position = originPosition;
        if (image != null) image.RaycastTarget = true;
    }

    /// <summary>Fits the part into its place: it moves under the place, takes its position and turn, and shows its fitted look.</summary>
    public void Apply(Transform parent)
    {
        AudioService.Instance.PlaySound(ApplySound);
        IsActive = false;
        isDragging = false;
        IsApplied = true;
        Transform.SetParent(parent, worldPositionStays: true);
        Transform.Position = parent.Position;
        Transform.Rotation = parent.Rotation;
        idleView?.SetActive(false);
        appliedView?.SetActive(true);
    }
}
