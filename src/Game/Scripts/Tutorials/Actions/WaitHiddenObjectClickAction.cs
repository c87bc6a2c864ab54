// Waits for a press on the hidden-objects piece ("HOObject", "Minigame_Objects", index); no such
// piece finishes at once.
#pragma warning disable CS0649 // the authored fields are filled from the tutorial asset
using Newtonsoft.Json;
using TalvenorEngine.Identities;

namespace TalvenorEngine.Tutorials.Actions;

/// <summary>
/// Enter finds the piece once by its index and listens for its click, which ends the step; Exit
/// drops the subscription and the reference.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class WaitHiddenObjectClickAction : BaseTutorialAction
{
    [JsonProperty("hoObjectIdentityIndex")] private int hoObjectIdentityIndex;
    private HOObject? piece;

    protected override void Enter()
    {
        piece = TutorialLookup.Find<HOObject>(new IdentityKey("HOObject", "Minigame_Objects", hoObjectIdentityIndex));
        if (piece == null) Finish();
        else piece.Clicked += OnClicked;
    }

    /// <summary>
    /// The pressed piece is not compared with the kept one, because the handler is attached to that
    /// piece alone.
    /// </summary>
    private void OnClicked(HOObject pressed) => Finish();

    protected override void Exit()
    {
        if (piece != null) piece.Clicked -= OnClicked;
        piece = null;
    }
}
