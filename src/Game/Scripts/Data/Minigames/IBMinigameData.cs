// An items-build minigame: its tip cooldown.
using Newtonsoft.Json;

namespace TalvenorEngine.Minigames;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class IBMinigameData : MinigameData
{
    [JsonProperty("tipCooldown")] private float tipCooldown = 0f;

    public float TipCooldown => tipCooldown;
}
