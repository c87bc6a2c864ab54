// The keyboard keys the game listens to: the window library's key and the engine's key code.
using Platform.Input;
using Raylib_cs;

namespace Desktop.Input;

/// <summary>
/// Builds one fixed list of key pairs when first used, which RaylibInputSource walks on each poll
/// to queue presses and releases, and again to count held keys. A key without a pair gives no key
/// event, though characters it types still arrive as text.
/// </summary>
public static class KeyMap
{
    /// <summary>
    /// List order is also the order in which one frame's key events are queued, and a key listed
    /// twice would be queued twice.
    /// </summary>
    public static readonly IReadOnlyList<(KeyboardKey Key, KeyCode Code)> Keys = Build();

    private static List<(KeyboardKey, KeyCode)> Build()
    {
        var keys = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Escape, KeyCode.Escape),
            (KeyboardKey.Enter, KeyCode.Return),
            (KeyboardKey.KpEnter, KeyCode.KeypadEnter),
            (KeyboardKey.Backspace, KeyCode.Backspace),
            (KeyboardKey.Tab, KeyCode.Tab),
            (KeyboardKey.Space, KeyCode.Space),
            (KeyboardKey.Delete, KeyCode.Delete),
            (KeyboardKey.Up, KeyCode.UpArrow),
            (KeyboardKey.Down, KeyCode.DownArrow),
            (KeyboardKey.Left, KeyCode.LeftArrow),
            (KeyboardKey.Right, KeyCode.RightArrow),
            (KeyboardKey.Home, KeyCode.Home),
            (KeyboardKey.End, KeyCode.End),
            (KeyboardKey.PageUp, KeyCode.PageUp),
            (KeyboardKey.PageDown, KeyCode.PageDown),
            (KeyboardKey.LeftShift, KeyCode.LeftShift),
            (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl),
            (KeyboardKey.RightControl, KeyCode.RightControl),
            (KeyboardKey.LeftAlt, KeyCode.LeftAlt),
            (KeyboardKey.RightAlt, KeyCode.RightAlt),
        };
        // These loops need both enums to number each run consecutively: i = 11 pairs F1 + 11,
        // which is F12, on both sides.
        for (var i = 0; i < 12; i++) keys.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        for (var i = 0; i < 26; i++) keys.Add((KeyboardKey.A + i, KeyCode.A + i));
        // Digits start at zero, so i = 7 pairs the top-row 7 with Alpha7.
        for (var i = 0; i < 10; i++) keys.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        for (var i = 0; i < 10; i++) keys.Add((KeyboardKey.Kp0 + i, KeyCode.Keypad0 + i));
        return keys;
    }
}
