// One gift day of the daily-gift window: its "Day N" title, its rewards, the check marks of a day
// already claimed and the dimmed look of a day still ahead.
using System.Globalization;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine;
using TalvenorEngine.DailyGifts;

/// <summary>
/// Fills one reusable day tile and switches its checks and its dimmer. The window calls Init on
/// opening, which loads the day and leaves it unchecked and dimmed, and then sets both looks from
/// the saved progress. During a claim it chains the sequence from SetActiveChecks into its own.
/// Dispose readies the tile for the next Init.
/// </summary>
public class UIDailyGiftItem : Behaviour
{
    public const string RESOURCE_ITEM_PATH = "Prefabs/User Interface/Resources";
    public const string DayKey = "daily_bonus_item_name";
    public const float DimSeconds = 0.3f;
    public const float CheckStepSeconds = 0.1f;

    [SerializeField] private Label? dayText;
    [SerializeField] private CanvasGroup? unavailableGroup;
    [SerializeField] private UICheckItem[] checkItems = Array.Empty<UICheckItem>();
    [SerializeField] private RectTransform? rewardsRoot;
    private DailyGiftData? data;
    private readonly object tweenTarget = new();
    private readonly List<GameObject> rewardsItems = new();

    public Label? DayText { get => dayText; set => dayText = value; }

    public CanvasGroup? UnavailableGroup { get => unavailableGroup; set => unavailableGroup = value; }

    public UICheckItem[] CheckItems { get => checkItems; set => checkItems = value ?? Array.Empty<UICheckItem>(); }

    public RectTransform? RewardsRoot { get => rewardsRoot; set => rewardsRoot = value; }

    public DailyGiftData? Data => data;

    public IReadOnlyList<GameObject> RewardsItems => rewardsItems;

    /// <summary>Whether the check marks are shown.</summary>
    public bool IsChecked => checkItems.Length > 0 && checkItems.All(c => c.IsShown);

    /// <summary>Whether the day shows its dimmed look (its dimmer is not clear).</summary>
    public bool IsDimmed => unavailableGroup is { Alpha: > 0f };

    public void Init(DailyGiftData day)
    {
        data = day;
        GameObject.SetActive(true);
        SetDay(day.Day);
        // Old rewards go first because LoadRewards just appends; a tile initialised twice would
        // otherwise show both sets.
        ClearRewards();
        LoadRewards(day.Rewards);
        SetActiveChecks(false, true);
        SetActiveUnavailableGroup(true, true);
    }

    public void SetDay(int day)
    {
        if (dayText is null) return;
        var format = Localizator.GetText(DayKey);
        string text;
        try
        {
            text = string.Format(CultureInfo.InvariantCulture, format, day);
        }
        catch (FormatException)
        {
            // A translated text with a broken placeholder is shown raw instead of stopping the
            // window from opening. A sound one such as "Day {0}" gives "Day 3" for day 3.
            text = format;
        }
        dayText.Text = text ?? string.Empty;
    }

    public void ClearRewards()
    {
        foreach (var item in rewardsItems) Destroy(item);
        rewardsItems.Clear();
    }

    public void LoadRewards(IReadOnlyList<RewardData> rewards)
    {
        if (rewardsRoot is null) return;
        for (var i = 0; i < rewards.Count; i++)
            rewardsItems.Add(RewardIconParts.Build(rewardsRoot, rewards[i], i, rewards.Count));
    }

    public Sequence? SetActiveChecks(bool active, bool force)
    {
        if (force)
        {
            foreach (var check in checkItems) check.SetActive(active, true);
            return null;
        }
        var sequence = Tweens.Sequence().SetTarget(tweenTarget);
        for (var i = 0; i < checkItems.Length; i++)
        {
            // Each mark starts 0.1 s after the one before: with the default 0.3 s duration, the
            // second runs from 0.1 to 0.4 s. A mark that changed at once returns null and is left
            // out.
            if (checkItems[i].SetActive(active, false) is { } step) sequence.Insert(CheckStepSeconds * i, step);
        }
        return sequence;
    }

    public void SetActiveUnavailableGroup(bool unavailable, bool force)
    {
        if (unavailableGroup is null) return;
        // The fade and the sequence of SetActiveChecks share tweenTarget, so this call also stops
        // a check sequence of this tile that is still running under it.
        Tweens.Kill(tweenTarget);
        var target = unavailable ? 1f : 0f;
        if (force)
        {
            unavailableGroup.Alpha = target;
            return;
        }
        // The fade starts from the opposite end whatever the alpha was, so it runs its full range:
        // clearing the dimmer jumps to 1 and then falls to 0.
        unavailableGroup.Alpha = 1f - target;
        unavailableGroup.FadeTo(target, DimSeconds).SetTarget(tweenTarget);
    }

    public void Dispose()
    {
        // Only the animations and checks are reset; the data and the reward objects stay until the
        // next Init replaces them.
        Tweens.Kill(tweenTarget);
        foreach (var check in checkItems) check.SetActive(false, true);
    }

    protected override void OnDestroy() => Tweens.Kill(tweenTarget);
}
