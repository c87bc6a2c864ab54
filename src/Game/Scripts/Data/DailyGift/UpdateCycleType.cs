// What a daily-gift track does after its cycle's last day: only Restart moves on to the next
// cycle; None and RestartLast start the same cycle again from its first day.
namespace TalvenorEngine.DailyGifts;

public enum UpdateCycleType
{
    None = 0,
    Restart = 1,
    RestartLast = 2,
}
