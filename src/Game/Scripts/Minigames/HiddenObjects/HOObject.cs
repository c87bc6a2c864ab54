// One piece hidden in the hidden-objects picture: it carries the id of the target it belongs to,
// says when it is pressed, and once found flies into its target's line and goes away. While it
// lies in the picture it is drawn as part of the scene; in flight it shows its lit-up look.
using System.Numerics;
using Platform.Input;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine.Audio;
using TalvenorEngine.Identities;

public class HOObject : Behaviour, IPointerDownHandler
{
    public const string IdentityId = "HOObject";
    public const string IdentityTag = "Minigame_Objects";
    public const string PressSound = "POP";
    public const float GrowScale = 1.5f;
    public const float GrowDuration = 0.5f;
    public const float FlyDuration = 0.5f;
    public const float ArrivalScale = 0.1f;

    public enum ObjectState
    {
        Board = 0,
        Active = 1,
    }

    [SerializeField] private string id = string.Empty;
    [SerializeField] private GameObject? boardView;
    [SerializeField] private GameObject? activeView;
    [SerializeField] private Identity? identity;

    private readonly object tweenTarget = new();
    private ObjectState state = ObjectState.Active;
    private bool flying;

    /// <summary>Raised with this piece on every press.</summary>
    public event Action<HOObject>? Clicked;

    /// <summary>The id of the target this piece belongs to.</summary>
    public string Id { get => id; set => id = value ?? string.Empty; }

    public GameObject? BoardView { get => boardView; set => boardView = value; }

    public GameObject? ActiveView { get => activeView; set => activeView = value; }

    public Identity? Identity { get => identity; set => identity = value; }

    public ObjectState State => state;

    /// <summary>True while the piece lies in the picture, not yet found.</summary>
    public bool IsOnBoard => !flying && !IsDestroyed;

    public void Init()
    {
        SetState(ObjectState.Board);
        RegisterIdentity();
    }

    public void OnPointerDown(PointerEventData eventData) => OnClick();

    public void OnClick()
    {
        AudioService.Instance.PlaySound(PressSound);
        Clicked?.Invoke(this);
    }

    public void SetState(ObjectState newState)
    {
        if (state == newState) return;
        state = newState;
        boardView?.SetActive(state == ObjectState.Board);
        activeView?.SetActive(state == ObjectState.Active);
    }

    /// <summary>Grows, then flies to the target while shrinking away; calls back on arrival and goes.</summary>
    public void Activate(Vector3 targetPosition, Transform flyParent, Action? finishCallback)
    {
        Tweens.Kill(tweenTarget);
        flying = true;
        Transform.SetParent(flyParent, worldPositionStays: true);
        Transform.SetAsLastSibling();
        SetState(ObjectState.Active);
        var scale = Transform.LocalScale;
        var flight = Tweens.Sequence().SetTarget(tweenTarget).SetLink(GameObject);
        flight.Append(Transform.ScaleTo(scale * GrowScale, GrowDuration));
        flight.Append(Transform.MoveTo(targetPosition, FlyDuration).SetEase(Ease.InQuad));
        flight.Join(Transform.ScaleTo(new Vector3(ArrivalScale, ArrivalScale, 1f), FlyDuration).SetEase(Ease.InQuad));
        flight.OnComplete(() =>
        {
            finishCallback?.Invoke();
            Destroy(GameObject);
        });
    }

    protected override void OnDestroy() => Tweens.Kill(tweenTarget);

    // Pieces take the next free index under their key, in the order the minigame initialises them.
    private void RegisterIdentity()
    {
        if (identity == null || identity.IsRegistered) return;
        var manager = IdentityManager.Instance;
        var index = 0;
        while (manager.GetIdentity(IdentityId, IdentityTag, index) is not null) index++;
        identity.Key = new IdentityKey(IdentityId, IdentityTag, index);
        identity.Register();
    }
}
