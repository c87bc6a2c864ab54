// Shows the overlay's arrow over an identity (or at the authored place), turned to its direction.
#pragma warning disable CS0649 // the authored fields are filled from the tutorial asset
using System.Numerics;
using Newtonsoft.Json;
using TalvenorEngine.Identities;

namespace TalvenorEngine.Tutorials.Actions;

/// <summary>
/// Enter places the arrow, starts its appearance and finishes at once, so the arrow outlives the
/// action's active time; Exit fades it out only with hideInExit, and otherwise it stays for a later
/// action to hide. Without a window or arrow the step simply goes on.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class ShowArrowAction : BaseTutorialAction
{
    /// <summary>Each value is the arrow's rotation in degrees.</summary>
    public enum ArrowDirection
    {
        /// <summary>
        /// The numbers are the data here, not just labels: from Left at 0 they grow by 45 through
        /// BottomLeft, Bottom at 90 and so on to TopLeft at 315, so renumbering a member turns the
        /// arrow.
        /// </summary>
        Left = 0,
        TopLeft = 315,
        Top = 270,
        TopRight = 225,
        Right = 180,
        BottomRight = 135,
        Bottom = 90,
        BottomLeft = 45,
    }

    [JsonProperty("direction")] private ArrowDirection direction;
    [JsonProperty("identityKey")] private IdentityKey identityKey;
    [JsonProperty("position")] private Vector2 position;
    [JsonProperty("hideInExit")] private bool hideInExit;
    [JsonProperty("appearDuration")] private float appearDuration = 0.3f;
    [JsonProperty("disappearDuration")] private float disappearDuration = 0.3f;
    [JsonProperty("idleDuration")] private float idleDuration = 0.5f;

    protected override void Enter()
    {
        if (Window?.Arrow is { } arrow)
        {
            TutorialPlacement.Place(arrow.Transform, identityKey, position);
            arrow.Show(appearDuration, idleDuration, direction);
        }
        Finish();
    }

    protected override void Exit()
    {
        if (hideInExit) Window?.Arrow?.Hide(disappearDuration);
    }
}
