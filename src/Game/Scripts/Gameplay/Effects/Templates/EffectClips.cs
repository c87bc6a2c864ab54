// The animation controllers of the effect templates, built by code and shared by every copy.
// Each has "Idle" (the effect at rest, some gently alive), "Impact" (a shake for a counter that
// went down but not out), "Apply" (the effect doing its work; its event calls Apply at the end)
// and "Remove" (a fade that calls Destroy at its end). The samplers pose the effect's "Visual"
// child and its named parts, so the effect object itself stays where its placement puts it.
using System.Numerics;
using Platform.Animation;
using Platform.Objects;
using Platform.Rendering;

namespace TalvenorEngine;

public static class EffectClips
{
    public const string VisualName = "Visual";

    public const float ImpactSeconds = 0.35f;
    public const float RemoveSeconds = 0.3f;
    public const float LockApplySeconds = 0.45f;
    public const float DuplicateApplySeconds = 0.4f;
    public const float BurnApplySeconds = 0.6f;
    public const float ParrotApplySeconds = 0.4f;
    public const float StampApplySeconds = 0.5f;
    public const float AddingApplySeconds = 0.25f;

    private static readonly Dictionary<CardEffects, AnimatorController> Controllers = new();

    /// <summary>The controller of an effect type's template.</summary>
    public static AnimatorController For(CardEffects type)
    {
        lock (Controllers)
        {
            if (Controllers.TryGetValue(type, out var built)) return built;
            built = Build(type);
            Controllers[type] = built;
            return built;
        }
    }

    private static AnimatorController Build(CardEffects type)
    {
        var c = new AnimatorController("Effect " + (int)type);
        c.AddState(new AnimationClip(EffectStates.Idle, IdleLength(type), loop: true).WithSampler((go, t) => Idle(type, go, t)));
        c.AddState(new AnimationClip(EffectStates.Impact, ImpactSeconds).WithSampler(Impact));
        c.AddState(ApplyClip(type));
        c.AddState(new AnimationClip(EffectStates.Remove, RemoveSeconds).WithSampler(Fade)
            .AddEvent(RemoveSeconds, EffectStates.DestroyEvent));
        c.DefaultState = EffectStates.Idle;
        return c;
    }

    private static float IdleLength(CardEffects type) => type switch
    {
        CardEffects.Dublicat => 1.6f,
        CardEffects.Burn => 0.5f,
        _ => 2.4f,
    };

    private static AnimationClip ApplyClip(CardEffects type) => type switch
    {
        CardEffects.Block => new AnimationClip(EffectStates.Apply, LockApplySeconds).WithSampler(OpenLock)
            .AddEvent(LockApplySeconds, EffectStates.ApplyEvent),
        CardEffects.Unblock => new AnimationClip(EffectStates.Apply, LockApplySeconds).WithSampler((go, t) => Burst(go, t, 0.3f))
            .AddEvent(LockApplySeconds, EffectStates.ApplyEvent),
        CardEffects.Dublicat => new AnimationClip(EffectStates.Apply, DuplicateApplySeconds).WithSampler((go, t) => Burst(go, t, 0.8f))
            .AddEvent(DuplicateApplySeconds, EffectStates.ApplyEvent),
        // The rope burns down to the card, then the burnt rope is taken off.
        CardEffects.Burn => new AnimationClip(EffectStates.Apply, BurnApplySeconds).WithSampler(BurnRope)
            .AddEvent(BurnApplySeconds, EffectStates.ApplyEvent)
            .AddEvent(new AnimationEvent(BurnApplySeconds, EffectStates.PlayAnimationEvent) { StringParameter = EffectStates.Remove }),
        CardEffects.RemovingCard => new AnimationClip(EffectStates.Apply, ParrotApplySeconds).WithSampler(FlyUp)
            .AddEvent(ParrotApplySeconds, EffectStates.ApplyEvent),
        CardEffects.KingStamp => new AnimationClip(EffectStates.Apply, StampApplySeconds).WithSampler((go, t) => Burst(go, t, 0.4f))
            .AddEvent(StampApplySeconds, EffectStates.ApplyEvent),
        CardEffects.AddingCard => new AnimationClip(EffectStates.Apply, AddingApplySeconds).WithSampler(Glow)
            .AddEvent(AddingApplySeconds, EffectStates.ApplyEvent),
        _ => new AnimationClip(EffectStates.Apply, 0.2f).AddEvent(0.2f, EffectStates.ApplyEvent),
    };

    // ---- Poses ----

    private static Transform? Visual(GameObject go) => go.Transform.Find(VisualName);

    private static Transform? Part(GameObject go, string name) => Visual(go)?.Find(name);

    private static void Idle(CardEffects type, GameObject go, float t)
    {
        var visual = Visual(go);
        if (visual is null) return;
        var wave = MathF.Sin(t * MathF.PI * 2f);
        switch (type)
        {
            case CardEffects.Dublicat:
                if (Part(go, EffectTemplateParts.BadgeName) is { } badge) badge.LocalScale = Uniform(1f + 0.08f * wave);
                break;
            case CardEffects.Burn:
                if (Part(go, EffectTemplateParts.FlameName) is { } flame) flame.LocalScale = new Vector3(1f + 0.08f * wave, 1f + 0.18f * MathF.Abs(wave), 1f);
                break;
        }
    }

    private static void Impact(GameObject go, float t)
    {
        if (Visual(go) is not { } visual) return;
        var fade = 1f - t;
        visual.LocalRotation = MathF.Sin(t * MathF.PI * 6f) * fade * 7f;
        visual.LocalScale = Uniform(1f + 0.1f * MathF.Sin(t * MathF.PI));
    }

    /// <summary>Shrinks and fades everything the effect shows.</summary>
    private static void Fade(GameObject go, float t)
    {
        if (Visual(go) is not { } visual) return;
        visual.LocalScale = Uniform(1f - 0.4f * t);
        FadeAll(visual, 1f - t);
    }

    private static void OpenLock(GameObject go, float t)
    {
        if (Part(go, EffectTemplateParts.ShackleName) is { } shackle)
        {
            var lift = Math.Clamp(t / 0.5f, 0f, 1f);
            shackle.LocalPosition = new Vector3(0f, 16f * lift, -0.01f);
        }
        if (Visual(go) is { } visual) visual.LocalScale = Uniform(1f + 0.12f * MathF.Sin(Math.Clamp((t - 0.4f) / 0.6f, 0f, 1f) * MathF.PI));
    }

    /// <summary>Grows and fades the visual (a pop).</summary>
    private static void Burst(GameObject go, float t, float grow)
    {
        if (Visual(go) is not { } visual) return;
        visual.LocalScale = Uniform(1f + grow * Smooth(t));
        FadeAll(visual, 1f - t);
    }

    /// <summary>The flame runs along the rope to the card's middle while the rope chars away.</summary>
    private static void BurnRope(GameObject go, float t)
    {
        if (Part(go, EffectTemplateParts.FlameName) is { } flame)
        {
            var from = EffectTemplateParts.FlameRest;
            flame.LocalPosition = Vector3.Lerp(from, new Vector3(0f, 0f, from.Z), Smooth(t));
            flame.LocalScale = Uniform(1f + 0.6f * MathF.Sin(t * MathF.PI));
        }
        if (Part(go, EffectTemplateParts.RopeName) is { } rope) FadeAll(rope, 1f - t);
    }

    private static void FlyUp(GameObject go, float t)
    {
        if (Visual(go) is not { } visual) return;
        visual.LocalPosition = new Vector3(0f, 60f * Smooth(t), 0f);
        FadeAll(visual, 1f - t);
    }

    private static void Glow(GameObject go, float t)
    {
        if (Visual(go) is { } visual) visual.LocalScale = Uniform(1f + 0.06f * MathF.Sin(t * MathF.PI));
    }

    /// <summary>Lowers the alpha of every picture under the part to at most the given value (pictures already hidden stay hidden).</summary>
    private static void FadeAll(Transform part, float alpha)
    {
        alpha = Math.Clamp(alpha, 0f, 1f);
        foreach (var renderer in part.GameObject.GetComponentsInChildren<SpriteRenderer>(true))
        {
            if (renderer.Color.A > alpha) renderer.Color = renderer.Color with { A = alpha };
        }
    }

    private static float Smooth(float t) => t * t * (3f - 2f * t);

    private static Vector3 Uniform(float s) => new(s, s, 1f);
}
