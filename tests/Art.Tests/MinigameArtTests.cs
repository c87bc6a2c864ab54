using System.Numerics;
using Art;
using Platform.Diagnostics;
using Platform.Rendering;
using TalvenorEngine;

namespace Art.Tests;

/// <summary>The minigames' pictures: every one paints without a warning, and the pieces that must line up do.</summary>
public sealed class MinigameArtTests
{
    private sealed class NoGlyphs : IGlyphSource
    {
        public float Ascent => 10;
        public float CapHeight => 7;
        public GlyphBitmap? Get(int codepoint) => null;
    }

    [Fact]
    public void EveryMinigamePicturePaintsWithoutAWarning()
    {
        var catalog = new SpriteCatalog();
        MinigameArt.Register(catalog);
        var kit = new ArtKit(new NoGlyphs());
        var warnings = new List<string>();
        void Listen(LogKind kind, string message)
        {
            if (kind is LogKind.Warning or LogKind.Error) lock (warnings) warnings.Add(message);
        }
        Log.AddSink(Listen);
        try
        {
            Parallel.ForEach(catalog.Entries, e => kit.Paint(e));
        }
        finally
        {
            Log.RemoveSink(Listen);
        }
        Assert.Empty(warnings);
        Assert.Equal(33, catalog.Entries.Count);
    }

    [Fact]
    public void APartAndItsPlaceCoverTheSamePixelsAndTheRingsTileThePicture()
    {
        var kit = new ArtKit(new NoGlyphs());
        var part = kit.Paint("minigame:boat-part;part=lifebuoy", 152, 152);
        var place = kit.Paint("minigame:boat-part;part=lifebuoy;ghost=1", 152, 152);
        var centre = (76 * 152 + 76) * 4 + 3;       // the buoy's hole: clear in both
        var band = (76 * 152 + 16) * 4 + 3;         // on the ring of the buoy: painted in both
        Assert.Equal(0, part.Rgba[centre]);
        Assert.Equal(0, place.Rgba[centre]);
        Assert.True(part.Rgba[band] > 200 && place.Rgba[band] > 60);

        // Each point of the picture belongs to one ring only.
        var rings = Enumerable.Range(1, 4).Select(r => kit.Paint("minigame:ring;ring=" + r, 200, 200)).ToArray();
        foreach (var (x, y) in new[] { (100, 100), (100, 60), (100, 35), (100, 15) })
        {
            var opaque = rings.Count(r => r.Rgba[(y * 200 + x) * 4 + 3] > 250);
            Assert.Equal(1, opaque);
        }
    }
}
