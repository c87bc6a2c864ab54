// The painted pictures of the daily gifts, the coin safe and the rate-us prompt, declared for the
// sprite catalogue with the art kit's "retention:" recipes.
using System.Numerics;
using Platform.Rendering;

namespace TalvenorEngine;

/// <summary>
/// Ties each picture's resource path to its pixel size and to the recipe that paints it. Register
/// passes these pairs to the sprite catalogue, and other code asks for a picture by the same
/// constants or path methods, so a path is spelled in one place only. The class holds no state.
/// Pictures with a Border go in as a full SpriteCatalogEntry, the rest through the shorter Register
/// call.
/// </summary>
public static class RetentionArt
{
    /// <summary>
    /// Ends with a slash because the paths below are made by plain joining.
    /// </summary>
    public const string Folder = "Sprites/Interface/Retention/";
    public const string SafeClosedPath = Folder + "Safe Closed";
    public const string SafeOpenPath = Folder + "Safe Open";
    public const string SafeGlowPath = Folder + "Safe Glow";
    public const string GiftDayDimPath = Folder + "Gift Day Dim";
    public const string CheckPath = Folder + "Check";
    public const string BarBackPath = Folder + "Bar Back";
    public const string BarFillPath = Folder + "Bar Fill";
    public const string TicketPath = Folder + "Ticket";
    public const string StarPath = Folder + "Star";
    public const string StarEmptyPath = Folder + "Star Empty";

    /// <summary>
    /// Register calls this for both values, so a path returned here is one that it registers.
    /// </summary>
    public static string GiftDayPath(bool last) => Folder + (last ? "Gift Day Last" : "Gift Day");

    public static string PresentPath(bool big) => Folder + (big ? "Present Big" : "Present");

    public static void Register(SpriteCatalog catalog)
    {
        catalog.Register(SafeClosedPath, 192, 192, "retention:safe-closed", CardArtCatalog.PixelsPerUnit);
        catalog.Register(SafeOpenPath, 192, 192, "retention:safe-open", CardArtCatalog.PixelsPerUnit);
        catalog.Register(SafeGlowPath, 256, 256, "retention:safe-glow", CardArtCatalog.PixelsPerUnit);
        // One flag drives two pairs: false registers "Gift Day" and "Present", true registers
        // "Gift Day Last" and "Present Big".
        foreach (var last in new[] { false, true })
        {
            catalog.Register(new SpriteCatalogEntry(GiftDayPath(last), 128, 160, last ? "retention:gift-day-last" : "retention:gift-day", CardArtCatalog.PixelsPerUnit)
            {
                Border = new Vector4(30, 44, 30, 30),
            });
            catalog.Register(PresentPath(last), 128, 128, last ? "retention:present-big" : "retention:present", CardArtCatalog.PixelsPerUnit);
        }
        catalog.Register(new SpriteCatalogEntry(GiftDayDimPath, 128, 160, "retention:gift-day-dim", CardArtCatalog.PixelsPerUnit)
        {
            Border = new Vector4(30, 30, 30, 30),
        });
        catalog.Register(CheckPath, 128, 128, "retention:check", CardArtCatalog.PixelsPerUnit);
        // The bar's back and fill share one size and one border, so a change here keeps the two
        // matching.
        foreach (var (path, recipe) in new[] { (BarBackPath, "retention:bar-back"), (BarFillPath, "retention:bar-fill") })
        {
            catalog.Register(new SpriteCatalogEntry(path, 96, 36, recipe, CardArtCatalog.PixelsPerUnit) { Border = new Vector4(18, 16, 18, 16) });
        }
        catalog.Register(TicketPath, 128, 128, "retention:ticket", CardArtCatalog.PixelsPerUnit);
        catalog.Register(StarPath, 128, 128, "retention:star", CardArtCatalog.PixelsPerUnit);
        catalog.Register(StarEmptyPath, 128, 128, "retention:star-empty", CardArtCatalog.PixelsPerUnit);
    }
}
