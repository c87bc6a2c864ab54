// A named state of an animator controller: the clip it plays, its own speed factor and an
// optional hook that lets the art react to parameter changes while the state is current.
namespace Platform.Animation;

public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    public float Speed { get; set; } = 1f;

    /// <summary>Called with the animator and the parameter's name when a parameter changes while this state plays.</summary>
    public Action<Animator, string>? OnParameterChanged { get; set; }

    public override string ToString() => Name;
}
