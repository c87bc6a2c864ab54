// Places a scene's tutorial system with its overlay; in the map it also starts the checking loop
// once the scene has started (the level's table starts it after the deal).
using Platform.Objects;

namespace TalvenorEngine.Tutorials;

public static class TutorialsLayout
{
    public const string ObjectName = "Tutorial System";

    public static TutorialSystem Build(bool startWithScene)
    {
        var root = new GameObject(ObjectName);
        var system = root.AddComponent<TutorialSystem>();
        system.Window = TutorialOverlayLayout.Build(root.Transform);
        if (startWithScene) root.AddComponent<TutorialsStarter>();
        return system;
    }
}
