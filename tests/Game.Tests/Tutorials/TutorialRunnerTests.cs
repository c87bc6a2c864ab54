// The tutorial runner through the host: order and back-to-back runs, the overlay's blocker and
// taps, held saves written when the hold ends, grants paid once, and the stop and failure paths
// that give back what the actions changed.
using System.Numerics;
using Game.Tests.Support;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;
using TalvenorEngine.Tutorials;
using TalvenorEngine.Tutorials.Actions;
using TalvenorEngine.Tutorials.Conditions;
using Xunit;

namespace Game.Tests.Tutorials;

/// <summary>
/// Drives the tutorial runner inside a booted game and checks what each run leaves behind in the
/// profile, the table, the overlay and the log. Boot puts a small JSON library in place of the
/// game's own, or TutorialLibrary.Off when a test supplies its own data or only asks conditions.
/// Tests then advance frames until a state is reached, usually the overlay blocking, and act by
/// tapping, stopping or restarting the check. The host is kept in a field so that Dispose can end
/// it however the test finishes.
/// </summary>
public sealed class TutorialRunnerTests : IDisposable
{
    /// <summary>
    /// Null until Boot runs, so Dispose tolerates a test that fails before it has a host.
    /// </summary>
    private GameHost? game;

    public void Dispose() => game?.Dispose();

    /// <summary>Boots to the scene, which places its own tutorial system and overlay.</summary>
    private (GameHost Game, TutorialSystem System, TutorialWindow Window) Boot(string? library, string scene = Scenes.MAP)
    {
        var options = new GameHostOptions { TutorialsCompleted = false };
        options.ResourceChanges[TutorialLibrary.ResourcePath] = library ?? TutorialLibrary.Off;
        game = new GameHost(options);
        game.RunToMapHud();   // the map starts the tutorials at the end of its start-up
        if (scene != Scenes.MAP) game.SwitchTo(scene);
        // Read after the scene switch: each scene places its own system, so one taken earlier
        // would belong to the map that was left.
        var system = TutorialSystem.Instance!;
        return (game, system, system.Window!);
    }

    /// <summary>
    /// SECOND depends on FIRST being completed, so it can only follow it. Its half-second delay
    /// comes after the grant and keeps it current long enough for the test to look at the coins and
    /// the profile file.
    /// </summary>
    private const string TwoInARow = """
        { "enabled": true, "tutorials": [
          { "id": "FIRST", "conditions": [ { "condition": { "kind": "ContextCondition", "sceneName": "Map" } } ],
            "steps": [
              { "name": "explain", "actions": [
                { "action": { "kind": "ShowFaderAction" } },
                { "action": { "kind": "ShowBubbleAction", "textKey": "tap_to_continue", "position": { "x": 0, "y": 200 } } },
                { "action": { "kind": "ShowTapToContinueAction" } },
                { "action": { "kind": "EnableBlockerAction", "waitClick": true } } ] },
              { "name": "done", "actions": [ { "action": { "kind": "HideBubbleAction" } }, { "action": { "kind": "DisableBlockerAction" } } ] } ] },
          { "id": "SECOND", "conditions": [ { "condition": { "kind": "ContextCondition", "sceneName": "Map" } },
                                            { "condition": { "kind": "TutorialCompletedCondition", "tutorialId": "FIRST" } } ],
            "steps": [ { "name": "gift", "actions": [
              { "action": { "kind": "GetResourcesAction", "resources": [ { "type": 0, "subType": "CurrencyType1", "quantity": 100 } ] } },
              { "action": { "kind": "DelayAction", "delay": 0.5 } } ] } ] },
          { "id": "NEVER", "steps": [ { "name": "x", "actions": [] } ] }
        ] }
        """;

    /// <summary>
    /// FIRST is held by its blocker until a tap counts, which gives the test a fixed point to
    /// inspect the lock and the overlay. SECOND needs no input and ends when its delay runs out.
    /// </summary>
    [Fact]
    public void TutorialsRunInLibraryOrderBackToBackWithSavesHeldAndWrittenAtTheEnd()
    {
        var (g, system, window) = Boot(TwoInARow);
        // Taken before the grant, so the later checks compare against this amount plus 100
        // whatever a new profile starts with.
        var coins = ProfileFields.Coins.Value;
        g.Host.RunUntil(() => window.IsBlocking, "the first tutorial's blocker, started with the map", 120);
        Assert.Equal("FIRST", system.CurrentTutorial);
        Assert.True(Player.LockSaves);
        Assert.True(window.Fader!.IsShown);
        Assert.Equal(Localizator.GetText("tap_to_continue"), window.Bubble!.Text);
        Assert.True(window.TapToContinue!.GameObject.ActiveSelf);

        g.Host.Tap(new Vector2(g.World.ScreenWidth / 2f, g.World.ScreenHeight / 2f));
        g.Host.RunFrames(5);
        Assert.Equal("FIRST", system.CurrentTutorial); // taps in the first half second are ignored
        g.Host.RunSeconds(0.6f);
        g.Host.Tap(new Vector2(g.World.ScreenWidth / 2f, g.World.ScreenHeight / 2f));
        g.Host.RunUntil(() => system.CurrentTutorial == "SECOND", "the second tutorial right after the first", 30);
        Assert.Equal(coins + 100, ProfileFields.Coins.Value);
        // Read while SECOND is still running, before the end of the run lifts the hold on saves,
        // so the amount can't have come from the final write.
        Assert.Contains((coins + 100).ToString(System.Globalization.CultureInfo.InvariantCulture), File.ReadAllText(g.ProfilePath)); // the grant reached the file at once
        g.Host.RunUntil(() => !system.IsAnyTutorialStarted, "the second tutorial to end", 120);

        Assert.Equal(new[] { "FIRST", "SECOND" }, TutorialsDataProvider.Instance.GetSaveData()!.Completed);
        Assert.False(Player.LockSaves);
        Assert.False(window.IsOpen);
        Assert.Equal(string.Empty, system.CurrentTutorial);
        Assert.Contains("SECOND", File.ReadAllText(g.ProfilePath));
        // Each started tutorial sends one event named by its zero-based place and its id; NEVER
        // would have been "2_NEVER".
        Assert.Equal(new[] { "0_FIRST", "1_SECOND" }, g.Events("tutorial").Select(e => (string)e.Parameters["step_name"]!).ToArray());
        Assert.True(system.IsStarted); // "NEVER", without conditions, never starts but keeps the loop asking
    }

    /// <summary>
    /// The grant stands before the blocker, so once the overlay blocks, the coins are paid and the
    /// four table changes are in force. The blocker waits for a tap that the test never makes,
    /// which keeps the run open until it is stopped.
    /// </summary>
    private const string LocksTheTable = """
        { "enabled": true, "tutorials": [
          { "id": "LOCK", "conditions": [ { "condition": { "kind": "ContextCondition", "sceneName": "Level" } } ],
            "steps": [ { "name": "lock", "actions": [
              { "action": { "kind": "EnableGameplayBlockerAction" } },
              { "action": { "kind": "DisableGameplayTipsAction" } },
              { "action": { "kind": "SetInteractablePlayingFieldAction", "interactable": false } },
              { "action": { "kind": "SetInteractableDeckAction", "interactable": false } },
              { "action": { "kind": "GetResourcesAction", "resources": [ { "type": 0, "subType": "CurrencyType1", "quantity": 50 } ] } },
              { "action": { "kind": "EnableBlockerAction", "waitClick": true } } ] } ] }
        ] }
        """;

    [Fact]
    public void AStoppedRunGivesTheTableBackWritesTheProfileAndPaysItsGrantOnceWhenRunAgain()
    {
        var (g, system, window) = Boot(LocksTheTable, Scenes.LEVEL);
        var coins = ProfileFields.Coins.Value;
        g.Host.RunUntil(() => window.IsBlocking, "the blocker of the run the deal starts", 600);
        var table = TalvenorEngine.Gameplay.Instance!;
        Assert.False(table.CanTouch);
        Assert.False(table.EnableTips);
        Assert.All(table.CardsOnThePlayingField, c => Assert.False(c.IsInteractable));

        // No frame runs between the stop and the checks below, so everything must be given back
        // within this call and not by a later update.
        system.StopCheckingTutorial();
        Assert.True(table.CanTouch);
        Assert.True(table.EnableTips);
        Assert.All(table.CardsOnThePlayingField, c => Assert.True(c.IsInteractable));
        Assert.All(table.CardsInDeck, c => Assert.True(c.IsInteractable));
        Assert.False(Player.LockSaves);
        Assert.False(window.IsOpen);
        // The stop does not count as completion, yet the coins stay paid; this is the state in
        // which a second run could pay twice.
        Assert.False(TutorialsDataProvider.Instance.IsTutorialCompleted("LOCK"));
        Assert.Equal(coins + 50, ProfileFields.Coins.Value);

        g.Host.RunFrames(2);
        // LOCK is unfinished and its scene condition still holds, so it starts again from its
        // first action. When the blocker is back the grant has been passed a second time, and the
        // total must still be coins + 50, not coins + 100.
        system.StartRoutine(system.StartCheckingTutorial());
        g.Host.RunUntil(() => window.IsBlocking, "the blocker of the second run", 120);
        Assert.Equal(coins + 50, ProfileFields.Coins.Value);
        system.StopCheckingTutorial();
    }

    /// <summary>
    /// Fails as soon as its step enters it; the message is what the test looks for in the error
    /// log.
    /// </summary>
    private sealed class Throwing : BaseTutorialAction
    {
        protected override void Enter() => throw new InvalidOperationException("broken");
    }

    [Fact]
    public void AFailingRunEndsCleanlyAndReleasesWhatItLifted()
    {
        var (g, system, window) = Boot(null);
        var lifted = GameObject.CreateWithTransform<Platform.Interface.RectTransform>("Lifted");
        var parent = new GameObject("Parent");
        lifted.Transform.SetParent(parent.Transform);
        // The key must equal the one the "lift" step names, since the step finds the object by it.
        lifted.AddComponent<TalvenorEngine.Identities.Identity>().SetKey(new TalvenorEngine.Identities.IdentityKey("Lifted", "Test", 0));
        lifted.GetComponent<TalvenorEngine.Identities.Identity>()!.Register();
        // With releaseObjectsOnExit false the object stays lifted after its own step ends. When
        // the next step throws, only the clean-up of the failed run can put it back under its
        // parent.
        var steps = new List<TutorialStepData>
        {
            new("lift", new() { new(new ShowObjectsAboveAction(new() { new("Lifted", "Test", 0) }, useParent: true, releaseObjectsOnExit: false)) }),
            new("break", new() { new(new Throwing()) }),
        };
        TutorialsDataProvider.Instance.SetData(new TutorialsLibraryData(true, new() { new("BROKEN", true, new() { new(new ContextCondition(Scenes.MAP)) }, steps) }));
        system.StartRoutine(system.StartCheckingTutorial());
        // The logged error has to carry both the tutorial's id and the exception's message.
        g.Host.RunUntil(() => g.Log.Of(LogKind.Error).Any(m => m.Contains("BROKEN") && m.Contains("broken")), "the failure", 60);

        Assert.Equal(string.Empty, system.CurrentTutorial);
        Assert.False(Player.LockSaves);
        Assert.False(window.IsOpen);
        Assert.Same(parent.Transform, lifted.Transform.Parent);
        Assert.Empty(window.ObjectsAbove);
        Assert.False(TutorialsDataProvider.Instance.IsTutorialCompleted("BROKEN"));

        // The loop goes on with the other tutorials and does not start the broken one again while it lasts.
        g.Host.RunSeconds(3f);
        // BROKEN is still uncompleted and its condition still holds, so a retry would show up here
        // as a second error and a second start event.
        Assert.Single(g.Log.Of(LogKind.Error), m => m.Contains("BROKEN"));
        Assert.Single(g.Events("tutorial"));
        Assert.False(window.IsOpen);
        system.StopCheckingTutorial();
    }

    /// <summary>
    /// The same conditions are asked twice: on the map, where no table exists, and after the deal,
    /// where the expected answers are worked out from the table itself.
    /// </summary>
    [Fact]
    public void ConditionsThatReadTheTableAnswerFalseWithoutItAndFollowItInALevel()
    {
        var (g, system, _) = Boot(null);
        Assert.False(new UndoCondition().CanExecute());
        Assert.False(new ExtraCardsCondition().CanExecute());
        // Fails only if the condition answers true while no minigames system exists; where one
        // exists, either answer passes.
        Assert.False(new MinigameStartedCondition("").CanExecute() && !TalvenorEngine.Minigames.MinigamesSystem.Exists);
        // With the level at 5, the exact condition accepts 5 and refuses 4, while the at-least
        // condition accepts 4 and 5 and refuses 6.
        ProfileFields.Level.Value = 5;
        Assert.True(new CurrentLevelCondition(5).CanExecute());
        Assert.False(new CurrentLevelCondition(4).CanExecute());
        // A tutorial left unfinished on its level comes back on a later one, never before it.
        Assert.True(new LevelAtLeastCondition(4).CanExecute());
        Assert.True(new LevelAtLeastCondition(5).CanExecute());
        Assert.False(new LevelAtLeastCondition(6).CanExecute());
        g.SwitchTo(Scenes.LEVEL);
        g.Host.RunUntil(() => TalvenorEngine.Gameplay.Instance is { LevelStarted: true }, "the deal", 600);
        var table = TalvenorEngine.Gameplay.Instance!;
        Assert.True(new CurrentLevelCondition(table.CurrentLevel).CanExecute());
        Assert.True(new LevelAtLeastCondition(table.CurrentLevel).CanExecute());
        Assert.False(new LevelAtLeastCondition(table.CurrentLevel + 1).CanExecute());
        // One card lies in the collection right after the deal, and in that state there must be
        // nothing to undo.
        Assert.Single(table.CardsInCollection);
        Assert.False(new UndoCondition().CanExecute());
        // The expected value is computed from the table, true only with an empty deck and no move
        // left, so the check holds for whatever cards were dealt.
        Assert.Equal(table.CardsInDeck.Count == 0 && !table.HasAvailableMoves(), new ExtraCardsCondition().CanExecute());
        // While a different tutorial is the current one, the extra cards condition must answer
        // false regardless of the table.
        system.SetCurrentTutorialForTests("OTHER");
        Assert.False(new ExtraCardsCondition().CanExecute());
        system.StopCheckingTutorial();
    }

    [Fact]
    public void ATutorialWaitsWhileAWindowStandsInFrontAndStartsOnceItCloses()
    {
        var (_, system, _) = Boot(TwoInARow);
        // Boot has already started the checking, so it is stopped first; otherwise FIRST could be
        // running before the window opens.
        system.StopCheckingTutorial();
        game!.Host.RunFrames(2);
        var story = global::Architecture.WindowManagment.WindowManager.Instance.OpenWindow<StoryWindow>()!;
        Assert.True(TutorialSystem.SomethingInFront());
        TutorialSystem.StartCheckingOn(TalvenorEngine.Map.Instance!);
        // FIRST's one condition, being on the map, holds all this time, so the open window is what
        // keeps it from starting.
        game.Host.RunSeconds(1f);
        Assert.False(system.IsAnyTutorialStarted);

        // Closing the window is the only thing that changes; the check started earlier must still
        // be asking and pick FIRST up without a new start.
        story.Close();
        game.Host.RunUntil(() => system.CurrentTutorial == "FIRST", "the tutorial once the story window closed", 120);
    }
}
