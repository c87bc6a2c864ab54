// Comparing draw commands field by field, for telling whether a frame drew what the one before did.
namespace Platform.Rendering;

public static class DrawCommands
{
    public static bool Same(in DrawCommand a, in DrawCommand b) =>
        a.Kind == b.Kind && a.Position == b.Position && a.Size == b.Size && a.Pivot == b.Pivot &&
        a.Rotation.Equals(b.Rotation) && a.Uv == b.Uv && a.Color == b.Color && a.Grayscale == b.Grayscale &&
        a.FontSize.Equals(b.FontSize) && a.Bold == b.Bold && a.ClipRect == b.ClipRect &&
        string.Equals(a.Texture, b.Texture, StringComparison.Ordinal) && string.Equals(a.Text, b.Text, StringComparison.Ordinal);
}
