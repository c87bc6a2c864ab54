// Something that adds draw commands each frame: the world's sprites, then each canvas.
using Platform.Engine;

namespace Platform.Rendering;

public interface IRenderCollector
{
    void Collect(World world, RenderList list);
}
