// Holds from that level on: the table's level inside a level, the profile's level elsewhere. A
// tutorial that waits on it comes back on a later level when the player left it unfinished.
using Newtonsoft.Json;

namespace TalvenorEngine.Tutorials.Conditions;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class LevelAtLeastCondition : BaseTutorialCondition
{
    [JsonProperty("level")] private int level;

    public LevelAtLeastCondition() { }

    public LevelAtLeastCondition(int level) => this.level = level;

    public override bool CanExecute()
    {
        if (CurrentContext == Scenes.LEVEL) return Gameplay.Instance is { } gameplay && gameplay.CurrentLevel >= level;
        return ProfileFields.Level.Value >= level;
    }
}
