// What a changed draw command damages and how damaged rectangles are merged, which decide what
// the frame cache draws again; what start of the list its base layer keeps; and the packing of
// pictures painted ahead.
using System.Numerics;
using Desktop.Rendering;
using Desktop.Text;
using Platform.Mathematics;
using Platform.Rendering;

namespace Desktop.Tests;

public sealed class FrameDamageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test gets its own library and
    /// Dispose releases it afterwards.
    /// </summary>
    private readonly FontLibrary fonts = new(FontLibrary.DefaultDirectory);

    public void Dispose() => fonts.Dispose();

    /// <summary>
    /// Position is the point where the pivot lands, and the pivot is a fraction of the size, so the
    /// box starts at position minus pivot times size. Rotation is in degrees about that point.
    /// </summary>
    private static DrawCommand Quad(Vector2 position, Vector2 size, Vector2 pivot, float rotation = 0) => new()
    {
        Kind = DrawKind.Quad, Texture = "t", Position = position, Size = size, Pivot = pivot, Rotation = rotation,
        Uv = new Rect(0, 0, 1, 1), Color = Color.White,
    };

    [Theory]
    [InlineData(0f, 0f, 0f, 100f, 200f, 40f, 60f)]       // pivot at the lower left
    [InlineData(0.5f, 0.5f, 0f, 80f, 170f, 40f, 60f)]     // centred
    [InlineData(0.5f, 0.5f, 90f, 70f, 180f, 60f, 40f)]    // a quarter turn swaps width and height
    [InlineData(1f, 1f, 180f, 100f, 200f, 40f, 60f)]      // a half turn about the upper right corner
    public void AQuadDamagesItsTurnedBoxAndAPixelOrTwoAround(float px, float py, float rotation, float x, float y, float w, float h)
    {
        // With a centred pivot the 40 by 60 quad starts at 100 - 20 = 80 and 200 - 30 = 170.
        // Turned by 90 degrees it is 60 by 40 and starts at 70 and 180.
        var box = new DrawBounds(fonts).Of(Quad(new Vector2(100, 200), new Vector2(40, 60), new Vector2(px, py), rotation));
        // The box grows by 2 on each side, so its origin moves back by 2 and its width and height
        // gain 4.
        Assert.Equal(x - 2, box.X, 3);
        Assert.Equal(y - 2, box.Y, 3);
        Assert.Equal(w + 4, box.Width, 3);
        Assert.Equal(h + 4, box.Height, 3);
    }

    [Fact]
    public void AFlippedQuadDamagesTheSamePlace()
    {
        var bounds = new DrawBounds(fonts);
        var plain = bounds.Of(Quad(new Vector2(50, 50), new Vector2(30, 20), new Vector2(0.25f, 0.75f)));
        // A negative size draws towards the left and down. Here x runs from 50 + 0.75 * 30 = 72.5
        // back to 42.5, the same span as the plain quad's, so the bounds must sort the edges
        // before use.
        var flipped = bounds.Of(Quad(new Vector2(50, 50), new Vector2(-30, -20), new Vector2(0.75f, 0.25f)));
        Assert.Equal(plain, flipped);
    }

    [Fact]
    public void TextDamagesAtLeastWhereItsLettersGo()
    {
        var run = new DrawCommand { Kind = DrawKind.Text, Text = "Level 12", FontSize = 30, Position = new Vector2(100, 300), Color = Color.White };
        var box = new DrawBounds(fonts).Of(run);
        var width = fonts.MeasureWidth("Level 12", 30, false);
        // These are lower bounds only: too large a box costs some drawing, while too small a one
        // would leave bits of old letters on the screen.
        Assert.True(box.X <= 100 && box.XMax >= 100 + width, $"{box}");
        Assert.True(box.Y <= 300 - 30 && box.YMax >= 300 + 30, $"{box}");
    }

    /// <summary>
    /// The pivot is zero, so x and y are the lower left corner; with the margin, a default box at
    /// 100, 100 damages 98, 98, 14, 14.
    /// </summary>
    private static DrawCommand Box(float x, float y, float w = 10, float h = 10) => Quad(new Vector2(x, y), new Vector2(w, h), Vector2.Zero);

    private static DrawCommand Push(Rect clip) => new() { Kind = DrawKind.PushClip, ClipRect = clip };

    private static readonly DrawCommand Pop = new() { Kind = DrawKind.PopClip };

    /// <summary>
    /// The limit Compare is given is an area. At the whole 1000 by 1000 screen it stays out of the
    /// way of the tests that are not about it.
    /// </summary>
    private const float Screen = 1000 * 1000;

    [Fact]
    public void TheFirstListIsDrawnWholeAndAnUnchangedOneDamagesNothing()
    {
        var diff = new FrameDiff(new DrawBounds(fonts));
        DrawCommand[] list = [Box(0, 0), Box(100, 100)];
        // False means the frame must be drawn whole, as there is no earlier list to compare with.
        // Each call also stores its list for the next one.
        Assert.False(diff.Compare(list, Screen));
        Assert.True(diff.Compare(list, Screen));
        Assert.Empty(diff.Damage);
        // With no change, FirstChange is the length of the list: the entire list is an unchanged
        // start.
        Assert.Equal(2, diff.FirstChange);
    }

    [Fact]
    public void AMovedQuadDamagesItsOldAndNewBoxOnly()
    {
        var diff = new FrameDiff(new DrawBounds(fonts));
        diff.Compare([Box(0, 0), Box(100, 100), Box(500, 500)], Screen);
        Assert.True(diff.Compare([Box(0, 0), Box(300, 100), Box(500, 500)], Screen));
        Assert.Equal([new Rect(98, 98, 14, 14), new Rect(298, 98, 14, 14)], diff.Damage);
        Assert.Equal(1, diff.FirstChange);
    }

    [Fact]
    public void CommandsAddedInTheMiddleDamageOnlyTheirOwnBoxes()
    {
        var diff = new FrameDiff(new DrawBounds(fonts));
        diff.Compare([Box(0, 0, 1000, 1000), Box(500, 500)], Screen);
        // The boxes at both ends still match although the list grew from two commands to six. The
        // box at 40, 40 would damage 38 to 52, but its clip cuts that at 50, which leaves 12 by
        // 12.
        Assert.True(diff.Compare([Box(0, 0, 1000, 1000), Box(200, 200), Push(new Rect(0, 0, 50, 50)), Box(40, 40), Pop, Box(500, 500)], Screen));
        Assert.Equal([new Rect(198, 198, 14, 14), new Rect(38, 38, 12, 12)], diff.Damage);
        Assert.Equal(1, diff.FirstChange);

        // Taking the commands out damages the same places, so what was under them is drawn again.
        Assert.True(diff.Compare([Box(0, 0, 1000, 1000), Box(500, 500)], Screen));
        Assert.Equal([new Rect(198, 198, 14, 14), new Rect(38, 38, 12, 12)], diff.Damage);
    }

    [Fact]
    public void ACommandTakenToAnotherPlaceInTheOrderDamagesOnlyItsOwnBoxes()
    {
        // Matching by position alone would report each card after the moved one as changed;
        // commands that keep their relative order must count as unchanged.
        var diff = new FrameDiff(new DrawBounds(fonts));
        DrawCommand[] cards = [Box(0, 0), Box(100, 0), Box(200, 0), Box(300, 0), Box(400, 0)];
        diff.Compare(cards, Screen);
        // The second card flies over the others: drawn last, a little further on.
        Assert.True(diff.Compare([cards[0], cards[2], cards[3], cards[4], Box(150, 50)], Screen));
        Assert.Equal([new Rect(98, -2, 14, 14), new Rect(148, 48, 14, 14)], diff.Damage);
        // And back under them.
        Assert.True(diff.Compare([cards[0], Box(120, 0), cards[2], cards[3], cards[4]], Screen));
        // Sorting by X keeps the test independent of the order in which old and new boxes are
        // reported.
        Assert.Equal([new Rect(118, -2, 14, 14), new Rect(148, 48, 14, 14)], diff.Damage.OrderBy(r => r.X));
    }

    [Fact]
    public void AMovedClipDamagesWhatItHoldsCutToTheClipsAndAnUnchangedListInANewClipChangesToo()
    {
        var diff = new FrameDiff(new DrawBounds(fonts));
        diff.Compare([Push(new Rect(0, 0, 100, 100)), Box(0, 0, 300, 300), Pop], Screen);
        Assert.True(diff.Compare([Push(new Rect(0, 0, 100, 120)), Box(0, 0, 300, 300), Pop], Screen));
        // The quad reaches past both clips, so its damage is the old 100 by 100 and the new 100 by
        // 120, which overlap and merge into the larger.
        Assert.Equal([new Rect(0, 0, 100, 120)], diff.Damage);
        // The clip command itself differs, so the change starts at index 0, before the quad.
        Assert.Equal(0, diff.FirstChange);

        // The same length, the same quad, but no longer clipped: its whole box changes.
        Assert.True(diff.Compare([Box(700, 700), Box(0, 0, 300, 300), Box(800, 800)], Screen));
        Assert.Contains(new Rect(-2, -2, 304, 304), diff.Damage);
    }

    [Fact]
    public void DamageOverTheLimitDrawsTheFrameWhole()
    {
        var diff = new FrameDiff(new DrawBounds(fonts));
        diff.Compare([Box(0, 0, 100, 100)], Screen);
        // The grown quad's box is 904 by 904, or 817,216, over the limit of 600,000.
        Assert.False(diff.Compare([Box(0, 0, 900, 900)], 0.6f * Screen));
        // Shrinking back is refused too, because the old box counts as damage. It also shows that
        // a refused list is still remembered: against the first list this one would have had no
        // change at all.
        Assert.False(diff.Compare([Box(0, 0, 100, 100)], 0.6f * Screen));
        Assert.True(diff.Compare([Box(10, 0, 100, 100)], 0.6f * Screen));
    }

    [Fact]
    public void TheBaseLayerKeepsAStartThatHeldStillAndPaintsEnough()
    {
        var bounds = new DrawBounds(fonts);
        var plan = new BaseLayerPlan();
        var screen = new Rect(0, 0, 100, 100);
        // Two full-screen layers, a clip holding a quad, then a small quad that moves every frame.
        DrawCommand[] Frame(float x) =>
            [Box(0, 0, 100, 100), Box(0, 0, 100, 100), Push(new Rect(0, 0, 50, 50)), Box(5, 5), Pop, Box(x, 60)];
        // Next returns true on the frame where the base layer has to be painted, and Count says
        // how many commands from the start it holds.
        var built = new List<int>();
        for (var frame = 0; frame < 6; frame++)
        {
            if (plan.Next(Frame(frame), firstChange: 5, bounds, screen)) built.Add(frame);
        }
        // The start must hold still for SteadyFrames frames in a row before it is painted, and it
        // is painted once, not on each later frame.
        Assert.Equal([BaseLayerPlan.SteadyFrames - 1], built);
        Assert.Equal(5, plan.Count);

        // The moving quad's start shrinks into the clip: the base ends before the clip opens.
        for (var frame = 0; frame < BaseLayerPlan.SteadyFrames; frame++) plan.Next(Frame(0), firstChange: 3, bounds, screen);
        // Index 3 is the quad inside the clip opened at index 2. A base that ended there would
        // stop with its clip still open, so it is cut back to the two full-screen layers.
        Assert.Equal(2, plan.Count);

        // A change inside the base gives it up; one full screen alone is not worth keeping.
        Assert.False(plan.Next(Frame(0), firstChange: 1, bounds, screen));
        Assert.Equal(0, plan.Count);
        for (var frame = 0; frame < 2 * BaseLayerPlan.SteadyFrames; frame++) Assert.False(plan.Next(Frame(0), firstChange: 1, bounds, screen));
    }

    [Fact]
    public void OverlappingDamageMergesAndTooManyPiecesFoldIntoOne()
    {
        var damage = new DamageList();
        damage.Add(new Rect(0, 0, 10, 10));
        damage.Add(new Rect(5, 5, 10, 10));
        damage.Add(new Rect(100, 100, 10, 10));
        // A rectangle without area adds nothing; the expected list below has only the merged pair
        // and the separate one.
        damage.Add(new Rect(0, 0, 0, 5));
        Assert.Equal([new Rect(0, 0, 15, 15), new Rect(100, 100, 10, 10)], damage.Rects);

        damage.Add(new Rect(200, 0, 1, 1));
        damage.Add(new Rect(300, 0, 1, 1));
        damage.Add(new Rect(400, 0, 1, 1));
        // Five separate pieces would remain, so they fold into their common bounds: right edge 401
        // from the last piece, top edge 110 from the one at 100, 100.
        Assert.Equal([new Rect(0, 0, 401, 110)], damage.Rects);
    }

    [Fact]
    public void APictureIsOpaqueWhereEveryPixelAroundThePartDrawnIsOpaque()
    {
        // 64 x 64, opaque but for a see-through border 4 pixels wide (a panel's rounded corners, say).
        var rgba = new byte[64 * 64 * 4];
        for (var y = 0; y < 64; y++)
        for (var x = 0; x < 64; x++)
            rgba[(y * 64 + x) * 4 + 3] = (byte)(x < 4 || y < 4 || x >= 60 || y >= 60 ? 0 : 255);
        // OpaqueIn takes a part of the picture in fractions and how many picture pixels go into
        // one drawn pixel. The first part covers pixels 16 to 48, well inside the border, while a
        // left edge of 0.1 is pixel 6.4, only 2.4 from it.
        var map = OpacityMap.Of(rgba, 64, 64)!;
        Assert.False(map.AllOpaque);
        Assert.True(map.OpaqueIn(new Rect(0.25f, 0.25f, 0.5f, 0.5f), 1f));   // the middle, at its size
        Assert.False(map.OpaqueIn(new Rect(0f, 0f, 1f, 1f), 1f));           // all of it
        Assert.False(map.OpaqueIn(new Rect(0.1f, 0.25f, 0.5f, 0.5f), 1f));  // too near the border for filtering
        Assert.False(map.OpaqueIn(new Rect(0.25f, 0.25f, 0.5f, 0.5f), 8f)); // drawn small: the smaller levels mix the border in

        Array.Fill(rgba, (byte)255);
        Assert.True(OpacityMap.Of(rgba, 64, 64)!.AllOpaque);
        // Of can return null, as it does for this small clear picture, so callers must cope with
        // having no map.
        Assert.Null(OpacityMap.Of(new byte[16 * 16 * 4], 16, 16));
    }

    [Fact]
    public void APackedPictureUnpacksToTheSamePixels()
    {
        var rgba = new byte[64 * 32 * 4];
        // Every seventh byte varies and the rest are 200, so the data has runs to shorten as well
        // as breaks that must survive exactly.
        for (var i = 0; i < rgba.Length; i++) rgba[i] = (byte)(i % 7 == 0 ? i : 200);
        var packed = PackedPixels.Pack(rgba, 64, 32);
        Assert.True(packed.PackedLength < rgba.Length / 2);
        Assert.Equal(rgba, packed.Unpack());
    }
}
