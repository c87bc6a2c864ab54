// One step of the older page-based dialogue: its text key, the panel animation it plays, its
// click timings and which buttons and panels it offers.
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;

namespace TalvenorEngine;

/// <summary>
/// Holds the settings of a single step and no behaviour: nothing here checks, clamps or acts on a
/// value, so code that plays the step has to interpret them. DialogPage keeps these steps in a list
/// and tracks the current one by index. Values arrive through the serialized fields, the long
/// constructor or the property setters.
/// </summary>
[Serializable]
public class DialogStep
{
    [SerializeField] private Sprite? stepBackgroundSprite;
    [SerializeField] private Color stepColor;
    /// <summary>
    /// Blank has the value 0, so a step whose animation is never set plays none.
    /// </summary>
    [SerializeField] private DialogAnimations animation;
    [SerializeField] private string textKey = string.Empty;
    [SerializeField] private float lockClickTime;
    [SerializeField] private float autoClickTime;
    [SerializeField] private bool availableSkipButton;
    [SerializeField] private bool availableRightPanel;
    [SerializeField] private string activeCharacter = string.Empty;
    [SerializeField] private bool availableLeftPanel;

    /// <summary>
    /// Has to be declared because the constructor below suppresses the implicit one. It leaves both
    /// texts empty, both times 0, the flags false and no background sprite.
    /// </summary>
    public DialogStep()
    {
    }

    /// <summary>
    /// Leaves the background sprite and colour at their defaults, so set those through their
    /// properties. The last three arguments are all bool: swapping the left and right panels still
    /// compiles.
    /// </summary>
    public DialogStep(DialogAnimations animation, string textKey, float lockClickTime, float autoClickTime,
        string activeCharacter, bool availableSkipButton, bool availableLeftPanel, bool availableRightPanel)
    {
        this.animation = animation;
        this.textKey = textKey;
        this.lockClickTime = lockClickTime;
        this.autoClickTime = autoClickTime;
        this.activeCharacter = activeCharacter;
        this.availableSkipButton = availableSkipButton;
        this.availableLeftPanel = availableLeftPanel;
        this.availableRightPanel = availableRightPanel;
    }

    public Sprite? StepBackgroundSprite { get => stepBackgroundSprite; set => stepBackgroundSprite = value; }

    public Color StepColor { get => stepColor; set => stepColor = value; }

    public DialogAnimations Animation { get => animation; set => animation = value; }

    public string TextKey { get => textKey; set => textKey = value; }

    /// <summary>Seconds during which a tap does nothing.</summary>
    public float LockClickTime { get => lockClickTime; set => lockClickTime = value; }

    /// <summary>Seconds after which the step goes on by itself.</summary>
    public float AutoClickTime { get => autoClickTime; set => autoClickTime = value; }

    public bool AvailableSkipButton { get => availableSkipButton; set => availableSkipButton = value; }

    public bool AvailableRightPanel { get => availableRightPanel; set => availableRightPanel = value; }

    public string ActiveCharacter { get => activeCharacter; set => activeCharacter = value; }

    public bool AvailableLeftPanel { get => availableLeftPanel; set => availableLeftPanel = value; }
}
