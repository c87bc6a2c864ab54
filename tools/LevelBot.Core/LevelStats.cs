// The bot's result for one level: how many seeded deals it played and won.
namespace LevelBot;

public sealed record LevelStats(int Level, int Deals, int Wins)
{
    public double WinRate => Deals == 0 ? 0 : (double)Wins / Deals;
}
