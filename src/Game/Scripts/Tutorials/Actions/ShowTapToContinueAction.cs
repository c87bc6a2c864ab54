// Shows the "tap to continue" label, after a while when asked.
#pragma warning disable CS0649 // the authored fields are filled from the tutorial asset
using Newtonsoft.Json;
using Platform.Engine;

namespace TalvenorEngine.Tutorials.Actions;

/// <summary>
/// A showAfterTime of zero or less shows the label on entering; otherwise Update counts the time
/// down and shows it at the end. Both paths meet in ShowNow, which also finishes the action, so it
/// stays active just as long as the label is awaited.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class ShowTapToContinueAction : BaseTutorialAction
{
    [JsonProperty("showAfterTime")] private float showAfterTime;
    [JsonProperty("hideOnExit")] private bool hideOnExit;
    [JsonProperty("appearDuration")] private float appearDuration = 0.3f;
    [JsonProperty("disappearDuration")] private float disappearDuration = 0.3f;
    private float timer;

    protected override void Enter()
    {
        timer = showAfterTime;
        if (timer <= 0) ShowNow();
    }

    public override void Update()
    {
        timer -= Time.DeltaTime;
        World.Current?.Demand.WakeIn(Math.Max(0, timer));
        if (timer > 0) return;
        timer = 0;
        ShowNow();
    }

    private void ShowNow()
    {
        Window?.TapToContinue?.Show(appearDuration);
        Finish();
    }

    protected override void Exit()
    {
        // Asked for even if the step ends before the wait is over and the label was not shown by
        // this action.
        if (hideOnExit) Window?.TapToContinue?.Hide(disappearDuration);
    }
}
