// One numbered day of a daily-gift cycle (counted from 1) with the rewards it pays.
using Newtonsoft.Json;

namespace TalvenorEngine.DailyGifts;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class DailyGiftData
{
    [JsonProperty("day")] private int day;
    [JsonProperty("rewards")] private List<RewardData> rewards = new();

    public DailyGiftData()
    {
    }

    public DailyGiftData(int day, IEnumerable<RewardData> rewards)
    {
        this.day = day;
        this.rewards = rewards.ToList();
    }

    public int Day => day;

    public IReadOnlyList<RewardData> Rewards => rewards ?? (IReadOnlyList<RewardData>)Array.Empty<RewardData>();
}
