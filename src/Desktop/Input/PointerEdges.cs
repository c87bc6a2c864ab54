// Turns one frame's view of the mouse (where it is now, where it was, whether the button went
// down or up since the last frame, whether it is held now) into pointer events in a sensible
// order. The window reports edges once a frame with only the latest position, so a release is
// placed where the pointer last was (before this frame's move) and a press where it is now (after
// the move). Both edges in one frame are a click when the button is up again (press, then release,
// where the pointer is now), and a release then a new press when it is held.
using System.Numerics;
using Platform.Input;

namespace Desktop.Input;

public static class PointerEdges
{
    public static void Append(List<InputEvent> into, Vector2? last, Vector2 now, bool pressed, bool released, bool held)
    {
        var clickInFrame = pressed && released && !held;
        if (released && !clickInFrame) into.Add(new InputEvent(InputEventKind.PointerUp, last ?? now));
        if (last != now) into.Add(new InputEvent(InputEventKind.PointerMove, now));
        if (pressed) into.Add(new InputEvent(InputEventKind.PointerDown, now));
        if (clickInFrame) into.Add(new InputEvent(InputEventKind.PointerUp, now));
    }
}
