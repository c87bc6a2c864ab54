// One target line of the hidden-objects panel: the target's name (with the pieces still to find
// while more than one is left), struck through once the target is complete. A line can be
// waiting (hidden), shown and findable, or completed; it fades in and out as it comes and goes.
using System.Globalization;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine;
using TalvenorEngine.Minigames;

/// <summary>
/// Holds one target's name, remaining count and two flags, and turns changes of them into label
/// text, colours, widths and fades. Init must run first: it fills in the data and leaves the line
/// waiting, with both flags false, which is the state HOTargetsPanel looks for when it needs the
/// next line. SetActive and SetCompleted change their flag at once and let the look catch up,
/// either immediately when forced or through a tween sequence that ends with the callback. Showing
/// and completing run under separate tween targets, so restarting one leaves the other running.
/// </summary>
public class HOTargetItem : Behaviour
{
    public const float SeparatorWidth = 3.2f;
    public const float ActiveDuration = 0.3f;
    public const float FlashScale = 1.1f;
    public const float FlashStep = 0.1f;
    public const float ColourDuration = 0.1f;
    public const float StrikePause = 0.2f;
    public const float StrikeDuration = 0.2f;

    public enum TargetItemState
    {
        Inactive = 0,
        Active = 1,
    }

    [SerializeField] private RectTransform? mainRT;
    [SerializeField] private RectTransform? textRT;
    [SerializeField] private RectTransform? strokeRT;
    [SerializeField] private RectTransform? leftStrokeRT;
    [SerializeField] private CanvasGroup? textFader;
    [SerializeField] private Label? text;
    [SerializeField] private Color idleColor = Color.White;
    [SerializeField] private Color completedColor = Color.White;
    /// <summary>
    /// Width of a hidden line and the least width of a shown one; see LineWidth.
    /// </summary>
    [SerializeField] private float minWidth;

    /// <summary>
    /// Tags the fade and width sequences, so SetActive can kill them without stopping a
    /// strike-through in progress.
    /// </summary>
    private readonly object activeTweenTarget = new();
    /// <summary>
    /// Tags the flash, colour and strike sequences, including a flash started on its own when a
    /// piece is counted down.
    /// </summary>
    private readonly object completeTweenTarget = new();
    private HOObjectData? objectData;
    private string minigameId = string.Empty;
    private int itemIndex;

    public RectTransform? MainRT { get => mainRT; set => mainRT = value; }
    public RectTransform? TextRT { get => textRT; set => textRT = value; }
    public RectTransform? StrokeRT { get => strokeRT; set => strokeRT = value; }
    public RectTransform? LeftStrokeRT { get => leftStrokeRT; set => leftStrokeRT = value; }
    public CanvasGroup? TextFader { get => textFader; set => textFader = value; }
    public Label? Text { get => text; set => text = value; }
    public Color IdleColor { get => idleColor; set => idleColor = value; }
    public Color CompletedColor { get => completedColor; set => completedColor = value; }
    public float MinWidth { get => minWidth; set => minWidth = value; }

    /// <summary>True while the target can be found.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>
    /// Starts true, so a line not yet set up is not taken for a waiting one; Init clears it.
    /// </summary>
    public bool IsCompleted { get; private set; } = true;

    /// <summary>Pieces still to find.</summary>
    public int CurrentCount { get; set; }

    public HOObjectData? ObjectData => objectData;

    /// <summary>
    /// Zero-based position in the minigame's data, not the line's place on screen; the fallback
    /// name key uses it plus one.
    /// </summary>
    public int ItemIndex => itemIndex;

    public void Init(HOObjectData data, string minigame, int index)
    {
        objectData = data;
        minigameId = minigame;
        itemIndex = index;
        CurrentCount = data.Count;
        // Needs the data, minigame id, index and count set above, since the name is built from all
        // four.
        UpdateName();
        if (text != null) text.Color = idleColor;
        if (textFader != null) textFader.Alpha = 1f;
        SetWidth(strokeRT, 0f);
        SetWidth(mainRT, minWidth);
        SetCompleted(false, null, force: true);
        SetActive(false, null, force: true);
    }

    /// <summary>Makes the target findable or not, leaving the line as it looks.</summary>
    public void SetActiveFlag(bool isActive) => IsActive = isActive;

    /// <summary>Counts the target complete at once; the line's look follows with <see cref="SetCompleted"/>.</summary>
    public void MarkCompleted() => IsCompleted = true;

    /// <summary>
    /// Rebuilds the label from the current count. Setting CurrentCount does not refresh the text,
    /// so the panel calls this after counting down.
    /// </summary>
    public void UpdateName()
    {
        if (text == null || objectData is null) return;
        var name = objectData.NameKey.Length > 0 ? objectData.Name : string.Empty;
        if (name.Length == 0)
        {
            // Without a name of its own, the target is looked up by position: minigame "attic"
            // with index 0 gives the key "minigame_attic_itemname_1".
            name = Localizator.GetText(string.Format(CultureInfo.InvariantCulture, "minigame_{0}_itemname_{1}", minigameId, itemIndex + 1));
        }
        // A count of 3 adds " (3)"; at 1 or 0 the name stands alone.
        if (CurrentCount > 1) name += string.Format(CultureInfo.InvariantCulture, " ({0})", CurrentCount);
        text.Text = name;
    }

    public void SetCompleted(bool isCompleted, Action? callback, bool force)
    {
        IsCompleted = isCompleted;
        // Ends a flash or strike still running, so that two sequences don't drive the same colour
        // and width.
        Tweens.Kill(completeTweenTarget);
        if (force)
        {
            if (text != null) text.Color = isCompleted ? completedColor : idleColor;
            SetWidth(strokeRT, isCompleted ? TextWidth : 0f);
            callback?.Invoke();
            return;
        }
        // With all parts present this takes 0.7 seconds: 0.2 for the flash, then 0.1 colour, 0.2
        // pause and 0.2 strike. The callback, which brings in the next line, waits for all of it.
        var sequence = Tweens.Sequence().SetTarget(completeTweenTarget).SetLink(GameObject);
        sequence.Append(AnimateFlash());
        sequence.Append(AnimateCompleted(isCompleted));
        sequence.OnComplete(callback);
    }

    public void SetActive(bool isActive, Action? callback, bool force)
    {
        IsActive = isActive;
        Tweens.Kill(activeTweenTarget);
        if (force)
        {
            GameObject.SetActive(isActive);
            // The panel fills its grid in sibling order, so a hidden line goes behind the others
            // and comes up after them if shown again.
            if (!isActive) Transform.SetAsLastSibling();
            SetWidth(leftStrokeRT, SeparatorTarget(isActive));
            if (textFader != null) textFader.Alpha = isActive ? 1f : 0f;
            SetWidth(mainRT, LineWidth(isActive));
            callback?.Invoke();
            return;
        }
        // When hiding, the object stays active until the sequence ends; switching it off earlier
        // would cut the fade short and free its grid cell at once.
        AnimateActive(isActive).OnComplete(() =>
        {
            if (!isActive)
            {
                GameObject.SetActive(false);
                Transform.SetAsLastSibling();
            }
            callback?.Invoke();
        });
    }

    /// <summary>The text swells and settles twice, then its scale is put back.</summary>
    public Sequence AnimateFlash()
    {
        var sequence = Tweens.Sequence().SetTarget(completeTweenTarget).SetLink(GameObject);
        if (textRT == null) return sequence;
        var scale = textRT.LocalScale;
        // Two yoyo loops make one swell to 1.1 times the scale and one return, 0.1 seconds each.
        sequence.Append(textRT.ScaleTo(scale * FlashScale, FlashStep).SetEase(Ease.InQuad).SetLoops(2, LoopType.Yoyo));
        sequence.AppendCallback(() => textRT.LocalScale = scale);
        return sequence;
    }

    /// <summary>The text takes its completed (or idle) colour, and after a pause the strike-through widens (or shrinks).</summary>
    public Sequence AnimateCompleted(bool isCompleted)
    {
        var sequence = Tweens.Sequence().SetTarget(completeTweenTarget).SetLink(GameObject);
        if (text != null) sequence.Append(text.ColorTo(isCompleted ? completedColor : idleColor, ColourDuration).SetEase(Ease.InQuad));
        sequence.AppendInterval(StrikePause);
        // The strike's width is measured when the sequence is built, not when the strike starts,
        // so the label must already hold its final text.
        if (strokeRT != null) sequence.Append(strokeRT.WidthTo(isCompleted ? TextWidth : 0f, StrikeDuration));
        return sequence;
    }

    /// <summary>Fades the line in (activating it first) or out, with its width and separator.</summary>
    public Sequence AnimateActive(bool isActive)
    {
        if (isActive) GameObject.SetActive(true);
        var sequence = Tweens.Sequence().SetTarget(activeTweenTarget).SetLink(GameObject);
        // Gives the joined tweens a common start at zero, whichever of the three parts is missing.
        sequence.AppendInterval(0f);
        if (textFader != null) sequence.Join(textFader.FadeTo(isActive ? 1f : 0f, ActiveDuration).SetEase(Ease.InQuad));
        if (mainRT != null) sequence.Join(mainRT.WidthTo(LineWidth(isActive), ActiveDuration).SetEase(Ease.InQuad));
        if (leftStrokeRT != null) sequence.Join(leftStrokeRT.WidthTo(SeparatorTarget(isActive), ActiveDuration).SetEase(Ease.InQuad));
        // Keeps the timing when no part is there to animate: the duration is then 0, so 0.3
        // seconds are added and the callback still comes after the usual delay.
        if (sequence.Duration < ActiveDuration) sequence.AppendInterval(ActiveDuration - sequence.Duration);
        return sequence;
    }

    protected override void OnDestroy()
    {
        // Each target covers only its own sequences, so both are killed.
        Tweens.Kill(activeTweenTarget);
        Tweens.Kill(completeTweenTarget);
    }

    /// <summary>
    /// Width of the text as drawn, capped by its rectangle so the strike does not run past it: a
    /// preferred 180 in a rectangle of 150 gives 150. It is 0 when either part is missing.
    /// </summary>
    private float TextWidth
    {
        get
        {
            if (text == null || textRT == null) return 0f;
            return MathF.Min(text.PreferredWidth, textRT.Width);
        }
    }

    /// <summary>
    /// With a minimum of 100, a text of 150 widens the shown line to 150, while a text of 60 leaves
    /// it at 100.
    /// </summary>
    private float LineWidth(bool isActive) => isActive ? MathF.Max(minWidth, TextWidth) : minWidth;

    /// <summary>
    /// The first sibling gets no separator. The index is read at the call, so a line must be moved
    /// to its place before it is shown, as SwapItems does.
    /// </summary>
    private float SeparatorTarget(bool isActive) => isActive && Transform.GetSiblingIndex() > 0 ? SeparatorWidth : 0f;

    /// <summary>
    /// Replaces only X, keeping the height; a missing part is skipped.
    /// </summary>
    private static void SetWidth(RectTransform? rect, float width)
    {
        if (rect == null) return;
        rect.SizeDelta = rect.SizeDelta with { X = width };
    }
}
