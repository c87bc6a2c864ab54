// Delivers one pointer event to the components of an object that handle it, and finds the
// object that handles an event by walking up from the hit object (bubbling). Only enabled
// components of active objects take events; a handler's fault is logged and delivery goes on.
using Platform.Diagnostics;
using Platform.Objects;

namespace Platform.Input;

internal static class ExecuteEvents
{
    /// <summary>Calls every handler of type T on the object; false when it has none.</summary>
    public static bool Execute<T>(GameObject? go, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (go == null) return false;
        var handled = false;
        var components = go!.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is not T handler || !c.IsActiveAndEnabled) continue;
            handled = true;
            try { call(handler, data); }
            catch (Exception e) { Log.Exception(e); }
        }
        return handled;
    }

    /// <summary>The object itself or its nearest parent with a handler of type T.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? go) where T : class
    {
        if (go == null) return null;
        for (var t = go!.Transform; t is not null; t = t.Parent)
        {
            if (HasHandler<T>(t.GameObject)) return t.GameObject;
        }
        return null;
    }

    /// <summary>Delivers to the nearest handler up the hierarchy; returns the object that took it.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? go, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        var target = GetEventHandler<T>(go);
        if (target is not null) Execute(target, data, call);
        return target;
    }

    public static bool HasHandler<T>(GameObject go) where T : class
    {
        if (go.IsDestroyed) return false;
        var components = go.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i].IsActiveAndEnabled) return true;
        }
        return false;
    }

    public static readonly Action<IPointerDownHandler, PointerEventData> PointerDown = static (h, d) => h.OnPointerDown(d);
    public static readonly Action<IPointerUpHandler, PointerEventData> PointerUp = static (h, d) => h.OnPointerUp(d);
    public static readonly Action<IPointerClickHandler, PointerEventData> PointerClick = static (h, d) => h.OnPointerClick(d);
    public static readonly Action<IPointerEnterHandler, PointerEventData> PointerEnter = static (h, d) => h.OnPointerEnter(d);
    public static readonly Action<IPointerExitHandler, PointerEventData> PointerExit = static (h, d) => h.OnPointerExit(d);
    public static readonly Action<IInitializePotentialDragHandler, PointerEventData> InitializePotentialDrag = static (h, d) => h.OnInitializePotentialDrag(d);
    public static readonly Action<IBeginDragHandler, PointerEventData> BeginDrag = static (h, d) => h.OnBeginDrag(d);
    public static readonly Action<IDragHandler, PointerEventData> Drag = static (h, d) => h.OnDrag(d);
    public static readonly Action<IEndDragHandler, PointerEventData> EndDrag = static (h, d) => h.OnEndDrag(d);
    public static readonly Action<IDropHandler, PointerEventData> Drop = static (h, d) => h.OnDrop(d);
    public static readonly Action<IScrollHandler, PointerEventData> Scroll = static (h, d) => h.OnScroll(d);
}
