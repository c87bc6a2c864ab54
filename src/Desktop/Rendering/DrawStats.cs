// Counts what the renderer asked of the graphics driver in one frame, figures that do not depend on
// how loaded the machine is: quads and glyphs drawn, the pixels they cover (inside the scissor),
// texture switches and batch breaks (each a separate draw call for the driver), the pixels the
// frame cache drew again and whether it drew the whole frame, and the pixels put on the window.
using Platform.Mathematics;

namespace Desktop.Rendering;

public sealed class DrawStats
{
    private uint lastTexture;
    private Rect screen;

    public int Quads { get; private set; }

    public int Glyphs { get; private set; }

    /// <summary>Pixels covered by the quads and glyphs drawn, clipped to the scissor.</summary>
    public double FilledPixels { get; private set; }

    /// <summary>Pixels copied to the window (the frame cache's copy).</summary>
    public double PresentedPixels { get; private set; }

    /// <summary>Draws whose texture differs from the draw before.</summary>
    public int TextureSwitches { get; private set; }

    /// <summary>Scissor, shader and target changes, each of which sends the batch so far.</summary>
    public int BatchBreaks { get; private set; }

    /// <summary>Pixels of the rectangles the frame cache drew again (the screen when it drew whole).</summary>
    public double RedrawnPixels { get; private set; }

    public bool Whole { get; private set; }

    /// <summary>Pixels copied from the frame cache's base layer instead of drawn again.</summary>
    public double BaseCopiedPixels { get; private set; }

    /// <summary>Commands the base layer held (0: none).</summary>
    public int BaseCommands { get; private set; }

    /// <summary>Whether the base layer was drawn again this frame.</summary>
    public bool BaseBuilt { get; private set; }

    public void BeginFrame(int width, int height)
    {
        screen = new Rect(0, 0, width, height);
        Quads = Glyphs = TextureSwitches = BatchBreaks = 0;
        FilledPixels = PresentedPixels = RedrawnPixels = BaseCopiedPixels = 0;
        BaseCommands = 0;
        Whole = BaseBuilt = false;
        lastTexture = 0;
    }

    /// <summary>One quad of a texture covering an area of a box, of which a part may lie outside the scissor.</summary>
    public void Quad(uint texture, float area, Rect box, Rect? scissor)
    {
        Quads++;
        Switch(texture);
        FilledPixels += Clipped(area, box, scissor);
    }

    public void Glyph(uint texture, float area)
    {
        Glyphs++;
        Switch(texture);
        FilledPixels += area;
    }

    public void Break() => BatchBreaks++;

    public void Presented(double pixels) => PresentedPixels += pixels;

    public void Redrawn(double pixels, bool whole)
    {
        RedrawnPixels += pixels;
        Whole |= whole;
    }

    public void Base(int commands, double copied, bool built)
    {
        BaseCommands = commands;
        BaseCopiedPixels = copied;
        BaseBuilt = built;
    }

    private void Switch(uint texture)
    {
        if (texture == lastTexture) return;
        if (lastTexture != 0) TextureSwitches++;
        lastTexture = texture;
    }

    private double Clipped(float area, Rect box, Rect? scissor)
    {
        var s = scissor is { } inside ? inside.Intersect(screen) : screen;
        var boxArea = box.Width * box.Height;
        if (boxArea <= 0) return 0;
        var cut = box.Intersect(s);
        if (cut.Width <= 0 || cut.Height <= 0) return 0;
        return area * Math.Min(1.0, cut.Width * cut.Height / boxArea);
    }
}
