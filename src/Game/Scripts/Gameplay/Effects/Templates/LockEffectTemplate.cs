// The lock: a card plate in its kind's colour with a padlock whose shackle springs open when the
// lock is applied. A lock that needs more keys shows how many are still to come.
using System.Numerics;
using Platform.Objects;
using P = TalvenorEngine.EffectTemplateParts;

namespace TalvenorEngine;

public static class LockEffectTemplate
{
    public static void Build(GameObject root, CardEffectKinds kind)
    {
        var number = P.KindNumber(kind);
        var (effect, visual) = P.Root<Effect>(root, CardEffects.Block, Effect.PlaceType.FaceAndShirt, isObstacle: true);
        P.Picture(visual.Transform, P.PlateName, CardArtCatalog.LockPath(number), P.CardSize);
        P.Picture(visual.Transform, P.ShackleName, CardArtCatalog.LockShacklePath(number), P.CardSize, new Vector3(0f, 0f, -P.Layer));
        var counter = P.Counter(visual.Transform, new Vector3(26f, -44f, -2 * P.Layer), shownFrom: 2);
        counter.Follow = effect;
    }
}
