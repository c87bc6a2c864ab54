// How a campaign is played: how long nothing may change before it counts as a stall,
// how often the calendar moves on to another day, and the chances of the player's side trips.
namespace Game.Tests.Campaign;

public sealed class CampaignOptions
{
    /// <summary>Simulated seconds with nothing changing on screen or in the profile before the campaign fails as stalled.</summary>
    public double StallSeconds { get; set; } = 60;

    /// <summary>Simulated seconds the profile may stay the same while the screen keeps changing (a loop) before the campaign fails as stalled.</summary>
    public double ProgressStallSeconds { get; set; } = 900;

    /// <summary>The fewest and most levels played between two moves of the calendar to a later UTC day.</summary>
    public (int Min, int Max) LevelsPerDay { get; set; } = (3, 8);

    /// <summary>The chance, at each visit of the map with nothing else to do, of a side trip (shop, story, offers, daily gifts).</summary>
    public double SideTripChance { get; set; } = 0.12;

    /// <summary>The chance of using a power-up when one would help, and of choosing a booster before a level.</summary>
    public double PowerUpChance { get; set; } = 0.25;

    public double BoosterChance { get; set; } = 0.3;

    /// <summary>Writes one line per action the player takes (null: silent).</summary>
    public Action<string>? Trace { get; set; }
}
