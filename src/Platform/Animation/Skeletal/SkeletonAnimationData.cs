// One named animation of a skeleton and how long it lasts.
namespace Platform.Animation.Skeletal;

public sealed record SkeletonAnimationData(string Name, float Duration);
