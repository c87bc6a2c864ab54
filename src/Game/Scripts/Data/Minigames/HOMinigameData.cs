// A hidden-objects minigame: its tip cooldown, how many target lines show at once and the targets.
using Newtonsoft.Json;

namespace TalvenorEngine.Minigames;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class HOMinigameData : MinigameData
{
    [JsonProperty("tipCooldown")] private float tipCooldown = 0f;
    [JsonProperty("activeTargets")] private int activeTargets = 4;
    [JsonProperty("objects")] private List<HOObjectData> objects = new();

    public float TipCooldown => tipCooldown;

    public int ActiveTargets => activeTargets;

    public IReadOnlyList<HOObjectData> Objects => objects ??= new List<HOObjectData>();
}
