// The older pop-up of a level's reward: the level's reward plus the coins the streak paid during
// play; switching it off returns to the map.
using System.Globalization;
using Modules;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;

public class RewardWindow : BaseWindow
{
    [SerializeField] private Label? _rewardsText;
    [SerializeField] private string _rewardValueContainerName = Gameplay.RewardValueName;

    public Label? RewardsText
    {
        get => _rewardsText;
        set => _rewardsText = value;
    }

    public string RewardValueContainerName
    {
        get => _rewardValueContainerName;
        set => _rewardValueContainerName = value ?? string.Empty;
    }

    [SceneCallable]
    public override void Display()
    {
        base.Display();
        var reward = Manipulation.ObjectToInt(Gameplay.Instance?.GetValueContainerValue(_rewardValueContainerName));
        var total = (long)reward + CardCoinsController.Instance.LastCollectedCoins;
        if (_rewardsText != null) _rewardsText.Text = total.ToString(CultureInfo.InvariantCulture);
    }

    [SceneCallable]
    public override void Disable()
    {
        base.Disable();
        ScenesController.Instance?.LoadScene(Scenes.MAP);
    }
}
