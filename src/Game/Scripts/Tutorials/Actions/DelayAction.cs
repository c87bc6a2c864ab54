// Waits the authored time (scaled); none or less finishes at once.
using Newtonsoft.Json;
using Platform.Engine;

namespace TalvenorEngine.Tutorials.Actions;

/// <summary>
/// Enter loads the timer and Update takes the frame time off it until nothing is left, when the
/// action finishes; entering again starts from the full delay.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class DelayAction : BaseTutorialAction
{
    [JsonProperty("delay")] private float delay;
    private float timer;

    public DelayAction() { }

    public DelayAction(float delay) => this.delay = delay;

    protected override void Enter()
    {
        timer = delay;
        if (timer <= 0) Finish();
    }

    public override void Update()
    {
        timer -= Time.DeltaTime;
        // A long frame can push the timer below zero, hence the clamp.
        World.Current?.Demand.WakeIn(Math.Max(0, timer));
        if (timer > 0) return;
        timer = 0;
        Finish();
    }
}
