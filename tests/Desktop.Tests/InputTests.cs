/*
 * Checks how raw pointer state and keys become input events. PointerEdges.Append compares the last
 * position with the present one and adds moves, presses and releases to a list in the order they
 * should be handled. That order matters because a frame reports only its end state, so a drag must
 * be dropped where it was and a press must land where the pointer is now. KeyMap pairs the
 * platform's keys with the game's key codes.
 */
using System.Numerics;
using Desktop.Input;
using Platform.Input;

namespace Desktop.Tests;

public sealed class InputTests
{
    /// <summary>
    /// A null last position means that no earlier frame has been seen.
    /// </summary>
    private static List<InputEvent> Edges(Vector2? last, Vector2 now, bool pressed, bool released, bool held = false)
    {
        var events = new List<InputEvent>();
        PointerEdges.Append(events, last, now, pressed, released, held);
        return events;
    }

    [Fact]
    public void AReleaseWithAMoveHappensWhereThePointerWasThenMoves()
    {
        var events = Edges(new Vector2(400, 480), new Vector2(140, 480), pressed: false, released: true);
        Assert.Equal([new InputEvent(InputEventKind.PointerUp, new Vector2(400, 480)), new InputEvent(InputEventKind.PointerMove, new Vector2(140, 480))], events);
    }

    [Fact]
    public void APressWithAMoveHappensWhereThePointerArrived()
    {
        var events = Edges(new Vector2(10, 10), new Vector2(50, 60), pressed: true, released: false, held: true);
        Assert.Equal([new InputEvent(InputEventKind.PointerMove, new Vector2(50, 60)), new InputEvent(InputEventKind.PointerDown, new Vector2(50, 60))], events);
    }

    [Fact]
    public void BothEdgesInOneFrameAreAClickWhenTheButtonIsUpAgain_AReleaseThenAPressWhenItIsHeld()
    {
        // Both flags alone don't say which edge came first; the held state settles it. Button up
        // at the end means press then release, and button down means release then press.
        var from = new Vector2(10, 10);
        var to = new Vector2(50, 60);
        Assert.Equal([new InputEvent(InputEventKind.PointerMove, to), new InputEvent(InputEventKind.PointerDown, to), new InputEvent(InputEventKind.PointerUp, to)],
            Edges(from, to, pressed: true, released: true, held: false));
        Assert.Equal([new InputEvent(InputEventKind.PointerUp, from), new InputEvent(InputEventKind.PointerMove, to), new InputEvent(InputEventKind.PointerDown, to)],
            Edges(from, to, pressed: true, released: true, held: true));
    }

    [Fact]
    public void TheFirstFrameMovesToThePointerAndAStillPointerSaysNothing()
    {
        Assert.Equal([new InputEvent(InputEventKind.PointerMove, new Vector2(5, 5))], Edges(null, new Vector2(5, 5), false, false));
        Assert.Empty(Edges(new Vector2(5, 5), new Vector2(5, 5), false, false));
        // With no earlier position, the release falls back to the present one, and the first move
        // is still sent after it.
        Assert.Equal([new InputEvent(InputEventKind.PointerUp, new Vector2(5, 5)), new InputEvent(InputEventKind.PointerMove, new Vector2(5, 5))],
            Edges(null, new Vector2(5, 5), false, true));
    }

    [Fact]
    public void EveryMappedKeyHasItsOwnCode()
    {
        var codes = KeyMap.Keys.Select(k => k.Code).ToList();
        // Neither side may repeat: a shared code would merge two keys, and a repeated key would
        // send two codes for one press.
        Assert.Equal(codes.Count, codes.Distinct().Count());
        Assert.Equal(KeyMap.Keys.Count, KeyMap.Keys.Select(k => k.Key).Distinct().Count());
        foreach (var needed in new[] { KeyCode.F1, KeyCode.F12, KeyCode.Escape, KeyCode.Return, KeyCode.Backspace, KeyCode.Space,
                     KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.LeftArrow, KeyCode.RightArrow, KeyCode.A, KeyCode.Z, KeyCode.Alpha0, KeyCode.Alpha9 })
        {
            Assert.Contains(needed, codes);
        }
    }
}
