// The floor the window benchmarks are read against (--bench-scene empty): a camera and nothing
// else, so a frame is the renderer's copy to the window and the buffer swap, under the same load.
using System.Numerics;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Scenes;

namespace Desktop.Bench;

public static class EmptyBenchScene
{
    public const string Name = "bench-empty";

    public static void Build(Scene scene)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 4.8f;
        camera.BackgroundColor = new Color(0.1f, 0.35f, 0.2f, 1f);
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
    }
}
