// Finds what a killed world left behind in the process: static fields of the game and the engine
// layer that still reach one of its objects (a component, a game object, the world itself), through
// plain objects, collections and delegates. A new process would start without any of them, so a
// run started after a kill must not meet one.
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Platform.Engine;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.Support;

public sealed class KilledWorldTraces
{
    private const int MaxDepth = 6;
    private static readonly Assembly[] Scanned = [typeof(GameBootstrap).Assembly, typeof(World).Assembly];

    private readonly HashSet<object> killed = new(ReferenceEqualityComparer.Instance);
    private readonly World world;

    /// <summary>Remembers every object of the world (every scene, templates included), before it is killed.</summary>
    public KilledWorldTraces(World world)
    {
        this.world = world;
        killed.Add(world);
        foreach (var scene in world.Scenes.LoadedScenes.Append(world.Scenes.Templates))
        {
            foreach (var root in scene.Roots) Remember(root);
        }
    }

    private void Remember(GameObject go)
    {
        killed.Add(go);
        foreach (var c in go.GetComponents<Component>()) killed.Add(c);
        foreach (var child in go.Transform.Children) Remember(child.GameObject);
    }

    /// <summary>
    /// The static fields that still reach the killed world, each with the path to what it reaches.
    /// Call it once a new world runs, so that reading a static field never starts a type without one.
    /// </summary>
    public List<string> Find()
    {
        if (World.Current is null || ReferenceEquals(World.Current, world))
            throw new InvalidOperationException("Look for traces while a new world runs.");
        var found = new List<string>();
        foreach (var type in ScannedTypes())
        {
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsLiteral || field.FieldType.IsPrimitive || field.FieldType == typeof(string)) continue;
                object? value;
                try { value = field.GetValue(null); }
                catch (Exception) { continue; }
                var visited = new HashSet<object>(ReferenceEqualityComparer.Instance);
                var path = Reach(value, 0, visited);
                if (path is not null) found.Add($"{Name(type)}.{field.Name}{path}");
            }
        }
        return found;
    }

    private string? Reach(object? value, int depth, HashSet<object> visited)
    {
        if (value is null || depth > MaxDepth) return null;
        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum || value is string || value is Type || value is MemberInfo) return null;
        if (!type.IsValueType && !visited.Add(value)) return null;
        if (killed.Contains(value)) return $" -> {Describe(value)}";
        if (value is EngineObject || value is World) return null;
        // A template reads as gone once its world is, and is built again on its next use; a weak table keeps nothing alive.
        if (value is Prefab || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ConditionalWeakTable<,>))) return null;
        if (value is Delegate d)
        {
            foreach (var call in d.GetInvocationList())
            {
                if (call.Target is null) continue;
                var inner = Reach(call.Target, depth + 1, visited);
                if (inner is not null) return $" (call {call.Method.Name}){inner}";
            }
            return null;
        }
        if (value is IEnumerable items && (type.IsArray || type.Assembly == typeof(List<>).Assembly))
        {
            var i = 0;
            foreach (var item in items)
            {
                var inner = Reach(item, depth + 1, visited);
                if (inner is not null) return $"[{i}]{inner}";
                if (++i > 10000) break;
            }
            return null;
        }
        if (!Followed(type)) return null;
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.FieldType.IsPrimitive || field.FieldType == typeof(string)) continue;
                var inner = Reach(field.GetValue(value), depth + 1, visited);
                if (inner is not null) return $".{field.Name}{inner}";
            }
        }
        return null;
    }

    // The game's and the engine layer's own objects, and the closures and pairs that hold them.
    private static bool Followed(Type type) =>
        Scanned.Contains(type.Assembly)
        || type.IsDefined(typeof(CompilerGeneratedAttribute), false)
        || (type.IsGenericType && type.Assembly == typeof(object).Assembly && type.IsValueType);

    private static IEnumerable<Type> ScannedTypes()
    {
        var types = new HashSet<Type>();
        foreach (var assembly in Scanned)
        {
            foreach (var type in assembly.GetTypes())
            {
                if (!type.ContainsGenericParameters) types.Add(type);
                for (var b = type.BaseType; b is not null; b = b.BaseType)
                {
                    if (b.IsGenericType && !b.ContainsGenericParameters && Scanned.Contains(b.Assembly)) types.Add(b);
                }
            }
        }
        return types;
    }

    private static string Describe(object value) => value switch
    {
        World => "the killed world",
        Component c => $"{c.GetType().Name} on \"{c.Name}\"",
        GameObject go => $"game object \"{go.Name}\"",
        _ => value.GetType().Name,
    };

    private static string Name(Type type) => type.IsGenericType
        ? $"{type.Name[..type.Name.IndexOf('`')]}<{string.Join(",", type.GetGenericArguments().Select(a => a.Name))}>"
        : type.FullName ?? type.Name;
}
