// The developer cheats in the real window: with --debug-keys a long press on the hidden corner of
// the screen reveals the cheats button, which opens the cheats panel over the start-level window,
// whose coins button adds coins; the window's coins counter shows the new amount.
using System.Text.Json.Nodes;
using EndToEnd.Tests.Harness;
using EndToEnd.Tests.Images;

namespace EndToEnd.Tests;

public sealed class CheatsPanelTests
{
    private const int CheatsAreaX = 45, CheatsAreaY = 915;
    private const int CheatsButtonX = 65, CheatsButtonY = 837;
    private const int CoinsX = 170, CoinsY = 405;
    private const int CloseX = 480, CloseY = 338;
    private const int MapPlayX = 270, MapPlayY = 870;
    private static readonly PixelRect CoinsCount = new(100, 25, 90, 45);

    [SkippableFact]
    public void ALongPressRevealsTheCheatsWhosePanelAddsCoinsToTheCounter()
    {
        using var session = new WindowSession();
        var first = session.Launch();
        first.WaitForWindow(WindowSession.WindowTimeout);
        first.PassOpening();
        Assert.True(first.Quit() == 0, first.Describe());
        SetLevel(session, 3); // past the first level, Play on the map opens the start-level window

        var game = session.Launch("--debug-keys");
        game.WaitForWindow(WindowSession.WindowTimeout);
        game.PassPrompts();
        game.Click(MapPlayX, MapPlayY);
        game.WaitForShown("window=StartLevelWindow");
        var before = PngImage.Load(game.Screenshot(session.PathFor("start.png")));

        game.Hold(CheatsAreaX, CheatsAreaY, "Cheats activated!", WindowSession.WindowTimeout);
        game.Settle();
        game.Click(CheatsButtonX, CheatsButtonY);
        game.WaitForError("cheats-panel-shown", WindowSession.WindowTimeout);
        game.Settle();
        game.Screenshot(session.PathFor("cheats.png"));
        game.Click(CoinsX, CoinsY);
        game.WaitForError("cheats-coins coins=", WindowSession.WindowTimeout);
        game.Settle();
        game.Click(CloseX, CloseY);
        game.Settle();
        var after = PngImage.Load(game.Screenshot(session.PathFor("coins.png")));
        Assert.True(game.Quit() == 0, game.Describe());

        var changed = 0;
        for (var y = CoinsCount.Y; y < CoinsCount.Y + CoinsCount.Height; y++)
        {
            for (var x = CoinsCount.X; x < CoinsCount.X + CoinsCount.Width; x++)
            {
                if (before[x, y] != after[x, y]) changed++;
            }
        }
        Assert.True(changed > 0.05 * CoinsCount.Width * CoinsCount.Height, "The coins counter did not change.\n" + game.Describe());
    }

    private static void SetLevel(WindowSession session, int level)
    {
        var path = Path.Combine(session.DataDirectory, "Data");
        var root = JsonNode.Parse(File.ReadAllText(path))!;
        foreach (var field in root["Fields"]!.AsArray())
        {
            if ((string?)field!["Name"] == "Level" && (string?)field["Tag"] == "Progress") field["Value"] = level;
        }
        File.WriteAllText(path, root.ToJsonString());
    }
}
