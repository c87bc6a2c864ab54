// A power-up button of the level's bottom bar. It shows the number of that power-up the player
// owns, its price in coins, or that it is free. A press uses one owned power-up; with none owned it
// first buys one at the current price, which starts from the bet's table price and rises by the
// kind's step with each purchase in the level; short of coins the shop is asked for. The engine's
// click reaches OnPointerClick through the element's named event "On Pointer Click", and the owned
// count's changes reach ValueChanged through the field browser's named event "Value Changed".
using Modules;
using Platform.Analytics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using TalvenorEngine;
using TalvenorEngine.Audio;
using TalvenorEngine.Tutorials;

public abstract class BaseMenuButton : UserInterfaceElement
{
    public const string PowerUpsTag = ProfileFields.PowerUpsTag;
    public const string ValueChangedEvent = "Value Changed";
    public const string InvokeEventMethod = "InvokeEvent";

    public static readonly Color ActiveColor = new(1f, 1f, 1f, 1f);

    public Action? Clicked;

    [SerializeField] private Image? _spriteRenderer;
    [SerializeField] private FieldBrowser? _buttonFieldBrowser;
    [SerializeField] private PriceTextPanel? _priceTextPanel;
    [SerializeField] private ValueContainer? _priceValueContainer;
    [SerializeField] private PriceTextPanel? _freeTextPanel;
    [SerializeField] private GameObject? _counterPanel;
    [SerializeField] private Label? _counterTextDescription;
    [SerializeField] private Color _deactivateColor = new(0.58f, 0.58f, 0.58f, 1f);
    [SerializeField] private bool isFree;

    private bool subscribed;

    public abstract PowerUpTypes Type { get; }

    public virtual int IncreasePriceValue => PowerUpPrices.Step(Type);

    /// <summary>The price for the current bet, before any purchase in this level.</summary>
    public virtual int StartPriceValue => PowerUpPrices.StartPrice(Type, LevelBetController.Instance.CurrentBetIndex);

    public abstract int UnlockLevel { get; }

    public abstract string SoundName { get; }

    public abstract string EventName { get; }

    public abstract string ItemName { get; }

    public virtual string ItemTag => PowerUpsTag;

    /// <summary>The profile field of the owned count (ItemName under ItemTag).</summary>
    private ProfileField<int> OwnedField => ProfileFields.Amount(ItemName, ItemTag);

    public abstract string TutorialId { get; }

    public Image? SpriteRenderer
    {
        get => _spriteRenderer;
        set => _spriteRenderer = value;
    }

    public FieldBrowser? ButtonFieldBrowser
    {
        get => _buttonFieldBrowser;
        set => _buttonFieldBrowser = value;
    }

    public PriceTextPanel? PriceTextPanel
    {
        get => _priceTextPanel;
        set => _priceTextPanel = value;
    }

    public ValueContainer? PriceValueContainer
    {
        get => _priceValueContainer;
        set => _priceValueContainer = value;
    }

    public PriceTextPanel? FreeTextPanel
    {
        get => _freeTextPanel;
        set => _freeTextPanel = value;
    }

    public GameObject? CounterPanel
    {
        get => _counterPanel;
        set => _counterPanel = value;
    }

    public Label? CounterTextDescription
    {
        get => _counterTextDescription;
        set => _counterTextDescription = value;
    }

    /// <summary>A free button uses an owned power-up without lowering the count and buys nothing; setting it shows the state.</summary>
    [SceneCallable]
    public bool IsFree
    {
        get => isFree;
        set
        {
            isFree = value;
            ApplyState(CurrentState);
        }
    }

    /// <summary>The price the next purchase costs.</summary>
    public int CurrentPrice => Manipulation.ObjectToInt(_priceValueContainer?.Value);

    public ButtonState State { get; private set; } = ButtonState.Default;

    private ButtonState CurrentState => isFree ? ButtonState.Free : GetButtonAmount() <= 0 ? ButtonState.Price : ButtonState.Counter;

    /// <summary>Unlocked once its tutorial is completed when that tutorial gates it (and while that tutorial
    /// runs, since it teaches the press), else by the player's level.</summary>
    public virtual bool IsUnlocked => TutorialGate.IsOpen(TutorialId, openWhileRunning: true, () => ProfileFields.Level.Value >= UnlockLevel);

    /// <summary>The animation controller whose "Disappearance" clip hides the button; none hides it at once.</summary>
    protected virtual Platform.Animation.Animator? DisappearanceAnimator => null;

    protected override void Awake()
    {
        if (DisappearanceAnimator is { } animator) animator.StateFinished += OnAnimationFinished;
        TutorialGate.TutorialStarted += OnTutorialStarted;
        IsFree = false;
        if (_counterTextDescription != null) _counterTextDescription.Text = GetButtonAmount().Convert();
        SetPrice(StartPriceValue);
        base.Awake();
    }

    protected override void Start()
    {
        if (!IsUnlocked) Disable();
        base.Start();
    }

    protected override void OnDestroy()
    {
        TutorialGate.TutorialStarted -= OnTutorialStarted;
        base.OnDestroy();
    }

    // The tutorial that teaches this button shows it, hidden until then behind its gate.
    private void OnTutorialStarted(string id)
    {
        if (id == TutorialId && this != null) Enable();
    }

    protected override void OnEnable()
    {
        if (_buttonFieldBrowser != null && !subscribed)
        {
            OwnedField.AddListener(_buttonFieldBrowser, InvokeEventMethod, ValueChangedEvent);
            subscribed = true;
        }
        // The count may have changed while the button was hidden.
        if (State != ButtonState.Default) ValueChanged();
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        if (_buttonFieldBrowser != null && subscribed)
        {
            OwnedField.RemoveListener(_buttonFieldBrowser, InvokeEventMethod, ValueChangedEvent);
            subscribed = false;
        }
        base.OnDisable();
    }

    /// <summary>The press: buys one when none is owned, then uses one; plays the kind's sound and reports the press.</summary>
    [SceneCallable]
    public virtual void OnPointerClick()
    {
        Press();
        AudioService.Instance.PlaySound(SoundName);
        GameAnalyticsService.DesignEvent(EventName);
    }

    /// <summary>Raises Clicked, buys when none is owned and uses one when one is owned then; true when one was used.</summary>
    protected bool Press()
    {
        LastPressUsed = false;
        Clicked?.Invoke();
        if (GetButtonAmount() <= 0) BuyAttempt();
        if (GetButtonAmount() <= 0) return false;
        Withdrawal();
        LastPressUsed = true;
        return true;
    }

    /// <summary>Whether the last press used a power-up.</summary>
    public bool LastPressUsed { get; private set; }

    /// <summary>Buys when the coins reach the price or the button is free; else asks for the shop.</summary>
    public void BuyAttempt()
    {
        if (isFree || Coins >= CurrentPrice) BuyItem();
        else ShopWindowRequest.Open();
    }

    /// <summary>One more owned for the price in coins; the price rises by the kind's step for the rest of the level.</summary>
    public void BuyItem()
    {
        if (isFree) return;
        var price = CurrentPrice;
        _buttonFieldBrowser?.IncreaseValueField(1);
        ProfileFields.Coins.Add(-price);
        GameAnalyticsService.ResourceEvent(ResourceFlow.Sink, "Coins", price, ProfileFields.CurrenciesTag, "-");
        SetPrice(price + IncreasePriceValue);
    }

    /// <summary>The use common to every kind: the design event, and unless free the resource event and one fewer owned.</summary>
    public virtual void Withdrawal()
    {
        GameAnalyticsService.DesignEvent(EventName ?? string.Empty);
        if (isFree) return;
        GameAnalyticsService.ResourceEvent(ResourceFlow.Sink, ItemName, 1, ProfileFields.PowerUpsTag, "-");
        _buttonFieldBrowser?.DecreaseValueField(1);
    }

    /// <summary>Uses one when one is owned.</summary>
    public void WithdrawalAttempt()
    {
        if (GetButtonAmount() > 0) Withdrawal();
    }

    public int GetButtonAmount() => Manipulation.ObjectToInt(_buttonFieldBrowser?.GetValueField());

    /// <summary>The owned count changed: shows free, or the price or the count.</summary>
    [SceneCallable]
    public void ValueChanged() => ApplyState(CurrentState);

    public void ApplyState(ButtonState state)
    {
        if (_counterPanel == null || _priceTextPanel == null) return;
        switch (state)
        {
            case ButtonState.Free:
                _counterPanel.SetActive(false);
                _priceTextPanel.GameObject.SetActive(false);
                _freeTextPanel?.GameObject.SetActive(true);
                break;
            case ButtonState.Counter:
                if (_counterTextDescription != null) _counterTextDescription.Text = GetButtonAmount().Convert();
                _counterPanel.SetActive(true);
                _priceTextPanel.GameObject.SetActive(false);
                _freeTextPanel?.GameObject.SetActive(false);
                break;
            case ButtonState.Price:
                _priceTextPanel.GameObject.SetActive(true);
                _counterPanel.SetActive(false);
                _freeTextPanel?.GameObject.SetActive(false);
                break;
            default:
                return;
        }
        State = state;
    }

    /// <summary>Enables the button when it is unlocked.</summary>
    public void Display()
    {
        if (IsUnlocked) Enable();
    }

    public void Activate()
    {
        if (_spriteRenderer != null) _spriteRenderer.Color = ActiveColor;
        Interactable = true;
    }

    public void Deactivate()
    {
        if (_spriteRenderer != null) _spriteRenderer.Color = _deactivateColor;
        Interactable = false;
    }

    /// <summary>Shows the button; one that is leaving comes back at full size.</summary>
    public void Enable()
    {
        GameObject.SetActive(true);
        if (DisappearanceAnimator is { } animator && animator.IsInState(PowerUpButtonAnimations.DisappearanceState))
            animator.Play(PowerUpButtonAnimations.IdleState);
    }

    public void Disable() => GameObject.SetActive(false);

    public abstract void Hide();

    /// <summary>Plays "Disappearance", at whose end the button is switched off; without the clip it goes at once.</summary>
    protected void PlayDisappearance()
    {
        if (!GameObject.ActiveInHierarchy) return;
        var animator = DisappearanceAnimator;
        if (animator == null || !animator.HasState(PowerUpButtonAnimations.DisappearanceState)) Disable();
        else animator.Play(PowerUpButtonAnimations.DisappearanceState);
    }

    private void OnAnimationFinished(string state)
    {
        if (state == PowerUpButtonAnimations.DisappearanceState && this != null) Disable();
    }

    private void SetPrice(int price)
    {
        _priceValueContainer?.SetValue(price);
        _priceTextPanel?.SetText(price);
    }

    private static int Coins => ProfileFields.Coins.Value;
}
