// Something the animation system moves on once per frame: animators, skeletons, particle effects.
using Platform.Engine;

namespace Platform.Animation;

internal interface IAnimationTickable
{
    void Tick(FrameTime time);

    /// <summary>False while it is moving towards an end or an event that the picture alone may not show.</summary>
    bool IsSettled { get; }
}
