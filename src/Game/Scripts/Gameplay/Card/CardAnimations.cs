// The card's animation controller, built by code: the parameters the card and its motions set
// ("Is Active", "Is Move", "Is Rotate", "Dynamics Type", "Motion Dynamics", "Rotation Dynamics")
// and short clips drawn by samplers: "Idle" holds the side the card lies on, "Enable" and
// "Disable" turn it face up and face down, "Spurn" shakes a refused card, "Tremble" nudges a
// card the player passed over. Turning follows "Is Active" from any state; while a card moves it
// lifts off the table with "Motion Dynamics" and its shadow falls further away.
using System.Numerics;
using Platform.Animation;
using Platform.Objects;
using Platform.Rendering;

namespace TalvenorEngine;

public static class CardAnimations
{
    public const string IsActiveParameter = "Is Active";
    public const string IsMoveParameter = "Is Move";
    public const string IsRotateParameter = "Is Rotate";
    public const string DynamicsTypeParameter = "Dynamics Type";
    public const string MotionDynamicsParameter = "Motion Dynamics";
    public const string RotationDynamicsParameter = "Rotation Dynamics";

    public const string IdleState = "Idle";
    public const string EnableState = "Enable";
    public const string DisableState = "Disable";
    public const string SpurnState = "Spurn";
    public const string TrembleState = "Tremble";

    public const float TurnSeconds = 0.3f;
    public const float SpurnSeconds = 0.45f;
    public const float TrembleSeconds = 0.5f;

    /// <summary>How far (card units) a card shakes sideways when refused, and how far it tilts (degrees).</summary>
    public const float SpurnReach = 9f;
    public const float SpurnTilt = 4f;

    /// <summary>How much larger a card looks at the top of its lift, and its shadow's rest and lifted offsets.</summary>
    public const float LiftScale = 0.08f;
    public static readonly Vector3 ShadowRest = new(2.5f, -3.5f, 0f);
    public static readonly Vector3 ShadowLifted = new(9f, -12f, 0f);

    private static AnimatorController? controller;

    /// <summary>The one controller every card shares (each animator keeps its own position and values).</summary>
    public static AnimatorController Controller => controller ??= Build();

    private static AnimatorController Build()
    {
        var c = new AnimatorController("Card");
        c.AddParameter(IsActiveParameter, AnimatorParameterKind.Bool)
            .AddParameter(IsMoveParameter, AnimatorParameterKind.Bool)
            .AddParameter(IsRotateParameter, AnimatorParameterKind.Bool)
            .AddParameter(DynamicsTypeParameter, AnimatorParameterKind.Int)
            .AddParameter(MotionDynamicsParameter, AnimatorParameterKind.Float)
            .AddParameter(RotationDynamicsParameter, AnimatorParameterKind.Float);
        Add(c, new AnimationClip(IdleState, 0f).WithSampler(static (go, _) => Rest(go)));
        Add(c, new AnimationClip(EnableState, TurnSeconds).WithSampler(static (go, t) => Turn(go, 180f * (1f - Smooth(t)))));
        Add(c, new AnimationClip(DisableState, TurnSeconds).WithSampler(static (go, t) => Turn(go, 180f * Smooth(t))));
        Add(c, new AnimationClip(SpurnState, SpurnSeconds).WithSampler(Spurn));
        Add(c, new AnimationClip(TrembleState, TrembleSeconds).WithSampler(Tremble));
        c.DefaultState = IdleState;
        return c;
    }

    private static void Add(AnimatorController c, AnimationClip clip) => c.AddState(clip).OnParameterChanged = OnParameterChanged;

    private static void OnParameterChanged(Animator animator, string name)
    {
        switch (name)
        {
            case IsActiveParameter:
                animator.Play(animator.GetBool(IsActiveParameter) ? EnableState : DisableState);
                break;
            case MotionDynamicsParameter:
                Lift(animator.GameObject, animator.GetFloat(MotionDynamicsParameter));
                break;
        }
    }

    private static float Smooth(float t) => t * t * (3f - 2f * t);

    /// <summary>The side the card lies on, the visual at rest.</summary>
    private static void Rest(GameObject go)
    {
        if (go.GetComponent<Card>() is not { } card) return;
        PoseSide(card);
        if (card.MainElementsObject?.Transform.Parent is { } visual)
        {
            visual.LocalPosition = Vector3.Zero;
            visual.LocalRotation = 0f;
            visual.LocalScale = Vector3.One;
        }
    }

    private static void Turn(GameObject go, float angle)
    {
        if (go.GetComponent<Card>() is { } card) PoseTurn(card, angle);
    }

    private static void Spurn(GameObject go, float t)
    {
        if (go.GetComponent<Card>() is not { } card || card.MainElementsObject?.Transform.Parent is not { } visual) return;
        PoseSide(card);
        var fade = 1f - t;
        var wave = MathF.Sin(t * MathF.PI * 6f) * fade;
        visual.LocalPosition = new Vector3(wave * SpurnReach, 0f, 0f);
        visual.LocalRotation = -wave * SpurnTilt;
    }

    private static void Tremble(GameObject go, float t)
    {
        if (go.GetComponent<Card>() is not { } card || card.MainElementsObject?.Transform.Parent is not { } visual) return;
        PoseSide(card);
        var fade = 1f - t;
        var pulse = MathF.Sin(t * MathF.PI * 4f) * fade;
        visual.LocalScale = new Vector3(1f + 0.06f * MathF.Abs(pulse), 1f + 0.06f * MathF.Abs(pulse), 1f);
        visual.LocalRotation = pulse * 2.5f;
    }

    private static void Lift(GameObject go, float progress)
    {
        if (go.GetComponent<Card>() is not { } card) return;
        var lift = MathF.Sin(Math.Clamp(progress, 0f, 1f) * MathF.PI);
        if (card.MainElementsObject?.Transform.Parent is { } visual)
        {
            var s = 1f + LiftScale * lift;
            visual.LocalScale = new Vector3(s, s, 1f);
        }
        if (card.CardShadowObject is { } shadow) shadow.Transform.LocalPosition = Vector3.Lerp(ShadowRest, ShadowLifted, lift);
    }

    /// <summary>The face elements turned to the side "Is Active" names.</summary>
    private static void PoseSide(Card card)
    {
        var up = card.Animator?.GetBool(IsActiveParameter) ?? false;
        PoseTurn(card, up ? 0f : 180f);
    }

    /// <summary>The face elements turned by an angle about the vertical axis: 0 shows the face, 180 the back.</summary>
    private static void PoseTurn(Card card, float angle)
    {
        if (card.MainElementsObject is not { } main) return;
        var t = main.Transform;
        t.LocalEulerAngles = t.LocalEulerAngles with { Y = angle };
        var width = MathF.Max(0.02f, MathF.Abs(MathF.Cos(angle * MathF.PI / 180f)));
        t.LocalScale = new Vector3(width, 1f, 1f);
        var faceUp = angle < 90f;
        SetShown(card.CardSuitAndValueSpriteRenderer, faceUp);
        SetShown(card.CardShirtSpriteRenderer, !faceUp);
    }

    private static void SetShown(SpriteRenderer? renderer, bool shown)
    {
        if (renderer is not null && renderer.Enabled != shown) renderer.Enabled = shown;
    }
}
