// The run-time subscription of an event with three parameters.
namespace Modules;

public interface ICustomEvent<T0, T1, T2>
{
    event Action<T0, T1, T2> DynamicCalls;
}
