// An authored animation curve, evaluated as it is or with its inner keys shifted later (the text
// warper bends each letter along the curve with a growing shift).
using Platform.Objects;

namespace TalvenorEngine;

[Serializable]
public class Curve
{
    [SerializeField] private AnimationCurve animationCurve = new();

    public AnimationCurve AnimationCurve
    {
        get => animationCurve;
        set => animationCurve = value ?? new AnimationCurve();
    }

    public float Evaluate(float time) => animationCurve.Evaluate(time);

    /// <summary>
    /// Evaluates a copy whose keys, all but the first and the last, are moved offset later with
    /// their values kept and flat slopes.
    /// </summary>
    public float Evaluate(float time, float offset)
    {
        var keys = animationCurve.Keys;
        for (var i = 1; i < keys.Length - 1; i++)
        {
            keys[i] = new Keyframe(keys[i].Time + offset, keys[i].Value, 0f, 0f);
        }
        return new AnimationCurve(keys).Evaluate(time);
    }
}
