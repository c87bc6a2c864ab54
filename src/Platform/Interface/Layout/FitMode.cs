// How a content size fitter sizes its object along an axis.
namespace Platform.Interface;

public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
