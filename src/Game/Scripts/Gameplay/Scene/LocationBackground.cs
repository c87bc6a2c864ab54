// The current location's table background. Filled in by the locations' own work, whose records
// carry the picture; until then there is none.
using Platform.Rendering;

public static class LocationBackground
{
    public static Sprite? Current() => null;
}
