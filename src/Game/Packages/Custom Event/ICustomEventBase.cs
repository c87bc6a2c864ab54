// Editing persistent calls of an event from code.
namespace Modules;

public interface ICustomEventBase
{
    PersistentCall AddPersistentCall(Delegate method);

    void RemovePersistentCall(Delegate method);
}
