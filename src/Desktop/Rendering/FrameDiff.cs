// Tells what a frame's draw commands changed against the frame before. Each command is taken with
// the clip it is drawn in (the intersection of the clips pushed around it). Lists of the same length
// are compared place by place; otherwise the common start and the common end are kept and every
// command between them, in either list, has changed. A changed quad or text run damages its old and
// its new box, each cut to its clip; a changed clip damages nothing of its own, since the commands
// it holds then change with it. A pixel outside the damage is covered by the same commands, in the
// same order, in both frames, so it keeps its colour. The first changed place tells how much of the
// start of the list stayed the same.
using Platform.Mathematics;
using Platform.Rendering;

namespace Desktop.Rendering;

public sealed class FrameDiff(DrawBounds bounds)
{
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

    private bool FindDamage(ReadOnlySpan<DrawCommand> commands, float wholeArea)
    {
        var count = commands.Length;
        var shorter = Math.Min(count, lastCount);
        var prefix = 0;
        while (prefix < shorter && SameAt(commands, prefix, prefix)) prefix++;
        FirstChange = prefix;
        if (count == lastCount)
        {
            for (var i = prefix; i < count; i++)
            {
                if (SameAt(commands, i, i)) continue;
                AddDamage(last[i], lastClips[i]);
                AddDamage(commands[i], clips[i]);
                if (damage.Area > wholeArea) return false;
            }
            return true;
        }
        var suffix = 0;
        while (suffix < shorter - prefix && SameAt(commands, count - 1 - suffix, lastCount - 1 - suffix)) suffix++;
        for (var i = prefix; i < lastCount - suffix; i++) AddDamage(last[i], lastClips[i]);
        for (var i = prefix; i < count - suffix; i++) AddDamage(commands[i], clips[i]);
        return damage.Area <= wholeArea;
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
