// The profile fields the card table reads and writes, by name and tag.
namespace TalvenorEngine;

public static class LevelProgressFields
{
    public const string ProgressTag = "Progress";
    public const string Level = "Level";
    public const string LastLevelLost = "LastLevelLost";
    public const string WinStreak = "WinStreak";
    public const string LoseStreak = "LoseStreak";
    public const string CountTag = "Count";
    public const string LevelCount = "Level Count";
    public const string CurrenciesTag = "Currencies";
    public static readonly string Coins = nameof(CurrencyTypes.CurrencyType1);
    public static readonly string Stars = nameof(CurrencyTypes.CurrencyType3);

    /// <summary>The profile's current level ("Level" under "Progress").</summary>
    public static int CurrentLevel => Manipulation.ObjectToInt(Player.GetFieldWithName(Level, ProgressTag)?.GetValue());

    public static int GetInt(string name, string tag) => Manipulation.ObjectToInt(Player.GetFieldWithName(name, tag)?.GetValue());

    /// <summary>Adds to an integer field and saves the profile.</summary>
    public static void Add(string name, string tag, int amount) => Player.SetValueFieldWithName(name, tag, GetInt(name, tag) + amount);
}
