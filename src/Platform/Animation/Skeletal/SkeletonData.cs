// A skeleton asset built by code: its animations by name with their durations, its skins by
// name (each may name the sprite it shows) and an optional sampler that poses the object for an
// animation at a time in seconds, so idle bobbing and the like show on screen.
using Platform.Objects;

namespace Platform.Animation.Skeletal;

public sealed class SkeletonData
{
    private readonly List<SkeletonAnimationData> animations = new();
    private readonly List<SkeletonSkin> skins = new();

    public SkeletonData(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SkeletonAnimationData> Animations => animations;

    public IReadOnlyList<SkeletonSkin> Skins => skins;

    /// <summary>The skin shown until another is set: "default" if there is one, else the first skin added.</summary>
    public SkeletonSkin? DefaultSkin => FindSkin("default") ?? (skins.Count > 0 ? skins[0] : null);

    /// <summary>Poses the object for the animation on track 0 at a time in seconds into that animation.</summary>
    public Action<GameObject, string, float>? Sampler { get; set; }

    /// <summary>Adds (or replaces) an animation.</summary>
    public SkeletonData AddAnimation(string name, float duration)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var data = new SkeletonAnimationData(name, MathF.Max(0f, duration));
        var at = animations.FindIndex(a => a.Name == name);
        if (at >= 0) animations[at] = data;
        else animations.Add(data);
        return this;
    }

    /// <summary>Adds (or replaces) a skin.</summary>
    public SkeletonData AddSkin(string name, Rendering.Sprite? sprite = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var skin = new SkeletonSkin(name, sprite);
        var at = skins.FindIndex(s => s.Name == name);
        if (at >= 0) skins[at] = skin;
        else skins.Add(skin);
        return this;
    }

    public SkeletonAnimationData? FindAnimation(string name)
    {
        foreach (var a in animations)
        {
            if (a.Name == name) return a;
        }
        return null;
    }

    public SkeletonSkin? FindSkin(string name)
    {
        foreach (var s in skins)
        {
            if (s.Name == name) return s;
        }
        return null;
    }

    public override string ToString() => Name;
}
