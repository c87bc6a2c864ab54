// One slot of the combo panel: an empty face, a red and a blue face for the colour of the card
// it counts, a glow on the newest counted card, and an "Emergence" animation replayed whenever
// the slot is shown or filled.
using Platform.Animation;
using Platform.Objects;

namespace TalvenorEngine;

public class ComboElement : Behaviour
{
    public const string EmergenceState = "Emergence";

    [SerializeField] private ComboPanelColor _currentColor;
    [SerializeField] private bool _isCurrent;
    [SerializeField] private bool _isFilled;
    [SerializeField] internal Animator? _animator;
    [SerializeField] internal GameObject? _emptyCard;
    [SerializeField] internal GameObject? _redColorCard;
    [SerializeField] internal GameObject? _blueColorCard;
    [SerializeField] internal GameObject? _glowing;
    private readonly string _emergenceAnimationHash = EmergenceState;

    public ComboElement()
    {
    }

    public ComboElement(ComboPanelColor color) => _currentColor = color;

    public bool IsFilled => _isFilled;

    public bool IsCurrent => _isCurrent;

    public ComboPanelColor CurrentColor => _currentColor;

    public void Initialize()
    {
        _isCurrent = false;
        _isFilled = false;
        _currentColor = ComboPanelColor.None;
        ResetElement();
        PlayShowAnimation();
    }

    public void ResetElement()
    {
        _redColorCard?.SetActive(false);
        _blueColorCard?.SetActive(false);
        _glowing?.SetActive(false);
        _emptyCard?.SetActive(true);
    }

    public void PlayShowAnimation()
    {
        if (_animator != null) _animator.Play(_emergenceAnimationHash);
    }

    /// <summary>Fills the slot (or restores it on undo); a plain update of an unfilled slot changes nothing.</summary>
    public void UpdateElement(ComboPanelColor color, bool isFilled, bool isCurrent, bool isUndo)
    {
        if (!isFilled && !isUndo) return;
        _isFilled = isFilled;
        _isCurrent = isCurrent;
        _glowing?.SetActive(isCurrent);
        if (isCurrent || isUndo) _currentColor = color;
        SetColorOnComboColor(_currentColor);
        PlayShowAnimation();
    }

    public void SetColorOnComboColor(ComboPanelColor color)
    {
        switch (color)
        {
            case ComboPanelColor.Red:
                _redColorCard?.SetActive(true);
                _blueColorCard?.SetActive(false);
                break;
            case ComboPanelColor.Black:
                _blueColorCard?.SetActive(true);
                _redColorCard?.SetActive(false);
                break;
        }
    }
}
