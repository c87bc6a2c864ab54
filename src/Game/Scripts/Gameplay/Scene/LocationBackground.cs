// The current location's table background; null (the felt) when the location names none.
using Platform.Rendering;

public static class LocationBackground
{
    public static Sprite? Current() => LocationsDataProvider.Instance.GetCurrentLocation()?.GameBackground;
}
