// A stand-in for the engine's input queue while the interface layer isn't there: keeps this
// frame's pointer presses and releases so the demo scene can react to clicks.
using System.Numerics;

namespace Desktop.Input;

public sealed class LocalInputQueue : IInputTarget
{
    private readonly List<Vector2> downs = new();
    private readonly List<Vector2> ups = new();

    public Vector2 Pointer { get; private set; }

    public IReadOnlyList<Vector2> Downs => downs;

    public IReadOnlyList<Vector2> Ups => ups;

    /// <summary>Forgets the last frame's events; the host calls it before polling.</summary>
    public void BeginFrame()
    {
        downs.Clear();
        ups.Clear();
    }

    public void PointerDown(Vector2 position) => downs.Add(position);

    public void PointerUp(Vector2 position) => ups.Add(position);

    public void PointerMove(Vector2 position) => Pointer = position;

    public void KeyDown(string key) { }

    public void KeyUp(string key) { }

    public void Text(string text) { }

    public void Scroll(float delta) { }
}
