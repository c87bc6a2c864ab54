// Whether a grid layout fills rows first (horizontal) or columns first (vertical).
namespace Platform.Interface;

public enum GridAxis
{
    Horizontal,
    Vertical,
}
