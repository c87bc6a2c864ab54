// One entry of a weighted draw in the combo settings: a percentage and what it picks.
using Newtonsoft.Json;

namespace TalvenorEngine;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class Propabilities
{
    [JsonProperty("_probabilityInPercent")] private int _probabilityInPercent;
    [JsonProperty("_probabilityTarget")] private ProbabilityObjects _probabilityTarget;

    public Propabilities()
    {
    }

    public Propabilities(int probabilityInPercent, ProbabilityObjects probabilityTarget)
    {
        _probabilityInPercent = probabilityInPercent;
        _probabilityTarget = probabilityTarget;
    }

    public int ProbabilityInPercent => _probabilityInPercent;

    public ProbabilityObjects ProbabilityTarget => _probabilityTarget;
}
