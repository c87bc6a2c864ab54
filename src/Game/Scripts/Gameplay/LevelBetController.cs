// The level's bet: which multiplier (x1, x2, x4, x8) of the level's start cost and coin rewards
// the player stakes, kept in the profile, and the payment of a level's start, where one level
// ticket pays 1500 coins of the cost. Bets unlock with their tutorial, or above level 12 when
// tutorials do not decide.
using Architecture;
using Platform.Analytics;
using TalvenorEngine.Tutorials;

namespace TalvenorEngine;

public class LevelBetController : SingletonInstance<LevelBetController>
{
    public const string TICKETS_SAVE_TAG = "Items";
    public const string TICKETS_SAVE_NAME = "FreeRound";
    public const string TUTORIAL_ID = "LEVEL_BET";
    public const string BET_SAVE_TAG = "Bet";
    public const string BET_INDEX_SAVE_NAME = "Index";

    /// <summary>Bets unlock above this level when no tutorial decides.</summary>
    public const int UnlockAboveLevel = 12;

    private static readonly int[] Multipliers = [1, 2, 4, 8];

    private int currentBetIndex;

    /// <summary>Raised when the bet index changes.</summary>
    public event Action? BetChanged;

    /// <summary>Index of the current bet in the multiplier table, always within it.</summary>
    public int CurrentBetIndex
    {
        get => currentBetIndex;
        set => currentBetIndex = Clamp(value);
    }

    public bool IsInitialized { get; private set; }

    /// <summary>The multiplier table, a new list on each read.</summary>
    public List<int> BetData => new(Multipliers);

    public int CurrentBetMultiplier => Multipliers[Clamp(currentBetIndex)];

    /// <summary>Coins per unit of multiplier.</summary>
    public int LevelStartCost => 1500;

    /// <summary>Coins that one ticket pays.</summary>
    public int TicketCost => 1500;

    public bool IsUnlocked => TutorialGate.IsOpen(TUTORIAL_ID, openWhileRunning: true, () => ProfileFields.Level.Value > UnlockAboveLevel);

    /// <summary>Reads the saved bet index; one outside the table is brought within it.</summary>
    public void Initialize()
    {
        currentBetIndex = Clamp(ProfileFields.BetIndex.Value);
        IsInitialized = true;
    }

    public void PrevBet() => SetBet(currentBetIndex - 1);

    public void NextBet() => SetBet(currentBetIndex + 1);

    /// <summary>Moves to the bet (clamped to the table), saves it and raises BetChanged; nothing when it is the current one.</summary>
    public void SetBet(int betIndex)
    {
        var index = Clamp(betIndex);
        if (index == currentBetIndex) return;
        currentBetIndex = index;
        ProfileFields.BetIndex.Value = index;
        BetChanged?.Invoke();
    }

    /// <summary>The start cost at the current bet, less a ticket's worth when asked and one is held.</summary>
    public int GetLevelCostWithCurrentBet(bool withTicket)
    {
        var cost = CurrentBetMultiplier * LevelStartCost;
        if (withTicket && GetCurrentTicketCount() > 0) cost -= TicketCost;
        return cost;
    }

    public int GetCurrentTicketCount() => ProfileFields.Tickets.Value;

    public bool CanStartLevel() =>
        ProfileFields.Coins.Value >= GetLevelCostWithCurrentBet(true);

    /// <summary>Pays a level's start: counts it, takes the coins and, when one is held, a ticket.</summary>
    public void ApplyCostForLevel()
    {
        ProfileFields.LevelCount.Add(1);
        var hasTicket = GetCurrentTicketCount() > 0;
        var amount = GetLevelCostWithCurrentBet(true);
        ProfileFields.Coins.Add(-amount);
        if (hasTicket)
        {
            ProfileFields.Tickets.Add(-1);
            GameAnalyticsService.ResourceEvent(ResourceFlow.Sink, "Ticket", 1, ProfileFields.CurrenciesTag, "-");
        }
        GameAnalyticsService.ResourceEvent(ResourceFlow.Sink, "Coins", amount, ProfileFields.Coins.Tag, "-");
    }

    private static int Clamp(int index) => Math.Clamp(index, 0, Multipliers.Length - 1);
}
