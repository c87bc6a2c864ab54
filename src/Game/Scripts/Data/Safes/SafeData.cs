// The coin safe's configuration: minutes from empty to full, and what a full safe holds.
using Newtonsoft.Json;

namespace TalvenorEngine;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class SafeData
{
    [JsonProperty("cooldown")] private int cooldown = 0;
    [JsonProperty("reward")] private Currency reward = new();

    public SafeData()
    {
    }

    public SafeData(int cooldown, Currency reward)
    {
        this.cooldown = cooldown;
        this.reward = reward;
    }

    public int Cooldown => cooldown;

    public Currency Reward => reward;
}
