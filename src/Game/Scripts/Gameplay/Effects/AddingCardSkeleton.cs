// The adding card's skeletal animation: the little fan of cards on the adding card bobs while it
// waits ("idle") and throws out two, three or four cards when it adds them ("add_2", "add_3",
// "add_4", each longer by one card's throw).
using Platform.Animation.Skeletal;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;

namespace TalvenorEngine;

public static class AddingCardSkeleton
{
    public const string Idle = "idle";
    public const string Add2 = "add_2";
    public const string Add3 = "add_3";
    public const string Add4 = "add_4";

    public const float IdleSeconds = 1.4f;

    /// <summary>The adding animations: long enough for every card to be thrown before the card leaves.</summary>
    public const float Add2Seconds = 1.4f;
    public const float Add3Seconds = 1.6f;
    public const float Add4Seconds = 1.8f;

    public static SkeletonData Create()
    {
        var data = new SkeletonData("Adding Card")
            .AddAnimation(Idle, IdleSeconds)
            .AddAnimation(Add2, Add2Seconds)
            .AddAnimation(Add3, Add3Seconds)
            .AddAnimation(Add4, Add4Seconds)
            .AddSkin("default", Resources.Load<Sprite>(CardArtCatalog.AddingCardFanPath));
        data.Sampler = Pose;
        return data;
    }

    private static void Pose(GameObject go, string animation, float time)
    {
        if (animation == Idle)
        {
            go.Transform.LocalRotation = MathF.Sin(time / IdleSeconds * MathF.PI * 2f) * 5f;
            return;
        }
        // A throw every 0.2 s from 0.5 s on: the fan kicks up and turns, then settles and fades at the end.
        var kick = time < 0.5f ? time / 0.5f : 1f - MathF.Abs(MathF.Sin((time - 0.5f) / 0.2f * MathF.PI)) * 0.25f;
        go.Transform.LocalRotation = -12f * kick;
        var length = animation == Add2 ? Add2Seconds : animation == Add3 ? Add3Seconds : Add4Seconds;
        if (go.GetComponent<SpriteRenderer>() is { } renderer)
        {
            var fade = Math.Clamp((length - time) / 0.3f, 0f, 1f);
            renderer.Color = renderer.Color with { A = fade };
        }
    }
}
