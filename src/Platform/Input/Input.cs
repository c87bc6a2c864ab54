// Raw input polling for game code: the pointer (button 0 only; the mouse stands in for touch),
// keys, typed text and scrolling, as of the current frame. Down and up last exactly one frame.
using System.Numerics;
using Platform.Engine;

namespace Platform.Input;

public static class Input
{
    private static InputState? State => World.Current is { IsDisposed: false } w ? InputQueue.For(w).State : null;

    public static bool GetMouseButtonDown(int button) => button == 0 && (State?.PointerWentDown ?? false);

    public static bool GetMouseButton(int button) => button == 0 && (State?.PointerHeld ?? false);

    public static bool GetMouseButtonUp(int button) => button == 0 && (State?.PointerWentUp ?? false);

    /// <summary>The pointer's last position in screen pixels (Y up); Z is zero.</summary>
    public static Vector3 MousePosition => State is { } s ? new Vector3(s.PointerPosition, 0) : Vector3.Zero;

    public static Vector2 MouseScrollDelta => new(0, State?.ScrollDelta ?? 0);

    public static bool GetKeyDown(KeyCode key) => State?.WentDown(key) ?? false;

    public static bool GetKey(KeyCode key) => State?.IsHeld(key) ?? false;

    public static bool GetKeyUp(KeyCode key) => State?.WentUp(key) ?? false;

    /// <summary>A key or the pointer went down this frame.</summary>
    public static bool AnyKeyDown => State?.AnyKeyDown ?? false;

    public static bool AnyKey => State?.AnyKey ?? false;

    /// <summary>Text typed this frame, with '\b' for Backspace and '\n' for Return.</summary>
    public static string InputString => State?.TypedText ?? string.Empty;
}
