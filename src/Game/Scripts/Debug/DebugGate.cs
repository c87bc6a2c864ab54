// Whether the developer aids act: the game settings' debug flag (the desktop's --debug-keys). A
// player's game has it off, and then the console, the cheats and the coins button do nothing.
using Platform.Resources;

namespace TalvenorEngine;

public static class DebugGate
{
    public static bool IsOn => (Game.Instance?.Settings ?? Resources.Load<GameSettings>(GameSettings.ResourcePath))?.IsDebug == true;
}
