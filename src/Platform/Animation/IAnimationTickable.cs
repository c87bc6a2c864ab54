// Something the animation system moves on once per frame: animators, skeletons, particle effects.
using Platform.Engine;

namespace Platform.Animation;

internal interface IAnimationTickable
{
    void Tick(FrameTime time);
}
