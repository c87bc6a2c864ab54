// Shortcut tweens of a sprite renderer's tint: a fade of its alpha and a move to another colour.
// Each is linked to the renderer (its destruction stops the tween quietly) and tagged with it,
// so Tweens.Kill(renderer) stops them; SetTarget replaces the tag.
using Platform.Mathematics;
using Platform.Tweens;

namespace Platform.Rendering;

using Tweens = Platform.Tweens.Tweens;

public static class SpriteRendererTweens
{
    /// <summary>Fades the tint's alpha to the value, keeping its colour.</summary>
    public static Tweener<float> FadeTo(this SpriteRenderer renderer, float alpha, float duration) =>
        Tweens.To(() => renderer.Color.A, a => renderer.Color = renderer.Color.WithAlpha(a), alpha, duration)
            .SetLink(renderer).SetTarget(renderer);

    /// <summary>Moves the whole tint, alpha included, to the colour.</summary>
    public static Tweener<Color> ColorTo(this SpriteRenderer renderer, Color color, float duration) =>
        Tweens.To(() => renderer.Color, c => renderer.Color = c, color, duration)
            .SetLink(renderer).SetTarget(renderer);
}
