// The one way a host feeds input into a world (the window from its events, tests through the
// headless helpers). Input is queued as it arrives and applied at the next frame's input phase,
// in order: the raw state is updated, then pointer input goes to the current event system.
using System.Numerics;
using Platform.Engine;

namespace Platform.Input;

public sealed class InputQueue : IEngineSystem
{
    private List<InputEvent> pending = new();
    private List<InputEvent> applying = new();

    private InputQueue()
    {
    }

    public EnginePhase Phase => EnginePhase.Input;

    /// <summary>The raw input of the current frame.</summary>
    public InputState State { get; } = new();

    /// <summary>The world's input queue, created (and ticked at each frame's input phase) on first use.</summary>
    public static InputQueue For(World world)
    {
        var queue = world.GetService<InputQueue>();
        if (queue is not null) return queue;
        queue = new InputQueue();
        world.SetService(queue);
        world.AddSystem(queue);
        return queue;
    }

    public void PointerDown(Vector2 screen) => Enqueue(new InputEvent(InputEventKind.PointerDown, screen));

    public void PointerUp(Vector2 screen) => Enqueue(new InputEvent(InputEventKind.PointerUp, screen));

    public void PointerMove(Vector2 screen) => Enqueue(new InputEvent(InputEventKind.PointerMove, screen));

    public void KeyDown(KeyCode key) => Enqueue(new InputEvent(InputEventKind.KeyDown, Key: key));

    public void KeyUp(KeyCode key) => Enqueue(new InputEvent(InputEventKind.KeyUp, Key: key));

    public void Text(string text)
    {
        if (!string.IsNullOrEmpty(text)) Enqueue(new InputEvent(InputEventKind.Text, Text: text));
    }

    /// <summary>Scroll wheel movement; positive scrolls up.</summary>
    public void Scroll(float amount) => Enqueue(new InputEvent(InputEventKind.Scroll, Scroll: amount));

    public void Enqueue(in InputEvent e) => pending.Add(e);

    public int PendingCount => pending.Count;

    public bool IsBusy => pending.Count > 0;

    public void Tick(World world)
    {
        State.BeginFrame();
        if (pending.Count == 0) return;
        (pending, applying) = (applying, pending);
        foreach (var e in applying)
        {
            State.Apply(e);
            if (e.IsPointer) EventSystem.Dispatch(world, e);
        }
        applying.Clear();
    }
}
