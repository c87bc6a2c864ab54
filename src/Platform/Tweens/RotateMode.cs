// How a rotation tween reaches its target angle.
namespace Platform.Tweens;

public enum RotateMode
{
    /// <summary>The shortest way round to the target angle (never more than 180 degrees).</summary>
    Fast,

    /// <summary>Straight to the target number, past 360 if need be (0 to 720 turns twice).</summary>
    FastBeyond360,

    /// <summary>The value is added to the current angle.</summary>
    LocalAxisAdd,
}
