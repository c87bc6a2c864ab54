// Told at pointer down that a drag of this object may follow.
namespace Platform.Input;

public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
