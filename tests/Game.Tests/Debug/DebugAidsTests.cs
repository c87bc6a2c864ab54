// The developer aids of the loader scene: with the debug flag the console is attached to the log,
// keeps the last messages and writes its file, a long press on the cheats area reveals the cheats
// button once, and the cheats panel and the add-coins button add coins; without it none of them acts.
using Game.Tests.Support;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.Debug;

/// <summary>
/// Every test starts its own game through RunToMap, which settles the debug flag before the
/// bootstrap runs, and then drives the aids it finds in the live world by type or object name. Some
/// steps call a component's method directly, others send pointer input through the host, so both
/// the logic and the wiring of the buttons are exercised. Results are read back from the profile,
/// the log and files on disk. Dispose ends the game and then resets the logger's static side, so
/// that one test's run does not carry into the next.
/// </summary>
public sealed class DebugAidsTests : IDisposable
{
    /// <summary>
    /// Null until RunToMap assigns it, so Dispose also copes with a test that failed before a host
    /// existed.
    /// </summary>
    private GameHost? game;

    public void Dispose()
    {
        game?.Dispose();
        DebugLogger.ResetForTests();
    }

    private GameHost RunToMap(bool debug)
    {
        // The host is created unstarted because the flag has to be set before GameBootstrap.Start;
        // a host that started itself would leave no moment for it.
        game = new GameHost(new GameHostOptions { Start = false });
        if (debug) DebugKeys.Enable();
        GameBootstrap.Start(game.World);
        game.RunToMap();
        return game;
    }

    /// <summary>
    /// Inactive objects are included because the aids hide themselves, and destroyed ones are
    /// dropped so that Single and Empty count live components.
    /// </summary>
    private static List<T> All<T>() where T : Component =>
        EngineObject.FindObjectsOfType<T>(includeInactive: true).Where(c => !c.IsDestroyed).ToList();

    [Fact]
    public void WithoutTheDebugFlagNothingActs()
    {
        var host = RunToMap(debug: false);
        Assert.Empty(All<DebugLogger>()); // hidden at start, and gone with the loader scene

        // Built again on the map, as scene data would place it: it hides itself and nothing acts.
        var logger = DebugAidsLayout.Build();
        host.Host.RunFrames(2);
        Assert.False(logger.GameObject.ActiveSelf);
        Assert.False(logger.IsAttached);
        var coins = ProfileFields.Coins.Value;
        Log.Info("not for the console");
        All<DebugCoinsButton>().Single().AddCoins(100);
        var panel = All<CheatsPanel>().Single();
        panel.Open();
        panel.AddCoins();
        panel.AddStars();
        var cheats = All<Cheats>().Single();
        // No release follows, so a button still hidden after three seconds cannot be put down to
        // the press having ended early.
        cheats.Down();
        host.Host.RunSeconds(3);

        Assert.Empty(logger.Messages);
        Assert.Equal(coins, ProfileFields.Coins.Value);
        Assert.False(panel.IsOpen);
        Assert.False(cheats.IsHold);
        Assert.False(cheats.CheatsButton!.ActiveSelf);
    }

    [Fact]
    public void WithTheDebugFlagAShortPressRevealsNothingAndALongOneTheCheatsWhosePanelAddsCoins()
    {
        var host = RunToMap(debug: true);
        var logger = Assert.Single(All<DebugLogger>());
        Assert.True(logger.IsAttached);
        Assert.True(logger.GameObject.ActiveInHierarchy); // kept across the switch to the map
        var cheats = All<Cheats>().Single();
        var area = cheats.GetComponent<RectTransform>()!.ScreenCenter;

        host.Host.PointerDown(area);
        host.Host.RunOnDemand(DebugAidsLayout.CheatsHoldSeconds * 0.5f);
        host.Host.PointerUp(area);
        // Half the hold time pressed plus a full one released makes 1.5 times the threshold since
        // the press: a timer that ran on after the release would have revealed the button by now.
        host.Host.RunOnDemand(DebugAidsLayout.CheatsHoldSeconds);
        Assert.False(cheats.CheatsButton!.ActiveSelf);

        // Held, the area wakes the resting world when its time is up.
        host.Host.PointerDown(area);
        host.Host.RunOnDemand(DebugAidsLayout.CheatsHoldSeconds + 0.1f);
        Assert.True(cheats.CheatsButton.ActiveSelf);
        host.Host.PointerUp(area);
        host.Host.PointerDown(area);
        // A second press well past the threshold must not log the activation again, which the
        // Single over the whole log checks.
        host.Host.RunOnDemand(DebugAidsLayout.CheatsHoldSeconds * 2);
        host.Host.PointerUp(area);
        Assert.Single(host.Log.Messages, m => m.Message == "Cheats activated!");

        var coins = ProfileFields.Coins.Value;
        host.Host.Click(cheats.CheatsButton);
        var panel = All<CheatsPanel>().Single();
        Assert.True(panel.IsOpen);
        host.Host.Click(GameObject.Find("Coins")!);
        Assert.Equal(coins + CheatsPanel.CoinsStep, ProfileFields.Coins.Value);
        host.Host.Click(GameObject.Find("Level More")!);
        host.Host.Click(GameObject.Find("Level Go")!);
        // Compared with the panel's own level, so the test does not depend on how far one click
        // moves it.
        Assert.Equal(panel.Level, ProfileFields.Level.Value);
        panel.Close();

        host.Host.Click(GameObject.Find("Add Coins Button")!);
        Assert.Equal(coins + CheatsPanel.CoinsStep + DebugAidsLayout.AddCoinsAmount, ProfileFields.Coins.Value);
        // Parsed from disk independently of the game's profile code, to show that the coins were
        // written and not just held in memory.
        using var profile = System.Text.Json.JsonDocument.Parse(File.ReadAllText(host.ProfilePath));
        // An entry is identified by name and tag together; First throws if the profile has none.
        var saved = profile.RootElement.GetProperty("Fields").EnumerateArray()
            .First(f => f.GetProperty("Name").GetString() == "CurrencyType1" && f.GetProperty("Tag").GetString() == "Currencies");
        Assert.Equal(coins + CheatsPanel.CoinsStep + DebugAidsLayout.AddCoinsAmount, saved.GetProperty("Value").GetInt32());
    }

    [Fact]
    public void TheConsoleKeepsTheLastMessagesColouredByKindAndStartsItsFileAfreshOnce()
    {
        var host = RunToMap(debug: true);
        var logger = Assert.Single(All<DebugLogger>());
        Assert.True(File.Exists(logger.LogFileName));
        Assert.EndsWith("/" + DebugLogger.ApplicationIdentifier + ".log.txt", logger.LogFileName);
        File.WriteAllText(logger.LogFileName, "an older run\n");
        DebugLogger.StartRunForTests();
        var copy = DebugAidsLayout.Build(); // a second copy removes itself; the first takes over again
        host.Host.RunFrames(2);
        Assert.True(copy.IsDestroyed);

        logger.HandleLog("first", "", LogKind.Log);
        for (var i = 0; i < DebugLogger.MaxMessages; i++) Log.Warning("warning " + i);
        Log.Error("broken");
        // MaxMessages + 2 messages went in, so the two oldest fall out. With a cap of 5, "first"
        // and "warning 0" go, leaving "warning 1" to "warning 4" and "broken".
        Assert.Equal(DebugLogger.MaxMessages, logger.Messages.Count);
        Assert.Equal("warning 1", logger.Messages[0].Message);
        Assert.Equal("broken", logger.Messages[^1].Message);
        Assert.Equal(DebugLogger.WarningColor, DebugLogger.ColorOf(LogKind.Warning));
        Assert.Equal(DebugLogger.ErrorColor, DebugLogger.ColorOf(LogKind.Exception));
        Assert.Equal(Platform.Mathematics.Color.White, DebugLogger.ColorOf(LogKind.Log));
        var file = File.ReadAllText(logger.LogFileName);
        Assert.DoesNotContain("an older run", file);
        // "first" has left the capped list but still opens the file: the cap does not trim the
        // file, and later messages did not start it afresh again.
        Assert.StartsWith("first\n\n\n", file);

        host.Host.Click(logger.ConsoleButton!.GameObject);
        Assert.True(logger.ConsolePanel!.ActiveSelf);
        Assert.Equal("broken", logger.Lines[^1].Text);
        Assert.Equal(DebugLogger.ErrorColor, logger.Lines[^1].Color);
        host.Host.Click(logger.ClearButton!.GameObject);
        Assert.Empty(logger.Messages);
        Assert.Equal(string.Empty, logger.Output);
    }
}
