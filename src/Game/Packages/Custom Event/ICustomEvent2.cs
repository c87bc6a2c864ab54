// The run-time subscription of an event with two parameters.
namespace Modules;

public interface ICustomEvent<T0, T1>
{
    event Action<T0, T1> DynamicCalls;
}
