// Where the window's input goes, one call per event of the frame: pointer positions are screen
// pixels with Y up, keys are named as the engine names them ("Escape", "Return", "A", "Alpha1", "F1").
using System.Numerics;

namespace Desktop.Input;

public interface IInputTarget
{
    void PointerDown(Vector2 position);

    void PointerUp(Vector2 position);

    void PointerMove(Vector2 position);

    void KeyDown(string key);

    void KeyUp(string key);

    void Text(string text);

    void Scroll(float delta);
}
