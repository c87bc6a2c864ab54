// Shows the overlay's finger over an identity (or at the authored place), turned to its direction.
#pragma warning disable CS0649 // the authored fields are filled from the tutorial asset
using System.Numerics;
using Newtonsoft.Json;
using TalvenorEngine.Identities;

namespace TalvenorEngine.Tutorials.Actions;

/// <summary>
/// Enter places the finger, starts its appearance with the authored direction and finishes in the
/// same call. It stays on screen after the step unless hideInExit is set, in which case Exit fades
/// it out over disappearDuration. A missing overlay or finger is passed over.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class ShowFingerAction : BaseTutorialAction
{
    [JsonProperty("direction")] private UITutorialFinger.FingerDirection direction;
    [JsonProperty("identityKey")] private IdentityKey identityKey;
    [JsonProperty("position")] private Vector2 position;
    [JsonProperty("hideInExit")] private bool hideInExit;
    [JsonProperty("appearDuration")] private float appearDuration = 0.3f;
    [JsonProperty("disappearDuration")] private float disappearDuration = 0.3f;
    [JsonProperty("idleDuration")] private float idleDuration = 0.5f;

    protected override void Enter()
    {
        if (Window?.Finger is { } finger)
        {
            // Placed before Show, so that the finger does not start to appear where an earlier
            // step left it.
            TutorialPlacement.Place(finger.Transform, identityKey, position);
            finger.Show(appearDuration, idleDuration, direction);
        }
        Finish();
    }

    protected override void Exit()
    {
        if (hideInExit) Window?.Finger?.Hide(disappearDuration);
    }
}
