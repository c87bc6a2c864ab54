// The combo panel's two short clips, made once and shared by every panel: "Rewarding" swells the
// panel and settles it back when a combo completes, "Emergence" pops a slot in when it is shown
// or filled.
using System.Numerics;
using Platform.Animation;
using Platform.Objects;

namespace TalvenorEngine;

public static class ComboPanelAnimations
{
    public const string RewardingState = "Rewarding";
    public const float RewardingSeconds = 0.5f;
    public const float EmergenceSeconds = 0.25f;

    private static AnimatorController? panel;
    private static AnimatorController? slot;

    /// <summary>The panel's controller with the state "Rewarding".</summary>
    public static AnimatorController Panel => panel ??= Single("Combo Panel",
        new AnimationClip(RewardingState, RewardingSeconds).WithSampler(SampleRewarding));

    /// <summary>A slot's controller with the state "Emergence".</summary>
    public static AnimatorController Slot => slot ??= Single("Combo Element",
        new AnimationClip(ComboElement.EmergenceState, EmergenceSeconds).WithSampler(SampleEmergence));

    /// <summary>Up to 1.12 in the first third, back to 1 by the end.</summary>
    public static float RewardingScale(float t) => t < 1f / 3f
        ? 1f + 0.12f * Smooth(t * 3f)
        : 1.12f - 0.12f * Smooth((t - 1f / 3f) * 1.5f);

    /// <summary>From 0.6 past 1.1 to 1: a small overshoot.</summary>
    public static float EmergenceScale(float t) => t < 0.6f
        ? 0.6f + 0.5f * Smooth(t / 0.6f)
        : 1.1f - 0.1f * Smooth((t - 0.6f) / 0.4f);

    private static void SampleRewarding(GameObject target, float t) => SetScale(target, RewardingScale(t));

    private static void SampleEmergence(GameObject target, float t) => SetScale(target, EmergenceScale(t));

    private static void SetScale(GameObject target, float scale) => target.Transform.LocalScale = new Vector3(scale, scale, 1f);

    private static float Smooth(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }

    private static AnimatorController Single(string name, AnimationClip clip)
    {
        var controller = new AnimatorController(name);
        controller.AddState(clip);
        return controller;
    }
}
