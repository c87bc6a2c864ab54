// What the hide actions share: hide one overlay widget, and with waitAnimation wait its fade out.
#pragma warning disable CS0649 // the authored fields are filled from the tutorial asset
using Newtonsoft.Json;
using Platform.Engine;

namespace TalvenorEngine.Tutorials.Actions;

/// <summary>
/// A subclass only picks the widget; Enter starts its fade and either finishes at once or leaves
/// Update to count the same duration down.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public abstract class HideWidgetAction : BaseTutorialAction
{
    [JsonProperty("waitAnimation")] private bool waitAnimation;
    [JsonProperty("disappearDuration")] private float disappearDuration = 0.3f;
    private float timer;

    protected abstract UITutorialWidget? Widget(TutorialWindow window);

    protected override void Enter()
    {
        if (Window is { } window) Widget(window)?.Hide(disappearDuration);
        // The wait runs on its own timer, not on a signal from the widget, so it lasts the full
        // duration even when there is no window or widget.
        if (!waitAnimation) Finish();
        else timer = disappearDuration;
    }

    public override void Update()
    {
        timer -= Time.DeltaTime;
        if (timer > 0) return;
        timer = 0;
        Finish();
    }
}
