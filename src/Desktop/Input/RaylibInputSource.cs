// Reads the window's mouse, keyboard and typed characters once a frame and queues them for the
// world in the engine's terms (screen pixels, Y up). The mouse stands in for touch. A click whose
// press and release both came between two frames is invisible to the window library's button
// state; under X the raw button listener hears it, and it is queued as a press and a release.
using System.Numerics;
using System.Text;
using Platform.Input;
using Raylib_cs;

namespace Desktop.Input;

public sealed class RaylibInputSource : IDisposable
{
    private readonly X11RawButtons? rawButtons = X11RawButtons.TryOpen();
    private readonly StringBuilder typed = new();
    private readonly List<InputEvent> pointerEvents = new();
    private Vector2? lastPointer;

    public void Poll(InputQueue queue, int screenHeight)
    {
        var mouse = Raylib.GetMousePosition();
        var pointer = new Vector2(mouse.X, screenHeight - mouse.Y);
        pointerEvents.Clear();
        var pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        var released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        var held = Raylib.IsMouseButtonDown(MouseButton.Left);
        var rawClick = rawButtons?.DrainClicked() ?? false;
        if (rawClick && !pressed && !released && !held && Raylib.IsCursorOnScreen()) pressed = released = true;
        PointerEdges.Append(pointerEvents, lastPointer, pointer, pressed, released, held);
        foreach (var e in pointerEvents) queue.Enqueue(e);
        lastPointer = pointer;

        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) queue.Scroll(wheel);

        foreach (var (key, code) in KeyMap.Keys)
        {
            if (Raylib.IsKeyPressed(key)) queue.KeyDown(code);
            if (Raylib.IsKeyReleased(key)) queue.KeyUp(code);
        }

        typed.Clear();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c >= 0x20 && Rune.IsValid(c)) typed.Append(char.ConvertFromUtf32(c));
        }
        if (typed.Length > 0) queue.Text(typed.ToString());
    }

    /// <summary>The mouse and keys as the last poll read them, for a script that waits on its input
    /// being seen: "mouse=X,Y button=down|up keys=N" (window pixels from the top-left, keys held).</summary>
    public string Describe()
    {
        var mouse = Raylib.GetMousePosition();
        var held = KeyMap.Keys.Count(k => Raylib.IsKeyDown(k.Key));
        var button = Raylib.IsMouseButtonDown(MouseButton.Left) ? "down" : "up";
        return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"mouse={MathF.Round(mouse.X)},{MathF.Round(mouse.Y)} button={button} keys={held}");
    }

    public void Dispose() => rawButtons?.Dispose();
}
