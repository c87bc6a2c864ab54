// One ad request as the ad callbacks see it: the caller's placement, the format, whether the
// device was online when the record was last touched, and how far the ad got ("available",
// "watched", "canceled", "waited", "not_available").
namespace Pellwick;

public sealed class AdInfo
{
    public string Placement;
    public AdsManager.EAdType AdType;
    public bool HasInternet;
    public string Availability;

    public AdInfo(string placement, AdsManager.EAdType adType, bool hasInternet, string availability)
    {
        Placement = placement;
        AdType = adType;
        HasInternet = hasInternet;
        Availability = availability;
    }

    public override string ToString() => $"{AdType} '{Placement}' {Availability} (online: {HasInternet})";
}
