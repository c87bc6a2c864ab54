// The key: a card plate in its kind's colour with a key that turns in the lock when applied.
using System.Numerics;
using Platform.Objects;
using P = TalvenorEngine.EffectTemplateParts;

namespace TalvenorEngine;

public static class KeyEffectTemplate
{
    public static void Build(GameObject root, CardEffectKinds kind)
    {
        var number = P.KindNumber(kind);
        var (_, visual) = P.Root<Effect>(root, CardEffects.Unblock, Effect.PlaceType.FaceAndShirt, isObstacle: true);
        P.Picture(visual.Transform, P.KeyName, CardArtCatalog.KeyPath(number), P.CardSize);
    }
}
