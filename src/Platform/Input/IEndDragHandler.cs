// Receives the end of a drag, after any drop.
namespace Platform.Input;

public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData eventData);
}
