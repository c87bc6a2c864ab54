// A named event of the game-event bus. A repeatable event fires on every raise; a once-only
// event fires on its first raise, stays triggered, and calls a later subscriber at once
// instead of keeping it. Listeners added or removed during a firing are safe: new ones wait
// for the next firing, removed ones that have not run yet are skipped.
using Newtonsoft.Json;

namespace TalvenorEngine;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class GameEvent
{
    [JsonProperty("name")] private string name = string.Empty;
    [JsonProperty("isTriggered")] private bool isTriggered;
    [JsonProperty("isRepeatable")] private bool isRepeatable;
    [NonSerialized] private List<GameEventListener> eventAction = new();

    public GameEvent()
    {
    }

    public GameEvent(string name, bool isRepeatable)
    {
        this.name = name ?? string.Empty;
        this.isRepeatable = isRepeatable;
    }

    public string Name
    {
        get => name;
        set => name = value ?? string.Empty;
    }

    public bool IsTriggered
    {
        get => isTriggered;
        set => isTriggered = value;
    }

    public bool IsRepeatable
    {
        get => isRepeatable;
        set => isRepeatable = value;
    }

    /// <summary>The listeners in the order they were added.</summary>
    public IReadOnlyList<GameEventListener> Listeners => eventAction;

    /// <summary>Fires the event unless it is once-only and already fired; listeners stay subscribed.</summary>
    public void Invoke()
    {
        if (isTriggered && !isRepeatable) return;
        isTriggered = true;
        if (eventAction.Count == 0) return;
        foreach (var listener in eventAction.ToArray())
        {
            if (!listener.Removed) listener.Invoke();
        }
    }

    public void AddEvent(Action action) => Add(GameEventListener.Plain(action));

    /// <summary>Subscribes a named call of the sender's operation without arguments.</summary>
    public void AddEvent(object sender, string methodName) => Add(GameEventListener.Named(sender, methodName));

    /// <summary>Subscribes a named call; a list of values is the argument list, any other value the single argument.</summary>
    public void AddEvent(object sender, string methodName, object? arguments) => Add(GameEventListener.Named(sender, methodName, arguments));

    /// <summary>Removes every plain listener that is this callback (same receiver and operation).</summary>
    public void RemoveEvent(Action action) => RemoveWhere(l => l.MatchesPlain(action));

    /// <summary>Removes every named call with this sender, method name and equal arguments.</summary>
    public void RemoveEvent(object sender, string methodName, object? arguments) =>
        RemoveWhere(l => l.MatchesNamed(sender, methodName, arguments));

    private void Add(GameEventListener listener)
    {
        if (isTriggered && !isRepeatable)
        {
            listener.Invoke();
            return;
        }
        eventAction.Add(listener);
    }

    private void RemoveWhere(Func<GameEventListener, bool> match)
    {
        if (eventAction.Count == 0) return;
        var kept = new List<GameEventListener>(eventAction.Count);
        foreach (var listener in eventAction)
        {
            if (match(listener)) listener.Removed = true;
            else kept.Add(listener);
        }
        eventAction = kept;
    }
}
