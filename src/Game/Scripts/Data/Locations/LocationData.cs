// One location of the map: its id (a whole number written as text), its name and description,
// its story-window icon and table background (art-kit recipes), its map and level music, the
// rewards granted once all its quests are done, its quests in order (named by id in the asset and
// looked up in the quest catalogue, which loads first) and its map view.
using Newtonsoft.Json;
using Platform.Rendering;
using TalvenorEngine;
using TalvenorEngine.Quests;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class LocationData
{
    [JsonProperty("id")] private string id = string.Empty;
    [JsonProperty("nameKey")] private string nameKey = string.Empty;
    [JsonProperty("descriptionKey")] private string descriptionKey = string.Empty;
    [JsonProperty("icon")] private string icon = string.Empty;
    [JsonProperty("gameBackground")] private string gameBackground = string.Empty;
    [JsonProperty("mapMusicIds")] private List<string> mapMusicIds = new();
    [JsonProperty("levelMusicIds")] private List<string> levelMusicIds = new();
    [JsonProperty("rewards")] private List<RewardData> rewards = new();
    [JsonProperty("quests")] private List<string> quests = new();
    [JsonProperty("view")] private LocationViewData view = new();

    private IReadOnlyList<QuestData>? questList;

    public string Id => id ?? string.Empty;

    public string NameKey => nameKey ?? string.Empty;

    public string DescriptionKey => descriptionKey ?? string.Empty;

    /// <summary>The name in the current language.</summary>
    public string Name => Localizator.GetText(NameKey);

    /// <summary>The description in the current language.</summary>
    public string Description => Localizator.GetText(DescriptionKey);

    /// <summary>The art-kit recipe of the story window's icon; empty for none.</summary>
    public string IconRecipe => icon ?? string.Empty;

    /// <summary>The art-kit recipe of the card table's background while this location is current; empty for the felt.</summary>
    public string GameBackgroundRecipe => gameBackground ?? string.Empty;

    public Sprite? Icon => MapSprites.Load(this, "Icon", IconRecipe, MapSprites.IconSize, MapSprites.IconSize);

    public Sprite? GameBackground =>
        MapSprites.Load(this, "Table", GameBackgroundRecipe, CardArtCatalog.TableWidth, CardArtCatalog.TableHeight);

    public IReadOnlyList<string> MapMusicIds => mapMusicIds ??= new List<string>();

    public IReadOnlyList<string> LevelMusicIds => levelMusicIds ??= new List<string>();

    public IReadOnlyList<RewardData> Rewards => rewards ??= new List<RewardData>();

    /// <summary>The quest ids as the asset names them.</summary>
    public IReadOnlyList<string> QuestIds => quests ??= new List<string>();

    /// <summary>The location's map view: its background, its painted objects and its quest spots.</summary>
    public LocationViewData View => view ??= new LocationViewData();

    /// <summary>The location's quests in order; an id the catalogue lacks is left out.</summary>
    public IReadOnlyList<QuestData> Quests => questList ??= QuestIds
        .Select(q => QuestsDataProvider.Instance.GetQuestData(q))
        .OfType<QuestData>()
        .ToList();
}
