// A label's text laid out for one rectangle: its runs, the size of the text block, the font
// size used (after auto-sizing) and the number of lines.
using System.Numerics;

namespace Platform.Interface;

internal sealed class LabelLayout
{
    public List<LabelRun> Runs { get; } = new();

    public Vector2 Size { get; set; }

    public float FontSize { get; set; }

    public int LineCount { get; set; }

    public void Clear()
    {
        Runs.Clear();
        Size = Vector2.Zero;
        LineCount = 0;
    }
}
