// Holds at the moment an undo would open a move: in a level that is not finished, with no
// tutorial running, two cards or more on the pile and a field card collectable onto the one
// below the top.
namespace TalvenorEngine.Tutorials.Conditions;

[Serializable]
public class UndoCondition : BaseTutorialCondition
{
    public override bool CanExecute()
    {
        if (CurrentContext != Scenes.LEVEL || !NoTutorialRunning) return false;
        if (Gameplay.Instance is not { } gameplay || gameplay.LevelFinished || !gameplay.LevelStarted) return false;
        var pile = gameplay.CardsInCollection;
        if (pile.Count < 2) return false;
        return gameplay.HasAvailableMoves(pile[^2].Data.Value);
    }
}
