// Marks a window that stays open until its owner closes it (a panel always on screen rather than
// a pop-up that closes itself), so that nothing waits for it to close by itself.
namespace Architecture.WindowManagment;

public interface IStandingWindow
{
}
