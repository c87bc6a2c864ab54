/*
 * Checks the clip stack used while drawing: Push cuts a new clip to the one already in force and
 * returns the result, and Pop goes back to the enclosing clip. Scissor turns a clip measured from
 * the bottom of the screen into whole pixels measured from the top.
 */
using Desktop.Rendering;
using Platform.Mathematics;

namespace Desktop.Tests;

public sealed class ClipStackTests
{
    [Fact]
    public void NestedClipsIntersectAndPopRestoresTheOuterOne()
    {
        var clips = new ClipStack();
        clips.Push(new Rect(0, 0, 100, 100));
        var inner = clips.Push(new Rect(50, 50, 100, 100));
        Assert.Equal(new Rect(50, 50, 50, 50), inner);
        Assert.True(clips.Pop());
        Assert.Equal(new Rect(0, 0, 100, 100), clips.Current);
        Assert.True(clips.Pop());
        Assert.Null(clips.Current);
        // Popping an empty stack returns false instead of throwing.
        Assert.False(clips.Pop());
    }

    [Fact]
    public void DisjointClipsLeaveNothing()
    {
        var clips = new ClipStack();
        clips.Push(new Rect(0, 0, 10, 10));
        var inner = clips.Push(new Rect(20, 20, 10, 10));
        Assert.Equal(0, inner.Width * inner.Height);
    }

    [Fact]
    public void ScissorBoxIsMeasuredFromTheTopAndCoversPartPixels()
    {
        Assert.Equal((10, 930, 20, 10), ClipStack.Scissor(new Rect(10, 20, 20, 10), 960));
        // Part pixels round outwards: 0.5 to 1.5 across becomes columns 0 to 2, and 9.5 to 10.5 up
        // becomes 9 to 11, whose top edge is 960 - 11 = 949.
        Assert.Equal((0, 949, 2, 2), ClipStack.Scissor(new Rect(0.5f, 9.5f, 1f, 1f), 960));
    }
}
