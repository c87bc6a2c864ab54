// The run-time subscription of a parameterless event.
namespace Modules;

public interface ICustomEvent
{
    event Action DynamicCalls;
}
