// Receives the pointer coming up after it went down on this object.
namespace Platform.Input;

public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData eventData);
}
