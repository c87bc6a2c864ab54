// One combo of the combo panel: how many cards it needs and which prize it pays
// (1 extra card, 2 joker, 3 coins). Its id is a random number from 0 to 99.
using Newtonsoft.Json;
using Platform.Services;

namespace TalvenorEngine;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class State
{
    [JsonProperty("id")] public int id = GameRandom.Range(0, 100);
    [JsonProperty("comboSize")] public int comboSize;
    [JsonProperty("rewardId")] public int rewardId;

    public State()
    {
    }

    public State(int comboSize, int rewardId)
    {
        this.comboSize = comboSize;
        this.rewardId = rewardId;
    }
}
