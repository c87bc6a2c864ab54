// Lays its child sprites out in rows that fill the main camera's view, each scaled to fit its cell.
using System.Numerics;
using Platform.Objects;
using Platform.Rendering;

namespace Desktop.Demo;

/// <summary>
/// Places the child sprites anew in each LateUpdate, from the main camera's current view, so added
/// children and a resized window are picked up without any call.
/// </summary>
public sealed class GalleryGrid : Behaviour
{
    protected override void LateUpdate()
    {
        var camera = Camera.Main;
        if (camera is null) return;
        var view = camera.VisibleWorldRect;
        var items = Transform.Children.Select(c => c.GameObject.GetComponent<SpriteRenderer>()).OfType<SpriteRenderer>().ToList();
        if (items.Count == 0) return;
        // Aims at cells about 1.4 times as wide as tall: 56 sprites in a 5.4 x 9.6 view give
        // sqrt(22.5) = 4.74, so 5 columns and 12 rows.
        var columns = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(items.Count * view.Width / view.Height / 1.4f)));
        var rows = (int)MathF.Ceiling(items.Count / (float)columns);
        var cellWidth = view.Width / columns;
        var cellHeight = view.Height / rows;
        for (var i = 0; i < items.Count; i++)
        {
            var size = items[i].Sprite?.WorldSize ?? Vector2.One;
            var fit = 0.94f * MathF.Min(cellWidth / size.X, cellHeight / size.Y);
            var t = items[i].Transform;
            t.LocalScale = new Vector3(fit, fit, 1);
            // Integer division gives the row, counted down from the view's top edge.
            t.Position = new Vector3(view.X + (i % columns + 0.5f) * cellWidth, view.YMax - (i / columns + 0.5f) * cellHeight, 0);
        }
    }
}
