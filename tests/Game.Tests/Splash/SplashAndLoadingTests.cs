// The older start-up's splash and loading screens: the logos read from beside the installation fill
// their slots in order and show one after another (a tap skips one), the sequence ends at once when
// none loads; the loading screen fills evenly over its stated time, switches scene once and hides.
using System.Numerics;
using Game.Tests.Support;
using Platform.Hosting;
using Platform.Interface;
using Platform.Objects;
using Platform.Services;
using TalvenorEngine;

namespace Game.Tests.Splash;

/// <summary>
/// Each test gets its own headless host and temporary folder, so logo files and registered scenes
/// don't carry over. The host is disposed before the folder it was pointed at.
/// </summary>
public sealed class SplashAndLoadingTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TempDirectory folder = new();

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Builds a canvas with the given number of empty image slots and a splash controller over
    /// them. With start left true, one frame runs before returning, so a listener added afterwards
    /// hears only what Initialize and later frames raise. Tests that need logos write them before
    /// calling Initialize.
    /// </summary>
    private (SplashScreensController Splash, List<Image> Images) Splash(int slots, bool start = true)
    {
        // The data path is one level down in "install", which makes the "logo" folder its sibling.
        var installation = Path.Combine(folder.Path, "install", "data");
        Directory.CreateDirectory(installation);
        host.World.SetService(new AppPaths(installation, folder.Path));
        var canvas = GameObject.CreateWithTransform<RectTransform>("Canvas");
        canvas.AddComponent<Canvas>();
        var images = new List<Image>();
        for (var i = 0; i < slots; i++)
        {
            var go = GameObject.CreateWithTransform<RectTransform>("Logo " + i);
            go.Transform.SetParent(canvas.Transform, false);
            images.Add(go.AddComponent<Image>());
        }
        var splash = new GameObject("Splash").AddComponent<SplashScreensController>();
        splash.SplashScreenImages = images;
        // Made from the same list, so an index means the same slot in both.
        splash.SplashScreenTransfroms = images.Select(i => i.RectTransform).ToList();
        if (start) host.Frame();
        return (splash, images);
    }

    private string LogoFolder()
    {
        var logo = Path.Combine(folder.Path, "install", "logo");
        Directory.CreateDirectory(logo);
        return logo;
    }

    /// <summary>
    /// Writes only the beginning of a PNG, as far as its size fields, with no pixel data after it.
    /// That is enough for a test that checks a logo's name and size.
    /// </summary>
    private static void Png(string path, int width, int height)
    {
        var bytes = new List<byte> { 137, 80, 78, 71, 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' };
        // PNG stores numbers with the high byte first, so the little-endian bytes are reversed:
        // 320 becomes 0, 0, 1, 64.
        bytes.AddRange(BitConverter.GetBytes(width).Reverse());
        bytes.AddRange(BitConverter.GetBytes(height).Reverse());
        bytes.AddRange(new byte[5]);
        File.WriteAllBytes(path, bytes.ToArray());
    }

    /// <summary>
    /// As with Png, only the start of a picture is written. Height comes before width, each as two
    /// bytes with the high one first: 480 gives 1 and 224, 640 gives 2 and 128.
    /// </summary>
    private static void Jpeg(string path, int width, int height) =>
        File.WriteAllBytes(path, [0xFF, 0xD8, 0xFF, 0xE0, 0, 4, 0, 0, 0xFF, 0xC0, 0, 11, 8, (byte)(height >> 8), (byte)height, (byte)(width >> 8), (byte)width, 1, 1, 0x11, 0]);

    [Fact]
    public void OnlyStartedTheSplashEndsAtOnceAndShowsNothing()
    {
        var ended = 0;
        // The first frame is held back so that the listener is in place before it; the end event
        // would otherwise be missed.
        var (splash, images) = Splash(2, start: false);
        splash.EndVeiwSplashScreensEvent.AddListener(() => ended++);
        host.Frame();
        Assert.Equal(1, ended);
        Assert.All(images, i => Assert.Null(i.Sprite));
    }

    [Fact]
    public void LogosWithAGapFillTheSlotsInOrderAndShowInTurnATapSkippingOne()
    {
        var logo = LogoFolder();
        // There is no picture numbered 2, so the second slot must take "3" and the third stay
        // empty.
        Png(Path.Combine(logo, "1.png"), 320, 200);
        Jpeg(Path.Combine(logo, "3.jpg"), 640, 480);
        var (splash, images) = Splash(3);
        var ended = 0;
        splash.EndVeiwSplashScreensEvent.AddListener(() => ended++);

        splash.Initialize();
        Assert.Equal(2, splash.SplashScreenCount);
        Assert.Equal(new[] { "1", "3" }, images.Take(2).Select(i => i.Sprite?.Name));
        Assert.Null(images[2].Sprite);
        // The slot takes the size of its picture, here the one read from the JPEG header.
        Assert.Equal(new Vector2(640, 480), images[1].RectTransform.SizeDelta);
        Assert.True(images[0].GameObject.ActiveSelf);
        Assert.False(images[1].GameObject.ActiveSelf);

        // A little over one logo's time, so that rounding in the frame steps can't leave the first
        // still showing.
        host.RunSeconds(SplashScreensController.LogoSeconds + 0.05f);
        Assert.False(images[0].GameObject.ActiveSelf);
        Assert.True(images[1].GameObject.ActiveSelf);
        Assert.Equal(0, ended);

        // The second logo is the last, so skipping it ends the sequence at once.
        host.Tap(new Vector2(10, 10));
        Assert.Equal(1, ended);
        Assert.False(images[1].GameObject.ActiveSelf);
        Assert.False(splash.Enabled);
        // Runs past the time the skipped logo would have had, to show that its timer does not
        // raise the end event again.
        host.RunSeconds(SplashScreensController.LogoSeconds * 2);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void ASplashWithNoLoadablePictureEndsAtOnce()
    {
        var logo = LogoFolder();
        // The name fits but the content can't be read as a picture, so the file must count as no
        // logo.
        File.WriteAllText(Path.Combine(logo, "1.png"), "not a picture");
        var (splash, _) = Splash(2);
        var ended = 0;
        splash.EndVeiwSplashScreensEvent.AddListener(() => ended++);
        splash.Initialize();
        Assert.Equal(1, ended);
        Assert.True(splash.Initialized);
        // The controller gives up its shared instance on ending, even though it still reports
        // itself initialised.
        Assert.Null(SplashScreensController.Instance);
    }

    [Fact]
    public void TheLoadingScreenFillsOverItsStatedTimeSwitchesOnceAndFillsFasterNextTime()
    {
        var loads = new List<string>();
        // The scenes only record that they were loaded, which gives both the order and the number
        // of switches.
        host.World.Scenes.Register("Next", _ => loads.Add("Next"));
        host.World.Scenes.Register("Other", _ => loads.Add("Other"));
        var canvas = GameObject.CreateWithTransform<RectTransform>("Loading");
        canvas.AddComponent<Canvas>();
        var shown = GameObject.CreateWithTransform<RectTransform>("Shown");
        shown.Transform.SetParent(canvas.Transform, false);
        var progress = shown.AddComponent<Image>();
        // Hidden before the screen gets it, so that being active later can only come from Load.
        shown.SetActive(false);
        var screen = canvas.AddComponent<LoadingScreen>();
        screen.LoadingObject = shown;
        screen.ProgressImage = progress;
        host.Frame();

        screen.Load("Next");
        screen.Load("Other"); // ignored while loading
        Assert.True(shown.ActiveSelf);
        // Half of a first fill of about 2.5 seconds; the next run takes it just past the end.
        host.RunSeconds(1.25f);
        Assert.InRange(progress.FillAmount, 0.45f, 0.55f);
        host.RunSeconds(1.25f + 0.05f);
        Assert.Equal(1f, progress.FillAmount);
        // A full bar does not switch the scene yet: that waits for DestroyTime as well.
        Assert.Empty(loads);
        host.RunSeconds(screen.DestroyTime + 0.1f);
        Assert.Equal(["Next"], loads);
        Assert.False(shown.ActiveSelf);
        Assert.False(screen.Loading);
        Assert.Equal(LoadingScreen.LaterFillSeconds, screen.AnimationTime);

        screen.Load("Other");
        // Half full after 0.75 seconds, so later fills take about 1.5 seconds where the first took
        // 2.5.
        host.RunSeconds(0.75f);
        Assert.True(screen.Loading); // no stale activation of the first load ends this one early
        Assert.InRange(progress.FillAmount, 0.45f, 0.55f);
        host.RunSeconds(0.75f + screen.DestroyTime + 0.2f);
        Assert.Equal(["Next", "Other"], loads);
    }
}
