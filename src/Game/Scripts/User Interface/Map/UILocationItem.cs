// One location card of the story window: its name and icon and one state: completed (a check), the
// current location (a bar with its own quests "done/total") or locked (a padlock). It fades in and
// out on its own canvas group; a tap raises Clicked with the location's id.
using System.Globalization;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;

namespace TalvenorEngine;

/// <summary>
/// Fills a card from a location and works out which state it shows. StoryWindow.CreateItem calls
/// Init once the card is built, then listens to Clicked; Init sets the name, progress, icon and
/// state and hooks up the button. Show and Hide both go through FadeTo, which keeps one fade at a
/// time per card. References to parts may be missing, and the methods then skip that part.
/// </summary>
public class UILocationItem : Behaviour
{
    public enum LocationItemState
    {
        Completed = 0,
        Current = 1,
        Locked = 2,
    }

    public const float FadeSeconds = 0.3f;

    public readonly InterfaceEvent<string> Clicked = new();

    [SerializeField] internal Button? mainButton;
    [SerializeField] internal CanvasGroup? canvasGroup;
    [SerializeField] internal Label? nameText;
    [SerializeField] internal Image? iconImage;
    [SerializeField] internal Image? progressFill;
    [SerializeField] internal Label? progressText;
    [SerializeField] internal GameObject? lockedGroup;
    [SerializeField] internal GameObject? completedGroup;
    [SerializeField] internal GameObject? progressGroup;
    /// <summary>
    /// Each card has its own target, so stopping its fade leaves other cards' fades running.
    /// </summary>
    private readonly object tweenTarget = new();
    private LocationData? currentData;

    public LocationItemState State { get; private set; }

    public LocationData? Data => currentData;

    public string ProgressLabel => progressText?.Text ?? string.Empty;

    public float Progress => progressFill != null ? progressFill.FillAmount : 0f;

    /// <summary>
    /// Without a canvas group the card cannot fade, so it reads as fully visible.
    /// </summary>
    public float Alpha => canvasGroup != null ? canvasGroup.Alpha : 1f;

    public void Init(LocationData data)
    {
        currentData = data;
        SetName(data.Name);
        var system = LocationSystem.Instance;
        // Each card counts its own location's quests.
        SetProgress(system.CompletedCount(data), data.Quests.Count);
        SetIcon(data.Icon);
        var provider = LocationsDataProvider.Instance;
        // Completed is tested first, so a finished location shows the check even if it is also the
        // current one. Whatever is neither ends up locked, as when the provider has no current
        // location.
        if (provider.IsLocationCompleted(data.Id)) SetState(LocationItemState.Completed);
        else if (string.Equals(provider.GetCurrentLocation()?.Id, data.Id, StringComparison.Ordinal)) SetState(LocationItemState.Current);
        else SetState(LocationItemState.Locked);
        // Calling Init again on the same card still leaves one listener, so a tap raises Clicked
        // once.
        mainButton?.OnClick.RemoveListener(OnClick);
        mainButton?.OnClick.AddListener(OnClick);
    }

    public void SetProgress(int current, int total)
    {
        // Zero quests give an empty bar instead of a division by zero. 3 of 4 fills 0.75; 5 of 4
        // stops at 1, though the label still reads "5/4".
        if (progressFill != null) progressFill.FillAmount = total == 0 ? 0f : Math.Clamp((float)current / total, 0f, 1f);
        if (progressText != null) progressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", current, total);
    }

    public void SetState(LocationItemState state)
    {
        State = state;
        lockedGroup?.SetActive(state == LocationItemState.Locked);
        completedGroup?.SetActive(state == LocationItemState.Completed);
        progressGroup?.SetActive(state == LocationItemState.Current);
    }

    public void SetName(string name)
    {
        if (nameText != null) nameText.Text = name ?? string.Empty;
    }

    public void SetIcon(Platform.Rendering.Sprite? icon)
    {
        if (iconImage == null) return;
        iconImage.Sprite = icon;
        // A null icon hides the image object, and a later real one shows it again.
        iconImage.GameObject.SetActive(icon is not null);
    }

    public Tween? Show(bool force) => FadeTo(1f, force);

    public Tween? Hide(bool force) => FadeTo(0f, force);

    public void OnClick() => Clicked.Invoke(currentData?.Id ?? string.Empty);

    protected override void OnDestroy()
    {
        Tweens.Kill(tweenTarget);
        mainButton?.OnClick.RemoveListener(OnClick);
    }

    /// <summary>
    /// Stops the running fade first, so a Hide in the middle of a Show goes on from the current
    /// alpha. Returns null when there is nothing to wait for: the alpha was set at once or there is
    /// no canvas group.
    /// </summary>
    private Tween? FadeTo(float alpha, bool force)
    {
        Tweens.Kill(tweenTarget);
        if (canvasGroup == null) return null;
        if (force)
        {
            canvasGroup.Alpha = alpha;
            return null;
        }
        return canvasGroup.FadeTo(alpha, FadeSeconds).SetTarget(tweenTarget).SetLink(GameObject);
    }
}
