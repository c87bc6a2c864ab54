// The run-time subscription of an event with four parameters.
namespace Modules;

public interface ICustomEvent<T0, T1, T2, T3>
{
    event Action<T0, T1, T2, T3> DynamicCalls;
}
