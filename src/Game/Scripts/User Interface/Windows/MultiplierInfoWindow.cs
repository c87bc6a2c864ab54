// The pop-up that explains the bet multipliers: a dimmed screen, a title that drops in and the
// content items that grow one after another; closing reverses it.
using Architecture.WindowManagment;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine.Audio;

public class MultiplierInfoWindow : Window
{
    public const string OpenSound = "STARS_BOOSTERS_MULTIPLIER";
    public const string CloseSound = "BUTTON";

    [SerializeField] private Button? closeButton;
    [SerializeField] private Button? missclickButton;
    [SerializeField] private Transform? mainGroup;
    [SerializeField] private Image? fader;
    [SerializeField] private RectTransform? titleRect;
    private bool isClosing;
    private readonly object tweenTarget = new();

    public Button? CloseButton
    {
        get => closeButton;
        set => closeButton = value;
    }

    public Button? MissclickButton
    {
        get => missclickButton;
        set => missclickButton = value;
    }

    public Transform? MainGroup
    {
        get => mainGroup;
        set => mainGroup = value;
    }

    public Image? Fader
    {
        get => fader;
        set => fader = value;
    }

    public RectTransform? TitleRect
    {
        get => titleRect;
        set => titleRect = value;
    }

    public bool IsClosing => isClosing;

    protected override void OnInitialized()
    {
        if (fader is not null) fader.Alpha = 0f;
        if (titleRect is not null) titleRect.AnchoredPosition = titleRect.AnchoredPosition with { Y = titleRect.Rect.Height };
        if (closeButton is not null) closeButton.Transform.LocalScale = System.Numerics.Vector3.Zero;
    }

    protected override void OnWindowOpened()
    {
        AudioService.Instance.PlaySound(OpenSound);
        Show();
        closeButton?.OnClick.AddListener(OnCloseClick);
        missclickButton?.OnClick.AddListener(OnCloseClick);
    }

    public void Show()
    {
        Tweens.Kill(tweenTarget);
        isClosing = false;
        var items = Items();
        foreach (var item in items) item.LocalScale = System.Numerics.Vector3.Zero;
        var sequence = Tweens.Sequence().SetTarget(tweenTarget).SetEase(Ease.InQuad);
        if (fader is not null) sequence.Join(fader.FadeTo(0.5f, 0.3f));
        if (titleRect is not null) sequence.Join(titleRect.AnchorPosYTo(0f, 0.3f));
        if (closeButton is not null) sequence.Join(closeButton.Transform.ScaleTo(1f, 0.1f));
        for (var i = 0; i < items.Count; i++) sequence.Join(items[i].ScaleTo(1f, 0.2f).SetDelay(i * 0.05f));
    }

    public void OnCloseClick() => Hide();

    public void Hide()
    {
        if (isClosing) return;
        AudioService.Instance.PlaySound(CloseSound);
        Tweens.Kill(tweenTarget);
        isClosing = true;
        var sequence = Tweens.Sequence().SetTarget(tweenTarget).SetEase(Ease.OutQuad);
        if (fader is not null) sequence.Join(fader.FadeTo(0f, 0.3f));
        if (titleRect is not null) sequence.Join(titleRect.AnchorPosYTo(titleRect.Rect.Height, 0.3f));
        if (closeButton is not null) sequence.Join(closeButton.Transform.ScaleTo(0f, 0.1f));
        foreach (var item in Items()) sequence.Join(item.ScaleTo(0f, 0.3f));
        sequence.OnComplete(Close);
    }

    protected override void OnWindowClosed()
    {
        Tweens.Kill(tweenTarget);
        closeButton?.OnClick.RemoveListener(OnCloseClick);
        missclickButton?.OnClick.RemoveListener(OnCloseClick);
    }

    private List<Transform> Items()
    {
        var items = new List<Transform>();
        if (mainGroup is null) return items;
        for (var i = 0; i < mainGroup.ChildCount; i++) items.Add(mainGroup.GetChild(i));
        return items;
    }
}
