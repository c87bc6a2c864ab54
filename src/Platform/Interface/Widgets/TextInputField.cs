// A one-line text entry (the stand-in for the on-screen keyboard, for the player's name): a
// click focuses it; while focused it takes typed text, Backspace removes the last character and
// Return ends the edit, as does pressing the pointer anywhere else. Its label shows the text
// (with a caret while focused, never read as rich text); the placeholder shows while it is empty.
using Platform.Input;
using Platform.Objects;

namespace Platform.Interface;

public sealed class TextInputField : Selectable, IPointerClickHandler
{
    private const string Caret = "|";

    [SerializeField] private Label? textComponent;
    [SerializeField] private Graphic? placeholder;
    [SerializeField] private int characterLimit;
    [SerializeField] private string text = string.Empty;
    [SerializeField] private bool showCaret = true;
    private bool focused;
    private int focusFrame = -1;

    public InterfaceEvent<string> OnValueChanged { get; } = new();

    public InterfaceEvent<string> OnEndEdit { get; } = new();

    public Label? TextComponent
    {
        get => textComponent;
        set
        {
            textComponent = value;
            if (value != null) value.RichText = false;
            Refresh();
        }
    }

    public Graphic? Placeholder
    {
        get => placeholder;
        set { placeholder = value; Refresh(); }
    }

    /// <summary>The most characters the text may have; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => characterLimit;
        set
        {
            characterLimit = Math.Max(0, value);
            if (characterLimit > 0 && text.Length > characterLimit) Text = text[..characterLimit];
        }
    }

    public bool ShowCaret
    {
        get => showCaret;
        set { showCaret = value; Refresh(); }
    }

    public bool IsFocused => focused;

    public string Text
    {
        get => text;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    /// <summary>Focuses the field so that it takes typed text.</summary>
    public void ActivateInputField()
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        focused = true;
        focusFrame = Platform.Engine.Time.FrameCount;
        Refresh();
    }

    /// <summary>Ends the edit: the field loses focus and tells its end-edit listeners the text.</summary>
    public void DeactivateInputField()
    {
        if (!focused) return;
        focused = false;
        Refresh();
        OnEndEdit.Invoke(text);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) ActivateInputField();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (textComponent != null) textComponent.RichText = false;
        Refresh();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (focused) DeactivateInputField();
    }

    protected internal override void Update()
    {
        if (!focused) return;
        if (Platform.Input.Input.GetMouseButtonDown(0) && focusFrame != Platform.Engine.Time.FrameCount && !PressedOnThis())
        {
            DeactivateInputField();
            return;
        }
        var typed = Platform.Input.Input.InputString;
        if (typed.Length == 0) return;
        var next = text;
        var end = false;
        foreach (var c in typed)
        {
            if (c == '\b')
            {
                if (next.Length == 0) continue;
                var cut = next.Length >= 2 && char.IsLowSurrogate(next[^1]) ? 2 : 1;
                next = next[..^cut];
            }
            else if (c is '\n' or '\r')
            {
                end = true;
                break;
            }
            else if (!char.IsControl(c) && (characterLimit == 0 || next.Length < characterLimit))
            {
                next += c;
            }
        }
        SetText(next, true);
        if (end) DeactivateInputField();
    }

    private bool PressedOnThis()
    {
        var target = EventSystem.Current?.PointerData.RaycastTarget;
        for (var t = target?.Transform; t is not null; t = t.Parent)
        {
            if (t == Transform) return true;
        }
        return false;
    }

    private void SetText(string? value, bool notify)
    {
        value ??= string.Empty;
        if (characterLimit > 0 && value.Length > characterLimit) value = value[..characterLimit];
        if (value == text) return;
        text = value;
        Refresh();
        if (notify) OnValueChanged.Invoke(text);
    }

    private void Refresh()
    {
        if (textComponent != null) textComponent.Text = focused && showCaret ? text + Caret : text;
        if (placeholder != null) placeholder.Enabled = text.Length == 0;
    }
}
