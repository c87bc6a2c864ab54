// A cloud of the older map: clearing it turns on its animator, which plays the clouds drifting away.
using Modules;
using Platform.Animation;
using Platform.Objects;

namespace TalvenorEngine;

public class CloudsDestroy : Behaviour
{
    [SerializeField] private Animator? _animation;

    protected override void Start() => _animation ??= GetComponent<Animator>();

    [SceneCallable]
    public void DestroyClouds()
    {
        _animation ??= GetComponent<Animator>();
        if (_animation != null) _animation.Enabled = true;
    }
}
