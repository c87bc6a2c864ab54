// Deactivates the object of an identity.
#pragma warning disable CS0649 // the authored fields are filled from the tutorial asset
using Newtonsoft.Json;
using TalvenorEngine.Identities;

namespace TalvenorEngine.Tutorials.Actions;

/// <summary>
/// Looks the identity up once on entering and finishes in the same call, doing nothing if it is not
/// found; neither Exit nor Reset reactivates the object.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class HideIdentityAction : BaseTutorialAction
{
    [JsonProperty("identityKey")] private IdentityKey identityKey;

    protected override void Enter()
    {
        TutorialLookup.Find(identityKey)?.GameObject.SetActive(false);
        Finish();
    }
}
