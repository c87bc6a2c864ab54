// The power-up buttons' clips: "Idle" holds a button at full size, "Disappearance" shrinks it away,
// after which the button's object is switched off; showing the button again starts at "Idle".
using System.Numerics;
using Platform.Animation;
using Platform.Objects;

public static class PowerUpButtonAnimations
{
    public const string IdleState = "Idle";
    public const string DisappearanceState = "Disappearance";
    public const float DisappearanceSeconds = 0.25f;

    private static AnimatorController? controller;

    public static AnimatorController Controller => controller ??= Build();

    private static AnimatorController Build()
    {
        var built = new AnimatorController("Power-Up Button");
        built.AddState(new AnimationClip(IdleState, 0.01f).WithSampler((target, _) => SetScale(target, 1f)));
        built.AddState(new AnimationClip(DisappearanceState, DisappearanceSeconds)
            .WithSampler((target, t) => SetScale(target, 1f - t * t)));
        return built;
    }

    private static void SetScale(GameObject target, float scale) => target.Transform.LocalScale = new Vector3(scale, scale, 1f);
}
