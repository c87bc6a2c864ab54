// The dialogue pictures the art kit paints, by resource path: the two backgrounds, the bubble and
// its marker, the name plate and the burst with its rays ("dialogue:..." recipes).
using System.Numerics;
using Platform.Rendering;
using TalvenorEngine;

/// <summary>
/// Gives the dialogue pictures their resource paths and, in Register, enters each one in a sprite
/// catalog with its pixel size and the recipe string it is painted from. The layout and the effect
/// templates look pictures up through the same path constants, so a path changed here changes for
/// registration and lookup together.
/// </summary>
public static class DialogueArt
{
    public const string HarbourPath = "Sprites/Dialogues/Harbour";
    public const string LighthousePath = "Sprites/Dialogues/Lighthouse";
    public const string BubblePath = "Sprites/Dialogues/Bubble";
    public const string BubbleArrowPath = "Sprites/Dialogues/Bubble Arrow";
    public const string NamePlatePath = "Sprites/Dialogues/Name Plate";
    public const string BangPath = "Sprites/Dialogues/Bang";
    public const string BangRaysPath = "Sprites/Dialogues/Bang Rays";

    public const int BackgroundWidth = 540;
    public const int BackgroundHeight = 960;

    public static void Register(SpriteCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        var ppu = CardArtCatalog.PixelsPerUnit;
        catalog.Register(HarbourPath, BackgroundWidth, BackgroundHeight, "dialogue:harbour", ppu);
        catalog.Register(LighthousePath, BackgroundWidth, BackgroundHeight, "dialogue:lighthouse", ppu);
        // The border keeps the corners undistorted when the panel is drawn sliced: 160 - 56 - 56
        // leaves a column 48 pixels wide to stretch, and 128 - 48 - 48 a row 32 high.
        catalog.Register(new SpriteCatalogEntry(BubblePath, 160, 128, "dialogue:bubble", ppu) { Border = new Vector4(56, 48, 56, 48) });
        catalog.Register(BubbleArrowPath, 56, 44, "dialogue:bubble-arrow", ppu);
        catalog.Register(new SpriteCatalogEntry(NamePlatePath, 160, 80, "dialogue:name-plate", ppu) { Border = new Vector4(40, 36, 40, 36) });
        catalog.Register(BangPath, 256, 256, "dialogue:bang", ppu);
        catalog.Register(BangRaysPath, 256, 256, "dialogue:bang-rays", ppu);
    }
}
