// The two clips of the code-built pop-up windows, made once and shared: "Emergence" fades the
// window in while its panel (the child named "Window") grows from a little smaller, and
// "Disappearance" does the opposite and ends with the clip event "Close", which closes the window.
using System.Numerics;
using Platform.Animation;
using Platform.Interface;
using Platform.Objects;

public static class PopupWindowAnimations
{
    public const string EmergenceState = "Emergence";
    public const string DisappearanceState = "Disappearance";
    public const string CloseEvent = "Close";
    public const string PanelName = "Window";
    public const float EmergenceSeconds = 0.3f;
    public const float DisappearanceSeconds = 0.25f;
    private const float SmallScale = 0.85f;

    private static AnimatorController? controller;

    /// <summary>The controller with both states; an animator switched on starts in "Emergence".</summary>
    public static AnimatorController Controller => controller ??= Create();

    private static AnimatorController Create()
    {
        var created = new AnimatorController("Pop-up Window");
        created.AddState(new AnimationClip(EmergenceState, EmergenceSeconds).WithSampler((target, t) => Pose(target, Smooth(t))));
        created.AddState(new AnimationClip(DisappearanceState, DisappearanceSeconds)
            .WithSampler((target, t) => Pose(target, 1f - Smooth(t)))
            .AddEvent(DisappearanceSeconds, CloseEvent));
        return created;
    }

    /// <summary>Shown amount 0..1: the window's alpha and the panel's growth.</summary>
    private static void Pose(GameObject target, float shown)
    {
        var group = target.GetComponent<CanvasGroup>();
        if (group != null) group.Alpha = shown;
        var panel = target.Transform.Find(PanelName);
        if (panel is null) return;
        var scale = SmallScale + (1f - SmallScale) * shown;
        panel.LocalScale = new Vector3(scale, scale, 1f);
    }

    private static float Smooth(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }
}
