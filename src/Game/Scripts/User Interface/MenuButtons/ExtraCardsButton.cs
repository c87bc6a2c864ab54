// The extra-cards power-up: five random cards go into the deck and the deck's top card is drawn.
// Using it ends what can be undone before it; the button then leaves with its "Disappearance" clip.
using Platform.Animation;
using Platform.Objects;
using TalvenorEngine;
using TalvenorEngine.Audio;

public class ExtraCardsButton : BaseMenuButton
{
    public const string TUTORIAL_ID = "EXTRA_CARDS";
    public const string ITEM_NAME = "ExtraCards";
    public const string DisappearanceState = PowerUpButtonAnimations.DisappearanceState;
    public const int ExtraCardCount = 5;
    public const int BlankMotionCards = 2;

    [SerializeField] private Animator? _animator;

    public Animator? Animator
    {
        get => _animator;
        set => _animator = value;
    }

    public override PowerUpTypes Type => PowerUpTypes.ExtraCards;

    public override int UnlockLevel => 0;

    public override string SoundName => "POWERUP_EXTRA_CARDS";

    public override string EventName => "Used +5Cards";

    public override string ItemName => ITEM_NAME;

    public override string TutorialId => TUTORIAL_ID;

    /// <summary>Buys when none is owned, uses one, then clears the undo histories and draws the deck's top card.</summary>
    public override void OnPointerClick()
    {
        if (Press()) AudioService.Instance.PlaySound(SoundName);
        var table = Gameplay.Instance;
        table?.ClearCardsDataBuffer();
        ComboPanel.Instance?.ClearComboBuffer();
        if (table is not null && table.CardsInDeck.Count > 0) table.PlayTopLyingCardInDeck();
    }

    public override void Withdrawal()
    {
        base.Withdrawal();
        Hide();
        UIManager.Instance?.HideExitButton();
        if (Gameplay.Instance is not { } table) return;
        for (var i = 0; i < ExtraCardCount; i++)
        {
            if (table.GetCardFromPool(true) is not { } card) break;
            table.InsertCardToDeck(card, i < BlankMotionCards ? CardDynamicsTypes.Blank : CardDynamicsTypes.Type3, false, true);
        }
        table.PowerUpUsed(ITEM_NAME);
    }

    protected override Animator? DisappearanceAnimator => _animator;

    public override void Hide() => PlayDisappearance();
}
