// The level scene. For now a placeholder screen whose "Back" button returns to the map, with the
// level's initializer.
using Platform.Objects;
using Platform.Scenes;

namespace TalvenorEngine;

public static class LevelScene
{
    public static void Build(Scene scene)
    {
        new GameObject("Initializer").AddComponent<LevelInitializer>();
        PlaceholderScreen.Build("Level", "Back", "Orange", Scenes.MAP);
    }
}
