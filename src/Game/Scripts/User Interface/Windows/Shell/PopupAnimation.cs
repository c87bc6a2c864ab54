// The one show and hide animation of the pop-up windows, with its durations, veil strength and
// eases as parameters. Played as tweens, it fades the veil, drops the title strip in from above,
// grows the close button, grows the content items in turn, moves the travelling parts between
// their places and fades groups in with them or after them; hiding runs it back. The grown-in
// look of the windows that play it on their animator ("Emergence" and "Disappearance", the latter
// ending in the clip event "Close") is sampled from the same settings: the window fades in while
// its panel (the child named "Window") grows from a little smaller.
using System.Numerics;
using Platform.Animation;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine.Audio;

namespace TalvenorEngine;

public sealed class PopupAnimation
{
    public const string EmergenceState = "Emergence";
    public const string DisappearanceState = "Disappearance";
    public const string CloseEvent = "Close";
    public const string PanelName = "Window";

    /// <summary>The grown-in look of the level-entry windows and the booster purchase window.</summary>
    public static readonly PopupAnimation Grown = new();

    private AnimatorController? controller;

    /// <summary>The veil's shown alpha (of its picture, or of its canvas group).</summary>
    public float FaderAlpha { get; init; } = 0.5f;

    public float FadeSeconds { get; init; } = 0.3f;

    public float TitleSeconds { get; init; } = 0.3f;

    public float CloseSeconds { get; init; } = 0.1f;

    public float ItemSeconds { get; init; } = 0.2f;

    /// <summary>How much later each content item starts growing than the one before.</summary>
    public float ItemStepSeconds { get; init; } = 0.05f;

    public float ItemHideSeconds { get; init; } = 0.3f;

    /// <summary>The travelling parts' and the fading groups' time.</summary>
    public float MoveSeconds { get; init; } = 0.3f;

    public float FadeAfterSeconds { get; init; } = 0.3f;

    public Ease ShowEase { get; init; } = Ease.InQuad;

    public Ease HideEase { get; init; } = Ease.OutQuad;

    /// <summary>The ease shapes the whole timeline instead of each part's own.</summary>
    public bool EaseWhole { get; init; }

    public float GrowSeconds { get; init; } = 0.3f;

    public float ShrinkSeconds { get; init; } = 0.25f;

    /// <summary>The panel's scale when the grown-in look starts.</summary>
    public float GrowFrom { get; init; } = 0.85f;

    /// <summary>"Emergence" and "Disappearance" for an animator; an animator switched on starts in "Emergence".</summary>
    public AnimatorController Controller => controller ??= CreateController();

    /// <summary>Puts every part in its hidden place: veil and groups clear, title above, close button and items shrunk.</summary>
    public void Prepare(PopupTargets targets)
    {
        if (targets.Fader is not null) targets.Fader.Alpha = 0f;
        if (targets.FaderGroup is not null) targets.FaderGroup.Alpha = 0f;
        if (targets.Title is not null) targets.Title.AnchoredPosition = targets.Title.AnchoredPosition with { Y = targets.Title.Rect.Height };
        if (targets.Close is not null) targets.Close.LocalScale = Vector3.Zero;
        foreach (var move in targets.Moves)
        {
            move.Rect.AnchoredPosition = move.Closed;
            if (move.Group is not null) move.Group.Alpha = 0f;
        }
        foreach (var group in targets.Fades.Concat(targets.FadesAfter)) group.Alpha = 0f;
    }

    /// <summary>Shows the window's parts from where they are; the items start again from nothing.</summary>
    public Sequence Show(PopupTargets targets, object tag)
    {
        Tweens.Kill(tag);
        foreach (var item in targets.Items) item.LocalScale = Vector3.Zero;
        var sequence = Begin(tag, ShowEase);
        Add(sequence, 0f, targets.Fader?.FadeTo(FaderAlpha, FadeSeconds), ShowEase);
        Add(sequence, 0f, targets.FaderGroup?.FadeTo(FaderAlpha, FadeSeconds), ShowEase);
        Add(sequence, 0f, targets.Title?.AnchorPosYTo(0f, TitleSeconds), ShowEase);
        Add(sequence, 0f, targets.Close?.ScaleTo(1f, CloseSeconds), ShowEase);
        for (var i = 0; i < targets.Items.Count; i++) Add(sequence, i * ItemStepSeconds, targets.Items[i].ScaleTo(1f, ItemSeconds), ShowEase);
        foreach (var move in targets.Moves)
        {
            Add(sequence, 0f, move.Rect.AnchorPosTo(move.Opened, MoveSeconds), ShowEase);
            Add(sequence, 0f, move.Group?.FadeTo(1f, MoveSeconds), ShowEase);
        }
        foreach (var group in targets.Fades) Add(sequence, 0f, group.FadeTo(1f, MoveSeconds), ShowEase);
        var after = sequence.Duration;
        foreach (var group in targets.FadesAfter) Add(sequence, after, group.FadeTo(1f, FadeAfterSeconds), ShowEase);
        return sequence;
    }

    /// <summary>Runs everything back to its hidden place together and calls back at the end.</summary>
    public Sequence Hide(PopupTargets targets, object tag, Action? onComplete)
    {
        Tweens.Kill(tag);
        var sequence = Begin(tag, HideEase);
        Add(sequence, 0f, targets.Fader?.FadeTo(0f, FadeSeconds), HideEase);
        Add(sequence, 0f, targets.FaderGroup?.FadeTo(0f, FadeSeconds), HideEase);
        Add(sequence, 0f, targets.Title?.AnchorPosYTo(targets.Title.Rect.Height, TitleSeconds), HideEase);
        Add(sequence, 0f, targets.Close?.ScaleTo(0f, CloseSeconds), HideEase);
        foreach (var item in targets.Items) Add(sequence, 0f, item.ScaleTo(0f, ItemHideSeconds), HideEase);
        foreach (var move in targets.Moves)
        {
            Add(sequence, 0f, move.Rect.AnchorPosTo(move.Closed, MoveSeconds), HideEase);
            Add(sequence, 0f, move.Group?.FadeTo(0f, MoveSeconds), HideEase);
        }
        foreach (var group in targets.Fades.Concat(targets.FadesAfter)) Add(sequence, 0f, group.FadeTo(0f, MoveSeconds), HideEase);
        if (onComplete is not null) sequence.OnComplete(onComplete);
        return sequence;
    }

    /// <summary>
    /// Slides a bar that rests at y 0 (a title, the coin counters) in from its own height above,
    /// or back up, at an even pace over the title's time, from the end it starts at.
    /// </summary>
    public Tween Drop(RectTransform rect, bool shown, object tag)
    {
        var height = rect.Rect.Height;
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = shown ? height : 0f };
        return rect.AnchorPosYTo(shown ? 0f : height, TitleSeconds).SetTarget(tag);
    }

    /// <summary>Shows the parts and clears the window's closing flag.</summary>
    public Sequence Show(PopupTargets targets, object tag, ref bool isClosing)
    {
        isClosing = false;
        return Show(targets, tag);
    }

    /// <summary>Once per closing: plays the sound, sets the window's closing flag and hides, calling back at the end.</summary>
    public void Hide(PopupTargets targets, object tag, ref bool isClosing, string? sound, Action onComplete)
    {
        if (isClosing) return;
        if (sound is not null) AudioService.Instance.PlaySound(sound);
        isClosing = true;
        Hide(targets, tag, onComplete);
    }

    private Sequence Begin(object tag, Ease ease)
    {
        var sequence = Tweens.Sequence().SetTarget(tag);
        return EaseWhole ? sequence.SetEase(ease) : sequence;
    }

    private void Add(Sequence sequence, float at, Tween? tween, Ease ease)
    {
        if (tween is null) return;
        sequence.Insert(at, EaseWhole ? tween : tween.SetEase(ease));
    }

    private AnimatorController CreateController()
    {
        var created = new AnimatorController("Pop-up Window");
        created.AddState(new AnimationClip(EmergenceState, GrowSeconds).WithSampler((target, t) => GrownPose(target, Smooth(t))));
        created.AddState(new AnimationClip(DisappearanceState, ShrinkSeconds)
            .WithSampler((target, t) => GrownPose(target, 1f - Smooth(t)))
            .AddEvent(ShrinkSeconds, CloseEvent));
        return created;
    }

    /// <summary>Shown amount 0..1 of the grown-in look: the window's alpha and the panel's growth.</summary>
    private void GrownPose(GameObject target, float shown)
    {
        var group = target.GetComponent<CanvasGroup>();
        if (group != null) group.Alpha = shown;
        var panel = target.Transform.Find(PanelName);
        if (panel is null) return;
        var scale = GrowFrom + (1f - GrowFrom) * shown;
        panel.LocalScale = new Vector3(scale, scale, 1f);
    }

    private static float Smooth(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }
}
