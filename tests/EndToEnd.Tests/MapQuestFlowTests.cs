// The map's story in the real window, from a fresh profile: the opening dialogue tapped through,
// location "1" shown, level 1 played through its tutorial and won with the debug key F11 until the
// first quest is affordable, its marker tapped open and paid, its dialogue and minigame passed,
// and the map seen mended with its display back. Every click goes where the game says it shows
// the thing (the map's, the tutorial overlay's and the dialogue's report lines).
using System.Text.Json;
using System.Text.RegularExpressions;
using EndToEnd.Tests.Harness;
using EndToEnd.Tests.Images;

namespace EndToEnd.Tests;

public sealed partial class MapQuestFlowTests
{
    /// <summary>Above a dialogue's bubble and clear of its skip button: a tap there goes on.</summary>
    private const int DialogueTapX = 270, DialogueTapY = 300;

    /// <summary>The win window's tap back to the map.</summary>
    private const int WinTapX = 270, WinTapY = 760;

    private static readonly TimeSpan Timeout = WindowSession.WindowTimeout;

    [GeneratedRegex(@"^map-marker quest=(?<quest>\S+) x=(?<x>-?\d+) y=(?<y>-?\d+)$", RegexOptions.Multiline)]
    private static partial Regex MarkerLine();

    [GeneratedRegex(@"^map-marker-open quest=(?<quest>\S+) complete=(?<at>-?\d+,-?\d+)$", RegexOptions.Multiline)]
    private static partial Regex OpenLine();

    [GeneratedRegex(@"^map-hud play=(?<at>-?\d+,-?\d+)$", RegexOptions.Multiline)]
    private static partial Regex HudLine();

    [GeneratedRegex(@"^shown window=MapHUD$", RegexOptions.Multiline)]
    private static partial Regex ShownHud();

    [GeneratedRegex(@"^map-minigame id=(?<id>\S+) skip=(?<at>-?\d+,-?\d+)$", RegexOptions.Multiline)]
    private static partial Regex MinigameLine();

    [SkippableFact]
    public void AFreshPlayerWinsALevelPaysForTheFirstQuestAndSeesTheMapMendedWithItsDisplayBack()
    {
        using var session = new WindowSession(tutorialsCompleted: false);
        var game = session.Launch("--debug-keys");
        game.WaitForWindow(Timeout);

        TapThroughDialogue(game, "0");
        game.WaitForError("map-location id=1", Timeout);
        var play = Next(game, HudLine(), "the display", 0);
        var quest = Next(game, MarkerLine(), "the first quest's marker", 0);
        Assert.Equal("1", quest.Groups["quest"].Value);

        // Level 1 with its tutorial, tapped on where the overlay says; F11 then wins it.
        game.Click(At(play).X, At(play).Y);
        var welcome = TutorialReports.WaitForStep(game, "FIRST_LEVEL", "welcome", tap: true);
        var bubble = TutorialReports.Box(welcome, "bubble");
        game.Click(bubble.CentreX, bubble.CentreY);
        var hole = TutorialReports.Box(TutorialReports.WaitForStep(game, "FIRST_LEVEL", "collect", tap: false), "hole");
        game.Click(hole.CentreX, hole.CentreY);
        bubble = TutorialReports.Box(TutorialReports.WaitForStep(game, "FIRST_LEVEL", "deck", tap: true), "bubble");
        game.Click(bubble.CentreX, bubble.CentreY);
        game.WaitForError("tutorial-end id=FIRST_LEVEL", Timeout);
        game.PressKey("F11");
        game.WaitForShown("window=GameWinWindow");
        var mark = game.StandardError.Length;
        game.Click(WinTapX, WinTapY);

        // Back on the map with the star: the marker shows again and the display is back.
        play = Next(game, HudLine(), "the display after the level", mark);
        quest = Next(game, MarkerLine(), "the marker after the level", mark);
        Next(game, ShownHud(), "the display shown after the level", mark);
        var before = PngImage.Load(game.Screenshot(session.PathFor("before.png")));

        var (x, y) = (int.Parse(quest.Groups["x"].Value), int.Parse(quest.Groups["y"].Value));
        game.Click(x, y);
        var complete = At(Next(game, OpenLine(), "the opened marker", 0));
        game.Click(complete.X, complete.Y);
        TapThroughDialogue(game, "q1_start");
        var skip = At(Next(game, MinigameLine(), "the quest's minigame", 0));
        mark = game.StandardError.Length;
        game.Click(skip.X, skip.Y);

        play = Next(game, HudLine(), "the display after the quest", mark);
        Next(game, ShownHud(), "the display shown after the quest", mark);
        var after = PngImage.Load(game.Screenshot(session.PathFor("after.png")));
        Assert.True(game.Quit() == 0, game.Describe());

        // The broken pier below the marker is built whole; the display's Play is where it was.
        var pier = new PixelRect(x - 45, y + 90, 90, 140);
        Assert.True(before.Changed(after, pier, tolerance: 40) > 0.25, $"The pier did not change: {before.Average(pier)} -> {after.Average(pier)}.");
        var playBox = new PixelRect(At(play).X - 90, At(play).Y - 30, 180, 60);
        Assert.True(after.Fraction(playBox, IsButtonGreen) > 0.5, $"No Play button after the quest: {after.Average(playBox)}.");
        Assert.Contains("1", Strings(session, "Completed Quests"));
        Assert.Equal(0, Int(session, "CurrencyType3"));
    }

    /// <summary>Taps a dialogue on: once a step types (which shows its whole text) and once it is shown, until it ends.</summary>
    private static void TapThroughDialogue(GameProcess game, string id)
    {
        var ended = $"dialogue-ended id={id}\n";
        for (var step = 1; step <= 20; step++)
        {
            foreach (var state in new[] { "typing", "shown" })
            {
                var line = $"dialogue-step id={id} step={step} {state}\n";
                game.WaitForError(all => all.Contains(line, StringComparison.Ordinal) || all.Contains(ended, StringComparison.Ordinal),
                    $"step {step} of dialogue {id} {state} or its end", Timeout);
                if (game.StandardError.Contains(ended, StringComparison.Ordinal)) return;
                game.Click(DialogueTapX, DialogueTapY);
            }
        }
        throw new InvalidOperationException($"The dialogue {id} did not end.\n{game.Describe()}");
    }

    /// <summary>Waits until the line has been printed after that place of the standard error and returns the first such.</summary>
    private static Match Next(GameProcess game, Regex line, string what, int from)
    {
        game.WaitForError(all => line.Match(all, from).Success, what, Timeout);
        return line.Match(game.StandardError, from);
    }

    private static (int X, int Y) At(Match match) => TableReports.Point(match.Groups["at"].Value);

    private static bool IsButtonGreen(Rgba p) => p.G >= p.R + 30 && p.G >= p.B + 30 && p.G >= 120;

    private static JsonElement Field(WindowSession session, string name)
    {
        using var profile = JsonDocument.Parse(File.ReadAllText(Path.Combine(session.DataDirectory, "Data")));
        return profile.RootElement.GetProperty("Fields").EnumerateArray().First(f => f.GetProperty("Name").GetString() == name).GetProperty("Value").Clone();
    }

    private static int Int(WindowSession session, string name) => Field(session, name).GetInt32();

    private static List<string> Strings(WindowSession session, string name) =>
        Field(session, name).EnumerateArray().Select(e => e.GetString() ?? string.Empty).ToList();
}
