// The small bubble that tells why a booster can't be used: it pops up at the booster and goes
// away at the next press of the pointer.
using System.Numerics;
using Platform.Engine;
using Platform.Input;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;

public class UIBoosterConditionPopup : Behaviour
{
    [SerializeField] internal RectTransform? rectTransform;
    [SerializeField] internal Label? descriptionText;
    [SerializeField] internal float duration;
    [SerializeField] internal bool isShowed;
    private readonly object tweenTarget = new();
    private int shownFrame = -1;

    public UIBoosterConditionPopup() => duration = 0.1f;

    public bool IsShowed => isShowed;

    public float Duration
    {
        get => duration;
        set => duration = value;
    }

    /// <summary>Shows the text with the bubble at the world position, growing in (at once when forced).</summary>
    public void Show(string description, Vector3 position, bool force)
    {
        isShowed = true;
        shownFrame = Time.FrameCount;
        if (descriptionText != null) descriptionText.Text = description;
        var target = Target;
        target.Position = new Vector3(position.X, position.Y, 0f);
        Scale(target, 1f, force, Ease.OutQuad);
    }

    /// <summary>Shrinks the bubble away (at once when forced).</summary>
    public void Hide(bool force)
    {
        isShowed = false;
        Scale(Target, 0f, force, Ease.InQuad);
    }

    protected override void Update()
    {
        if (isShowed && Time.FrameCount != shownFrame && Input.GetMouseButtonDown(0)) Hide(false);
    }

    private Transform Target => rectTransform != null ? rectTransform : Transform;

    private void Scale(Transform target, float scale, bool force, Ease ease)
    {
        Tweens.Kill(tweenTarget);
        if (force)
        {
            target.LocalScale = new Vector3(scale, scale, 1f);
            return;
        }
        target.ScaleTo(scale, duration).SetEase(ease).SetTarget(tweenTarget);
    }
}
