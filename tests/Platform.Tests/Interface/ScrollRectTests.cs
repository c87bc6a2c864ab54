/*
 * Exercises a vertical scroll view through its normalised position, drags, inertia and the wheel.
 * The content is 600 units taller than the view, so its anchored y runs from 0 at the top end to
 * 600 at the bottom end, and the expected values derive from that range. Pointer movement is in
 * pixels and counts double in content units. The constructor leaves movement type and inertia at
 * their defaults, and a test overrides them where they would blur its result.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Input;
using Platform.Interface;

namespace Platform.Tests.Interface;

public sealed class ScrollRectTests : IDisposable
{
    // A 400x400 view (200x200 pixels at the screen centre) over 1000 units of content anchored at its top.
    private static readonly Vector2 Centre = new(270, 480);
    private readonly HeadlessHost host = new();
    private readonly ScrollRect scroll;
    private readonly RectTransform content;

    public ScrollRectTests()
    {
        new Platform.Objects.GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = Ui.Canvas();
        var view = Ui.Image("view", canvas, size: new Vector2(400, 400));
        view.GameObject.AddComponent<RectMask2D>();
        scroll = view.GameObject.AddComponent<ScrollRect>();
        // Anchored along the view's top edge with the pivot at the top, so an anchored y of 0
        // means the top end and a positive y shows lower content. The width delta of 0 keeps the
        // content as wide as the view.
        content = Ui.Rect("content", view, anchorMin: new Vector2(0, 1), anchorMax: new Vector2(1, 1), pivot: new Vector2(0.5f, 1));
        content.SizeDelta = new Vector2(0, 1000);
        scroll.Content = content;
        scroll.Horizontal = false;
        host.Frame();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void NormalisedPositionRunsFromTheTopToTheBottomOfTheContent()
    {
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
        scroll.VerticalNormalizedPosition = 0;
        // The normalised value counts down as the content moves up: y = (1 - value) * 600, so 0.5
        // gives 300.
        Assert.Equal(600f, content.AnchoredPosition.Y, 3);
        scroll.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(300f, content.AnchoredPosition.Y, 3);
        // Values outside 0 to 1 are clamped, so 7 acts as 1, the top end.
        scroll.VerticalNormalizedPosition = 7;
        Assert.Equal(0f, content.AnchoredPosition.Y, 3);
        Assert.Equal(1f, scroll.NormalizedPosition.Y, 3);
    }

    [Fact]
    public void ClampedContentStopsAtItsEnds()
    {
        scroll.MovementType = ScrollMovement.Clamped;
        scroll.Inertia = false;
        // 300 units up; the drag starts once the first step passes the threshold, so that step is not scrolled.
        host.Drag(Centre, Centre + new Vector2(0, 150), steps: 6);
        // Six steps of 25 pixels are 50 units each, and five of them count: 250.
        Assert.Equal(250f, content.AnchoredPosition.Y, 2);
        host.Drag(Centre, Centre + new Vector2(0, 400), steps: 6);   // far past the bottom end
        Assert.Equal(600f, content.AnchoredPosition.Y, 2);
        host.Drag(Centre, Centre - new Vector2(0, 450), steps: 6);   // far past the top end
        Assert.Equal(0f, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void ElasticContentStretchesPastAnEndAndSpringsBack()
    {
        scroll.Inertia = false;
        host.PointerDown(Centre);
        for (var i = 1; i <= 5; i++) host.PointerMove(Centre - new Vector2(0, 20 * i));   // 200 units past the top
        var stretched = content.AnchoredPosition.Y;
        // The 200 unit pull moves the content by less than its full length because it meets
        // resistance past the end, yet it does move.
        Assert.InRange(stretched, -199f, -1f);
        host.PointerUp(Centre - new Vector2(0, 100));
        // With inertia off, the way back to 0 is the work of the spring alone.
        host.RunSeconds(2);
        Assert.Equal(0f, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void AFlickGlidesOnAndSlowsToAStop()
    {
        // Clamping bounds the glide at 600, so an elastic overshoot cannot upset the final range
        // check.
        scroll.MovementType = ScrollMovement.Clamped;
        host.Drag(Centre, Centre + new Vector2(0, 100), steps: 4);
        var released = content.AnchoredPosition.Y;
        host.RunFrames(5);
        var gliding = content.AnchoredPosition.Y;
        Assert.True(gliding > released, $"expected a glide beyond {released}, got {gliding}");
        host.RunSeconds(5);
        // The speed has to reach exactly zero rather than shrink forever, and the content may not
        // drift back behind the point seen mid-glide.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(content.AnchoredPosition.Y, gliding, 600f);
    }

    [Fact]
    public void TheWheelScrollsAndNotifiesListeners()
    {
        var positions = new List<Vector2>();
        scroll.OnValueChanged.AddListener(positions.Add);
        // The pointer is put over the view first, so that the wheel has a target. Both events wait
        // in the queue until the frame handles them.
        InputQueue.For(host.World).PointerMove(Centre);
        InputQueue.For(host.World).Scroll(-2);
        host.Frame();
        // Two notches down move the content 80 units, 40 for each, and raise a single
        // notification.
        Assert.Equal(80f, content.AnchoredPosition.Y, 3);
        Assert.Single(positions);
        Assert.Equal(1 - 80f / 600, positions[0].Y, 3);
    }
}
