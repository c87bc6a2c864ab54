// One title of the bet panel ("Standard reward", "Rewards x2", ...): the selected title is wide
// and shows its text and information button, the others shrink to a narrow tab that names its
// multiplier ("x2") so that the player sees which bet it is.
using Architecture.WindowManagment;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;

public class UIBetTitleItem : Behaviour
{
    public const float AnimationSeconds = 0.3f;

    [SerializeField] private CanvasGroup? contentGroup;
    [SerializeField] private Label? titleText;
    [SerializeField] private Button? infoButton;
    [SerializeField] private float activateSize = 190f;
    [SerializeField] private float deactivateSize = 35f;
    [SerializeField] private RectTransform? rectTransform;
    [SerializeField] private CanvasGroup? tabGroup;
    private readonly object tweenTarget = new();

    public CanvasGroup? ContentGroup
    {
        get => contentGroup;
        set => contentGroup = value;
    }

    public Label? TitleText
    {
        get => titleText;
        set => titleText = value;
    }

    public Button? InfoButton
    {
        get => infoButton;
        set => infoButton = value;
    }

    public float ActivateSize
    {
        get => activateSize;
        set => activateSize = value;
    }

    public float DeactivateSize
    {
        get => deactivateSize;
        set => deactivateSize = value;
    }

    /// <summary>The narrow tab's own label, shown while the title is not selected.</summary>
    public CanvasGroup? TabGroup
    {
        get => tabGroup;
        set => tabGroup = value;
    }

    public int Index { get; private set; }

    private RectTransform? Rect => rectTransform ??= Transform as RectTransform;

    /// <summary>Sets the title and makes the information button open the multiplier information window.</summary>
    public void Init(int index, string title)
    {
        Index = index;
        SetTitle(title);
        if (infoButton is null) return;
        infoButton.OnClick.RemoveAllListeners();
        infoButton.OnClick.AddListener(OpenInfo);
    }

    public void SetActiveInfoButton(bool isActive) => infoButton?.GameObject.SetActive(isActive);

    public void Activate() => Animate(1f, true, activateSize);

    public void Deactivate() => Animate(0f, false, deactivateSize);

    public void SetTitle(string text)
    {
        if (titleText is not null) titleText.Text = text;
    }

    private void Animate(float alpha, bool interactable, float width)
    {
        Tweens.Kill(tweenTarget);
        if (contentGroup is not null) contentGroup.FadeTo(alpha, AnimationSeconds).SetTarget(tweenTarget).SetLink(GameObject);
        if (tabGroup is not null) tabGroup.FadeTo(1f - alpha, AnimationSeconds).SetTarget(tweenTarget).SetLink(GameObject);
        if (infoButton is not null) infoButton.Interactable = interactable;
        if (Rect is { } rect) rect.WidthTo(width, AnimationSeconds).SetTarget(tweenTarget).SetLink(GameObject);
    }

    private static void OpenInfo() => WindowManager.Instance.OpenWindow<MultiplierInfoWindow>();
}
