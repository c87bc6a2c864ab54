// One action of a tutorial step, stored with its kind ("kind": "DelayAction", ...) and read
// through the closed table of kinds; an unknown kind reads as no action, which the runner skips.
using Newtonsoft.Json;
using TalvenorEngine.Tutorials.Actions;

namespace TalvenorEngine.Tutorials;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class TutorialActionInfo
{
    [JsonProperty("action")]
    [JsonConverter(typeof(TutorialKindConverter))]
    private BaseTutorialAction? action;

    public TutorialActionInfo() { }

    public TutorialActionInfo(BaseTutorialAction? action) => this.action = action;

    public BaseTutorialAction? Action => action;
}
