/*
 * Tests Counter, which moves its label from the present count to a target in fixed steps with a
 * delay between them. CountAndWatch starts a count, then runs frames and collects the label's
 * texts, which lets a test compare the whole sequence and not just the end. Other tests run the
 * host for a set time and read the label through Shown.
 */
using Platform.Hosting;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.Widgets;

public sealed class CounterTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Counter counter;

    public CounterTests()
    {
        var canvas = GameObject.CreateWithTransform<RectTransform>("Canvas").AddComponent<Canvas>();
        counter = CounterLayout.Build(canvas.Transform);
    }

    public void Dispose() => host.Dispose();

    private string Shown => counter.Text!.Text;

    /// <summary>Every text the label shows until the count reaches the value (or the frames run out).</summary>
    private List<string> CountAndWatch(Action start, double value, int maxFrames = 2000)
    {
        var shown = new List<string>();
        start();                                   // the first step shows at once
        for (var i = 0; i < maxFrames; i++)
        {
            // Read before the frame is run, so the step shown at once is caught. A text that has
            // not changed is skipped, since one step can last many frames.
            if (shown.Count == 0 || shown[^1] != Shown) shown.Add(Shown);
            // If the count never equals the value, the loop ends after maxFrames without failing,
            // and the caller's assertions have to notice.
            if (counter.Count == value) break;
            host.Frame();
        }
        return shown;
    }

    [Fact]
    public void CountingUpShowsEachStepAndLandsOnTheValue()
    {
        counter.InitialString = "x";
        counter.SetCount(0);
        var shown = CountAndWatch(() => counter.SetCountTo(10, 3, 0.1f), 10);
        // The last step is cut short: 9 + 3 would pass 10, so the label goes from x9 to x10.
        Assert.Equal(["x3", "x6", "x9", "x10"], shown);
    }

    [Fact]
    public void EachStepWaitsTheDelay()
    {
        counter.SetCount(0);
        counter.SetCountTo(10, 3, 0.5f);
        // 0.45 s is still inside the first delay, so only the immediate step to 3 shows. At 0.55 s
        // one delay has passed and the second step is made.
        host.RunSeconds(0.45f);
        Assert.Equal("3", Shown);
        host.RunSeconds(0.1f);
        Assert.Equal("6", Shown);
    }

    [Fact]
    public void CountingDownLandsAtOnce_AndANewCountReplacesTheRunningOne()
    {
        counter.SetCount(50);
        // Going down takes no steps of 5: the count lands on 20 straight away, so five frames are
        // enough.
        CountAndWatch(() => counter.SetCountTo(20, 5, 0.1f), 20, 5);
        Assert.Equal("20", Shown);

        counter.SetCountTo(100, 0, 0.1f);          // a step of 0 never arrives
        host.RunSeconds(1f);
        Assert.Equal("20", Shown);
        // Replaces the count that was stuck at 20; with no delay it goes through 21 to 22 well
        // within ten frames.
        counter.SetCountTo(22, 1, 0f);
        host.RunFrames(10);
        Assert.Equal("22", Shown);
    }

    [Fact]
    public void LargeCountsStayExactAndFractionsShowAsWritten()
    {
        counter.SetCount(16_777_214);              // a single-precision count would stop at 16 777 216
        var shown = CountAndWatch(() => counter.SetCountTo(16_777_219, 1, 0f), 16_777_219, 20);
        Assert.Equal(["16777215", "16777216", "16777217", "16777218", "16777219"], shown);

        counter.SetCount(4_294_967_290L);
        // Steps of 4 go to ...294 and ...298, then stop at ...300, crossing the unsigned 32-bit
        // limit of 4 294 967 295 on the way.
        CountAndWatch(() => counter.SetCountTo(4_294_967_300L, 4L, 0f), 4_294_967_300L, 20);
        Assert.Equal("4294967300", Shown);

        counter.SetCount(0f);
        // Float input must show as 0.3, without the long tail of digits that widening a float to a
        // double can bring out.
        CountAndWatch(() => counter.SetCountTo(0.3f, 0.1f, 0f), 0.3, 20);
        Assert.Equal("0.3", Shown);
        counter.SetCount(12.5f);
        Assert.Equal("12.5", Shown);
        counter.SetCount((object)"7");
        Assert.Equal("7", Shown);
        counter.SetText("done");
        Assert.Equal("done", Shown);
    }
}
