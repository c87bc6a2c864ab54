// A counter bound to one profile field, named by a reward the way rewards are granted (the kind
// picks the tag, the sub-type is the field): the coin and star counters of the map. While enabled
// it follows the field's changes and shows the short form of the amount; SetCount counts the label
// to a new amount over a duration. A tap raises Clicked, or opens the shop when no one listens.
// Amounts are 64-bit: a field past the 32-bit range shows and counts soundly.
using Architecture.WindowManagment;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine;
using Vector3 = System.Numerics.Vector3;

public class UIResourcePanel : Behaviour
{
    public const string ShopWindowClass = ShopWindowRequest.ShopWindowClass;

    [SerializeField] private RewardData resourceType = new();
    [SerializeField] private Label? countText;
    [SerializeField] private Button? button;
    [SerializeField] private Image? icon;
    [SerializeField] private long currentResources;

    private readonly object tweenTarget = new();

    /// <summary>Raised on a tap; while it has listeners the shop is not opened.</summary>
    public event Action? Clicked;

    public RewardData ResourceType
    {
        get => resourceType;
        set => resourceType = value ?? new RewardData();
    }

    public Label? CountText
    {
        get => countText;
        set => countText = value;
    }

    public Button? Button
    {
        get => button;
        set => button = value;
    }

    public Image? Icon
    {
        get => icon;
        set => icon = value;
    }

    /// <summary>The amount shown.</summary>
    public long CurrentResources => currentResources;

    /// <summary>The icon's world position (flying coins head for it).</summary>
    public Vector3 IconPosition => icon != null ? icon.Transform.Position : Transform.Position;

    /// <summary>The profile field shown: empty for a reward kind outside the four.</summary>
    public string FieldName => RewardGrant.FieldNameOf(resourceType);

    public string FieldTag => RewardGrant.TagOf(resourceType.Type);

    protected override void OnEnable()
    {
        RewardGrant.FieldOf(resourceType).AddListener(OnResourceChanged, runNow: true);
        button?.OnClick.AddListener(OnButtonClicked);
    }

    protected override void OnDisable()
    {
        RewardGrant.FieldOf(resourceType).RemoveListener(OnResourceChanged);
        button?.OnClick.RemoveListener(OnButtonClicked);
    }

    /// <summary>Reads the field as a whole number and shows it.</summary>
    public void OnResourceChanged()
    {
        currentResources = WholeNumbers.ToInt64(RewardGrant.FieldOf(resourceType).RawValue);
        Show();
    }

    /// <summary>Shows the amount at once (duration 0 or less) or counts the label to it over the duration.</summary>
    public void SetCount(long count, float duration)
    {
        Tweens.Kill(tweenTarget);
        if (duration <= 0f)
        {
            currentResources = count;
            Show();
            return;
        }
        var from = currentResources;
        Tweens.Virtual(0f, 1f, duration, progress =>
            {
                // Progress runs from 0 to exactly 1, so the last step lands on the amount however large it is.
                currentResources = (long)decimal.Truncate(from + (count - (decimal)from) * (decimal)progress);
                Show();
            })
            .SetTarget(tweenTarget)
            .SetLink(GameObject);
    }

    private void Show()
    {
        if (countText != null) countText.Text = AmountFormat.Short(currentResources);
    }

    private void OnButtonClicked()
    {
        if (Clicked is { } clicked)
        {
            clicked();
            return;
        }
        ShopWindowRequest.Open();
    }
}
