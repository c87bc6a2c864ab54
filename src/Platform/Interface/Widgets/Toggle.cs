// A control that flips between on and off when clicked, shows its check graphic while on and
// tells its listeners the new state.
using Platform.Input;
using Platform.Mathematics;
using Platform.Objects;

namespace Platform.Interface;

public sealed class Toggle : Selectable, IPointerClickHandler
{
    [SerializeField] private bool isOn;
    [SerializeField] private Graphic? graphic;

    public InterfaceEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            ShowCheck();
            OnValueChanged.Invoke(value);
        }
    }

    /// <summary>The check mark, visible while the toggle is on.</summary>
    public Graphic? Graphic
    {
        get => graphic;
        set { graphic = value; ShowCheck(); }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        ShowCheck();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        IsOn = !IsOn;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowCheck();
    }

    private void ShowCheck()
    {
        if (graphic != null) graphic.Tint = isOn ? Color.White : Color.White with { A = 0 };
    }
}
