// The map display's location progress: a bar and "done/total" for the current location's quests,
// and a gift button that pops up the location's rewards for a moment. A reward whose picture
// template is missing is left out with a warning.
using System.Globalization;
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;

namespace TalvenorEngine;

/// <summary>
/// Fills the location's reward pop-up and quest progress from the current location, then keeps the
/// bar up to date as quests end. Init must run first: it rebuilds the rewards, sets the bar without
/// animation and attaches the listeners that lead to SetProgress and ShowRewards. Bar and pop-up
/// animations share one tween target, so Dispose, also run on destruction, can stop both together.
/// </summary>
public class UILocationProgressPanel : Behaviour
{
    [SerializeField] internal Image? progressFill;
    [SerializeField] internal Button? giftButton;
    [SerializeField] internal RectTransform? rewardsPopUp;
    [SerializeField] internal Label? progressText;
    [SerializeField] internal Transform? rewardsRoot;
    [SerializeField] internal float progressDuration = 0.5f;
    [SerializeField] internal float rewardsPopupDuration = 0.2f;
    [SerializeField] internal float rewardsPopupStayDuration = 2f;
    private readonly object tweenTarget = new();
    private bool subscribed;

    /// <summary>
    /// Read from the image itself, so during an animation this is the fraction shown at that
    /// moment, not the final one.
    /// </summary>
    public float Progress => progressFill != null ? progressFill.FillAmount : 0f;

    public string ProgressLabel => progressText?.Text ?? string.Empty;

    public void Init()
    {
        ClearRewards();
        var location = LocationsDataProvider.Instance.GetCurrentLocation();
        LoadRewards(location?.Rewards.ToList() ?? new List<RewardData>());
        var system = LocationSystem.Instance;
        SetProgress(system.GetCompletedCurrentQuestCount(), system.GetTotalCurrentQuestCount(), true, null);
        if (rewardsPopUp != null) rewardsPopUp.LocalScale = Vector3.Zero;
        // Removing before adding keeps a single listener when Init runs again; the subscribed flag
        // does the same for the quest event.
        giftButton?.OnClick.RemoveListener(OnGiftClicked);
        giftButton?.OnClick.AddListener(OnGiftClicked);
        if (!subscribed)
        {
            system.QuestComplitingEnded.AddListener(OnQuestComplitingEnded);
            subscribed = true;
        }
    }

    public void Dispose()
    {
        Tweens.Kill(tweenTarget);
        if (subscribed) LocationSystem.Instance.QuestComplitingEnded.RemoveListener(OnQuestComplitingEnded);
        subscribed = false;
        giftButton?.OnClick.RemoveListener(OnGiftClicked);
    }

    public void ClearRewards()
    {
        if (rewardsRoot == null) return;
        // The list is a copy because destroying a child changes the collection being walked.
        foreach (var child in rewardsRoot.Children.ToList()) DestroyImmediate(child.GameObject);
    }

    public void LoadRewards(IReadOnlyList<RewardData> rewards)
    {
        if (rewardsRoot == null) return;
        foreach (var reward in rewards) UILocationRewardItem.Create(rewardsRoot, reward);
    }

    public void SetProgress(int current, int total, bool force, Action? finishCallback)
    {
        if (progressText != null) progressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", current, total);
        // With no quests there is nothing to divide by: the label reads "0/0", the bar is emptied
        // and the callback still runs.
        if (total == 0 || progressFill == null)
        {
            if (progressFill != null) progressFill.FillAmount = 0f;
            finishCallback?.Invoke();
            return;
        }
        // The cast avoids integer division: 3 of 4 gives 0.75 rather than 0, and 5 of 4 is held at
        // 1.
        var end = Math.Clamp((float)current / total, 0f, 1f);
        if (force)
        {
            progressFill.FillAmount = end;
            finishCallback?.Invoke();
            return;
        }
        var fill = progressFill;
        Tweens.To(() => fill.FillAmount, v => fill.FillAmount = v, end, progressDuration)
            .SetTarget(tweenTarget).SetLink(GameObject).OnComplete(finishCallback);
    }

    public void ShowRewards(bool force)
    {
        if (rewardsPopUp == null) return;
        // Another press cancels the shrink still pending from the last one, so the stay time
        // starts afresh.
        Tweens.Kill(tweenTarget);
        var popUp = rewardsPopUp;
        // Forcing skips only the growth; the stay and shrink still follow. Unforced, the defaults
        // give 0.2 + 2 + 0.2 = 2.4 seconds.
        var seconds = force ? 0f : rewardsPopupDuration;
        popUp.ScaleTo(1f, seconds).SetTarget(tweenTarget).SetLink(GameObject).OnComplete(() =>
            popUp.ScaleTo(0f, rewardsPopupDuration).SetDelay(rewardsPopupStayDuration).SetTarget(tweenTarget).SetLink(GameObject));
    }

    public void OnGiftClicked() => ShowRewards(false);

    public void OnQuestComplitingEnded(string id)
    {
        var system = LocationSystem.Instance;
        // The id is not needed, since both counts are read anew; the bar then moves from its
        // present fill.
        SetProgress(system.GetCompletedCurrentQuestCount(), system.GetTotalCurrentQuestCount(), false, null);
    }

    protected override void OnDestroy() => Dispose();
}
