// Ties a scene object to one profile field (the first with its name and tag) without code of its
// own: scene data reads, changes and compares the field through it and it fires its named events
// ("Awake", "Start", "On Enable", "On Disable" at those moments, any other name when asked). The
// power-up buttons hang a named call to InvokeEvent("Value Changed") on the field, so its events
// follow every change. Every change is stored through the player, which writes the profile.
//
// Whole numbers are read and summed in 64 bits, so a field past the 32-bit range compares and
// adds soundly; a result that fits is stored as a 32-bit integer as before.
using Modules;
using Platform.Objects;

namespace TalvenorEngine;

public class FieldBrowser : Behaviour
{
    public const string AwakeEvent = "Awake";
    public const string StartEvent = "Start";
    public const string OnEnableEvent = "On Enable";
    public const string OnDisableEvent = "On Disable";
    public const string ValueChangedEvent = "Value Changed";

    [SerializeField] private string fieldName = string.Empty;
    [SerializeField] private string fieldTag = string.Empty;
    [SerializeField] private List<CustomEvent> events = new();

    [SceneCallable]
    public string FieldName
    {
        get => fieldName;
        set => fieldName = value ?? string.Empty;
    }

    [SceneCallable]
    public string FieldTag
    {
        get => fieldTag;
        set => fieldTag = value ?? string.Empty;
    }

    public List<CustomEvent> Events
    {
        get => events;
        set => events = value ?? new List<CustomEvent>();
    }

    [SceneCallable]
    public FieldBrowser This => this;

    private ProfileField<object?> Field => ProfileFields.Named(fieldName, fieldTag);

    protected override void Awake() => InvokeEvent(AwakeEvent);

    protected override void Start() => InvokeEvent(StartEvent);

    protected override void OnEnable() => InvokeEvent(OnEnableEvent);

    protected override void OnDisable() => InvokeEvent(OnDisableEvent);

    /// <summary>Fires every event with the name, in list order.</summary>
    [SceneCallable]
    public void InvokeEvent(string? eventName)
    {
        if (string.IsNullOrEmpty(eventName)) return;
        foreach (var e in events.ToArray())
        {
            if (e is not null && e.Name == eventName) e.Invoke();
        }
    }

    [SceneCallable]
    public void InvokeIf(bool conditionsResult, string methodName)
    {
        if (conditionsResult) InvokeEvent(methodName);
    }

    [SceneCallable]
    public void InvokeElse(bool conditionsResult, string methodName)
    {
        if (!conditionsResult) InvokeEvent(methodName);
    }

    /// <summary>The field's raw value; null when there is no such field.</summary>
    [SceneCallable]
    public object? GetValueField() => Field.RawValue;

    [SceneCallable]
    public void SetValueField(object? value) => Field.SetRaw(value);

    [SceneCallable]
    public void IncreaseValueField(object? value) => SetValueField(AsFloat() + Manipulation.ObjectToFloat(value));

    [SceneCallable]
    public void IncreaseValueField(int value) => SetValueField(WholeNumbers.Box(WholeNumbers.Add(AsWhole(), value)));

    [SceneCallable]
    public void IncreaseValueField(float value) => SetValueField(AsFloat() + value);

    /// <summary>Adds the time of day of the value (hours, minutes, seconds) to the field's date.</summary>
    [SceneCallable]
    public void IncreaseValueField(DateTime value)
    {
        var span = new TimeSpan(value.Hour, value.Minute, value.Second);
        SetValueField(Manipulation.ObjectToDateTime(GetValueField()) + span);
    }

    [SceneCallable]
    public void DecreaseValueField(object? value) => SetValueField(AsFloat() - Manipulation.ObjectToFloat(value));

    [SceneCallable]
    public void DecreaseValueField(int value) => SetValueField(WholeNumbers.Box(WholeNumbers.Add(AsWhole(), -(long)value)));

    [SceneCallable]
    public void DecreaseValueField(float value) => SetValueField(AsFloat() - value);

    [SceneCallable]
    public void InvokeEventIfEquals(string eventName, int value) => InvokeIf(AsWhole() == value, eventName);

    [SceneCallable]
    public void InvokeEventIfEquals(string eventName, bool value) => InvokeIf(Manipulation.ObjectToBool(GetValueField()) == value, eventName);

    [SceneCallable]
    public void InvokeEventIfEquals(string eventName, string? value) => InvokeIf(AsText() == (value ?? string.Empty), eventName);

    [SceneCallable]
    public void InvokeEventIfNotEquals(string eventName, int value) => InvokeIf(AsWhole() != value, eventName);

    [SceneCallable]
    public void InvokeEventIfNotEquals(string eventName, bool value) => InvokeIf(Manipulation.ObjectToBool(GetValueField()) != value, eventName);

    [SceneCallable]
    public void InvokeEventIfNotEquals(string eventName, string? value) => InvokeIf(AsText() != (value ?? string.Empty), eventName);

    [SceneCallable]
    public void InvokeEventIfGreater(string eventName, int value) => InvokeIf(AsWhole() > value, eventName);

    [SceneCallable]
    public void InvokeEventIfLess(string eventName, int value) => InvokeIf(AsWhole() < value, eventName);

    [SceneCallable]
    public void InvokeEventIfGreaterOrEquals(string eventName, int value) => InvokeIf(AsWhole() >= value, eventName);

    [SceneCallable]
    public void InvokeEventIfLessOrEquals(string eventName, int value) => InvokeIf(AsWhole() <= value, eventName);

    private long AsWhole() => WholeNumbers.ToInt64(GetValueField());

    private float AsFloat() => Manipulation.ObjectToFloat(GetValueField());

    private string AsText() => Manipulation.ObjectToString(GetValueField());
}
