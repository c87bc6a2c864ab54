// The marker of a missed press in the hidden-objects picture: it pops up in a tenth of a second,
// fades away over the next nine tenths and removes itself.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;

public class HOMissclickView : Behaviour
{
    public const float InDuration = 0.1f;
    public const float OutDuration = 0.9f;

    [SerializeField] private CanvasGroup? canvasGroup;
    private readonly object tweenTarget = new();

    public CanvasGroup? CanvasGroup { get => canvasGroup; set => canvasGroup = value; }

    protected override void OnEnable()
    {
        Tweens.Kill(tweenTarget);
        Transform.LocalScale = new Vector3(0f, 0f, 1f);
        if (canvasGroup != null) canvasGroup.Alpha = 0f;
        var show = Tweens.Sequence().SetTarget(tweenTarget).SetLink(GameObject);
        show.Append(Transform.ScaleTo(new Vector3(1f, 1f, 1f), InDuration));
        if (canvasGroup != null) show.Join(canvasGroup.FadeTo(1f, InDuration));
        show.Append(Transform.ScaleTo(new Vector3(0f, 0f, 1f), OutDuration));
        if (canvasGroup != null) show.Join(canvasGroup.FadeTo(0f, OutDuration));
        show.OnComplete(() => Destroy(GameObject));
    }

    protected override void OnDisable() => Tweens.Kill(tweenTarget);
}
