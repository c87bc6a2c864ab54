// The daily-gift window on the map: the current week's gift days (claimed days checked, days
// ahead dimmed), the entries track as a progress bar with markers for the presents still ahead,
// and a hint to tap. Opened by the daily claim routine (which has already granted the day) it
// plays the claim when tapped: the day is checked, a coin flies to the bar, the bar moves on,
// a paid present's marker goes, and it reports the rewards taken; the routine then closes it.
// Opened with nothing to claim, a tap closes it. The window grants nothing itself.
using System.Globalization;
using System.Numerics;
using Architecture.WindowManagment;
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine;
using TalvenorEngine.Audio;
using TalvenorEngine.DailyGifts;

public class DailyGiftWindow : Window
{
    public const string OpenSound = "BUTTON";
    public const string ClaimSound = "DAILY_GIFT";
    public const float BarSeconds = 0.3f;
    public const float FlySeconds = 0.45f;
    public const float PauseSeconds = 0.7f;

    private static readonly PopupAnimation Animation = new() { FaderAlpha = 0.5f };

    [SerializeField] private Button? tapToContinueButton;
    [SerializeField] private RectTransform? sliderFill;
    [SerializeField] private RectTransform? sliderTarget;
    [SerializeField] private UIDailyGiftItem[] dailyGiftItems = Array.Empty<UIDailyGiftItem>();
    [SerializeField] private RectTransform? presentsRoot;
    [SerializeField] private CanvasGroup? tapToClaimGroup;
    [SerializeField] private Image? blackout;
    [SerializeField] private Transform? mainGroup;
    [SerializeField] private RectTransform? flyEffect;
    private readonly Dictionary<int, UIDailyGiftPresent> presentItems = new();
    private readonly Dictionary<int, UIDailyGiftItem> dailyItems = new();
    private readonly object tweenTarget = new();
    private bool isSubsribed;
    private bool showMapHUD;
    private bool canTakeRewards;
    private bool isClosing;
    private float progress;
    private DailyGiftsDataProvider.DailyGiftSaveData saveData = new();

    /// <summary>Builds one present marker under the bar; the last listed day has its own look.</summary>
    public Func<RectTransform, bool, UIDailyGiftPresent>? PresentBuilder { get; set; }

    public Button? TapToContinueButton { get => tapToContinueButton; set => tapToContinueButton = value; }

    public RectTransform? SliderFill { get => sliderFill; set => sliderFill = value; }

    public RectTransform? SliderTarget { get => sliderTarget; set => sliderTarget = value; }

    public UIDailyGiftItem[] DailyGiftItems { get => dailyGiftItems; set => dailyGiftItems = value ?? Array.Empty<UIDailyGiftItem>(); }

    public RectTransform? PresentsRoot { get => presentsRoot; set => presentsRoot = value; }

    public CanvasGroup? TapToClaimGroup { get => tapToClaimGroup; set => tapToClaimGroup = value; }

    public Image? Blackout { get => blackout; set => blackout = value; }

    public Transform? MainGroup { get => mainGroup; set => mainGroup = value; }

    public RectTransform? FlyEffect { get => flyEffect; set => flyEffect = value; }

    /// <summary>The claim animation runs.</summary>
    public bool IsAnimationProccessing { get; private set; }

    /// <summary>Nothing is left to claim in this showing.</summary>
    public bool RewardsTaken { get; private set; }

    /// <summary>The bar's value, 0 to 1: entries days claimed over the cycle's length.</summary>
    public float EntriesProgress => progress;

    /// <summary>Whether the "tap to claim" hint shows (or is on its way in).</summary>
    public bool IsTapToClaimShown { get; private set; }

    public IReadOnlyDictionary<int, UIDailyGiftPresent> PresentItems => presentItems;

    public IReadOnlyDictionary<int, UIDailyGiftItem> DailyItems => dailyItems;

    protected override void OnInitialized()
    {
        Animation.Prepare(Targets());
        if (tapToClaimGroup is not null) tapToClaimGroup.Alpha = 0f;
        if (flyEffect is not null) flyEffect.GameObject.SetActive(false);
    }

    protected override void OnWindowOpened()
    {
        AudioService.Instance.PlaySound(OpenSound);
        if (tapToContinueButton is not null) tapToContinueButton.Interactable = true;
        showMapHUD = false;
        IsAnimationProccessing = false;
        if (flyEffect is not null) flyEffect.GameObject.SetActive(false);
        var provider = DailyGiftsDataProvider.Instance;
        saveData = provider.GetSaveData();
        var entries = provider.GetCurrentEntriesCycle();
        var length = Math.Max(1, entries?.Length ?? 1);
        SetEntriesProgress((float)saveData.EntriesDayIndex / length, true);
        ClearPresents();
        LoadPresents(entries?.Days ?? Array.Empty<DailyGiftData>(), length);
        DisposeDailyGifts();
        InitDailyGifts(provider.GetCurrentResetableEntriesCycle()?.Days ?? Array.Empty<DailyGiftData>());
        showMapHUD = true;
        MapHudLink.CloseWithAnimation();
        // Only the claim routine shows a claim (it grants the day as the window opens); opened any other way the window just shows the progress.
        canTakeRewards = DailyGiftSystem.Instance.IsClaiming && DailyGiftSystem.Instance.CanTakeRewards();
        RewardsTaken = !canTakeRewards;
        Show(ShowCurrentDayReward, false);
    }

    public void Show(Action? callback, bool force)
    {
        isClosing = false;
        var show = Animation.Show(Targets(), tweenTarget);
        // After the show, which stops the window's earlier tweens, the hint fades in with it.
        SetTapToClaimActive(canTakeRewards, force);
        if (force)
        {
            show.Complete();
            Subsribe();
            return;
        }
        show.OnComplete(() =>
        {
            Subsribe();
            callback?.Invoke();
        });
    }

    /// <summary>The claim routine's way to close the window.</summary>
    public void HideWithAnimation() => Hide(false);

    public void Hide(bool force)
    {
        if (isClosing) return;
        if (IsInitialized) AudioService.Instance.PlaySound(OpenSound);
        Tweens.Kill(tweenTarget);
        Unsubsribe();
        isClosing = true;
        if (force)
        {
            Animation.Prepare(Targets());
            Close();
            return;
        }
        Animation.Hide(Targets(), tweenTarget, Close);
    }

    public void SetTapToClaimActive(bool active, bool force)
    {
        IsTapToClaimShown = active;
        if (tapToClaimGroup is null) return;
        if (force) tapToClaimGroup.Alpha = active ? 1f : 0f;
        else tapToClaimGroup.FadeTo(active ? 1f : 0f, BarSeconds).SetTarget(tweenTarget);
    }

    public void SetEntriesProgress(float value, bool force)
    {
        progress = Math.Clamp(value, 0f, 1f);
        if (sliderFill is null) return;
        var target = sliderFill.AnchorMax with { X = progress };
        if (force) sliderFill.AnchorMax = target;
        else Tweens.To(() => sliderFill.AnchorMax, v => sliderFill.AnchorMax = v, target, BarSeconds).SetTarget(tweenTarget);
    }

    public void ClearPresents()
    {
        foreach (var present in presentItems.Values) present.Dispose();
        presentItems.Clear();
        if (presentsRoot is null) return;
        foreach (var child in presentsRoot.Children.ToList()) DestroyImmediate(child.GameObject);
    }

    public void LoadPresents(IReadOnlyList<DailyGiftData> days, int length)
    {
        if (presentsRoot is null || PresentBuilder is null) return;
        var width = presentsRoot.Rect.Width;
        for (var i = 0; i < days.Count; i++)
        {
            var day = days[i];
            if (day.Day <= saveData.EntriesDayIndex) continue;
            var present = PresentBuilder(presentsRoot, i == days.Count - 1);
            if (present.RectTransform is { } rect)
            {
                rect.AnchorMin = new Vector2(0f, 0.5f);
                rect.AnchorMax = new Vector2(0f, 0.5f);
                rect.AnchoredPosition = new Vector2(width * day.Day / length, 0f);
            }
            present.Init(day.Day);
            presentItems[day.Day] = present;
        }
    }

    public void DisposeDailyGifts()
    {
        foreach (var item in dailyItems.Values) item.Dispose();
        dailyItems.Clear();
        foreach (var item in dailyGiftItems) item.GameObject.SetActive(false);
    }

    public void InitDailyGifts(IReadOnlyList<DailyGiftData> days)
    {
        for (var i = 0; i < days.Count && i < dailyGiftItems.Length; i++)
        {
            var item = dailyGiftItems[i];
            item.Init(days[i]);
            var claimed = days[i].Day - 1 < saveData.ResetableDayIndex;
            item.SetActiveChecks(claimed, true);
            item.SetActiveUnavailableGroup(!claimed, true);
            dailyItems[days[i].Day] = item;
        }
    }

    public void Subsribe()
    {
        if (isSubsribed || tapToContinueButton is null) return;
        tapToContinueButton.OnClick.AddListener(OnTapToContinueClicked);
        isSubsribed = true;
    }

    public void Unsubsribe()
    {
        tapToContinueButton?.OnClick.RemoveListener(OnTapToContinueClicked);
        isSubsribed = false;
    }

    /// <summary>After the opening: today's gift loses its dimmed look so it stands out.</summary>
    public void ShowCurrentDayReward()
    {
        if (!canTakeRewards || GetCurrentDayItem() is not { } item) return;
        item.SetActiveChecks(false, false);
        item.SetActiveUnavailableGroup(false, false);
    }

    public UIDailyGiftItem? GetCurrentDayItem() => dailyItems.GetValueOrDefault(saveData.ResetableDayIndex + 1);

    public void OnTapToContinueClicked()
    {
        if (IsAnimationProccessing || isClosing) return;
        if (!canTakeRewards)
        {
            Hide(false);
            return;
        }
        if (RewardsTaken) return;
        SetTapToClaimActive(false, false);
        Unsubsribe();
        AnimateRewards(null);
    }

    /// <summary>The claim animation; the rewards are granted already.</summary>
    public void AnimateRewards(Action? callback)
    {
        AudioService.Instance.PlaySound(ClaimSound);
        IsAnimationProccessing = true;
        var entries = DailyGiftsDataProvider.Instance.GetEntriesCycle(saveData.EntriesCycleIndex);
        var length = Math.Max(1, entries?.Length ?? 1);
        var paysPresent = entries?.GetDay(saveData.EntriesDayIndex + 1) is not null;
        var sequence = Tweens.Sequence().SetTarget(tweenTarget);
        var item = GetCurrentDayItem();
        if (item?.SetActiveChecks(true, false) is { } checks) sequence.Append(checks);
        if (flyEffect is not null && item is not null && sliderTarget is not null)
        {
            var fly = flyEffect;
            sequence.AppendCallback(() =>
            {
                fly.Position = item.Transform.Position;
                fly.LocalScale = Vector3.One;
                fly.GameObject.SetActive(true);
            });
            sequence.Append(fly.MoveTo(sliderTarget.Position, FlySeconds).SetEase(Ease.InQuad));
            sequence.AppendCallback(() => fly.GameObject.SetActive(false));
        }
        sequence.AppendCallback(() => SetEntriesProgress((float)(saveData.EntriesDayIndex + 1) / length, false));
        sequence.AppendInterval(BarSeconds);
        if (paysPresent)
        {
            sequence.AppendCallback(() =>
            {
                // The rewards window follows, so the display comes back only after it.
                showMapHUD = false;
                presentItems.GetValueOrDefault(saveData.EntriesDayIndex + 1)?.Hide(false);
            });
        }
        sequence.AppendInterval(PauseSeconds);
        sequence.OnComplete(() =>
        {
            IsAnimationProccessing = false;
            RewardsTaken = true;
            // Watching scripts (the window tests) hear that the claim was shown to its end.
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"daily-gift-claimed day={saveData.ResetableDayIndex + 1} coins={ProfileFields.Coins.Value}"));
            callback?.Invoke();
        });
    }

    protected override void OnWindowClosed()
    {
        Tweens.Kill(tweenTarget);
        Unsubsribe();
        IsAnimationProccessing = false;
        if (showMapHUD) MapHudLink.OpenWithAnimation();
        showMapHUD = false;
    }

    private PopupTargets Targets() => new()
    {
        Fader = blackout,
        Items = mainGroup is null ? Array.Empty<Transform>() : new[] { mainGroup },
    };
}
