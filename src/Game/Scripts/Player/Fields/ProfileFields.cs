// Every saved field the game reads or writes, each as one typed handle with its name and tag:
// the one place where a field's name, tag and type are put together (a few names stand as the
// named constants of the class that owns the field, and are taken from there). Add a field to the profile
// template first (a field the template lacks cannot be stored), then its handle here.
using System.Collections.ObjectModel;
using TalvenorEngine.Audio;

namespace TalvenorEngine;

public static class ProfileFields
{
    public const string ProgressTag = "Progress";
    public const string CountTag = "Count";
    public const string CurrenciesTag = "Currencies";
    public const string BoostersTag = "Boosters";
    public const string PowerUpsTag = "PowerUps";
    public const string ItemsTag = LevelBetController.TICKETS_SAVE_TAG;
    public const string SettingsTag = AudioDataProvider.SAVE_TAG;
    public const string TutorialSystemTag = "Tutorial System";
    public const string ShopSystemTag = "Shop System";
    public const string DailyGiftSystemTag = "Daily Gift System";
    public const string DialoguesSystemTag = "Dialogues System";
    public const string RateUsSystemTag = "Rate Us System";
    public const string TutorialTag = "Tutorial";
    public const string LifeSystemTag = "Life System";
    public const string CloudsTag = "Clouds";

    /// <summary>The name of every subsystem's saved record field ("Data" under the subsystem's tag).</summary>
    public const string RecordName = "Data";

    private static readonly List<IProfileField> all = new();

    // Progress.
    /// <summary>The level to play next.</summary>
    public static readonly ProfileField<int> Level = Whole("Level", ProgressTag);
    /// <summary>Whether the last level played was lost (left, given up or failed).</summary>
    public static readonly ProfileField<bool> LastLevelLost = Flag("LastLevelLost", ProgressTag);
    public static readonly ProfileField<int> WinStreak = Whole("WinStreak", ProgressTag);
    public static readonly ProfileField<int> LoseStreak = Whole("LoseStreak", ProgressTag);
    /// <summary>Levels started.</summary>
    public static readonly ProfileField<int> LevelCount = Whole("Level Count", CountTag);

    // Currencies and items.
    public static readonly ProfileField<int> Coins = Whole(nameof(CurrencyTypes.CurrencyType1), CurrenciesTag);
    /// <summary>The older lives.</summary>
    public static readonly ProfileField<int> Lives = Whole(nameof(CurrencyTypes.CurrencyType2), CurrenciesTag);
    public static readonly ProfileField<int> Stars = Whole(nameof(CurrencyTypes.CurrencyType3), CurrenciesTag);
    /// <summary>Level tickets: one pays a ticket's worth of a level's start cost.</summary>
    public static readonly ProfileField<int> Tickets = Whole(LevelBetController.TICKETS_SAVE_NAME, LevelBetController.TICKETS_SAVE_TAG);
    /// <summary>The index of the current bet in the multiplier table.</summary>
    public static readonly ProfileField<int> BetIndex = Whole(LevelBetController.BET_INDEX_SAVE_NAME, LevelBetController.BET_SAVE_TAG);

    // Settings and the player.
    public static readonly ProfileField<bool> MusicMuted = Flag(AudioDataProvider.MUSIC_MUTED_SAVE_NAME, AudioDataProvider.SAVE_TAG);
    public static readonly ProfileField<bool> SoundMuted = Flag(AudioDataProvider.SOUND_MUTED_SAVE_NAME, AudioDataProvider.SAVE_TAG);
    /// <summary>The card back chosen in the settings.</summary>
    public static readonly ProfileField<int> ShirtCard = Whole("ShirtCard", SettingsTag);
    /// <summary>The name the player entered; until then a value whose text is "[]".</summary>
    public static readonly ProfileField<string> PlayerName = Text(Localizator.PLAYER_NAME_SAVE_NAME, Localizator.PLAYER_SAVE_TAG);

    // The meta game's records and lists (lists and records are read with the list readers' fallback or as JSON).
    public static readonly ProfileField<string> CurrentLocation = Text(LocationsDataProvider.CURRENT_LOCATION_SAVE_NAME, LocationsDataProvider.SAVE_TAG);
    public static readonly ProfileField<object?> CompletedLocations = Raw(LocationsDataProvider.COMPLETED_LOCATIONS_SAVE_NAME, LocationsDataProvider.SAVE_TAG);
    public static readonly ProfileField<object?> CompletedQuests = Raw(QuestsDataProvider.COMPLETED_QUESTS_SAVE_NAME, QuestsDataProvider.SAVE_TAG);
    public static readonly ProfileField<object?> TutorialRecord = Raw(RecordName, TutorialSystemTag);
    public static readonly ProfileField<object?> ShopRecord = Raw(RecordName, ShopSystemTag);
    public static readonly ProfileField<object?> DailyGiftRecord = Raw(RecordName, DailyGiftSystemTag);
    public static readonly ProfileField<object?> DialoguesRecord = Raw(RecordName, DialoguesSystemTag);
    public static readonly ProfileField<DateTime> SafeEndTime = Date(SafeDataProvider.END_TIME_SAVE_NAME, SafeDataProvider.SAVE_TAG);
    public static readonly ProfileField<int> SafeUseCount = Whole(SafeDataProvider.USE_COUNT_SAVE_NAME, SafeDataProvider.SAVE_TAG);
    public static readonly ProfileField<int> RateUsShowedOnLevel = Whole("Showed On Level", RateUsSystemTag);
    public static readonly ProfileField<bool> RateUsRedirected = Flag("Redirected", RateUsSystemTag);
    public static readonly ProfileField<object?> CompletedTutorials = Raw("Completed Tutorials", TutorialTag);
    public static readonly ProfileField<DateTime> UnlimitedLivesTime = Date("Unlimited Lifes Time", LifeSystemTag);
    public static readonly ProfileField<object?> LifeRecoveryTimes = Raw("Life Recovery Time", LifeSystemTag);

    private static readonly ReadOnlyDictionary<BoosterTypes, ProfileField<int>> boosters =
        Enum.GetValues<BoosterTypes>().ToDictionary(b => b, b => Whole(b.ToString(), BoostersTag)).AsReadOnly();

    private static readonly ReadOnlyDictionary<PowerUpTypes, ProfileField<int>> powerUps =
        Enum.GetValues<PowerUpTypes>().ToDictionary(p => p, p => Whole(p.ToString(), PowerUpsTag)).AsReadOnly();

    private static readonly ReadOnlyDictionary<int, ProfileField<bool>> clouds =
        new[] { 1, 4, 12, 20, 21, 30, 32, 34, 35 }.ToDictionary(id => id, id => Flag("ID " + id, CloudsTag)).AsReadOnly();

    /// <summary>Every handle above, in the order declared (boosters, power-ups and clouds last).</summary>
    public static IReadOnlyList<IProfileField> All => all;

    /// <summary>The owned count of a booster.</summary>
    public static ProfileField<int> Booster(BoosterTypes type) => boosters[type];

    /// <summary>The owned count of a booster by its id (its type's name); an id that names no booster reads 0 and stores nothing.</summary>
    public static ProfileField<int> Booster(string id) => Amount(id, BoostersTag);

    /// <summary>The owned count of a power-up.</summary>
    public static ProfileField<int> PowerUp(PowerUpTypes type) => powerUps[type];

    /// <summary>Whether an older map's cloud (by its id) was cleared.</summary>
    public static ProfileField<bool>? Cloud(int id) => clouds.TryGetValue(id, out var f) ? f : null;

    /// <summary>
    /// The count the older daily reward adds a power-up to ("Item ID 1" to "Item ID 3" for the
    /// joker, undo and extra cards). The template holds none of these, so the handle's field is
    /// null and nothing can be stored there; null for any other kind.
    /// </summary>
    public static ProfileField<int>? OlderPowerUp(CurrencyTypes type) => type switch
    {
        CurrencyTypes.Joker => Amount("Item ID 1", PowerUpsTag),
        CurrencyTypes.Undo => Amount("Item ID 2", PowerUpsTag),
        CurrencyTypes.ExtraCards => Amount("Item ID 3", PowerUpsTag),
        _ => null,
    };

    /// <summary>
    /// The older currency count the older quest list pays from: "Currency Type " and the
    /// currency's number counted from 1 ("Currency Type 3" for stars). The template holds none.
    /// </summary>
    public static ProfileField<int> OlderCurrency(CurrencyTypes type) =>
        Amount("Currency Type " + ((int)type + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), CurrenciesTag);

    /// <summary>The amount of a currency (its type's name under "Currencies").</summary>
    public static ProfileField<int> Currency(CurrencyTypes type) => Amount(type.ToString(), CurrenciesTag);

    /// <summary>
    /// The whole-number field a reward adds to: its kind picks the tag ("Currencies", "Boosters",
    /// "PowerUps", "Items") and its sub-type names the field. A name the catalogue does not list
    /// gets a handle of its own, which reads and writes the profile the same way.
    /// </summary>
    public static ProfileField<int> Amount(string name, string tag)
    {
        return Find(name, tag) as ProfileField<int> ?? new ProfileField<int>(name, tag, Manipulation.ObjectToInt, v => v);
    }

    /// <summary>The declared handle on the field with that name and tag; null when none is declared.</summary>
    public static IProfileField? Find(string name, string tag)
    {
        foreach (var handle in all)
        {
            if (handle.Name == name && handle.Tag == tag) return handle;
        }
        return null;
    }

    /// <summary>A handle on any field named in scene data, read and written as the value it holds.</summary>
    public static ProfileField<object?> Named(string name, string tag) => new(name, tag, v => v, v => v);

    private static ProfileField<int> Whole(string name, string tag) => Add(new ProfileField<int>(name, tag, Manipulation.ObjectToInt, v => v));

    private static ProfileField<bool> Flag(string name, string tag) => Add(new ProfileField<bool>(name, tag, Manipulation.ObjectToBool, v => v));

    private static ProfileField<string> Text(string name, string tag) => Add(new ProfileField<string>(name, tag, Manipulation.ObjectToString, v => v));

    private static ProfileField<DateTime> Date(string name, string tag) => Add(new ProfileField<DateTime>(name, tag, Manipulation.ObjectToDateTime, v => v));

    private static ProfileField<object?> Raw(string name, string tag) => Add(new ProfileField<object?>(name, tag, v => v, v => v));

    private static ProfileField<T> Add<T>(ProfileField<T> field)
    {
        all.Add(field);
        return field;
    }
}
