/*
 * Starts the game on its Demo scene, waits for the shown report and judges screenshots by the
 * share of pixels of a given colour in fixed rectangles, not against a stored picture. One test
 * checks the table as it opens; the other clicks both cards and expects their sides swapped. The
 * tests share the Assert helpers, so a threshold changed there moves both.
 */
using EndToEnd.Tests.Harness;
using EndToEnd.Tests.Images;

namespace EndToEnd.Tests;

/// <summary>The desktop's built-in demo table at 540x960: a card back on the left, the Queen of
/// Hearts on the right (200x280 px each, centred at (140, 480) and (400, 480)), the label near the
/// top, all on the felt. Clicking a card turns it over.</summary>
public sealed class DemoTableTests
{
    /// <summary>
    /// Left and top are the centre less half the size: 140 - 100 = 40 and 480 - 140 = 340.
    /// </summary>
    private static readonly PixelRect LeftCard = new(40, 340, 200, 280);
    private static readonly PixelRect RightCard = new(300, 340, 200, 280);
    /// <summary>
    /// Begins 40 px under the cards, whose bottom edge is at 340 + 280 = 620, and ends at the
    /// window's foot, 660 + 300 = 960.
    /// </summary>
    private static readonly PixelRect BelowCards = new(0, 660, 540, 300);
    private static readonly PixelRect LabelBand = new(60, 60, 420, 70);

    [SkippableFact]
    public void ShowsTheFeltAFaceAndABack()
    {
        using var session = new WindowSession();
        var game = session.Launch("--scene", "Demo");
        game.WaitForWindow(WindowSession.WindowTimeout);
        game.WaitForShown("scene=Demo");

        var image = PngImage.Load(game.Screenshot(session.PathFor("demo.png")));
        Assert.True(image.DistinctColours() >= 20, $"Only {image.DistinctColours()} colours.");
        AssertFelt(image, BelowCards);
        AssertFace(image, RightCard, "right card");
        AssertBack(image, LeftCard, "left card");
        Assert.True(image.Fraction(LabelBand, ImageAnalysis.IsWhitish) > 0.05, "No white label text near the top.");
        Assert.True(game.Quit() == 0, game.Describe());
    }

    [SkippableFact]
    public void ClickingEachCardTurnsItOver()
    {
        using var session = new WindowSession();
        var game = session.Launch("--scene", "Demo");
        game.WaitForWindow(WindowSession.WindowTimeout);
        game.WaitForShown("scene=Demo");
        game.Click(RightCard.CentreX, RightCard.CentreY);
        game.Click(LeftCard.CentreX, LeftCard.CentreY);
        // The picture waits for the game to settle, so that it shows the outcome of both clicks.
        game.Settle();

        var image = PngImage.Load(game.Screenshot(session.PathFor("clicked.png")));
        AssertFelt(image, BelowCards);
        AssertBack(image, RightCard, "right card after its click");
        AssertFace(image, LeftCard, "left card after its click");
    }

    private static void AssertFelt(PngImage image, PixelRect region)
    {
        var felt = image.Fraction(region, ImageAnalysis.IsFeltGreen);
        Assert.True(felt > 0.9, $"Only {felt:P0} of {region} is felt green (average {image.Average(region)}).");
    }

    private static void AssertFace(PngImage image, PixelRect card, string what)
    {
        // A back must stay under 10% white-ish, so asking for over 30% here leaves a gap between
        // the two sides.
        var white = image.Fraction(card.Inset(8), ImageAnalysis.IsWhitish);
        Assert.True(white > 0.3, $"The {what} shows no face: {white:P0} white-ish, average {image.Average(card)}.");
    }

    private static void AssertBack(PngImage image, PixelRect card, string what)
    {
        var inner = card.Inset(20);
        var white = image.Fraction(inner, ImageAnalysis.IsWhitish);
        var average = image.Average(inner);
        Assert.True(white < 0.1 && average.Brightness < 110,
            $"The {what} shows no back: {white:P0} white-ish, average {average}.");
    }
}
