// The statuses of the game-analytics service's progression events.
namespace TalvenorEngine;

public static class ProgressionStatus
{
    public const string Start = "Start";
    public const string Complete = "Complete";
    public const string Fail = "Fail";
}
