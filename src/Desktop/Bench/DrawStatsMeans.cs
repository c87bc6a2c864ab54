// Adds up the renderer's per-frame counts over the timed frames of a benchmark and gives their
// means as "key=value" figures that do not depend on the machine's load.
using System.Globalization;
using Desktop.Rendering;

namespace Desktop.Bench;

public sealed class DrawStatsMeans
{
    private double quads, glyphs, filled, presented, switches, breaks, redrawn, whole, copied, builds, baseCommands;

    public int Frames { get; private set; }

    public void Add(DrawStats stats)
    {
        Frames++;
        quads += stats.Quads;
        glyphs += stats.Glyphs;
        filled += stats.FilledPixels;
        presented += stats.PresentedPixels;
        switches += stats.TextureSwitches;
        breaks += stats.BatchBreaks;
        redrawn += stats.RedrawnPixels;
        if (stats.Whole) whole++;
        copied += stats.BaseCopiedPixels;
        baseCommands += stats.BaseCommands;
        if (stats.BaseBuilt) builds++;
    }

    /// <summary>Means per frame: quads, glyphs, kilopixels filled, redrawn and presented, texture switches, batch breaks, share of whole redraws, the base layer's commands and pixels copied from it, and its builds (a total).</summary>
    public string Report()
    {
        var n = Math.Max(1, Frames);
        return string.Create(CultureInfo.InvariantCulture,
            $"quads={quads / n:0.0} glyphs={glyphs / n:0.0} fill-kpx={filled / n / 1000:0.0} redrawn-kpx={redrawn / n / 1000:0.0} presented-kpx={presented / n / 1000:0.0} texture-switches={switches / n:0.0} batch-breaks={breaks / n:0.0} whole-share={whole / n:0.00} base-commands={baseCommands / n:0.0} base-copied-kpx={copied / n / 1000:0.0} base-builds={builds:0}");
    }
}
