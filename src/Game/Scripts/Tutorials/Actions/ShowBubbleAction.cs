// Shows the overlay's speech bubble with a localised text, over an identity or at the authored place.
#pragma warning disable CS0649 // the authored fields are filled from the tutorial asset
using System.Numerics;
using Newtonsoft.Json;
using Platform.Interface;
using TalvenorEngine.Identities;

namespace TalvenorEngine.Tutorials.Actions;

/// <summary>
/// Enter places the bubble, fills in its text, shows it and finishes without waiting for the fade.
/// The bubble remains after the step unless hideInExit makes Exit fade it out. If the overlay or
/// its bubble is missing, nothing is shown and the action still finishes.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class ShowBubbleAction : BaseTutorialAction
{
    [JsonProperty("textKey")] private string textKey = string.Empty;
    [JsonProperty("identityKey")] private IdentityKey identityKey;
    [JsonProperty("position")] private Vector2 position;
    [JsonProperty("hideInExit")] private bool hideInExit;
    [JsonProperty("appearDuration")] private float appearDuration = 0.3f;
    [JsonProperty("disappearDuration")] private float disappearDuration = 0.3f;

    public ShowBubbleAction() { }

    public ShowBubbleAction(string textKey, Vector2 position)
    {
        this.textKey = textKey;
        this.position = position;
    }

    protected override void Enter()
    {
        if (Window?.Bubble is { } bubble)
        {
            // The cast needs the bubble to sit on a RectTransform and throws otherwise. Place and
            // text are set before Show, so the bubble does not appear with those of an earlier
            // step.
            TutorialPlacement.PlaceOnScreen((RectTransform)bubble.Transform, identityKey, position);
            bubble.SetText(Localizator.GetText(textKey));
            bubble.Show(appearDuration);
        }
        Finish();
    }

    protected override void Exit()
    {
        if (hideInExit) Window?.Bubble?.Hide(disappearDuration);
    }
}
