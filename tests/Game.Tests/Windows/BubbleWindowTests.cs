/*
 * Tests BubbleWindow, a message that fades in, stays for a given duration and then fades out, or
 * is closed early by a tap. The constructor resets the window manager, subscribes the closed list
 * to its WindowClosed event and then builds the bubble in a scene. The tests open it with a text
 * and a duration, run the host for a set time and read the alphas. The closed list shows how many
 * times the window reported closing, so a double close does not go unnoticed.
 */
using Architecture.WindowManagment;
using Game.Tests.Support;
using Platform.Diagnostics;
using Platform.Engine;
using Platform.Hosting;
using TalvenorEngine;

namespace Game.Tests.Windows;

public sealed class BubbleWindowTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly LogCapture log = new();
    private readonly List<string> closed = new();
    private BubbleWindow bubble = null!;

    public BubbleWindowTests()
    {
        WindowManager.ResetForTests();
        // Subscribed after the reset, so that the handler sits on the manager the bubble will use.
        WindowManager.Instance.WindowClosed += closed.Add;
        InterfaceScene.Load(host, canvas => bubble = BubbleWindowLayout.Build(canvas));
    }

    public void Dispose()
    {
        log.Dispose();
        host.Dispose();
        WindowManager.ResetForTests();
    }

    [Fact]
    public void TheBuiltBubbleStartsHiddenAndTransparentAndShowsTheText()
    {
        // The manager already knows the bubble although it is inactive and has not been opened
        // yet.
        Assert.Same(bubble, WindowManager.Instance.GetWindow<BubbleWindow>());
        Assert.False(bubble.GameObject.ActiveSelf);
        Assert.Equal(0f, bubble.fader!.Alpha);
        Assert.Equal(0f, bubble.bubble!.Alpha);

        bubble.OpenWithArgs("levels_coming_soon", 2f);
        host.RunSeconds(0.6f);

        Assert.Equal("levels_coming_soon", bubble.descriptionText!.Text);
        // The fader stops at half, so the scene behind stays visible, while the bubble itself
        // becomes opaque.
        Assert.Equal(0.5f, bubble.fader.Alpha, 3);
        Assert.Equal(1f, bubble.bubble.Alpha, 3);
        Assert.Empty(log.Of(LogKind.Warning));
        Assert.Empty(log.Of(LogKind.Error));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void ItStartsHidingAfterItsDurationOfRealTimeWhateverTheTimeScale(float timeScale)
    {
        // If the wait followed the time scale, a scale of 2 would end the 3 s after 1.5 s and a
        // scale of 0.5 after 6 s; both would fail the checks below.
        Time.TimeScale = timeScale;
        bubble.OpenWithArgs("free_coins_not_ready_yet_txt", 3f);

        host.RunSeconds(2.95f);
        Assert.Equal(1f, bubble.bubble!.Alpha, 3);
        host.RunSeconds(0.1f);
        // At 3.05 s the fade has begun, but the window counts as open until the fade is over.
        Assert.True(bubble.bubble.Alpha < 1f);
        Assert.True(bubble.IsOpen);

        host.RunUntil(() => !bubble.IsOpen, "the bubble closes", 200);
        Assert.False(bubble.GameObject.ActiveSelf);
        Assert.Equal([BubbleWindowLayout.ObjectName], closed);
    }

    [Fact]
    public void ATapClosesItAtOnceAndASecondTapDuringTheHideDoesNothing()
    {
        bubble.OpenWithArgs("levels_coming_soon", 2f);
        host.RunSeconds(0.6f);

        host.Tap(bubble.missclickButton!.GameObject);
        // The start of the hide, against which its length is measured below.
        var tapped = Time.TimeSinceStart;
        host.RunSeconds(0.2f);
        host.Tap(bubble.missclickButton.GameObject);
        host.RunUntil(() => !bubble.IsOpen, "the bubble closes", 100);

        // The hide takes about half a second. Had the second tap, 0.2 s later, started it afresh,
        // the close would come after at least 0.65 s and fall outside this range.
        Assert.InRange(Time.TimeSinceStart - tapped, 0.45f, 0.6f);
        Assert.Equal([BubbleWindowLayout.ObjectName], closed);
        // The click listener is gone after closing; one left behind would add up with each
        // opening.
        Assert.Equal(0, bubble.missclickButton.OnClick.ListenerCount);
        // Runs well past the 2 s given at opening, to show that the timer of a bubble closed by
        // hand does not close it a second time.
        host.RunSeconds(2f);
        Assert.Single(closed);
    }

    [Fact]
    public void ReopeningDuringTheHideShowsItAgainForTheNewDuration()
    {
        bubble.OpenWithArgs("first", 1f);
        // The hide begins at 1 s and takes about half a second, so 1.2 s falls in the middle of
        // it.
        host.RunSeconds(1.2f);
        bubble.OpenWithArgs("second", 2f);
        // Just short of the new 2 s: neither the interrupted hide nor the first timer may have
        // closed the bubble.
        host.RunSeconds(1.9f);

        Assert.True(bubble.IsOpen);
        Assert.Equal(1f, bubble.bubble!.Alpha, 3);
        Assert.Equal("second", bubble.descriptionText!.Text);
        Assert.Empty(closed);
        // 2.6 s after reopening, both the new duration and the hide that follows are over.
        host.RunSeconds(0.7f);
        Assert.False(bubble.IsOpen);
    }
}
