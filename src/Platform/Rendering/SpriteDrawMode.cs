// How a sprite renderer fills its area: the sprite at its own size, or nine-sliced to a set size.
namespace Platform.Rendering;

public enum SpriteDrawMode
{
    /// <summary>The sprite at its own world size.</summary>
    Simple,

    /// <summary>The sprite's borders kept, its middle stretched to the renderer's Size.</summary>
    Sliced,
}
