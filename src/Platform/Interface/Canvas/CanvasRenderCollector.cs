// Turns the enabled canvases into draw commands each frame, after the world's sprites: canvases
// by sorting order, each walked depth-first in sibling order (a parent before its children).
// Masks clip their children; canvas-group alpha multiplies down; inactive objects, disabled
// graphics and invisible subtrees are skipped. Nothing is allocated for an unchanged interface.
using System.Numerics;
using Platform.Diagnostics;
using Platform.Engine;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;

namespace Platform.Interface;

/// <summary>
/// Collect takes the sorted canvases from the registry and starts DrawNode on each, which sets up
/// the shared context for every graphic and then recurses. Matrix, rectangle, group state and clip
/// travel down as arguments, so returning to a parent restores them by itself. The context's clip
/// and the list's clip stack are shared state instead, so each push needs its matching pop and
/// reset.
/// </summary>
internal sealed class CanvasRenderCollector(CanvasRegistry registry) : IRenderCollector
{
    private readonly List<Canvas> roots = new();
    private readonly CanvasDrawContext context = new();

    public void Collect(World world, RenderList list)
    {
        LayoutRebuilder.RebuildDirty(world);
        registry.GetSortingRoots(roots);
        foreach (var canvas in roots)
        {
            canvas.RefreshRootRect();
            var rt = canvas.RectTransform;
            context.Begin(list, canvas.ScaleFactor);
            // A nested canvas is walked from itself, so the effects of its ancestors are gathered
            // upwards here. Its own group is left out because DrawNode applies it; counted twice,
            // an alpha of 0.5 would draw as 0.25.
            var state = GroupState.Above(rt);
            var clip = ClipAbove(rt);
            context.SetClip(clip);
            if (clip is not null) list.Add(new DrawCommand { Kind = DrawKind.PushClip, ClipRect = clip.Value });
            DrawNode(rt, canvas.ScreenMatrix, rt.Rect, state, clip, list);
            if (clip is not null) list.Add(new DrawCommand { Kind = DrawKind.PopClip });
        }
        roots.Clear();
    }

    private void DrawNode(Transform node, Matrix3x2 toScreen, Rect rect, GroupState state, Rect? clip, RenderList list)
    {
        var go = node.GameObject;
        state = state.Through(go);
        if (state.Alpha <= 0) return;

        var mask = MaskOn(go);
        var components = go.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic g || g.IsDestroyed || !g.Enabled) continue;
            if (mask is not null && !mask.DrawsOwnGraphic) continue;
            context.Set(toScreen, rect, state.Alpha);
            // A graphic that throws is logged and passed over, so the walk still reaches the
            // PopClip that balances the list.
            try { g.Draw(context); }
            catch (Exception e) { Log.Exception(e); }
        }

        if (node.ChildCount == 0) return;
        var childClip = clip;
        if (mask is not null)
        {
            // The clip is an upright box: a 100 by 100 mask turned 45 degrees clips to about 141
            // by 141.
            var box = RectTransform.ScreenBounds(rect, toScreen);
            childClip = clip is { } outer ? outer.Intersect(box) : box;
            list.Add(new DrawCommand { Kind = DrawKind.PushClip, ClipRect = childClip.Value });
            context.SetClip(childClip);
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.GameObject.ActiveSelf || IsOwnSortingCanvas(child)) continue;
            // The child's matrix comes first because points are row vectors. Under a plain
            // transform the rectangle is empty, so anchors there add nothing to a child's size.
            if (child is RectTransform crt)
                DrawNode(child, crt.LocalMatrixIn(rect) * toScreen, crt.RectFor(rect.Size), state, childClip, list);
            else
                DrawNode(child, child.LocalMatrix * toScreen, default, state, childClip, list);
        }
        if (mask is not null)
        {
            list.Add(new DrawCommand { Kind = DrawKind.PopClip });
            // PopClip only affects the list; without this reset, later siblings would be culled
            // against this mask's box.
            context.SetClip(clip);
        }
    }

    internal static ClipMask? MaskOn(GameObject go)
    {
        var mask = go.GetComponent<ClipMask>();
        return mask is not null && mask.Enabled ? mask : null;
    }

    internal static bool IsOwnSortingCanvas(Transform t)
    {
        var c = t.GameObject.GetComponent<Canvas>();
        return c is not null && c.Enabled && c.OverrideSorting;
    }

    /// <summary>The clip box of the masks above a nested canvas, if any.</summary>
    internal static Rect? ClipAbove(RectTransform rt)
    {
        // Starts at the parent, since DrawNode applies the object's own mask. Null means
        // unclipped.
        Rect? clip = null;
        for (var t = rt.Parent; t is not null; t = t.Parent)
        {
            if (t is not RectTransform prt || MaskOn(t.GameObject) is null) continue;
            var box = prt.GetScreenRect();
            clip = clip is { } c ? c.Intersect(box) : box;
        }
        return clip;
    }
}
