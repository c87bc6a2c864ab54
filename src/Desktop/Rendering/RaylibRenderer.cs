// Draws a frame's render list in the window: quads (textured or solid, grey when asked), text runs
// and nested clips, converting the engine's Y-up screen pixels to the window's Y-down ones.
using System.Numerics;
using Desktop.Text;
using Platform.Rendering;
using Raylib_cs;

namespace Desktop.Rendering;

public sealed class RaylibRenderer : IDisposable
{
    private readonly TextureLibrary textures;
    private readonly FontLibrary fonts;
    private readonly TextDrawer text;
    private readonly GrayscaleShader grayscale = new();
    private readonly ClipStack clips = new();
    private readonly FrameCache cache = new();
    private readonly Action<int, int> drawRange;
    private RenderList? drawing;
    private int drawHeight;
    private bool shaderOn;
    private bool scissorOn;

    public RaylibRenderer(TextureLibrary textures, FontLibrary fonts)
    {
        this.textures = textures;
        this.fonts = fonts;
        text = new TextDrawer(fonts);
        drawRange = DrawRange;
    }

    /// <summary>Commands drawn in the last frame.</summary>
    public int LastCommandCount { get; private set; }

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

    /// <summary>The colour the window is cleared with, which the frame cache starts from too.</summary>
    public Color ClearColor { get; set; } = Color.Black;

    /// <summary>Keeps the unchanged start of each frame in an offscreen texture (on by default).</summary>
    public bool UseFrameCache { get; set; } = true;

    /// <summary>Draws the list; call between BeginDrawing and EndDrawing.</summary>
    public void Draw(RenderList list, int screenHeight)
    {
        Prepare(list);
        fonts.RebuildDirty();
        drawing = list;
        drawHeight = screenHeight;
        var start = 0;
        if (UseFrameCache)
        {
            start = cache.Update(list.Commands, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), ClearColor, drawRange);
            cache.Present();
        }
        DrawRange(start, list.Count);
        drawing = null;
        LastCommandCount = list.Count;
    }

    private void DrawRange(int from, int to)
    {
        var commands = drawing!.Commands[from..to];
        var screenHeight = drawHeight;
        clips.Clear();
        foreach (ref readonly var cmd in commands)
        {
            switch (cmd.Kind)
            {
                case DrawKind.Quad: DrawQuad(cmd, screenHeight); break;
                case DrawKind.Text: DrawText(cmd, screenHeight); break;
                case DrawKind.PushClip:
                    ApplyScissor(clips.Push(cmd.ClipRect), screenHeight);
                    break;
                case DrawKind.PopClip:
                    clips.Pop();
                    if (clips.Current is { } outer) ApplyScissor(outer, screenHeight);
                    else EndScissor();
                    break;
            }
        }
        EndScissor();
        SetGrayscale(false);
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
            return;
        }
        var texture = textures.Get(cmd.Texture);
        var place = QuadPlacement.From(cmd, screenHeight, texture.Width, texture.Height);
        SetGrayscale(cmd.Grayscale);
        Raylib.DrawTexturePro(texture, place.Source, place.Dest, place.Origin, place.Rotation, RaylibColors.From(cmd.Color));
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
    }

    private void ApplyScissor(Platform.Mathematics.Rect clip, int screenHeight)
    {
        var (x, y, w, h) = ClipStack.Scissor(clip, screenHeight);
        if (scissorOn) Raylib.EndScissorMode();
        Raylib.BeginScissorMode(x, y, w, h);
        scissorOn = true;
    }

    private void EndScissor()
    {
        if (!scissorOn) return;
        Raylib.EndScissorMode();
        scissorOn = false;
    }

    public void Dispose()
    {
        cache.Dispose();
        grayscale.Dispose();
    }
}
