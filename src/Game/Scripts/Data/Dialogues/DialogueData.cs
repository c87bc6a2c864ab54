// One dialogue of the catalogue: its id, the music played while it runs ("None" keeps what is
// playing) and its steps in order.
using Newtonsoft.Json;

namespace TalvenorEngine.Dialogues;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class DialogueData
{
    public const string NoMusic = "None";

    [JsonProperty("id")] private string id = string.Empty;
    [JsonProperty("backgroundMusicId")] private string backgroundMusicId = NoMusic;
    [JsonProperty("steps")] private List<DialogueStepData> steps = new();

    public DialogueData()
    {
    }

    public DialogueData(string id, string backgroundMusicId, IEnumerable<DialogueStepData>? steps)
    {
        this.id = id ?? string.Empty;
        this.backgroundMusicId = string.IsNullOrEmpty(backgroundMusicId) ? NoMusic : backgroundMusicId;
        this.steps = steps?.ToList() ?? new List<DialogueStepData>();
    }

    public string Id => id;

    public string BackgroundMusicId => string.IsNullOrEmpty(backgroundMusicId) ? NoMusic : backgroundMusicId;

    public IReadOnlyList<DialogueStepData> Steps => steps ??= new List<DialogueStepData>();
}
