// Holds the daily gifts' configuration loaded from "Configs/DailyGifts/DailyGiftsLibraryData",
// checked as it loads, and the saved progress record (the profile field "Data" under "Daily Gift
// System"). A record that is missing, "{}", unreadable or of the wrong kind is replaced by a fresh
// one, saved at once; saved indices that point past the configured cycles are brought back.
// Every setter changes one value of the live record and writes the profile.
using Architecture;
using Newtonsoft.Json;
using Platform.Data;
using Platform.Diagnostics;
using Platform.Services;
using TalvenorEngine;
using TalvenorEngine.DailyGifts;

public partial class DailyGiftsDataProvider : SingletonInstance<DailyGiftsDataProvider>
{
    public const string SAVE_TAG = ProfileFields.DailyGiftSystemTag;
    public const string DATA_SAVE_NAME = ProfileFields.RecordName;
    public const string LIBRARY_DATA_PATH = "Configs/DailyGifts/DailyGiftsLibraryData";

    /// <summary>
    /// Holds an object from construction on, so the getters below need no null check even before
    /// LoadData has run.
    /// </summary>
    private DailyGiftsLibraryData library = new();
    /// <summary>
    /// The live record. The setters change it in place and InitSaveData swaps it whole; callers
    /// outside get only copies of it.
    /// </summary>
    private DailyGiftSaveData saveData = new();

    public void Initialize()
    {
        // The library has to be in place first, because InitSaveData measures the saved indices
        // against its cycles and would otherwise send valid progress back to the start.
        LoadData();
        InitSaveData();
    }

    public void LoadData()
    {
        var loaded = ConfigAssets.Load<DailyGiftsLibraryData>(LIBRARY_DATA_PATH, nameof(DailyGiftsDataProvider));
        // Load has already logged the error when the asset is missing, so a default library simply
        // takes its place.
        library = loaded is null ? new DailyGiftsLibraryData() : DailyGiftsLibraryCheck.Checked(loaded);
    }

    /// <summary>Puts a library in place (checked the same way); for tests and tools.</summary>
    public void UseLibrary(DailyGiftsLibraryData data) => library = DailyGiftsLibraryCheck.Checked(data);

    /// <summary>Reads the saved record, or starts and saves a fresh one.</summary>
    public void InitSaveData()
    {
        var raw = ProfileFields.DailyGiftRecord.RawValue;
        var text = Manipulation.ObjectToString(raw);
        DailyGiftSaveData? record = null;
        // Empty text and "{}" count as no record yet, so they reach the fresh start below without
        // a warning.
        if (text.Length > 0 && text != "{}")
        {
            string reason;
            try
            {
                // Dates are left as text here, so that FromToken reads the time itself and takes
                // it as UTC.
                record = DailyGiftSaveData.FromToken(GameJson.Parse(text, "the saved daily-gift record", parseDates: false), out reason);
            }
            catch (Exception e) when (e is DataFileException or JsonException)
            {
                // Only these two kinds of failure lead to a fresh record; any other exception goes
                // on to the caller.
                reason = e.Message;
            }
            // The old text goes into the log because SaveData is about to overwrite it.
            if (record is null) Log.Warning($"{nameof(DailyGiftsDataProvider)}: the saved daily-gift record does not read ({reason}) and is replaced by a fresh one; it was: {text}");
        }
        if (record is null)
        {
            // Today's midnight in UTC has already passed, so the first claim is open at once, with
            // both tracks at index 0.
            saveData = new DailyGiftSaveData { NextRewardTime = GameClock.UtcNow.Date };
            SaveData();
            return;
        }
        // Must come before ClampIndices, which works on the field.
        saveData = record;
        ClampIndices();
    }

    public void SaveData() => ProfileFields.DailyGiftRecord.Set(saveData.ToToken());

    public int GetUnlockCondition() => library.UnlockCondition;

    public UpdateCycleType GetUpdateCycleType() => library.UpdateCycleType;

    /// <summary>
    /// An index outside the list gives null instead of throwing, which the day and length getters
    /// below turn into null and 0.
    /// </summary>
    public DailyGiftCycleData? GetEntriesCycle(int index) => index >= 0 && index < library.EntriesCycles.Count ? library.EntriesCycles[index] : null;

    public DailyGiftCycleData? GetResetableEntriesCycle(int index) =>
        index >= 0 && index < library.ResetableEntriesCycles.Count ? library.ResetableEntriesCycles[index] : null;

    public DailyGiftData? GetEntriesDay(int cycle, int day) => GetEntriesCycle(cycle)?.GetDay(day);

    public DailyGiftData? GetResetableEntriesDay(int cycle, int day) => GetResetableEntriesCycle(cycle)?.GetDay(day);

    public int GetTotalEntriesCyclesCount() => library.EntriesCycles.Count;

    public int GetTotalResetableEntriesCyclesCount() => library.ResetableEntriesCycles.Count;

    /// <summary>
    /// This is the cycle's largest day number, not its number of entries: days 1, 2 and 5 give 5.
    /// </summary>
    public int GetTotalEntriesDaysCount(int cycle) => GetEntriesCycle(cycle)?.Length ?? 0;

    public int GetTotalResetableEntriesDaysCount(int cycle) => GetResetableEntriesCycle(cycle)?.Length ?? 0;

    /// <summary>
    /// The copy is a snapshot: IncreasseDay goes on reading the old indices from it while its
    /// setter calls change the live record.
    /// </summary>
    public DailyGiftSaveData GetSaveData() => saveData.Copy();

    public DailyGiftCycleData? GetCurrentEntriesCycle() => GetEntriesCycle(saveData.EntriesCycleIndex);

    public DailyGiftCycleData? GetCurrentResetableEntriesCycle() => GetResetableEntriesCycle(saveData.ResetableCycleIndex);

    /// <summary>
    /// Indices count from 0 and day numbers from 1, so index 2 looks up day 3. A number the cycle
    /// lacks gives null, and the claim then pays nothing on this track.
    /// </summary>
    public DailyGiftData? GetCurrentEntriesDay() => GetCurrentEntriesCycle()?.GetDay(saveData.EntriesDayIndex + 1);

    public DailyGiftData? GetCurrentResetableEntriesDay() => GetCurrentResetableEntriesCycle()?.GetDay(saveData.ResetableDayIndex + 1);

    public int GetTotalGetCount() => saveData.TotalGetCount;

    /// <summary>
    /// The setters check no range and leave the day index alone, so a caller that changes the cycle
    /// must set a fitting day too.
    /// </summary>
    public void SetCycleIndex(int value) => Change(() => saveData.EntriesCycleIndex = value);

    public void SetDayIndex(int value) => Change(() => saveData.EntriesDayIndex = value);

    public void SetResetableCycleIndex(int value) => Change(() => saveData.ResetableCycleIndex = value);

    public void SetResetableDayIndex(int value) => Change(() => saveData.ResetableDayIndex = value);

    /// <summary>
    /// ToUniversalTime takes a time of unspecified kind as local and shifts it, so pass UTC values.
    /// </summary>
    public void SetNextRewardsTime(DateTime value) => Change(() => saveData.NextRewardTime = value.ToUniversalTime());

    public void SetTotalGetCount(int value) => Change(() => saveData.TotalGetCount = value);

    private void Change(Action change)
    {
        change();
        SaveData();
    }

    // A record saved under a longer configuration (or edited by hand) may point past the cycles
    // now configured; it starts that track's cycle again rather than claiming a day that is gone.
    private void ClampIndices()
    {
        var changed = false;
        // With no cycles configured the floor of 1 lets index 0 stand, instead of warning and
        // saving on each load. Only the upper end is tested, as FromToken refuses negative
        // numbers.
        if (saveData.EntriesCycleIndex >= Math.Max(1, GetTotalEntriesCyclesCount()))
        {
            Log.Warning($"{nameof(DailyGiftsDataProvider)}: the saved entries cycle {saveData.EntriesCycleIndex} is not configured; the first cycle starts again.");
            saveData.EntriesCycleIndex = 0;
            saveData.EntriesDayIndex = 0;
            changed = true;
        }
        // Runs after the cycle check, so the length is that of the cycle now in force. With 7
        // days, index 6 is the last day and 7 starts again.
        if (saveData.EntriesDayIndex >= Math.Max(1, GetTotalEntriesDaysCount(saveData.EntriesCycleIndex)))
        {
            Log.Warning($"{nameof(DailyGiftsDataProvider)}: the saved entries day {saveData.EntriesDayIndex} is past its cycle; the cycle starts again.");
            saveData.EntriesDayIndex = 0;
            changed = true;
        }
        if (saveData.ResetableCycleIndex >= Math.Max(1, GetTotalResetableEntriesCyclesCount()))
        {
            Log.Warning($"{nameof(DailyGiftsDataProvider)}: the saved resetable cycle {saveData.ResetableCycleIndex} is not configured; the first cycle starts again.");
            saveData.ResetableCycleIndex = 0;
            saveData.ResetableDayIndex = 0;
            changed = true;
        }
        if (saveData.ResetableDayIndex >= Math.Max(1, GetTotalResetableEntriesDaysCount(saveData.ResetableCycleIndex)))
        {
            Log.Warning($"{nameof(DailyGiftsDataProvider)}: the saved resetable day {saveData.ResetableDayIndex} is past its cycle; the cycle starts again.");
            saveData.ResetableDayIndex = 0;
            changed = true;
        }
        // One write covers the corrections of both tracks, and a record that was in range is not
        // written again.
        if (changed) SaveData();
    }
}
