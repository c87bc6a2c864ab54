// The painted pictures of the game's characters that the level windows show: the captain, Lorna
// and Bertil, standing figures drawn by the art kit ("character:name=..."). A PNG file at the same
// resource path replaces the painted picture.
using Platform.Rendering;

namespace TalvenorEngine;

public static class CharacterArt
{
    public const int Width = 320;
    public const int Height = 440;

    public const string CaptainPath = "Sprites/Characters/Captain";
    public const string LornaPath = "Sprites/Characters/Lorna";
    public const string BertilPath = "Sprites/Characters/Bertil";

    /// <summary>Resource paths with the art kit's character name for each.</summary>
    public static readonly IReadOnlyList<(string Path, string Name)> Characters =
    [
        (CaptainPath, "captain"), (LornaPath, "lorna"), (BertilPath, "bertil"),
    ];

    public static void Register(SpriteCatalog catalog)
    {
        foreach (var (path, name) in Characters) catalog.Register(path, Width, Height, "character:name=" + name, CardArtCatalog.PixelsPerUnit);
    }
}
