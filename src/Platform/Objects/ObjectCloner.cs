// Copies a game object hierarchy the way an instantiated template is made: every component
// is constructed fresh (so private run-time state starts as the constructor leaves it), then
// its authored fields (public, or marked SerializeField) are copied. References to objects
// inside the copied hierarchy are pointed at their copies; lists, arrays and [Serializable]
// records are copied deeply, anything else is shared.
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Platform.Engine;

namespace Platform.Objects;

/// <summary>
/// Copies in two passes that share one map from source object to copy. CloneStructure first builds
/// the objects and components and fills the map; CopyFields then copies the authored fields, with
/// CloneValue looking references up in that map. This order lets a field point at an object
/// anywhere in the hierarchy, even one later in the walk. Both passes run inside one lifecycle
/// batch.
/// </summary>
internal static class ObjectCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays) where T : EngineObject
    {
        var sourceRoot = original as GameObject ?? (original as Component)?.GameObject
            ?? throw new ArgumentException("Only game objects and components can be instantiated.");
        var world = World.Require();
        // Keys compare by reference, so two separate records whose Equals says they match still
        // get a copy each.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        GameObject cloneRoot;
        world.Lifecycle.BeginBatch();
        try
        {
            cloneRoot = CloneStructure(sourceRoot, null, map);
            cloneRoot.Name = sourceRoot.Name + "(Clone)";
            // The snapshot is needed because CopyFields adds serializable records to the map,
            // which would break a live enumeration.
            foreach (var (source, clone) in map.ToArray())
            {
                if (source is Component sc) CopyFields(sc, clone, map);
            }
            // Parenting follows the field copy because SetParent works from the copied values.
            // With copied local x 5 and an unrotated, unscaled parent at x 2, keeping the world
            // position gives local x 3; otherwise it stays 5.
            if (parent is not null) cloneRoot.Transform.SetParent(parent, worldPositionStays);
        }
        finally
        {
            world.Lifecycle.EndBatch();
        }
        if (original is GameObject) return (T)(EngineObject)cloneRoot;
        return (T)map[original];
    }

    private static GameObject CloneStructure(GameObject source, Transform? parent, Dictionary<object, object> map)
    {
        var clone = new GameObject(source.Name, Array.Empty<Type>());
        // The transform type is swapped before the map records clone.Transform; otherwise
        // references would lead to the discarded plain transform.
        if (source.Transform.GetType() != typeof(Transform)) clone.AddComponent(source.Transform.GetType());
        clone.Layer = source.Layer;
        clone.Tag = source.Tag;
        // Switched off before the components below are added, so they join an object whose own
        // flag is already final.
        if (!source.ActiveSelf) clone.SetActive(false);
        map[source] = clone;
        map[source.Transform] = clone.Transform;
        if (parent is not null) clone.Transform.SetParent(parent, false);
        foreach (var c in source.ComponentList)
        {
            if (c is Transform || c.IsDestroyed) continue;
            map[c] = clone.AddComponent(c.GetType());
        }
        foreach (var child in source.Transform.Children) CloneStructure(child.GameObject, clone.Transform, map);
        return clone;
    }

    /// <summary>
    /// DeclaredOnly with a walk up the base types also finds private fields of base classes, which
    /// GetFields on the derived type leaves out. Stopping at EngineObject keeps the name and
    /// destroy flags out of the copy.
    /// </summary>
    private static FieldInfo[] AuthoredFields(Type type) => FieldCache.GetOrAdd(type, t =>
    {
        var list = new List<FieldInfo>();
        for (var x = t; x is not null && x != typeof(EngineObject) && x != typeof(object); x = x.BaseType)
        {
            foreach (var f in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsLiteral || f.IsDefined(typeof(NonSerializedAttribute), false)) continue;
                if (f.IsPublic || f.IsDefined(typeof(SerializeFieldAttribute), false)) list.Add(f);
            }
        }
        return list.ToArray();
    });

    private static void CopyFields(object source, object target, Dictionary<object, object> map)
    {
        foreach (var f in AuthoredFields(source.GetType()))
        {
            f.SetValue(target, CloneValue(f.GetValue(source), f.FieldType, map));
        }
    }

    private static object? CloneValue(object? value, Type declared, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
                return value;
            case EngineObject obj:
                return map.TryGetValue(obj, out var mapped) ? mapped : obj;
            case Array array:
            {
                var element = array.GetType().GetElementType()!;
                var copy = Array.CreateInstance(element, array.Length);
                for (var i = 0; i < array.Length; i++) copy.SetValue(CloneValue(array.GetValue(i), element, map), i);
                return copy;
            }
        }
        var type = value.GetType();
        // Setting the field copies a struct's content, but references inside it are not redirected
        // to the copies.
        if (type.IsValueType) return value;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var element = type.GetGenericArguments()[0];
            var copy = (IList)Activator.CreateInstance(type)!;
            foreach (var item in (IList)value) copy.Add(CloneValue(item, element, map));
            return copy;
        }
        if (type.IsDefined(typeof(SerializableAttribute), false) && !typeof(Delegate).IsAssignableFrom(type) && !type.IsValueType)
        {
            if (map.TryGetValue(value, out var done)) return done;
            object copy;
            try { copy = Activator.CreateInstance(type, true)!; }
            catch (MissingMethodException) { return value; }
            // Registered before its fields are copied, so a record that refers back to itself ends
            // the recursion, and two fields sharing a record share its copy.
            map[value] = copy;
            CopyFields(value, copy, map);
            return copy;
        }
        return value;
    }
}
