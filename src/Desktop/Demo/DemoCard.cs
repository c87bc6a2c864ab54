// A demo card that turns over when clicked: it narrows to nothing, swaps face and back, and widens
// again, telling the table about each turn.
using Platform.Input;
using Platform.Objects;
using Platform.Rendering;
using Platform.Tweens;

namespace Desktop.Demo;

public sealed class DemoCard : Behaviour, IPointerClickHandler
{
    private const float HalfTurnSeconds = 0.09f;

    public Sprite? Face { get; set; }

    public Sprite? Back { get; set; }

    public bool FaceUp { get; set; }

    public DemoTable? Table { get; set; }

    private SpriteRenderer? Renderer => GetComponent<SpriteRenderer>();

    protected override void Awake() => ShowSide();

    public void OnPointerClick(PointerEventData eventData)
    {
        FaceUp = !FaceUp;
        Table?.CountFlip();
        Tweens.Kill(this);
        var turn = Tweens.Sequence()
            .Append(Transform.ScaleXTo(0f, HalfTurnSeconds).SetEase(Ease.InQuad))
            .AppendCallback(ShowSide)
            .Append(Transform.ScaleXTo(1f, HalfTurnSeconds).SetEase(Ease.OutQuad));
        turn.SetTarget(this).SetLink(GameObject);
    }

    private void ShowSide()
    {
        if (Renderer is { } renderer) renderer.Sprite = FaceUp ? Face : Back;
    }
}
