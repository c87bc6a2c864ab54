// The draw commands of one frame, in drawing order (back to front).
namespace Platform.Rendering;

public sealed class RenderList
{
    private DrawCommand[] items = new DrawCommand[256];

    public int Count { get; private set; }

    public ref DrawCommand this[int index] => ref items[index];

    public ReadOnlySpan<DrawCommand> Commands => items.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(in DrawCommand command)
    {
        if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[Count++] = command;
    }
}
