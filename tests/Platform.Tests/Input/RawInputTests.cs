/*
 * Checks the polled side of input: what Input reports during and after each frame for events put
 * on the InputQueue. Tests queue events, run frames, and compare either the values of Input or the
 * strings that the Poller component noted in Update. Queued events wait until the next frame
 * applies them, so their grouping between frames decides what a frame reports.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Input;
using Platform.Objects;

namespace Platform.Tests.Input;

public sealed class RawInputTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly InputQueue queue;
    private readonly Poller poller;

    public RawInputTests()
    {
        queue = InputQueue.For(host.World);
        poller = new GameObject("poller").AddComponent<Poller>();
        // Gets the poller past its start-up; tests that compare its list clear the entry this
        // frame may leave.
        host.Frame();
    }

    public void Dispose() => host.Dispose();

    /// <summary>Reads the raw input from Update, the way game code does.</summary>
    private sealed class Poller : Behaviour
    {
        /// <summary>
        /// One entry per Update, empty when nothing was down, held or released, so the list also
        /// shows how long a flag lasts.
        /// </summary>
        public readonly List<string> Frames = new();

        protected internal override void Update()
        {
            var s = "";
            if (Platform.Input.Input.GetMouseButtonDown(0)) s += "down ";
            if (Platform.Input.Input.GetMouseButton(0)) s += "held ";
            if (Platform.Input.Input.GetMouseButtonUp(0)) s += "up ";
            if (Platform.Input.Input.GetKeyDown(KeyCode.Space)) s += "space-down ";
            if (Platform.Input.Input.GetKey(KeyCode.Space)) s += "space ";
            if (Platform.Input.Input.GetKeyUp(KeyCode.Space)) s += "space-up ";
            // Also true for a pointer press, which is why the first frame of the pointer test ends
            // in "any".
            if (Platform.Input.Input.AnyKeyDown) s += "any ";
            Frames.Add(s.Trim());
        }
    }

    [Fact]
    public void PointerDownAndUpFlagsLastExactlyOneFrame()
    {
        poller.Frames.Clear();
        queue.PointerDown(new Vector2(10, 20));
        host.RunFrames(2);
        queue.PointerUp(new Vector2(30, 40));
        host.RunFrames(2);
        // The frame of the press reports both down and held, while the frame of the release
        // reports up without held.
        Assert.Equal(new[] { "down held any", "held", "up", "" }, poller.Frames);
        Assert.Equal(new Vector3(30, 40, 0), Platform.Input.Input.MousePosition);
        Assert.False(Platform.Input.Input.GetMouseButton(1));
    }

    [Fact]
    public void KeysPressedAndReleasedInOneFrameShowBothEdges()
    {
        poller.Frames.Clear();
        // Both events go into one frame: each edge shows, but "space" is missing because the key
        // is up again by the time Update reads it. The second press spans two frames and does show
        // it.
        queue.KeyDown(KeyCode.Space);
        queue.KeyUp(KeyCode.Space);
        host.RunFrames(2);
        queue.KeyDown(KeyCode.Space);
        host.RunFrames(2);
        queue.KeyUp(KeyCode.Space);
        host.Frame();
        Assert.Equal(new[] { "space-down space-up any", "", "space-down space any", "space", "space-up" }, poller.Frames);
    }

    [Fact]
    public void TypedTextKeepsTypingOrderWithBackspaceAndReturn()
    {
        queue.Text("ab");
        queue.KeyDown(KeyCode.Backspace);
        queue.Text("c");
        queue.KeyDown(KeyCode.Return);
        host.Frame();
        // Backspace and Return join the text as control characters at the place they were typed;
        // the string lasts one frame.
        Assert.Equal("ab\bc\n", Platform.Input.Input.InputString);
        host.Frame();
        Assert.Equal("", Platform.Input.Input.InputString);
    }

    [Fact]
    public void InputQueuedBeforeAFrameAppliesAtThatFramesInputPhase()
    {
        queue.PointerMove(new Vector2(5, 5));
        Assert.Equal(1, queue.PendingCount);
        // Queuing alone changes nothing that Input reports; the position moves when the frame
        // empties the queue.
        Assert.Equal(Vector3.Zero, Platform.Input.Input.MousePosition);
        host.Frame();
        Assert.Equal(0, queue.PendingCount);
        Assert.Equal(new Vector3(5, 5, 0), Platform.Input.Input.MousePosition);
    }
}
