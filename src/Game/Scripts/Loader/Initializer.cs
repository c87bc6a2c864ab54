// Turns the engine's creation and start of a scene into named events wired in scene data:
// "Awake" when the component is created, "Start" when it starts. The loader scene wires them
// to the profile load and the start-up sequence.
using Modules;
using Platform.Objects;

namespace TalvenorEngine;

public class Initializer : Behaviour
{
    private static Initializer? instance;

    [SerializeField] private List<CustomEvent> events = new();

    /// <summary>The initializer created last; null while none is loaded.</summary>
    public static Initializer? Instance => instance == null ? null : instance;

    public List<CustomEvent> Events
    {
        get => events;
        set => events = value ?? new List<CustomEvent>();
    }

    protected override void Awake()
    {
        instance = this;
        InvokeEvent("Awake");
    }

    protected override void Start() => InvokeEvent("Start");

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>Fires the first event of that name, and only that one; nothing when none matches.</summary>
    public void InvokeEvent(string name) => GetEvent(name)?.Invoke();

    /// <summary>The first event of that name, or null.</summary>
    public CustomEvent? GetEvent(string name)
    {
        foreach (var e in events)
        {
            if (e is not null && e.Name == name) return e;
        }
        return null;
    }
}
