// Draws a frame's render list in the window: quads (textured or solid, grey when asked), text runs
// and nested clips, converting the engine's Y-up screen pixels to the window's Y-down ones. The
// frame goes through the frame cache, which keeps the last frame and draws again only where the
// commands changed. A large quad that draws only opaque pixels (an opaque part of a picture, an
// opaque tint) is drawn without blending (the same pixels, less work), and a command that such a
// quad drawn later hides wholly is left out.
using System.Numerics;
using Desktop.Text;
using Platform.Mathematics;
using Platform.Rendering;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Desktop.Rendering;

public sealed class RaylibRenderer : IFramePainter, IDisposable
{
    /// <summary>Opaque quads at least this many pixels big are drawn without blending.</summary>
    public const float UnblendedArea = 128 * 128;

    /// <summary>Opaque quads at least this many pixels big hide what they cover.</summary>
    public const float OccluderArea = 48 * 48;

    private readonly List<(int Index, Rect Box)> occluders = new();

    private readonly TextureLibrary textures;
    private readonly FontLibrary fonts;
    private readonly TextDrawer text;
    private readonly DrawBounds bounds;
    private readonly GrayscaleShader grayscale = new();
    private readonly ClipStack clips = new();
    private readonly FrameCache cache;
    private RenderList? drawing;
    private int drawHeight;
    private Rect? within;
    private Rect? scissor;
    private bool shaderOn;
    private bool scissorOn;
    private bool plain;

    public RaylibRenderer(TextureLibrary textures, FontLibrary fonts)
    {
        this.textures = textures;
        this.fonts = fonts;
        text = new TextDrawer(fonts) { Stats = Stats };
        bounds = new DrawBounds(fonts);
        cache = new FrameCache(bounds);
    }

    /// <summary>Commands drawn in the last frame.</summary>
    public int LastCommandCount { get; private set; }

    /// <summary>The colour the window is cleared with, which the frame cache clears with too.</summary>
    public Color ClearColor { get; set; } = Color.Black;

    /// <summary>Keeps the last frame and draws again only where it changed (on by default).</summary>
    public bool UseFrameCache { get; set; } = true;

    public FrameCache Cache => cache;

    /// <summary>When set, compares every so many cached frames with a whole redraw (a developer check).</summary>
    public FrameCheck? Check { get; set; }

    /// <summary>What the last frame asked of the driver.</summary>
    public DrawStats Stats { get; } = new();

    /// <summary>Starts making, on worker threads, the textures and glyphs the list needs that are missing.</summary>
    public void Prepare(RenderList list)
    {
        foreach (ref readonly var cmd in list.Commands)
        {
            if (cmd.Kind == DrawKind.Text && !string.IsNullOrEmpty(cmd.Text)) fonts.Require(cmd.Text, cmd.Bold);
            else if (cmd.Kind == DrawKind.Quad && cmd.Texture is not null) textures.Prefetch(cmd.Texture);
        }
        fonts.BeginRebuilds();
    }

    /// <summary>Clears the window and draws the list; call between BeginDrawing and EndDrawing.</summary>
    public void Draw(RenderList list, int screenHeight)
    {
        Stats.BeginFrame(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Prepare(list);
        fonts.RebuildDirty();
        drawing = list;
        drawHeight = screenHeight;
        var cached = UseFrameCache &&
                     cache.Update(list.Commands, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), ClearColor, this);
        if (cached)
        {
            if (Check is { } check && check.Due()) check.Compare(cache.Target, ClearColor, () => DrawPlain(list.Count));
            CountRedrawn();
            cache.Present(); // it covers the whole window
            Stats.Presented(Raylib.GetScreenWidth() * (double)Raylib.GetScreenHeight());
            Stats.Break();
        }
        else
        {
            Stats.Redrawn(Raylib.GetScreenWidth() * (double)Raylib.GetScreenHeight(), true);
            var cover = ((IFramePainter)this).Cover(0, list.Count, new Rect(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            if (cover < 0) Raylib.ClearBackground(ClearColor);
            DrawList(Math.Max(0, cover), list.Count, null, false);
        }
        drawing = null;
        LastCommandCount = list.Count;
    }

    private void CountRedrawn()
    {
        Stats.Base(cache.LastBaseCount, cache.LastBaseCopied, cache.LastBuiltBase);
        if (cache.LastWasWhole)
        {
            Stats.Redrawn(Raylib.GetScreenWidth() * (double)Raylib.GetScreenHeight(), true);
            return;
        }
        var screen = new Rect(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        foreach (var r in cache.LastDamage)
        {
            var cut = Snap(r).Intersect(screen);
            Stats.Redrawn(cut.Width * (double)cut.Height, false);
        }
    }

    void IFramePainter.Draw(int start, int end, Rect? area, bool clearFirst) => DrawList(start, end, area, clearFirst);

    // The last opaque cover of the area at clip depth 0. Its texture is asked for only when its box
    // covers the area, so it is one that would be drawn anyway.
    int IFramePainter.Cover(int start, int end, Rect area)
    {
        var commands = drawing!.Commands;
        var depth = 0;
        var found = -1;
        for (var i = start; i < end; i++)
        {
            ref readonly var cmd = ref commands[i];
            switch (cmd.Kind)
            {
                case DrawKind.PushClip:
                    depth++;
                    break;
                case DrawKind.PopClip:
                    if (depth > 0) depth--;
                    break;
                case DrawKind.Quad:
                    if (depth == 0 && Covers(cmd, area) && IsOpaque(cmd)) found = i;
                    break;
            }
        }
        return found;
    }

    // An unturned quad's own rectangle (engine pixels, Y up).
    private static Rect QuadRect(in DrawCommand cmd)
    {
        var width = MathF.Abs(cmd.Size.X);
        var height = MathF.Abs(cmd.Size.Y);
        var pivotX = cmd.Size.X < 0 ? 1 - cmd.Pivot.X : cmd.Pivot.X;
        var pivotY = cmd.Size.Y < 0 ? 1 - cmd.Pivot.Y : cmd.Pivot.Y;
        return new Rect(cmd.Position.X - pivotX * width, cmd.Position.Y - pivotY * height, width, height);
    }

    // Whether an unturned quad draws every pixel of a whole-pixel area: its rectangle holds the
    // centre of each of them, by a quarter pixel (a picture laid out to the screen's width ends a
    // hair short of its edge in floating point, yet draws the last column).
    private static bool Covers(in DrawCommand cmd, Rect area)
    {
        if (cmd.Rotation != 0f || cmd.Size.X == 0 || cmd.Size.Y == 0) return false;
        var r = QuadRect(cmd);
        const float margin = 0.25f;
        return r.X <= area.X + margin && r.Y <= area.Y + margin && r.XMax >= area.XMax - margin && r.YMax >= area.YMax - margin;
    }

    // Every pixel the quad draws is fully opaque: an opaque part of its texture (or none) under an opaque tint, in colour.
    private bool IsOpaque(in DrawCommand cmd)
    {
        if (cmd.Grayscale || RaylibColors.From(cmd.Color).A != 255) return false;
        return cmd.Texture is null || OpaqueIn(textures.Get(cmd.Texture), cmd);
    }

    private bool OpaqueIn(Texture2D texture, in DrawCommand cmd)
    {
        if (textures.OpacityOf(texture) is not { } map) return false;
        if (map.AllOpaque) return true;
        var across = MathF.Abs(cmd.Uv.Width) * texture.Width / MathF.Max(1e-3f, MathF.Abs(cmd.Size.X));
        var down = MathF.Abs(cmd.Uv.Height) * texture.Height / MathF.Max(1e-3f, MathF.Abs(cmd.Size.Y));
        return map.OpaqueIn(cmd.Uv, MathF.Max(across, down));
    }

    // The large opaque unturned quads outside every clip that touch the area, each of which hides
    // whatever earlier command lies wholly inside its rectangle there.
    private void FindOccluders(ReadOnlySpan<DrawCommand> commands, int start, Rect area)
    {
        occluders.Clear();
        if (plain) return;
        var depth = 0;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var cmd = ref commands[i];
            if (cmd.Kind == DrawKind.PushClip) depth++;
            else if (cmd.Kind == DrawKind.PopClip && depth > 0) depth--;
            if (cmd.Kind != DrawKind.Quad || depth > 0 || cmd.Rotation != 0f) continue;
            if (MathF.Abs(cmd.Size.X * cmd.Size.Y) < OccluderArea) continue;
            var box = QuadRect(cmd);
            if (!DamageList.Overlaps(box, area) || !IsOpaque(cmd)) continue;
            occluders.Add((start + i, box));
        }
    }

    // Whether a later occluder holds every pixel the command could touch in the area and its clip.
    private bool Hidden(int index, in DrawCommand cmd, Rect area)
    {
        if (occluders.Count == 0 || index >= occluders[^1].Index) return false;
        var box = bounds.Of(cmd).Intersect(area);
        if (clips.Current is { } clip) box = box.Intersect(clip);
        if (box.Width <= 0 || box.Height <= 0) return true;
        foreach (var (at, o) in occluders)
        {
            if (at > index && o.X <= box.X && o.Y <= box.Y && o.XMax >= box.XMax && o.YMax >= box.YMax) return true;
        }
        return false;
    }

    // The whole list as drawn before any of the shortcuts, for the frame check.
    private void DrawPlain(int count)
    {
        plain = true;
        DrawList(0, count, null, false);
        plain = false;
    }

    // Commands [start, end) (which starts outside every clip), or within a rectangle those touching
    // it, drawn scissored to it, after clearing it when asked.
    private void DrawList(int start, int end, Rect? area, bool clearFirst)
    {
        var commands = drawing!.Commands[start..end];
        var screenHeight = drawHeight;
        within = area is { } a ? Snap(a) : null;
        clips.Clear();
        if (within is { } box)
        {
            ApplyScissor(box, screenHeight);
            if (clearFirst) Raylib.ClearBackground(ClearColor);
        }
        var reach = within ?? new Rect(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        FindOccluders(commands, start, reach);
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var cmd = ref commands[i];
            switch (cmd.Kind)
            {
                case DrawKind.Quad:
                    if (Touches(cmd) && !Hidden(start + i, cmd, reach)) DrawQuad(cmd, screenHeight);
                    break;
                case DrawKind.Text:
                    if (Touches(cmd) && !Hidden(start + i, cmd, reach)) DrawText(cmd, screenHeight);
                    break;
                case DrawKind.PushClip:
                    ApplyScissor(clips.Push(cmd.ClipRect), screenHeight);
                    break;
                case DrawKind.PopClip:
                    clips.Pop();
                    if (clips.Current is { } outer) ApplyScissor(outer, screenHeight);
                    else if (within is { } whole) ApplyScissor(whole, screenHeight);
                    else EndScissor();
                    break;
            }
        }
        EndScissor();
        SetGrayscale(false);
        within = null;
    }

    private bool Touches(in DrawCommand cmd) => within is not { } box || DamageList.Overlaps(bounds.Of(cmd), box);

    // Whole pixels, as the scissor box covers them.
    private static Rect Snap(Rect r)
    {
        var x0 = MathF.Floor(r.X);
        var y0 = MathF.Floor(r.Y);
        return new Rect(x0, y0, MathF.Ceiling(r.XMax) - x0, MathF.Ceiling(r.YMax) - y0);
    }

    private void DrawQuad(in DrawCommand cmd, int screenHeight)
    {
        if (cmd.Size.X == 0 || cmd.Size.Y == 0 || cmd.Color.A <= 0) return;
        if (cmd.Texture is null)
        {
            SetGrayscale(false);
            var solid = QuadPlacement.From(cmd, screenHeight, 1, 1);
            var color = cmd.Grayscale ? RaylibColors.Gray(cmd.Color) : RaylibColors.From(cmd.Color);
            Raylib.DrawRectanglePro(solid.Dest, solid.Origin, solid.Rotation, color);
            Stats.Quad(Rlgl.GetTextureIdDefault(), MathF.Abs(cmd.Size.X * cmd.Size.Y), bounds.Of(cmd), scissor);
            return;
        }
        var texture = textures.Get(cmd.Texture);
        var place = QuadPlacement.From(cmd, screenHeight, texture.Width, texture.Height);
        var tint = RaylibColors.From(cmd.Color);
        SetGrayscale(cmd.Grayscale);
        var unblended = !plain && tint.A == 255 && !cmd.Grayscale && MathF.Abs(cmd.Size.X * cmd.Size.Y) >= UnblendedArea && OpaqueIn(texture, cmd);
        if (unblended)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
        }
        Raylib.DrawTexturePro(texture, place.Source, place.Dest, place.Origin, place.Rotation, tint);
        if (unblended)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
            Stats.Break();
            Stats.Break();
        }
        Stats.Quad(texture.Id, MathF.Abs(cmd.Size.X * cmd.Size.Y), bounds.Of(cmd), scissor);
    }

    private void DrawText(in DrawCommand cmd, int screenHeight)
    {
        if (string.IsNullOrEmpty(cmd.Text) || cmd.FontSize <= 0 || cmd.Color.A <= 0) return;
        SetGrayscale(false);
        var color = cmd.Grayscale ? RaylibColors.Gray(cmd.Color) : RaylibColors.From(cmd.Color);
        text.Draw(cmd.Text, new Vector2(cmd.Position.X, screenHeight - cmd.Position.Y), cmd.FontSize, cmd.Bold, color, -cmd.Rotation);
    }

    private void SetGrayscale(bool on)
    {
        if (on == shaderOn) return;
        if (on)
        {
            if (!grayscale.TryGet(out var shader)) return;
            Raylib.BeginShaderMode(shader);
        }
        else Raylib.EndShaderMode();
        shaderOn = on;
        Stats.Break();
    }

    // Clips are kept inside the rectangle being drawn again.
    private void ApplyScissor(Rect clip, int screenHeight)
    {
        if (within is { } box) clip = clip.Intersect(box);
        var (x, y, w, h) = ClipStack.Scissor(clip, screenHeight);
        if (scissorOn) Raylib.EndScissorMode();
        Raylib.BeginScissorMode(x, y, w, h);
        scissorOn = true;
        scissor = clip;
        Stats.Break();
    }

    private void EndScissor()
    {
        if (!scissorOn) return;
        Raylib.EndScissorMode();
        scissorOn = false;
        scissor = null;
        Stats.Break();
    }

    public void Dispose()
    {
        cache.Dispose();
        Check?.Dispose();
        grayscale.Dispose();
    }
}
