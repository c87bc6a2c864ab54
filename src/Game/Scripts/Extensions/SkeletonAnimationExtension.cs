// Shortcuts for playing a skeletal animation on a track, once or looped, from a point of its
// length, with a callback at each completion; and for changing the skin a skeleton wears.
using Platform.Animation.Skeletal;

public static class SkeletonAnimationExtension
{
    /// <summary>
    /// Plays the named animation on the track, starting at normalizedFramePoint times its length;
    /// onComplete runs each time the entry completes. An empty name does nothing.
    /// </summary>
    public static TrackEntry? PlayAnimatiton(this SkeletonAnimation skeleton, string animationName, int trackIndex, bool loop,
        float normalizedFramePoint, Action? onComplete)
    {
        if (string.IsNullOrEmpty(animationName)) return null;
        var entry = skeleton.AnimationState.SetAnimation(trackIndex, animationName, loop);
        if (entry is null) return null;
        entry.TrackTime = normalizedFramePoint * entry.Duration;
        if (onComplete is not null) entry.Complete += _ => onComplete();
        return entry;
    }

    public static TrackEntry? PlayAnimatitonOnShot(this SkeletonAnimation skeleton, string animationName, Action? onComplete = null,
        int trackIndex = 0, float normalizedFramePoint = 0f) =>
        PlayAnimatiton(skeleton, animationName, trackIndex, false, normalizedFramePoint, onComplete);

    public static TrackEntry? PlayAnimatitonLoop(this SkeletonAnimation skeleton, string animationName, int trackIndex = 0) =>
        PlayAnimatiton(skeleton, animationName, trackIndex, true, 0f, null);

    /// <summary>Wears the named skin when the skeleton's data has it; otherwise nothing changes.</summary>
    public static void SetSkin(this SkeletonAnimation skeleton, string skinName)
    {
        var skin = skeleton.SkeletonData?.FindSkin(skinName);
        if (skin is not null) ApplySkin(skeleton, skin);
    }

    public static void ApplySkin(this SkeletonAnimation skeleton, SkeletonSkin skin) => skeleton.Skeleton.SetSkin(skin.Name);
}
