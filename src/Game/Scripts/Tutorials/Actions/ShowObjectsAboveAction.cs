// Lifts the objects of the listed identities above the overlay's fader; by default they go back
// when the step ends.
using Newtonsoft.Json;
using Platform.Objects;
using TalvenorEngine.Identities;

namespace TalvenorEngine.Tutorials.Actions;

/// <summary>
/// Enter resolves the identities to objects, keeps them in objectsAbove and has the window lift
/// them; Exit and Reset hand the same list back for release. Keeping the objects means that release
/// does not depend on looking the identities up again.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class ShowObjectsAboveAction : BaseTutorialAction
{
    [JsonProperty("releaseObjectsOnExit")] private bool releaseObjectsOnExit = true;
    [JsonProperty("useParent")] private bool useParent;
    [JsonProperty("identites")] private List<IdentityKey> identites = new();
    private readonly List<GameObject?> objectsAbove = new();

    public ShowObjectsAboveAction() { }

    public ShowObjectsAboveAction(List<IdentityKey> identites, bool useParent, bool releaseObjectsOnExit = true)
    {
        this.identites = identites;
        this.useParent = useParent;
        this.releaseObjectsOnExit = releaseObjectsOnExit;
    }

    protected override void Enter()
    {
        objectsAbove.Clear();
        foreach (var identity in TutorialLookup.FindAll(identites)) objectsAbove.Add(identity.GameObject);
        Window?.SetObjectsAbove(objectsAbove, useParent);
        Finish();
    }

    protected override void Exit()
    {
        if (releaseObjectsOnExit) Window?.ReleaseObjectsAbove(objectsAbove);
    }

    /// <summary>
    /// Runs whatever releaseObjectsOnExit says: objects meant to stay lifted past their step still
    /// go back when the run ends.
    /// </summary>
    protected override void Reset() => Window?.ReleaseObjectsAbove(objectsAbove);
}
