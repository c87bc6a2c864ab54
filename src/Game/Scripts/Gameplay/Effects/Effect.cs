// The base of a card effect: a component on the effect's own object under its card, holding the
// effect's type, kind, parameter and running counter, shown on the card's face, back or both.
// Its animator plays "Apply" when the counter runs out (the clip calls Apply at its moment),
// "Impact" when it goes down but not out, and "Remove" when the effect is taken off (the clip
// calls Destroy at its end); without an animator, or while hidden, both happen at once. Apply
// makes the duplicate of a duplicate card and takes a lock or key card off the table. Subclasses
// (adding card, king stamp, removing card, lucky card) watch the table by themselves.
using System.Numerics;
using Platform.Animation;
using Platform.Animation.Skeletal;
using Platform.Diagnostics;
using Platform.Objects;
using TalvenorEngine.Audio;

namespace TalvenorEngine;

public class Effect : Behaviour, IAnimationEventReceiver
{
    /// <summary>Where a face-up card shows its effect, and a face-down one.</summary>
    public static readonly Vector3 FacePosition = new(0f, 0f, -0.1f);
    public static readonly Vector3 BackPosition = new(0f, 0f, 0.1f);

    [SerializeField] private CardEffects type;
    [SerializeField] private CardEffectKinds kind;
    [SerializeField] private int parameter;
    private Card? owner;
    private int currentParameter;
    [SerializeField] private Animator? animator;
    [SerializeField] private SkeletonAnimation? skeletonAnimation;
    [SerializeField] private PlaceType placeType;
    [SerializeField] private bool isObstacle = true;
    private Action? afterApplyEvent;
    private Action? afterRemoveEvent;
    private bool destroyed;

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

    /// <summary>The effect's animations "Apply", "Impact" and "Remove".</summary>
    public Animator? Animator
    {
        get => animator;
        set => animator = value;
    }

    /// <summary>The effect's skeletal animation, when it has one.</summary>
    public SkeletonAnimation? SkeletonAnimation
    {
        get => skeletonAnimation;
        set => skeletonAnimation = value;
    }

    public PlaceType Placement
    {
        get => placeType;
        set => placeType = value;
    }

    /// <summary>Whether the effect counts as an obstacle (the obstacle booster strips those).</summary>
    public bool IsObstacle
    {
        get => isObstacle;
        set => isObstacle = value;
    }

    /// <summary>Stores the values (the counter at least 0), places the effect for the card's side, then OnInitialized.</summary>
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

    /// <summary>For effects whose parameter is fixed by the effect itself (the king stamp's 36).</summary>
    protected void SetParameter(int value) => parameter = value;

    /// <summary>Shows the effect for the side the card lies on: on the face, on the back, or on both.</summary>
    public void AdjustPlacement(bool isCardActive)
    {
        var (position, rotation) = GetTransformByCardActivity(isCardActive);
        Transform.LocalPosition = position;
        Transform.LocalEulerAngles = rotation;
        owner?.EffectsParentObject?.SetActive(IsShownFor(isCardActive));
    }

    /// <summary>The effect's place for a side: in front of the face, or behind the back turned to face out of it.</summary>
    public (Vector3 Position, Vector3 Rotation) GetTransformByCardActivity(bool isCardActive) =>
        isCardActive ? (FacePosition, Vector3.Zero) : (BackPosition, new Vector3(0f, 180f, 0f));

    /// <summary>Whether the effect shows while its card lies on that side.</summary>
    public bool IsShownFor(bool isCardActive) => isCardActive ? placeType != PlaceType.Shirt : placeType != PlaceType.Face;

    /// <summary>Lowers the counter (not below 0); at 0 the effect applies, else it plays "Impact" and the callback is not run.</summary>
    public void DecreaseParameter(int value, Action? afterDecreaseEvent)
    {
        CurrentParameter = currentParameter - value;
        if (currentParameter <= 0)
        {
            RequestApply(afterDecreaseEvent);
            return;
        }
        TryPlay(EffectStates.Impact);
    }

    /// <summary>The card stops being playable, the effect's sound plays and its "Apply" animation calls Apply at its moment.</summary>
    public void RequestApply(Action? afterApply)
    {
        afterApplyEvent = afterApply;
        if (owner != null) owner.IsPlayable = false;
        if (EffectSounds.OnApply(type) is { } sound) AudioService.Instance.PlaySound(sound);
        if (!TryPlay(EffectStates.Apply)) Apply();
    }

    /// <summary>What the effect does when it applies: the duplicate, or a lock or key leaving the table; then the stored callback.</summary>
    public virtual void Apply()
    {
        switch (type)
        {
            case CardEffects.Dublicat:
                ApplyDublicateEffect();
                break;
            case CardEffects.Block:
            case CardEffects.Unblock:
                if (owner != null) Gameplay.Instance?.TakeCardOffTable(owner);
                break;
        }
        var callback = afterApplyEvent;
        afterApplyEvent = null;
        callback?.Invoke();
    }

    /// <summary>Takes the effect off: its "Remove" animation ends in Destroy, or Destroy at once when hidden.</summary>
    public virtual void Remove(Action? afterRemove)
    {
        afterRemoveEvent = afterRemove;
        if (!GameObject.ActiveInHierarchy || !TryPlay(EffectStates.Remove)) Destroy();
    }

    /// <summary>The card no longer carries the effect; the callback runs, the card is playable again and the object goes.</summary>
    public void Destroy()
    {
        if (destroyed) return;
        destroyed = true;
        owner?.ForgetEffect(this);
        var callback = afterRemoveEvent;
        afterRemoveEvent = null;
        callback?.Invoke();
        if (owner != null) owner.IsPlayable = true;
        EngineObject.Destroy(GameObject);
    }

    /// <summary>
    /// An effect whose card has gone onto the open pile has done its work: the card stops carrying
    /// it and the object goes, without the callbacks of Destroy.
    /// </summary>
    public void Retire()
    {
        if (destroyed) return;
        destroyed = true;
        owner?.ForgetEffect(this);
        EngineObject.Destroy(GameObject);
    }

    // ---- Bound from animation clips ----

    /// <summary>Plays a state of the effect's animator.</summary>
    public void PlayAnimation(string name) => TryPlay(name);

    /// <summary>Restarts the skeletal animation with the named animation.</summary>
    public void PlaySkeletonAnimation(string name)
    {
        if (skeletonAnimation == null) return;
        skeletonAnimation.AnimationName = null;
        skeletonAnimation.AnimationName = name;
    }

    public void PlayOwnerAnimation(string name) => owner?.PlayAnimation(name);

    public void ChangeGameState(GameState state) => TalvenorEngine.Game.SetState(state);

    void IAnimationEventReceiver.OnAnimationEvent(AnimationEvent animationEvent)
    {
        switch (animationEvent.FunctionName)
        {
            case EffectStates.ApplyEvent:
                Apply();
                break;
            case EffectStates.DestroyEvent:
                Destroy();
                break;
            case EffectStates.PlayAnimationEvent when animationEvent.StringParameter is { } state:
                PlayAnimation(state);
                break;
            case EffectStates.PlaySkeletonAnimationEvent when animationEvent.StringParameter is { } name:
                PlaySkeletonAnimation(name);
                break;
            case EffectStates.PlayOwnerAnimationEvent when animationEvent.StringParameter is { } name:
                PlayOwnerAnimation(name);
                break;
            case EffectStates.ChangeGameStateEvent:
                ChangeGameState((GameState)animationEvent.IntParameter);
                break;
            default:
                Log.Warning($"The effect on '{owner?.Name}' has no clip call \"{animationEvent.FunctionName}\".");
                break;
        }
    }

    /// <summary>Plays the state when the effect's animator is live and has it.</summary>
    protected bool TryPlay(string state)
    {
        if (destroyed || animator == null || !animator.HasState(state) || !animator.IsActiveAndEnabled) return false;
        animator.Play(state);
        return true;
    }

    // ---- The duplicate ----

    /// <summary>Leaves a copy of the card on the field: same face, place and links, without this effect.</summary>
    public void ApplyDublicateEffect()
    {
        var table = Gameplay.Instance;
        if (table is null || owner == null) return;
        var copy = GetDublicateCard(table, owner);
        if (copy == null) return;
        AddTopLyingCards(owner, copy);
        AddBottomLyingCards(owner, copy);
        table.CardsOnThePlayingField.Add(copy);
    }

    /// <summary>
    /// A pool card made a copy of the card without this effect (keeping the other slot), then reset
    /// to it. The copy is playable: the card's own record is not while its effect applies.
    /// </summary>
    public Card? GetDublicateCard(Gameplay table, Card card)
    {
        var copy = table.GetCardFromPool();
        if (copy == null) return null;
        var d = card.Data;
        if (ReferenceEquals(card.Effect, this))
        {
            var second = card.ExtraEffect;
            copy.Initialize(d.Position, d.Rotation, d.SuitScale, d.Suit, d.Value, d.IsStatic, d.IsWildCard, d.IsActive, d.Layer, true,
                false, second?.Type ?? CardEffects.Blank, second?.Kind ?? CardEffectKinds.Blank, second?.Parameter ?? 0, CardEffects.Blank,
                CardEffectKinds.Blank, 0, second?.CurrentParameter ?? 0);
        }
        else if (ReferenceEquals(card.ExtraEffect, this))
        {
            var main = card.Effect;
            copy.Initialize(d.Position, d.Rotation, d.SuitScale, d.Suit, d.Value, d.IsStatic, d.IsWildCard, d.IsActive, d.Layer, true,
                false, main?.Type ?? CardEffects.Blank, main?.Kind ?? CardEffectKinds.Blank, main?.Parameter ?? 0, CardEffects.Blank,
                CardEffectKinds.Blank, 0, main?.CurrentParameter ?? 0);
        }
        if (ReferenceEquals(card.Effect, this) || ReferenceEquals(card.ExtraEffect, this))
        {
            // The copy lies exactly where the card lies, also on the bottom layer (the value form keeps a stale layer for 0).
            copy.Data.Layer = d.Layer;
        }
        copy.Reset();
        return copy;
    }

    /// <summary>Every card lying on the card also lies on the copy.</summary>
    public static void AddTopLyingCards(Card card, Card copy)
    {
        foreach (var above in card.TopLyingCards)
        {
            if (!copy.TopLyingCards.Contains(above)) copy.TopLyingCards.Add(above);
            if (!above.BottomLyingCards.Contains(copy)) above.BottomLyingCards.Add(copy);
        }
    }

    /// <summary>Every card lying under the card also lies under the copy; the copy lies on such a card only when it is face down and not playable.</summary>
    public static void AddBottomLyingCards(Card card, Card copy)
    {
        foreach (var below in card.BottomLyingCards)
        {
            if (!copy.BottomLyingCards.Contains(below)) copy.BottomLyingCards.Add(below);
            if (!below.IsFaceUp && !below.IsPlayable && !below.TopLyingCards.Contains(copy)) below.TopLyingCards.Add(copy);
        }
    }
}
