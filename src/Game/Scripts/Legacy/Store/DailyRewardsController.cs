// The older daily reward: its days in order, handed out one per showing while none of them is
// on screen. The next day's index is kept in the preference store as "Last Daily Reward"; past
// the last day nothing more is handed out.
using Modules;
using Platform.Animation;
using Platform.Data;
using Platform.Diagnostics;
using Platform.Objects;

namespace TalvenorEngine;

public class DailyRewardsController : Behaviour
{
    public const string LastDailyRewardKey = "Last Daily Reward";
    public const string DisappearanceState = "Disappearance";
    public const string HideEvent = "Hide";

    [SerializeField] private List<DailyReward> rewards = new();
    [SerializeField] private int dialogIdToEnable;

    public List<DailyReward> Rewards { get => rewards; set => rewards = value ?? new List<DailyReward>(); }

    public int DialogIdToEnable { get => dialogIdToEnable; set => dialogIdToEnable = value; }

    /// <summary>Hands out the next day unless one is showing, then plays "Disappearance" and raises "Hide".</summary>
    [SceneCallable]
    public void EnableDialog()
    {
        if (!rewards.Exists(r => r != null && r.GameObject.ActiveInHierarchy)) GetDailyReward();
        var animator = GetComponent<Animator>();
        if (animator != null && animator.HasState(DisappearanceState)) animator.Play(DisappearanceState);
        GetComponent<UserInterfaceElement>()?.InvokeEvent(HideEvent);
    }

    [SceneCallable]
    public void GetDailyReward()
    {
        var index = Preferences.GetInt(LastDailyRewardKey, 0);
        Log.Info(LastDailyRewardKey + " " + index);
        if (index < 0 || index >= rewards.Count || rewards[index] is not { } reward) return;
        reward.GameObject.SetActive(true);
        DailyReward.PlayAnimation(reward.GameObject);
        reward.GetReward();
        Preferences.SetInt(LastDailyRewardKey, index + 1);
    }
}
