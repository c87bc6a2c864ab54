// The window that sells one booster for coins: its name, picture, how many a purchase grants,
// what it does and its price, with the player's coins sliding in at the top. A purchase closes
// it; too few coins send the player to the shop and the window stays. When it has closed, the
// window it was opened from opens again.
using System.Globalization;
using Architecture.WindowManagment;
using Platform.Animation;
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine;
using TalvenorEngine.Audio;
using AnimationEvent = Platform.Animation.AnimationEvent;

public class BuyBoosterWindow : Window, IAnimationEventReceiver
{
    public const string ShopWindowClass = ShopWindowRequest.ShopWindowClass;
    public static readonly float CoinsPanelSeconds = PopupAnimation.Grown.TitleSeconds;

    [SerializeField] internal Label? titleText;
    [SerializeField] internal Label? countText;
    [SerializeField] internal Label? descriptionText;
    [SerializeField] internal Label? priceText;
    [SerializeField] internal Button? missclickButton;
    [SerializeField] internal Button? closeButton;
    [SerializeField] internal Button? buyButton;
    [SerializeField] internal Animator? animator;
    [SerializeField] internal RectTransform? coinsPanelRoot;
    [SerializeField] internal RectTransform? viewRoot;
    [SerializeField] internal string id = string.Empty;
    [SerializeField] internal Window? prevWindow;
    private readonly object tweenTarget = new();

    /// <summary>The booster on sale.</summary>
    public string Id => id;

    /// <summary>The window that opens again when this one has closed.</summary>
    public Window? PrevWindow => prevWindow;

    /// <summary>Shows the booster and opens; the previous window opens again when this one has closed.</summary>
    public void OpenWithBossterId(string id, Window? prevWindow)
    {
        this.id = id ?? string.Empty;
        this.prevWindow = prevWindow;
        var controller = BoostersController.Instance;
        var record = controller?.GetBoosterData(id);
        if (controller is null || record is null)
        {
            Log.Warning("There is no booster " + id + " to sell");
            return;
        }
        var index = controller.IndexOf(id);
        SetText(titleText, Localizator.GetText(UIBoosterInfoItem.NameKey(index)));
        SetText(descriptionText, Localizator.GetText(UIBoosterInfoItem.DescriptionKey(index)));
        SetText(countText, string.Format(CultureInfo.InvariantCulture, "X{0}", record.Count));
        SetText(priceText, string.Format(CultureInfo.InvariantCulture, "{0}", record.Price));
        BoosterViews.Replace(viewRoot, BoosterViews.Path(record.Id, BoosterViews.BigView));
        Open();
    }

    /// <summary>Leaves with the hiding animation, whose end closes the window; the coins slide out.</summary>
    public void Hide()
    {
        AudioService.Instance.PlaySound("BUTTON");
        Unwire();
        Tweens.Kill(tweenTarget);
        if (coinsPanelRoot != null) PopupAnimation.Grown.Drop(coinsPanelRoot, shown: false, tweenTarget);
        if (animator != null) animator.Play(PopupAnimation.DisappearanceState);
        else Close();
    }

    public void OnAnimationEvent(AnimationEvent animationEvent)
    {
        if (animationEvent.FunctionName == PopupAnimation.CloseEvent && IsOpen) Close();
    }

    protected override void OnWindowOpened()
    {
        AudioService.Instance.PlaySound("BUTTON");
        if (animator != null) animator.Play(PopupAnimation.EmergenceState);
        Tweens.Kill(tweenTarget);
        if (coinsPanelRoot != null) PopupAnimation.Grown.Drop(coinsPanelRoot, shown: true, tweenTarget);
        Unwire();
        if (missclickButton != null) missclickButton.OnClick.AddListener(Hide);
        if (closeButton != null) closeButton.OnClick.AddListener(Hide);
        if (buyButton != null) buyButton.OnClick.AddListener(Buy);
    }

    protected override void OnWindowClosed()
    {
        Tweens.Kill(tweenTarget);
        Unwire();
        if (prevWindow != null) prevWindow.Open();
    }

    private void Buy()
    {
        var controller = BoostersController.Instance;
        if (controller is not null && controller.TryBuyBooster(id))
        {
            Hide();
            return;
        }
        ShopWindowRequest.Open();
    }

    private void Unwire()
    {
        if (missclickButton != null) missclickButton.OnClick.RemoveListener(Hide);
        if (closeButton != null) closeButton.OnClick.RemoveListener(Hide);
        if (buyButton != null) buyButton.OnClick.RemoveListener(Buy);
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
