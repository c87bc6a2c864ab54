using System.Reflection;
using Architecture;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.Support;

/// <summary>Forgets the game's process-wide state between test worlds: every plain singleton, the game object's statics, the string table.</summary>
public static class GameState
{
    private static readonly MethodInfo[] SingletonResets = typeof(GameBootstrap).Assembly.GetTypes()
        .Select(SingletonBase)
        .Where(b => b is not null)
        .Distinct()
        .Select(b => b!.GetMethod("ResetForTests", BindingFlags.Static | BindingFlags.NonPublic)!)
        .ToArray();

    public static void Reset()
    {
        foreach (var reset in SingletonResets) reset.Invoke(null, null);
        TalvenorEngine.Game.ResetForTests();
        TalvenorEngine.Gameplay.ResetForTests();
        LevelLaunch.ResetForTests();
        TalvenorEngine.Dialogues.DialogueLaunch.ResetForTests();
        TalvenorEngine.Minigames.MinigameLaunch.ResetForTests();
        RewardsLaunch.ResetForTests();
        Localizator.ResetForTests();
        Player.LockSaves = false;
    }

    /// <summary>
    /// What a new process would not have after a kill: every static reference of the game and the
    /// engine layer to an object of the killed world, and every subscription to a static event or
    /// callback made by the killed run's own code (its components, plain singletons and closures).
    /// Subscriptions of the tests' own code stay.
    /// </summary>
    public static void ForgetKilledRun()
    {
        foreach (var field in KillableStatics.Value)
        {
            var value = field.GetValue(null);
            if (value is null) continue;
            if (value is EngineObject { IsDestroyed: true }) field.SetValue(null, null);
            else if (value is Delegate d) field.SetValue(null, WithoutKilledRun(d));
            else if (value is Delegate[] calls && !field.IsInitOnly)
            {
                var kept = calls.Where(c => !OfKilledRun(c)).ToArray();
                var typed = Array.CreateInstance(field.FieldType.GetElementType()!, kept.Length);
                Array.Copy(kept, typed, kept.Length);
                field.SetValue(null, typed);
            }
            else if (value is System.Collections.IList list && field.FieldType.IsGenericType
                && typeof(Delegate).IsAssignableFrom(field.FieldType.GetGenericArguments()[0]))
            {
                lock (list) for (var i = list.Count - 1; i >= 0; i--) if (list[i] is Delegate c && OfKilledRun(c)) list.RemoveAt(i);
            }
        }
    }

    private static readonly Assembly[] RunAssemblies = [typeof(GameBootstrap).Assembly, typeof(Platform.Engine.World).Assembly];

    private static readonly Lazy<FieldInfo[]> KillableStatics = new(() => RunAssemblies
        .SelectMany(a => a.GetTypes())
        .SelectMany(ClosedSelfAndBases)
        .Distinct()
        .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(f => !f.IsLiteral && (Settable(f) || HoldsCallbacks(f.FieldType)))
        .ToArray());

    // A field that may hold a component (of its own class, an interface or object), a callback or an array of callbacks.
    private static bool Settable(FieldInfo f) => !f.IsInitOnly && !f.FieldType.IsValueType && f.FieldType != typeof(string)
        && (f.FieldType.IsAssignableFrom(typeof(Component)) || typeof(EngineObject).IsAssignableFrom(f.FieldType) || f.FieldType.IsInterface
            || typeof(Delegate).IsAssignableFrom(f.FieldType)
            || (f.FieldType.IsArray && typeof(Delegate).IsAssignableFrom(f.FieldType.GetElementType())));

    private static bool HoldsCallbacks(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
        && typeof(Delegate).IsAssignableFrom(type.GetGenericArguments()[0]);

    private static IEnumerable<Type> ClosedSelfAndBases(Type type)
    {
        if (!type.ContainsGenericParameters) yield return type;
        for (var b = type.BaseType; b is not null; b = b.BaseType)
        {
            if (b.IsGenericType && !b.ContainsGenericParameters && RunAssemblies.Contains(b.Assembly)) yield return b;
        }
    }

    private static Delegate? WithoutKilledRun(Delegate d)
    {
        Delegate? kept = null;
        foreach (var call in d.GetInvocationList())
        {
            if (!OfKilledRun(call)) kept = Delegate.Combine(kept, call);
        }
        return kept;
    }

    private static bool OfKilledRun(Delegate call) =>
        call.Target is EngineObject || (call.Target is { } target && RunAssemblies.Contains(target.GetType().Assembly));

    private static Type? SingletonBase(Type type)
    {
        if (type.IsAbstract || type.ContainsGenericParameters) return null;
        for (var b = type.BaseType; b is not null; b = b.BaseType)
        {
            if (b.IsGenericType && b.GetGenericTypeDefinition() == typeof(SingletonInstance<>)) return b;
        }
        return null;
    }
}
