/*
 * Plays level 5 in the game's window and checks how it ends, by a win or by leaving. Each test
 * launches the game in a session of its own and waits for a line on standard error before the next
 * key or click, so input does not outrun the game. Results are then read from the profile file
 * and, in two of the tests, from screenshots, where a share of suitably coloured pixels in a fixed
 * rectangle stands for a visible thing.
 */
using System.Text.Json;
using EndToEnd.Tests.Harness;
using EndToEnd.Tests.Images;

namespace EndToEnd.Tests;

/// <summary>A level's way out in the real window: won with the debug key F11 (which collects every field
/// card) and celebrated up to the win window, whose tap returns to the map; and left through the exit
/// confirmation window.</summary>
public sealed class LevelFlowTests
{
    /// <summary>
    /// These rectangles are window pixels, so a change to the window's size or layout means
    /// measuring them again.
    /// </summary>
    private static readonly PixelRect WinStar = new(250, 290, 40, 40);
    private static readonly PixelRect WinCoins = new(110, 448, 80, 60);
    private static readonly PixelRect MapButton = new(160, 830, 220, 80);
    private static readonly PixelRect ExitButton = new(24, 884, 60, 56);
    private static readonly PixelRect QuitButton = new(90, 410, 160, 60);

    private const string WinWindow = "GameWinWindow";
    private const string ExitWindow = "ExitConfirmationWindow";

    /// <summary>
    /// The cap on blue keeps white out: (255, 200, 60) passes, (255, 255, 255) does not.
    /// </summary>
    private static bool IsGold(Rgba p) => p.R >= 200 && p.G >= 130 && p.B <= 110;

    /// <summary>
    /// Green must lead red and blue by 30, so greys fail at any brightness.
    /// </summary>
    private static bool IsButtonGreen(Rgba p) => p.G >= p.R + 30 && p.G >= p.B + 30 && p.G >= 120;

    [SkippableFact]
    public void AWonLevelIsCelebratedThenTheWinWindowShowsItsStarAndCoins()
    {
        using var session = new WindowSession();
        var game = session.Launch("--level", "5", "--debug-keys", "--debug-cards");
        game.WaitForWindow(WindowSession.WindowTimeout);
        // F11 is pressed only once the table is reported, as there must be a level to win.
        game.WaitForError("table level=5", WindowSession.WindowTimeout);
        game.PressKey("F11");
        game.WaitForShown("window=" + WinWindow);

        // Taken only after the win window is reported shown; an earlier picture could miss the
        // star and coins.
        var image = PngImage.Load(game.Screenshot(session.PathFor("win.png")));
        Assert.True(image.Fraction(WinStar, IsGold) > 0.5, $"No gold star in the win window: average {image.Average(WinStar)}.");
        Assert.True(image.Fraction(WinCoins, IsGold) > 0.3, $"No coin beside the total: average {image.Average(WinCoins)}.");
        // The profile moves from the level played, 5, to the next one.
        Assert.Equal(6, Field(session, "Level", "Progress"));
    }

    [SkippableFact]
    public void TappingTheWinWindowReturnsToTheMap()
    {
        using var session = new WindowSession();
        var game = session.Launch("--level", "5", "--debug-keys", "--debug-cards");
        game.WaitForWindow(WindowSession.WindowTimeout);
        game.WaitForError("table level=5", WindowSession.WindowTimeout);
        game.PressKey("F11");
        game.WaitForShown("window=" + WinWindow);                   // after the celebration and the count-up
        game.Click(270, 760);
        // Back on the map, whose start-up begins (a first visit's opening, then the prompts a won level may bring).
        game.WaitForError("map-queue opening-dialogue", WindowSession.WindowTimeout);
        // The win must still be recorded once the map has taken over.
        Assert.Equal(6, Field(session, "Level", "Progress"));
    }

    [SkippableFact]
    public void LeavingThroughTheExitWindowRecordsALossAndReturnsToTheMap()
    {
        using var session = new WindowSession();
        // No --debug-keys here, because this way out is made with clicks alone.
        var game = session.Launch("--level", "5", "--debug-cards");
        game.WaitForWindow(WindowSession.WindowTimeout);
        game.WaitForError("table level=5", WindowSession.WindowTimeout);
        game.Click(ExitButton.CentreX, ExitButton.CentreY);
        game.WaitForShown("window=" + ExitWindow);                  // shown, its buttons wired
        game.Click(QuitButton.CentreX, QuitButton.CentreY);
        // The opening has to be passed before the picture, which is checked for the map's button.
        game.PassOpening();
        var image = PngImage.Load(game.Screenshot(session.PathFor("left.png")));
        // The process must end with code 0 before the profile and the analytics file are read
        // below.
        Assert.True(game.Quit() == 0, game.Describe());

        // Leaving does not advance the level: it stays at 5, where a win gives 6.
        Assert.Equal(5, Field(session, "Level", "Progress"));
        Assert.Equal(1, Field(session, "LastLevelLost", "Progress"));
        var analytics = File.ReadAllText(Path.Combine(session.DataDirectory, "analytics.jsonl"));
        // The quotes make the match a whole JSON string, not part of a longer word.
        Assert.Contains("\"leave\"", analytics);
        Assert.True(image.Fraction(MapButton, IsButtonGreen) > 0.5, $"No map after leaving: average {image.Average(MapButton)}.");
    }

    /// <summary>
    /// Parses the profile from disk anew on each call, so it sees what the game has saved by then.
    /// A missing field makes First throw and so fails the test.
    /// </summary>
    private static int Field(WindowSession session, string name, string tag)
    {
        using var profile = JsonDocument.Parse(File.ReadAllText(Path.Combine(session.DataDirectory, "Data")));
        // Name and tag must both match for an entry to be taken.
        var value = profile.RootElement.GetProperty("Fields").EnumerateArray()
            .First(f => f.GetProperty("Name").GetString() == name && f.GetProperty("Tag").GetString() == tag).GetProperty("Value");
        // Booleans become 1 or 0, so that flags and numbers can be compared alike.
        return value.ValueKind switch
        {
            JsonValueKind.True => 1,
            JsonValueKind.False => 0,
            _ => value.GetInt32(),
        };
    }
}
