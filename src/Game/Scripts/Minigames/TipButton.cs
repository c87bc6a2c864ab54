// A minigame's tip button: after each tip it cools down, its fill image showing how far, and it
// takes a click only once the cooldown is over and the minigame has made it active. A cooldown
// of nothing (0 or less) leaves the button always ready and its fill full.
using Platform.Engine;
using Platform.Interface;
using Platform.Objects;

public class TipButton : Behaviour
{
    [SerializeField] private Button? button;
    [SerializeField] private Image? fillImage;
    [SerializeField] private float defaultCooldown;

    private float currentTime;
    private bool isPaused;
    private bool hooked;

    public event Action? CooldownStarted;
    public event Action? CooldownEnded;
    public event Action? Clicked;

    public Button? Button
    {
        get => button;
        set => button = value;
    }

    public Image? FillImage
    {
        get => fillImage;
        set => fillImage = value;
    }

    public float DefaultCooldown => defaultCooldown;

    /// <summary>Seconds of cooldown left.</summary>
    public float CurrentTime => currentTime;

    public bool IsPaused => isPaused;

    /// <summary>Set by the minigame while it plays; a click does nothing while false.</summary>
    public bool IsActive { get; set; }

    /// <summary>Takes the cooldown and starts it frozen: the button is empty until the minigame resumes it.</summary>
    public void Init(float cooldown)
    {
        defaultCooldown = cooldown;
        StartCooldown();
        PauseCooldown();
    }

    public void StartCooldown()
    {
        currentTime = Math.Max(0f, defaultCooldown);
        UpdateProgress();
        isPaused = false;
        CooldownStarted?.Invoke();
    }

    public void StopCooldown()
    {
        currentTime = 0f;
        UpdateProgress();
        isPaused = true;
        CooldownEnded?.Invoke();
    }

    public void PauseCooldown() => isPaused = true;

    public void ResumeCooldown() => isPaused = false;

    public void SetCooldown(float cooldown) => defaultCooldown = cooldown;

    public void UpdateProgress()
    {
        if (fillImage == null) return;
        fillImage.FillAmount = defaultCooldown > 0f ? 1f - currentTime / defaultCooldown : 1f;
    }

    protected override void OnEnable()
    {
        if (button == null || hooked) return;
        button.OnClick.AddListener(OnClicked);
        hooked = true;
    }

    protected override void OnDisable()
    {
        if (button == null || !hooked) return;
        button.OnClick.RemoveListener(OnClicked);
        hooked = false;
    }

    protected override void Update()
    {
        if (isPaused || !IsActive || currentTime <= 0f) return;
        currentTime -= Time.DeltaTime;
        UpdateProgress();
        if (currentTime <= 0f) StopCooldown();
    }

    private void OnClicked()
    {
        if (currentTime > 0f || !IsActive) return;
        StartCooldown();
        Clicked?.Invoke();
    }
}
