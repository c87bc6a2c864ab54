// Holds at the moment the extra-cards offer applies: in a level that is not finished, with no
// tutorial running, the deck empty and no field card collectable onto the open card.
namespace TalvenorEngine.Tutorials.Conditions;

[Serializable]
public class ExtraCardsCondition : BaseTutorialCondition
{
    public override bool CanExecute()
    {
        if (CurrentContext != Scenes.LEVEL || !NoTutorialRunning) return false;
        if (Gameplay.Instance is not { } gameplay || gameplay.LevelFinished || !gameplay.LevelStarted) return false;
        if (gameplay.CardsInDeck.Count > 0 || gameplay.GetActiveCard() is not { } open) return false;
        return !gameplay.HasAvailableMoves(open.Data.Value);
    }
}
