// A developer aid (the desktop's --debug-keys): turns on the game settings' debug flag before the
// loader scene reads them, so the table's debug keys work (F10 forgets the undo history, F11 clears
// the playing field) without changing the packaged settings.
using Platform.Resources;

namespace TalvenorEngine;

public static class DebugKeys
{
    public static void Enable()
    {
        var settings = Resources.Load<GameSettings>(GameSettings.ResourcePath);
        if (settings is not null) settings.IsDebug = true;
    }
}
