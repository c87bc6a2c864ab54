// Receives the pointer going down on the object (or a child without a handler of its own).
namespace Platform.Input;

public interface IPointerDownHandler : IEventSystemHandler
{
    void OnPointerDown(PointerEventData eventData);
}
