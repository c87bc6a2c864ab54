// The level's bottom bar: the joker, extra-cards and undo buttons, the settings button with its
// panel, and the exit button. The table, the combo panel and the card effects show and hide the
// buttons through it.
using Platform.Objects;
using TalvenorEngine;

public class BottomPanel : Behaviour
{
    public const string HideEvent = "Hide";

    [SerializeField] private ExtraCardsButton? _extraCardsButton;
    [SerializeField] private UserInterfaceElement? _settingsButton;
    [SerializeField] private OptionsPanel? _settingsPanel;
    [SerializeField] private UndoButton? _undoButton;
    [SerializeField] private AddJokerButton? _jokerButton;
    [SerializeField] private UserInterfaceElement? _exitButton;

    public ExtraCardsButton? ExtraCardsButton
    {
        get => _extraCardsButton;
        set => _extraCardsButton = value;
    }

    public UserInterfaceElement? SettingsButton
    {
        get => _settingsButton;
        set => _settingsButton = value;
    }

    public OptionsPanel? SettingsPanel
    {
        get => _settingsPanel;
        set => _settingsPanel = value;
    }

    public UndoButton? UndoButton
    {
        get => _undoButton;
        set => _undoButton = value;
    }

    public AddJokerButton? JokerButton
    {
        get => _jokerButton;
        set => _jokerButton = value;
    }

    public UserInterfaceElement? ExitButton
    {
        get => _exitButton;
        set => _exitButton = value;
    }

    public bool IsUndoUnlocked => _undoButton != null && _undoButton.IsUnlocked;

    public void HideExtraCardsButton() => _extraCardsButton?.Hide();

    public void HideExitButton() => _exitButton?.InvokeEvent(HideEvent);

    public void ShowUndoButton()
    {
        if (_undoButton != null && _undoButton.IsUnlocked) _undoButton.Enable();
    }

    public void HideUndoButton() => _undoButton?.Hide();

    public void DeactivateJokerButton() => _jokerButton?.Deactivate();

    public void ActivateJokerButton() => _jokerButton?.Activate();

    /// <summary>Shows the settings panel when it is hidden, else hides it.</summary>
    [Modules.SceneCallable]
    public void ToggleSettingsPanel()
    {
        if (_settingsPanel == null) return;
        _settingsPanel.GameObject.SetActive(!_settingsPanel.GameObject.ActiveSelf);
    }
}
