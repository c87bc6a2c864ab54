// A tween with no value: it waits its duration and then runs an action (delayed calls).
namespace Platform.Tweens;

internal sealed class IntervalTween(float seconds, Action action) : Tween(Ease.Linear)
{
    public override float Duration { get; } = Math.Max(0f, seconds);

    private protected override void Startup() { }

    private protected override void Apply(int loop, float within) { }

    private protected override void Reached() => Invoke(action);
}
