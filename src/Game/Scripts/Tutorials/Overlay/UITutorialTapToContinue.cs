// The overlay's "tap to continue" label: fades in over twice the duration and keeps breathing
// back and forth until hidden.
using Platform.Tweens;

public sealed class UITutorialTapToContinue : UITutorialWidget
{
    public void Show(float duration)
    {
        Tweens.Kill(tweenTarget);
        GameObject.SetActive(true);
        if (canvasGroup == null) return;
        canvasGroup.Alpha = 0;
        FadeIn(0);
        canvasGroup.Alpha = 0;
        Tweens.To(() => canvasGroup.Alpha, a => canvasGroup.Alpha = a, 1f, duration * 2).SetLoops(-1, LoopType.Yoyo).SetTarget(tweenTarget);
    }
}
