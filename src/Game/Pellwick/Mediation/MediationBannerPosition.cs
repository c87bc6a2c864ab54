// Where the mediation service places a banner on the screen.
namespace Pellwick;

public enum MediationBannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
