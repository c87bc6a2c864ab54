// Marks a non-public field as part of an object's authored data, copied when the object is instantiated.
namespace Platform.Objects;

[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute
{
}
