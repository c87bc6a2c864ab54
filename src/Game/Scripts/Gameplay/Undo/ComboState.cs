// The live state of the combo panel, copied whole into its undo history: the combo's size and
// count, the combos completed in the level, the current and next combo with the current prize,
// the colour the combo collects (None until its first card) and whether it still pays double.
using TalvenorEngine;

public class ComboState
{
    private int _comboSize;
    private int _comboValue;
    private int _comboLevel;
    private State? _state;
    private Reward? _reward;
    private State? _nextState;
    private ComboPanelColor _currentComboPanelColor;
    private bool _isDoubleReward;

    public ComboState()
    {
    }

    public ComboState(ComboState other)
    {
        ArgumentNullException.ThrowIfNull(other);
        _comboSize = other._comboSize;
        _comboValue = other._comboValue;
        _comboLevel = other._comboLevel;
        _state = other._state;
        _reward = other._reward;
        _nextState = other._nextState;
        _currentComboPanelColor = other._currentComboPanelColor;
        _isDoubleReward = other._isDoubleReward;
    }

    public int ComboSize => _comboSize;

    public int ComboValue => _comboValue;

    public int ComboLevel => _comboLevel;

    public State? State => _state;

    public Reward? Reward => _reward;

    public State? NextState => _nextState;

    public ComboPanelColor CurrentComboPanelColor => _currentComboPanelColor;

    public bool IsDoubleReward
    {
        get => _isDoubleReward;
        set => _isDoubleReward = value;
    }

    public void Initialize(int comboSize) => _comboSize = comboSize;

    public void UpdateStates(State? currentState, State? nextState)
    {
        _state = currentState;
        _nextState = nextState;
    }

    public void SetState(State? state) => _state = state;

    public void SetReward(Reward? reward) => _reward = reward;

    public void ResetCombo()
    {
        _comboValue = 0;
        _currentComboPanelColor = ComboPanelColor.None;
        _isDoubleReward = false;
    }

    public void IncreaseComboValue(int amount) => _comboValue += amount;

    public void IncreaseComboLevel(int amount) => _comboLevel += amount;

    public bool IsNewCardColorSameWithComboColor(ComboPanelColor color) => _currentComboPanelColor == color;

    public bool CanSetNewComboColor() => _currentComboPanelColor == ComboPanelColor.None;

    public void SetNewComboColor(ComboPanelColor color) => _currentComboPanelColor = color;

    /// <summary>The count has reached the size and the playing field still holds cards.</summary>
    public bool IsComboComplete() => _comboValue >= _comboSize && Gameplay.Instance is { } table && table.CardsOnThePlayingField.Count > 0;
}
