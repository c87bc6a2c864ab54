// A scene object: a name, an active flag, a layer, a transform and a list of components.
using Platform.Engine;
using Platform.Scenes;

namespace Platform.Objects;

/// <summary>
/// Holds the components of one node in the scene tree and answers searches up and down that tree,
/// while Transform keeps the parent and child links the searches walk. Construction attaches a
/// transform first and lists the object as a root of the creation scene; SetParent moves it
/// elsewhere afterwards. The transform sits at index 0 of the component list, and asking for
/// another transform type swaps it in place. AddComponent and SetActive report to the world's
/// Lifecycle.
/// </summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;

    /// <summary>Creates an object at the root of the scene that is being built, or of the active scene.</summary>
    public GameObject(string name = "GameObject") : this(name, typeof(Transform))
    {
    }

    /// <summary>
    /// Types are added in the given order; a transform type among them replaces the plain transform
    /// instead of adding a second one.
    /// </summary>
    public GameObject(string name, params Type[] componentTypes) : this(name, typeof(Transform))
    {
        foreach (var type in componentTypes) AddComponent(type);
    }

    /// <summary>
    /// A single Type argument binds here rather than to the params overload, but only inside this
    /// class, where the private constructor is visible; outside, the same call goes through
    /// AddComponent.
    /// </summary>
    private GameObject(string name, Type transformType)
    {
        Name = name;
        var world = World.Require();
        Transform = (Transform)Activator.CreateInstance(transformType, true)!;
        Transform.Attach(this);
        // The transform goes in directly, without Lifecycle.OnComponentAdded, and takes index 0,
        // which ReplaceTransform relies on.
        components.Add(Transform);
        Scene = world.Scenes.CreationScene;
        Scene.AddRoot(this);
    }

    /// <summary>Creates an interface object, whose transform is a rectangle transform of the given type.</summary>
    public static GameObject CreateWithTransform<TTransform>(string name, Transform? parent = null) where TTransform : Transform
    {
        var go = new GameObject(name, typeof(TTransform));
        if (parent is not null) go.Transform.SetParent(parent, false);
        return go;
    }

    public Transform Transform { get; private set; }

    /// <summary>The scene the object belongs to; templates belong to the template scene.</summary>
    public Scene Scene { get; internal set; }

    public int Layer { get; set; }

    public string Tag { get; set; } = "Untagged";

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and all its parents active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            if (IsDestroyed) return false;
            for (var t = Transform; t is not null; t = t.Parent)
            {
                if (!t.GameObject.activeSelf) return false;
            }
            return true;
        }
    }

    /// <summary>The object lives in a loaded scene (not a template), so its components get their hooks.</summary>
    public bool IsLive => !IsDestroyed && Scene.IsLive;

    /// <summary>
    /// This is the live list, not a copy, so adding or removing a component during a foreach over
    /// it makes the next step throw.
    /// </summary>
    internal IReadOnlyList<Component> ComponentList => components;

    public void SetActive(bool value)
    {
        if (IsDestroyed || activeSelf == value) return;
        // The flag alone does not decide the state: under an inactive parent both readings are
        // false, so flipping the flag reports nothing to the lifecycle.
        var before = ActiveInHierarchy;
        activeSelf = value;
        var after = ActiveInHierarchy;
        if (before != after) World.Current?.Lifecycle.OnActiveInHierarchyChanged(this, after);
    }

    public T AddComponent<T>() where T : Component => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.FullName} is not a component type.", nameof(type));
        if (typeof(Transform).IsAssignableFrom(type)) return ReplaceTransform(type);
        var component = (Component)Activator.CreateInstance(type, true)!;
        // Attaching and listing come before the lifecycle call, so code it runs can already reach
        // GameObject and find this component.
        component.Attach(this);
        components.Add(component);
        World.Require().Lifecycle.OnComponentAdded(component);
        return component;
    }

    /// <summary>
    /// Swaps the transform while TakeOver carries the parent, sibling place, children and local
    /// values across. A transform that already is of the requested type, or derived from it, is
    /// returned unchanged, so asking for plain Transform never downgrades a derived one.
    /// </summary>
    private Transform ReplaceTransform(Type type)
    {
        if (type.IsInstanceOfType(Transform)) return Transform;
        var old = Transform;
        var replacement = (Transform)Activator.CreateInstance(type, true)!;
        replacement.Attach(this);
        replacement.TakeOver(old);
        components[0] = replacement;
        Transform = replacement;
        // Marking the old transform destroyed makes references still held to it compare equal to
        // null.
        old.IsDestroyed = true;
        return replacement;
    }

    public T? GetComponent<T>() where T : class
    {
        if (IsDestroyed) return null;
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed) return t;
        }
        return null;
    }

    public Component? GetComponent(Type type)
    {
        if (IsDestroyed) return null;
        foreach (var c in components)
        {
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed) list.Add(t);
        }
        return list.ToArray();
    }

    /// <summary>Depth-first from this object; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (IsDestroyed || (!includeInactive && !ActiveInHierarchy)) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    internal void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        // Only the object's own flag is tested: an inactive object cuts off its whole subtree, and
        // parents above the starting object are not consulted.
        if (IsDestroyed || (!includeInactive && !activeSelf)) return;
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed) list.Add(t);
        }
        foreach (var child in Transform.Children) child.GameObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>
    /// The search begins with the object itself and ignores active flags.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    /// <summary>Finds a loaded object by name among the active ones, in the world's stable order.</summary>
    public static GameObject? Find(string name)
    {
        var world = World.Current;
        if (world is null) return null;
        foreach (var go in world.EnumerateObjects(false))
        {
            // The whole name must match, case included; a slash is not read as a path, unlike in
            // Transform.Find.
            if (go.Name == name) return go;
        }
        return null;
    }
}
