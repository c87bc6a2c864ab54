// The daily gifts' configuration: the player level from which gifts are available.
using Newtonsoft.Json;

namespace TalvenorEngine.DailyGifts;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class DailyGiftsLibraryData
{
    [JsonProperty("unlockCondition")] private int unlockCondition = 0;

    public int UnlockCondition => unlockCondition;
}
