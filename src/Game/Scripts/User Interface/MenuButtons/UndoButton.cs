// The undo power-up: takes back the last collection or draw. The table, the coin streak and the
// combo panel each keep a history of the same moves, so all three step back together, and only
// when a power-up was really used on a move the table can take back: a press that uses nothing
// (short of coins, or free with none owned) leaves every history as it is.
using Platform.Animation;
using Platform.Objects;
using TalvenorEngine;

public class UndoButton : BaseMenuButton
{
    public const string TUTORIAL_ID = "UNDO";
    public const string ITEM_NAME = "Undo";

    [SerializeField] private Animator? _animator;
    [SerializeField] private ComboPanel? _comboPanel;
    private readonly int unlockLevel = TalvenorEngine.Game.Instance?.Settings?.OpeningFunctionalitiesSettings?.UndoSettings?.UnlockLevel ?? 0;

    public Animator? Animator
    {
        get => _animator;
        set => _animator = value;
    }

    public ComboPanel? ComboPanel
    {
        get => _comboPanel;
        set => _comboPanel = value;
    }

    public override PowerUpTypes Type => PowerUpTypes.Undo;

    public override int UnlockLevel => unlockLevel;

    public override string SoundName => "POWERUP_UNDO";

    public override string EventName => "Used Undo";

    public override string ItemName => ITEM_NAME;

    public override string TutorialId => TUTORIAL_ID;

    /// <summary>With nothing on the table to take back the press does nothing but report itself.</summary>
    public override void OnPointerClick()
    {
        var table = Gameplay.Instance;
        if (table is null || table.CardBuffer.IsEmpty())
        {
            Clicked?.Invoke();
            return;
        }
        base.OnPointerClick();
        if (!LastPressUsed) return;
        CardCoinsController.Instance.UndoCoins();
        TalvenorEngine.ComboPanel.Instance?.UndoCombo();
        if (table.GetActiveCard() is { IsWildCard: true }) UIManager.Instance?.HideExtraCardsButton();
    }

    public override void Withdrawal()
    {
        base.Withdrawal();
        if (Gameplay.Instance is not { } table) return;
        table.RemoveCardsDataFromBuffer();
        if (table.CardsInDeck.Count > 0)
        {
            var bottom = UIManager.Instance?.BottomPanel;
            if (table.GetActiveCard() is { IsWildCard: true }) bottom?.DeactivateJokerButton();
            else bottom?.ActivateJokerButton();
            UIManager.Instance?.HideExtraCardsButton();
            UIManager.Instance?.HideExitButton();
        }
        table.PowerUpUsed(ITEM_NAME);
    }

    protected override Animator? DisappearanceAnimator => _animator;

    public override void Hide() => PlayDisappearance();
}
