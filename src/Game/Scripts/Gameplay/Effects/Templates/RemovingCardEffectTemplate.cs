// The removing card: a parrot perched on the card (a skeletal animation) with a badge counting the
// collections it still waits for. It shows on both sides, so a covered parrot card is known.
using System.Numerics;
using Platform.Animation.Skeletal;
using Platform.Objects;
using P = TalvenorEngine.EffectTemplateParts;

namespace TalvenorEngine;

public static class RemovingCardEffectTemplate
{
    public const float ParrotSize = 54f;

    public static void Build(GameObject root)
    {
        var (effect, visual) = P.Root<RemovingCardEffect>(root, CardEffects.RemovingCard, Effect.PlaceType.FaceAndShirt, isObstacle: true);
        var parrot = P.Child(visual.Transform, "Parrot", new Vector3(0f, 8f, 0f));
        P.Picture(parrot, CardArtCatalog.ParrotPath, new Vector2(ParrotSize, ParrotSize));
        var skeleton = parrot.AddComponent<SkeletonAnimation>();
        skeleton.SkeletonData = ParrotSkeleton.Create();
        skeleton.StartingAnimation = ParrotSkeleton.Idle;
        skeleton.Loop = true;
        effect.SkeletonAnimation = skeleton;
        effect.ParrotSkeletonAnimation = skeleton;
        effect.ParameterText = P.Counter(visual.Transform, new Vector3(0f, -40f, -2 * P.Layer));
    }
}
