// Receives a click: down and up on the same object without dragging past the threshold.
namespace Platform.Input;

public interface IPointerClickHandler : IEventSystemHandler
{
    void OnPointerClick(PointerEventData eventData);
}
