// The older pop-up that offers giving up a level: it shows the give-up amount the table works out
// from its deck, and either goes back to the table or hides and completes the level.
using Modules;
using TalvenorEngine;

public class GiveUpWindow : RewardTextWindow
{
    [SceneCallable]
    public override void Display()
    {
        base.Display();
        var table = Gameplay.Instance;
        if (table is null) return;
        table.UpdateRewardsValue();
        ShowRewardText(Manipulation.ObjectToString(RewardValue()));
    }

    [SceneCallable]
    public void ContinueGame() => Hide();

    [SceneCallable]
    public void QuitLevel()
    {
        Hide();
        Gameplay.Instance?.CompleteLevel();
    }
}
