/*
 * Runs quest actions one at a time in a started game and watches the task that each returns. Run
 * starts an action inside the world's synchronization context, then the test moves the host on by
 * frames or seconds until the task ends. Where nothing has to be waited for, the task must be
 * complete as soon as the call returns. Some tests run the host on demand and count frames, to see
 * that a waiting action lets the world rest.
 */
using System.Numerics;
using Architecture.WindowManagment;
using Game.Tests.Minigames;
using Game.Tests.Support;
using Platform.Animation.Skeletal;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;
using TalvenorEngine.Dialogues;
using TalvenorEngine.Minigames;
using TalvenorEngine.Quests;

namespace Game.Tests.Quests;

/// <summary>Each quest action on the map, as a step would run it.</summary>
public sealed class QuestActionsTests : IDisposable
{
    private readonly GameHost game;

    public QuestActionsTests()
    {
        var options = new GameHostOptions();
        // These entries must be in the options before the host is created from them. Both
        // minigames use the same test puzzle, so the id alone tells which one is running, and
        // quest q names 7 for the fallback test.
        options.ResourceChanges["Configs/Minigames/Minigame 7.json"] =
            """{ "kind": "Picture", "id": "7", "behaviour": "Prefabs/Minigames/Test Puzzle", "tipCooldown": 1 }""";
        options.ResourceChanges["Configs/Minigames/Minigame 8.json"] =
            """{ "kind": "Picture", "id": "8", "behaviour": "Prefabs/Minigames/Test Puzzle", "tipCooldown": 1 }""";
        options.ResourceChanges["Configs/Quests/Quest q.json"] = """{ "id": "q", "minigame": "7" }""";
        game = new GameHost(options);
        TestPuzzle.Register(ResourceStore.Current);
        game.RunToMapHud();
    }

    public void Dispose() => game.Dispose();

    private HeadlessHost Host => game.Host;

    /// <summary>
    /// The context is entered just for the call: it is left again once the task is handed back, not
    /// when the task completes. Awaits reached during the call can capture it and so continue in
    /// the world as the host runs.
    /// </summary>
    private Task Run(QuestAction action, QuestData? quest = null)
    {
        using (game.World.SyncContext.Enter()) return action.Execute(quest);
    }

    private void RunUntilDone(Task task, string what) => Host.RunUntil(() => task.IsCompleted, what);

    /// <summary>
    /// Searched for again on each use, because the puzzle comes and goes with its minigame. Null
    /// means that none was found.
    /// </summary>
    private TestPuzzle? Puzzle => Host.Find<TestPuzzle>();

    [Fact]
    public void AnObjectIsShownOrHiddenAtOnceUnlessTheActionIsDisabled()
    {
        var obj = new GameObject("Pier");
        Assert.True(Run(new ObjectActivityAction { Object = obj, IsActive = false }).IsCompleted);
        Assert.False(obj.ActiveSelf);

        // The object is hidden at this point, so a disabled action that still did its work would
        // show it.
        Assert.True(Run(new ObjectActivityAction { Object = obj, IsActive = true, IsEnabled = false }).IsCompleted);
        Assert.False(obj.ActiveSelf);
        // An action without an object is finished at once too, so a step would not wait on it.
        Assert.True(Run(new ObjectActivityAction()).IsCompleted);
    }

    [Fact]
    public void AFadeInOfNoTimeShowsTheSpriteAtOnceAndAFadeOutEndsClearButActive()
    {
        var sprite = new GameObject("Bridge").AddComponent<SpriteRenderer>();
        // With its object inactive, the sprite needs activating as well as full alpha before it
        // can be seen.
        sprite.GameObject.SetActive(false);
        var fadeIn = Run(new FadeAnimationAction { FaderObject = sprite, FadeIn = true, FadeInDuration = 0f });
        Assert.True(fadeIn.IsCompleted);
        Assert.True(sprite.GameObject.ActiveSelf);
        Assert.Equal(1f, sprite.Color.A);

        var fadeOut = Run(new FadeAnimationAction { FaderObject = sprite, FadeOutDuration = 0.7f });
        // Starting the fade-out leaves the alpha at 1 until the host moves on. After 0.6 of its
        // 0.7 seconds it must still be running.
        Assert.Equal(1f, sprite.Color.A);
        Host.RunSeconds(0.6f);
        Assert.False(fadeOut.IsCompleted);
        RunUntilDone(fadeOut, "the fade-out");
        Assert.InRange(Host.World.Time.Time, 0.7, double.MaxValue);
        Assert.Equal(0f, sprite.Color.A);
        Assert.True(sprite.GameObject.ActiveSelf);
    }

    [Fact]
    public void ADisabledSoundPlaysNothingAndAnEnabledOnePlaysAtOnce()
    {
        // Finds playing sounds by the name of the source's object, which ends in the sound id.
        static int Playing(string id) => EngineObject.FindObjectsOfType<Platform.Audio.AudioSource>().Count(s => s.GameObject.Name == "~Sound-" + id);
        Assert.True(Run(new PlaySoundAction { SoundId = "POP", IsEnabled = false }).IsCompleted);
        Assert.Equal(0, Playing("POP"));
        Assert.True(Run(new PlaySoundAction { SoundId = "POP" }).IsCompleted);
        Assert.Equal(1, Playing("POP"));
    }

    /// <summary>
    /// Timings in the tests below rest on these lengths: 2 seconds for lift and 1 for sway. The
    /// object is left inactive, so an action has to switch it on.
    /// </summary>
    private static SkeletonAnimation Skeleton()
    {
        var go = new GameObject("Crane");
        var skeleton = go.AddComponent<SkeletonAnimation>();
        skeleton.SkeletonData = new SkeletonData("Crane").AddAnimation("lift", 2f).AddAnimation("sway", 1f);
        go.SetActive(false);
        return skeleton;
    }

    [Fact]
    public void ALoopOrAFrozenAnimationIsDoneAtOnceAndAOneShotWhenItCompletes()
    {
        var skeleton = Skeleton();
        Assert.True(Run(new SpineAnimationAction { Skeleton = skeleton, Animation = "sway", Loop = true }).IsCompleted);
        Assert.True(skeleton.GameObject.ActiveSelf);
        // Two and a half seconds take the 1-second sway past its end twice, and it must still be
        // the current, looping animation.
        Host.RunSeconds(2.5f);
        Assert.Equal("sway", skeleton.AnimationState.GetCurrent(0)!.AnimationName);
        Assert.True(skeleton.AnimationState.GetCurrent(0)!.Loop);

        // The starting point is a share of the length: 0.5 of 2 seconds is 1 second. The track
        // time is the same a second later, which shows that it is frozen.
        Assert.True(Run(new SpineAnimationAction { Skeleton = skeleton, Animation = "lift", Freeze = true, StartedAnimationPoint = 0.5f }).IsCompleted);
        Host.RunSeconds(1f);
        Assert.Equal(1f, skeleton.AnimationState.GetCurrent(0)!.TrackTime, 3);

        var started = Host.World.Time.Time;
        // Starting at 0.25 skips half a second of the 2, so 1.5 seconds remain. The range allowed
        // below leaves room for whole frames.
        var oneShot = Run(new SpineAnimationAction { Skeleton = skeleton, Animation = "lift", StartedAnimationPoint = 0.25f });
        Assert.False(oneShot.IsCompleted);
        RunUntilDone(oneShot, "the one-shot animation");
        Assert.InRange(Host.World.Time.Time - started, 1.45, 1.6);
    }

    [Fact]
    public void AnAnimationTheSkeletonLacksOrOneThatIsReplacedEndsTheWaitWithAWarning()
    {
        var skeleton = Skeleton();
        Assert.True(Run(new SpineAnimationAction { Skeleton = skeleton, Animation = "dance" }).IsCompleted);
        Assert.Contains(game.Log.Of(LogKind.Warning), m => m.Contains("\"dance\"", StringComparison.Ordinal));
        Assert.Empty(game.Log.Of(LogKind.Exception));

        var lift = Run(new SpineAnimationAction { Skeleton = skeleton, Animation = "lift" });
        Host.RunFrames(3);
        // Once sway takes over the track, lift can no longer complete, so the action has to notice
        // the replacement to end its wait.
        skeleton.AnimationState.SetAnimation(0, "sway", true);
        Host.RunFrames(3);
        Assert.True(lift.IsCompleted);
    }

    // A one-shot that cannot move on (its skeleton stopped) waits without keeping the world awake;
    // one that runs is followed frame by frame and ends the wait as it completes.
    [Fact]
    public void AStoppedOneShotLetsTheWorldRest()
    {
        var skeleton = Skeleton();
        var lift = Run(new SpineAnimationAction { Skeleton = skeleton, Animation = "lift" });
        Host.RunFrames(3);
        skeleton.TimeScale = 0f;
        // This second lets the world settle, and its frames are not counted. The 3 seconds after
        // it may take at most 6 frames.
        Host.RunOnDemand(1f);
        Assert.InRange(Host.RunOnDemand(3f), 0, 6);
        Assert.False(lift.IsCompleted);

        // The wait was resting, not given up: with time moving again the animation plays out and
        // the task ends.
        skeleton.TimeScale = 1f;
        RunUntilDone(lift, "the one-shot once it moves again");
    }

    /// <summary>
    /// Closes itself while it is being opened, so the action finds it closed on its first look.
    /// </summary>
    private sealed class SelfClosingWindow : Window
    {
        protected override void OnWindowOpened() => Close();
    }

    /// <summary>
    /// Differs from the popup below just by the IStandingWindow marker, which is enough for an
    /// action to go on without waiting for it to close.
    /// </summary>
    private sealed class TestPanelWindow : Window, IStandingWindow
    {
    }

    private sealed class TestPopupWindow : Window
    {
    }

    [Fact]
    public void AWindowActionIsDoneOnTheFirstFrameItsWindowIsFoundClosed()
    {
        var popup = new GameObject("Test Popup").AddComponent<TestPopupWindow>();
        new GameObject("Self Closing").AddComponent<SelfClosingWindow>();
        Host.Frame();

        Assert.True(Run(new WindowAction { WindowId = nameof(SelfClosingWindow) }).IsCompleted);

        // The id is the name of the window's class, not of its game object, which is called "Test
        // Popup".
        var waiting = Run(new WindowAction { WindowId = nameof(TestPopupWindow) });
        Assert.True(popup.IsOpen);
        Host.RunFrames(10);
        Assert.False(waiting.IsCompleted);
        popup.Close();
        Host.Frame();
        Assert.True(waiting.IsCompleted);
    }

    [Fact]
    public void AWaitingWindowActionLetsTheWorldRest()
    {
        var popup = new GameObject("Test Popup").AddComponent<TestPopupWindow>();
        // The world gets 2 seconds to come to rest, so the frames counted next belong to the
        // waiting action.
        Host.RunOnDemand(2f);
        var waiting = Run(new WindowAction { WindowId = nameof(TestPopupWindow) });

        var frames = Host.RunOnDemand(3f);
        // A look now and then is allowed, up to 30 frames in 3 seconds, but not one on every
        // frame.
        Assert.InRange(frames, 1, 30);
        Assert.False(waiting.IsCompleted);

        popup.Close();
        // Closing the window must be noticed within a tenth of a second, even though the world was
        // resting.
        Host.RunOnDemand(0.1f);
        Assert.True(waiting.IsCompleted);
    }

    [Fact]
    public void AWindowActionNamingNoWindowOrOneThatNeverClosesItselfIsDoneWithAWarning()
    {
        var panel = new GameObject("Test Panel").AddComponent<TestPanelWindow>();
        var popup = new GameObject("Test Popup").AddComponent<TestPopupWindow>();
        Host.Frame();

        Assert.True(Run(new WindowAction { WindowId = "NoSuchWindow" }).IsCompleted);
        Assert.True(Run(new WindowAction { WindowId = nameof(TestPanelWindow) }).IsCompleted);
        Assert.True(panel.IsOpen);
        Assert.True(Run(new WindowAction()).IsCompleted);
        // Three actions ended at once, but two such warnings are expected: one of the three ends
        // without this message.
        Assert.Equal(2, game.Log.Of(LogKind.Warning).Count(m => m.Contains("quest goes on", StringComparison.Ordinal)));

        var waiting = Run(new WindowAction { WindowId = nameof(TestPopupWindow) });
        EngineObject.Destroy(popup.GameObject);
        Host.RunSeconds(ActionWait.LookAgainMilliseconds / 1000f + 0.1f);   // a window that goes away is noticed at the next look
        Assert.True(waiting.IsCompleted);
    }

    [Fact]
    public void AMinigameActionFallsBackToTheQuestsMinigameAndKeepsIt()
    {
        var quest = QuestsDataProvider.Instance.GetQuestData("q")!;
        var action = new MinigameAction { MinigameId = "no such minigame" };
        // The unknown id gives way to the quest's own minigame, 7, which is also written back into
        // the action. Skipping the puzzle is what ends the wait.
        var first = Run(action, quest);
        Host.RunUntil(() => Puzzle is { IsPlaying: true }, "the quest's minigame playing");
        Assert.Equal("7", MinigamesSystem.Instance!.CurrentMinigameId);
        Assert.Equal("7", action.MinigameId);
        Puzzle!.Skip();
        RunUntilDone(first, "the minigame action");

        // No quest is passed this time, so the run succeeds only because the action kept the id 7.
        var second = Run(action, null);
        Host.RunUntil(() => Puzzle is { IsPlaying: true }, "the kept minigame playing");
        Assert.Equal("7", MinigamesSystem.Instance.CurrentMinigameId);
        Puzzle!.Skip();
        RunUntilDone(second, "the second run");

        // With an unknown id and no quest there is nothing to fall back on, and a disabled action
        // ends even though its id is good. The missing puzzle below shows that neither launched
        // one.
        Assert.True(Run(new MinigameAction { MinigameId = "none" }, null).IsCompleted);
        Assert.True(Run(new MinigameAction { MinigameId = "7", IsEnabled = false }, quest).IsCompleted);
        Assert.Null(Puzzle);
    }

    [Fact]
    public void AMinigameActionWaitsForItsOwnMinigameAndEndsWhenItIsReplaced()
    {
        var action = Run(new MinigameAction { MinigameId = "7" });
        Host.RunUntil(() => Puzzle is { IsPlaying: true }, "the minigame playing");
        // Launching 8 takes the place of the 7 that the action waits for. The wait ends on the
        // next frame with a warning, as its own minigame will not finish.
        using (game.World.SyncContext.Enter()) MinigamesSystem.Instance!.LaunchMinigame("8");
        Host.Frame();
        Assert.True(action.IsCompleted);
        Assert.Contains(game.Log.Of(LogKind.Warning), m => m.Contains("replaced", StringComparison.Ordinal));

        var other = Run(new MinigameAction { MinigameId = "7" });
        // The puzzle of minigame 8 could already be playing here, so the id is checked as well.
        // Being the one that replaces another does not end an action's wait.
        Host.RunUntil(() => Puzzle is { IsPlaying: true, Data.Id: "7" }, "the replacing minigame playing");
        Assert.False(other.IsCompleted);
    }

    [Fact]
    public void ADialogueActionPlaysEvenWhenDisabledAndIsDoneWhenTheDialogueHasEnded()
    {
        Assert.True(Run(new DialogueAction()).IsCompleted);

        // IsEnabled is false on purpose: a dialogue action takes no notice of it, and the dialogue
        // plays all the same.
        var action = Run(new DialogueAction { DialogueId = DialoguesSystem.OpeningDialogueId, IsEnabled = false });
        Host.RunUntil(() => DialoguesSystem.Instance!.IsDialogueActive, "the dialogue playing");
        Host.RunSeconds(1f);
        Assert.False(action.IsCompleted);
        // Skipping ends the dialogue, and the action must wait until then; a second of play before
        // this did not complete it.
        using (game.World.SyncContext.Enter()) DialoguesSystem.Instance!.OnSkipClicked();
        RunUntilDone(action, "the dialogue action");
        Assert.False(DialoguesSystem.Instance.IsDialogueActive);
    }
}
