// Receives each pointer move while this object is dragged; its presence makes the object draggable.
namespace Platform.Input;

public interface IDragHandler : IEventSystemHandler
{
    void OnDrag(PointerEventData eventData);
}
