// The coin safe at run time. For now it binds the safe's configuration at start-up; filling and
// paying out come with the safe.
using Architecture;

public class SafeSystem : SingletonInstance<SafeSystem>
{
    private SafeDataProvider? dataProvider;

    public bool IsInitialized => dataProvider is not null;

    public void Initialize() => dataProvider = SafeDataProvider.Instance;
}
