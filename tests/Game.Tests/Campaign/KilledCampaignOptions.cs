// How the campaign with kills is played: the simulated frame, whether the tutorials start completed,
// how many kills, the gaps between them and the chances of a kill while starting, a torn write and a long time away.
namespace Game.Tests.Campaign;

public sealed class KilledCampaignOptions
{
    public float FrameSeconds { get; set; } = 1f / 12f;

    /// <summary>Start from a profile whose tutorials are completed; off (the default) plays them from the fresh profile.</summary>
    public bool TutorialsCompleted { get; set; }

    public int MaxKills { get; set; } = 400;

    /// <summary>Simulated seconds between two kills: mostly a short gap, with this chance a long one.</summary>
    public (double Min, double Max) ShortGapSeconds { get; set; } = (1, 20);

    public (double Min, double Max) LongGapSeconds { get; set; } = (45, 180);

    public double LongGapChance { get; set; } = 0.2;

    public double KillWhileStartingChance { get; set; } = 0.1;

    public double TornWriteChance { get; set; } = 0.2;

    /// <summary>The chance that a restart comes a day or more later (the daily gifts come due), else minutes later.</summary>
    public double DayAwayChance { get; set; } = 0.15;

    /// <summary>Every this many kills, the static state is searched for what the killed world left in it (at the kill's next start on the map).</summary>
    public int TracesEvery { get; set; } = 25;

    public CampaignOptions? Campaign { get; set; }
}
