// One start condition of a tutorial, stored with its kind ("kind": "ContextCondition", ...) and
// read through the closed table of kinds; an unknown kind reads as no condition, which never holds.
using Newtonsoft.Json;
using TalvenorEngine.Tutorials.Conditions;

namespace TalvenorEngine.Tutorials;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class TutorialConditionInfo
{
    [JsonProperty("condition")]
    [JsonConverter(typeof(TutorialKindConverter))]
    private BaseTutorialCondition? condition;

    public TutorialConditionInfo() { }

    public TutorialConditionInfo(BaseTutorialCondition? condition) => this.condition = condition;

    public BaseTutorialCondition? Condition => condition;
}
