// Receives the pointer leaving the object and its children.
namespace Platform.Input;

public interface IPointerExitHandler : IEventSystemHandler
{
    void OnPointerExit(PointerEventData eventData);
}
