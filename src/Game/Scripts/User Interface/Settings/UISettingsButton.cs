// The gear button of the map's heads-up display: a tap slides a small panel open with a music
// and a sound toggle. Each toggle flips its mute setting in the audio data provider (which saves
// it in the profile) and shows one of two images: index 0 while muted, index 1 while not. The
// toggles take taps only while the panel is open.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;

public class UISettingsButton : Behaviour
{
    [SerializeField] private RectTransform? rectTransform;
    [SerializeField] private Button? mainButton;
    [SerializeField] private Button? musicButton;
    [SerializeField] private Button? soundButton;
    [SerializeField] private Image?[] musicImages = new Image?[2];
    [SerializeField] private Image?[] soundImages = new Image?[2];
    [SerializeField] private float closedSize = 150f;
    [SerializeField] private float openedSize = 450f;
    [SerializeField] private float duration = 0.3f;
    [SerializeField] private bool isActive;

    private readonly object tweenTarget = new();

    public RectTransform? RectTransform
    {
        get => rectTransform;
        set => rectTransform = value;
    }

    public Button? MainButton
    {
        get => mainButton;
        set => mainButton = value;
    }

    public Button? MusicButton
    {
        get => musicButton;
        set => musicButton = value;
    }

    public Button? SoundButton
    {
        get => soundButton;
        set => soundButton = value;
    }

    public Image?[] MusicImages
    {
        get => musicImages;
        set => musicImages = value ?? new Image?[2];
    }

    public Image?[] SoundImages
    {
        get => soundImages;
        set => soundImages = value ?? new Image?[2];
    }

    /// <summary>The panel's height while closed.</summary>
    public float ClosedSize
    {
        get => closedSize;
        set => closedSize = value;
    }

    /// <summary>The panel's height while open.</summary>
    public float OpenedSize
    {
        get => openedSize;
        set => openedSize = value;
    }

    /// <summary>Seconds of the slide.</summary>
    public float Duration
    {
        get => duration;
        set => duration = value;
    }

    /// <summary>The panel is open.</summary>
    public bool IsActive => isActive;

    private static AudioDataProvider Audio => AudioDataProvider.Instance;

    /// <summary>Shows the saved mute states, closes the panel at once and listens to the buttons.</summary>
    public void Init()
    {
        isActive = false;
        SetMusicMuteState(Audio.GetMusicMuteState());
        SetSoundMuteState(Audio.GetSoundMuteState());
        HidePanel(true);
        mainButton?.OnClick.AddListener(OnMainButtonClicked);
        musicButton?.OnClick.AddListener(OnMusicButtonClicked);
        soundButton?.OnClick.AddListener(OnSoundButtonClicked);
    }

    /// <summary>Stops listening and slides the panel closed.</summary>
    public void Dispose()
    {
        Tweens.Kill(tweenTarget);
        mainButton?.OnClick.RemoveListener(OnMainButtonClicked);
        musicButton?.OnClick.RemoveListener(OnMusicButtonClicked);
        soundButton?.OnClick.RemoveListener(OnSoundButtonClicked);
        HidePanel(false);
    }

    public void OpenPanel(bool force) => Slide(true, force);

    public void HidePanel(bool force) => Slide(false, force);

    public void SetMusicMuteState(bool isMuted) => ShowState(musicImages, isMuted);

    public void SetSoundMuteState(bool isMuted) => ShowState(soundImages, isMuted);

    private void Slide(bool open, bool force)
    {
        Tweens.Kill(tweenTarget);
        isActive = open;
        if (rectTransform != null)
        {
            var size = new Vector2(rectTransform.SizeDelta.X, open ? openedSize : closedSize);
            if (force) rectTransform.SizeDelta = size;
            else rectTransform.SizeTo(size, duration).SetTarget(tweenTarget).SetLink(GameObject);
        }
        if (musicButton != null) musicButton.Interactable = open;
        if (soundButton != null) soundButton.Interactable = open;
    }

    private void OnMainButtonClicked()
    {
        if (isActive) HidePanel(false);
        else OpenPanel(false);
    }

    private void OnMusicButtonClicked()
    {
        var muted = !Audio.GetMusicMuteState();
        Audio.SetMusicMuteState(muted);
        SetMusicMuteState(muted);
    }

    private void OnSoundButtonClicked()
    {
        var muted = !Audio.GetSoundMuteState();
        Audio.SetSoundMuteState(muted);
        SetSoundMuteState(muted);
    }

    private static void ShowState(Image?[] images, bool isMuted)
    {
        if (images.Length > 0 && images[0] != null) images[0]!.Enabled = isMuted;
        if (images.Length > 1 && images[1] != null) images[1]!.Enabled = !isMuted;
    }
}
