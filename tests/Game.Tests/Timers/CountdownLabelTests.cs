/*
 * Tests the countdown label on a headless host whose clock the frames move forward. The
 * constructor builds a canvas with one countdown and counts its end events in endEvents; a test
 * then sets an end time with Initialize, runs frames and compares the text or the count. The
 * expected texts come from Countdown.Compose, which the first test checks on its own.
 */
using Game.Tests.Support;
using Modules;
using Platform.Hosting;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;
using Countdown = TalvenorEngine.Timers.Timer;

namespace Game.Tests.Timers;

public sealed class CountdownLabelTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly Countdown countdown;
    private int endEvents;

    public CountdownLabelTests()
    {
        Game.Tests.Support.GameState.Reset();
        host = new HeadlessHost();
        var canvas = GameObject.CreateWithTransform<RectTransform>("Canvas").AddComponent<Canvas>();
        var go = GameObject.CreateWithTransform<RectTransform>("Countdown");
        go.Transform.SetParent(canvas.Transform, false);
        var label = go.AddComponent<Label>();
        countdown = go.AddComponent<Countdown>();
        countdown.TimerText = label;
        var onEnd = new CustomEvent(Countdown.EndTimeEvent);
        onEnd.DynamicCalls += () => endEvents++;
        countdown.Events.Add(onEnd);
    }

    public void Dispose() => host.Dispose();

    private DateTime LocalIn(TimeSpan span) => host.Clock.GetLocalNow().DateTime + span;

    /// <summary>
    /// Looks the unit words up as the label would, so the expected texts don't depend on the
    /// language in use.
    /// </summary>
    private static string Word(string key) => Localizator.GetText(key);

    [Fact]
    public void TheLabelWritesEachPartFromTheLargestWithItsUnitWord()
    {
        // Zero parts are left out only before the first part that counts: a day and five seconds
        // keeps its 0 hours and 0 minutes, while 2:07 starts at the minutes.
        Assert.Equal("1" + Word(Countdown.DaysKey) + "0" + Word(Countdown.HoursKey) + "0" + Word(Countdown.MinutesKey) + "5" + Word(Countdown.SecondsKey),
            Countdown.Compose(new TimeSpan(1, 0, 0, 5)));
        Assert.Equal("2" + Word(Countdown.MinutesKey) + "7" + Word(Countdown.SecondsKey), Countdown.Compose(new TimeSpan(0, 0, 2, 7)));
        Assert.Equal("9" + Word(Countdown.SecondsKey), Countdown.Compose(TimeSpan.FromSeconds(9)));

        // The half second keeps the one frame's step from crossing a whole second: a little under
        // 90.5 still reads as 1 minute 30.
        countdown.Initialize(LocalIn(TimeSpan.FromSeconds(90.5)), null);
        host.Frame();
        Assert.Equal(Countdown.Compose(TimeSpan.FromSeconds(90.5 - host.FrameSeconds * 1)), countdown.TimerText!.Text);
    }

    [Fact]
    public void TheLabelCountsDownWhileTheWorldDrawsOnlyWhenSomethingIsDue()
    {
        countdown.Initialize(LocalIn(TimeSpan.FromSeconds(3.5)), null);
        // After 2 of the 3.5 seconds 1.5 are left, and the label drops the fraction to show 1.
        var frames = host.RunOnDemand(2f);
        Assert.Equal(Countdown.Compose(TimeSpan.FromSeconds(1)), countdown.TimerText!.Text);
        Assert.InRange(frames, 2, 30);

        host.RunOnDemand(2f);
        Assert.Equal(1, endEvents);
    }

    [Fact]
    public void EndTimeFiresOncePerEndTime()
    {
        countdown.Initialize(LocalIn(TimeSpan.FromSeconds(1)), null);
        host.RunSeconds(3f);
        Assert.Equal(1, endEvents);

        // A new end time arms the event again; endEvents is never cleared, so the second end
        // brings it to 2.
        countdown.Initialize(LocalIn(TimeSpan.FromSeconds(1)), null);
        host.RunSeconds(3f);
        Assert.Equal(2, endEvents);
    }
}
