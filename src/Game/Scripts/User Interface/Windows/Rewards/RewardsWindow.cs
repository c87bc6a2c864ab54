// Presents rewards already granted: the gift box drops in, a tap opens it while the title and the
// rewards (in up to two rows) come in, and a last tap closes the window. Taps are taken only once
// each animation is over. The box's opening plays under its own tween tag, so the rewards coming
// in never stop it half way and the box never stays over them; a missing reward icon is skipped
// with a warning.
using System.Globalization;
using System.Numerics;
using Architecture.WindowManagment;
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Objects;
using Platform.Resources;
using Platform.Tweens;

namespace TalvenorEngine;

/// <summary>
/// Plays the presentation as a chain of timed steps joined by taps. OpenWithRewards fills the rows
/// and opens the window, OnWindowOpened starts ShowPresent or Show, and both end in Subscribe,
/// which lets the next tap in. OnTapToContinueClicked goes by presentShowed: while it is false a
/// tap leads through OpenPresent to Show, and once it is true a tap leads through Hide to Close.
/// The SetActive methods place one part at once when forced, or else hand back a tween for the
/// caller's sequence. Show, ShowPresent and Hide share tweenTarget, so starting one stops the one
/// before it.
/// </summary>
public class RewardsWindow : Window
{
    /// <summary>
    /// Must match the path the icon templates are registered under: one double wild booster in this
    /// window resolves to "Prefabs/User Interface/Resources/Booster_DoubleWild_2".
    /// </summary>
    public const string RESOURCE_ITEM_PATH = "Prefabs/User Interface/Resources";
    public const int ViewIndex = 2;
    private const float Seconds = 0.3f;
    private const float FaderShown = 0.5f;
    private const float HintShown = 0.5f;
    /// <summary>
    /// Above the resting place at y 0, so the box drops down into view.
    /// </summary>
    private const float PresentHiddenY = 500f;
    /// <summary>
    /// Offsets from the shown place at zero: both decorations leave downwards, the left one to the
    /// left and the right one to the right.
    /// </summary>
    private static readonly Vector2 LeftHidden = new(-200, -200);
    private static readonly Vector2 RightHidden = new(200, -200);

    [SerializeField] internal Image? blackout;
    [SerializeField] internal Button? tapToContinueButton;
    [SerializeField] internal RectTransform? titleRT;
    [SerializeField] internal RectTransform? leftRewardsIcon;
    [SerializeField] internal RectTransform? rightRewardsIcon;
    [SerializeField] internal Label? tapToContinueText;
    [SerializeField] internal CanvasGroup? bigPresent;
    [SerializeField] internal RectTransform? topContentRoot;
    [SerializeField] internal RectTransform? bottomContentRoot;
    /// <summary>
    /// Used only for its identity, as the tag by which Tweens.Kill finds the show and hide
    /// sequences.
    /// </summary>
    private readonly object tweenTarget = new();
    /// <summary>
    /// A separate tag because Show kills tweenTarget while the box is still shrinking; under one
    /// shared tag the box would freeze part way.
    /// </summary>
    private readonly object presentTweenTarget = new();
    private readonly List<UIResourceItem> rewardsItems = new();
    private bool isSubscribed;
    private bool showPresent;
    /// <summary>
    /// Decides what a tap does. OpenPresent sets it and only OpenWithRewards clears it, so it stays
    /// true after the window has closed.
    /// </summary>
    private bool presentShowed;

    /// <summary>Raised by the closing tap.</summary>
    public event Action? Clicked;

    public IReadOnlyList<UIResourceItem> RewardsItems => rewardsItems;

    public bool PresentShowed => presentShowed;

    /// <summary>True while a tap is taken (the box waiting to be opened, or the rewards waiting to be closed).</summary>
    public bool IsSubscribed => isSubscribed;

    /// <summary>The resource path of a reward's icon template in a view variant.</summary>
    public static string ItemPath(RewardData reward, int variant) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}_{2}_{3}", RESOURCE_ITEM_PATH, reward.Type, reward.SubType, variant);

    /// <summary>Shows the rewards (already granted), starting with the gift box when asked.</summary>
    public void OpenWithRewards(IReadOnlyList<RewardData>? rewards, bool showPresent)
    {
        presentShowed = false;
        this.showPresent = showPresent;
        // A window opened again while it still listens keeps one listener.
        Unsubscribe();
        ClearRewards();
        // LoadRewards only adds, so the rows have to be cleared first; a null list opens the
        // window with no rewards.
        LoadRewards(rewards ?? []);
        // New icons arrive at full size. Shrinking them before Open keeps them from showing ahead
        // of Show's growing tween.
        SetActiveRewards(false, true);
        // Comes last, because OnWindowOpened reads showPresent and animates the items loaded
        // above.
        Open();
    }

    public void LoadRewards(IReadOnlyList<RewardData> rewards)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        // The top row takes the larger half: 5 rewards give (5 + 1) / 2 = 3 above and 2 below, 4
        // give 2 and 2, and a single one stays on top.
        var top = rewards.Count <= 1 ? rewards.Count : (rewards.Count + 1) / 2;
        for (var i = 0; i < rewards.Count; i++)
        {
            // The row follows the position in the list, so a null entry or a missing icon leaves
            // its row one short instead of pulling later rewards up.
            if (rewards[i] is not { } reward) continue;
            var parent = i < top ? topContentRoot : bottomContentRoot;
            if (CreateReward(reward, parent) is { } item) rewardsItems.Add(item);
        }
    }

    /// <summary>The reward's icon under the row with its amount; null (with a warning) when its template is missing.</summary>
    public UIResourceItem? CreateReward(RewardData reward, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(reward);
        var path = ItemPath(reward, ViewIndex);
        var template = Resources.Load<GameObject>(path);
        if (template is null)
        {
            Log.Warning($"{nameof(RewardsWindow)}: there is no reward icon \"{path}\"; the reward {reward} is not shown.");
            return null;
        }
        var item = EngineObject.Instantiate(template, parent).GetComponent<UIResourceItem>();
        if (item is null)
        {
            Log.Warning($"{nameof(RewardsWindow)}: the reward icon \"{path}\" has no resource item; the reward {reward} is not shown.");
            return null;
        }
        item.SetAmount(reward.Quantity);
        return item;
    }

    /// <summary>
    /// Goes by the rows' children rather than by rewardsItems, so anything else placed under the
    /// rows is removed too.
    /// </summary>
    public void ClearRewards()
    {
        foreach (var row in new[] { topContentRoot, bottomContentRoot })
        {
            if (row == null) continue;
            // Iterates over a copy, since destroying children may change the collection being
            // walked.
            foreach (var child in row.Children.ToArray())
            {
                // Switched off first, so the old icon is out of the row even if the destruction
                // itself takes effect later.
                child.GameObject.SetActive(false);
                EngineObject.Destroy(child.GameObject);
            }
        }
        rewardsItems.Clear();
    }

    /// <summary>
    /// Brings in everything but the box. Forced, it sets the end state, listens at once and returns
    /// null; otherwise it returns the running sequence.
    /// </summary>
    public Sequence? Show(bool force)
    {
        Tweens.Kill(tweenTarget);
        if (force)
        {
            Subscribe();
            SetActiveFader(true, true);
            SetActiveTitle(true, true);
            SetActiveRewards(true, true);
            SetActiveSideIcons(true, true);
            SetActiveTapToContinueText(true, true);
            return null;
        }
        var sequence = Tweens.Sequence().SetTarget(tweenTarget).SetLink(GameObject);
        Join(sequence, SetActiveFader(true, false));
        Join(sequence, SetActiveTitle(true, false));
        Join(sequence, SetActiveRewards(true, false));
        Join(sequence, SetActiveSideIcons(true, false));
        // Appended rather than joined: the parts move during the first 0.3 s, the hint fades in
        // from 0.3 to 0.6 s, and only then does Subscribe run, so an early tap does nothing.
        if (SetActiveTapToContinueText(true, false) is { } hint) sequence.Append(hint);
        return sequence.OnComplete(Subscribe);
    }

    /// <summary>
    /// The same timeline as Show, with the box in place of the title and the rewards, which stay
    /// hidden until OpenPresent.
    /// </summary>
    public Sequence? ShowPresent(bool force)
    {
        Tweens.Kill(tweenTarget);
        if (force)
        {
            Subscribe();
            SetActiveFader(true, true);
            SetActivePresent(true, true);
            SetActiveSideIcons(true, true);
            SetActiveTapToContinueText(true, true);
            return null;
        }
        var sequence = Tweens.Sequence().SetTarget(tweenTarget).SetLink(GameObject);
        Join(sequence, SetActiveFader(true, false));
        Join(sequence, SetActivePresent(true, false));
        Join(sequence, SetActiveSideIcons(true, false));
        if (SetActiveTapToContinueText(true, false) is { } hint) sequence.Append(hint);
        return sequence.OnComplete(Subscribe);
    }

    /// <summary>
    /// Animated, it ends in Close; forced, it only puts the parts away and leaves the window open.
    /// </summary>
    public Sequence? Hide(bool force)
    {
        Tweens.Kill(tweenTarget);
        // Stops listening before the animation starts, so a second tap during the 0.3 s cannot
        // raise Clicked or start another hide.
        Unsubscribe();
        if (force)
        {
            SetActiveFader(false, true);
            SetActiveTitle(false, true);
            SetActiveRewards(false, true);
            SetActiveSideIcons(false, true);
            // The hint fades even when forced, and it belongs to no sequence here, so it needs the
            // tag itself for a later Show or OnWindowClosed to stop it.
            SetActiveTapToContinueText(false, false)?.SetTarget(tweenTarget);
            return null;
        }
        var sequence = Tweens.Sequence().SetTarget(tweenTarget).SetLink(GameObject);
        Join(sequence, SetActiveFader(false, false));
        Join(sequence, SetActiveTitle(false, false));
        Join(sequence, SetActiveRewards(false, false));
        Join(sequence, SetActiveSideIcons(false, false));
        // Joined here, unlike in Show, so the whole window is gone after 0.3 s.
        Join(sequence, SetActiveTapToContinueText(false, false));
        return sequence.OnComplete(Close);
    }

    /// <summary>The first tap: the box pops and shrinks away while the title and the rewards come in.</summary>
    public void OpenPresent()
    {
        // Set before Show runs, so the tap that Show lets in afterwards is taken as the closing
        // one.
        presentShowed = true;
        Tweens.Kill(presentTweenTarget);
        var sequence = Tweens.Sequence().SetTarget(presentTweenTarget).SetLink(GameObject);
        if (tapToContinueText != null) sequence.Join(tapToContinueText.FadeTo(0f, Seconds));
        if (bigPresent != null)
        {
            var box = bigPresent.Transform;
            sequence.Join(box.ScaleTo(1.2f, 0.1f));
            // The box swells to 1.2 during the first 0.1 s and shrinks to nothing from 0.1 to 0.4
            // s.
            sequence.Insert(0.1f, box.ScaleTo(0f, Seconds));
        }
        // Show starts as the box begins to shrink. Its hint fades in only 0.3 s later, at about
        // 0.4 s, after the fade-out above has ended at 0.3 s. The delayed call carries the box's
        // tag, so closing the window cancels it as well.
        sequence.InsertCallback(0.1f, () => Tweens.DelayedCall(0f, () => Show(false), realtime: true).SetTarget(presentTweenTarget));
        sequence.OnComplete(() =>
        {
            if (bigPresent != null) bigPresent.Alpha = 0f;
        });
    }

    /// <summary>
    /// The flag keeps a second call from adding the listener twice, which would handle one tap two
    /// times.
    /// </summary>
    public void Subscribe()
    {
        if (isSubscribed || tapToContinueButton == null) return;
        tapToContinueButton.OnClick.AddListener(OnTapToContinueClicked);
        isSubscribed = true;
        Log.Info($"rewards-window waiting for a tap on the {(presentShowed ? "rewards" : "gift box")} items={rewardsItems.Count}");
    }

    public void Unsubscribe()
    {
        tapToContinueButton?.OnClick.RemoveListener(OnTapToContinueClicked);
        isSubscribed = false;
    }

    /// <summary>
    /// Clicked is raised before the hiding starts, so its handlers run while the window is still
    /// open. On the box's tap the listener is removed first, and Show adds it again once the
    /// rewards are in.
    /// </summary>
    public void OnTapToContinueClicked()
    {
        if (presentShowed)
        {
            Clicked?.Invoke();
            Hide(false);
            return;
        }
        Unsubscribe();
        OpenPresent();
    }

    public Tween? SetActiveFader(bool active, bool force)
    {
        if (blackout == null) return null;
        var alpha = active ? FaderShown : 0f;
        if (force)
        {
            blackout.Alpha = alpha;
            return null;
        }
        return blackout.FadeTo(alpha, Seconds);
    }

    public Tween? SetActiveTitle(bool active, bool force)
    {
        if (titleRT == null) return null;
        // Hidden means raised by its own height: a strip 150 high goes to y 150, where its lower
        // edge meets the top of the clip and nothing of it shows.
        var y = active ? 0f : titleRT.Height;
        if (force)
        {
            titleRT.AnchoredPosition = new Vector2(titleRT.AnchoredPosition.X, y);
            return null;
        }
        return titleRT.AnchorPosYTo(y, Seconds).SetEase(Ease.OutQuad);
    }

    public Tween? SetActiveRewards(bool active, bool force)
    {
        var scale = active ? 1f : 0f;
        if (force)
        {
            foreach (var item in rewardsItems) item.Transform.LocalScale = new Vector3(scale, scale, 1f);
            return null;
        }
        // Carries no tag of its own; Show and Hide join it into their tagged sequence. With no
        // items it is empty but not null.
        var sequence = Tweens.Sequence();
        foreach (var item in rewardsItems) sequence.Join(item.Transform.ScaleTo(scale, Seconds).SetEase(active ? Ease.OutBack : Ease.InQuad));
        return sequence;
    }

    public Tween? SetActivePresent(bool active, bool force)
    {
        if (bigPresent == null) return null;
        var rect = (RectTransform)bigPresent.Transform;
        // OpenPresent leaves the box at scale 0, so the scale is restored here before every
        // showing or hiding.
        rect.LocalScale = Vector3.One;
        var alpha = active ? 1f : 0f;
        var y = active ? 0f : PresentHiddenY;
        if (force)
        {
            bigPresent.Alpha = alpha;
            rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, y);
            return null;
        }
        return Tweens.Sequence()
            .Join(bigPresent.FadeTo(alpha, Seconds))
            .Join(rect.AnchorPosYTo(y, Seconds).SetEase(active ? Ease.OutBack : Ease.InQuad));
    }

    public Tween? SetActiveSideIcons(bool active, bool force)
    {
        // A null sequence also marks the forced case in the loop below.
        var sequence = force ? null : Tweens.Sequence();
        foreach (var (icon, hidden) in new[] { (leftRewardsIcon, LeftHidden), (rightRewardsIcon, RightHidden) })
        {
            if (icon == null) continue;
            var position = active ? Vector2.Zero : hidden;
            if (sequence is null) icon.AnchoredPosition = position;
            else sequence.Join(icon.AnchorPosTo(position, Seconds).SetEase(Ease.OutQuad));
        }
        return sequence;
    }

    public Tween? SetActiveTapToContinueText(bool active, bool force)
    {
        if (tapToContinueText == null) return null;
        var alpha = active ? HintShown : 0f;
        if (force)
        {
            tapToContinueText.Alpha = alpha;
            return null;
        }
        return tapToContinueText.FadeTo(alpha, Seconds);
    }

    /// <summary>
    /// Puts every part in its hidden place, so the first opening animates from there.
    /// </summary>
    protected override void OnInitialized()
    {
        SetActivePresent(false, true);
        SetActiveTapToContinueText(false, true);
        SetActiveFader(false, true);
        SetActiveTitle(false, true);
        SetActiveRewards(false, true);
        SetActiveSideIcons(false, true);
    }

    protected override void OnWindowOpened()
    {
        if (showPresent) ShowPresent(false);
        else Show(false);
    }

    protected override void OnWindowClosed()
    {
        Log.Info("rewards-window closed");
        Tweens.Kill(tweenTarget);
        // Also drops a Show still waiting in the delayed call, which would otherwise play in a
        // closed window.
        Tweens.Kill(presentTweenTarget);
        Unsubscribe();
        // After the kills, so no running tween overwrites it: the box is back above at full scale
        // and clear, ready to drop in again.
        SetActivePresent(false, true);
    }

    /// <summary>
    /// The SetActive methods give null for a part that is not assigned; such a part is left out and
    /// the rest still plays.
    /// </summary>
    private static void Join(Sequence sequence, Tween? tween)
    {
        if (tween is not null) sequence.Join(tween);
    }
}
