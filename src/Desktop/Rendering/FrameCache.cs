// Keeps the whole of the last frame in an offscreen texture of the window's size and brings it up
// to date by drawing again only where the draw commands changed: each command that differs from
// the one at its place in the last frame damages its old and its new box (a clip its old and new
// rectangle), and within each damaged rectangle the frame is cleared and every command touching
// it is drawn again, scissored to it. The texture is then copied to the window as it is (one
// opaque copy, no blending). A frame whose list changed in length, or whose damage covers most of
// the screen, is drawn whole into the texture. So a small thing moving costs what it covers.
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
    private readonly DamageList damage = new();
    private DrawCommand[] last = [];
    private int lastCount = -1;
    private RenderTexture2D target;
    private bool hasTarget;
    private bool valid;

    public FrameCache(DrawBounds bounds) => this.bounds = bounds;

    /// <summary>Rectangles drawn again in the last frame (empty after a whole redraw or none).</summary>
    public IReadOnlyList<Rect> LastDamage => damage.Rects;

    /// <summary>Whether the last update drew the whole frame.</summary>
    public bool LastWasWhole { get; private set; }

    /// <summary>
    /// Brings the texture up to date: <paramref name="drawAll"/> draws every command into the current
    /// target, <paramref name="drawWithin"/> those touching one rectangle, scissored to it.
    /// Returns false when there is no texture (draw straight to the window then).
    /// </summary>
    public bool Update(ReadOnlySpan<DrawCommand> commands, int width, int height, Color clear,
        Action drawAll, Action<Rect> drawWithin)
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

        var whole = !valid || !FindDamage(commands, width * (float)height);
        Remember(commands);
        LastWasWhole = whole;
        Raylib.BeginTextureMode(target);
        if (whole)
        {
            damage.Clear();
            Raylib.ClearBackground(clear);
            drawAll();
        }
        else
        {
            foreach (var rect in damage.Rects) drawWithin(rect);
        }
        Raylib.EndTextureMode();
        valid = true;
        return true;
    }

    /// <summary>Copies the frame to the window as it is (blending off).</summary>
    public void Present()
    {
        if (!hasTarget || !valid) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        var texture = target.Texture;
        // Render textures are stored bottom-up.
        Raylib.DrawTextureRec(texture, new Rectangle(0, 0, texture.Width, -texture.Height), System.Numerics.Vector2.Zero, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Forgets the held frame, so the next one is drawn whole.</summary>
    public void Invalidate() => valid = false;

    // False when the frame has to be drawn whole.
    private bool FindDamage(ReadOnlySpan<DrawCommand> commands, float screenArea)
    {
        damage.Clear();
        if (commands.Length != lastCount) return false;
        for (var i = 0; i < commands.Length; i++)
        {
            if (DrawCommands.Same(commands[i], last[i])) continue;
            damage.Add(bounds.Of(last[i]));
            damage.Add(bounds.Of(commands[i]));
            if (damage.Area > WholeFrameShare * screenArea) return false;
        }
        return true;
    }

    private void Remember(ReadOnlySpan<DrawCommand> commands)
    {
        if (last.Length < commands.Length) last = new DrawCommand[commands.Length * 2];
        commands.CopyTo(last);
        lastCount = commands.Length;
    }

    private void Release()
    {
        if (hasTarget) Raylib.UnloadRenderTexture(target);
        hasTarget = false;
        valid = false;
    }

    public void Dispose() => Release();
}
