// The painted pictures of the boosters' shows on the table: the veil that dims the table while
// double wild deals its jokers ("booster-show:fader") and the obstacle smasher's smith in his two
// walking strides ("booster-show:smasher;step=N"). A PNG file at the same resource path replaces
// the painted picture.
using System.Globalization;
using Platform.Rendering;

namespace TalvenorEngine;

public static class BoosterShowArt
{
    public const string FaderPath = "Sprites/Boosters/Fader";
    public const int FaderWidth = 270;
    public const int FaderHeight = 480;

    public const int SmasherWidth = 200;
    public const int SmasherHeight = 240;
    public const int SmasherSteps = 2;

    /// <summary>The smith in stride 1 or 2.</summary>
    public static string SmasherPath(int step) => string.Create(CultureInfo.InvariantCulture, $"Sprites/Boosters/Smasher Step {step}");

    public static void Register(SpriteCatalog catalog)
    {
        catalog.Register(FaderPath, FaderWidth, FaderHeight, "booster-show:fader", CardArtCatalog.PixelsPerUnit);
        for (var step = 1; step <= SmasherSteps; step++)
        {
            catalog.Register(SmasherPath(step), SmasherWidth, SmasherHeight,
                string.Create(CultureInfo.InvariantCulture, $"booster-show:smasher;step={step}"), CardArtCatalog.PixelsPerUnit);
        }
    }
}
