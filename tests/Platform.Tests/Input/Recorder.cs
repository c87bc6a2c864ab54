/*
 * Supplies components that note the pointer events delivered to them as the object's name and the
 * event. Tests assign the same list to several of them, so the order of events across objects can
 * be compared as one sequence.
 */
using Platform.Input;
using Platform.Objects;

namespace Platform.Tests.Input;

/// <summary>Handles every pointer event and writes "name.Event" to a shared log.</summary>
internal class Recorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
    IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
{
    /// <summary>
    /// Replaced by the test's shared list; without that, entries go to a list of this component's
    /// own.
    /// </summary>
    public List<string> Log = new();

    private void Add(string what) => Log.Add(Name + "." + what);

    public void OnPointerDown(PointerEventData e) => Add("Down");
    public void OnPointerUp(PointerEventData e) => Add("Up");
    public void OnPointerClick(PointerEventData e) => Add("Click");
    public void OnPointerEnter(PointerEventData e) => Add("Enter");
    public void OnPointerExit(PointerEventData e) => Add("Exit");
    public void OnBeginDrag(PointerEventData e) => Add("BeginDrag");
    public void OnDrag(PointerEventData e) => Add("Drag");
    public void OnEndDrag(PointerEventData e) => Add("EndDrag");
    public void OnDrop(PointerEventData e) => Add("Drop");
}

/// <summary>Handles only clicks.</summary>
internal sealed class ClickRecorder : Behaviour, IPointerClickHandler
{
    /// <summary>
    /// Handling clicks alone lets presses and drags climb past this object, which a Recorder would
    /// take for itself.
    /// </summary>
    public List<string> Log = new();

    public void OnPointerClick(PointerEventData e) => Log.Add(Name + ".Click");
}
