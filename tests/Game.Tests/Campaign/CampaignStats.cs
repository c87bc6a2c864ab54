// The figures of one campaign: what was played and what the profile held at the end.
namespace Game.Tests.Campaign;

public sealed class CampaignStats
{
    public int Steps { get; set; }
    public int FramesSoFar { get; set; }
    public int LevelsPlayed { get; set; }
    public int LevelsWon { get; set; }
    public int LevelsLost { get; set; }
    public int QuestsCompleted { get; set; }
    public int MinigamesPlayed { get; set; }
    public int DialogueTaps { get; set; }
    public int DailyGiftsClaimed { get; set; }
    public int SafeEmptied { get; set; }
    public int Purchases { get; set; }
    public int PowerUpsUsed { get; set; }
    public int BoostersChosen { get; set; }
    public int BetsRaised { get; set; }
    public int RateUsAnswered { get; set; }
    public int StoryOpened { get; set; }
    public int Restarts { get; set; }
    /// <summary>Times a card stayed in flight for more than a few seconds (the player played on past it).</summary>
    public int CardsNeverLanded { get; set; }
    public HashSet<DateOnly> Days { get; } = new();
    public double SimulatedSeconds { get; set; }
    public int Stars { get; set; }
    public int Coins { get; set; }

    public override string ToString() =>
        $"levels {LevelsPlayed} ({LevelsWon} won, {LevelsLost} lost), quests {QuestsCompleted}, minigames {MinigamesPlayed}, days {Days.Count}, frames {FramesSoFar}, " +
        $"simulated {SimulatedSeconds / 60:0} min, stars {Stars}, coins {Coins}; gifts {DailyGiftsClaimed}, safe {SafeEmptied}, purchases {Purchases}, power-ups {PowerUpsUsed}, " +
        $"boosters {BoostersChosen}, bets raised {BetsRaised}, rate-us {RateUsAnswered}, story {StoryOpened}, restarts {Restarts}, cards that never landed {CardsNeverLanded}";
}
