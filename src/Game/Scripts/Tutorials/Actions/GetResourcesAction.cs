// Grants the authored rewards once for this place of the tutorial, however often the tutorial is
// run again, and writes the profile at once even while saves are held back.
using Newtonsoft.Json;

namespace TalvenorEngine.Tutorials.Actions;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class GetResourcesAction : BaseTutorialAction
{
    [JsonProperty("resources")] private List<RewardData> resources = new();

    public GetResourcesAction() { }

    public GetResourcesAction(List<RewardData> resources) => this.resources = resources;

    protected override void Enter()
    {
        var provider = TutorialsDataProvider.Instance;
        if (!provider.IsGranted(RunKey))
        {
            provider.SetGranted(RunKey);
            RewardGrant.Grant(resources.Where(r => r is not null));
            Player.SaveDataNow();
        }
        Finish();
    }
}
