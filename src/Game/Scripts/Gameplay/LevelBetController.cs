// The level's bet: which multiplier of the level's cost and rewards is chosen, read from the
// profile at start-up. Changing the bet comes with the level-entry windows.
using Architecture;

namespace TalvenorEngine;

public class LevelBetController : SingletonInstance<LevelBetController>
{
    public const string BET_SAVE_TAG = "Bet";
    public const string BET_INDEX_SAVE_NAME = "Index";

    /// <summary>Index of the current bet in the multiplier table.</summary>
    public int CurrentBetIndex { get; set; }

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        CurrentBetIndex = Manipulation.ObjectToInt(Player.GetFieldWithName(BET_INDEX_SAVE_NAME, BET_SAVE_TAG)?.GetValue());
        IsInitialized = true;
    }
}
