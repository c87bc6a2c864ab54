// The level screen's panels and the few operations its buttons use: the no-coins notice, hiding
// the extra-cards and exit buttons, the combo information, and the confirmation before giving up
// or leaving a level. Leaving reports the level as left, drops the table's cards, records a loss
// and returns to the map a second later.
using System.Collections;
using Architecture.WindowManagment;
using Modules;
using Platform.Objects;
using Platform.Routines;
using TalvenorEngine;

public class UIManager : Behaviour
{
    public const string ExitButtonHideEvent = "Hide";
    public const string DropCardsEvent = "Drop Cards";
    public const string LeaveResult = "leave";
    public const float LeaveSeconds = 1f;

    private static UIManager? instance;

    [SerializeField] private TopPanel? _topPanel;
    [SerializeField] private BottomPanel? _bottomPanel;
    [SerializeField] private UserInterfaceElement? _noCoinsWindow;
    [SerializeField] private UserInterfaceElement? _exitButton;
    [SerializeField] private BaseWindow? _comboInfoWindow;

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

    public UserInterfaceElement? NoCoinsWindow
    {
        get => _noCoinsWindow;
        set => _noCoinsWindow = value;
    }

    public UserInterfaceElement? ExitButton
    {
        get => _exitButton;
        set => _exitButton = value;
    }

    public BaseWindow? ComboInfoWindow
    {
        get => _comboInfoWindow;
        set => _comboInfoWindow = value;
    }

    protected override void Awake() => instance = this;

    [SceneCallable]
    public void ShowNoCoinsWindow() => _noCoinsWindow?.GameObject.SetActive(true);

    /// <summary>The bottom bar's extra-cards button hides (the button itself comes with the power-ups).</summary>
    [SceneCallable]
    public void HideExtraCardsButton() => _bottomPanel?.HideExtraCardsButton();

    [SceneCallable]
    public void HideExitButton() => _exitButton?.InvokeEvent(ExitButtonHideEvent);

    [SceneCallable]
    public void ShowComboInfoWindow() => _comboInfoWindow?.Display();

    /// <summary>Asks to confirm giving up; a confirmed quit completes the level, which loses it.</summary>
    [SceneCallable]
    public void ShowExitConfirmation_GiveUp()
    {
        var window = WindowManager.Instance.GetWindow<ExitConfirmationWindow>();
        if (window is null) return;
        window.QuitCallback = () => Gameplay.Instance?.CompleteLevel();
        window.Show();
    }

    /// <summary>Asks to confirm leaving; a confirmed quit leaves the level for the map.</summary>
    [SceneCallable]
    public void ShowExitConfirmation_Exit()
    {
        var window = WindowManager.Instance.GetWindow<ExitConfirmationWindow>();
        if (window is null) return;
        window.QuitCallback = LeaveLevel;
        window.Show();
    }

    private void LeaveLevel()
    {
        var table = Gameplay.Instance;
        if (table is not null)
        {
            table.SendLevelFinishEvent(LeaveResult);
            table.InvokeEvent(DropCardsEvent);
            table.UpdateProgress(false);
        }
        ProfileFields.LastLevelLost.Value = true;
        StartRoutine(ReturnToMap());
    }

    private static IEnumerator ReturnToMap()
    {
        yield return new WaitForSecondsRealtime(LeaveSeconds);
        ScenesController.Instance?.LoadScene(Scenes.MAP);
    }
}
