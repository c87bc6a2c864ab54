// Reading art recipes: kinds, parameters and the errors of a bad recipe.
using Art;

namespace Art.Tests;

public sealed class ArtRecipeTests
{
    [Fact]
    public void ReadsTheKindAndKeyedParameters()
    {
        // The kind ends at the colon and the parameters are split at semicolons; GetInt turns the
        // stored text into a number, and its second argument is the fallback.
        Assert.True(ArtRecipe.TryParse("card-face:suit=1;value=12", out var r, out _));
        Assert.Equal("card-face", r.Kind);
        Assert.Equal(1, r.GetInt("suit", 0));
        Assert.Equal(12, r.GetInt("value", 0));
    }

    [Fact]
    public void ABareValueIsTheName()
    {
        // A value without an equals sign is stored under the key "name", so "icon:coin" reads the
        // same as a recipe that spells the key out.
        Assert.True(ArtRecipe.TryParse("icon:coin", out var r, out _));
        Assert.Equal("icon", r.Kind);
        Assert.Equal("coin", r.Get("name"));
    }

    [Fact]
    public void KindsAndKeysIgnoreCaseAndBlanks()
    {
        // Blanks around kind, key and value are dropped, letter case is folded, and the empty
        // piece after the last semicolon is skipped instead of being refused.
        Assert.True(ArtRecipe.TryParse(" Card-Back : Style = 2 ; ", out var r, out _));
        Assert.Equal("card-back", r.Kind);
        Assert.Equal(2, r.GetInt("style", 0));
    }

    [Fact]
    public void AKindAloneHasNoParameters()
    {
        Assert.True(ArtRecipe.TryParse("table", out var r, out _));
        Assert.Equal("table", r.Kind);
        Assert.Empty(r.Parameters);
    }

    [Fact]
    public void UnreadableNumbersFallBack()
    {
        // Parsing keeps "two" as text and succeeds; only GetInt finds no number in it and returns
        // the caller's 7.
        Assert.True(ArtRecipe.TryParse("card-back:style=two", out var r, out _));
        Assert.Equal(7, r.GetInt("style", 7));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData(":suit=1")]
    [InlineData("card-face:suit=")]
    [InlineData("card-face:=1")]
    [InlineData("card-face:suit=1;suit=2")]
    public void RejectsMalformedRecipes(string text)
    {
        Assert.False(ArtRecipe.TryParse(text, out _, out var error));
        Assert.NotEmpty(error);
    }
}
