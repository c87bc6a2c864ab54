// Keeps the part of the picture that did not change in an offscreen texture of the window's size:
// the longest run of draw commands at the start of the list that are the same as in the frame
// before (the felt, the table's resting cards, panels behind whatever moves). A frame then copies
// that texture to the window (one opaque copy, no blending) and draws only the commands after it,
// so a small thing moving costs what it covers instead of the whole table. The texture holds
// exactly the pixels those commands make in the window, so the picture is the same.
using Platform.Rendering;
using Raylib_cs;

namespace Desktop.Rendering;

public sealed class FrameCache : IDisposable
{
    /// <summary>Fewer unchanged commands than this are simply drawn again.</summary>
    public const int MinCommands = 8;

    private DrawCommand[] last = [];
    private int lastCount;
    private RenderTexture2D target;
    private bool hasTarget;
    private int cached;

    /// <summary>Commands whose pixels the texture holds (0: none).</summary>
    public int CachedCount => cached;

    /// <summary>
    /// Brings the texture up to date for this frame's list and returns how many leading commands it
    /// holds; <paramref name="draw"/> draws a range of commands into whatever is the current target.
    /// </summary>
    public int Update(ReadOnlySpan<DrawCommand> commands, int width, int height, Color clear, Action<int, int> draw)
    {
        var unchanged = CutPoint(commands, LeadingSame(commands));
        Remember(commands);
        if (width <= 0 || height <= 0) return cached = 0;
        if (hasTarget && (target.Texture.Width != width || target.Texture.Height != height)) Release();
        if (cached > unchanged) cached = 0;
        if (unchanged < MinCommands) return cached;
        if (unchanged == cached) return cached;

        if (!hasTarget)
        {
            target = Raylib.LoadRenderTexture(width, height);
            hasTarget = target.Id != 0;
            if (!hasTarget) return cached = 0;
        }
        Raylib.BeginTextureMode(target);
        if (cached == 0) Raylib.ClearBackground(clear);
        draw(cached, unchanged);
        Raylib.EndTextureMode();
        cached = unchanged;
        return cached;
    }

    /// <summary>Copies the held pixels to the window as they are (blending off).</summary>
    public void Present()
    {
        if (!hasTarget || cached == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        var texture = target.Texture;
        // Render textures are stored bottom-up.
        Raylib.DrawTextureRec(texture, new Rectangle(0, 0, texture.Width, -texture.Height), System.Numerics.Vector2.Zero, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Forgets the held pixels (a picture changed behind the commands' backs).</summary>
    public void Invalidate() => cached = 0;

    private int LeadingSame(ReadOnlySpan<DrawCommand> commands)
    {
        var n = Math.Min(commands.Length, lastCount);
        var i = 0;
        while (i < n && DrawCommands.Same(commands[i], last[i])) i++;
        return i;
    }

    // The cut must fall outside every clip, so the commands after it start with no clip open.
    private static int CutPoint(ReadOnlySpan<DrawCommand> commands, int limit)
    {
        var depth = 0;
        var cut = 0;
        for (var i = 0; i < limit; i++)
        {
            if (commands[i].Kind == DrawKind.PushClip) depth++;
            else if (commands[i].Kind == DrawKind.PopClip) depth = Math.Max(0, depth - 1);
            if (depth == 0) cut = i + 1;
        }
        return cut;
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
        cached = 0;
    }

    public void Dispose() => Release();
}
