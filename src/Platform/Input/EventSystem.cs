// The scene object that turns pointer input into pointer events. Without an enabled event
// system no pointer events are delivered at all (raw input polling still works); the first
// one enabled is current. It holds the gate the game uses to ignore pointer input on interface
// elements while its state says so, and answers whether the pointer is over the interface.
using System.Numerics;
using Platform.Engine;
using Platform.Objects;

namespace Platform.Input;

public sealed class EventSystem : Behaviour
{
    [SerializeField] private float dragThreshold = 10f;
    private PointerEventProcessor? processor;

    /// <summary>The event system that delivers pointer events in the current world, if one is enabled.</summary>
    public static EventSystem? Current => World.Current?.GetService<EventSystemRegistry>()?.Current;

    /// <summary>
    /// Asked for the interface element a pointer event hits; false makes the event go nowhere
    /// (it does not reach what lies beneath). Null lets everything through. World colliders are
    /// not gated here.
    /// </summary>
    public static Func<GameObject, bool>? InputGate { get; set; }

    /// <summary>Whether an interface element lies under the pointer now.</summary>
    public static bool IsPointerOverInterface
    {
        get
        {
            var world = World.Current;
            if (world is null) return false;
            var position = InputQueue.For(world).State.PointerPosition;
            return PointerRaycasters.For(world).Raycast(position, out _, interfaceOnly: true);
        }
    }

    /// <summary>Pixels the pointer must move from where it went down before a drag starts (and a click is off).</summary>
    public float DragThreshold
    {
        get => dragThreshold;
        set => dragThreshold = MathF.Max(0, value);
    }

    /// <summary>The pointer's state as this event system sees it.</summary>
    public PointerEventData PointerData => Processor.Data;

    private PointerEventProcessor Processor => processor ??= new PointerEventProcessor(this);

    /// <summary>The top-most object under a screen point (interface first, then world colliders), gate ignored.</summary>
    public static bool Raycast(Vector2 screen, out PointerHit hit)
    {
        var world = World.Current;
        if (world is null) { hit = default; return false; }
        return PointerRaycasters.For(world).Raycast(screen, out hit);
    }

    internal static bool PassesGate(GameObject target)
    {
        var gate = InputGate;
        if (gate is null) return true;
        try { return gate(target); }
        catch (Exception e)
        {
            Diagnostics.Log.Exception(e);
            return true;
        }
    }

    internal static void Dispatch(World world, in InputEvent e)
    {
        var current = world.GetService<EventSystemRegistry>()?.Current;
        current?.Processor.Process(world, e);
    }

    protected internal override void OnEnable()
    {
        var world = World.Require();
        InputQueue.For(world);
        WorldColliderRaycaster.For(world);
        EventSystemRegistry.For(world).Add(this);
    }

    protected internal override void OnDisable()
    {
        processor?.Cancel();
        World.Current?.GetService<EventSystemRegistry>()?.Remove(this);
    }
}
