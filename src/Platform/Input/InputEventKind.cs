// The kinds of input a host feeds into the input queue.
namespace Platform.Input;

public enum InputEventKind
{
    PointerDown,
    PointerUp,
    PointerMove,
    KeyDown,
    KeyUp,
    Text,
    Scroll,
}
