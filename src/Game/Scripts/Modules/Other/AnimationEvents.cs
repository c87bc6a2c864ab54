// Relays the clip events of the animator on this object to named custom events filled in scene
// data: "EnableEvent" (the int parameter is the event's position), "EnableEventWithName" (the
// text parameter is its name), "Enable" and "Disable" (the object), and "PlaySound", which
// plays nothing.
using Modules;
using Platform.Animation;
using Platform.Diagnostics;
using Platform.Objects;
using TalvenorEngine.Audio;

namespace TalvenorEngine;

public class AnimationEvents : Behaviour, IAnimationEventReceiver
{
    [SerializeField] private List<CustomEvent> events = new();

    public List<CustomEvent> Events
    {
        get => events;
        set => events = value ?? new List<CustomEvent>();
    }

    /// <summary>Fires the event at that position of the list.</summary>
    [SceneCallable]
    public void EnableEvent(int index)
    {
        if (index < 0 || index >= events.Count)
        {
            Log.Warning($"{GameObject.Name} has no animation event at index {index}.");
            return;
        }
        events[index]?.Invoke();
    }

    /// <summary>Fires the first event with the name.</summary>
    [SceneCallable]
    public void EnableEventWithName(string? eventName) => events.Find(e => e is not null && e.Name == eventName)?.Invoke();

    [SceneCallable]
    public void Enable() => GameObject.SetActive(true);

    [SceneCallable]
    public void Disable() => GameObject.SetActive(false);

    [SceneCallable]
    public void PlaySound(AudioKey key)
    {
    }

    public void OnAnimationEvent(AnimationEvent animationEvent) => AnimationEventDispatch.Run(animationEvent, EnableEvent, EnableEventWithName, Enable, Disable);
}
