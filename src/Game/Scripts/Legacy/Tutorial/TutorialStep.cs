// One step of an older scene-built tutorial page: it fires its named events on its life cycle
// and on pointer input reaching its collider, and "No Action" each time the player has left it
// alone for its idle time (0 or less turns that off). Any event restarts the idle time.
using Modules;
using Platform.Engine;
using Platform.Input;
using Platform.Objects;

namespace TalvenorEngine;

public class TutorialStep : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const string AwakeEvent = "Awake";
    public const string StartEvent = "Start";
    public const string OnEnableEvent = "On Enable";
    public const string OnDisableEvent = "On Disable";
    public const string OnMouseDownEvent = "On Mouse Down";
    public const string OnMouseUpEvent = "On Mouse Up";
    public const string OnMouseUpAsButtonEvent = "On Mouse Up As Button";
    public const string NoActionEvent = "No Action";

    [SerializeField] private float maximumNoActionTime;
    [SerializeField] private float currentNoActionTime;
    [SerializeField] private List<CustomEvent> events = new();

    /// <summary>Seconds without input before "No Action" fires; 0 or less never fires it.</summary>
    public float MaximumNoActionTime { get => maximumNoActionTime; set => maximumNoActionTime = value; }

    public float CurrentNoActionTime { get => currentNoActionTime; set => currentNoActionTime = value; }

    public List<CustomEvent> Events { get => events; set => events = value ?? new List<CustomEvent>(); }

    protected override void Awake() => InvokeEvent(AwakeEvent);

    protected override void Start() => InvokeEvent(StartEvent);

    protected override void OnEnable() => InvokeEvent(OnEnableEvent);

    protected override void OnDisable() => InvokeEvent(OnDisableEvent);

    public void OnPointerDown(PointerEventData eventData) => InvokeEvent(OnMouseDownEvent);

    public void OnPointerUp(PointerEventData eventData) => InvokeEvent(OnMouseUpEvent);

    public void OnPointerClick(PointerEventData eventData) => InvokeEvent(OnMouseUpAsButtonEvent);

    protected override void Update()
    {
        if (maximumNoActionTime <= 0f) return;
        currentNoActionTime += Time.DeltaTime;
        if (currentNoActionTime >= maximumNoActionTime) InvokeEvent(NoActionEvent);
        // The idle count shows nothing, so it asks to be woken when it is next due.
        World.Current?.Demand.WakeIn(Math.Max(0f, maximumNoActionTime - currentNoActionTime));
    }

    /// <summary>Fires the first event of that name and restarts the idle time.</summary>
    [SceneCallable]
    public void InvokeEvent(string eventName)
    {
        currentNoActionTime = 0f;
        foreach (var e in events)
        {
            if (e is null || e.Name != eventName) continue;
            e.Invoke();
            return;
        }
    }
}
