// A highlight pointer of the overlay: a rectangular or elliptical frame placed over what a step
// points at, faded in and, when animated, pulsing on unscaled time.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;

/// <summary>
/// Places itself over a given local position and size, fades in and optionally pulses by scaling.
/// The fade and the pulse share tweenTarget, so one Kill stops both and the order inside Show
/// matters. Hide with a callback fades out and deactivates the object before calling back.
/// </summary>
public sealed class UITutorialPointer : UITutorialWidget
{
    public enum TutorialPointerType
    {
        Rect = 0,
        Ellipse = 1,
    }

    /// <summary>
    /// Multiplies the size asked for: at 1.5, a 100 by 50 target gets a 150 by 75 pointer.
    /// </summary>
    [SerializeField] private float scaleFactor = 1;
    [SerializeField] private GameObject? frame;
    [SerializeField] private float showDuration = 0.3f;

    public TutorialPointerType Shape { get; set; }

    public GameObject? Frame
    {
        get => frame;
        set => frame = value;
    }

    public bool IsPulsing { get; private set; }

    public void Show(Vector2 localPos, Vector2 localSize, bool showFrame, bool animated)
    {
        Tweens.Kill(tweenTarget);
        GameObject.SetActive(true);
        var rect = (RectTransform)Transform;
        rect.LocalPosition = new Vector3(localPos, 0);
        rect.SizeDelta = localSize * scaleFactor;
        if (frame != null) frame.SetActive(showFrame);
        // A pulse cancelled midway leaves the scale between 1 and 1.15.
        Transform.LocalScale = Vector3.One;
        if (canvasGroup != null) canvasGroup.Alpha = 0;
        FadeIn(showDuration);
        IsPulsing = animated;
        // The pulse has to start after FadeIn, which kills everything on tweenTarget. One cycle
        // goes from 1 to 1.15 and back in 2 seconds.
        if (animated)
        {
            Tweens.Sequence()
                .Append(Transform.ScaleTo(1.15f, 1f).SetEase(Ease.InOutSine))
                .Append(Transform.ScaleTo(1f, 1f).SetEase(Ease.InOutSine))
                .SetLoops(-1)
                .SetRealtime()
                .SetTarget(tweenTarget);
        }
    }

    public void Hide(Action? callback)
    {
        Tweens.Kill(tweenTarget);
        IsPulsing = false;
        // With nothing to fade or no time to do it in, the callback runs before Hide returns;
        // otherwise it waits for the fade to complete.
        if (canvasGroup == null || showDuration <= 0)
        {
            GameObject.SetActive(false);
            callback?.Invoke();
            return;
        }
        canvasGroup.FadeTo(0, showDuration).SetTarget(tweenTarget).OnComplete(() =>
        {
            GameObject.SetActive(false);
            callback?.Invoke();
        });
    }
}
