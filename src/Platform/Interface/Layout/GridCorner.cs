// The corner a grid layout starts filling from.
namespace Platform.Interface;

public enum GridCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}
