// What the level screen offers when the table runs out of cards with cards left on the field (from
// level 3 on): the give-up button and, when it is unlocked, the extra-cards button of the bottom
// bar. The give-up button is not offered while a move is left (the last draw may fit a field card),
// and goes again as soon as a move is possible once more (a joker on the pile, cards in the deck)
// or the level is decided.
using Platform.Objects;

namespace TalvenorEngine;

public class OutOfCardsOffer : Behaviour
{
    [SerializeField] private UserInterfaceElement? giveUpButton;

    public UserInterfaceElement? GiveUpButton
    {
        get => giveUpButton;
        set => giveUpButton = value;
    }

    public void Show()
    {
        var table = Gameplay.Instance;
        if (table is null || table.LevelFinished || table.CardsOnThePlayingField.Count == 0 || table.CardsInDeck.Count > 0) return;
        if (!table.HasAvailableMoves()) giveUpButton?.GameObject.SetActive(true);
        UIManager.Instance?.BottomPanel?.ExtraCardsButton?.Display();
    }

    protected override void Update()
    {
        if (giveUpButton == null || !giveUpButton.GameObject.ActiveSelf) return;
        var table = Gameplay.Instance;
        if (table is null || table.LevelFinished || table.CardsInDeck.Count > 0 || table.HasAvailableMoves()) giveUpButton.GameObject.SetActive(false);
    }
}
