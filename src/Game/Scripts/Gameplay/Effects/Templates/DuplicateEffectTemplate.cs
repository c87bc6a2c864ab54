// The duplicate: a gold "x2" badge at the top of the card's face, clear of its corner index and of
// the strip a neighbour in a row covers, on the face only.
using System.Numerics;
using Platform.Objects;
using P = TalvenorEngine.EffectTemplateParts;

namespace TalvenorEngine;

public static class DuplicateEffectTemplate
{
    public const float BadgeSize = 34f;

    public static void Build(GameObject root)
    {
        var (_, visual) = P.Root<Effect>(root, CardEffects.Dublicat, Effect.PlaceType.Face, isObstacle: false);
        P.ScalablePicture(visual.Transform, P.BadgeName, CardArtCatalog.DuplicatePath, new Vector2(BadgeSize, BadgeSize), new Vector3(0f, 38f, 0f));
    }
}
