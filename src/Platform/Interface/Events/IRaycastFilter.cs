// A component that narrows where the pointer hits its object (or the elements below it):
// return false to let the pointer pass through at that screen point.
using System.Numerics;

namespace Platform.Interface;

public interface IRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screen);
}
