// The dialogue catalogue.
using Newtonsoft.Json;

namespace TalvenorEngine.Dialogues;

/// <summary>
/// Carries the deserialized dialogues to DialoguesDataProvider.LoadData, which filters out null
/// entries into its own list.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class DialoguesLibraryData
{
    [JsonProperty("dialogues")] private List<DialogueData> dialogues = new();

    public IReadOnlyList<DialogueData> Dialogues => dialogues;
}
