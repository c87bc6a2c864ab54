// Finds the top-most interface element under a screen point: canvases from the highest sorting
// order down (ties: the one drawn last first), and within a canvas the reverse of drawing order
// (later siblings and children before their parents). A graphic is hit when it is enabled and a
// raycast target, its canvas groups block raycasts, the point lies inside its rectangle and the
// clip boxes of the masks above it, and it and the raycast filters on it and its parents accept
// the point. Canvas groups that are not interactable still stop the pointer; the hit says so.
using System.Numerics;
using Platform.Input;
using Platform.Mathematics;
using Platform.Objects;

namespace Platform.Interface;

internal sealed class InterfaceRaycaster(CanvasRegistry registry) : IPointerRaycaster
{
    private readonly List<Canvas> roots = new();

    public int Order => 0;

    public bool Raycast(Vector2 screen, out PointerHit hit)
    {
        registry.GetSortingRoots(roots);
        try
        {
            for (var i = roots.Count - 1; i >= 0; i--)
            {
                var canvas = roots[i];
                canvas.RefreshRootRect();
                var rt = canvas.RectTransform;
                var clip = CanvasRenderCollector.ClipAbove(rt);
                if (clip is { } c && !c.Contains(screen)) continue;
                if (HitNode(rt, canvas.ScreenMatrix, rt.Rect, GroupState.Above(rt), clip, screen, rt, out hit)) return true;
            }
        }
        finally
        {
            roots.Clear();
        }
        hit = default;
        return false;
    }

    private static bool HitNode(Transform node, Matrix3x2 toScreen, Rect rect, GroupState state, Rect? clip, Vector2 screen,
        Transform canvasRoot, out PointerHit hit)
    {
        var go = node.GameObject;
        state = state.Through(go);
        var childClip = clip;
        if (CanvasRenderCollector.MaskOn(go) is not null)
        {
            var box = RectTransform.ScreenBounds(rect, toScreen);
            childClip = clip is { } outer ? outer.Intersect(box) : box;
        }
        if (childClip is null || childClip.Value.Contains(screen))
        {
            var children = node.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                var child = children[i];
                if (!child.GameObject.ActiveSelf || CanvasRenderCollector.IsOwnSortingCanvas(child)) continue;
                var hitChild = child is RectTransform crt
                    ? HitNode(child, crt.LocalMatrixIn(rect) * toScreen, crt.RectFor(rect.Size), state, childClip, screen, canvasRoot, out hit)
                    : HitNode(child, child.LocalMatrix * toScreen, default, state, childClip, screen, canvasRoot, out hit);
                if (hitChild) return true;
            }
        }
        if (state.BlocksRaycasts && (clip is null || clip.Value.Contains(screen)) && HitsOwnGraphic(go, toScreen, rect, screen, canvasRoot))
        {
            hit = new PointerHit(go, true, state.Interactable, screen);
            return true;
        }
        hit = default;
        return false;
    }

    private static bool HitsOwnGraphic(GameObject go, in Matrix3x2 toScreen, Rect rect, Vector2 screen, Transform canvasRoot)
    {
        var components = go.ComponentList;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is not Graphic g || g.IsDestroyed || !g.Enabled || !g.RaycastTarget) continue;
            if (!Matrix3x2.Invert(toScreen, out var inverse)) continue;
            if (!rect.Contains(Vector2.Transform(screen, inverse))) continue;
            if (!g.IsRaycastLocationValid(screen)) continue;
            if (!FiltersAccept(go.Transform, screen, canvasRoot)) continue;
            return true;
        }
        return false;
    }

    private static bool FiltersAccept(Transform from, Vector2 screen, Transform canvasRoot)
    {
        for (var t = from; t is not null; t = t.Parent)
        {
            var components = t.GameObject.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IRaycastFilter filter && components[i].IsActiveAndEnabled && !filter.IsRaycastLocationValid(screen))
                    return false;
            }
            if (t == canvasRoot) break;
        }
        return true;
    }
}
