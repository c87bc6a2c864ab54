/*
 * Checks when a rating prompt may open, what its answers do and how it gets over a review that
 * fails or never answers. The constructor brings a game to the map, puts a LocalReviewService
 * behind ReviewFlow and sets level 5, the lowest at which the prompt asks. A test then calls
 * SetPlayed, opens the prompt with RunPrompt, answers with Tap and runs frames until the window
 * and the routine have ended. Error codes are set on the review service before the tap that starts
 * the review.
 */
using Architecture.WindowManagment;
using Game.Tests.Support;
using Pellwick;
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Objects;
using Platform.Routines;
using TalvenorEngine;

namespace Game.Tests.Retention;

/// <summary>The rate-us prompt's rule, its answers and the review flow's stand-in with its error paths.</summary>
public sealed class RateUsTests : IDisposable
{
    private readonly GameHost game = new();
    private readonly LocalReviewService review = new();
    /// <summary>
    /// Kept so that a test can wait for the routine itself, which may end later than its window
    /// closes.
    /// </summary>
    private Routine? prompt;

    public RateUsTests()
    {
        game.RunToMap();
        ReviewFlow.Use(review);
        ProfileFields.Level.Value = 5;
    }

    public void Dispose() => game.Dispose();

    private RateUsWindow Window => WindowManager.Instance.GetWindow<RateUsWindow>()!;

    /// <summary>Runs the prompt's routine as the map's start-up queue does; true when the prompt opened.</summary>
    private bool RunPrompt()
    {
        var routine = RateUsController.Instance.TryShowRateUs();
        prompt = EngineObject.FindObjectOfType<Player>()!.StartRoutine(routine);
        game.Host.RunFrames(2);
        if (!Window.IsOpen) return false;
        // Tap raises the click directly, so an answer given before the window listens would be
        // lost. Waiting for the subscription rules that out.
        game.Host.RunUntil(() => Window.IsSubscribed, "the prompt's answers", 120);
        return true;
    }

    private void Tap(Button? button)
    {
        button!.OnClick.Invoke();
        game.Host.RunFrames(1);
    }

    [Fact]
    public void ThePromptAsksOncePerRunFromLevelFiveAfterALevelWasPlayed()
    {
        Assert.False(RunPrompt(), "asked before a level was played");
        RateUsController.Instance.SetPlayed();
        Assert.True(RunPrompt());
        Assert.Equal(5, ProfileFields.RateUsShowedOnLevel.Value);
        Tap(Window.NotMuchButton);
        game.Host.RunUntil(() => !Window.IsOpen, "the prompt closing", 120);
        game.Host.RunUntil(() => prompt!.IsDone, "the prompt's routine ending", 10);
        var answer = Assert.Single(game.Events(RateUsController.EventName));
        Assert.Equal(0L, Convert.ToInt64(answer.Parameters["rate_result"]));
        Assert.Equal("level_completed", answer.Parameters["show_reason"]);
        // The played flag was set and the level still fits, so what refuses here is the
        // once-per-run rule.
        Assert.False(RunPrompt(), "asked twice in one run");
    }

    /// <summary>
    /// A level was played, which leaves the level as the one reason for the refusal.
    /// </summary>
    [Fact]
    public void BelowLevelFiveThePromptNeverAsks()
    {
        ProfileFields.Level.Value = 4;
        RateUsController.Instance.SetPlayed();
        Assert.False(RunPrompt());
    }

    [Fact]
    public void AGoodRatingRunsTheReviewAndThePromptNeverReturns()
    {
        RateUsController.Instance.SetPlayed();
        Assert.True(RunPrompt());
        Tap(Window.RedirectButton);
        Assert.True(Window.IsReviewing);
        Tap(Window.NotMuchButton); // answers are ignored while the review runs
        Assert.True(Window.IsOpen);
        game.Host.RunUntil(() => !Window.IsOpen, "the prompt closing after the review", 300);
        Assert.Equal((1, 1), (review.Requests, review.Launches));
        Assert.True(ProfileFields.RateUsRedirected.Value);
        Assert.Equal([5L], game.Events(RateUsController.EventName).Select(e => Convert.ToInt64(e.Parameters["rate_result"])));
        game.Host.RunUntil(() => prompt!.IsDone, "the prompt's routine ending", 10);
        // A new controller has forgotten that it asked in this run. With SetPlayed called again,
        // the refusal can only come from the saved RateUsRedirected.
        RateUsController.Discard();
        RateUsController.Instance.SetPlayed();
        Assert.False(RunPrompt(), "asked again after the review ran");
    }

    /// <summary>
    /// Zero means no error. The first case fails at the request with code 3; the second gets
    /// through the request and fails at the launch with code 5. Either way the window stays open
    /// and nothing is saved as redirected, so the player may still close it or try again.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "InvalidRequest")]
    [InlineData(0, 5, "ErrorUnknown")]
    public void AReviewErrorIsLoggedAndLeavesBothAnswersWorking(int requestError, int launchError, string logged)
    {
        review.RequestError = requestError;
        review.LaunchError = launchError;
        RateUsController.Instance.SetPlayed();
        Assert.True(RunPrompt());
        Tap(Window.RedirectButton);
        game.Host.RunUntil(() => !Window.IsReviewing, "the review's answer", 300);
        Assert.Contains(game.Log.Of(LogKind.Error), m => m.Contains(logged, StringComparison.Ordinal));
        Assert.True(Window.IsOpen);
        Assert.False(ProfileFields.RateUsRedirected.Value);
        Tap(Window.CloseButton);
        game.Host.RunUntil(() => !Window.IsOpen, "the prompt closing", 120);
        game.Host.RunUntil(() => prompt!.IsDone, "the prompt's routine ending", 10);
    }

    [Fact]
    public void AReviewThatNeverAnswersTimesOutAndFreesThePrompt()
    {
        review.NeverAnswer = true;
        RateUsController.Instance.SetPlayed();
        Assert.True(RunPrompt());
        Tap(Window.RedirectButton);
        // One second more than a step may take, so the time-out has struck when the asserts run.
        game.Host.RunSeconds(RateUsWindow.StepTimeoutSeconds + 1);
        Assert.False(Window.IsReviewing);
        Assert.Contains(game.Log.Of(LogKind.Error), m => m.Contains("TimedOut", StringComparison.Ordinal));
        Tap(Window.MissclickButton);
        game.Host.RunUntil(() => prompt!.IsDone, "the map's queue going on", 120);
    }

    /// <summary>
    /// A caller has to wait at least one frame before it reads Error or Result, as the step is not
    /// done when the call returns.
    /// </summary>
    [Fact]
    public void EachReviewStepCompletesOnALaterFrame()
    {
        var step = review.RequestReviewFlow();
        Assert.False(step.IsDone);
        game.Host.RunFrames(1);
        Assert.True(step.IsDone);
        Assert.Equal(0, step.Error);
        Assert.NotNull(step.Result);
    }
}
