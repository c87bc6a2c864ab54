// Finds the objects the campaign looks at every step without walking the whole world each time:
// each is searched for once per loaded scene (inactive ones included) and kept while it lives, and
// one not found is searched for again at most every half second; the open windows come from the
// window manager's own registry.
using System.Reflection;
using Architecture.WindowManagment;
using Platform.Engine;
using Platform.Objects;

namespace Game.Tests.Campaign;

public sealed class ScreenLookups
{
    private static readonly FieldInfo WindowsField =
        typeof(WindowManager).GetField("windows", BindingFlags.Instance | BindingFlags.NonPublic)
        ?? throw new InvalidOperationException("The window manager keeps its windows elsewhere.");

    private const double MissedSearchSeconds = 0.5;
    private readonly Dictionary<(Type, string), (object? Value, double At)> found = new();
    private World? world;
    private object? scene;

    /// <summary>The loaded object of the type (the first found, inactive ones included), or null.</summary>
    public T? Find<T>(World current) where T : class => (T?)Lookup(current, typeof(T), string.Empty, () => current.FindObjectOfType<T>(true));

    /// <summary>The loaded object of that name (inactive ones included), or null.</summary>
    public GameObject? Named(World current, string name) =>
        (GameObject?)Lookup(current, typeof(GameObject), name, () => current.EnumerateObjects(true).FirstOrDefault(o => o.Name == name));

    /// <summary>The registered windows that are open now.</summary>
    public static List<Window> OpenWindows()
    {
        var windows = (Dictionary<Type, Window>)WindowsField.GetValue(WindowManager.Instance)!;
        return windows.Values.Where(w => w.IsOpen && !w.IsDestroyed && w.GameObject.ActiveInHierarchy).ToList();
    }

    private object? Lookup(World current, Type type, string name, Func<object?> search)
    {
        if (!ReferenceEquals(world, current) || !ReferenceEquals(scene, current.Scenes.Active))
        {
            world = current;
            scene = current.Scenes.Active;
            found.Clear();
        }
        var now = current.Time.UnscaledTime;
        if (found.TryGetValue((type, name), out var known))
        {
            if (known.Value is EngineObject o ? !o.IsDestroyed : now - known.At < MissedSearchSeconds) return known.Value;
        }
        var fresh = search();
        found[(type, name)] = (fresh, now);
        return fresh;
    }
}
