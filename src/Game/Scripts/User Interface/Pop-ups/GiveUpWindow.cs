// The older pop-up that offers giving up a level: it shows the give-up amount the table works out
// from its deck, and either goes back to the table or hides and completes the level.
using Modules;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;

public class GiveUpWindow : BaseWindow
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
        var table = Gameplay.Instance;
        if (table is null) return;
        table.UpdateRewardsValue();
        if (_rewardsText != null) _rewardsText.Text = Manipulation.ObjectToString(table.GetValueContainerValue(_rewardValueContainerName));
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
