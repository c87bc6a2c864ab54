// The parrot's skeletal animation: sitting on its card ("idle", a slow sway), flying ("flight",
// quick wing beats) and flying off with a card in its claws ("flight_with_card"). Each animation
// wears its own skin, the picture of the parrot in that pose.
using Platform.Animation.Skeletal;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;

namespace TalvenorEngine;

public static class ParrotSkeleton
{
    public const string Idle = "idle";
    public const string Flight = "flight";
    public const string FlightWithCard = "flight_with_card";

    public const float IdleSeconds = 1.6f;
    public const float FlightSeconds = 0.4f;

    /// <summary>A new skeleton asset, its skins painted by the art catalogue.</summary>
    public static SkeletonData Create()
    {
        var data = new SkeletonData("Parrot")
            .AddAnimation(Idle, IdleSeconds)
            .AddAnimation(Flight, FlightSeconds)
            .AddAnimation(FlightWithCard, FlightSeconds)
            .AddSkin("default", Resources.Load<Sprite>(CardArtCatalog.ParrotPath))
            .AddSkin(Flight, Resources.Load<Sprite>(CardArtCatalog.ParrotFlightPath))
            .AddSkin(FlightWithCard, Resources.Load<Sprite>(CardArtCatalog.ParrotCarryPath));
        data.Sampler = Pose;
        return data;
    }

    private static void Pose(GameObject go, string animation, float time)
    {
        var skeleton = go.GetComponent<SkeletonAnimation>();
        skeleton?.Skeleton.SetSkin(animation == Idle ? "default" : animation);
        var cycle = animation == Idle ? IdleSeconds : FlightSeconds;
        var wave = MathF.Sin(time / cycle * MathF.PI * 2f);
        go.Transform.LocalRotation = animation == Idle ? wave * 6f : wave * 10f;
    }
}
