// A routine wait on a tween: it ends when the tween completes or is killed.
using Platform.Routines;

namespace Platform.Tweens;

internal sealed class TweenCompletionWait(Tween tween) : YieldInstruction
{
    public override bool KeepWaiting => !tween.IsReleased;
}
