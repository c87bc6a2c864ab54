// A developer's scene that shows every painted sprite of the catalogue on the felt, in a grid that
// fits the window: cards first, then the interface's panels, buttons and icons.
using Platform.Objects;
using Platform.Scenes;

namespace Desktop.Demo;

public static class GalleryScene
{
    public const string Name = "Gallery";

    public static void Build(Scene scene) => new GameObject("Gallery").AddComponent<GalleryView>();
}
