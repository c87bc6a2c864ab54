// The older relay of animator clip events: the same operations as AnimationEvents over a list of
// named engine events.
using Modules;
using Platform.Animation;
using Platform.Diagnostics;
using Platform.Objects;
using TalvenorEngine.Audio;

namespace TalvenorEngine;

/// <summary>
/// Passes each clip event to AnimationEventDispatch along with its own four methods, which then
/// fire a list entry or switch the object on or off.
/// </summary>
public class AnimationEventsOld : Behaviour, IAnimationEventReceiver
{
    [SerializeField] private List<CustomEventOld> events = new();

    public List<CustomEventOld> Events
    {
        get => events;
        set => events = value ?? new List<CustomEventOld>();
    }

    [SceneCallable]
    public void EnableEvent(int index)
    {
        // The index comes from clip or scene data, so it is checked before use: with two entries,
        // 0 and 1 pass, while -1 and 2 only warn.
        if (index < 0 || index >= events.Count)
        {
            Log.Warning($"{GameObject.Name} has no animation event at index {index}.");
            return;
        }
        events[index]?.MainEvent.Invoke();
    }

    /// <summary>
    /// The first entry with exactly this name wins and null entries are passed over; an unknown
    /// name does nothing, without a warning.
    /// </summary>
    [SceneCallable]
    public void EnableEventWithName(string? eventName) => events.Find(e => e is not null && e.Name == eventName)?.MainEvent.Invoke();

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
