// Sits on a card's collider child (tagged "Card") and hands the pointer-down to its card; the
// table's overlap pass also finds the card of an overlapping collider through it.
using Platform.Input;
using Platform.Objects;

namespace TalvenorEngine;

public class GameplayCardColliderEvents : Behaviour, IPointerDownHandler
{
    public const string ColliderTag = "Card";

    [SerializeField] private Card? card;

    public Card? Card
    {
        get => card;
        set => card = value;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (card != null) card.OnTap();
    }
}
