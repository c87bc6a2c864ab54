/*
 * Checks the orthographic camera's conversions between world, screen and viewport, its choice of
 * main camera and its minimum visible width. MakeCamera places a camera in a world whose screen is
 * fixed at 800 by 600, so the expected pixels can be worked out by hand. Screen coordinates start
 * at the lower left, and their Z carries the distance from the camera along the Z axis. One test
 * replaces the screen size before it creates its camera.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Objects;
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessHostOptions { ScreenWidth = 800, ScreenHeight = 600 });

    public void Dispose() => host.Dispose();

    private static Camera MakeCamera(string name, string tag = "Untagged", Vector3 position = default, float size = 5f)
    {
        var go = new GameObject(name) { Tag = tag };
        go.Transform.Position = position;
        var camera = go.AddComponent<Camera>();
        camera.OrthographicSize = size;
        return camera;
    }

    [Fact]
    public void AnOffsetCameraOnAWideScreenMapsItsViewToTheScreenCorners()
    {
        var camera = MakeCamera("cam", position: new Vector3(3, -2, -10), size: 4);
        Assert.Equal(800f / 600f, camera.Aspect, 5);
        // The orthographic size is half the visible height: 600 / (2 * 4) = 75.
        Assert.Equal(75f, camera.PixelsPerWorldUnit, 4);

        // The camera's own position maps to the screen centre, and Z becomes 0 - (-10) = 10.
        Assert.Equal(new Vector3(400, 300, 10), camera.WorldToScreenPoint(new Vector3(3, -2, 0)));
        // Passing the depth 10 back leads to world Z 0. The corner is half a view from the camera:
        // 4 up, giving -2 + 4 = 2, and 4 * 4/3 to the right.
        var topRight = camera.ScreenToWorldPoint(new Vector3(800, 600, 10));
        Assert.Equal(3 + 4 * 800f / 600f, topRight.X, 4);
        Assert.Equal(2f, topRight.Y, 4);
        Assert.Equal(0f, topRight.Z, 4);
        var lowerLeft = camera.ViewportToWorldPoint(Vector3.Zero);
        Assert.Equal(3 - 4 * 800f / 600f, lowerLeft.X, 4);
        Assert.Equal(-6f, lowerLeft.Y, 4);

        var rect = camera.VisibleWorldRect;
        Assert.Equal(lowerLeft.X, rect.X, 4);
        Assert.Equal(8f, rect.Height, 4);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(-7.25f, 4.5f, 3f)]
    [InlineData(12f, -9f, -1f)]
    public void ConversionsRoundTrip(float x, float y, float z)
    {
        var camera = MakeCamera("cam", position: new Vector3(-1.5f, 2.25f, -10), size: 3.5f);
        var world = new Vector3(x, y, z);

        // Compared with a tolerance because size 3.5 gives 600 / 7 pixels per unit, which is not
        // exact in floating point.
        AssertNear(world, camera.ScreenToWorldPoint(camera.WorldToScreenPoint(world)));
        AssertNear(world, camera.ViewportToWorldPoint(camera.WorldToViewportPoint(world)));
        var screen = camera.WorldToScreenPoint(world);
        AssertNear(screen, camera.ViewportToScreenPoint(camera.ScreenToViewportPoint(screen)));
        AssertNear(camera.WorldToViewportPoint(world), camera.ScreenToViewportPoint(screen));
    }

    [Fact]
    public void TheCameraMovesWithItsTransformAndIgnoresRotation()
    {
        var camera = MakeCamera("cam");
        camera.Transform.LocalRotation = 45;
        // Size 5 gives 600 / 10 = 60 pixels per unit, so x = 1 lands at 400 + 60. With the
        // rotation applied the point would leave the middle row.
        Assert.Equal(new Vector3(460, 300, 0), camera.WorldToScreenPoint(new Vector3(1, 0, 0)));
        camera.Transform.Position = new Vector3(1, 0, -10);
        // Moving the camera right by 1 shifts the world left by 60 pixels, from 400 to 340.
        Assert.Equal(new Vector3(340, 300, 10), camera.WorldToScreenPoint(Vector3.Zero));
    }

    [Fact]
    public void MainIsTheFirstEnabledTaggedCamera_ElseTheFirstEnabled()
    {
        Assert.Null(Camera.Main);
        var plain = MakeCamera("plain");
        Assert.Same(plain, Camera.Main);

        var tagged = MakeCamera("tagged", "MainCamera");
        var second = MakeCamera("second", "MainCamera");
        // The tag outranks age: "plain" was created earlier but loses to a tagged camera.
        Assert.Same(tagged, Camera.Main);

        tagged.Enabled = false;
        Assert.Same(second, Camera.Main);
        second.GameObject.SetActive(false);
        Assert.Same(plain, Camera.Main);

        tagged.Enabled = true;
        Assert.Same(tagged, Camera.Main);

        EngineObject.Destroy(tagged.GameObject);
        // Destroys just the camera component, while the line above destroys a whole object; both
        // must drop out of the choice. "second" is still inactive, so Main is null until it
        // returns.
        EngineObject.Destroy(plain);
        host.Frame();
        Assert.Null(Camera.Main);
        second.GameObject.SetActive(true);
        Assert.Same(second, Camera.Main);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }

    [Theory]
    [InlineData(800, 600, 4.8f)]
    [InlineData(540, 960, 4.8f)]
    [InlineData(360, 1000, 7.5f)]
    public void AMinimumWidthStaysWholeOnANarrowScreen(int width, int height, float halfHeight)
    {
        // The view grows just when its width would fall short of 5.4. At 800 by 600 it is 12.8
        // wide and at 540 by 960 exactly 5.4, so 4.8 stands. At 360 by 1000 the height must be 5.4
        // / 0.36 = 15, so half is 7.5.
        host.World.ScreenWidth = width;
        host.World.ScreenHeight = height;
        var camera = MakeCamera("cam", position: new Vector3(0, 0, -10), size: 4.8f);
        camera.MinVisibleWidth = 5.4f;
        var view = camera.VisibleWorldRect;
        Assert.Equal(2 * halfHeight, view.Height, 3);
        Assert.True(view.Width >= 5.4f - 1e-4f, $"only {view.Width} units across");
        // These points are opposite corners of the 5.4 by 9.6 area that must stay visible. On the
        // 540 by 960 screen they fall exactly on the edges, hence the small allowance.
        Assert.True(camera.WorldToScreenPoint(new Vector3(-2.7f, -4.8f, 0)).X >= -0.01f);
        Assert.True(camera.WorldToScreenPoint(new Vector3(2.7f, 4.8f, 0)).Y <= height + 0.01f);
    }
}
