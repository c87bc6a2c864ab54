// One card's record: the level file's entry for a field card, the state every card object keeps
// and the element of undo snapshots. Read and written by the XML serializer; the vector
// properties travel through their Xml* twins, which carry the element names.
using System.ComponentModel;
using System.Numerics;
using System.Xml.Serialization;

namespace TalvenorEngine;

public class CardData
{
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Vector2 suitScale = DefaultSuitScale;
    private CardSuits suit = CardSuits.Hearts;
    private CardValues value = CardValues.Ace;
    private int layer;
    private bool isStatic;
    private bool isWildCard;
    private bool isActive;
    private bool isPlayable;
    private bool isInDeck;
    private CardEffects effect;
    private CardEffectKinds effectKind;
    private int effectParameter;
    private CardEffects extraEffect;
    private CardEffectKinds extraEffectKind;
    private int extraEffectParameter;
    private int currentEffectParameter;

    public CardData()
    {
    }

    /// <summary>A copy of every field of another record.</summary>
    public CardData(CardData other)
    {
        ArgumentNullException.ThrowIfNull(other);
        position = other.position;
        rotation = other.rotation;
        suitScale = other.suitScale;
        suit = other.suit;
        value = other.value;
        layer = other.layer;
        isStatic = other.isStatic;
        isWildCard = other.isWildCard;
        isActive = other.isActive;
        isPlayable = other.isPlayable;
        isInDeck = other.isInDeck;
        effect = other.effect;
        effectKind = other.effectKind;
        effectParameter = other.effectParameter;
        extraEffect = other.extraEffect;
        extraEffectKind = other.extraEffectKind;
        extraEffectParameter = other.extraEffectParameter;
        currentEffectParameter = other.currentEffectParameter;
    }

    /// <summary>The undo snapshot of a card: its record's place, face and flags, and its live effects.</summary>
    public CardData(Card card)
        : this(card, card.Data.Position, card.Data.Rotation)
    {
    }

    /// <summary>The snapshot of a card at another position and rotation.</summary>
    public CardData(Card card, Vector3 position, Quaternion rotation)
    {
        ArgumentNullException.ThrowIfNull(card);
        var record = card.Data;
        this.position = position;
        this.rotation = rotation;
        suitScale = record.suitScale;
        suit = record.suit;
        value = record.value;
        layer = record.layer;
        isStatic = record.isStatic;
        isWildCard = record.isWildCard;
        isActive = record.isActive;
        isPlayable = record.isPlayable;
        isInDeck = record.isInDeck;
        if (card.Effect is { } main)
        {
            effect = main.Type;
            effectKind = main.Kind;
            effectParameter = main.Parameter;
            currentEffectParameter = main.CurrentParameter;
        }
        if (card.ExtraEffect is { } extra)
        {
            extraEffect = extra.Type;
            extraEffectKind = extra.Kind;
            extraEffectParameter = extra.Parameter;
        }
    }

    /// <summary>The face size a record has on construction.</summary>
    public static Vector2 DefaultSuitScale { get; } = new(82.25f, 122f);

    /// <summary>A second face size kept with the record; nothing reads it.</summary>
    public static Vector2 AlternativeSuitScale { get; } = new(81.1f, 120.5f);

    /// <summary>Local position on the playing field.</summary>
    [XmlIgnore]
    public Vector3 Position { get => position; set => position = value; }

    [XmlElement("Position")]
    [EditorBrowsable(EditorBrowsableState.Never)]
    public XmlVector3 PositionXml { get => new(position); set => position = value?.ToVector3() ?? Vector3.Zero; }

    /// <summary>Local rotation of the card.</summary>
    [XmlIgnore]
    public Quaternion Rotation { get => rotation; set => rotation = value; }

    [XmlElement("Rotation")]
    [EditorBrowsable(EditorBrowsableState.Never)]
    public XmlQuaternion RotationXml { get => new(rotation); set => rotation = value?.ToQuaternion() ?? Quaternion.Identity; }

    /// <summary>Drawn size of the card's face picture.</summary>
    [XmlIgnore]
    public Vector2 SuitScale { get => suitScale; set => suitScale = value; }

    [XmlElement("SuitScale")]
    [EditorBrowsable(EditorBrowsableState.Never)]
    public XmlVector2 SuitScaleXml { get => new(suitScale); set => suitScale = value?.ToVector2() ?? DefaultSuitScale; }

    /// <summary>Suit; in a level file used only when <see cref="IsStatic"/>.</summary>
    public CardSuits Suit { get => suit; set => suit = value; }

    /// <summary>Value; in a level file used only when <see cref="IsStatic"/>.</summary>
    public CardValues Value { get => value; set => this.value = value; }

    /// <summary>Stacking order: a card covers the overlapping cards of lower layers.</summary>
    public int Layer { get => layer; set => layer = value; }

    /// <summary>True: suit and value are used unchanged; false: the deal gives the card a random face.</summary>
    public bool IsStatic { get => isStatic; set => isStatic = value; }

    public bool IsWildCard { get => isWildCard; set => isWildCard = value; }

    /// <summary>The card is turned face up when the deal ends.</summary>
    public bool IsActive { get => isActive; set => isActive = value; }

    public bool IsPlayable { get => isPlayable; set => isPlayable = value; }

    public bool IsInDeck { get => isInDeck; set => isInDeck = value; }

    public CardEffects Effect { get => effect; set => effect = value; }

    public CardEffectKinds EffectKind { get => effectKind; set => effectKind = value; }

    public int EffectParameter { get => effectParameter; set => effectParameter = value; }

    public CardEffects ExtraEffect { get => extraEffect; set => extraEffect = value; }

    public CardEffectKinds ExtraEffectKind { get => extraEffectKind; set => extraEffectKind = value; }

    public int ExtraEffectParameter { get => extraEffectParameter; set => extraEffectParameter = value; }

    /// <summary>The main effect's running counter.</summary>
    public int CurrentEffectParameter { get => currentEffectParameter; set => currentEffectParameter = value; }

    /// <summary>Gives the record another main effect (Blank for none) with its parameter, the counter starting at it.</summary>
    public void SetMainEffect(CardEffects type, CardEffectKinds kind, int parameter)
    {
        effect = type;
        effectKind = kind;
        effectParameter = parameter;
        currentEffectParameter = parameter;
    }
}
