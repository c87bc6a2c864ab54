// One tutorial of the library: its id and whether it may run.
using Newtonsoft.Json;

namespace TalvenorEngine.Tutorials;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class TutorialData
{
    [JsonProperty("id")] private string id = string.Empty;
    [JsonProperty("enabled")] private bool enabled = true;

    public string Id => id;

    public bool Enabled => enabled;
}
