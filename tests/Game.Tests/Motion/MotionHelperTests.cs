// The motion and scroll helpers that scene data drives: moves land exactly on their end values when
// their time is up (also for no time at all, or where rounding never reaches the target), hide the
// object and say so once; glides of a scroll view end, at the clamped edge or where the view cannot
// move, and leave the view free; a horizontal scrollbar scrolls the horizontal axis.
using System.Numerics;
using Platform.Hosting;
using Platform.Interface;
using Platform.Objects;
using Platform.Rendering;
using TalvenorEngine;

namespace Game.Tests.Motion;

public sealed class MotionHelperTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds a mover with its sprite. The renderer is sliced and starts at size (1, 1), so a
    /// change of Size can be told apart from a change of the transform's scale.
    /// </summary>
    private static (MovingObject Mover, SpriteRenderer Renderer) Sprite(Vector3 start)
    {
        var go = new GameObject("Moving");
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.DrawMode = SpriteDrawMode.Sliced;
        renderer.Size = new Vector2(1, 1);
        var mover = go.AddComponent<MovingObject>();
        mover.MainSpriteRenderer = renderer;
        go.Transform.LocalPosition = start;
        return (mover, renderer);
    }

    /// <summary>
    /// Near 16777215 neighbouring floats are 1 apart, so a move that only adds small steps could
    /// not come to rest on 0.1; the last row therefore needs the end value to be assigned.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 0f, 3f, 2f)]
    [InlineData(0f, 0f, 0f, 3f, 2f)]
    [InlineData(0.5f, 16777215f, -16777213f, 0.1f, 0.3f)] // far from the origin, where float steps are coarse
    public void AMoveWithASizeLandsExactlyWhenItsTimeIsUpAndHides(float duration, float startX, float startY, float targetX, float targetY)
    {
        var (mover, renderer) = Sprite(new Vector3(startX, startY, 0));
        var target = new Vector3(targetX, targetY, 0);
        // A counter rather than a flag, so that a callback that runs twice fails the test.
        var finished = 0;
        mover.MoveTo(target, duration, new Vector3(2, 2, 1), new Vector3(4, 3, 0), () => finished++);
        // The move counts as running at once, before any frame and even with a duration of zero.
        Assert.True(mover.IsMove);

        // Stops 0.05 seconds before the end. The 0.1 seconds run later then pass the end by 0.05,
        // which brackets the moment of landing.
        host.RunSeconds(MovingObject.StartDelay + duration - 0.05f);
        // With no duration the state during the start delay is left unchecked; only the end result
        // counts.
        if (duration > 0)
        {
            Assert.True(mover.IsMove);
            Assert.True(mover.GameObject.ActiveSelf);
        }
        host.RunSeconds(0.1f);

        Assert.False(mover.IsMove);
        Assert.Equal(1, finished);
        Assert.False(mover.GameObject.ActiveSelf);
        // The comparison has no tolerance on purpose: the position must equal the target exactly.
        Assert.Equal(target, mover.Transform.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 1), mover.Transform.LocalScale);
        Assert.Equal(new Vector2(4, 3), renderer.Size);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(0f)]
    public void TheDefaultMoveFiresItsEventsAndEndsOnItsTargetAndScale(float duration)
    {
        // Starts away from both default positions, so the jump to DefaultStartPosition is visible.
        var (mover, _) = Sprite(new Vector3(9, 9, 0));
        mover.DefaultStartPosition = new Vector3(-1, -1, 0);
        mover.DefaultFinishPosition = new Vector3(1, 2, 0);
        mover.DefaultFinishScale = new Vector3(0.5f, 0.5f, 1);
        mover.DefaultTime = duration;
        var events = new List<string>();
        mover.DefaultStartMoveEvent.AddListener(() => events.Add("start"));
        mover.DefaultFinishMoveEvent.AddListener(() => events.Add("finish"));

        mover.MoveTo(true);
        // No frame has run yet, so MoveTo itself places the object at its start.
        Assert.Equal(new Vector3(-1, -1, 0), mover.Transform.LocalPosition);
        host.RunSeconds(MovingObject.StartDelay + duration + 0.1f);

        Assert.Equal(["start", "finish"], events);
        Assert.Equal(new Vector3(1, 2, 0), mover.Transform.LocalPosition);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), mover.Transform.LocalScale);
        Assert.False(mover.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Builds a 400 by 400 view under a canvas, with content of the given size. The mover sits on
    /// the view's own object and is handed the ScrollRect.
    /// </summary>
    private static (ScrollRectMover Mover, ScrollRect Scroll, RectTransform Content) ScrollView(Vector2 contentSize, bool horizontal, bool vertical)
    {
        var canvasObject = GameObject.CreateWithTransform<RectTransform>("Canvas");
        canvasObject.AddComponent<Canvas>();
        var view = GameObject.CreateWithTransform<RectTransform>("View");
        var viewRect = (RectTransform)view.Transform;
        viewRect.SetParent(canvasObject.Transform, false);
        viewRect.SizeDelta = new Vector2(400, 400);
        var scroll = view.AddComponent<ScrollRect>();
        var contentObject = GameObject.CreateWithTransform<RectTransform>("Content");
        var content = (RectTransform)contentObject.Transform;
        content.SetParent(viewRect, false);
        content.SizeDelta = contentSize;
        scroll.Content = content;
        scroll.Horizontal = horizontal;
        scroll.Vertical = vertical;
        // Without inertia the view does not coast on, so a later change of position comes from the
        // mover or the test.
        scroll.Inertia = false;
        var mover = view.AddComponent<ScrollRectMover>();
        mover.ScrollRect = scroll;
        return (mover, scroll, content);
    }

    /// <summary>
    /// Makes a target inside the content; the position is relative to the point's anchor there, not
    /// to the view.
    /// </summary>
    private static Transform Point(RectTransform content, Vector2 local)
    {
        var go = GameObject.CreateWithTransform<RectTransform>("Point");
        go.Transform.SetParent(content, false);
        ((RectTransform)go.Transform).AnchoredPosition = local;
        return go.Transform;
    }

    [Fact]
    public void AGlideToAPointOutsideTheContentEndsAtTheClampedEdgeAndThenRunsItsEndAction()
    {
        var (mover, scroll, content) = ScrollView(new Vector2(400, 2000), horizontal: false, vertical: true);
        host.Frame();
        scroll.VerticalNormalizedPosition = 0.5f;
        var ended = 0;
        // The content is 2000 high, so the point lies far above it: (1000 + 5000) / 2000 = 3,
        // which is clamped to 1, the top edge.
        mover.MoveTo(Point(content, new Vector2(0, 5000)), () => ended++);

        host.RunSeconds(0.5f);
        // Midway the view has left 0.5 but not reached 1, which shows a glide and not a jump.
        Assert.InRange(scroll.VerticalNormalizedPosition, 0.55f, 0.95f);
        host.RunSeconds(0.6f + ScrollRectMover.EndDelay);
        Assert.Equal(1, ended);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 4);

        scroll.VerticalNormalizedPosition = 0.2f; // the view is the player's again
        host.RunSeconds(0.5f);
        // Had the glide kept running after its end action, it would have pulled the view back
        // towards 1.
        Assert.Equal(0.2f, scroll.VerticalNormalizedPosition, 4);
    }

    /// <summary>
    /// Content of 100 in a view of 400 leaves nothing to scroll, so the glide cannot wait for its
    /// target position to be reached; it has to end anyway.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AGlideOverContentSmallerThanItsViewEndsAndNeverPinsIt(bool horizontal, bool vertical)
    {
        var (mover, _, content) = ScrollView(new Vector2(100, 100), horizontal, vertical);
        host.Frame();
        var ended = 0;
        mover.MoveTo(Point(content, new Vector2(30, -20)), () => ended++);
        host.RunSeconds(2f * 1.1f + ScrollRectMover.EndDelay); // two frames a step when it scrolls on both axes
        Assert.Equal(1, ended);
        // Lets any work left over from the glide settle before the frames are counted.
        host.RunOnDemand(0.5f);
        Assert.InRange(host.RunOnDemand(1f), 0, 1); // at most the resting once-a-second frame: nothing polls every frame
    }

    [Fact]
    public void AHorizontalScrollbarScrollsTheHorizontalAxisAndFollowsTheView()
    {
        var (mover, scroll, content) = ScrollView(new Vector2(2000, 2000), horizontal: true, vertical: false);
        var bar = new GameObject("Scrollbar").AddComponent<Slider>();
        bar.Direction = SliderDirection.LeftToRight;
        mover.Scrollbar = bar;
        host.Frame();
        scroll.VerticalNormalizedPosition = 0.5f;

        mover.OnScrollbarValueChanged(0.25f);
        Assert.Equal(0.25f, scroll.HorizontalNormalizedPosition, 4);

        // The bar takes X, 0.75, and ignores the Y of 0.1, because the view scrolls sideways.
        mover.OnScrollRectValueChanged(new Vector2(0.75f, 0.1f));
        Assert.Equal(0.75f, bar.Value, 4);

        mover.ScrollTo(Point(content, new Vector2(500, 0)));
        // The point is 500 right of the middle of content 2000 wide, so it sits at 1500 / 2000 =
        // 0.75. The position is the point's share of the content, not the one that would centre
        // it, (1500 - 200) / 1600 = 0.8125.
        Assert.Equal(0.75f, scroll.HorizontalNormalizedPosition, 3);
        mover.AddNormolizedPosition(0.1f);
        // The amount is added to the current position: 0.75 + 0.1.
        Assert.Equal(0.85f, scroll.HorizontalNormalizedPosition, 3);
    }
}
