// Receives the start of a drag, once the pointer has moved past the drag threshold.
namespace Platform.Input;

public interface IBeginDragHandler : IEventSystemHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
