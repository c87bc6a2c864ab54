// Holds at that level: the table's level inside a level, the profile's level elsewhere.
using Newtonsoft.Json;

namespace TalvenorEngine.Tutorials.Conditions;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class CurrentLevelCondition : BaseTutorialCondition
{
    [JsonProperty("level")] private int level;

    public CurrentLevelCondition() { }

    public CurrentLevelCondition(int level) => this.level = level;

    public override bool CanExecute()
    {
        if (CurrentContext == Scenes.LEVEL) return Gameplay.Instance is { } gameplay && gameplay.CurrentLevel == level;
        return ProfileFields.Level.Value == level;
    }
}
