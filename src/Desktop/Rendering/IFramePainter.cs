// What the frame cache asks of the renderer: the last command of a range that paints every pixel
// of an area opaquely (so nothing before it needs drawing there), and the drawing of a range.
using Platform.Mathematics;

namespace Desktop.Rendering;

public interface IFramePainter
{
    /// <summary>The last command in [start, end), outside every clip, that paints every pixel of the area opaquely; -1 when none does.</summary>
    int Cover(int start, int end, Rect area);

    /// <summary>Draws commands [start, end) (which starts outside every clip) touching an area (null: all), clearing the area first when asked.</summary>
    void Draw(int start, int end, Rect? area, bool clearFirst);
}
