// One piece of input as the host reported it: pointer positions in screen pixels (Y up), a key,
// typed text or a scroll amount (positive scrolls up).
using System.Numerics;

namespace Platform.Input;

public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position = default, KeyCode Key = KeyCode.None, string? Text = null, float Scroll = 0)
{
    public bool IsPointer => Kind is InputEventKind.PointerDown or InputEventKind.PointerUp or InputEventKind.PointerMove or InputEventKind.Scroll;
}
