// The older options panel, driven from scene data: music and sound on/off buttons that store the
// mute settings through the audio data provider, a card-back chooser that stores the chosen back
// in "ShirtCard" ("Settings") and frames it, and a show/hide toggle that asks the buttons to play
// their "Display" or "Hide" events. A stored card back with no frame shows no frame; one that is not a number frames the default back, as the table draws it.
using Modules;
using Platform.Objects;

namespace TalvenorEngine;

public class OptionsPanel : Behaviour
{
    public const string DisplayEvent = "Display";
    public const string HideEvent = "Hide";

    [SerializeField] private UserInterfaceElement? musicOnButtonObject;
    [SerializeField] private UserInterfaceElement? musicOffButtonObject;
    [SerializeField] private UserInterfaceElement? soundOnButtonObject;
    [SerializeField] private UserInterfaceElement? soundOffButtonObject;
    [SerializeField] private GameObject? shirtPanel;
    [SerializeField] private GameObject?[] _border = Array.Empty<GameObject?>();

    public UserInterfaceElement? MusicOnButtonObject
    {
        get => musicOnButtonObject;
        set => musicOnButtonObject = value;
    }

    public UserInterfaceElement? MusicOffButtonObject
    {
        get => musicOffButtonObject;
        set => musicOffButtonObject = value;
    }

    public UserInterfaceElement? SoundOnButtonObject
    {
        get => soundOnButtonObject;
        set => soundOnButtonObject = value;
    }

    public UserInterfaceElement? SoundOffButtonObject
    {
        get => soundOffButtonObject;
        set => soundOffButtonObject = value;
    }

    public GameObject? ShirtPanel
    {
        get => shirtPanel;
        set => shirtPanel = value;
    }

    /// <summary>The highlight frame of each card back, by card-back number.</summary>
    public GameObject?[] Border
    {
        get => _border;
        set => _border = value ?? Array.Empty<GameObject?>();
    }

    private static AudioDataProvider Audio => AudioDataProvider.Instance;

    protected override void Start() => Frame(CardShirt.StoredDesign())?.SetActive(true);

    [SceneCallable]
    public void SetMusicMuteState(bool value)
    {
        musicOnButtonObject?.GameObject.SetActive(!value);
        musicOffButtonObject?.GameObject.SetActive(value);
        Audio.SetMusicMuteState(value);
    }

    [SceneCallable]
    public void SetSoundMuteState(bool value)
    {
        soundOnButtonObject?.GameObject.SetActive(!value);
        soundOffButtonObject?.GameObject.SetActive(value);
        Audio.SetSoundMuteState(value);
    }

    /// <summary>Stores the card back and frames it alone.</summary>
    [SceneCallable]
    public void MarkShirt(int index)
    {
        ProfileFields.ShirtCard.Value = index;
        foreach (var border in _border) border?.SetActive(false);
        Frame(index)?.SetActive(true);
    }

    /// <summary>Hides the shown music and sound buttons when they are up, else shows them, and the card-back chooser with them.</summary>
    [SceneCallable]
    public void Display()
    {
        Toggle(Audio.GetMusicMuteState() ? musicOffButtonObject : musicOnButtonObject);
        Toggle(Audio.GetSoundMuteState() ? soundOffButtonObject : soundOnButtonObject);
    }

    [SceneCallable]
    public void HidePanel()
    {
        musicOnButtonObject?.InvokeEvent(HideEvent);
        musicOffButtonObject?.InvokeEvent(HideEvent);
        soundOnButtonObject?.InvokeEvent(HideEvent);
        soundOffButtonObject?.InvokeEvent(HideEvent);
        shirtPanel?.SetActive(false);
    }

    private void Toggle(UserInterfaceElement? button)
    {
        var shown = button != null && button.GameObject.ActiveSelf;
        button?.InvokeEvent(shown ? HideEvent : DisplayEvent);
        shirtPanel?.SetActive(!shown);
    }

    private GameObject? Frame(int index) => index >= 0 && index < _border.Length ? _border[index] : null;
}
