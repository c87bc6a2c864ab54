/*
 * Checks how operations marked SceneCallable are found in OperationRegistry, either by type, name
 * and parameter types or by name alone. The constructor registers this assembly first, and the
 * lookups then run against the nested Holder types, whose members cover a property, an overloaded
 * method and a method without overloads.
 */
using System.Reflection;
using Modules;
using Platform.Objects;

namespace Game.Tests.Modules.CustomEvents;

public sealed class OperationRegistryTests
{
    public class Holder : Behaviour
    {
        [SceneCallable]
        public int Count { get; set; }

        [SceneCallable]
        public void Set(int value) => Count = value;

        [SceneCallable]
        public void Set(string value) => Count = value.Length;

        [SceneCallable]
        public void Only() => Count = -1;
    }

    /// <summary>
    /// Adds no members, so what is found through it must come from Holder.
    /// </summary>
    public sealed class DerivedHolder : Holder
    {
    }

    public OperationRegistryTests() => OperationRegistry.RegisterAssembly(typeof(Holder).Assembly);

    [Fact]
    public void MarkedMembersAreRegisteredUnderTheirDeclaringType()
    {
        // Marking the property registers its accessors under their runtime names, set_Count and
        // get_Count.
        Assert.NotNull(OperationRegistry.Find(typeof(DerivedHolder), "set_Count", new[] { typeof(int) }));
        Assert.NotNull(OperationRegistry.Find(typeof(Holder), "get_Count", Type.EmptyTypes));
        // An int would convert to long, but the parameter types must fit and Set takes an int or a
        // string.
        Assert.Null(OperationRegistry.Find(typeof(Holder), "Set", new[] { typeof(long) }));
        Assert.Same(typeof(Holder), OperationRegistry.FindType(typeof(Holder).FullName!));
    }

    [Fact]
    public void LookupByNameAloneNeedsExactlyOneOperation()
    {
        Assert.Equal("Only", OperationRegistry.FindSingle(typeof(DerivedHolder), "Only").Name);
        // Set has two overloads, so the name alone cannot decide; an unknown name gives a
        // different exception.
        Assert.Throws<AmbiguousMatchException>(() => OperationRegistry.FindSingle(typeof(Holder), "Set"));
        Assert.Throws<MissingMethodException>(() => OperationRegistry.FindSingle(typeof(Holder), "Missing"));
    }
}
