// The older map's start button: its pictures follow the kind of the player's level (normal, hard
// with its mark, or bonus), and past the last level it shows the end-of-levels picture and cannot
// be pressed. Each picture set holds the normal, pointed and pressed pictures.
using Architecture.WindowManagment;
using Modules;
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Objects;
using Platform.Rendering;

namespace TalvenorEngine;

/// <summary>
/// Works out the kind of the player's level in Start and keeps it in _button, which the pointer
/// handlers then use to pick a picture set. StandartImage, PointButton and Click differ only in the
/// index they pass to ShowOfSet. The kind is not worked out again afterwards, so a later change of
/// level or of the level lists leaves the pictures as they were. LevelStart logs the level and
/// opens the start window.
/// </summary>
public class ButtonStart : Behaviour
{
    /// <summary>The last level there is; past it the button shows the end of the levels.</summary>
    public const int LastLevel = 75;

    [SerializeField] private Sprite?[] _firstSpriteButtons = new Sprite?[3];
    [SerializeField] private Sprite?[] _secondSpriteButtons = new Sprite?[3];
    [SerializeField] private Sprite?[] _thrithSpriteButtons = new Sprite?[3];
    [SerializeField] private Sprite? _endLevelsButton;
    [SerializeField] private GameObject? _buttons;
    [SerializeField] private GameObject? _mark;
    [SerializeField] private GameObject? _playButton;
    [SerializeField] private string difficl = string.Empty;
    [SerializeField] private string typeLevel = string.Empty;
    /// <summary>
    /// Stays -1 until Start has chosen a kind, and until then the pointer handlers change no
    /// picture.
    /// </summary>
    [SerializeField] private int _button = -1;
    [SerializeField] private int[] _hardLevel = Array.Empty<int>();
    [SerializeField] private int[] _bonusLevel = Array.Empty<int>();

    public Sprite?[] FirstSpriteButtons { get => _firstSpriteButtons; set => _firstSpriteButtons = value; }

    public Sprite?[] SecondSpriteButtons { get => _secondSpriteButtons; set => _secondSpriteButtons = value; }

    public Sprite?[] ThrithSpriteButtons { get => _thrithSpriteButtons; set => _thrithSpriteButtons = value; }

    public Sprite? EndLevelsButton { get => _endLevelsButton; set => _endLevelsButton = value; }

    public GameObject? Buttons { get => _buttons; set => _buttons = value; }

    public GameObject? Mark { get => _mark; set => _mark = value; }

    public GameObject? PlayButton { get => _playButton; set => _playButton = value; }

    public string Difficl => difficl;

    public string TypeLevel => typeLevel;

    /// <summary>-1 none, 0 normal, 1 hard, 2 bonus.</summary>
    public int ButtonKind => _button;

    public int[] HardLevel { get => _hardLevel; set => _hardLevel = value ?? Array.Empty<int>(); }

    public int[] BonusLevel { get => _bonusLevel; set => _bonusLevel = value ?? Array.Empty<int>(); }

    protected override void Start()
    {
        var level = ProfileFields.Level.Value;
        // Level 75 is still playable; 76 is the first to take this branch. Setting the kind to -1
        // keeps later pointer events from replacing the end picture.
        if (level > LastLevel)
        {
            SetPressable(false);
            Show(_endLevelsButton);
            _button = -1;
            return;
        }
        SetPressable(true);
        // The normal look is applied first as the default, and the two checks below override only
        // what differs. Hiding the mark here means only a hard level turns it back on.
        _button = 0;
        _mark?.SetActive(false);
        Show(Picture(_firstSpriteButtons, 0));
        difficl = "easy";
        typeLevel = "normal";
        if (_hardLevel.Contains(level))
        {
            Show(Picture(_secondSpriteButtons, 0));
            _mark?.SetActive(true);
            _button = 1;
            difficl = "hard";
        }
        // This is a separate check, not an else, so bonus wins the picture and kind. A level in
        // both lists ends with kind 2 and type "bonus", yet keeps the mark and the "hard"
        // difficulty.
        if (_bonusLevel.Contains(level))
        {
            Show(Picture(_thrithSpriteButtons, 0));
            _button = 2;
            typeLevel = "bonus";
        }
    }

    [SceneCallable]
    public void StandartImage() => ShowOfSet(0);

    [SceneCallable]
    public void PointButton() => ShowOfSet(1);

    [SceneCallable]
    public void Click() => ShowOfSet(2);

    /// <summary>
    /// The two texts set in Start serve the log here: level 12, listed only as hard, logs "Level
    /// 12, hard, normal".
    /// </summary>
    [SceneCallable]
    public void LevelStart()
    {
        Log.Info("Start level button pressed");
        Log.Info("Level " + ProfileFields.Level.Value + ", " + difficl + ", " + typeLevel);
        WindowManager.Instance.OpenWindow<StartLevelWindow>();
    }

    [SceneCallable]
    public void SoftTutorial()
    {
    }

    [SceneCallable]
    public void Tutorial()
    {
    }

    [SceneCallable]
    public void Quest()
    {
    }

    /// <summary>
    /// A kind without a set, such as -1, leaves the current picture alone.
    /// </summary>
    private void ShowOfSet(int index)
    {
        var set = _button switch
        {
            0 => _firstSpriteButtons,
            1 => _secondSpriteButtons,
            2 => _thrithSpriteButtons,
            _ => null,
        };
        if (set != null) Show(Picture(set, index));
    }

    /// <summary>
    /// A set shorter than three pictures gives null instead of throwing, and Show then assigns that
    /// null to the image.
    /// </summary>
    private static Sprite? Picture(Sprite?[] set, int index) => index < set.Length ? set[index] : null;

    private void Show(Sprite? sprite)
    {
        var image = _buttons?.GetComponent<Image>();
        if (image != null) image.Sprite = sprite;
    }

    /// <summary>
    /// Sets the flag on each of the two components it finds, skipping a missing one.
    /// </summary>
    private void SetPressable(bool value)
    {
        if (_playButton == null) return;
        var element = _playButton.GetComponent<UserInterfaceElement>();
        if (element != null) element.Interactable = value;
        var button = _playButton.GetComponent<Button>();
        if (button != null) button.Interactable = value;
    }
}
