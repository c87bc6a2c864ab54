// The daily gifts' rules. For now it binds the gifts' configuration at start-up; claiming and
// the missed-day rule come with the daily gifts.
using Architecture;

namespace TalvenorEngine.DailyGifts;

public class DailyGiftSystem : SingletonInstance<DailyGiftSystem>
{
    private DailyGiftsDataProvider? dataProvider;

    public bool IsInitialized => dataProvider is not null;

    public void Initialize() => dataProvider = DailyGiftsDataProvider.Instance;
}
