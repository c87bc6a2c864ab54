// A fresh player plays the packaged levels 1 to 4 through the host, following every tutorial the
// way a player would (tapping where the overlay points, tapping to continue), and each tutorial of
// those levels completes and opens its feature.
using Architecture.WindowManagment;
using Game.Tests.Support;
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;
using TalvenorEngine.Dialogues;
using TalvenorEngine.Tutorials;
using Xunit;

namespace Game.Tests.Tutorials;

/// <summary>
/// Two drivers share each frame: TutorialFollower acts first, and Move plays only when the follower
/// answers false. The lists done and started record the moves and the started tutorials, for the
/// failure message and the final checks.
/// </summary>
public sealed class FreshPlayerTutorialsTests : IDisposable
{
    /// <summary>
    /// The run ends once the profile's level has passed this one, and OnMap stops pressing Play at
    /// the same point.
    /// </summary>
    private const int LastLevel = 4;
    private GameHost game = null!;
    private readonly List<string> done = new();
    private readonly List<string> started = new();
    private double lastMove = double.NegativeInfinity;

    public void Dispose()
    {
        // The event is static and would hold this test's list after the test. The same method on
        // the same list compares equal, so this removes the handler added in the test.
        TutorialGate.TutorialStarted -= started.Add;
        game?.Dispose();
    }

    // The host's own deal, and one where the player runs out of cards on level 4 (the extra cards'
    // tutorial, then a level given up and played again).
    [Theory]
    [InlineData(null)]
    [InlineData(1)]
    public void LevelsOneToFourTeachEachFeatureAndOpenIt(int? seed)
    {
        // Thirty frames a second halves the frames to run; the limit of 30 * 60 * 20 below is then
        // 36000 frames, or 20 minutes of game time.
        game = new GameHost(new GameHostOptions { TutorialsCompleted = false, FrameSeconds = 1f / 30f, Seed = seed });
        TutorialGate.TutorialStarted += started.Add;
        var host = game.Host;
        var follower = new TutorialFollower(host);
        var watch = new TutorialStepWatch();
        try
        {
            host.RunUntil(() =>
            {
                watch.Poll();
                // The order matters: a move made while a tutorial holds the screen would compete
                // with the tap it waits for.
                if (!follower.Act()) Move();
                // Passing level 4 isn't enough: the player must be back on the map with no
                // tutorial running and the safe's tutorial completed, since the checks below read
                // all of that.
                return ProfileFields.Level.Value > LastLevel && game.AtMap && !TutorialFollower.IsRunning
                    && TutorialsDataProvider.Instance.IsTutorialCompleted(SafeSystem.TUTORIAL_ID);
            }, "levels 1 to 4 played with their tutorials", 30 * 60 * 20);
        }
        catch (TimeoutException e)
        {
            // A bare timeout would not say where the play got stuck, so the message adds the
            // level, scene, tutorial step and latest moves and taps; the first exception stays as
            // the inner one.
            throw new TimeoutException($"{e.Message}; at level {ProfileFields.Level.Value} in {game.ActiveScene}, tutorial \"{TutorialFollower.System?.CurrentTutorial}/{TutorialFollower.System?.CurrentStep}\"; "
                + $"steps {string.Join(", ", watch.Steps)}; last moves {string.Join("; ", done.TakeLast(12))}; last taps {string.Join("; ", follower.Taps.TakeLast(6))}", e);
        }

        string[] taught = ["FIRST_LEVEL", "COMBO_DECK", "JOKER_X2COMBO", "UNDO", "CARD_EFFECT_LUCKY_CARD", "FREE_COINS"];
        var completed = TutorialsDataProvider.Instance.GetSaveData()!.Completed;
        Assert.All(taught, id => Assert.Contains(id, completed));
        Assert.All(taught, id => Assert.Contains(id, started));
        Assert.All(started, id => Assert.Contains(id, completed)); // every tutorial that started on the way ran to its end
        if (seed == 1)
        {
            Assert.Contains("EXTRA_CARDS", completed);
            // The last argument answers false, so an open gate can't come from that fallback and
            // has to come from the completed tutorial.
            Assert.True(TutorialGate.IsOpen("EXTRA_CARDS", openWhileRunning: false, () => false));
        }
        Assert.Empty(watch.Missing);
        Assert.DoesNotContain("LEVEL_BET", started);

        // The features those tutorials gate are open now.
        Assert.True(TutorialGate.IsOpen("JOKER_X2COMBO", openWhileRunning: false, () => false));
        Assert.True(TutorialGate.IsOpen("UNDO", openWhileRunning: false, () => false));
        Assert.True(SafeSystem.Instance.IsUnlocked);
        Assert.True(ComboTutorials.IsTutorialCompleted("COMBO_DECK") && ComboTutorials.IsTutorialCompleted("JOKER_X2COMBO"), "the combo panel's first combos are free again");
        Assert.False(LevelBetController.Instance.IsUnlocked, "the bets wait for their own tutorial");
        Assert.False(Player.LockSaves);
        // Reads the profile from disk, which shows that the completed tutorials were saved and not
        // just held in memory.
        var saved = File.ReadAllText(game.ProfilePath);
        Assert.All(taught, id => Assert.Contains(id, saved));
    }

    /// <summary>One move of the player's own, at most every few frames: the windows on the way, then the table or the map's Play.</summary>
    private void Move()
    {
        var host = game.Host;
        var now = host.World.Time.UnscaledTime;
        if (now - lastMove < 0.2) return;
        // With nothing to do, lastMove stays as it was, so the next frame asks again without
        // waiting out the 0.2 seconds.
        if (Next() is not { } step) return;
        lastMove = now;
        // Noted before the move is made, so a move that fails or leads nowhere still appears in
        // the timeout message.
        done.Add($"{now:0.0} L{ProfileFields.Level.Value} {step.What}");
        step.Do();
    }

    /// <summary>
    /// Picks what to do without doing it, from the outermost layer in: a shown loader means wait,
    /// then a dialogue is skipped, then the active scene decides. Null means no move this frame.
    /// </summary>
    private Step? Next()
    {
        if (GameHost.ScenesController is { } scenes && (GameHost.IsShown(scenes.EntryLoader) || GameHost.IsShown(scenes.ContextLoader))) return null;
        if (DialoguesSystem.Exists && DialoguesSystem.Instance is { IsDialogueActive: true } dialogues) return new("skip the dialogue", dialogues.OnSkipClicked);
        var windows = WindowManager.Instance;
        if (game.ActiveScene == Scenes.LEVEL) return InLevel(windows);
        if (game.ActiveScene == Scenes.MAP) return OnMap(windows);
        return null;
    }

    private Step? InLevel(WindowManager windows)
    {
        // The var pattern also matches a null button, so Usable has to reject null before the
        // button is used. A window whose button isn't usable yet falls through to the checks
        // below.
        if (windows.GetWindow<GameWinWindow>() is { IsOpen: true, TapToContinueButton: var win } && Usable(win)) return Click(win!.GameObject);
        if (windows.GetWindow<ReplayLevelWindow>() is { IsOpen: true, PlayButton: var replay } && Usable(replay)) return Click(replay!.GameObject);
        if (windows.GetWindow<ExitConfirmationWindow>() is { IsOpen: true, QuitButton: var quit } && Usable(quit)) return Click(quit!.GameObject);
        if (TalvenorEngine.Gameplay.Instance is not { LevelStarted: true, CanTouch: true, LevelFinished: false } table) return null;
        // Takes the first collectable card in field order, with no look ahead; the deck is tapped
        // only when there is none, and giving up comes after an empty deck. The fixed order keeps
        // a seeded run repeatable.
        var card = table.CardsOnThePlayingField.FirstOrDefault(c => c.IsActive && c.IsPlayable && c.IsInteractable && table.CanCollect(c));
        if (card?.CardCollider is { } collider) return Click(collider.GameObject, $"{card.Data.Value} of {card.Data.Suit}");
        if (table.CardsInDeck.Count > 0 && table.CardsInDeck[0].CardCollider is { } deck) return Click(deck.GameObject, "the deck");
        // No move left: give the level up and play it again.
        if (game.Host.Find(LevelInterface.GiveUpButtonName) is { ActiveInHierarchy: true } giveUp) return Click(giveUp, "give up");
        return null;
    }

    /// <summary>
    /// Closes whatever windows lie over the map before pressing Play, and waits while the map's
    /// queue or a change of location is still going on.
    /// </summary>
    private Step? OnMap(WindowManager windows)
    {
        if (windows.GetWindow<RewardsWindow>() is { IsOpen: true, IsSubscribed: true } rewards) return new("tap the rewards", rewards.OnTapToContinueClicked);
        if (windows.GetWindow<DailyGiftWindow>() is { IsOpen: true, TapToContinueButton: var daily } && Usable(daily)) return Click(daily!.GameObject);
        if (windows.GetWindow<OfferWindow>() is { IsOpen: true, IsSubscribed: true, CloseButton: var offer } && Usable(offer)) return Click(offer!.GameObject);
        if (windows.GetWindow<StartLevelWindow>() is { IsOpen: true, PlayButton: var play } && Usable(play)) return Click(play!.GameObject);
        if (TalvenorEngine.Map.Instance is not { QueueFinished: true, LocationChanging: false }) return null;
        if (windows.GetWindow<MapHUD>() is not { IsOpen: true, IsSubscribed: true }) return null;
        // The follower answers false for a running tutorial whose blocker is down, so Move can get
        // here during one; Play must not leave the map then.
        if (ProfileFields.Level.Value > LastLevel || TutorialFollower.IsRunning) return null;
        return Click(FlowPaths.Find(game.Host, GameHost.MapPlayButton));
    }

    private static bool Usable(Platform.Interface.Button? button) =>
        button != null && button.Interactable && button.GameObject.ActiveInHierarchy;

    /// <summary>
    /// The tap runs only when Do is called. If it throws, the move still counts as made, so the
    /// next try comes 0.2 seconds later with a fresh choice from Next.
    /// </summary>
    private Step Click(GameObject target, string what = "") => new("tap " + target.Name + " " + what, () =>
    {
        try { game.Host.Tap(target); }
        catch (InvalidOperationException) { } // still growing in: a later move
    });

    /// <summary>
    /// What is the text for the log of moves; Do carries the move out.
    /// </summary>
    private sealed record Step(string What, Action Do);
}
