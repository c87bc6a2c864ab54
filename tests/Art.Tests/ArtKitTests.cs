// The art kit over the game's sprite catalogue: every recipe paints, bad recipes warn once.
using Art;
using Platform.Diagnostics;
using Platform.Rendering;
using TalvenorEngine;

namespace Art.Tests;

public sealed class ArtKitTests
{
    private sealed class NoGlyphs : IGlyphSource
    {
        public float Ascent => 10;
        public float CapHeight => 7;
        public GlyphBitmap? Get(int codepoint) => null;
    }

    private static List<string> Warnings(Action action)
    {
        var warnings = new List<string>();
        void Capture(LogKind kind, string line)
        {
            if (kind == LogKind.Warning) lock (warnings) warnings.Add(line);
        }
        Log.AddSink(Capture);
        try { action(); }
        finally { Log.RemoveSink(Capture); }
        return warnings;
    }

    [Fact]
    public void EveryCatalogueRecipeOfTheGameIsOneTheKitPaints()
    {
        var catalog = new SpriteCatalog();
        CardArtCatalog.Register(catalog);
        var kit = new ArtKit(new NoGlyphs());
        var warnings = Warnings(() => Parallel.ForEach(catalog.Entries, e => kit.Paint(e)));
        Assert.Empty(warnings);
        Assert.Equal(4 * 13 + 14 + 3 + 1 + 4 + 7 + CardArtCatalog.Icons.Count + 3 + 4 + 3 * 11 + 18 + 21
            + CharacterArt.Characters.Count * (1 + CharacterArt.Moods.Count) + 1 + BoosterShowArt.SmasherSteps + 7 + 4
            + 33    // the minigames: quay, six finds, boat, five parts and five places, letter, four rings and flashes, frame, five bits
            + ShopArt.CoinSizes + ShopArt.Bundles.Count + ShopArt.Offers.Count + 1   // the shop: coin heaps, bundles, offers and the ad
            + 14    // the daily gifts, the coin safe and rate-us: three safes, two day tiles, their dimmer and check, two presents, the bar, a ticket, two stars
            + 5     // the tutorial overlay: two pointer frames, the arrow, the finger and the bubble
            + 3,    // the map: the two quest marker pictures and the fader
            catalog.Entries.Count);
    }

    /// <summary>The locations' pictures are recipes named in their assets: every one of them paints.</summary>
    [Fact]
    public void EveryRecipeTheLocationsNameIsOneTheKitPaints()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "Resources", "Configs", "Locations");
        var recipes = new List<(string Recipe, int Width, int Height)>();
        foreach (var file in Directory.GetFiles(folder, "*.json"))
        {
            var location = Newtonsoft.Json.JsonConvert.DeserializeObject<LocationData>(File.ReadAllText(file))!;
            recipes.Add((location.View.Background, location.View.Width, location.View.Height));
            recipes.AddRange(location.View.Objects.Select(o => (o.Recipe, o.Width, o.Height)));
            if (location.IconRecipe.Length > 0) recipes.Add((location.IconRecipe, 256, 256));
            if (location.GameBackgroundRecipe.Length > 0) recipes.Add((location.GameBackgroundRecipe, 540, 960));
        }
        Assert.NotEmpty(recipes);
        var kit = new ArtKit(new NoGlyphs());
        var warnings = Warnings(() => Parallel.ForEach(recipes.Distinct(), r => kit.Paint(r.Recipe, Math.Min(r.Width, 256), Math.Min(r.Height, 256))));
        Assert.Empty(warnings);
    }

    [Fact]
    public void CardsHaveClearCornersAndAnOpaqueFace()
    {
        var kit = new ArtKit(new NoGlyphs());
        var image = kit.Paint("card-face:suit=3;value=7", CardArtCatalog.CardWidth, CardArtCatalog.CardHeight);
        Assert.Equal(0, image.Rgba[3]);
        var middle = (140 * 200 + 100) * 4;
        Assert.Equal(255, image.Rgba[middle + 3]);
        var faceColour = (40 * 200 + 150) * 4; // plain card stock, away from pips and ranks
        Assert.True(image.Rgba[faceColour] > 240 && image.Rgba[faceColour + 1] > 240);
    }

    [Theory]
    [InlineData("card-face:suit=5;value=1")]
    [InlineData("card-face:suit=1;value=14")]
    [InlineData("card-wild:value=-1")]
    [InlineData("card-back:style=9")]
    [InlineData("button:color=chartreuse")]
    [InlineData("icon:teapot")]
    [InlineData("booster:hurricane")]
    [InlineData("booster-show:smasher;step=3")]
    [InlineData("effect-lock:kind=11")]
    [InlineData("effect-stamp-letter:letter=A")]
    [InlineData("effect-wheel:sectors=0")]
    [InlineData("effect-counter:value=100")]
    [InlineData("effect:dragon")]
    [InlineData("character:pirate")]
    [InlineData("wallpaper:stripes")]
    [InlineData("")]
    public void UnknownRecipesPaintAPlaceholderAndWarnOnce(string recipe)
    {
        var kit = new ArtKit(new NoGlyphs());
        var warnings = Warnings(() =>
        {
            var first = kit.Paint(recipe, 32, 32);
            kit.Paint(recipe, 32, 32);
            Assert.Equal(255, first.Rgba[(16 * 32 + 16) * 4 + 3]);
        });
        Assert.Single(warnings);
    }
}
