// Where the tutorial checking starts and stops: the map starts it as the last step of its start-up
// queue and the table once the cards are dealt, each stopping its run when its scene goes (the
// tutorial is left unfinished and comes back); and the developer's shortcut that completes the
// running tutorial, from the system and from the cheats panel.
using Game.Tests.Support;
using TalvenorEngine;
using TalvenorEngine.Tutorials;
using Xunit;

namespace Game.Tests.Tutorials;

public sealed class TutorialStartPathTests : IDisposable
{
    private const string MapAndLevel = """
        { "enabled": true, "tutorials": [
          { "id": "ON_MAP", "conditions": [ { "condition": { "kind": "ContextCondition", "sceneName": "Map" } } ],
            "steps": [ { "name": "wait", "actions": [ { "action": { "kind": "ShowFaderAction" } },
                                                      { "action": { "kind": "EnableBlockerAction", "waitClick": true } } ] } ] },
          { "id": "IN_LEVEL", "conditions": [ { "condition": { "kind": "ContextCondition", "sceneName": "Level" } } ],
            "steps": [ { "name": "wait", "actions": [ { "action": { "kind": "EnableGameplayBlockerAction" } },
                                                      { "action": { "kind": "EnableBlockerAction", "waitClick": true } } ] } ] }
        ] }
        """;

    private readonly List<string> queue = new();
    private GameHost? game;

    public void Dispose()
    {
        TalvenorEngine.Map.QueueStep -= queue.Add;
        game?.Dispose();
    }

    private GameHost Boot(bool debug = false)
    {
        var options = new GameHostOptions { TutorialsCompleted = false, Start = false };
        options.ResourceChanges[TutorialLibrary.ResourcePath] = MapAndLevel;
        game = new GameHost(options);
        if (debug) DebugKeys.Enable();
        TalvenorEngine.Map.QueueStep += queue.Add;
        GameBootstrap.Start(game.World);
        return game;
    }

    private static TutorialSystem System => TutorialSystem.Instance!;

    /// <summary>Taps through a fresh player's opening dialogue, as the map's start-up plays it first.</summary>
    private static void SkipDialogue()
    {
        if (TalvenorEngine.Dialogues.DialoguesSystem.Exists && TalvenorEngine.Dialogues.DialoguesSystem.Instance is { IsDialogueActive: true } dialogues)
            dialogues.OnSkipClicked();
    }

    [Fact]
    public void TheMapStartsCheckingLastTheTableOnceDealtAndEachStopsItsRunWhenItsSceneGoes()
    {
        var g = Boot();
        // The map's queue runs its steps first: nothing is checked until its last step.
        g.Host.RunUntil(() =>
        {
            SkipDialogue();
            if (TalvenorEngine.Map.Instance is { } map && TutorialSystem.Exists)
                Assert.True(map.QueueFinished || !System.IsStarted, "the tutorials were checked before the map's start-up ended");
            return TalvenorEngine.Map.Instance is { QueueFinished: true } && System.CurrentTutorial == "ON_MAP";
        }, "the map's tutorial after its start-up", 2400);
        Assert.Equal("tutorials", queue[^1]);
        Assert.True(Player.LockSaves);

        // The map goes while its tutorial runs: the run stops unfinished and the profile is written.
        g.SwitchTo(Scenes.LEVEL);
        Assert.False(TutorialsDataProvider.Instance.IsTutorialCompleted("ON_MAP"));
        Assert.False(Player.LockSaves);
        g.Host.RunUntil(() =>
        {
            var table = TalvenorEngine.Gameplay.Instance;
            if (table is { LevelStarted: false }) Assert.False(System.IsStarted, "the tutorials were checked before the cards were dealt");
            return table is { LevelStarted: true } && System.CurrentTutorial == "IN_LEVEL";
        }, "the level's tutorial once dealt", 900);
        Assert.False(TalvenorEngine.Gameplay.Instance!.CanTouch);

        // The level goes: its run stops, and the map's unfinished tutorial comes back.
        g.SwitchTo(Scenes.MAP);
        Assert.False(TutorialsDataProvider.Instance.IsTutorialCompleted("IN_LEVEL"));
        g.Host.RunUntil(() => System.CurrentTutorial == "ON_MAP", "the map's tutorial again", 2400);
        Assert.Empty(TutorialsDataProvider.Instance.GetSaveData()!.Completed);
    }

    [Fact]
    public void TheDevelopersShortcutCompletesTheRunningTutorialAsIfFollowedToItsEnd()
    {
        var g = Boot(debug: true);
        g.RunToMapHud();
        g.Host.RunUntil(() => System.CurrentTutorial == "ON_MAP", "the map's tutorial", 120);
        var completed = new List<string>();
        System.TutorialCompleted += completed.Add;
        var panel = Platform.Objects.EngineObject.FindObjectsOfType<CheatsPanel>(includeInactive: true).Single(p => !p.IsDestroyed);
        panel.Open();
        panel.CompleteTutorial();
        g.Host.RunUntil(() => !System.IsAnyTutorialStarted, "the run's end", 30);

        Assert.False(panel.IsOpen);
        Assert.Equal(["ON_MAP"], completed);
        Assert.True(TutorialsDataProvider.Instance.IsTutorialCompleted("ON_MAP"));
        Assert.False(Player.LockSaves);
        Assert.False(System.Window!.IsOpen);
        Assert.Contains("ON_MAP", File.ReadAllText(g.ProfilePath));
        Assert.Contains(g.Log.Of(Platform.Diagnostics.LogKind.Log), m => m.Contains("cheats-tutorial id=ON_MAP"));

        // With no tutorial running the shortcut does nothing.
        System.CompleteCurrentTutorial();
        panel.CompleteTutorial();
        Assert.Equal(["ON_MAP"], completed);
    }
}
