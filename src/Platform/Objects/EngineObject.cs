// Base of everything that lives in the engine's object world (game objects and components).
// A destroyed object compares equal to null, so game code can test "obj == null" the way
// engine code does; calls on it are safe no-ops wherever the platform can make them so.
using Platform.Engine;

namespace Platform.Objects;

public abstract class EngineObject
{
    private string name = string.Empty;

    /// <summary>The object's name; a component shares its game object's name.</summary>
    public virtual string Name
    {
        get => name;
        set => name = value ?? string.Empty;
    }

    /// <summary>True once the object has been destroyed (at the end of the frame of the request).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True once destruction was requested, before the end of the frame.</summary>
    public bool IsDestroyRequested { get; internal set; }

    public static bool IsAlive(EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        var aNull = a is null || a.IsDestroyed;
        var bNull = b is null || b.IsDestroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? obj) => IsAlive(obj);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>Destroys a game object (with its children) or a component at the end of this frame.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed || obj.IsDestroyRequested) return;
        World.Require().Lifecycle.RequestDestroy(obj);
    }

    /// <summary>Destroys the object after the given scaled seconds.</summary>
    public static void Destroy(EngineObject? obj, float seconds)
    {
        if (obj is null || obj.IsDestroyed) return;
        if (seconds <= 0) { Destroy(obj); return; }
        World.Require().Timers.Schedule(seconds, false, () => Destroy(obj));
    }

    /// <summary>Destroys the object now; for engine code and scene unloading.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        World.Require().Lifecycle.DestroyNow(obj);
    }

    /// <summary>Makes a copy of a game object (or of a component's game object, returning the copy's component).</summary>
    public static T Instantiate<T>(T original, Transform? parent = null, bool worldPositionStays = false) where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        return ObjectCloner.Instantiate(original, parent, worldPositionStays);
    }

    /// <summary>The first loaded object with a component of type T, in the world's stable order.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        World.Current?.FindObjectOfType<T>(includeInactive);

    /// <summary>Every loaded component of type T, in the world's stable order.</summary>
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        World.Current?.FindObjectsOfType<T>(includeInactive) ?? new List<T>();

    /// <summary>Marks a root game object to survive scene switches.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.GameObject;
        if (go is null) return;
        World.Require().Scenes.MoveToPersistent(go.Transform.Root.GameObject);
    }
}
