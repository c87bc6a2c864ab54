// Plays a sound of the audio service on every click of the button on the same object, while
// enabled.
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine.Audio;

public class ButtonClickSound : Behaviour
{
    public const string DefaultSound = "BUTTON";

    [SerializeField] private string soundId = DefaultSound;

    private Button? button;

    public string SoundId
    {
        get => soundId;
        set => soundId = value ?? string.Empty;
    }

    protected override void Awake() => button = GetComponent<Button>();

    protected override void OnEnable() => button?.OnClick.AddListener(PlaySound);

    protected override void OnDisable() => button?.OnClick.RemoveListener(PlaySound);

    private void PlaySound() => AudioService.Instance.PlaySound(soundId);
}
