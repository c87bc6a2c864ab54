// Receives the pointer moving onto the object or one of its children.
namespace Platform.Input;

public interface IPointerEnterHandler : IEventSystemHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
