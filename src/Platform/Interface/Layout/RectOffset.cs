// Padding inside a layout group's rectangle, in canvas units.
namespace Platform.Interface;

public readonly record struct RectOffset(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static RectOffset All(float value) => new(value, value, value, value);
}
