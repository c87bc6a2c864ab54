// The level scene's initializer: the same named "Awake" and "Start" events as the loader's.
// The combo panel's start joins its Start once the level table has a combo panel.
using TalvenorEngine;

public class LevelInitializer : Initializer
{
}
