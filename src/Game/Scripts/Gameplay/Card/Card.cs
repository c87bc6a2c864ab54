// One playing card on the table. It keeps its own state record, decides whether it lies face up,
// links itself to the cards lying on it and under it, draws its face and back, carries up to two
// effect objects, shows the tip pointer, and is where a tap on the table arrives (through its
// collider child). Its motions and rotations are in Card.Motions.cs, its effect side in
// Card.Effects.cs and the covering links in Card.Covering.cs.
using System.Globalization;
using System.Numerics;
using Platform.Animation;
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Physics;
using Platform.Rendering;
using Platform.Resources;
using Platform.Routines;
using Platform.Tweens;
using TalvenorEngine.Audio;
using TalvenorEngine.Identities;

namespace TalvenorEngine;

public partial class Card : Behaviour
{
    public const string IdentityId = "Card";
    public const string IdentityTag = "Gameplay";

    private static readonly Vector3 PointerRestPosition = new(0f, 25f, 0f);
    private static readonly Vector3 PointerPressedScale = new(1.3f, 0.7f, 0f);

    /// <summary>Raised on every pointer-down of an interactable card, with the card's identity key.</summary>
    public event Action<IdentityKey>? CardClicked;

    private CardData data = new();
    private bool isForceClick;
    private bool isWildCard;
    private bool isActive;
    private bool isPlayable;
    private bool isInDeck;
    private bool isMove;
    private bool isRotate;
    private bool isSelect;
    private CardDynamicsTypes dynamicsType;
    private Effect? effect;
    private Effect? extraEffect;
    private List<Card> bottomLyingCards = new();
    private List<Card> topLyingCards = new();
    [SerializeField] private GameObject? mainElementsObject;
    [SerializeField] private GameObject? cardShadowObject;
    [SerializeField] private GameObject? effectsParentObject;
    [SerializeField] private GameObject? pointerObject;
    [SerializeField] private SpriteRenderer? cardShirtSpriteRenderer;
    [SerializeField] private SpriteRenderer? cardSuitAndValueSpriteRenderer;
    [SerializeField] private SpriteRenderer? cardShadowSpriteRenderer;
    [SerializeField] private SpriteRenderer? hitOrderSpriteRenderer;
    [SerializeField] private BoxCollider2D? cardCollider;
    [SerializeField] private Animator? animator;
    [SerializeField] private CardMotionCurve dynamicsCurve = CardMotionCurve.Default;
    private Routine? moveRoutine;
    private Routine? rotateRoutine;
    private Vector2 _topOutOfSight = new(0f, 500f);
    private readonly object arrowTweenTarget = new();
    private int sortingBase = int.MinValue;

    /// <summary>False makes the card ignore pointer-down entirely (tutorials set it).</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>The card's own state record; never shared with a level record or a snapshot.</summary>
    public CardData Data
    {
        get => data;
        set => data = value ?? new CardData();
    }

    /// <summary>The card accepts a tap even while the game state is not Interacting.</summary>
    public bool IsForceClick
    {
        get => isForceClick;
        set => isForceClick = value;
    }

    public bool IsWildCard
    {
        get => isWildCard;
        set
        {
            isWildCard = value;
            data.IsWildCard = value;
        }
    }

    /// <summary>Face up and with no card on it; setting it turns the card (the animator follows "Is Active").</summary>
    public bool IsActive
    {
        get => topLyingCards.Count == 0 && isActive;
        set
        {
            isActive = value;
            data.IsActive = value;
            var placesItself = effect != null && effect.Type is CardEffects.AddingCard or CardEffects.LuckyCard;
            if (effect != null && !placesItself) effect.AdjustPlacement(value);
            if (!placesItself) animator?.SetBool(CardAnimations.IsActiveParameter, value);
        }
    }

    /// <summary>Face up, whether or not a card lies on it.</summary>
    public bool IsFaceUp => isActive;

    public bool IsPlayable
    {
        get => isPlayable;
        set
        {
            isPlayable = value;
            data.IsPlayable = value;
        }
    }

    public bool IsInDeck
    {
        get => isInDeck;
        set
        {
            isInDeck = value;
            data.IsInDeck = value;
        }
    }

    public bool IsMove
    {
        get => isMove;
        set
        {
            isMove = value;
            animator?.SetBool(CardAnimations.IsMoveParameter, value);
        }
    }

    public bool IsRotate
    {
        get => isRotate;
        set
        {
            isRotate = value;
            animator?.SetBool(CardAnimations.IsRotateParameter, value);
        }
    }

    public CardDynamicsTypes DynamicsType
    {
        get => dynamicsType;
        set
        {
            dynamicsType = value;
            animator?.SetInteger(CardAnimations.DynamicsTypeParameter, (int)value);
        }
    }

    /// <summary>Selected by a tutorial: shows the tip pointer.</summary>
    public bool IsSelect
    {
        get => isSelect;
        set
        {
            isSelect = value;
            EnableArrow(value);
        }
    }

    public Effect? Effect
    {
        get => effect;
        set => effect = value;
    }

    public Effect? ExtraEffect
    {
        get => extraEffect;
        set => extraEffect = value;
    }

    /// <summary>Field cards this card covers.</summary>
    public List<Card> BottomLyingCards
    {
        get => bottomLyingCards;
        set => bottomLyingCards = value ?? new List<Card>();
    }

    /// <summary>Field cards that cover this card.</summary>
    public List<Card> TopLyingCards
    {
        get => topLyingCards;
        set => topLyingCards = value ?? new List<Card>();
    }

    public GameObject? MainElementsObject
    {
        get => mainElementsObject;
        set => mainElementsObject = value;
    }

    public GameObject? CardShadowObject
    {
        get => cardShadowObject;
        set => cardShadowObject = value;
    }

    public GameObject? EffectsParentObject
    {
        get => effectsParentObject;
        set => effectsParentObject = value;
    }

    public GameObject? PointerObject
    {
        get => pointerObject;
        set => pointerObject = value;
    }

    public SpriteRenderer? CardShirtSpriteRenderer
    {
        get => cardShirtSpriteRenderer;
        set => cardShirtSpriteRenderer = value;
    }

    public SpriteRenderer? CardSuitAndValueSpriteRenderer
    {
        get => cardSuitAndValueSpriteRenderer;
        set => cardSuitAndValueSpriteRenderer = value;
    }

    public SpriteRenderer? CardShadowSpriteRenderer
    {
        get => cardShadowSpriteRenderer;
        set => cardShadowSpriteRenderer = value;
    }

    /// <summary>An undrawn renderer beside the collider that gives taps the card's drawing place.</summary>
    public SpriteRenderer? HitOrderSpriteRenderer
    {
        get => hitOrderSpriteRenderer;
        set => hitOrderSpriteRenderer = value;
    }

    /// <summary>The collider child's box, which takes taps and decides covering.</summary>
    public BoxCollider2D? CardCollider
    {
        get => cardCollider;
        set => cardCollider = value;
    }

    /// <summary>Whether the card's collider is there and switched on.</summary>
    public bool HasLiveCollider => cardCollider != null && cardCollider.IsActiveAndEnabled;

    public Animator? Animator
    {
        get => animator;
        set => animator = value;
    }

    public CardMotionCurve DynamicsCurve
    {
        get => dynamicsCurve;
        set => dynamicsCurve = value ?? CardMotionCurve.Default;
    }

    public Routine? MoveRoutine
    {
        get => moveRoutine;
        set => moveRoutine = value;
    }

    public Routine? RotateRoutine
    {
        get => rotateRoutine;
        set => rotateRoutine = value;
    }

    /// <summary>Local x and y to which a card taken by this card's effect flies off.</summary>
    public Vector2 TopOutOfSight => _topOutOfSight;

    // ---- Initialisation ----

    /// <summary>Deck cards and pool jokers: the running counter keeps the card's previous one; layer 0 or below keeps the previous layer.</summary>
    public void Initialize(Vector3 position, Quaternion rotation, Vector2 suitScale, CardSuits suit, CardValues value, bool isStatic,
        bool isWildCard, bool isActive, int layer, CardEffects effect, CardEffectKinds effectKind, int effectParameter,
        CardEffects extraEffect, CardEffectKinds extraEffectKind, int extraEffectParameter, int currentEffectParameter)
    {
        var previousCounter = data.CurrentEffectParameter;
        CopyValues(position, rotation, suitScale, suit, value, isStatic, isWildCard, isActive, layer > 0 ? layer : data.Layer,
            effect, effectKind, effectParameter, extraEffect, extraEffectKind, extraEffectParameter);
        data.CurrentEffectParameter = previousCounter;
        FinishInitialize(previousCounter, currentEffectParameter);
    }

    /// <summary>The duplicate: as the value form, with the playable and deck flags and the running counter stored.</summary>
    public void Initialize(Vector3 position, Quaternion rotation, Vector2 suitScale, CardSuits suit, CardValues value, bool isStatic,
        bool isWildCard, bool isActive, int layer, bool isPlayable, bool isInDeck, CardEffects effect, CardEffectKinds effectKind,
        int effectParameter, CardEffects extraEffect, CardEffectKinds extraEffectKind, int extraEffectParameter, int currentEffectParameter)
    {
        CopyValues(position, rotation, suitScale, suit, value, isStatic, isWildCard, isActive, layer > 0 ? layer : data.Layer,
            effect, effectKind, effectParameter, extraEffect, extraEffectKind, extraEffectParameter);
        data.IsPlayable = isPlayable;
        data.IsInDeck = isInDeck;
        data.CurrentEffectParameter = currentEffectParameter;
        FinishInitialize(currentEffectParameter, currentEffectParameter);
    }

    /// <summary>Fixed field cards and undo restores: every value from the record (its layer when 0 or above).</summary>
    public void Initialize(CardData record) => Initialize(record, record.Suit, record.Value, keepLayerBelow: 0);

    /// <summary>Field cards dealt at random: the record with another suit and value (its layer only when above 0).</summary>
    public void Initialize(CardData record, CardSuits overrideSuit, CardValues overrideValue) =>
        Initialize(record, overrideSuit, overrideValue, keepLayerBelow: 1);

    private void Initialize(CardData record, CardSuits suit, CardValues value, int keepLayerBelow)
    {
        ArgumentNullException.ThrowIfNull(record);
        CopyValues(record.Position, record.Rotation, record.SuitScale, suit, value, record.IsStatic, record.IsWildCard, record.IsActive,
            record.Layer >= keepLayerBelow ? record.Layer : data.Layer, record.Effect, record.EffectKind, record.EffectParameter,
            record.ExtraEffect, record.ExtraEffectKind, record.ExtraEffectParameter);
        data.IsPlayable = record.IsPlayable;
        data.IsInDeck = record.IsInDeck;
        data.CurrentEffectParameter = record.CurrentEffectParameter;
        FinishInitialize(record.CurrentEffectParameter, record.ExtraEffectParameter);
    }

    private void CopyValues(Vector3 position, Quaternion rotation, Vector2 suitScale, CardSuits suit, CardValues value, bool isStatic,
        bool wild, bool active, int layer, CardEffects mainEffect, CardEffectKinds effectKind, int effectParameter,
        CardEffects secondEffect, CardEffectKinds extraEffectKind, int extraEffectParameter)
    {
        data.Position = position;
        data.Rotation = rotation;
        data.SuitScale = suitScale;
        data.Suit = suit;
        data.IsStatic = isStatic;
        data.IsWildCard = wild;
        data.IsActive = active;
        data.Layer = layer;
        data.Effect = CardFaceRules.NormalizeEffect(mainEffect);
        data.EffectKind = effectKind;
        data.EffectParameter = effectParameter;
        data.ExtraEffect = CardFaceRules.NormalizeEffect(secondEffect);
        data.ExtraEffectKind = extraEffectKind;
        data.ExtraEffectParameter = extraEffectParameter;
        data.Value = CardFaceRules.FaceValue(value, wild, data.Effect);
    }

    private void FinishInitialize(int mainCounter, int extraCounter)
    {
        DestroyEffects();
        ResetEffectMarks();
        CreateEffect(data.Effect, data.EffectKind, data.EffectParameter, mainCounter);
        CreateExtraEffect(data.ExtraEffect, data.ExtraEffectKind, data.ExtraEffectParameter, extraCounter);
        LoadAppearance();
        if (GameObject.GetComponent<Identity>() is { IsRegistered: true }) return;
        var identity = GameObject.SetIdentity(new IdentityKey(IdentityId, IdentityTag, IdentityKey.AnyIndex));
        identity.UnregisterOnDisable = false;
    }

    // ---- Appearance and state ----

    /// <summary>Draws the face picture from the record: a wild face by value, else the suit and value picture.</summary>
    public void LoadAppearance()
    {
        if (cardSuitAndValueSpriteRenderer is not null)
        {
            var sprite = Resources.Load<Sprite>(FacePath(data));
            if (sprite is null) Log.Warning($"Card picture '{FacePath(data)}' is missing.");
            else cardSuitAndValueSpriteRenderer.Sprite = sprite;
        }
        SetUniversalMat(isActive);
    }

    /// <summary>The resource path of a record's face picture.</summary>
    public static string FacePath(CardData record) => record.IsWildCard
        ? string.Create(CultureInfo.InvariantCulture, $"Sprites/Cards/Wild Cards Values/Card Value {(int)record.Value}")
        : string.Create(CultureInfo.InvariantCulture,
            $"Sprites/Cards/Cards Suits And Values/Card Suit {(int)record.Suit + 1} Value {(int)record.Value}");

    /// <summary>Places the card at its record's position and rotation, then resets everything else.</summary>
    public void Reset()
    {
        Transform.LocalPosition = data.Position;
        Transform.LocalRotation = CardRotation.DegreesZ(data.Rotation);
        ResetExceptPosition();
    }

    /// <summary>Takes face size, flags and face from the record and clears the motion state.</summary>
    public void ResetExceptPosition()
    {
        SetFaceSize(data.SuitScale);
        isWildCard = data.IsWildCard;
        isPlayable = data.IsPlayable;
        isInDeck = data.IsInDeck;
        IsActive = data.IsActive;
        IsMove = false;
        IsRotate = false;
        DynamicsType = CardDynamicsTypes.Blank;
        if (effect != null) effect.CurrentParameter = data.CurrentEffectParameter;
        animator?.SetFloat(CardAnimations.MotionDynamicsParameter, 0f);
        animator?.SetFloat(CardAnimations.RotationDynamicsParameter, 0f);
        LoadAppearance();
    }

    /// <summary>Draws the face picture at a size in the card's own units.</summary>
    public void SetFaceSize(Vector2 size)
    {
        var face = cardSuitAndValueSpriteRenderer;
        if (face is null) return;
        var drawn = face.Sprite?.WorldSize ?? CardTemplate.ArtSize;
        if (drawn.X <= 0 || drawn.Y <= 0) return;
        face.Transform.LocalScale = new Vector3(size.X / drawn.X, size.Y / drawn.Y, 1f);
    }

    /// <summary>Decides face up or down on the playing field (the argument is not used).</summary>
    public void Check(bool rotate = false)
    {
        var table = Gameplay.Instance;
        if (table is null || !table.IsOnField(this)) return;
        if (topLyingCards.Count > 0)
        {
            IsActive = isWildCard;
            return;
        }
        if (effect != null && data.Effect == CardEffects.KingStamp) return;
        IsActive = true;
    }

    /// <summary>Stores the position and glides there in 0.1 s (at once when forced).</summary>
    public void SetPosition(Vector3 position, bool force)
    {
        data.Position = position;
        Tweens.Kill(this);
        if (force)
        {
            Transform.LocalPosition = position;
            return;
        }
        Transform.LocalMoveTo(position, 0.1f).SetTarget(this).SetLink(GameObject);
    }

    public void SetRotation(Quaternion rotation)
    {
        Transform.LocalRotation = CardRotation.DegreesZ(rotation);
        data.Rotation = rotation;
    }

    /// <summary>Sets the local Euler angles (degrees) at once and stores the equivalent rotation.</summary>
    public void SetRotation(Vector3 eulerAngles)
    {
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Z = eulerAngles.Z };
        data.Rotation = CardRotation.FromEuler(eulerAngles);
    }

    /// <summary>Enables the animator and plays the named state.</summary>
    public void PlayAnimation(string name)
    {
        if (animator is null) return;
        animator.Enabled = true;
        animator.Play(name);
    }

    /// <summary>Turns the face elements face up, unless they already are.</summary>
    public void Enable()
    {
        if (mainElementsObject is not null && mainElementsObject.Transform.LocalEulerAngles.Y == 0f) return;
        PlayAnimation(CardAnimations.EnableState);
    }

    public void Disable() => PlayAnimation(CardAnimations.DisableState);

    public void Destroy() => EngineObject.Destroy(GameObject);

    /// <summary>Kept for the face picture's shared look; the renderer draws every face the same way.</summary>
    public void SetUniversalMat(bool active = true)
    {
    }

    /// <summary>The refusal: the "MISTAKE" sound and the "Spurn" shake.</summary>
    public void SpurnAnimation()
    {
        AudioService.Instance.PlaySound(CardSounds.Mistake);
        PlayAnimation(CardAnimations.SpurnState);
    }

    /// <summary>Shows or hides the bobbing tip pointer above the card.</summary>
    public void EnableArrow(bool value)
    {
        Tweens.Kill(arrowTweenTarget);
        var pointer = pointerObject;
        if (pointer is null) return;
        var table = Gameplay.Instance;
        if (!value || table is null || !table.EnableTips || !table.LevelStarted)
        {
            pointer.SetActive(false);
            return;
        }
        pointer.SetActive(true);
        var t = pointer.Transform;
        t.LocalScale = Vector3.One;
        t.LocalPosition = CardTemplate.PointerBase + PointerRestPosition;
        t.LocalMoveTo(CardTemplate.PointerBase, 0.5f).SetEase(Ease.InQuad).SetLoops(-1, LoopType.Yoyo)
            .SetTarget(arrowTweenTarget).SetLink(pointer);
        t.ScaleTo(PointerPressedScale, 0.5f).SetEase(Ease.InQuad).SetLoops(-1, LoopType.Yoyo)
            .SetTarget(arrowTweenTarget).SetLink(pointer);
    }

    /// <summary>Sets the drawing order of the card's pictures from a base: shadow, back, face, effects.</summary>
    public void SetSortingBase(int baseOrder)
    {
        if (drawnOnTop) baseOrder = TopSortingOrder;
        if (baseOrder == sortingBase) return;
        sortingBase = baseOrder;
        if (cardShadowSpriteRenderer is not null) cardShadowSpriteRenderer.SortingOrder = baseOrder;
        if (cardShirtSpriteRenderer is not null) cardShirtSpriteRenderer.SortingOrder = baseOrder + 1;
        if (cardSuitAndValueSpriteRenderer is not null) cardSuitAndValueSpriteRenderer.SortingOrder = baseOrder + 2;
        if (hitOrderSpriteRenderer is not null) hitOrderSpriteRenderer.SortingOrder = baseOrder + 3;
        if (effectsParentObject is null) return;
        foreach (var renderer in effectsParentObject.GetComponentsInChildren<SpriteRenderer>(true)) renderer.SortingOrder = baseOrder + 3;
    }

    /// <summary>The table draws the card's pictures at its zone's order again from the next frame, undoing any order set on them meanwhile.</summary>
    public void RefreshSortingOrders() => sortingBase = int.MinValue;

    public override string ToString() => $"{Name} ({data.Suit} {data.Value})";
}
