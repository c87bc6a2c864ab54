// The saved record of completed dialogues: {"Completed": [ids in the order they were marked]}.
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

public partial class DialoguesDataProvider
{
    [Serializable]
    [JsonObject(MemberSerialization.OptIn)]
    public class DialoguesSaveData
    {
        public const string SAVE_TAG = "Dialogues System";
        public const string SAVE_NAME = "Data";

        [JsonProperty("Completed")] public List<string> Completed;

        public DialoguesSaveData() => Completed = new List<string>();

        public DialoguesSaveData(List<string> completed) => Completed = completed;

        public DialoguesSaveData(DialoguesSaveData other) => Completed = other.Completed;

        /// <summary>A new record over the same list.</summary>
        public DialoguesSaveData Copy() => new(this);

        /// <summary>The record as the profile keeps it: an object node with its one array.</summary>
        public JObject ToToken() => new() { ["Completed"] = new JArray(Completed.Cast<object>().ToArray()) };
    }
}
