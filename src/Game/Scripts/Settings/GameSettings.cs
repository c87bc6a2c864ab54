// The game's settings asset, held by the game object: language, the older life system's
// numbers, the debug and older-tutorial switches and the unlock settings of table features.
// Loaded from "Configs/Settings/GameSettings".
using System.Globalization;
using Newtonsoft.Json;

namespace TalvenorEngine;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class GameSettings
{
    public const string ResourcePath = "Configs/Settings/GameSettings";

    [JsonProperty("language")] private string language = string.Empty;
    [JsonProperty("autoLocalization")] private bool autoLocalization;
    [JsonProperty("maximumLivesCount")] private int maximumLivesCount;
    [JsonProperty("recoveryLifetime")] private string recoveryLifetime = string.Empty;
    [JsonProperty("numberBonusDays")] private int numberBonusDays;
    [JsonProperty("isDebug")] private bool isDebug;
    [JsonProperty("isTutorialEnabled")] private bool isTutorialEnabled;
    [JsonProperty("_openingFunctionalitiesSettings")] private OpeningFunctionalitiesSettings? _openingFunctionalitiesSettings;

    /// <summary>The language code; automatic localisation overwrites it (in memory) when the game initialises.</summary>
    public string Language
    {
        get => language;
        internal set => language = value ?? string.Empty;
    }

    public bool AutoLocalization
    {
        get => autoLocalization;
        internal set => autoLocalization = value;
    }

    public int MaximumLivesCount
    {
        get => maximumLivesCount;
        internal set => maximumLivesCount = value;
    }

    /// <summary>Stored as text ("00:20:00", "1.02:03:04"); a text that does not read is a zero span.</summary>
    public TimeSpan RecoveryLifetime
    {
        get => TimeSpan.TryParse(recoveryLifetime, CultureInfo.InvariantCulture, out var span) ? span : TimeSpan.Zero;
        internal set => recoveryLifetime = value.ToString("c", CultureInfo.InvariantCulture);
    }

    public int NumberBonusDays
    {
        get => numberBonusDays;
        internal set => numberBonusDays = value;
    }

    public bool IsDebug
    {
        get => isDebug;
        internal set => isDebug = value;
    }

    public bool IsTutorialEnabled
    {
        get => isTutorialEnabled;
        internal set => isTutorialEnabled = value;
    }

    public OpeningFunctionalitiesSettings? OpeningFunctionalitiesSettings
    {
        get => _openingFunctionalitiesSettings;
        internal set => _openingFunctionalitiesSettings = value;
    }
}
