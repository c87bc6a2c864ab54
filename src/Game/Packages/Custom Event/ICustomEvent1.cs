// The run-time subscription of an event with one parameter.
namespace Modules;

public interface ICustomEvent<T0>
{
    event Action<T0> DynamicCalls;
}
