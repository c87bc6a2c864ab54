// The tutorial library: the master switch and the tutorials in the order the runner tries them.
using Newtonsoft.Json;

namespace TalvenorEngine.Tutorials;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class TutorialsLibraryData
{
    [JsonProperty("enabled")] private bool enabled = false;
    [JsonProperty("tutorials")] private List<TutorialData> tutorials = new();

    public TutorialsLibraryData() { }

    public TutorialsLibraryData(bool enabled, List<TutorialData> tutorials)
    {
        this.enabled = enabled;
        this.tutorials = tutorials;
    }

    public bool Enabled => enabled;

    public IReadOnlyList<TutorialData> Tutorials => tutorials ??= new();
}
