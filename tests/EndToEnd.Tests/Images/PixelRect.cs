// A rectangle of screenshot pixels from the top-left corner, as the window addresses them.
namespace EndToEnd.Tests.Images;

public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int CentreX => X + Width / 2;

    public int CentreY => Y + Height / 2;

    /// <summary>The same centre with a margin of the given pixels taken off each side.</summary>
    public PixelRect Inset(int margin) => new(X + margin, Y + margin, Width - 2 * margin, Height - 2 * margin);
}
