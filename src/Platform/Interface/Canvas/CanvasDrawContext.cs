// What a graphic sees while its canvas is collected for drawing: its rectangle, the transform to
// screen pixels, the canvas-group alpha and the clip box. Its Add methods turn rectangles and
// text in the graphic's own space into screen-pixel draw commands, skipping what is invisible
// or wholly clipped.
using System.Numerics;
using Platform.Mathematics;
using Platform.Rendering;

namespace Platform.Interface;

public sealed class CanvasDrawContext
{
    private RenderList list = new();
    private Matrix3x2 toScreen = Matrix3x2.Identity;
    private float rotation;
    private float scaleX = 1;
    private float scaleY = 1;

    /// <summary>The graphic's rectangle in its own space.</summary>
    public Rect LocalRect { get; private set; }

    /// <summary>The alpha of the canvas groups above the graphic.</summary>
    public float GroupAlpha { get; private set; } = 1f;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>The clip box in screen pixels, when a mask is in force.</summary>
    public Rect? Clip { get; private set; }

    public Matrix3x2 ToScreen => toScreen;

    /// <summary>The list being filled, for views that add commands of their own (the world's sprites).</summary>
    internal RenderList List => list;

    internal void Begin(RenderList target, float scaleFactor)
    {
        list = target;
        ScaleFactor = scaleFactor;
        Clip = null;
    }

    internal void SetClip(Rect? clip) => Clip = clip;

    internal void Set(in Matrix3x2 matrix, Rect rect, float groupAlpha)
    {
        toScreen = matrix;
        LocalRect = rect;
        GroupAlpha = groupAlpha;
        scaleX = MathF.Sqrt(matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12);
        var det = matrix.M11 * matrix.M22 - matrix.M12 * matrix.M21;
        scaleY = scaleX == 0 ? 0 : det / scaleX;
        rotation = matrix.M12 == 0 && matrix.M11 >= 0 ? 0 : MathF.Atan2(matrix.M12, matrix.M11) * 180f / MathF.PI;
    }

    /// <summary>A quad over a rectangle of the graphic's space; null texture draws the colour.</summary>
    public void AddQuad(Rect local, string? texture, Rect uv, Color color, bool grayscale = false)
    {
        var a = color.A * GroupAlpha;
        if (a <= 0 || local.Width <= 0 || local.Height <= 0) return;
        var corner = Vector2.Transform(local.Min, toScreen);
        var size = new Vector2(local.Width * scaleX, local.Height * scaleY);
        if (Clip is { } clip)
        {
            var box = rotation == 0
                ? Rect.FromMinMax(Vector2.Min(corner, corner + size), Vector2.Max(corner, corner + size))
                : RectTransform.ScreenBounds(local, toScreen);
            if (!Overlaps(box, clip)) return;
        }
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Quad,
            Texture = texture,
            Position = corner,
            Size = size,
            Pivot = Vector2.Zero,
            Rotation = rotation,
            Uv = uv,
            Color = color with { A = a },
            Grayscale = grayscale,
        });
    }

    /// <summary>A solid quad given in screen pixels (unrotated).</summary>
    public void AddScreenQuad(Rect screen, Color color)
    {
        var a = color.A * GroupAlpha;
        if (a <= 0 || screen.Width <= 0 || screen.Height <= 0) return;
        if (Clip is { } clip && !Overlaps(screen, clip)) return;
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Quad,
            Position = screen.Min,
            Size = screen.Size,
            Uv = new Rect(0, 0, 1, 1),
            Color = color with { A = a },
        });
    }

    /// <summary>A run of text whose baseline starts at a point of the graphic's space; the size is in canvas units.</summary>
    /// <remarks>A turn (degrees, counter-clockwise) rotates the run about its baseline-left point.</remarks>
    public void AddText(Vector2 baselineLeft, string text, float fontSize, bool bold, Color color, float width = -1, float turn = 0)
    {
        var a = color.A * GroupAlpha;
        if (a <= 0 || string.IsNullOrEmpty(text) || fontSize <= 0) return;
        var position = Vector2.Transform(baselineLeft, toScreen);
        var pixels = fontSize * MathF.Abs(scaleY);
        if (Clip is { } clip)
        {
            var reach = width >= 0 ? width * MathF.Abs(scaleX) + pixels : float.MaxValue / 4;
            var box = new Rect(position.X - pixels, position.Y - pixels, reach + pixels, pixels * 3);
            if (rotation == 0 && turn == 0 && !Overlaps(box, clip)) return;
        }
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Position = position,
            Rotation = rotation + turn,
            Text = text,
            FontSize = pixels,
            Bold = bold,
            Color = color with { A = a },
        });
    }

    private static bool Overlaps(Rect a, Rect b) => a.X < b.XMax && a.XMax > b.X && a.Y < b.YMax && a.YMax > b.Y;
}
