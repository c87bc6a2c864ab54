/*
 * Tests the timers service as a component on a headless host: when timers update and end, what
 * deleting them does, and how the service reports its next work so that the world can skip idle
 * frames. The constructor resets the game state, adds the service and runs one frame; tests then
 * create timers at UTC end times and move the clock by running frames. The last test uses a full
 * GameHost instead, to follow the service from the loader to the map.
 */
using Game.Tests.Support;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Objects;
using Talvenor.Services.Timers;
using TalvenorEngine;

namespace Game.Tests.Timers;

public sealed class TimersServiceTests : IDisposable
{
    private readonly HeadlessHost host;
    /// <summary>
    /// As a field initializer this runs before the constructor body, so the log is captured from
    /// before the host exists.
    /// </summary>
    private readonly LogCapture log = new();
    private readonly TimersService service;

    public TimersServiceTests()
    {
        Game.Tests.Support.GameState.Reset();
        host = new HeadlessHost();
        service = new GameObject("TimersService").AddComponent<TimersService>();
        host.Frame();
    }

    public void Dispose()
    {
        log.Dispose();
        host.Dispose();
    }

    private DateTime In(double seconds) => host.Clock.GetUtcNow().UtcDateTime.AddSeconds(seconds);

    [Fact]
    public void ATimerDeletedInsideItsOwnEndNeitherThrowsNorSkipsTheNextTimer()
    {
        var first = service.CreateTimer(In(0.5), autoStart: true);
        var second = service.CreateTimer(In(0.5), autoStart: true);
        var ends = new List<string>();
        // Deleting raises Ended again from inside the handler, which adds a second "first" and
        // calls DeleteTimer once more; that nested call must not raise it again, or the handler
        // would recurse.
        first.Ended += () => { ends.Add("first"); service.DeleteTimer(first); };
        second.Ended += () => ends.Add("second");

        host.RunSeconds(1f);

        Assert.Empty(log.Of(LogKind.Exception));
        // The first ends by the tick and once more by its deletion; the second ends in the same frame.
        Assert.Equal(["first", "first", "second"], ends);
        Assert.Equal([second], service.Timers);
    }

    [Fact]
    public void ATimerRecomputesAboutOnceASecondOfRealTimeAndEndsOnceByTicking()
    {
        // Updates are due after 1, 2 and 3 seconds with 2.5, 1.5 and 0.5 left, and the end at 3.5.
        // Rounding to one decimal hides the small overshoot of a frame.
        var timer = service.CreateTimer(In(3.5), autoStart: true);
        var updates = new List<double>();
        var ends = 0;
        timer.Updated += updates.Add;
        timer.Ended += () => ends++;
        host.World.Time.TimeScale = 0f;              // real time still runs

        host.RunSeconds(5f);

        Assert.Equal(3, updates.Count);
        Assert.Equal([2.5, 1.5, 0.5], updates.Select(u => Math.Round(u, 1)));
        Assert.Equal(1, ends);
        Assert.False(timer.IsActive);
        // An ended timer stays in the service until deleted but gives it no more work.
        Assert.Null(service.SecondsUntilNextWork);

        // Deletion raises Ended even for a timer that has already ended, so a handler has to bear
        // a second call.
        service.DeleteTimer(timer);
        Assert.Equal(2, ends);
    }

    [Fact]
    public void APastTimerEndsOnTheNextTickAndADisabledOneNever()
    {
        var past = service.CreateTimer(In(-10), autoStart: true);
        var disabled = service.CreateTimer(In(0.2), autoStart: true);
        disabled.Enabled = false;
        // Creating a timer with a past end doesn't end it on the spot: it stays active with about
        // -10 seconds left until the service ticks.
        Assert.True(past.SecondsLeft < 0);
        Assert.True(past.IsActive);

        host.Frame();
        Assert.False(past.IsActive);

        host.RunSeconds(2f);
        Assert.True(disabled.IsActive);
    }

    [Fact]
    public void AnUnstartedTimerWaitsAndTheServiceSaysWhenItNextHasWork()
    {
        var timer = service.CreateTimer(In(60), autoStart: false);
        Assert.False(timer.IsActive);
        Assert.Null(service.SecondsUntilNextWork);

        service.StartTimer(timer);
        // The end is 60 seconds off, but the next once-a-second update comes first, so the answer
        // is at most 1.
        Assert.InRange(service.SecondsUntilNextWork!.Value, 0.9, 1.0);
        host.RunSeconds(0.5f);
        Assert.InRange(service.SecondsUntilNextWork!.Value, 0.4, 0.6);

        var soon = service.CreateTimer(In(0.2), autoStart: true);
        // The service reports the nearest of its timers' needs: this end in 0.2 seconds comes
        // before the other timer's update in about 0.5.
        Assert.InRange(service.SecondsUntilNextWork!.Value, 0.15, 0.25);
        Assert.True(soon.IsActive);
    }

    [Fact]
    public void ATimerKeepsTimeWhileTheWorldDrawsOnlyWhenSomethingIsDue()
    {
        var timer = service.CreateTimer(In(3.5), autoStart: true);
        var updates = 0;
        timer.Updated += _ => updates++;

        var frames = host.RunOnDemand(5f);

        Assert.False(timer.IsActive);
        Assert.Equal(3, updates);
        // Three updates and the end need at least 4 frames; sixty a second would draw 300.
        Assert.InRange(frames, 4, 60);     // a few frames a second, not sixty
    }

    /// <summary>
    /// The text shows two units, the second padded to two digits, and drops what is smaller: 2
    /// days, 5 hours and 20 seconds gives "2d 05h".
    /// </summary>
    [Theory]
    [InlineData(2 * 86400 + 5 * 3600 + 20, "2d 05h")]
    [InlineData(5 * 3600 + 7 * 60 + 3, "5h 07m")]
    [InlineData(7 * 60 + 5, "7m 05s")]
    [InlineData(86400, "1d 00h")]                  // a whole day is not shown as nearly nothing
    [InlineData(86399, "23h 59m")]
    [InlineData(3600, "1h 00m")]                   // nor a whole hour
    [InlineData(3599, "59m 59s")]
    [InlineData(0, "0m 00s")]
    public void TheShortTextIsChosenByTheWholeSpan(double seconds, string text) =>
        Assert.Equal(text, Talvenor.Services.Timers.Timer.Format(seconds));

    [Fact]
    public void TheServiceIsMadeInTheLoaderAndOutlivesTheSwitchToTheMap()
    {
        // GameHost brings its own host, so this one goes first; the class's Dispose calls Dispose
        // on it again afterwards.
        host.Dispose();
        using var game = new GameHost();
        var loaderService = TimersService.Instance;
        Assert.NotNull(loaderService);
        var timer = loaderService!.CreateTimer(game.Host.Clock.GetUtcNow().UtcDateTime.AddMinutes(10), autoStart: true);

        game.RunToMap();

        Assert.Same(loaderService, TimersService.Instance);
        Assert.Contains(timer, TimersService.Instance!.Timers);
        // More than a second has to pass for SecondsLeft to be recomputed below the 600 it began
        // with.
        game.Host.RunSeconds(1.5f);
        Assert.True(timer.SecondsLeft < 600, $"left {timer.SecondsLeft} after {game.World.Time.UnscaledTime} s, active {timer.IsActive}");
    }
}
