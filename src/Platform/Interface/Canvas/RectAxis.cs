// The two axes of an interface rectangle, for size and layout calls.
namespace Platform.Interface;

public enum RectAxis
{
    Horizontal,
    Vertical,
}
