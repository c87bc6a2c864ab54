// The map's locations at run time. For now it binds the location catalogue at start-up and hands
// the current location's quests to the quest system; quest completion and moving to the next
// location come with the map.
using Architecture;
using TalvenorEngine.Quests;

public class LocationSystem : SingletonInstance<LocationSystem>
{
    private LocationsDataProvider? dataProvider;

    public bool IsInitialized => dataProvider is not null;

    public void Initialize()
    {
        dataProvider = LocationsDataProvider.Instance;
        QuestSystem.Instance.SetQuests(dataProvider.GetCurrentLocation()?.Quests);
    }
}
