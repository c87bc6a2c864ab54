// Implemented by components that react to clip events of the animator on their game object.
namespace Platform.Animation;

public interface IAnimationEventReceiver
{
    /// <summary>Called when playback crosses the event's time; dispatch on FunctionName.</summary>
    void OnAnimationEvent(AnimationEvent animationEvent);
}
