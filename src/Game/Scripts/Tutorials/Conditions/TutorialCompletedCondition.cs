// Holds once the tutorial of that id is completed.
using Newtonsoft.Json;

namespace TalvenorEngine.Tutorials.Conditions;

/// <summary>
/// Asks the tutorials data provider afresh on each call, so one tutorial can wait for another to be
/// completed; the id comes from the asset or the constructor.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class TutorialCompletedCondition : BaseTutorialCondition
{
    [JsonProperty("tutorialId")] private string tutorialId = string.Empty;

    public TutorialCompletedCondition() { }

    public TutorialCompletedCondition(string tutorialId) => this.tutorialId = tutorialId;

    public override bool CanExecute() => TutorialsDataProvider.Instance.IsTutorialCompleted(tutorialId);
}
