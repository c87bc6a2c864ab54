// What a changed draw command damages and how damaged rectangles are merged, which decide what
// the frame cache draws again; and the packing of pictures painted ahead.
using System.Numerics;
using Desktop.Rendering;
using Desktop.Text;
using Platform.Mathematics;
using Platform.Rendering;

namespace Desktop.Tests;

public sealed class FrameDamageTests : IDisposable
{
    private readonly FontLibrary fonts = new(FontLibrary.DefaultDirectory);

    public void Dispose() => fonts.Dispose();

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
        var box = new DrawBounds(fonts).Of(Quad(new Vector2(100, 200), new Vector2(40, 60), new Vector2(px, py), rotation));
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
        var flipped = bounds.Of(Quad(new Vector2(50, 50), new Vector2(-30, -20), new Vector2(0.75f, 0.25f)));
        Assert.Equal(plain, flipped);
    }

    [Fact]
    public void TextDamagesAtLeastWhereItsLettersGo()
    {
        var run = new DrawCommand { Kind = DrawKind.Text, Text = "Level 12", FontSize = 30, Position = new Vector2(100, 300), Color = Color.White };
        var box = new DrawBounds(fonts).Of(run);
        var width = fonts.MeasureWidth("Level 12", 30, false);
        Assert.True(box.X <= 100 && box.XMax >= 100 + width, $"{box}");
        Assert.True(box.Y <= 300 - 30 && box.YMax >= 300 + 30, $"{box}");
    }

    [Fact]
    public void OverlappingDamageMergesAndTooManyPiecesFoldIntoOne()
    {
        var damage = new DamageList();
        damage.Add(new Rect(0, 0, 10, 10));
        damage.Add(new Rect(5, 5, 10, 10));
        damage.Add(new Rect(100, 100, 10, 10));
        damage.Add(new Rect(0, 0, 0, 5));
        Assert.Equal([new Rect(0, 0, 15, 15), new Rect(100, 100, 10, 10)], damage.Rects);

        damage.Add(new Rect(200, 0, 1, 1));
        damage.Add(new Rect(300, 0, 1, 1));
        damage.Add(new Rect(400, 0, 1, 1));
        Assert.Equal([new Rect(0, 0, 401, 110)], damage.Rects);
    }

    [Fact]
    public void APackedPictureUnpacksToTheSamePixels()
    {
        var rgba = new byte[64 * 32 * 4];
        for (var i = 0; i < rgba.Length; i++) rgba[i] = (byte)(i % 7 == 0 ? i : 200);
        var packed = PackedPixels.Pack(rgba, 64, 32);
        Assert.True(packed.PackedLength < rgba.Length / 2);
        Assert.Equal(rgba, packed.Unpack());
    }
}
