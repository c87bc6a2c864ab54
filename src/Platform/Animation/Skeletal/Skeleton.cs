// The pose side of a skeletal animation: which skin it wears and its tint. Changing either is
// passed on to the sprite the object shows.
using Platform.Diagnostics;
using Platform.Mathematics;

namespace Platform.Animation.Skeletal;

public sealed class Skeleton
{
    private readonly SkeletonAnimation owner;
    private Color color = Color.White;

    internal Skeleton(SkeletonAnimation owner) => this.owner = owner;

    public SkeletonData? Data => owner.SkeletonData;

    public SkeletonSkin? Skin { get; private set; }

    /// <summary>Tint (and alpha) of everything the skeleton shows.</summary>
    public Color Color
    {
        get => color;
        set
        {
            if (color == value) return;
            color = value;
            owner.OnLookChanged(colourChanged: true);
        }
    }

    /// <summary>Alpha of the tint.</summary>
    public float A
    {
        get => color.A;
        set => Color = color with { A = value };
    }

    /// <summary>Wears the named skin; null or empty takes the skin off; an unknown name is reported and changes nothing.</summary>
    public bool SetSkin(string? skinName)
    {
        if (string.IsNullOrEmpty(skinName))
        {
            SetSkin((SkeletonSkin?)null);
            return true;
        }
        var skin = Data?.FindSkin(skinName);
        if (skin is null)
        {
            Log.Warning($"Skeleton \"{Data?.Name}\" on '{owner.Name}' has no skin \"{skinName}\".");
            return false;
        }
        SetSkin(skin);
        return true;
    }

    internal void SetSkin(SkeletonSkin? skin)
    {
        if (Skin == skin) return;
        Skin = skin;
        owner.OnLookChanged(colourChanged: false);
    }
}
