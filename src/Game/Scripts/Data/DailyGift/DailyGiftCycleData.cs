// One cycle of a daily-gift track: its id and its days. Its length is its largest day number.
using Newtonsoft.Json;

namespace TalvenorEngine.DailyGifts;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class DailyGiftCycleData
{
    [JsonProperty("id")] private string id = string.Empty;
    [JsonProperty("days")] private List<DailyGiftData> days = new();

    public DailyGiftCycleData()
    {
    }

    public DailyGiftCycleData(string id, IEnumerable<DailyGiftData> days)
    {
        this.id = id ?? string.Empty;
        this.days = days.ToList();
    }

    public string Id => id;

    public IReadOnlyList<DailyGiftData> Days => days ?? (IReadOnlyList<DailyGiftData>)Array.Empty<DailyGiftData>();

    /// <summary>The largest day number of the cycle; 0 when it has no days.</summary>
    public int Length => Days.Count == 0 ? 0 : Days.Max(d => d.Day);

    /// <summary>The first day with that number, or null.</summary>
    public DailyGiftData? GetDay(int number)
    {
        foreach (var day in Days)
        {
            if (day.Day == number) return day;
        }
        return null;
    }
}
