// The joker power-up: a joker becomes the open card. Buying or pressing it ends what can be undone
// before it, and hides the extra-cards button.
using Platform.Objects;
using TalvenorEngine;

public class AddJokerButton : BaseMenuButton
{
    public const string TUTORIAL_ID = "JOKER_X2COMBO";
    public const string ITEM_NAME = "Joker";

    public override PowerUpTypes Type => PowerUpTypes.Joker;

    public override int UnlockLevel => 3;

    public override string SoundName => "POWERUP_JOKER";

    public override string EventName => "Used Joker";

    public override string ItemName => ITEM_NAME;

    public override string TutorialId => TUTORIAL_ID;

    public override void OnPointerClick()
    {
        base.OnPointerClick();
        UIManager.Instance?.BottomPanel?.HideExtraCardsButton();
        Gameplay.Instance?.ClearCardsDataBuffer();
        ComboPanel.Instance?.ClearComboBuffer();
    }

    /// <summary>A joker from the pool goes onto the open pile, without a snapshot and without coins.</summary>
    public override void Withdrawal()
    {
        base.Withdrawal();
        if (Gameplay.Instance is not { } table) return;
        if (table.GetJokerFromPool() is { } joker) table.AddCardToCollection(joker, CardDynamicsTypes.Type2, false, 0);
        table.PowerUpUsed(ITEM_NAME);
    }

    public override void Hide() => GameObject.SetActive(false);
}
