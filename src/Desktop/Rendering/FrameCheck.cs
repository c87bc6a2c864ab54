// A developer check of the frame cache: every so many frames the whole list is drawn afresh into a
// texture of its own and compared, pixel by pixel, with the frame the cache brought up to date by
// drawing only what changed. The two must be the same; the differing pixels are counted.
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Desktop.Rendering;

public sealed class FrameCheck(int every) : IDisposable
{
    private RenderTexture2D fresh;
    private bool hasFresh;
    private int frame;

    public int Checked { get; private set; }

    public long DifferingPixels { get; private set; }

    /// <summary>Frames in which at least one pixel differed.</summary>
    public int DifferingFrames { get; private set; }

    /// <summary>Whether this frame is one to check.</summary>
    public bool Due() => every > 0 && ++frame % every == 0;

    /// <summary>Draws the whole frame with <paramref name="drawAll"/> and compares it with the cached one.</summary>
    public void Compare(RenderTexture2D cached, Color clear, Action drawAll)
    {
        var width = cached.Texture.Width;
        var height = cached.Texture.Height;
        if (!OffscreenTarget.Fit(ref fresh, ref hasFresh, width, height)) return;
        Raylib.BeginTextureMode(fresh);
        Raylib.ClearBackground(clear);
        drawAll();
        Raylib.EndTextureMode();
        var a = Raylib.LoadImageFromTexture(cached.Texture);
        var b = Raylib.LoadImageFromTexture(fresh.Texture);
        var differing = Differing(a, b, width * height);
        Raylib.UnloadImage(a);
        Raylib.UnloadImage(b);
        Checked++;
        DifferingPixels += differing;
        if (differing > 0) DifferingFrames++;
    }

    public string Report() => $"frame-check frames={Checked} differing-frames={DifferingFrames} differing-pixels={DifferingPixels}";

    private static unsafe long Differing(Image a, Image b, int pixels)
    {
        var pa = (uint*)a.Data;
        var pb = (uint*)b.Data;
        long count = 0;
        for (var i = 0; i < pixels; i++)
        {
            if (pa[i] != pb[i]) count++;
        }
        return count;
    }

    public void Dispose()
    {
        if (hasFresh) Raylib.UnloadRenderTexture(fresh);
        hasFresh = false;
    }
}
