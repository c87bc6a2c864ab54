// The level screen's combo panel. It counts the field cards collected one after another toward a
// combo of a drawn size (4 to 6) and prize (a joker or an extra card put into the deck, or coins
// at the bet); a completed combo raises the coin streak's multiplier, pays its prize 0.5 s later
// and the next combo takes over. A combo whose counted cards all have its first card's colour
// pays double. A deck draw breaks the count. While the combo tutorials are not completed a
// level's first combos are fixed. The panel keeps its own undo history.
// Its other parts: prizes (ComboPanel.Rewards.cs), display (ComboPanel.View.cs), undo
// (ComboPanel.Undo.cs).
using System.Collections;
using Platform.Animation;
using Platform.Input;
using Platform.Interface;
using Platform.Objects;
using Platform.Routines;
using TalvenorEngine.Audio;

namespace TalvenorEngine;

public partial class ComboPanel : UserInterfaceElement
{
    public const string RewardingState = ComboPanelAnimations.RewardingState;
    public const string ComboDeckTutorialId = "COMBO_DECK";
    public const string JokerX2ComboTutorialId = "JOKER_X2COMBO";
    public const string ComboGetSound = "COMBO_GET";
    public const float RewardDelaySeconds = 0.5f;

    private static ComboPanel? instance;

    [SerializeField] private List<State> _states = new();
    [SerializeField] internal Animator? _animator;
    [SerializeField] internal List<ComboElement> _comboElements = new();
    [SerializeField] internal List<GameObject> _comboElementsBackgrounds = new();
    [SerializeField] internal GameObject? _doubleRewardPanel;
    [SerializeField] internal Image? _rewardImage;
    [SerializeField] internal Image? _nextRewardImage;
    private ComboState _comboState = new();
    private ComboBuffer _comboBuffer = new(0);
    private readonly string _rewardingAnimationHash = RewardingState;
    private ComboSettings _comboSettings = new();
    private int exceptRewardId = -1;

    /// <summary>Raised after a combo's prize was granted and the next combo drawn.</summary>
    public event Action? ComboCompleted;

    /// <summary>The panel of the loaded level scene; null while none is loaded.</summary>
    public static ComboPanel? Instance => instance == null ? null : instance;

    /// <summary>A copy of the combo state at each completion in this level.</summary>
    public List<ComboState> CompletedComboStates { get; } = new();

    public ComboSettings ComboSettings => _comboSettings;

    public int ComboLevel => _comboState.ComboLevel;

    public int ComboValue => _comboState.ComboValue;

    /// <summary>The live combo state.</summary>
    internal ComboState CurrentComboState => _comboState;

    internal ComboBuffer ComboBuffer => _comboBuffer;

    internal IReadOnlyList<ComboElement> ComboElements => _comboElements;

    protected override void Awake()
    {
        instance = this;
        _comboState = new ComboState();
        _comboSettings = TalvenorEngine.Game.Instance?.Settings?.OpeningFunctionalitiesSettings?.ComboSettings ?? new ComboSettings();
        _comboBuffer = new ComboBuffer(_comboSettings.MaxComboSize);
        base.Awake();
    }

    protected override void Update()
    {
        if (TalvenorEngine.Game.Instance?.Settings?.IsDebug != true) return;
        if (Input.GetKeyDown(KeyCode.KeypadPlus)) IncreaseCombo(CardSuits.Hearts);
        if (Input.GetKeyDown(KeyCode.KeypadMultiply)) ResetCombo(false);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>Draws the level's combo (with true, at level start: the completed list is emptied too).</summary>
    public void Initialize(bool clearCompletedCombo)
    {
        exceptRewardId = -1;
        if (PlayerLevel < _comboSettings.UnlockLevel)
        {
            GameObject.SetActive(false);
            return;
        }
        Modify();
        RememberState();
        if (clearCompletedCombo) CompletedComboStates.Clear();
    }

    /// <summary>Counts one collected card of the suit; completes the combo when its size is reached.</summary>
    public void IncreaseCombo(CardSuits cardColor)
    {
        if (PlayerLevel < _comboSettings.UnlockLevel) return;
        _comboState.IncreaseComboValue(1);
        var color = ComboPanelColors.FromSuit(cardColor);
        ColorCombo(color);
        ActivateComboElements(color);
        if (_comboState.IsComboComplete()) CompleteCombo();
        else RememberState();
    }

    /// <summary>Back to no counted card; a deck draw (false) also remembers the state and ends the coin streak.</summary>
    public void ResetCombo(bool isLevelComplete)
    {
        _comboState.ResetCombo();
        if (!isLevelComplete)
        {
            RememberState();
            CardCoinsController.Instance.ResetCoins();
        }
        foreach (var element in _comboElements)
        {
            if (element != null && element.GameObject.ActiveInHierarchy) element.ResetElement();
        }
        _doubleRewardPanel?.SetActive(false);
    }

    /// <summary>Keeps only the newest entry of the undo history (after a joker or extra-cards purchase).</summary>
    public void ClearComboBuffer() => _comboBuffer.ClearBuffer();

    public void CompleteCombo()
    {
        AudioService.Instance.PlaySound(ComboGetSound);
        CardCoinsController.Instance.IncreasseCoinsMultiplier();
        if (Gameplay.Instance is { } table) table.CanTouch = false;
        if (_animator != null) _animator.Play(_rewardingAnimationHash);
        _comboState.IncreaseComboLevel(1);
        CompletedComboStates.Add(new ComboState(_comboState));
        StartRoutine(FinishCompletedCombo());
    }

    public void HandleComboCompletion(int currentLevel) => CompleteCombo();

    /// <summary>Cards of the settings' fixed combos before the current one, plus the current count.</summary>
    public int GetCurrentTotalCombo()
    {
        var states = _comboSettings.States;
        var before = Math.Min(Math.Max(_comboState.ComboLevel, 0), states.Count);
        var total = 0;
        for (var i = 0; i < before; i++) total += states[i].comboSize;
        return total + _comboState.ComboValue;
    }

    public static ComboPanelColor GetComboColorOnCard(Card card) => ComboPanelColors.FromSuit(card.Data.Suit);

    private IEnumerator FinishCompletedCombo()
    {
        yield return new WaitForSeconds(RewardDelaySeconds);
        GetReward(_comboState.Reward);
        ResetCombo(true);
        if (Gameplay.Instance is { } table) table.CanTouch = true;
        Initialize(false);
        ComboCompleted?.Invoke();
    }

    private static int PlayerLevel => ProfileFields.Level.Value;

    private void Modify()
    {
        var firstCombo = _comboState.NextState is null;
        var current = _comboState.NextState ?? ComboRandomizer.RandomizeNewState(_comboSettings, -1);
        var next = ComboRandomizer.RandomizeNewState(_comboSettings, exceptRewardId);
        if (firstCombo)
        {
            if (!ComboTutorials.IsTutorialCompleted(ComboDeckTutorialId))
            {
                current = new State(5, ComboRewardIds.ExtraCard);
                next = new State(6, ComboRewardIds.Coins);
            }
            else if (!ComboTutorials.IsTutorialCompleted(JokerX2ComboTutorialId))
            {
                exceptRewardId = ComboRewardIds.ExtraCard;
                current = new State(5, ComboRewardIds.Coins);
                next = ComboRandomizer.RandomizeNewState(_comboSettings, exceptRewardId);
            }
        }
        _comboState.Initialize(current.comboSize);
        _comboState.UpdateStates(current, next);
        ApplyNewState();
    }

    private void RememberState() => _comboBuffer.RememberState(_comboState, _comboElements);

    /// <summary>The colour rule: the first counted card opens the doubled prize, a card of the other colour closes it.</summary>
    private void ColorCombo(ComboPanelColor color, bool isUndo = false)
    {
        if (_comboState.IsDoubleReward) HandleDoubleReward(color, isUndo);
        else InitiateDoubleReward(color, isUndo);
    }

    private void HandleDoubleReward(ComboPanelColor color, bool isUndo)
    {
        if (isUndo || _comboState.IsNewCardColorSameWithComboColor(color))
        {
            ShowDoubleRewardPanel(true);
            return;
        }
        _comboState.IsDoubleReward = false;
        ShowDoubleRewardPanel(false);
    }

    private void InitiateDoubleReward(ComboPanelColor color, bool isUndo)
    {
        if (!isUndo && _comboState.CanSetNewComboColor())
        {
            _comboState.SetNewComboColor(color);
            _comboState.IsDoubleReward = true;
            ShowDoubleRewardPanel(true);
            return;
        }
        _comboState.IsDoubleReward = false;
        ShowDoubleRewardPanel(false);
    }

    private void ShowDoubleRewardPanel(bool show)
    {
        if (_doubleRewardPanel != null && _doubleRewardPanel.ActiveSelf != show) _doubleRewardPanel.SetActive(show);
    }
}
