// The overlay's speech bubble: its label, shown by growing from nothing and hidden by shrinking.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;

/// <summary>
/// Drives its visibility by scale, while the canvas group's alpha is switched at once. Show
/// activates the object through FadeIn(0) and grows it; Hide shrinks it and leaves the deactivation
/// to base.Hide(0). Both tweens share tweenTarget, so starting one cancels the other.
/// </summary>
public sealed class UITutorialBubble : UITutorialWidget
{
    [SerializeField] private Label? bubbleText;

    public Label? BubbleText
    {
        get => bubbleText;
        set => bubbleText = value;
    }

    public string Text => bubbleText?.Text ?? string.Empty;

    public override void Init()
    {
        base.Init();
        Transform.LocalScale = Vector3.Zero;
    }

    public void SetText(string text)
    {
        if (bubbleText != null) bubbleText.Text = text;
    }

    public void Show(float duration)
    {
        // Cancels a shrink under way but keeps its scale, so growth resumes from there.
        FadeIn(0);
        if (duration <= 0) Transform.LocalScale = Vector3.One;
        else Transform.ScaleTo(1f, duration).SetTarget(tweenTarget);
    }

    public override void Hide(float duration)
    {
        if (duration > 0 && IsHiding) return;
        Tweens.Kill(tweenTarget);
        if (!GameObject.ActiveSelf) return;
        if (duration <= 0)
        {
            Transform.LocalScale = Vector3.Zero;
            base.Hide(0);
            return;
        }
        // Lets a repeated timed Hide return early instead of restarting the shrink.
        MarkHiding(true);
        Transform.ScaleTo(0f, duration).SetTarget(tweenTarget).OnComplete(() => base.Hide(0));
    }
}
