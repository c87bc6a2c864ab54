// Where a sprite falls in drawing order: sorting layer, order in layer, then world Z (farther,
// larger Z, first; the camera looks toward +Z), then the order renderers were first enabled.
namespace Platform.Rendering;

internal readonly record struct SpriteSortKey(int Layer, int Order, float Z, long Serial)
{
    /// <summary>Negative when a is drawn before (under) b.</summary>
    public static int CompareForDrawing(in SpriteSortKey a, in SpriteSortKey b)
    {
        if (a.Layer != b.Layer) return a.Layer < b.Layer ? -1 : 1;
        if (a.Order != b.Order) return a.Order < b.Order ? -1 : 1;
        var z = b.Z.CompareTo(a.Z);
        if (z != 0) return z;
        return a.Serial.CompareTo(b.Serial);
    }
}
