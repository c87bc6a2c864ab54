// The raw input of the current frame: which keys (and the pointer) are held, went down or came
// up this frame, the pointer's position, typed text and scrolling. Down and up flags last
// exactly one frame. Typed text holds '\b' for Backspace and '\n' for Return, in typing order.
using System.Numerics;
using System.Text;

namespace Platform.Input;

public sealed class InputState
{
    private const int KeySlots = 512;
    private readonly bool[] held = new bool[KeySlots];
    private readonly bool[] down = new bool[KeySlots];
    private readonly bool[] up = new bool[KeySlots];
    private readonly List<int> touched = new();
    private readonly StringBuilder typed = new();
    private int heldCount;

    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld => held[(int)KeyCode.Mouse0];

    public bool PointerWentDown => down[(int)KeyCode.Mouse0];

    public bool PointerWentUp => up[(int)KeyCode.Mouse0];

    public bool AnyKeyDown { get; private set; }

    public bool AnyKey => heldCount > 0;

    /// <summary>Text typed this frame; empty when none.</summary>
    public string TypedText { get; private set; } = string.Empty;

    /// <summary>Scrolling this frame (positive is up).</summary>
    public float ScrollDelta { get; private set; }

    public bool IsHeld(KeyCode key) => Slot(key) is var i && i >= 0 && held[i];

    public bool WentDown(KeyCode key) => Slot(key) is var i && i >= 0 && down[i];

    public bool WentUp(KeyCode key) => Slot(key) is var i && i >= 0 && up[i];

    /// <summary>Clears the one-frame flags; called at the start of each frame's input.</summary>
    internal void BeginFrame()
    {
        foreach (var i in touched)
        {
            down[i] = false;
            up[i] = false;
        }
        touched.Clear();
        AnyKeyDown = false;
        ScrollDelta = 0;
        typed.Clear();
        TypedText = string.Empty;
    }

    internal void Apply(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerMove:
                PointerPosition = e.Position;
                break;
            case InputEventKind.PointerDown:
                PointerPosition = e.Position;
                Press(KeyCode.Mouse0);
                break;
            case InputEventKind.PointerUp:
                PointerPosition = e.Position;
                Release(KeyCode.Mouse0);
                break;
            case InputEventKind.KeyDown:
                Press(e.Key);
                if (e.Key == KeyCode.Backspace) Type("\b");
                else if (e.Key is KeyCode.Return or KeyCode.KeypadEnter) Type("\n");
                break;
            case InputEventKind.KeyUp:
                Release(e.Key);
                break;
            case InputEventKind.Text:
                Type(e.Text);
                break;
            case InputEventKind.Scroll:
                ScrollDelta += e.Scroll;
                break;
        }
    }

    private void Type(string? text)
    {
        if (string.IsNullOrEmpty(text)) return;
        typed.Append(text);
        TypedText = typed.ToString();
    }

    private void Press(KeyCode key)
    {
        var i = Slot(key);
        if (i < 0) return;
        if (!held[i]) heldCount++;
        held[i] = true;
        down[i] = true;
        AnyKeyDown = true;
        touched.Add(i);
    }

    private void Release(KeyCode key)
    {
        var i = Slot(key);
        if (i < 0 || !held[i]) return;
        held[i] = false;
        heldCount--;
        up[i] = true;
        touched.Add(i);
    }

    private static int Slot(KeyCode key) => (int)key is var i && i > 0 && i < KeySlots ? i : -1;
}
