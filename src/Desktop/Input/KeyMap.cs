// The keyboard keys the game listens to, by the window library's key and the engine's key name.
using Raylib_cs;

namespace Desktop.Input;

public static class KeyMap
{
    public static readonly IReadOnlyList<(KeyboardKey Key, string Name)> Keys = Build();

    private static List<(KeyboardKey, string)> Build()
    {
        var keys = new List<(KeyboardKey, string)>
        {
            (KeyboardKey.Escape, "Escape"),
            (KeyboardKey.Enter, "Return"),
            (KeyboardKey.KpEnter, "KeypadEnter"),
            (KeyboardKey.Backspace, "Backspace"),
            (KeyboardKey.Tab, "Tab"),
            (KeyboardKey.Space, "Space"),
            (KeyboardKey.Delete, "Delete"),
            (KeyboardKey.Up, "UpArrow"),
            (KeyboardKey.Down, "DownArrow"),
            (KeyboardKey.Left, "LeftArrow"),
            (KeyboardKey.Right, "RightArrow"),
            (KeyboardKey.Home, "Home"),
            (KeyboardKey.End, "End"),
            (KeyboardKey.LeftShift, "LeftShift"),
            (KeyboardKey.RightShift, "RightShift"),
            (KeyboardKey.LeftControl, "LeftControl"),
            (KeyboardKey.RightControl, "RightControl"),
        };
        for (var i = 0; i < 12; i++) keys.Add((KeyboardKey.F1 + i, "F" + (i + 1)));
        for (var i = 0; i < 26; i++) keys.Add((KeyboardKey.A + i, ((char)('A' + i)).ToString()));
        for (var i = 0; i < 10; i++) keys.Add((KeyboardKey.Zero + i, "Alpha" + i));
        return keys;
    }
}
