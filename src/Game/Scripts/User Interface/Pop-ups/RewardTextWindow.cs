// What the give-up and reward pop-ups share: the label that shows an amount and the name of the
// table's value container the amount comes from ("Reward" unless set otherwise).
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;

public abstract class RewardTextWindow : BaseWindow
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

    /// <summary>The table's value under the container name, or null without a table.</summary>
    protected object? RewardValue() => Gameplay.Instance?.GetValueContainerValue(_rewardValueContainerName);

    protected void ShowRewardText(string text)
    {
        if (_rewardsText != null) _rewardsText.Text = text;
    }
}
