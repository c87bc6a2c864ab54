// The level scene's initializer: the same named "Awake" and "Start" events as the loader's; when
// it starts it also starts the level's combo panel.
using TalvenorEngine;

public class LevelInitializer : Initializer
{
    protected override void Start()
    {
        base.Start();
        ComboPanel.Instance?.Initialize(true);
    }
}
