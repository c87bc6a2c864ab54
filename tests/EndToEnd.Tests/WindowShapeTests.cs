using EndToEnd.Tests.Harness;
using EndToEnd.Tests.Images;
using static EndToEnd.Tests.Harness.TableReports;

namespace EndToEnd.Tests;

/// <summary>Level 1 in a landscape and in a narrow window: the table's deck, open pile, bottom bar and
/// its buttons, at the boxes the --debug-cards report gives for them, lie whole inside the window,
/// the cards above the bar, and the picture shows each of them there: the deck's back, the open
/// card's face, the red exit and the blue settings button.</summary>
public sealed class WindowShapeTests
{
    [SkippableTheory]
    [InlineData(800, 600)]
    [InlineData(360, 1000)]
    public void TheDeckThePileAndTheBottomBarAreWholeInsideTheWindow(int width, int height)
    {
        using var session = new WindowSession();
        var game = session.Launch("--level", "1", "--debug-cards", "--size", $"{width}x{height}");
        game.WaitForWindow(WindowSession.WindowTimeout);
        WaitForReport(game, 1);
        game.Settle();
        var image = PngImage.Load(game.Screenshot(session.PathFor($"table-{width}x{height}.png")));
        Assert.Equal((width, height), (image.Width, image.Height));

        var layout = LastLayout(game);
        foreach (var (name, box) in layout)
        {
            if (box is not { } b) continue;
            Assert.True(b.X >= -1 && b.Y >= -1 && b.X + b.Width <= width + 1 && b.Y + b.Height <= height + 1,
                $"The {name} at {b} is not whole inside the {width}x{height} window.\n{Last(game)}");
        }
        var deck = Required(layout, "deck");
        var pile = Required(layout, "pile");
        var bar = Required(layout, "bar");
        Assert.True(deck.Y + deck.Height <= bar.Y + 1 && pile.Y + pile.Height <= bar.Y + 1, $"A card lies under the bottom bar.\n{Last(game)}");

        var back = image.Fraction(deck.Inset(6), ImageAnalysis.IsWhitish);
        Assert.True(back < 0.1 && image.Average(deck.Inset(6)).Brightness < 110, $"No card back at the deck's {deck}: average {image.Average(deck)}.");
        Assert.True(image.Fraction(pile.Inset(6), ImageAnalysis.IsWhitish) > 0.5, $"No face at the open pile's {pile}: average {image.Average(pile)}.");
        var exit = Required(layout, "exit");
        var settings = Required(layout, "settings");
        Assert.True(image.Fraction(exit.Inset(4), IsRed) > 0.3, $"No red exit button at {exit}: average {image.Average(exit)}.");
        Assert.True(image.Fraction(settings.Inset(4), IsBlue) > 0.3, $"No blue settings button at {settings}: average {image.Average(settings)}.");
        Assert.True(game.Quit() == 0, game.Describe());
    }

    private static bool IsRed(Rgba p) => p.R >= 150 && p.R >= p.G + 60 && p.R >= p.B + 60;

    private static bool IsBlue(Rgba p) => p.B >= 150 && p.B >= p.R + 50 && p.B >= p.G + 10;

    private static PixelRect Required(Dictionary<string, PixelRect?> layout, string name) =>
        layout.TryGetValue(name, out var box) && box is { } b ? b : throw new Xunit.Sdk.XunitException($"The report shows no {name}.");
}
