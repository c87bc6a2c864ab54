// The names an effect's animator plays and the calls its clips make: "Apply" calls Apply at its
// moment, "Remove" calls Destroy at its end, "Impact" shows a counter that went down but not out.
namespace TalvenorEngine;

public static class EffectStates
{
    public const string Idle = "Idle";
    public const string Apply = "Apply";
    public const string Impact = "Impact";
    public const string Remove = "Remove";

    /// <summary>Clip events an effect answers (see Effect.OnAnimationEvent).</summary>
    public const string ApplyEvent = "Apply";
    public const string DestroyEvent = "Destroy";
    public const string PlayAnimationEvent = "PlayAnimation";
    public const string PlaySkeletonAnimationEvent = "PlaySkeletonAnimation";
    public const string PlayOwnerAnimationEvent = "PlayOwnerAnimation";
    public const string ChangeGameStateEvent = "ChangeGameState";
}
