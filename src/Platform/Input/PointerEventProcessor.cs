// Turns pointer input into handler calls for one event system. Each event makes one hit test
// (interface elements top-most first, then world colliders). Down goes to the nearest down
// handler up from the hit (or the nearest click handler, which then owns the click); up goes to
// that object; a click follows when the pointer comes up over the same click handler without
// having moved past the drag threshold. Moving past the threshold with a drag handler starts a
// drag (a pressed object other than the dragged one gets its up then); on release the object
// under the pointer gets the drop before the dragged object gets its end-drag.
using System.Numerics;
using Platform.Engine;
using Platform.Objects;

namespace Platform.Input;

internal sealed class PointerEventProcessor(EventSystem owner)
{
    private const float DoubleClickSeconds = 0.3f;

    private bool pressed;
    private bool hasPosition;
    private GameObject? lastClicked;
    private double lastClickTime = double.NegativeInfinity;

    public PointerEventData Data { get; } = new();

    public void Process(World world, in InputEvent e)
    {
        Data.Reset();
        switch (e.Kind)
        {
            case InputEventKind.PointerMove:
                Move(world, e.Position);
                break;
            case InputEventKind.PointerDown:
                Move(world, e.Position);
                Press(world);
                break;
            case InputEventKind.PointerUp:
                Move(world, e.Position);
                Release(world);
                break;
            case InputEventKind.Scroll:
                Hit(world, Data.Position);
                Data.ScrollDelta = new Vector2(0, e.Scroll);
                ExecuteEvents.ExecuteHierarchy(Data.RaycastTarget, Data, ExecuteEvents.Scroll);
                Data.ScrollDelta = Vector2.Zero;
                break;
        }
    }

    /// <summary>Forgets a press in progress without delivering anything (the event system went away).</summary>
    public void Cancel()
    {
        pressed = false;
        Data.PointerPress = null;
        Data.PointerDrag = null;
        Data.PointerEnter = null;
        Data.IsDragging = false;
        Data.EligibleForClick = false;
    }

    private void Move(World world, Vector2 position)
    {
        Data.Delta = hasPosition ? position - Data.Position : Vector2.Zero;
        Data.Position = position;
        hasPosition = true;
        Hit(world, position);
        EnterAndExit(Data.RaycastTarget);
        if (pressed) DragMove();
    }

    private void Hit(World world, Vector2 position)
    {
        Data.Raycast = null;
        Data.RaycastTarget = null;
        if (!PointerRaycasters.For(world).Raycast(position, out var hit)) return;
        Data.Raycast = hit;
        if (hit.IsInterface && (!hit.Interactable || !EventSystem.PassesGate(hit.Target))) return;
        Data.RaycastTarget = hit.Target;
    }

    private void Press(World world)
    {
        pressed = true;
        Data.PressPosition = Data.Position;
        Data.EligibleForClick = true;
        Data.IsDragging = false;
        var go = Data.RaycastTarget;
        if (go == null)
        {
            Data.PointerPress = null;
            Data.PointerDrag = null;
            return;
        }
        var press = ExecuteEvents.ExecuteHierarchy(go, Data, ExecuteEvents.PointerDown)
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(go);
        var now = world.Time.UnscaledTime;
        Data.ClickCount = press is not null && press == lastClicked && now - lastClickTime < DoubleClickSeconds ? Data.ClickCount + 1 : 1;
        Data.PointerPress = press;
        Data.PointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(go);
        Data.UseDragThreshold = true;
        if (Data.PointerDrag is not null) ExecuteEvents.Execute(Data.PointerDrag, Data, ExecuteEvents.InitializePotentialDrag);
    }

    private void DragMove()
    {
        var beyond = Vector2.Distance(Data.Position, Data.PressPosition) >= owner.DragThreshold;
        if (beyond) Data.EligibleForClick = false;
        var drag = Data.PointerDrag;
        if (drag == null) return;
        if (!Data.IsDragging && (beyond || !Data.UseDragThreshold && Data.IsPointerMoving))
        {
            ExecuteEvents.Execute(drag, Data, ExecuteEvents.BeginDrag);
            Data.IsDragging = true;
            if (Data.PointerPress is { } press && press != drag)
            {
                ExecuteEvents.Execute(press, Data, ExecuteEvents.PointerUp);
                Data.PointerPress = null;
            }
        }
        if (Data.IsDragging && Data.IsPointerMoving) ExecuteEvents.Execute(drag, Data, ExecuteEvents.Drag);
    }

    private void Release(World world)
    {
        if (!pressed) return;
        pressed = false;
        var go = Data.RaycastTarget;
        var press = Data.PointerPress;
        if (press != null) ExecuteEvents.Execute(press, Data, ExecuteEvents.PointerUp);
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(go);
        if (press != null && press == clickHandler && Data.EligibleForClick)
        {
            ExecuteEvents.Execute(press, Data, ExecuteEvents.PointerClick);
            lastClicked = press;
            lastClickTime = world.Time.UnscaledTime;
        }
        if (Data.IsDragging && Data.PointerDrag != null)
        {
            ExecuteEvents.ExecuteHierarchy(go, Data, ExecuteEvents.Drop);
            ExecuteEvents.Execute(Data.PointerDrag, Data, ExecuteEvents.EndDrag);
        }
        Data.PointerPress = null;
        Data.PointerDrag = null;
        Data.IsDragging = false;
        Data.EligibleForClick = false;
    }

    private void EnterAndExit(GameObject? target)
    {
        var old = Data.PointerEnter;
        if (old == target) return;
        if (old is not null && old.IsDestroyed) old = null;
        Transform? common = null;
        if (old is not null && target is not null)
        {
            for (var t = old.Transform; t is not null && common is null; t = t.Parent)
            {
                for (var n = target.Transform; n is not null; n = n.Parent)
                {
                    if (n == t) { common = t; break; }
                }
            }
        }
        if (old is not null)
        {
            for (var t = old.Transform; t is not null && t != common; t = t.Parent) ExecuteEvents.Execute(t.GameObject, Data, ExecuteEvents.PointerExit);
        }
        Data.PointerEnter = target;
        if (target is not null)
        {
            for (var t = target.Transform; t is not null && t != common; t = t.Parent) ExecuteEvents.Execute(t.GameObject, Data, ExecuteEvents.PointerEnter);
        }
    }
}
