// Holds the coin safe's configuration loaded from "Configs/Safe/SafeData".
using Architecture;
using TalvenorEngine;

public class SafeDataProvider : SingletonInstance<SafeDataProvider>
{
    public const string SAVE_TAG = "Safe System";
    public const string END_TIME_SAVE_NAME = "End Time";
    public const string USE_COUNT_SAVE_NAME = "Use Count";
    public const string DATA_PATH = "Configs/Safe/SafeData";

    private SafeData? data;

    public void Initialize() => LoadData();

    public void LoadData() => data = ConfigAssets.Load<SafeData>(DATA_PATH, nameof(SafeDataProvider));

    /// <summary>The loaded configuration; null before Initialize or when it did not load.</summary>
    public SafeData? GetData() => data;
}
