// Gives a component type its place in the order in which a loaded scene's components are
// created and updated; lower runs first, the default is 0, ties keep the authored order.
namespace Platform.Objects;

[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
