/*
 * Checks the minigame system's life cycle on the map: launch, fader, show, play, win or skip,
 * hide, and the one report of the end. The constructor adds configs for good and unusable
 * minigames, registers TestPuzzle and records each MinigameFinished with its game time. Tests
 * launch through LaunchAndPlay, or call LaunchMinigame directly when they need the moments before
 * play. They then run the host by frames or seconds and compare the recorded times with the sums
 * of the phases.
 */
using Game.Tests.Support;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Resources;
using TalvenorEngine;
using TalvenorEngine.Minigames;

namespace Game.Tests.Minigames;

/// <summary>The minigame system and the shared outline on the map, with the tests' own puzzle.</summary>
public sealed class MinigamesSystemTests : IDisposable
{
    /// <summary>
    /// One frame at 60 a second, the unit of the timing margins below.
    /// </summary>
    private const float Frame = 1f / 60f;
    private readonly GameHost game;
    private readonly List<(string Id, double Time)> finished = new();

    public MinigamesSystemTests()
    {
        var options = new GameHostOptions();
        options.ResourceChanges["Configs/Minigames/Minigame 7.json"] = Asset("7", "Picture", TestPuzzle.TemplatePath, 2f);
        options.ResourceChanges["Configs/Minigames/Minigame 70.json"] = Asset("70", "Picture", TestPuzzle.TemplatePath, 0f);
        // The next three cannot run, each for its own reason: 71 pairs note data with a picture
        // puzzle, 72 names a prefab that is not registered, and 73 has an unknown kind.
        options.ResourceChanges["Configs/Minigames/Minigame 71.json"] = Asset("71", "Note", TestPuzzle.TemplatePath, 0f);
        options.ResourceChanges["Configs/Minigames/Minigame 72.json"] = Asset("72", "Picture", "Prefabs/Minigames/Nowhere", 0f);
        options.ResourceChanges["Configs/Minigames/Minigame 73.json"] = Asset("73", "Puzzle", TestPuzzle.TemplatePath, 0f);
        game = new GameHost(options);
        TestPuzzle.Register(ResourceStore.Current);
        game.RunToMapHud();
        // Subscribed only after the map is up, because System reads MinigamesSystem.Instance at
        // the moment of use.
        System.MinigameFinished += id => finished.Add((id, Now));
    }

    public void Dispose() => game.Dispose();

    private static MinigamesSystem System => MinigamesSystem.Instance!;

    private double Now => game.World.Time.Time;

    private TestPuzzle? Puzzle => game.Host.Find<TestPuzzle>();

    /// <summary>
    /// The invariant culture keeps the decimal point: under a culture with a decimal comma 0.5
    /// would become "0,5" and break the JSON. The global:: prefix is needed because the System
    /// property hides the namespace of that name in this class.
    /// </summary>
    private static string Asset(string id, string kind, string template, float cooldown) =>
        $$"""{ "kind": "{{kind}}", "id": "{{id}}", "behaviour": "{{template}}", "tipCooldown": {{cooldown.ToString(global::System.Globalization.CultureInfo.InvariantCulture)}} }""";

    /// <summary>Launches the puzzle and runs until its inputs are live: 0.3 s of fader, 0.3 s of show.</summary>
    private TestPuzzle LaunchAndPlay(string id = "7")
    {
        // Entered so that an await begun inside the launch resumes on the game's own loop.
        using (game.World.SyncContext.Enter()) System.LaunchMinigame(id);
        var started = Now;
        game.Host.RunUntil(() => Puzzle is { IsPlaying: true }, "the puzzle playing");
        // The host sees a change only between frames, so one frame early and two late are allowed:
        // about 0.583 to 0.633 s.
        Assert.InRange(Now - started, 0.6 - Frame, 0.6 + 2 * Frame);
        return Puzzle!;
    }

    [Fact]
    public void ASkippedMinigameEndsLikeAWonOneAfterTheHideAndTheFader()
    {
        var puzzle = LaunchAndPlay();
        Assert.Equal("7", System.CurrentMinigameId);
        Assert.True(System.Fader!.GameObject.ActiveSelf);
        Assert.Equal(Localizator.GetText("minigame_7_task"), puzzle.TitleText!.Text);

        game.Host.Tap(puzzle.SkipButton!.GameObject);
        var skipped = Now;
        game.Host.RunUntil(() => finished.Count > 0, "the skipped minigame's end");

        Assert.Equal("7", finished.Single().Id);
        // The skip has no pop, which leaves 0.3 s of hide and 0.3 s of fader.
        Assert.InRange(finished[0].Time - skipped, 0.6 - Frame, 0.6 + 2 * Frame);
        Assert.Equal(string.Empty, System.CurrentMinigameId);
        Assert.False(System.Fader.GameObject.ActiveSelf);
        Assert.Null(Puzzle);
    }

    [Fact]
    public void AWinPlaysThePopOnceAndASkipDuringItDoesNothing()
    {
        var puzzle = LaunchAndPlay();
        puzzle.Solve(0);
        puzzle.Solve(1);
        Assert.False(puzzle.IsCompleting);
        puzzle.Solve(2);
        var won = Now;
        Assert.True(puzzle.IsCompleting);
        Assert.True(puzzle.GameOverGroup!.GameObject.ActiveSelf);

        // One second falls inside the 2.6 s pop, so both calls below meet a win already under way;
        // neither may restart or shorten it, as the 3.2 s total shows.
        game.Host.RunSeconds(1f);
        puzzle.Skip();                  // during the pop: nothing
        puzzle.WinPop();                // a second win: nothing
        game.Host.RunUntil(() => finished.Count > 0, "the won minigame's end");

        // pop 0.3 + 2 + 0.3, hide 0.3, fader 0.3
        Assert.InRange(finished.Single().Time - won, 3.2 - Frame, 3.2 + 2 * Frame);
        Assert.Equal("7", finished[0].Id);
    }

    [Fact]
    public void TheTipCoolsDownOnlyWhilePlayingAndAClickDuringTheCooldownShowsNothing()
    {
        using (game.World.SyncContext.Enter()) System.LaunchMinigame("7");
        game.Host.RunFrames(20);        // during the fader and the show the cooldown is frozen
        var tip = Puzzle!.TipButton!;
        Assert.Equal(2f, tip.CurrentTime);
        // The fill runs opposite to the time left: 0 with the full 2 s to go, 1 when the tip is
        // ready.
        Assert.Equal(0f, tip.FillImage!.FillAmount);

        game.Host.RunUntil(() => Puzzle!.IsPlaying, "the puzzle playing");
        var puzzle = Puzzle!;
        game.Host.Tap(tip.GameObject);
        Assert.Equal(0, puzzle.Tips);

        // Just over the 2 s cooldown, so the tip is ready for the next tap.
        game.Host.RunSeconds(2.1f);
        Assert.Equal(1f, tip.FillImage.FillAmount);
        game.Host.Tap(tip.GameObject);
        Assert.Equal(1, puzzle.Tips);
        Assert.InRange(tip.CurrentTime, 1.5f, 2f);      // the click restarted the cooldown
        // This tap meets the cooldown the previous one restarted, so the count stays at 1.
        game.Host.Tap(tip.GameObject);
        Assert.Equal(1, puzzle.Tips);

        puzzle.Skip();
        Assert.True(tip.IsPaused);
        Assert.False(tip.IsActive);
    }

    [Fact]
    public void ATipCooldownOfNothingIsAlwaysReadyWithAFullFill()
    {
        var puzzle = LaunchAndPlay("70");
        var tip = puzzle.TipButton!;
        Assert.Equal(1f, tip.FillImage!.FillAmount);
        game.Host.Tap(tip.GameObject);
        game.Host.Tap(tip.GameObject);
        Assert.Equal(2, puzzle.Tips);
        // A share of the cooldown worked out as 0 / 0 would be NaN, so a zero cooldown needs a
        // case of its own; this check names that failure plainly.
        Assert.False(float.IsNaN(tip.FillImage.FillAmount));
        Assert.Equal(1f, tip.FillImage.FillAmount);
    }

    [Theory]
    [InlineData("no such minigame", "not in the minigame catalogue")]
    [InlineData("71", "does not play a NoteMinigameData")]
    [InlineData("72", "holds no minigame view")]
    [InlineData("73", "not in the minigame catalogue")]       // its kind is unknown, so it never loaded
    public void ALaunchThatCannotRunIsReportedFinishedAtOnce(string id, string reason)
    {
        var started = new List<string>();
        System.MinigameStarted += started.Add;
        using (game.World.SyncContext.Enter()) System.LaunchMinigame(id);

        // No frame runs between the launch and these checks, so both the start and the end must be
        // raised inside the call, the end with the id that was asked for.
        Assert.Equal([id], started);
        Assert.Equal([id], finished.Select(f => f.Id));
        Assert.Equal(string.Empty, System.CurrentMinigameId);
        Assert.Contains(game.Log.Of(LogKind.Error), m => m.Contains(reason, StringComparison.Ordinal) && m.Contains(id, StringComparison.Ordinal));
        game.Host.RunFrames(2);
        Assert.Null(Puzzle);
        Assert.False(System.Fader!.GameObject.ActiveSelf);
    }

    [Fact]
    public void AnUnknownKindIsReportedByTheAssetsPath()
    {
        // Nothing is launched here: the error comes from loading the configs while the game
        // starts.
        Assert.Contains(game.Log.Of(LogKind.Error), m => m.Contains("Minigame 73.json", StringComparison.Ordinal));
        Assert.Null(MinigamesDataProvider.Instance.GetMinigameData("73"));
        Assert.IsType<PictureMinigameData>(MinigamesDataProvider.Instance.GetMinigameData("7"));
        Assert.NotNull(MinigamesDataProvider.Instance.GetMinigameData<PictureMinigameData>("7"));
        // The typed lookup gives null when the id exists but its data is of another kind, so a
        // caller cannot get the wrong type.
        Assert.Null(MinigamesDataProvider.Instance.GetMinigameData<NoteMinigameData>("7"));
    }

    [Fact]
    public void AMinigameReplacedByANewLaunchIsReportedFinished()
    {
        LaunchAndPlay("7");
        using (game.World.SyncContext.Enter()) System.LaunchMinigame("70");
        // The replaced puzzle is reported during the second launch itself, before any frame runs.
        Assert.Equal(["7"], finished.Select(f => f.Id));
        Assert.Equal("70", System.CurrentMinigameId);

        // Matching the data's id keeps the first puzzle, should it still be found, from ending the
        // wait too early.
        game.Host.RunUntil(() => Puzzle is { IsPlaying: true, Data.Id: "70" }, "the second puzzle playing");
        Puzzle!.Skip();
        game.Host.RunUntil(() => finished.Count == 2, "the second minigame's end");
        Assert.Equal(["7", "70"], finished.Select(f => f.Id));
    }

    [Fact]
    public void ALaunchDuringTheFadeOutStillReportsTheEndedMinigame()
    {
        LaunchAndPlay("7").Skip();
        // The hide ends at 0.3 s and the fader at 0.6 s, so 0.4 s lies between them: the puzzle is
        // over but its end is not yet reported.
        game.Host.RunSeconds(0.4f);     // the hide is over, the fader is clearing
        Assert.Empty(finished);

        using (game.World.SyncContext.Enter()) System.LaunchMinigame("70");
        Assert.Equal(["7"], finished.Select(f => f.Id));
        game.Host.RunUntil(() => Puzzle is { IsPlaying: true, Data.Id: "70" }, "the second puzzle playing");
        // Still one entry once the second puzzle plays: the fade that was cut short must not
        // report "7" again.
        Assert.Single(finished);
    }
}
