// A control that runs its click listeners when the pointer clicks it (down and up on it without
// dragging away); a button that is not interactable ignores clicks.
using Platform.Input;

namespace Platform.Interface;

public sealed class Button : Selectable, IPointerClickHandler
{
    public InterfaceEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        OnClick.Invoke();
    }
}
