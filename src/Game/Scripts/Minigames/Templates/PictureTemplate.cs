// The view of the picture minigame "4": the lighthouse at dusk in a brass frame, cut into four
// rings (built from the outside in, so each inner ring lies over the ones around it), each with
// its snap flash.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Physics;

namespace TalvenorEngine;

internal static class PictureTemplate
{
    public const string Path = "Prefabs/Minigames/Picture 4";
    public const float Tolerance = 10f;
    public const float RingSide = 880f;
    public const float FrameSide = 960f;
    public static readonly Vector2 Centre = new(0, 120);

    /// <summary>Each ring's outer edge as a share of the picture's radius, the centre disc first.</summary>
    public static readonly IReadOnlyList<float> OuterEdges = [0.3f, 0.54f, 0.77f, 1f];

    /// <summary>The picture's radius in canvas units (the frame's inner edge).</summary>
    public static float PictureRadius => RingSide / 2f * 0.92f;

    public static void Build(GameObject root)
    {
        var rect = MinigameViewParts.Root(root);
        var view = root.AddComponent<PictureBehaviour>();
        var board = MinigameViewParts.Outline(view, rect);

        var picture = WindowLayoutParts.Rect("Picture", board.Transform, new Vector2(FrameSide, FrameSide), Centre);
        MinigameViewParts.Picture(picture, MinigameArt.RingFramePath, raycastTarget: true);
        view.PictureSurface = picture.GameObject;

        for (var ring = MinigameArt.RingCount; ring >= 1; ring--)
        {
            var segmentRect = WindowLayoutParts.Rect("Ring " + ring, picture, new Vector2(RingSide, RingSide), Vector2.Zero);
            MinigameViewParts.Picture(segmentRect, MinigameArt.RingPath(ring));
            var segment = segmentRect.GameObject.AddComponent<PictureSegment>();
            segment.Id = ring;
            segment.ApplyDistance = Tolerance;
            var collider = segmentRect.GameObject.AddComponent<CircleCollider2D>();
            collider.Radius = PictureRadius * OuterEdges[ring - 1];
            segment.CircleCollider = collider;
            var flash = WindowLayoutParts.Stretched("Flash", segmentRect);
            var flashImage = MinigameViewParts.Picture(flash, MinigameArt.RingFlashPath(ring));
            flashImage.Alpha = 0f;
            segment.ApplyEffect = flashImage;
            view.Segments.Add(segment);
        }
    }
}
