// The large offer window: one offer at a time in its own view, with the player's coins, a
// character sliding in beside it and the veil. It takes taps only once its opening animation has
// ended. A take goes through the purchase service; when the offer is taken the window leaves and
// the map's heads-up display comes back if the window had closed it.
using Architecture.WindowManagment;
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Objects;
using Platform.Resources;
using Platform.Tweens;
using Purchasing;
using TalvenorEngine.Audio;

namespace TalvenorEngine;

/// <summary>
/// Runs one offer from opening to closing. OpenWithOfferId builds the view and opens the window,
/// OnWindowOpened starts Show, and the listeners are attached when that animation completes. Hide
/// detaches them at once, plays the parts backwards and then calls Close, after which
/// OnWindowClosed restores the map display and destroys the view. The SetActive methods each move
/// one part, either at once or as a sequence that Show and Hide merge. currentOffer and
/// isSubscribed must change in step, because the buy listener hangs on the current view.
/// </summary>
public class OfferWindow : Window
{
    public const float FadeSeconds = 0.3f;
    public const float CloseSeconds = 0.1f;
    public const float FaderAlpha = 0.5f;

    [SerializeField] internal Button? closeButton;
    [SerializeField] internal Button? missclickButton;
    [SerializeField] internal Transform? offerRoot;
    [SerializeField] internal CanvasGroup? proccessingView;
    [SerializeField] internal Image? fader;
    [SerializeField] internal RectTransform? coinsPanelRoot;
    [SerializeField] internal Image? characterImage;
    [SerializeField] internal float characterOpenPositionX;
    [SerializeField] internal float characterClosePositionX;
    /// <summary>
    /// Keys for killing tweens. They are separate so that stopping the window's animation leaves
    /// the processing overlay's fade running, and the other way round.
    /// </summary>
    private readonly object tweenTarget = new();
    private readonly object processingTarget = new();
    private bool isSubscribed;
    private OfferData? offerData;
    private UIOfferItem? currentOffer;
    private bool mapHUDClosed;

    public OfferData? OfferData => offerData;

    public UIOfferItem? CurrentOffer => currentOffer;

    public bool IsSubscribed => isSubscribed;

    public Button? CloseButton => closeButton;

    /// <summary>
    /// Stays true while the overlay fades out, since its object is switched off only when the fade
    /// ends.
    /// </summary>
    public bool IsProcessing => proccessingView != null && proccessingView.GameObject.ActiveSelf;

    /// <summary>Shows the offer and opens; an offer the catalogue lacks, or one never unlocked, is logged and not shown (false).</summary>
    public bool OpenWithOfferId(string id)
    {
        // The previous offer goes first, so a refused id leaves the window with no offer rather
        // than the old one.
        ClearOffer();
        var data = ShopDataProvider.Instance.GetOfferData(id);
        var saved = ShopDataProvider.Instance.GetUnlockedOffer(id);
        if (data is null || saved is null)
        {
            Log.Warning("OfferWindow: the offer \"" + id + "\" is " + (data is null ? "not in the catalogue" : "not unlocked") + "; it is not shown.");
            return false;
        }
        currentOffer = CreateOffer(data, saved);
        if (currentOffer is null) return false;
        // Set only once the view exists, so offerData and currentOffer are either both filled or
        // both null after this method.
        offerData = data;
        Open();
        Log.Info("offer-opened id=" + id);
        return true;
    }

    public void ClearOffer()
    {
        if (currentOffer != null) currentOffer.Dispose();
        currentOffer = null;
        offerData = null;
        if (offerRoot is null) return;
        // Clears each child, not just the current view, so an instance that came without a
        // UIOfferItem goes too. The array copy keeps the loop steady while children are removed,
        // and switching off first hides a view whenever its destruction takes effect.
        foreach (var child in offerRoot.Children.ToArray())
        {
            child.GameObject.SetActive(false);
            EngineObject.Destroy(child.GameObject);
        }
    }

    private UIOfferItem? CreateOffer(OfferData data, ShopDataProvider.OfferSaveData saved)
    {
        // A missing offerRoot also yields no template, so both cases end in the warning below.
        var template = offerRoot is null ? null : Resources.Load<GameObject>(data.Prefab);
        if (template is null)
        {
            Log.Warning("OfferWindow: there is no offer view \"" + data.Prefab + "\" for " + data.Id + ".");
            return null;
        }
        var view = EngineObject.Instantiate(template, offerRoot).GetComponent<UIOfferItem>();
        view?.Init(data, saved);
        return view;
    }

    protected override void OnInitialized()
    {
        Hide(true);
        SetActiveProccessingView(false, true);
    }

    protected override void OnWindowOpened()
    {
        AudioService.Instance.PlaySound("BUTTON");
        // Remembers whether this window closed the map display; a display that was already closed
        // stays closed afterwards.
        mapHUDClosed = false;
        if (MapHudLink.IsOpen)
        {
            MapHudLink.CloseWithAnimation();
            mapHUDClosed = true;
        }
        Show(false);
    }

    protected override void OnWindowClosed()
    {
        // Has to come before ClearOffer, which sets currentOffer to null and would leave nothing
        // to detach the buy listener from.
        Unsubscribe();
        if (mapHUDClosed)
        {
            mapHUDClosed = false;
            MapHudLink.OpenWithAnimation();
        }
        ClearOffer();
        Tweens.Kill(tweenTarget);
    }

    public void Show(bool force)
    {
        // Stops a show or hide still under way, so that two sequences do not pull the same parts
        // in opposite directions.
        Tweens.Kill(tweenTarget);
        if (force)
        {
            SetPoses(true);
            Subscribe();
            return;
        }
        var sequence = Tweens.Sequence().SetTarget(tweenTarget);
        Join(sequence, SetActiveFader(true, false));
        Join(sequence, SetActiveCoinsPanel(true, false));
        Join(sequence, SetActiveCloseButton(true, false));
        Join(sequence, SetActiveCharacter(true, false));
        if (currentOffer != null) sequence.Insert(0f, currentOffer.Show());
        // All parts start at time 0, so this runs when the longest has ended: at least 0.3 seconds
        // when the fader is present, more if the offer's own animation is longer.
        sequence.OnComplete(Subscribe);
    }

    /// <summary>
    /// Forced, it only sets the hidden poses and does not close the window, which is how
    /// OnInitialized uses it.
    /// </summary>
    public void Hide(bool force)
    {
        Tweens.Kill(tweenTarget);
        if (IsInitialized) AudioService.Instance.PlaySound("BUTTON");
        // Detached before the animation starts, so a second tap on close cannot restart the hide
        // and a late tap on buy cannot start a purchase.
        Unsubscribe();
        if (force)
        {
            SetPoses(false);
            return;
        }
        var sequence = Tweens.Sequence().SetTarget(tweenTarget);
        Join(sequence, SetActiveFader(false, false));
        Join(sequence, SetActiveCoinsPanel(false, false));
        Join(sequence, SetActiveCloseButton(false, false));
        Join(sequence, SetActiveCharacter(false, false));
        if (currentOffer != null) sequence.Insert(0f, currentOffer.Hide());
        sequence.OnComplete(Close);
    }

    /// <summary>
    /// Like the three methods after it, returns null when the part is missing or was set at once;
    /// Join skips a null.
    /// </summary>
    public Sequence? SetActiveFader(bool active, bool force)
    {
        if (fader == null) return null;
        if (force) { fader.Alpha = active ? FaderAlpha : 0f; return null; }
        return Tweens.Sequence().Append(fader.FadeTo(active ? FaderAlpha : 0f, FadeSeconds));
    }

    public Sequence? SetActiveCoinsPanel(bool active, bool force)
    {
        if (coinsPanelRoot == null) return null;
        // Hidden means raised by the panel's own height: one 120 high rests at y 0 and slides to y
        // 120.
        var y = active ? 0f : coinsPanelRoot.Rect.Height;
        if (force) { coinsPanelRoot.AnchoredPosition = coinsPanelRoot.AnchoredPosition with { Y = y }; return null; }
        return Tweens.Sequence().Append(coinsPanelRoot.AnchorPosYTo(y, FadeSeconds));
    }

    public Sequence? SetActiveCloseButton(bool active, bool force)
    {
        if (closeButton == null) return null;
        if (force) { closeButton.Transform.LocalScale = active ? System.Numerics.Vector3.One : System.Numerics.Vector3.Zero; return null; }
        return Tweens.Sequence().Append(closeButton.Transform.ScaleTo(active ? 1f : 0f, CloseSeconds));
    }

    public Sequence? SetActiveCharacter(bool active, bool force)
    {
        if (characterImage == null || characterImage.Transform is not RectTransform rect) return null;
        var x = active ? characterOpenPositionX : characterClosePositionX;
        if (force)
        {
            characterImage.Alpha = active ? 1f : 0f;
            rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
            return null;
        }
        // Fade and slide run side by side, so the character takes 0.3 seconds, not 0.6.
        return Tweens.Sequence().Append(characterImage.FadeTo(active ? 1f : 0f, FadeSeconds)).Join(rect.AnchorPosXTo(x, FadeSeconds));
    }

    public void SetActiveProccessingView(bool active, bool force)
    {
        if (proccessingView == null) return;
        // Without this, a fade-out still running could switch the overlay off just after a new
        // purchase has put it up.
        Tweens.Kill(processingTarget);
        if (force)
        {
            proccessingView.GameObject.SetActive(active);
            proccessingView.Alpha = active ? 1f : 0f;
            return;
        }
        // Needed for both directions: the object has to be on for its fade to be seen, and a
        // fade-out turns it off at the end.
        proccessingView.GameObject.SetActive(true);
        var fade = proccessingView.FadeTo(active ? 1f : 0f, FadeSeconds).SetTarget(processingTarget);
        if (!active) fade.OnComplete(() => proccessingView.GameObject.SetActive(false));
    }

    public void OnCloseClick() => Hide(false);

    /// <summary>The take button: the offer is bought through the purchase service; the overlay covers the window until the answer.</summary>
    public void OnOfferBuyClicked()
    {
        // A tap does nothing while another purchase is waiting for its answer.
        if (offerData is null || PurchaseServices.Current.IsPending) return;
        // The overlay goes up before the purchase starts, so an answer that arrives at once still
        // finds it there to take down. The callback ignores the result; success reaches the window
        // through ProductTaken.
        SetActiveProccessingView(true, false);
        StoreController.Instance.Purchase(offerData.ProductId, _ => SetActiveProccessingView(false, false));
    }

    /// <summary>
    /// This event, not the purchase callback, makes the window leave: an answer without it lifts
    /// the overlay and keeps the offer open for another try.
    /// </summary>
    private void OnProductTaken(string productId)
    {
        SetActiveProccessingView(false, false);
        Hide(false);
    }

    private void Subscribe()
    {
        // The flag keeps the listeners from being attached twice, which would run one tap's
        // handler two times.
        if (isSubscribed) return;
        isSubscribed = true;
        if (currentOffer != null) currentOffer.BuyClicked += OnOfferBuyClicked;
        closeButton?.OnClick.AddListener(OnCloseClick);
        missclickButton?.OnClick.AddListener(OnCloseClick);
        StoreController.Instance.ProductTaken += OnProductTaken;
    }

    private void Unsubscribe()
    {
        if (!isSubscribed) return;
        isSubscribed = false;
        if (currentOffer != null) currentOffer.BuyClicked -= OnOfferBuyClicked;
        closeButton?.OnClick.RemoveListener(OnCloseClick);
        missclickButton?.OnClick.RemoveListener(OnCloseClick);
        StoreController.Instance.ProductTaken -= OnProductTaken;
    }

    private void SetPoses(bool shown)
    {
        SetActiveFader(shown, true);
        SetActiveCoinsPanel(shown, true);
        SetActiveCloseButton(shown, true);
        SetActiveCharacter(shown, true);
        if (shown) currentOffer?.Show(true);
        else currentOffer?.Hide(true);
    }

    private static void Join(Sequence sequence, Sequence? part)
    {
        // Inserting at time 0 starts the parts together; appending would play them one after
        // another.
        if (part is not null) sequence.Insert(0f, part);
    }
}
