// One location of the map: its id (a whole number written as text), its name and its quests in
// order (named by id in the asset and looked up in the quest catalogue, which loads first).
using Newtonsoft.Json;
using TalvenorEngine;
using TalvenorEngine.Quests;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class LocationData
{
    [JsonProperty("id")] private string id = string.Empty;
    [JsonProperty("nameKey")] private string nameKey = string.Empty;
    [JsonProperty("quests")] private List<string> quests = new();

    private IReadOnlyList<QuestData>? questList;

    public string Id => id;

    /// <summary>The name in the current language.</summary>
    public string Name => Localizator.GetText(nameKey);

    /// <summary>The location's quests in order; an id the catalogue lacks is left out.</summary>
    public IReadOnlyList<QuestData> Quests => questList ??= (quests ?? new List<string>())
        .Select(q => QuestsDataProvider.Instance.GetQuestData(q))
        .OfType<QuestData>()
        .ToList();
}
