// An outlined place of the items-build minigame: it takes in the part of its own id dropped close
// enough to it, and says so; any other drop leaves the part to go back.
using Platform.Input;
using Platform.Interface;
using Platform.Objects;

public class IBPlaceholder : Behaviour, IDropHandler
{
    [SerializeField] private int id;
    [SerializeField] private Image? view;
    [SerializeField] private Transform? container;
    [SerializeField] private float applyDistance = 60f;

    /// <summary>Raised with the part's id when a part has been fitted.</summary>
    public event Action<int>? ObjectDroped;

    public int Id { get => id; set => id = value; }

    public Image? View { get => view; set => view = value; }

    public Transform? Container { get => container; set => container = value; }

    /// <summary>How near the part's centre must come to the place's for it to fit, in the place's own units (canvas units), so the feel is the same at any window size.</summary>
    public float ApplyDistance { get => applyDistance; set => applyDistance = value; }

    /// <summary>Where the part goes.</summary>
    public Transform Target => container ?? Transform;

    public bool HasObject => Target.ChildCount > 0 && Target.Children.Any(c => c.GameObject.GetComponent<IBObject>() is not null);

    public void Init() => view?.GameObject.SetActive(true);

    public void OnDrop(PointerEventData eventData)
    {
        var piece = eventData.PointerDrag?.GetComponentInParent<IBObject>();
        if (piece is null || !piece.IsDragging || piece.Id != id || HasObject) return;
        var target = Target;
        var scale = MathF.Abs(target.LossyScale.X);
        if (System.Numerics.Vector3.Distance(target.Position, piece.Transform.Position) > applyDistance * (scale > 0f ? scale : 1f)) return;
        view?.GameObject.SetActive(false);
        piece.Apply(target);
        ObjectDroped?.Invoke(piece.Id);
    }
}
