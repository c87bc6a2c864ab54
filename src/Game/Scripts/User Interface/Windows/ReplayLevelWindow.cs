// The level scene's window for playing the current level again. Filled in by the level-entry
// windows' own work; until then it is an empty window.
using Architecture.WindowManagment;

public class ReplayLevelWindow : Window
{
}
