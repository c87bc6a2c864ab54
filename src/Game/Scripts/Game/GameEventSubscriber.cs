// Connects one game event to a custom event wired in the scene: while the component is
// enabled, firing the game event invokes the custom event (at once, on enabling, when the
// game event is once-only and has already fired).
using Modules;
using Platform.Objects;

namespace TalvenorEngine;

public class GameEventSubscriber : Behaviour
{
    [SerializeField] private string eventName = string.Empty;
    [SerializeField] private CustomEvent? subscriptionEvent;

    public string EventName
    {
        get => eventName;
        set => eventName = value ?? string.Empty;
    }

    public CustomEvent? SubscriptionEvent
    {
        get => subscriptionEvent;
        set => subscriptionEvent = value;
    }

    /// <summary>The component itself, for wiring in scene data.</summary>
    public GameEventSubscriber This => this;

    [SceneCallable]
    public void InvokeEvent() => subscriptionEvent?.Invoke();

    protected override void OnEnable() => Game.AddActionToEvent(eventName, this, nameof(InvokeEvent));

    protected override void OnDisable() => Game.RemoveActionFromEvent(eventName, this, nameof(InvokeEvent));
}
