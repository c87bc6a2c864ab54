// Marks a method, property or constructor that scene data may call by name. The operation
// registry registers every marked member of the game's assembly when it is first used.
namespace Modules;

[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property | AttributeTargets.Constructor, AllowMultiple = false, Inherited = false)]
public sealed class SceneCallableAttribute : Attribute
{
}
