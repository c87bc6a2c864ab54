// Reads the window's mouse, keyboard and typed characters once a frame and hands them to an input
// target in the engine's terms (Y up). The mouse stands in for touch.
using System.Numerics;
using Raylib_cs;

namespace Desktop.Input;

public sealed class RaylibInputSource
{
    private Vector2? lastPointer;

    public void Poll(IInputTarget target, int screenHeight)
    {
        var mouse = Raylib.GetMousePosition();
        var pointer = new Vector2(mouse.X, screenHeight - mouse.Y);
        if (lastPointer != pointer)
        {
            target.PointerMove(pointer);
            lastPointer = pointer;
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) target.PointerDown(pointer);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) target.PointerUp(pointer);

        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) target.Scroll(wheel);

        foreach (var (key, name) in KeyMap.Keys)
        {
            if (Raylib.IsKeyPressed(key)) target.KeyDown(name);
            if (Raylib.IsKeyReleased(key)) target.KeyUp(name);
        }

        System.Text.StringBuilder? typed = null;
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            typed ??= new System.Text.StringBuilder();
            if (c >= 0x20 && System.Text.Rune.IsValid(c)) typed.Append(char.ConvertFromUtf32(c));
        }
        if (typed is { Length: > 0 }) target.Text(typed.ToString());
    }
}
