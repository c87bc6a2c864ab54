// The minigames' painted pictures by resource path, with the art kit's "minigame:..." recipe and
// size for each: the hidden-objects quay and its finds, the boat with its parts and their places,
// the letter's paper, the lighthouse rings with their flashes and frame, and the shared bits. A
// PNG file at the same resource path replaces the painted picture.
using System.Globalization;
using Platform.Rendering;

namespace TalvenorEngine;

/// <summary>
/// Keeps the resource path of each minigame picture together with the size and recipe it is painted
/// from. The templates load sprites through these constants and path methods, and Register enters
/// the same paths in the sprite catalogue, so a renamed path stays matched on both sides. Names in
/// Finds and BoatParts go into both the path and the recipe.
/// </summary>
public static class MinigameArt
{
    public const string QuayPath = "Sprites/Minigames/Quay";
    public const string BoatPath = "Sprites/Minigames/Boat";
    public const string LetterPath = "Sprites/Minigames/Letter";
    public const string RingFramePath = "Sprites/Minigames/Lighthouse Frame";
    public const string TipPath = "Sprites/Minigames/Tip";
    public const string TipDimPath = "Sprites/Minigames/Tip Dim";
    public const string PointerPath = "Sprites/Minigames/Pointer";
    public const string MissPath = "Sprites/Minigames/Miss";
    public const string GlowPath = "Sprites/Minigames/Glow";
    /// <summary>
    /// Rings are numbered from 1. PictureTemplate reads OuterEdges[ring - 1] for each, so a higher
    /// count needs another edge there or its build fails on the index.
    /// </summary>
    public const int RingCount = 4;
    public const int RingSize = 440;

    /// <summary>
    /// A find placed by HiddenObjectsTemplate has to be listed here, or its path is never
    /// registered by this class.
    /// </summary>
    public static readonly IReadOnlyList<string> Finds = ["lantern", "anchor", "bottle", "shell", "bell", "compass"];

    /// <summary>The boat's parts with their painted sizes.</summary>
    public static readonly IReadOnlyList<(string Part, int Width, int Height)> BoatParts =
    [
        ("mast", 40, 220), ("rudder", 70, 110), ("plank", 130, 44), ("lifebuoy", 76, 76), ("lamp", 44, 64),
    ];

    public static string FindPath(string find) => "Sprites/Minigames/Finds/" + find;

    public static string BoatPartPath(string part) => "Sprites/Minigames/Boat Parts/" + part;

    /// <summary>
    /// The place's path is the part's path with " Place" added, so the lamp gives "Boat Parts/lamp"
    /// and "Boat Parts/lamp Place".
    /// </summary>
    public static string BoatPlacePath(string part) => "Sprites/Minigames/Boat Parts/" + part + " Place";

    public static string RingPath(int ring) => string.Create(CultureInfo.InvariantCulture, $"Sprites/Minigames/Lighthouse Ring {ring}");

    public static string RingFlashPath(int ring) => RingPath(ring) + " Flash";

    public static void Register(SpriteCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        var ppu = CardArtCatalog.PixelsPerUnit;
        catalog.Register(QuayPath, 500, 600, "minigame:quay", ppu);
        foreach (var find in Finds) catalog.Register(FindPath(find), 64, 64, "minigame:find;find=" + find, ppu);
        catalog.Register(BoatPath, 500, 440, "minigame:boat", ppu);
        foreach (var (part, width, height) in BoatParts)
        {
            // Parts are registered at twice the listed size: the rudder's 70 x 110 becomes 140 x
            // 220, the size at which ItemsBuildTemplate shows it.
            catalog.Register(BoatPartPath(part), width * 2, height * 2, "minigame:boat-part;part=" + part, ppu);
            // The place has the same size as its part and differs only by ghost=1 in the recipe,
            // so the two line up when a part is fitted.
            catalog.Register(BoatPlacePath(part), width * 2, height * 2, "minigame:boat-part;part=" + part + ";ghost=1", ppu);
        }
        catalog.Register(LetterPath, 460, 620, "minigame:letter", ppu);
        for (var ring = 1; ring <= RingCount; ring++)
        {
            catalog.Register(RingPath(ring), RingSize, RingSize, string.Create(CultureInfo.InvariantCulture, $"minigame:ring;ring={ring}"), ppu);
            catalog.Register(RingFlashPath(ring), RingSize, RingSize, string.Create(CultureInfo.InvariantCulture, $"minigame:ring-flash;ring={ring}"), ppu);
        }
        // 480 to the rings' 440 is the same ratio as PictureTemplate's 960 to 880, so frame and
        // rings are both shown at double size.
        catalog.Register(RingFramePath, 480, 480, "minigame:ring-frame", ppu);
        catalog.Register(TipPath, 100, 100, "minigame:tip", ppu);
        catalog.Register(TipDimPath, 100, 100, "minigame:tip-dim", ppu);
        catalog.Register(PointerPath, 64, 64, "minigame:pointer", ppu);
        catalog.Register(MissPath, 48, 48, "minigame:miss", ppu);
        catalog.Register(GlowPath, 80, 80, "minigame:glow", ppu);
    }
}
