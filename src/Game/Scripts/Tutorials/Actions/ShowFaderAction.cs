// Dims the screen behind what the tutorial shows.
#pragma warning disable CS0649 // the authored fields are filled from the tutorial asset
using Newtonsoft.Json;

namespace TalvenorEngine.Tutorials.Actions;

/// <summary>
/// Enter starts the fade in and finishes without waiting for it, so the step's other actions are
/// not held up. The dimming outlasts the step unless hideOnExit makes Exit fade it out.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class ShowFaderAction : BaseTutorialAction
{
    [JsonProperty("hideOnExit")] private bool hideOnExit;
    [JsonProperty("appearDuration")] private float appearDuration = 0.3f;
    [JsonProperty("disappearDuration")] private float disappearDuration = 0.3f;

    protected override void Enter()
    {
        Window?.Fader?.Show(appearDuration);
        Finish();
    }

    protected override void Exit()
    {
        if (hideOnExit) Window?.Fader?.Hide(disappearDuration);
    }
}
