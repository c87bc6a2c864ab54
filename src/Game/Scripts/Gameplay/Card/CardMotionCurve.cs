// The easing of every card motion: a curve of keys with tangents, read between keys as cubic
// Hermite segments, mapping normalised time 0..1 to progress. The table's curve starts briskly,
// carries most of the way in the first third and settles softly onto its target, so a card
// leaves the tap at once and lands without a jolt.
namespace TalvenorEngine;

public sealed class CardMotionCurve
{
    private readonly CardMotionKey[] keys;

    public CardMotionCurve(params CardMotionKey[] keys)
    {
        if (keys is null || keys.Length == 0) throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        this.keys = keys.OrderBy(k => k.Time).ToArray();
    }

    /// <summary>The table's card curve: 0 at time 0, 1 at time 1, never past 1 in between.</summary>
    public static CardMotionCurve Default { get; } = new(
        new CardMotionKey(0f, 0f, 0f, 2.4f),
        new CardMotionKey(0.3f, 0.62f, 1.45f, 1.45f),
        new CardMotionKey(0.7f, 0.955f, 0.3f, 0.3f),
        new CardMotionKey(1f, 1f, 0f, 0f));

    public IReadOnlyList<CardMotionKey> Keys => keys;

    /// <summary>The curve's value at a time; before the first key and after the last the end values hold.</summary>
    public float Evaluate(float time)
    {
        if (float.IsNaN(time)) return keys[0].Value;
        if (time <= keys[0].Time) return keys[0].Value;
        var last = keys[^1];
        if (time >= last.Time) return last.Value;
        var i = 1;
        while (keys[i].Time < time) i++;
        var a = keys[i - 1];
        var b = keys[i];
        var span = b.Time - a.Time;
        if (span <= 0f) return b.Value;
        var t = (time - a.Time) / span;
        var t2 = t * t;
        var t3 = t2 * t;
        var h00 = 2 * t3 - 3 * t2 + 1;
        var h10 = t3 - 2 * t2 + t;
        var h01 = -2 * t3 + 3 * t2;
        var h11 = t3 - t2;
        return h00 * a.Value + h10 * span * a.OutTangent + h01 * b.Value + h11 * span * b.InTangent;
    }

    /// <summary>The value clamped to 0..1, as motions and the animation parameters use it.</summary>
    public float EvaluateClamped(float time) => Math.Clamp(Evaluate(time), 0f, 1f);
}
