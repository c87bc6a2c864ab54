// A picture puzzle: its tip cooldown.
using Newtonsoft.Json;

namespace TalvenorEngine.Minigames;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class PictureMinigameData : MinigameData
{
    [JsonProperty("tipCooldown")] private float tipCooldown = 0f;

    public float TipCooldown => tipCooldown;
}
