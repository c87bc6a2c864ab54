// The road of a tap on a card: the collider child forwards the pointer-down here. A deck card
// draws from the deck (refused while a wild card is open that could take a field card); a face-up,
// uncovered field card goes onto the open pile when the collecting rule allows it, or shakes with
// the "MISTAKE" sound.
using Platform.Diagnostics;
using TalvenorEngine.Audio;
using TalvenorEngine.Identities;

namespace TalvenorEngine;

public partial class Card
{
    /// <summary>Seconds before tips show again after an accepted tap.</summary>
    public const float TipCountdown = 3f;

    /// <summary>The tap handler: runs when the pointer goes down on the card's collider child.</summary>
    public void OnTap()
    {
        if (!IsInteractable) return;
        if (CardClicked is not null)
        {
            var key = GameObject.GetComponent<Identity>()?.Key ?? IdentityKey.Invalid;
            CardClicked.Invoke(key);
        }
        var table = Gameplay.Instance;
        if (table is null || !table.CanTouch) return;
        if (TalvenorEngine.Game.GetState() != GameState.Interacting && !isForceClick) return;
        if (topLyingCards.Count > 0 || !isPlayable || isMove || isRotate) return;
        table.ResetTipTimer();
        if (isInDeck) TapDeck(table);
        else TapField(table);
    }

    private void TapDeck(Gameplay table)
    {
        if (ReferenceEquals(table.LastClickedCard, this))
        {
            table.LastClickedCard = null;
            return;
        }
        var open = table.GetActiveCard();
        // The refusal keeps a wild card from being drawn over while it could take a field card; with
        // nothing on the field it could take, refusing would leave the table with no move at all.
        if (open != null && open.isWildCard && (table.CardsOnThePlayingField.Count == 0 || table.CheckForAvailableTurns()))
        {
            open.SpurnAnimation();
            return;
        }
        Draw(table);
    }

    private void TapField(Gameplay table)
    {
        if (!IsActive) return;
        if (effect != null)
        {
            if (effect.Type == CardEffects.LuckyCard)
            {
                table.TimeToTip = TipCountdown;
                ApplyEffect(effect);
            }
            else if (table.CanCollect(this))
            {
                table.TimeToTip = TipCountdown;
                ApplyEffect(effect);
            }
            else
            {
                SpurnAnimation();
            }
            return;
        }
        if (!table.CanCollect(this))
        {
            SpurnAnimation();
            return;
        }
        table.TimeToTip = TipCountdown;
        AudioService.Instance.PlaySound(CardSounds.CardWithdrawal);
        table.AddCardToCollection(this, CardDynamicsTypes.Type1, true, -1);
    }

    /// <summary>Draws the top deck card onto the open pile as a deck tap would, without the tap's checks.</summary>
    public void ActivateNextCard()
    {
        var table = Gameplay.Instance;
        if (table is not null) Draw(table);
    }

    private void Draw(Gameplay table)
    {
        if (table.CardsInDeck.Count == 0) return;
        table.CanTouch = false;
        table.LastClickedCard = this;
        table.TimeToTip = TipCountdown;
        AudioService.Instance.PlaySound(CardSounds.CardWithdrawal);
        var drawn = table.CardsInDeck[0];
        Log.Info(drawn.data.Suit + " " + drawn.data.Value);
        table.AddCardToCollection(drawn, CardDynamicsTypes.Type2, true, -1);
    }
}
