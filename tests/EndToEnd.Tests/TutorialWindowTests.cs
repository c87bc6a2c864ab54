// The first-level tutorial in the real window on a fresh profile: the overlay dims the table and
// shows its bubble, then frames the level's pointed card with its pointer, the card lifted bright
// above the dimming; a real click on that card collects it, a tap goes on past the deck, and the
// profile on disk records the tutorial. Every click goes where the game reports the overlay's hole.
using System.Text.Json;
using EndToEnd.Tests.Harness;
using EndToEnd.Tests.Images;

namespace EndToEnd.Tests;

public sealed class TutorialWindowTests
{
    // The pointer's glow and the bubble's cream, as painted.
    private static bool IsGlow(Rgba p) => p.R >= 200 && p.G >= 150 && p.B <= 150 && p.R > p.B + 60;

    private static bool IsBubble(Rgba p) => p.Brightness >= 215;

    [SkippableFact]
    public void TheFirstLevelTutorialIsSeenAndPlayedWithRealClicks()
    {
        using var session = new WindowSession(tutorialsCompleted: false);
        var game = session.Launch("--level", "1");
        game.WaitForWindow(WindowSession.WindowTimeout);

        var welcome = WaitForStep(game, "welcome", tap: true);
        var bubble = Box(welcome, "bubble");
        var dimmed = PngImage.Load(game.Screenshot(session.PathFor("welcome.png")));
        Assert.True(dimmed.Fraction(bubble.Inset(12), IsBubble) > 0.6, $"No bubble at {bubble}: average {dimmed.Average(bubble.Inset(12))}.\n{game.Describe()}");
        game.Click(bubble.CentreX, bubble.CentreY);

        var collect = WaitForStep(game, "collect", tap: false);
        var hole = Box(collect, "hole");
        var pointed = PngImage.Load(game.Screenshot(session.PathFor("collect.png")));
        var frame = new PixelRect(hole.X - 10, hole.Y - 10, hole.Width + 20, hole.Height + 20);
        var glowBefore = dimmed.Fraction(frame, IsGlow);
        var glowAfter = pointed.Fraction(frame, IsGlow);
        // The frame is a thin line (about 5% of the box, less where the finger covers it or the pulse thins it).
        Assert.True(glowAfter >= 0.02 && glowAfter > 3 * glowBefore + 0.01, $"No pointer framing {hole}: glow {glowBefore:0.000} before, {glowAfter:0.000} after.\n{game.Describe()}");
        var card = hole.Inset(Math.Min(hole.Width, hole.Height) / 4);
        Assert.True(pointed.Average(card).Brightness > dimmed.Average(card).Brightness + 40,
            $"The pointed card is not lifted above the fader: {dimmed.Average(card)} dimmed, {pointed.Average(card)} pointed.");
        game.Click(hole.CentreX, hole.CentreY);

        var deck = WaitForStep(game, "deck", tap: true);
        var deckBubble = Box(deck, "bubble");
        game.Click(deckBubble.CentreX, deckBubble.CentreY);
        game.WaitForError("tutorial-end id=FIRST_LEVEL", WindowSession.WindowTimeout);
        Assert.True(game.Quit() == 0, game.Describe());

        Assert.Contains("FIRST_LEVEL", TutorialRecord(session));
    }

    private static string WaitForStep(GameProcess game, string step, bool tap) => TutorialReports.WaitForStep(game, "FIRST_LEVEL", step, tap);

    private static PixelRect Box(string line, string name) => TutorialReports.Box(line, name);

    private static string TutorialRecord(WindowSession session)
    {
        using var profile = JsonDocument.Parse(File.ReadAllText(Path.Combine(session.DataDirectory, "Data")));
        return profile.RootElement.GetProperty("Fields").EnumerateArray()
            .First(f => f.GetProperty("Name").GetString() == "Data" && f.GetProperty("Tag").GetString() == "Tutorial System").GetProperty("Value").ToString();
    }
}
