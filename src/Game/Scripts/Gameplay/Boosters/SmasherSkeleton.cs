// The obstacle smasher's skeletal animation: the smith's walk ("walk"), two strides a cycle, each
// stride its own skin (the art catalogue paints both), with a slight rock from side to side.
using Platform.Animation.Skeletal;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;

namespace TalvenorEngine;

public static class SmasherSkeleton
{
    public const string Walk = "walk";
    public const string FirstStride = "default";
    public const string SecondStride = "stride";

    /// <summary>Seconds of one walk cycle (two strides).</summary>
    public const float WalkSeconds = 0.5f;

    public const float RockDegrees = 4f;

    /// <summary>A new skeleton asset, its skins painted by the art catalogue.</summary>
    public static SkeletonData Create()
    {
        var data = new SkeletonData("Obstacle Smasher")
            .AddAnimation(Walk, WalkSeconds)
            .AddSkin(FirstStride, Resources.Load<Sprite>(BoosterShowArt.SmasherPath(1)))
            .AddSkin(SecondStride, Resources.Load<Sprite>(BoosterShowArt.SmasherPath(2)));
        data.Sampler = Pose;
        return data;
    }

    private static void Pose(GameObject go, string animation, float time)
    {
        var phase = time % WalkSeconds / WalkSeconds;
        go.GetComponent<SkeletonAnimation>()?.Skeleton.SetSkin(phase < 0.5f ? FirstStride : SecondStride);
        go.Transform.LocalRotation = -RockDegrees * MathF.Sin(phase * MathF.PI * 2f);
    }
}
