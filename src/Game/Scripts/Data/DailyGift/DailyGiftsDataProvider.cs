// Holds the daily gifts' configuration loaded from "Configs/DailyGifts/DailyGiftsLibraryData".
using Architecture;
using TalvenorEngine;
using TalvenorEngine.DailyGifts;

public class DailyGiftsDataProvider : SingletonInstance<DailyGiftsDataProvider>
{
    public const string LIBRARY_DATA_PATH = "Configs/DailyGifts/DailyGiftsLibraryData";

    private DailyGiftsLibraryData? library;

    public void Initialize() => library = ConfigAssets.Load<DailyGiftsLibraryData>(LIBRARY_DATA_PATH, nameof(DailyGiftsDataProvider));

    /// <summary>The loaded configuration; null before Initialize or when it did not load.</summary>
    public DailyGiftsLibraryData? GetLibraryData() => library;
}
