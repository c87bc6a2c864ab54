// Places a scene's tutorial system with its overlay. The scene's controller starts the checking
// loop: the map as the last step of its start-up queue, the level's table once the cards are dealt.
using Platform.Objects;

namespace TalvenorEngine.Tutorials;

public static class TutorialsLayout
{
    public const string ObjectName = "Tutorial System";

    public static TutorialSystem Build()
    {
        var root = new GameObject(ObjectName);
        var system = root.AddComponent<TutorialSystem>();
        system.Window = TutorialOverlayLayout.Build(root.Transform);
        return system;
    }
}
