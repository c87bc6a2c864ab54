// The scenes the desktop adds to the game's: the demo table, the art gallery and the benchmark
// scenes. Picks the first scene to load: the one asked for, else the game's loader, else the demo.
using Desktop.Bench;
using Desktop.Demo;
using Platform.Engine;

namespace Desktop.Hosting;

public static class DesktopScenes
{
    public const string GameFirstScene = "Loader";

    public static void Register(World world)
    {
        world.Scenes.Register(DemoScene.Name, DemoScene.Build);
        world.Scenes.Register(GalleryScene.Name, GalleryScene.Build);
        world.Scenes.Register(ShowcaseScene.Name, ShowcaseScene.Build);
        world.Scenes.Register(FrameBenchScene.Name, FrameBenchScene.Build);
        world.Scenes.Register(EmptyBenchScene.Name, EmptyBenchScene.Build);
    }

    public static string FirstScene(World world, string? requested)
    {
        if (requested is not null) return requested;
        return world.Scenes.IsRegistered(GameFirstScene) ? GameFirstScene : DemoScene.Name;
    }
}
