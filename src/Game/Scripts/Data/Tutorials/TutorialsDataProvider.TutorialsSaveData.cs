// The saved record of completed tutorials: {"Completed": [ids in the order they were completed]},
// with "Granted" (the places of tutorial grants already paid) once a tutorial has granted something.
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace TalvenorEngine.Tutorials;

public partial class TutorialsDataProvider
{
    [Serializable]
    [JsonObject(MemberSerialization.OptIn)]
    public class TutorialsSaveData
    {
        public const string SAVE_TAG = "Tutorial System";
        public const string SAVE_NAME = "Data";

        [JsonProperty("Completed")] public List<string> Completed;

        /// <summary>The places of tutorial grants already paid ("{tutorial}/{step}/{index}"), so a tutorial run again pays once.</summary>
        [JsonProperty("Granted")] public List<string>? Granted;

        public TutorialsSaveData() => Completed = new List<string>();

        public TutorialsSaveData(List<string> completed) => Completed = completed;

        public TutorialsSaveData(TutorialsSaveData other)
        {
            Completed = other.Completed;
            Granted = other.Granted;
        }

        /// <summary>A new record over the same list.</summary>
        public TutorialsSaveData Copy() => new(this);

        /// <summary>The record as the profile keeps it: an object node with its one array.</summary>
        public JObject ToToken()
        {
            var token = new JObject { ["Completed"] = new JArray(Completed.Cast<object>().ToArray()) };
            if (Granted is { Count: > 0 }) token["Granted"] = new JArray(Granted.Cast<object>().ToArray());
            return token;
        }
    }
}
