// A curve through keys in time order: between two keys it follows the cubic Hermite segment
// given by their values and slopes; before the first key and after the last it holds their
// values. A curve without keys is 0 everywhere.
namespace TalvenorEngine;

[Serializable]
public class AnimationCurve
{
    private List<Keyframe> keys = new();

    public AnimationCurve()
    {
    }

    public AnimationCurve(params Keyframe[] keys) => Keys = keys;

    /// <summary>The keys in time order (a copy; setting sorts them).</summary>
    public Keyframe[] Keys
    {
        get => keys.ToArray();
        set => keys = (value ?? Array.Empty<Keyframe>()).OrderBy(k => k.Time).ToList();
    }

    public int Length => keys.Count;

    /// <summary>A straight line from (timeStart, valueStart) to (timeEnd, valueEnd).</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        var slope = timeEnd == timeStart ? 0f : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(new Keyframe(timeStart, valueStart, 0f, slope), new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    public AnimationCurve Copy() => new() { keys = new List<Keyframe>(keys) };

    public float Evaluate(float time)
    {
        if (keys.Count == 0) return 0f;
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        var next = 1;
        while (keys[next].Time < time) next++;
        var a = keys[next - 1];
        var b = keys[next];
        var span = b.Time - a.Time;
        if (span <= 0f) return b.Value;
        var t = (time - a.Time) / span;
        var t2 = t * t;
        var t3 = t2 * t;
        return (2f * t3 - 3f * t2 + 1f) * a.Value
            + (t3 - 2f * t2 + t) * a.OutTangent * span
            + (-2f * t3 + 3f * t2) * b.Value
            + (t3 - t2) * b.InTangent * span;
    }
}
