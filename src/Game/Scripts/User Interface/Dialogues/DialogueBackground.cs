// The full-screen picture behind a dialogue step. It fades in and out as a whole, and changes
// pictures under a fader of its own: the fader covers the old picture, the picture changes while
// covered, and the fader uncovers the new one.
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Tasks;
using Platform.Tweens;

public class DialogueBackground : Behaviour
{
    [SerializeField] internal CanvasGroup? mainCanvasGroup;
    [SerializeField] internal Image? backgroundImage;
    [SerializeField] internal Image? fader;
    [SerializeField] internal float showDuration = 0.3f;
    [SerializeField] internal float switchDuration = 0.5f;
    private readonly object tweenTarget = new();
    private readonly object otherTweenTarget = new();

    public float ShowDuration => showDuration;

    public float SwitchDuration => switchDuration;

    /// <summary>The picture shown now; null when none is.</summary>
    public Sprite? Current => backgroundImage != null && backgroundImage.GameObject.ActiveSelf ? backgroundImage.Sprite : null;

    /// <summary>Hides everything at creation, so a dialogue started in the scene's first frame is never hidden under it.</summary>
    public void HideAtCreation()
    {
        Hide(true);
        if (fader != null) fader.Alpha = 0f;
    }

    public void Show(bool force)
    {
        GameObject.SetActive(true);
        Tweens.Kill(tweenTarget);
        if (mainCanvasGroup == null) return;
        if (force) mainCanvasGroup.Alpha = 1f;
        else mainCanvasGroup.FadeTo(1f, showDuration).SetTarget(tweenTarget);
    }

    public void Hide(bool force)
    {
        Tweens.Kill(tweenTarget);
        Tweens.Kill(otherTweenTarget);
        if (force || mainCanvasGroup == null)
        {
            if (mainCanvasGroup != null) mainCanvasGroup.Alpha = 0f;
            GameObject.SetActive(false);
            return;
        }
        mainCanvasGroup.FadeTo(0f, showDuration).SetTarget(tweenTarget).OnComplete(() => GameObject.SetActive(false));
    }

    public void SetBackground(Sprite? sprite)
    {
        if (backgroundImage == null) return;
        backgroundImage.GameObject.SetActive(sprite is not null);
        backgroundImage.Sprite = sprite;
    }

    /// <summary>Covers, changes the picture, uncovers; completes after both halves.</summary>
    public async Task SwitchBackground(Sprite? sprite)
    {
        Tweens.Kill(otherTweenTarget);
        fader?.FadeTo(1f, switchDuration).SetTarget(otherTweenTarget);
        await GameTask.Delay((int)(switchDuration * 1000));
        SetBackground(sprite);
        fader?.FadeTo(0f, switchDuration).SetTarget(otherTweenTarget);
        await GameTask.Delay((int)(switchDuration * 1000));
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(tweenTarget);
        Tweens.Kill(otherTweenTarget);
    }
}
