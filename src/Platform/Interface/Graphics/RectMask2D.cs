// Clips the children of its object to its rectangle; needs no graphic.
namespace Platform.Interface;

public sealed class RectMask2D : ClipMask
{
}
