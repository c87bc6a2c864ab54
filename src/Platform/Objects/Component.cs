// Base of all components attached to a game object. Lifecycle hooks are virtual and empty:
// a derived class that overrides one replaces the base's. The world calls them in this order:
// Awake (on creation, or first activation), OnEnable, Start (before the first Update),
// Update and LateUpdate each frame, OnDisable, OnDestroy.
using Platform.Engine;

namespace Platform.Objects;

public abstract class Component : EngineObject
{
    private GameObject? gameObject;

    internal bool Awakened;
    internal bool EnabledCalled;
    internal bool Started;
    internal bool StartQueued;

    /// <summary>The game object this component is attached to.</summary>
    public GameObject GameObject => gameObject ?? throw new InvalidOperationException("Component is not attached.");

    internal GameObject? GameObjectOrNull => gameObject;

    public Transform Transform => GameObject.Transform;

    public override string Name
    {
        get => gameObject?.Name ?? string.Empty;
        set { if (gameObject is not null) gameObject.Name = value; }
    }

    /// <summary>Whether the component itself is switched on; plain components always are.</summary>
    public virtual bool IsEnabledSelf => true;

    /// <summary>Enabled, and its game object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => gameObject is not null && !IsDestroyed && IsEnabledSelf && gameObject.ActiveInHierarchy;

    internal void Attach(GameObject owner) => gameObject = owner;

    public T? GetComponent<T>() where T : class => gameObject?.GetComponent<T>();

    public T[] GetComponents<T>() where T : class => gameObject?.GetComponents<T>() ?? Array.Empty<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject?.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject?.GetComponentsInChildren<T>(includeInactive) ?? Array.Empty<T>();

    public T? GetComponentInParent<T>() where T : class => gameObject?.GetComponentInParent<T>();

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>Called by the world when the component is removed so subclasses can release engine resources.</summary>
    internal virtual void OnDetached() { }

    internal World? WorldOrNull => World.Current;
}
