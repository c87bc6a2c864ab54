// Receives a dragged object being released over this one, before the drag ends.
namespace Platform.Input;

public interface IDropHandler : IEventSystemHandler
{
    void OnDrop(PointerEventData eventData);
}
