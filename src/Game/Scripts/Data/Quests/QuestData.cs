// One quest of a location: its description, the dialogues played before and after its steps, its
// minigame, the quests it needs and its price. Dialogues and the minigame are named by id in the
// asset and looked up in their catalogues when asked for, since the dialogues load after quests.
using Newtonsoft.Json;
using TalvenorEngine.Dialogues;
using TalvenorEngine.Minigames;

namespace TalvenorEngine.Quests;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class QuestData
{
    [JsonProperty("id")] private string id = string.Empty;
    [JsonProperty("descriptionKey")] private string descriptionKey = string.Empty;
    [JsonProperty("startDialogue")] private string startDialogue = string.Empty;
    [JsonProperty("endDialogue")] private string endDialogue = string.Empty;
    [JsonProperty("minigame")] private string minigame = string.Empty;
    [JsonProperty("connections")] private List<string> connections = new();
    [JsonProperty("price")] private Currency price = new();

    public string Id => id;

    public string DescriptionKey => descriptionKey;

    /// <summary>The description in the current language.</summary>
    public string Description => Localizator.GetText(descriptionKey);

    /// <summary>The quest's minigame; null when it names none or one the catalogue lacks.</summary>
    public MinigameData? MinigameData =>
        string.IsNullOrEmpty(minigame) ? null : MinigamesDataProvider.Instance.GetMinigameData(minigame);

    public Currency Price => price ??= new Currency();

    /// <summary>The ids of the quests that must be completed first.</summary>
    public IReadOnlyList<string> Connections => connections ??= new List<string>();

    public DialogueData? StartDialogueData => Dialogue(startDialogue);

    public DialogueData? EndDialogueData => Dialogue(endDialogue);

    private static DialogueData? Dialogue(string dialogueId) =>
        string.IsNullOrEmpty(dialogueId) ? null : DialoguesDataProvider.Instance.GetDialogueData(dialogueId);
}
