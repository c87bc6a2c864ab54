// The kinds of value an animator parameter holds.
namespace Platform.Animation;

public enum AnimatorParameterKind
{
    Bool,
    Int,
    Float,

    /// <summary>A bool that stays set until reset (no transition consumes it here).</summary>
    Trigger,
}
