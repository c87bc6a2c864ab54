using EndToEnd.Tests.Harness;
using EndToEnd.Tests.Images;

namespace EndToEnd.Tests;

/// <summary>The game as it starts by default at 540x960: the entry loader (a deep navy backdrop, the
/// golden title around y = 455 and the progress bar at (75, 802) 390x36) while the map loads, then
/// the map (on a fresh profile after the opening dialogue, skipped here: the harbour with its
/// display and the green "Play" button centred at (270, 870)), whose button switches to the level: the card table on the same felt, its open card face up beside
/// the deck at (345, 795).</summary>
public sealed class StartupTests
{
    private static readonly PixelRect TopBand = new(0, 0, 540, 60);
    private static readonly PixelRect TitleBand = new(20, 410, 500, 100);
    private static readonly PixelRect ProgressBar = new(75, 802, 390, 36);
    private static readonly PixelRect Backdrop = new(0, 880, 540, 80);
    private static readonly PixelRect Button = new(160, 830, 220, 80);
    private static readonly PixelRect OpenCard = new(304, 734, 82, 122);
    private static readonly PixelRect BesidePile = new(470, 734, 70, 122);

    private static bool IsNavy(Rgba p) => p.B >= p.R + 12 && p.B >= p.G && p.Brightness < 90;

    private static bool IsGold(Rgba p) => p.R >= 190 && p.G >= 150 && p.B <= 170 && p.R >= p.B + 50;

    private static bool IsButtonGreen(Rgba p) => p.G >= p.R + 40 && p.G >= p.B + 40 && p.G >= 120;

    /// <summary>The loader stands whole for only a few frames while the map loads behind it, so every
    /// frame from the first on is pictured until one shows it whole.</summary>
    [SkippableFact]
    public void TheEntryLoaderShowsItsProgressBarWhileTheMapLoads()
    {
        const int frames = 240;
        using var session = new WindowSession();
        var seen = new List<string>();
        var game = session.Launch();
        game.WaitForWindow(WindowSession.WindowTimeout);
        var film = session.PathFor("loader");
        game.Film(frames, film);
        for (var n = 1; n <= frames; n++)
        {
            var image = PngImage.Load(game.WaitForPicture($"{film}-{n}.png"));
            var backdrop = image.Fraction(TopBand, IsNavy);
            var title = image.Fraction(TitleBand, IsGold);
            var bar = image.Average(ProgressBar.Inset(4)).DistanceTo(image.Average(Backdrop));
            if (backdrop > 0.9 && title > 0.05 && bar >= 15) return;
            seen.Add($"frame {n}: backdrop {backdrop:P0}, gold title {title:P0}, bar contrast {bar}");
            if (game.StandardError.Contains("map-ready-ms=", StringComparison.Ordinal)) break;
        }
        Assert.Fail("No frame showed the entry loader whole before the map:\n" + string.Join("\n", seen));
    }

    [SkippableFact]
    public void TheGameReachesTheMapAndItsPlayButtonOpensTheLevel()
    {
        using var session = new WindowSession();
        var game = session.Launch("--debug-cards");
        game.WaitForWindow(WindowSession.WindowTimeout);
        game.PassOpening();
        Assert.Contains("map-frame-ms=", game.StandardError);
        var mapImage = PngImage.Load(game.Screenshot(session.PathFor("map.png")));
        Assert.True(mapImage.Fraction(Button, IsButtonGreen) > 0.5, $"No green Play button: average {mapImage.Average(Button)}.");

        game.Click(Button.CentreX, Button.CentreY);
        game.WaitForError("table level=", WindowSession.WindowTimeout);
        game.Settle();
        var levelImage = PngImage.Load(game.Screenshot(session.PathFor("level.png")));
        Assert.True(levelImage.Fraction(OpenCard.Inset(10), ImageAnalysis.IsWhitish) > 0.3,
            $"No open card face up after Play: average {levelImage.Average(OpenCard)}.");
        Assert.True(levelImage.Fraction(BesidePile, ImageAnalysis.IsFeltGreen) > 0.9, "No felt in the level.");
        Assert.True(game.Quit() == 0, game.Describe());
    }
}
