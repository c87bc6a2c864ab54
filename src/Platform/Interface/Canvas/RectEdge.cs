// An edge of the parent rectangle that a child can be inset from.
namespace Platform.Interface;

public enum RectEdge
{
    Left,
    Right,
    Top,
    Bottom,
}
