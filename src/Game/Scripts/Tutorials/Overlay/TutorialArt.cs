// The tutorial overlay's pictures, declared for the sprite catalogue with the art kit's
// "tutorial:" recipes.
using System.Numerics;
using Platform.Rendering;
using TalvenorEngine;

/// <summary>
/// Names the overlay's pictures and registers each with its size and recipe; the overlay layout
/// loads them by these same constants, so a renamed path stays in step on both sides.
/// </summary>
public static class TutorialArt
{
    public const string Folder = "Sprites/Interface/Tutorial/";
    public const string RectFrame = Folder + "Pointer Rect";
    public const string EllipseFrame = Folder + "Pointer Ellipse";
    public const string Arrow = Folder + "Arrow";
    public const string Finger = Folder + "Finger";
    public const string Bubble = Folder + "Bubble";

    public static void Register(SpriteCatalog catalog)
    {
        // The border marks the corners that keep their size when the frame is stretched: of 128
        // pixels across, 40 + 40 stay fixed and the middle 48 stretch. The ellipse has no border,
        // as it is scaled whole.
        catalog.Register(new SpriteCatalogEntry(RectFrame, 128, 128, "tutorial:rect-frame", CardArtCatalog.PixelsPerUnit) { Border = new Vector4(40, 40, 40, 40) });
        catalog.Register(EllipseFrame, 256, 256, "tutorial:ellipse-frame", CardArtCatalog.PixelsPerUnit);
        catalog.Register(Arrow, 140, 100, "tutorial:arrow", CardArtCatalog.PixelsPerUnit);
        catalog.Register(Finger, 128, 128, "tutorial:finger", CardArtCatalog.PixelsPerUnit);
        catalog.Register(new SpriteCatalogEntry(Bubble, 160, 128, "tutorial:bubble", CardArtCatalog.PixelsPerUnit) { Border = new Vector4(40, 40, 40, 44) });
    }
}
