// The plainest window test: the game opens its window at the asked size, draws more than a blank
// frame, comes to the map (past the opening dialogue), takes a picture on request and quits when asked.
using EndToEnd.Tests.Harness;
using EndToEnd.Tests.Images;

namespace EndToEnd.Tests;

public sealed class WindowSmokeTests
{
    [SkippableFact]
    public void WindowOpensAndScreenshotShowsMoreThanOneColour()
    {
        using var session = new WindowSession();
        var game = session.Launch();
        game.WaitForWindow(WindowSession.WindowTimeout);
        game.PassOpening();

        var image = PngImage.Load(game.Screenshot(session.PathFor("shot.png")));
        Assert.Equal((540, 960), (image.Width, image.Height));
        Assert.True(image.DistinctColours() >= 3, $"The screenshot is nearly blank: {image.DistinctColours()} colours.");
        var exit = game.Quit();
        Assert.True(exit == 0, $"The game exited with {exit}.\n{game.Describe()}");
    }
}
