// Small pieces the window layouts are built from: rectangles placed in their parent, images
// with the art kit's sprites, labels and buttons, in one look shared by the game's windows.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;

namespace TalvenorEngine;

internal static class WindowLayoutParts
{
    public static readonly Color Ink = Color.FromBytes(74, 46, 24);
    public static readonly Color Hint = Color.FromBytes(150, 130, 110);
    public static readonly Color FaderColor = Color.FromBytes(6, 14, 24);

    /// <summary>A rectangle that fills its parent.</summary>
    public static RectTransform Stretched(string name, Transform parent)
    {
        var rect = Rect(name, parent, Vector2.Zero, Vector2.Zero);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        return rect;
    }

    /// <summary>A stretched rectangle that reaches on past the design area to the screen's edges (faders, backdrops, tap catchers).</summary>
    public static RectTransform ScreenStretched(string name, Transform parent)
    {
        var rect = Stretched(name, parent);
        rect.GameObject.AddComponent<ScreenFill>();
        return rect;
    }

    /// <summary>A rectangle of the given size, its centre at the offset from the parent's centre.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 size, Vector2 position)
    {
        var rect = (RectTransform)GameObject.CreateWithTransform<RectTransform>(name, parent).Transform;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>Fills the rectangle's parent minus a margin on every side.</summary>
    public static void Inset(RectTransform rect, float margin)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = new Vector2(margin, margin);
        rect.OffsetMax = new Vector2(-margin, -margin);
    }

    /// <summary>A nine-sliced picture of the art kit; without the sprite it draws in its colour.</summary>
    public static Image SlicedImage(RectTransform rect, string spritePath)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(spritePath);
        image.Type = ImageType.Sliced;
        return image;
    }

    public static Image PlainImage(RectTransform rect, Color color, bool raycastTarget)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = raycastTarget;
        return image;
    }

    public static Label Text(RectTransform rect, float fontSize, Color color, TextAnchor alignment, bool bold = false)
    {
        var label = rect.GameObject.AddComponent<Label>();
        label.FontSize = fontSize;
        label.Color = color;
        label.Alignment = alignment;
        label.Bold = bold;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>Shows the localised text of the key on the label once it starts.</summary>
    public static void Localize(Label label, string key)
    {
        var module = label.GameObject.AddComponent<LocalizationModule>();
        module.Key = key;
        module.LocalizableText = label;
    }

    public static Button Button(RectTransform rect, Graphic target)
    {
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = target;
        return button;
    }
}
