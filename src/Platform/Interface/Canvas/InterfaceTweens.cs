// Shortcut tweens of interface elements: a rectangle's anchored position (both axes or one),
// size delta and rect width or height; a graphic's alpha or colour; a canvas group's alpha; a
// slider's value; an image's fill amount. Each is linked to its component (its destruction
// stops the tween quietly) and tagged with it, so Tweens.Kill(component) stops them; SetTarget
// replaces the tag.
using System.Numerics;
using Platform.Mathematics;
using Platform.Tweens;

namespace Platform.Interface;

using Tweens = Platform.Tweens.Tweens;

public static class InterfaceTweens
{
    public static Tweener<Vector2> AnchorPosTo(this RectTransform rect, Vector2 position, float duration) =>
        Tweens.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, position, duration).SetLink(rect).SetTarget(rect);

    public static Tweener<float> AnchorPosXTo(this RectTransform rect, float x, float duration) =>
        Tweens.To(() => rect.AnchoredPosition.X, v => rect.AnchoredPosition = rect.AnchoredPosition with { X = v }, x, duration)
            .SetLink(rect).SetTarget(rect);

    public static Tweener<float> AnchorPosYTo(this RectTransform rect, float y, float duration) =>
        Tweens.To(() => rect.AnchoredPosition.Y, v => rect.AnchoredPosition = rect.AnchoredPosition with { Y = v }, y, duration)
            .SetLink(rect).SetTarget(rect);

    /// <summary>Tweens the size delta (the whole size when the anchors meet).</summary>
    public static Tweener<Vector2> SizeTo(this RectTransform rect, Vector2 sizeDelta, float duration) =>
        Tweens.To(() => rect.SizeDelta, s => rect.SizeDelta = s, sizeDelta, duration).SetLink(rect).SetTarget(rect);

    /// <summary>Tweens the rectangle's width, keeping its anchors.</summary>
    public static Tweener<float> WidthTo(this RectTransform rect, float width, float duration) =>
        Tweens.To(() => rect.Width, w => rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, w), width, duration)
            .SetLink(rect).SetTarget(rect);

    /// <summary>Tweens the rectangle's height, keeping its anchors.</summary>
    public static Tweener<float> HeightTo(this RectTransform rect, float height, float duration) =>
        Tweens.To(() => rect.Height, h => rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, h), height, duration)
            .SetLink(rect).SetTarget(rect);

    /// <summary>Fades the graphic's alpha, keeping its colour.</summary>
    public static Tweener<float> FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tweens.To(() => graphic.Alpha, a => graphic.Alpha = a, alpha, duration).SetLink(graphic).SetTarget(graphic);

    /// <summary>Moves the graphic's whole colour, alpha included.</summary>
    public static Tweener<Color> ColorTo(this Graphic graphic, Color color, float duration) =>
        Tweens.To(() => graphic.Color, c => graphic.Color = c, color, duration).SetLink(graphic).SetTarget(graphic);

    public static Tweener<float> FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tweens.To(() => group.Alpha, a => group.Alpha = a, alpha, duration).SetLink(group).SetTarget(group);

    /// <summary>Tweens the slider's value; its listeners hear each step.</summary>
    public static Tweener<float> ValueTo(this Slider slider, float value, float duration) =>
        Tweens.To(() => slider.Value, v => slider.Value = v, value, duration).SetLink(slider).SetTarget(slider);

    public static Tweener<float> FillTo(this Image image, float fillAmount, float duration) =>
        Tweens.To(() => image.FillAmount, f => image.FillAmount = f, fillAmount, duration).SetLink(image).SetTarget(image);
}
