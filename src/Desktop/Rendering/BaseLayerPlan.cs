// Decides how much of the start of the draw list the frame cache keeps drawn in its base layer: the
// longest start that has not changed for a few frames, ending outside every clip, once it paints at
// least one and a half screens of pixels (under that, clearing and drawing again costs no more than
// copying). The base is given up as soon as a command inside it changes, and grows again once a
// longer start has held still.
using Platform.Mathematics;
using Platform.Rendering;

namespace Desktop.Rendering;

public sealed class BaseLayerPlan
{
    /// <summary>Frames a start must stay the same before it is drawn into the base layer.</summary>
    public const int SteadyFrames = 3;

    /// <summary>Screens of pixels a start must paint to be worth keeping.</summary>
    public const float WorthScreens = 1.5f;

    private readonly int[] recent = new int[SteadyFrames];
    private int seen;
    private int sinceBuilt;

    /// <summary>Commands drawn in the base layer (0: none).</summary>
    public int Count { get; private set; }

    /// <summary>
    /// Takes a frame whose list first changed at <paramref name="firstChange"/>; true when the base
    /// layer is to be drawn again now, with the first <see cref="Count"/> commands.
    /// </summary>
    public bool Next(ReadOnlySpan<DrawCommand> commands, int firstChange, DrawBounds bounds, Rect screen)
    {
        if (firstChange < Count) Count = 0;
        recent[seen % SteadyFrames] = firstChange;
        seen++;
        sinceBuilt++;
        if (seen < SteadyFrames || sinceBuilt < SteadyFrames) return false;
        var steady = int.MaxValue;
        foreach (var f in recent) steady = Math.Min(steady, f);
        var end = OutsideClips(commands, Math.Min(steady, commands.Length));
        if (end <= Count || !Worth(commands[..end], bounds, screen)) return false;
        Count = end;
        sinceBuilt = 0;
        return true;
    }

    /// <summary>Gives the base up and starts counting steady frames again.</summary>
    public void Reset()
    {
        Count = 0;
        seen = 0;
        sinceBuilt = 0;
    }

    // The longest start of at most `limit` commands after which no clip is open.
    private static int OutsideClips(ReadOnlySpan<DrawCommand> commands, int limit)
    {
        var depth = 0;
        var end = 0;
        for (var i = 0; i < limit; i++)
        {
            if (commands[i].Kind == DrawKind.PushClip) depth++;
            else if (commands[i].Kind == DrawKind.PopClip && depth > 0) depth--;
            if (depth == 0) end = i + 1;
        }
        return end;
    }

    private static bool Worth(ReadOnlySpan<DrawCommand> start, DrawBounds bounds, Rect screen)
    {
        var need = WorthScreens * screen.Width * screen.Height;
        var painted = 0f;
        foreach (ref readonly var cmd in start)
        {
            if (cmd.Kind != DrawKind.Quad || cmd.Color.A <= 0) continue;
            var box = bounds.Of(cmd).Intersect(screen);
            painted += box.Width * box.Height;
            if (painted >= need) return true;
        }
        return false;
    }
}
