// Keeps the whole of the last frame in an offscreen texture of the window's size and brings it up
// to date by drawing again only where the draw commands changed (see FrameDiff): within each
// damaged rectangle the frame is cleared and every command touching it is drawn again, scissored
// to it. A second texture, the base layer, holds the start of the list that has held still (the
// map and the dim behind a window, see BaseLayerPlan): a damaged rectangle then starts as a copy of
// the base and only the commands after it are drawn. The frame is copied to the window as it is.
// A frame whose damage covers most of the screen is drawn whole (over the base, when there is one).
// Where an opaque picture covers a whole rectangle (a background), drawing starts with it.
// Copies are framebuffer blits, never drawn quads, and all of a frame's copies from the base come
// before its drawing (damage is merged in whole pixels, so no two rectangles share one), since the
// software GL finishes whatever is pending in a texture before copying into it. So a small thing
// moving costs what it covers.
using Platform.Mathematics;
using Platform.Rendering;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Desktop.Rendering;

public sealed class FrameCache : IDisposable
{
    /// <summary>Damage above this share of the screen redraws the whole frame.</summary>
    public const float WholeFrameShare = 0.6f;

    private readonly DrawBounds bounds;
    private readonly FrameDiff diff;
    private readonly BaseLayerPlan plan = new();
    private readonly DamageList pixels = new();
    private readonly List<(Rect Rect, int Cover)> areas = new();
    private RenderTexture2D target;
    private RenderTexture2D under;
    private bool hasTarget;
    private bool hasUnder;
    private bool valid;
    private bool underValid;

    public FrameCache(DrawBounds bounds)
    {
        this.bounds = bounds;
        diff = new FrameDiff(bounds);
    }

    /// <summary>Rectangles drawn again in the last frame (empty after a whole redraw).</summary>
    public IReadOnlyList<Rect> LastDamage => LastWasWhole ? [] : pixels.Rects;

    /// <summary>Whether the last update drew the whole frame.</summary>
    public bool LastWasWhole { get; private set; }

    /// <summary>Commands the base layer held in the last frame (0: none).</summary>
    public int LastBaseCount { get; private set; }

    /// <summary>Pixels the last update copied from the base layer.</summary>
    public double LastBaseCopied { get; private set; }

    /// <summary>Whether the last update drew the base layer again.</summary>
    public bool LastBuiltBase { get; private set; }

    /// <summary>The texture holding the frame (valid after an update that returned true).</summary>
    public RenderTexture2D Target => target;

    /// <summary>
    /// Brings the texture up to date through <paramref name="painter"/>, which draws into the current
    /// target. Returns false when there is no texture (draw straight to the window then).
    /// </summary>
    public bool Update(ReadOnlySpan<DrawCommand> commands, int width, int height, Color clear, IFramePainter painter)
    {
        if (width <= 0 || height <= 0) return false;
        if (hasTarget && (target.Texture.Width != width || target.Texture.Height != height)) Release();
        if (!hasTarget)
        {
            target = Raylib.LoadRenderTexture(width, height);
            hasTarget = target.Id != 0;
            valid = false;
            if (!hasTarget) return false;
        }
        if (!valid)
        {
            diff.Forget();
            plan.Reset();
            underValid = false;
        }

        var screen = new Rect(0, 0, width, height);
        var whole = !diff.Compare(commands, WholeFrameShare * width * (float)height) || !valid;
        var build = plan.Next(commands, diff.FirstChange, bounds, screen) && EnsureUnder(width, height);
        if (plan.Count == 0) underValid = false;
        var start = 0;
        LastBuiltBase = false;
        if (build)
        {
            Raylib.BeginTextureMode(under);
            var cover = painter.Cover(0, plan.Count, screen);
            if (cover < 0) Raylib.ClearBackground(clear);
            painter.Draw(Math.Max(0, cover), plan.Count, null, false);
            Raylib.EndTextureMode();
            underValid = true;
            LastBuiltBase = true;
            whole = true;
        }
        if (underValid) start = plan.Count;
        LastBaseCount = start;
        LastWasWhole = whole;
        LastBaseCopied = 0;

        Raylib.BeginTextureMode(target);
        if (whole)
        {
            var cover = painter.Cover(0, commands.Length, screen);
            if (cover >= start) painter.Draw(cover, commands.Length, null, false);
            else
            {
                if (underValid) Copy(0, 0, width, height);
                else Raylib.ClearBackground(clear);
                painter.Draw(start, commands.Length, null, false);
            }
        }
        else
        {
            pixels.Clear();
            foreach (var rect in diff.Damage)
            {
                var (x, y, w, h) = Pixels(rect, screen);
                pixels.Add(new Rect(x, y, w, h));
            }
            areas.Clear();
            foreach (var rect in pixels.Rects)
            {
                var cover = painter.Cover(0, commands.Length, rect);
                areas.Add((rect, cover));
                if (cover < start && underValid) Copy((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);
            }
            foreach (var (rect, cover) in areas)
            {
                if (cover >= start) painter.Draw(cover, commands.Length, rect, false);
                else painter.Draw(start, commands.Length, rect, !underValid);
            }
        }
        Raylib.EndTextureMode();
        valid = true;
        return true;
    }

    private void Copy(int x, int y, int w, int h)
    {
        FrameBlit.Copy(under.Id, target.Id, x, y, w, h, target.Id);
        LastBaseCopied += w * (double)h;
    }

    /// <summary>Copies the frame to the window as it is.</summary>
    public void Present()
    {
        if (!hasTarget || !valid) return;
        FrameBlit.Copy(target.Id, 0, 0, 0, target.Texture.Width, target.Texture.Height, 0);
    }

    /// <summary>Forgets the held frame, so the next one is drawn whole.</summary>
    public void Invalidate() => valid = false;

    // The whole framebuffer pixels a Y-up rectangle touches (framebuffer rows count up from the bottom too).
    private static (int X, int Y, int W, int H) Pixels(Rect r, Rect screen)
    {
        var cut = r.Intersect(screen);
        var x0 = (int)MathF.Floor(cut.X);
        var y0 = (int)MathF.Floor(cut.Y);
        var x1 = (int)MathF.Ceiling(cut.XMax);
        var y1 = (int)MathF.Ceiling(cut.YMax);
        return (x0, y0, x1 - x0, y1 - y0);
    }

    private bool EnsureUnder(int width, int height)
    {
        if (!OffscreenTarget.Fit(ref under, ref hasUnder, width, height)) plan.Reset();
        return hasUnder;
    }

    private void Release()
    {
        if (hasTarget) Raylib.UnloadRenderTexture(target);
        if (hasUnder) Raylib.UnloadRenderTexture(under);
        hasTarget = hasUnder = false;
        valid = underValid = false;
    }

    public void Dispose() => Release();
}
