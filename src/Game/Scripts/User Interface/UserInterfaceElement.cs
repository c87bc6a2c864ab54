// Base of the older interface widgets: a list of named custom events filled in scene data. The
// element fires "Awake", "Start", "On Enable" and "On Disable" at those moments of its life
// (a derived class that overrides one of these hooks replaces that event), and "On Pointer
// Click", "On Pointer Enter" and "On Pointer Exit" on pointer input while it is interactable
// and the game state lets interface elements take the pointer. Code and scene data fire any
// other event by name.
//
// Name is the element's own authored name; the game object's name is GameObject.Name.
using System.Collections;
using Modules;
using Platform.Diagnostics;
using Platform.Input;
using Platform.Interface;
using Platform.Objects;
using Platform.Routines;

namespace TalvenorEngine;

public class UserInterfaceElement : Behaviour, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public const string AwakeEvent = "Awake";
    public const string StartEvent = "Start";
    public const string OnEnableEvent = "On Enable";
    public const string OnDisableEvent = "On Disable";
    public const string OnPointerClickEvent = "On Pointer Click";
    public const string OnPointerEnterEvent = "On Pointer Enter";
    public const string OnPointerExitEvent = "On Pointer Exit";

    [SerializeField] private string name = string.Empty;
    [SerializeField] private bool muteSound;
    [SerializeField] private bool interactable;
    [SerializeField] private List<CustomEvent> events = new();

    public UserInterfaceElement() => interactable = true;

    /// <summary>The element's authored name (not the game object's).</summary>
    [SceneCallable]
    public new string Name
    {
        get => name;
        set => name = value ?? string.Empty;
    }

    [SceneCallable]
    public bool MuteSound
    {
        get => muteSound;
        set => muteSound = value;
    }

    /// <summary>While false the pointer events do not fire; the lifecycle events still do.</summary>
    [SceneCallable]
    public bool Interactable
    {
        get => interactable;
        set => interactable = value;
    }

    public List<CustomEvent> Events
    {
        get => events;
        set => events = value ?? new List<CustomEvent>();
    }

    /// <summary>The element itself, for scene-data bindings.</summary>
    [SceneCallable]
    public UserInterfaceElement This => this;

    protected override void Awake() => InvokeEvent(AwakeEvent);

    protected override void Start() => InvokeEvent(StartEvent);

    protected override void OnEnable() => InvokeEvent(OnEnableEvent);

    protected override void OnDisable() => InvokeEvent(OnDisableEvent);

    public virtual void OnPointerEnter(PointerEventData eventData) => InvokePointerEvent(OnPointerEnterEvent);

    public virtual void OnPointerExit(PointerEventData eventData) => InvokePointerEvent(OnPointerExitEvent);

    public virtual void OnPointerClick(PointerEventData eventData) => InvokePointerEvent(OnPointerClickEvent);

    private void InvokePointerEvent(string eventName)
    {
        if (interactable && Game.AcceptsInterfaceInput()) InvokeEvent(eventName);
    }

    /// <summary>Fires the first event of that name, and only that one; no name or no match does nothing.</summary>
    [SceneCallable]
    public void InvokeEvent(string? eventName)
    {
        if (string.IsNullOrEmpty(eventName)) return;
        foreach (var e in events)
        {
            if (e is null || e.Name != eventName) continue;
            e.Invoke();
            return;
        }
    }

    [SceneCallable]
    public void InvokeIf(bool condition, string eventName)
    {
        if (condition) InvokeEvent(eventName);
    }

    [SceneCallable]
    public void InvokeElse(bool condition, string eventName)
    {
        if (!condition) InvokeEvent(eventName);
    }

    [SceneCallable]
    public void SetActive(bool value) => GameObject.SetActive(value);

    /// <summary>A routine that waits the given game-time seconds, then calls the action; the caller starts it.</summary>
    public IEnumerator InvokeWithDelay(float delay, Action? action)
    {
        yield return new WaitForSeconds(delay);
        action?.Invoke();
    }

    /// <summary>
    /// Opens the text entry for typing. The desktop has no on-screen keyboard: its stand-in is the
    /// first text entry field in this element's hierarchy, focused here.
    /// </summary>
    [SceneCallable]
    public void OpenMobileKeyboard()
    {
        try
        {
            GetComponentInChildren<TextInputField>()?.ActivateInputField();
        }
        catch (Exception e)
        {
            Log.Error("Error: " + e.Message);
        }
    }
}
