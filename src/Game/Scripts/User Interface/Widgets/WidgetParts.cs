// Pieces the shared widgets' default layouts add to the window parts: icons of the art kit,
// anchored rectangles and the widgets' colours.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;
using Color = Platform.Mathematics.Color;

namespace TalvenorEngine;

internal static class WidgetParts
{
    public static readonly Color Gold = Color.FromBytes(255, 214, 92);
    public static readonly Color Cream = Color.FromBytes(255, 246, 226);
    public static readonly Color Highlight = Color.FromBytes(255, 196, 40);

    /// <summary>An icon of the art kit ("Coin", "Star", "Music" ...) that keeps its proportions and lets taps through.</summary>
    public static Image Icon(RectTransform rect, string iconName, bool grayscale = false)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(CardArtCatalog.IconPath(iconName));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.Grayscale = grayscale;
        return image;
    }

    /// <summary>A picture of the art kit by resource path, keeping its proportions.</summary>
    public static Image Picture(RectTransform rect, string spritePath)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(spritePath);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>A rectangle anchored and pivoted at one point of its parent (0..1 on each axis), offset from it.</summary>
    public static RectTransform Anchored(string name, Transform parent, Vector2 anchor, Vector2 size, Vector2 offset)
    {
        var rect = WindowLayoutParts.Rect(name, parent, size, offset);
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = anchor;
        return rect;
    }

    /// <summary>Keeps a number on one line, shrinking its font (down to the minimum) when it would not fit.</summary>
    public static Label OneLine(Label label, float minimumSize)
    {
        label.WordWrap = false;
        label.FontSizeMax = label.FontSize;
        label.FontSizeMin = minimumSize;
        label.AutoSize = true;
        return label;
    }

    /// <summary>
    /// Draws a square button sprite from its rounded corners alone, so that it reads as one round
    /// knob at any size: a short middle strip squeezed out of the wide sprite blurs into tabs above
    /// and below the face.
    /// </summary>
    public static Image Round(Image image)
    {
        image.PixelsPerUnitMultiplier = 0.5f;
        return image;
    }

    /// <summary>A button on a coloured button sprite of the art kit.</summary>
    public static Button ColouredButton(RectTransform rect, string color) =>
        WindowLayoutParts.Button(rect, WindowLayoutParts.SlicedImage(rect, CardArtCatalog.ButtonPath(color)));

    /// <summary>The area of a button or badge its text takes: the whole height, clear of the rounded
    /// ends, so a long translation shrinks before it reaches the edges.</summary>
    public static RectTransform CaptionArea(RectTransform rect, string name = "Label")
    {
        var area = WindowLayoutParts.Stretched(name, rect);
        var margin = MathF.Round(rect.SizeDelta.X * CaptionMargin);
        area.OffsetMin = new Vector2(margin, 0);
        area.OffsetMax = new Vector2(-margin, 0);
        return area;
    }

    /// <summary>The share of a button's width kept clear of text on each side.</summary>
    public const float CaptionMargin = 0.08f;

    /// <summary>A wide coloured button with the localised text of the key on one or two lines, as the
    /// retention windows' two answers are.</summary>
    public static Button LabelledButton(Transform parent, string name, string color, string key, Vector2 position)
    {
        var rect = WindowLayoutParts.Rect(name, parent, new Vector2(360, 150), position);
        var button = ColouredButton(rect, color);
        var label = WindowLayoutParts.Text(CaptionArea(rect), 50, Color.White, TextAnchor.MiddleCenter, bold: true);
        WindowLayoutParts.Localize(label, key);
        // Two words of a long translation may take two lines rather than shrink to a small print.
        label.WordWrap = true;
        label.FontSizeMax = 50;
        label.FontSizeMin = 28;
        label.AutoSize = true;
        return button;
    }
}
