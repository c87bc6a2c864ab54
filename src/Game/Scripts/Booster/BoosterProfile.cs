// The profile fields the boosters read and write: the owned count of each booster (group
// "Boosters"), the coins and the player's level.
namespace TalvenorEngine;

public static class BoosterProfile
{
    public const string BoostersTag = "Boosters";
    public const string CurrenciesTag = "Currencies";
    public const string ProgressTag = "Progress";
    public const string LevelName = "Level";
    public static readonly string CoinsName = nameof(CurrencyTypes.CurrencyType1);

    public static int Coins
    {
        get => Read(CoinsName, CurrenciesTag);
        set => Player.SetValueFieldWithName(CoinsName, CurrenciesTag, value);
    }

    /// <summary>The player's current level ("Level" under "Progress").</summary>
    public static int CurrentLevel => Read(LevelName, ProgressTag);

    /// <summary>How many of the booster the player owns.</summary>
    public static int OwnedCount(string id) => Read(id, BoostersTag);

    /// <summary>Stores the owned count and saves the profile.</summary>
    public static void SetOwnedCount(string id, int count) => Player.SetValueFieldWithName(id, BoostersTag, count);

    private static int Read(string name, string tag) => Manipulation.ObjectToInt(Player.GetFieldWithName(name, tag)?.GetValue());
}
