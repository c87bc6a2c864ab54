// The king stamp: a wax seal over the face-down card with three swaying tiles, J, Q and K, each
// turning gold when that value has been collected.
using System.Numerics;
using Platform.Objects;
using Platform.Rendering;
using P = TalvenorEngine.EffectTemplateParts;

namespace TalvenorEngine;

/// <summary>
/// Builds the stamp's object tree and hands the effect component references to the row, the three
/// tile roots and their collected pictures, so the effect can reach them without searching by name.
/// </summary>
public static class KingStampEffectTemplate
{
    public const float TileSize = 22f;
    /// <summary>
    /// Three more than the tile size, so neighbours keep a gap of 3 and the row spans -36 to 36 (25
    /// + 11 each way).
    /// </summary>
    public const float TileStep = 25f;

    public static void Build(GameObject root)
    {
        var (effect, visual) = P.Root<KingStampEffect>(root, CardEffects.KingStamp, Effect.PlaceType.FaceAndShirt, isObstacle: true);
        P.Picture(visual.Transform, "Seal", CardArtCatalog.KingStampPath, P.CardSize);
        var values = P.Child(visual.Transform, "Values", new Vector3(0f, -34f, -P.Layer));
        effect.ValuesRoot = values.Transform;
        (effect.JackRoot, effect.JackCollectedImage) = Tile(values.Transform, "J", -TileStep);
        (effect.QueenRoot, effect.QueenCollectedImage) = Tile(values.Transform, "Q", 0f);
        (effect.KingRoot, effect.KingCollectedImage) = Tile(values.Transform, "K", TileStep);
    }

    /// <summary>
    /// Stacks both pictures of one letter at the same place; the returned root moves them together.
    /// </summary>
    private static (Transform Root, SpriteRenderer Collected) Tile(Transform parent, string letter, float x)
    {
        var tile = P.Child(parent, letter, new Vector3(x, 0f, 0f));
        P.Picture(tile.Transform, "Tile", CardArtCatalog.StampLetterPath(letter, false), new Vector2(TileSize, TileSize));
        var collected = P.Picture(tile.Transform, "Collected", CardArtCatalog.StampLetterPath(letter, true), new Vector2(TileSize, TileSize),
            new Vector3(0f, 0f, -P.Layer));
        // Zero alpha hides the collected picture while keeping its tint, so each tile starts out
        // uncollected.
        collected.Color = collected.Color with { A = 0f };
        return (tile.Transform, collected);
    }
}
