// The flows of the game-analytics service's resource events: what the player gains or spends.
namespace TalvenorEngine;

public static class ResourceFlow
{
    public const string Source = "Source";
    public const string Sink = "Sink";
}
