// Decides which quests can be taken. For now it binds the quest catalogue at start-up;
// availability and completion come with the map.
using Architecture;

namespace TalvenorEngine.Quests;

public class QuestSystem : SingletonInstance<QuestSystem>
{
    private QuestsDataProvider? dataProvider;

    public bool IsInitialized => dataProvider is not null;

    public void Initialize() => dataProvider = QuestsDataProvider.Instance;
}
