// The level screen's panels and the few operations its buttons use. Filled in by the level
// interface's own work; until then it holds the top panel and the bottom panel, hides the
// extra-cards and exit buttons for the power-ups, and the exit button's confirmation only logs
// until the exit window arrives.
using Modules;
using Platform.Diagnostics;
using Platform.Objects;

public class UIManager : Behaviour
{
    private static UIManager? instance;

    [SerializeField] private TopPanel? _topPanel;
    [SerializeField] private BottomPanel? _bottomPanel;

    /// <summary>The manager of the loaded level scene; null while none is loaded.</summary>
    public static UIManager? Instance => instance == null ? null : instance;

    public TopPanel? TopPanel
    {
        get => _topPanel;
        set => _topPanel = value;
    }

    public BottomPanel? BottomPanel
    {
        get => _bottomPanel;
        set => _bottomPanel = value;
    }

    protected override void Awake() => instance = this;

    public void HideExtraCardsButton() => _bottomPanel?.HideExtraCardsButton();

    public void HideExitButton() => _bottomPanel?.HideExitButton();

    /// <summary>Asks to confirm leaving the level; the exit window comes with the level windows' own work.</summary>
    [SceneCallable]
    public void ShowExitConfirmation_Exit() => Log.Info(ExitNotThereYet);

    public const string ExitNotThereYet = "The exit window is not in this scene yet; the level goes on.";
}
