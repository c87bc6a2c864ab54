// Marks the interfaces through which the event system delivers pointer events to components.
namespace Platform.Input;

public interface IEventSystemHandler
{
}
