// Tells what a frame's draw commands changed against the frame before. Each command is taken with
// the clip it is drawn in (the intersection of the clips pushed around it). The two lists are matched
// in order: their common start and end are kept, and between them equal commands, while a short look ahead finds commands taken out or put in (a window
// opening, a card taken from the deck to the pile or lifted above the others), and the rest have
// changed. Every command of either list left unmatched damages its box, cut to its clip; a changed clip damages nothing of its own, since the commands
// it holds then change with it. A pixel outside the damage is covered only by matched commands, and
// matched commands keep their order, so it keeps its colour. The first changed place tells how much of the
// start of the list stayed the same.
using Platform.Mathematics;
using Platform.Rendering;

namespace Desktop.Rendering;

public sealed class FrameDiff(DrawBounds bounds)
{
    /// <summary>How far ahead the matching looks for commands taken out or put in.</summary>
    public const int LookAheadCommands = 16;

    private readonly DamageList damage = new();
    private readonly ClipStack stack = new();
    private DrawCommand[] last = [];
    private Rect?[] lastClips = [];
    private Rect?[] clips = [];
    private int lastCount = -1;

    public IReadOnlyList<Rect> Damage => damage.Rects;

    public float DamageArea => damage.Area;

    /// <summary>The first place where this frame's list differs from the last one's (its length when none does).</summary>
    public int FirstChange { get; private set; }

    /// <summary>
    /// Compares the list with the one remembered last and remembers it. False when the frame has to
    /// be drawn whole: no list before, or damage over <paramref name="wholeArea"/>.
    /// </summary>
    public bool Compare(ReadOnlySpan<DrawCommand> commands, float wholeArea)
    {
        damage.Clear();
        FirstChange = 0;
        ClipsOf(commands);
        var found = lastCount >= 0 && FindDamage(commands, wholeArea);
        Remember(commands);
        return found;
    }

    /// <summary>Forgets the list, so the next frame is drawn whole.</summary>
    public void Forget() => lastCount = -1;

    // Keeps the common start and end, and matches what lies between in order, greedily: a command the
    // same as the one it meets is kept; else a short look ahead in either list finds commands taken
    // out or put in; else both have changed.
    private bool FindDamage(ReadOnlySpan<DrawCommand> commands, float wholeArea)
    {
        var count = commands.Length;
        var shorter = Math.Min(count, lastCount);
        var prefix = 0;
        while (prefix < shorter && SameAt(commands, prefix, prefix)) prefix++;
        FirstChange = prefix;
        var suffix = 0;
        while (suffix < shorter - prefix && SameAt(commands, count - 1 - suffix, lastCount - 1 - suffix)) suffix++;
        int now = prefix, before = prefix, nowEnd = count - suffix, beforeEnd = lastCount - suffix;
        while (now < nowEnd && before < beforeEnd)
        {
            if (SameAt(commands, now, before))
            {
                now++;
                before++;
                continue;
            }
            var skip = LookAhead(commands, now, before, nowEnd, beforeEnd);
            if (skip > 0)
            {
                for (var k = 0; k < skip; k++) AddDamage(last[before + k], lastClips[before + k]);
                before += skip;
            }
            else if (skip < 0)
            {
                for (var k = 0; k < -skip; k++) AddDamage(commands[now + k], clips[now + k]);
                now -= skip;
            }
            else
            {
                AddDamage(last[before], lastClips[before]);
                AddDamage(commands[now], clips[now]);
                now++;
                before++;
            }
            if (damage.Area > wholeArea) return false;
        }
        for (; before < beforeEnd; before++) AddDamage(last[before], lastClips[before]);
        for (; now < nowEnd; now++) AddDamage(commands[now], clips[now]);
        return damage.Area <= wholeArea;
    }

    // How many of the last list's commands were taken out here (positive), or of this list's put in
    // (negative), for the two lists to meet again; 0 when neither within the look-ahead.
    private int LookAhead(ReadOnlySpan<DrawCommand> commands, int now, int before, int nowEnd, int beforeEnd)
    {
        for (var k = 1; k <= LookAheadCommands; k++)
        {
            if (before + k < beforeEnd && SameAt(commands, now, before + k)) return k;
            if (now + k < nowEnd && SameAt(commands, now + k, before)) return -k;
        }
        return 0;
    }

    private bool SameAt(ReadOnlySpan<DrawCommand> commands, int now, int before) =>
        clips[now] == lastClips[before] && DrawCommands.Same(commands[now], last[before]);

    private void AddDamage(in DrawCommand cmd, Rect? clip)
    {
        if (cmd.Kind is not (DrawKind.Quad or DrawKind.Text)) return;
        var box = bounds.Of(cmd);
        damage.Add(clip is { } c ? box.Intersect(c) : box);
    }

    private void ClipsOf(ReadOnlySpan<DrawCommand> commands)
    {
        if (clips.Length < commands.Length) clips = new Rect?[commands.Length * 2];
        stack.Clear();
        for (var i = 0; i < commands.Length; i++)
        {
            if (commands[i].Kind == DrawKind.PushClip) stack.Push(commands[i].ClipRect);
            else if (commands[i].Kind == DrawKind.PopClip) stack.Pop();
            clips[i] = stack.Current;
        }
    }

    private void Remember(ReadOnlySpan<DrawCommand> commands)
    {
        if (last.Length < commands.Length)
        {
            last = new DrawCommand[commands.Length * 2];
            lastClips = new Rect?[commands.Length * 2];
        }
        commands.CopyTo(last);
        clips.AsSpan(0, commands.Length).CopyTo(lastClips);
        lastCount = commands.Length;
    }
}
