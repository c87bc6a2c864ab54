// One key of an animation curve: a time, a value and the slopes on either side.
namespace TalvenorEngine;

[Serializable]
public struct Keyframe
{
    public Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f)
    {
        Time = time;
        Value = value;
        InTangent = inTangent;
        OutTangent = outTangent;
    }

    public float Time { get; set; }

    public float Value { get; set; }

    /// <summary>The slope arriving at the key.</summary>
    public float InTangent { get; set; }

    /// <summary>The slope leaving the key.</summary>
    public float OutTangent { get; set; }
}
