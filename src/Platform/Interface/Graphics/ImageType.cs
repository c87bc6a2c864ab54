// How an image lays its sprite over its rectangle.
namespace Platform.Interface;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: corners keep their size, edges and centre stretch (uses the sprite's border).</summary>
    Sliced,

    /// <summary>Part of the sprite shown, by fill method, origin and amount.</summary>
    Filled,
}
