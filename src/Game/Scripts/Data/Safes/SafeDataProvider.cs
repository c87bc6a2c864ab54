// Holds the coin safe's configuration loaded from "Configs/Safe/SafeData" and reads and writes
// its two saved values, "End Time" (the moment the safe is full, UTC) and "Use Count", under
// "Safe System". A configuration that cannot fill (no cooldown, nothing to hold, a kind that is
// not one of the three currencies) is reported and leaves the safe shut; a saved end time or use
// count of the wrong kind is reported and replaced by a fresh one (a full safe, no uses).
using Architecture;
using Platform.Diagnostics;
using Platform.Services;
using TalvenorEngine;

public class SafeDataProvider : SingletonInstance<SafeDataProvider>
{
    public const string SAVE_TAG = "Safe System";
    public const string END_TIME_SAVE_NAME = "End Time";
    public const string USE_COUNT_SAVE_NAME = "Use Count";
    public const string DATA_PATH = "Configs/Safe/SafeData";

    private SafeData? data;

    public void Initialize()
    {
        LoadData();
        CheckSavedValues();
    }

    public void LoadData()
    {
        var loaded = ConfigAssets.Load<SafeData>(DATA_PATH, nameof(SafeDataProvider));
        data = loaded is null || IsUsable(loaded) ? loaded : null;
    }

    /// <summary>Puts a configuration in place (checked the same way); for tests.</summary>
    public void UseData(SafeData safe) => data = IsUsable(safe) ? safe : null;

    /// <summary>The loaded configuration; null before Initialize or when it did not load or cannot fill.</summary>
    public SafeData? GetData() => data;

    public SafeData? GetSafeData() => data;

    /// <summary>The saved end time in UTC; an empty value reads as the earliest date (a new player's safe is full).</summary>
    public DateTime GetEndTime()
    {
        var value = ProfileFields.SafeEndTime.Value;
        return value.Kind == DateTimeKind.Local ? value.ToUniversalTime() : DateTime.SpecifyKind(value, DateTimeKind.Utc);
    }

    public void SetEndTime(DateTime endTimeUtc) => ProfileFields.SafeEndTime.Value = DateTime.SpecifyKind(endTimeUtc.ToUniversalTime(), DateTimeKind.Utc);

    public int GetUseCount() => ProfileFields.SafeUseCount.Value;

    public void SetUseCount(int value) => ProfileFields.SafeUseCount.Value = value;

    /// <summary>Whether the saved end time holds a date (or nothing yet).</summary>
    public static bool IsReadableEndTime(object? raw) => raw switch
    {
        null => true,
        DateTime or DateTimeOffset => true,
        string text => text.Length == 0 || DateTime.TryParse(text, System.Globalization.CultureInfo.InvariantCulture,
            System.Globalization.DateTimeStyles.RoundtripKind, out _),
        Newtonsoft.Json.Linq.JValue { Type: Newtonsoft.Json.Linq.JTokenType.Date or Newtonsoft.Json.Linq.JTokenType.Null } => true,
        Newtonsoft.Json.Linq.JValue { Type: Newtonsoft.Json.Linq.JTokenType.String } v => IsReadableEndTime((string?)v),
        _ => false,
    };

    private static void CheckSavedValues()
    {
        if (ProfileFields.SafeEndTime.Field is null) return;
        var raw = ProfileFields.SafeEndTime.RawValue;
        if (!IsReadableEndTime(raw))
        {
            Log.Warning($"{nameof(SafeDataProvider)}: the saved safe end time is not a date and is replaced by a fresh one (the safe is full); it was: {Manipulation.ObjectToString(raw)}");
            ProfileFields.SafeEndTime.Value = GameClock.UtcNow;
        }
        var uses = ProfileFields.SafeUseCount.RawValue;
        if (!ProfileFields.SafeUseCount.CanRead(uses) || ProfileFields.SafeUseCount.Value < 0)
        {
            Log.Warning($"{nameof(SafeDataProvider)}: the saved safe use count is not a count and starts again from 0; it was: {Manipulation.ObjectToString(uses)}");
            ProfileFields.SafeUseCount.Value = 0;
        }
    }

    private static bool IsUsable(SafeData safe)
    {
        var kind = safe.Reward?.Type;
        if (safe.Cooldown > 0 && safe.Reward is { Quantity: > 0 } && kind is CurrencyTypes.CurrencyType1 or CurrencyTypes.CurrencyType2 or CurrencyTypes.CurrencyType3)
            return true;
        Log.Error($"{nameof(SafeDataProvider)}: the safe's configuration \"{DATA_PATH}\" cannot fill (cooldown {safe.Cooldown} minutes, {safe.Reward?.Quantity} of {kind}); the safe stays shut.");
        return false;
    }
}
