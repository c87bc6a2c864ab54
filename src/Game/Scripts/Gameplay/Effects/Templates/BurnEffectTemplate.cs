// The burning card: a rope tied across the card's face with a lit end that flickers; applied, the
// flame runs down the rope and the rope is gone.
using System.Numerics;
using Platform.Objects;
using P = TalvenorEngine.EffectTemplateParts;

namespace TalvenorEngine;

public static class BurnEffectTemplate
{
    public static readonly Vector2 FlameSize = new(20f, 30f);

    public static void Build(GameObject root)
    {
        var (_, visual) = P.Root<Effect>(root, CardEffects.Burn, Effect.PlaceType.Face, isObstacle: true);
        P.Picture(visual.Transform, P.RopeName, CardArtCatalog.RopePath, P.CardSize);
        P.ScalablePicture(visual.Transform, P.FlameName, CardArtCatalog.FlamePath, FlameSize, P.FlameRest);
    }
}
