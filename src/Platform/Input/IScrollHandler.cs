// Receives scroll wheel movement over the object (PointerEventData.ScrollDelta).
namespace Platform.Input;

public interface IScrollHandler : IEventSystemHandler
{
    void OnScroll(PointerEventData eventData);
}
