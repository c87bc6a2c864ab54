// The burst a dialogue step can show: after a short pause it bounces up from nothing, the burst
// picture a little behind its root, and shrinks away when the step ends.
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine.Dialogues;

public class BangDialogueEffect : BaseDialogueEffectView
{
    public const string TemplatePath = "Prefabs/Dialogues/Effects/Bang";

    [SerializeField] internal RectTransform? bangImage;
    [SerializeField] internal float duration = 0.3f;
    private readonly object tweenTarget = new();

    protected override void OnInitialized()
    {
        if (root != null) root.LocalScale = System.Numerics.Vector3.Zero;
        if (bangImage != null) bangImage.LocalScale = System.Numerics.Vector3.Zero;
    }

    public override Sequence Show(Action? callback)
    {
        Tweens.Kill(tweenTarget);
        var sequence = Tweens.Sequence().SetTarget(tweenTarget).SetLink(GameObject);
        sequence.AppendInterval(0.3f);
        if (root != null) sequence.Append(root.ScaleTo(1f, duration).SetEase(Ease.OutBounce));
        if (bangImage != null) sequence.Join(bangImage.ScaleTo(1f, duration + 0.3f).SetEase(Ease.OutBounce));
        return sequence.OnComplete(callback);
    }

    public override Sequence Hide(Action? callback)
    {
        Tweens.Kill(tweenTarget);
        var sequence = Tweens.Sequence().SetTarget(tweenTarget).SetLink(GameObject);
        if (root != null) sequence.Append(root.ScaleTo(0f, duration));
        return sequence.OnComplete(callback);
    }

    protected override void OnDestroy() => Tweens.Kill(tweenTarget);
}
