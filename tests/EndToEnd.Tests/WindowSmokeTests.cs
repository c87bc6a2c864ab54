using EndToEnd.Tests.Harness;
using EndToEnd.Tests.Images;

namespace EndToEnd.Tests;

public sealed class WindowSmokeTests
{
    [SkippableFact]
    public void WindowOpensAndScreenshotShowsMoreThanOneColour()
    {
        using var session = new WindowSession();
        var shot = session.PathFor("shot.png");

        var game = session.Launch("--exit-after", "2", "--screenshot", shot);
        game.WaitForWindow(WindowSession.WindowTimeout);
        var exit = game.WaitForExit(WindowSession.WindowTimeout);

        Assert.True(exit == 0, $"The game exited with {exit}.\n{game.Describe()}");
        Assert.True(File.Exists(shot), $"No screenshot at {shot}.\n{game.Describe()}");
        var image = PngImage.Load(shot);
        Assert.Equal((540, 960), (image.Width, image.Height));
        Assert.True(image.DistinctColours() >= 3, $"The screenshot is nearly blank: {image.DistinctColours()} colours.");
    }
}
