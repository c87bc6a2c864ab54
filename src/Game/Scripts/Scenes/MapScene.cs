// The map scene. For now a placeholder screen whose "Play" button starts the next level.
using Platform.Scenes;

namespace TalvenorEngine;

public static class MapScene
{
    public static void Build(Scene scene) => PlaceholderScreen.Build("Map", "Play", "Green", null).AddComponent<LevelStartButton>();
}
