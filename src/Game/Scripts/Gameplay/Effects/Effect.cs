// The base of a card effect: a component on the effect's own object under its card, holding the
// effect's type, kind, parameter and running counter, shown on the card's face or back.
// Filled in by the card-effects work (animations, sounds, and what each effect does when
// applied); until then an effect keeps its data, places itself and applies at once.
using System.Numerics;
using Platform.Objects;

namespace TalvenorEngine;

public class Effect : Behaviour
{
    [SerializeField] private CardEffects type;
    [SerializeField] private CardEffectKinds kind;
    [SerializeField] private int parameter;
    [SerializeField] private PlaceType placeType;
    [SerializeField] private bool isObstacle = true;
    private Card? owner;
    private int currentParameter;
    private Action? afterApplyEvent;
    private Action? afterRemoveEvent;

    public enum PlaceType
    {
        Face = 0,
        Shirt = 1,
        FaceAndShirt = 2,
    }

    public CardEffects Type => type;

    public CardEffectKinds Kind => kind;

    public int Parameter => parameter;

    public Card? Owner => owner;

    /// <summary>The running counter; never below 0.</summary>
    public int CurrentParameter
    {
        get => currentParameter;
        set => currentParameter = Math.Max(value, 0);
    }

    public PlaceType Placement
    {
        get => placeType;
        set => placeType = value;
    }

    public bool IsObstacle
    {
        get => isObstacle;
        set => isObstacle = value;
    }

    public void Initialize(CardEffects effect, CardEffectKinds effectKind, int effectParameter, int counter, Card card)
    {
        type = effect;
        kind = effectKind;
        parameter = effectParameter;
        CurrentParameter = counter;
        owner = card;
        AdjustPlacement(card.IsActive);
        OnInitialized();
    }

    protected virtual void OnInitialized()
    {
    }

    /// <summary>Shows the effect for the side the card lies on: on the face, on the back, or on both.</summary>
    public void AdjustPlacement(bool isCardActive)
    {
        var (position, rotation, shown) = GetTransformByCardActivity(isCardActive);
        Transform.LocalPosition = position;
        Transform.LocalEulerAngles = rotation;
        owner?.EffectsParentObject?.SetActive(shown);
    }

    public (Vector3 Position, Vector3 Rotation, bool Shown) GetTransformByCardActivity(bool isCardActive)
    {
        if (isCardActive) return (new Vector3(0f, 0f, -0.1f), Vector3.Zero, placeType != PlaceType.Shirt);
        return (new Vector3(0f, 0f, 0.1f), new Vector3(0f, 180f, 0f), placeType != PlaceType.Face);
    }

    public void DecreaseParameter(int value, Action? afterDecreaseEvent)
    {
        CurrentParameter = currentParameter - value;
        if (currentParameter <= 0) RequestApply(afterDecreaseEvent);
    }

    public void RequestApply(Action? afterApply)
    {
        afterApplyEvent = afterApply;
        if (owner != null) owner.IsPlayable = false;
        Apply();
    }

    public virtual void Apply()
    {
        if (type is CardEffects.Block or CardEffects.Unblock && owner != null) Gameplay.Instance?.SetCardToPool(owner, true);
        afterApplyEvent?.Invoke();
    }

    public virtual void Remove(Action? afterRemove)
    {
        afterRemoveEvent = afterRemove;
        Destroy();
    }

    public void Destroy()
    {
        afterRemoveEvent?.Invoke();
        if (owner != null) owner.IsPlayable = true;
        EngineObject.Destroy(GameObject);
    }
}
