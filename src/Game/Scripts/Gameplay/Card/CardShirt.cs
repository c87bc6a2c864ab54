// Draws a card's back in the design chosen in the settings: the profile field "ShirtCard" picks
// one of the template's back sprites (counting from 0); a value outside them, or one that is not a
// whole number, shows the first (the default back).
using Platform.Objects;
using Platform.Rendering;

namespace TalvenorEngine;

public class CardShirt : Behaviour
{
    [SerializeField] private int _numberShirt;
    [SerializeField] private Sprite[] _spriteShirt = Array.Empty<Sprite>();
    [SerializeField] private SpriteRenderer? _card;
    [SerializeField] private SpriteRenderer? _cardValue;

    public int NumberShirt => _numberShirt;

    public Sprite[] SpriteShirt
    {
        get => _spriteShirt;
        set => _spriteShirt = value ?? Array.Empty<Sprite>();
    }

    public SpriteRenderer? CardRenderer
    {
        get => _card;
        set => _card = value;
    }

    public SpriteRenderer? CardValueRenderer
    {
        get => _cardValue;
        set => _cardValue = value;
    }

    protected override void Start() => Shirt();

    /// <summary>Shows the back design stored in the profile.</summary>
    public void Shirt()
    {
        _numberShirt = StoredDesign();
        if (_card is null || _spriteShirt.Length == 0) return;
        var index = _numberShirt >= 0 && _numberShirt < _spriteShirt.Length ? _numberShirt : 0;
        _card.Sprite = _spriteShirt[index];
    }

    /// <summary>The stored back design; a value that is not a number reads as the default design 0.</summary>
    public static int StoredDesign()
    {
        try
        {
            return ProfileFields.ShirtCard.Value;
        }
        catch (Exception e) when (e is FormatException or OverflowException or InvalidCastException)
        {
            return 0;
        }
    }

    /// <summary>Shows the face picture on the back renderer, so a face-up open card keeps its face.</summary>
    public void RotateActiveCard()
    {
        if (_card is not null && _cardValue is not null) _card.Sprite = _cardValue.Sprite;
    }
}
