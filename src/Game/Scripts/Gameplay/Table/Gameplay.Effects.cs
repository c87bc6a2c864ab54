// The table's side of card effects: a card that an effect takes off the table leaves the playing
// field the way a collected card does, so the field's last card still raises "Out Of Cards On
// Playing Field" and wins the level, and a field left without a move is checked as after a
// collection (so the give-up is offered); and the scene-data operation that spends a card's effect.
using Modules;
using Platform.Diagnostics;

namespace TalvenorEngine;

public partial class Gameplay
{
    /// <summary>A card an effect is done with returns to the pool with its effect, leaving the field first.</summary>
    public void TakeCardOffTable(Card card)
    {
        if (card == null) return;
        var wasOnField = cardsOnThePlayingField.Contains(card);
        RemoveCardFromPlayingField(card, false);
        SetCardToPool(card, true);
        if (wasOnField && cardsOnThePlayingField.Count > 0) StartMoveCheck();
    }

    /// <summary>The check for moves left, as after a collection; an effect that used up a move without a collection starts it.</summary>
    public void StartMoveCheck() => StartRoutine(CheckForCards());

    /// <summary>Lowers the card's effect counter by the effect's parameter, so that it applies.</summary>
    [SceneCallable]
    public void RemoveEffectFromCard(Card card)
    {
        if (card == null || card.Effect == null) return;
        var parameter = card.Effect.Parameter;
        card.DecreaseEffectParameter(parameter, () => Log.Info("Effect parameter: " + parameter), false);
    }
}
