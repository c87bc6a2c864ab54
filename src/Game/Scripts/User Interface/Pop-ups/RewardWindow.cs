// The older pop-up of a level's reward: the level's reward plus the coins the streak paid during
// play; switching it off returns to the map.
using System.Globalization;
using Modules;
using TalvenorEngine;

public class RewardWindow : RewardTextWindow
{
    [SceneCallable]
    public override void Display()
    {
        base.Display();
        var total = (long)Manipulation.ObjectToInt(RewardValue()) + CardCoinsController.Instance.LastCollectedCoins;
        ShowRewardText(total.ToString(CultureInfo.InvariantCulture));
    }

    [SceneCallable]
    public override void Disable()
    {
        base.Disable();
        ScenesController.Instance?.LoadScene(Scenes.MAP);
    }
}
