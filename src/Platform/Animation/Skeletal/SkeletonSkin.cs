// A named look of a skeleton; the sprite, when given, is what the object shows in that skin.
using Platform.Rendering;

namespace Platform.Animation.Skeletal;

public sealed record SkeletonSkin(string Name, Sprite? Sprite = null);
