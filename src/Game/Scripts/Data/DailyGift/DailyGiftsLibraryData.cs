// The daily gifts' configuration: the player level from which gifts are available, what a track
// does after its last day, and the cycles of the entries track and of the resetable week.
using Newtonsoft.Json;

namespace TalvenorEngine.DailyGifts;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class DailyGiftsLibraryData
{
    [JsonProperty("unlockCondition")] private int unlockCondition = 0;
    [JsonProperty("updateCycleType")] private UpdateCycleType updateCycleType = UpdateCycleType.Restart;
    [JsonProperty("entriesCycles")] private List<DailyGiftCycleData> entriesCycles = new();
    [JsonProperty("resetableEntriesCycles")] private List<DailyGiftCycleData> resetableEntriesCycles = new();

    public DailyGiftsLibraryData()
    {
    }

    public DailyGiftsLibraryData(int unlockCondition, UpdateCycleType updateCycleType, IEnumerable<DailyGiftCycleData> entriesCycles,
        IEnumerable<DailyGiftCycleData> resetableEntriesCycles)
    {
        this.unlockCondition = unlockCondition;
        this.updateCycleType = updateCycleType;
        this.entriesCycles = entriesCycles.ToList();
        this.resetableEntriesCycles = resetableEntriesCycles.ToList();
    }

    public int UnlockCondition => unlockCondition;

    public UpdateCycleType UpdateCycleType => updateCycleType;

    public IReadOnlyList<DailyGiftCycleData> EntriesCycles => entriesCycles ?? (IReadOnlyList<DailyGiftCycleData>)Array.Empty<DailyGiftCycleData>();

    public IReadOnlyList<DailyGiftCycleData> ResetableEntriesCycles =>
        resetableEntriesCycles ?? (IReadOnlyList<DailyGiftCycleData>)Array.Empty<DailyGiftCycleData>();
}
