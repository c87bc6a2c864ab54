/*
 * Builds canvases, rectangles and images as transform-backed objects that tests can nest by
 * passing one call's result as the next call's parent. Image goes through Rect, so both share the
 * same placement defaults.
 */
using System.Numerics;
using Platform.Interface;
using Platform.Objects;

namespace Platform.Tests.Interface;

/// <summary>Builds small interface trees for tests.</summary>
internal static class Ui
{
    public static Canvas Canvas(string name = "Canvas", int order = 0)
    {
        var go = GameObject.CreateWithTransform<RectTransform>(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = order;
        return canvas;
    }

    public static RectTransform Rect(string name, Component parent, Vector2 position = default, Vector2? size = null,
        Vector2? anchorMin = null, Vector2? anchorMax = null, Vector2? pivot = null)
    {
        var go = GameObject.CreateWithTransform<RectTransform>(name, parent.Transform);
        var rt = (RectTransform)go.Transform;
        rt.AnchorMin = anchorMin ?? new Vector2(0.5f, 0.5f);
        // Falls back to anchorMin before the centre, so giving just anchorMin (0, 1) pins both
        // anchors to (0, 1) instead of stretching the rectangle from there to the middle.
        rt.AnchorMax = anchorMax ?? anchorMin ?? new Vector2(0.5f, 0.5f);
        rt.Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        rt.SizeDelta = size ?? new Vector2(100, 100);
        rt.AnchoredPosition = position;
        return rt;
    }

    public static Image Image(string name, Component parent, Vector2 position = default, Vector2? size = null)
    {
        var rt = Rect(name, parent, position, size);
        return rt.GameObject.AddComponent<Image>();
    }

    /// <summary>Stretches a rectangle over its whole parent.</summary>
    public static RectTransform Stretch(this RectTransform rt)
    {
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        // Size is measured relative to the anchors, so once they span the parent from (0, 0) to
        // (1, 1), zero means exactly the parent's size.
        rt.SizeDelta = Vector2.Zero;
        rt.AnchoredPosition = Vector2.Zero;
        return rt;
    }
}
