// A named engine event of the older animation relay.
using Platform.Interface;
using Platform.Objects;

namespace TalvenorEngine;

/// <summary>
/// Pairs the name AnimationEventsOld searches by with the event it fires; both setters turn null
/// into an empty value, so the relay can invoke MainEvent unchecked.
/// </summary>
[Serializable]
public class CustomEventOld
{
    [SerializeField] private string name = string.Empty;
    [SerializeField] private InterfaceEvent mainEvent = new();

    public string Name
    {
        get => name;
        set => name = value ?? string.Empty;
    }

    public InterfaceEvent MainEvent
    {
        get => mainEvent;
        set => mainEvent = value ?? new InterfaceEvent();
    }
}
