// The adding card: a card plate with a fan of little cards (a skeletal animation that throws
// them out) and a badge with the number of cards it will add.
using System.Numerics;
using Platform.Animation.Skeletal;
using Platform.Objects;
using P = TalvenorEngine.EffectTemplateParts;

namespace TalvenorEngine;

public static class AddingCardEffectTemplate
{
    public const float FanSize = 52f;

    public static void Build(GameObject root)
    {
        var (effect, visual) = P.Root<AddingCardEffect>(root, CardEffects.AddingCard, Effect.PlaceType.FaceAndShirt, isObstacle: false);
        P.Picture(visual.Transform, P.PlateName, CardArtCatalog.AddingCardPath, P.CardSize);
        var fan = P.Child(visual.Transform, "Fan", new Vector3(0f, 12f, -P.Layer));
        P.Picture(fan, CardArtCatalog.AddingCardFanPath, new Vector2(FanSize, FanSize));
        var skeleton = fan.AddComponent<SkeletonAnimation>();
        skeleton.SkeletonData = AddingCardSkeleton.Create();
        skeleton.StartingAnimation = AddingCardSkeleton.Idle;
        skeleton.Loop = true;
        effect.SkeletonAnimation = skeleton;
        effect.ParameterText = P.Counter(visual.Transform, new Vector3(0f, -36f, -2 * P.Layer));
    }
}
