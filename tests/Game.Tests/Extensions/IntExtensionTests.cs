/*
 * Checks the short text form of whole numbers and the list of suffixes that goes with it.
 */
namespace Game.Tests.Extensions;

public sealed class IntExtensionTests
{
    /// <summary>
    /// Digits past the second decimal are cut, not rounded: 1999 gives 1.99K. Trailing zeros go
    /// too, so 1005 becomes 1K. Values below 1000, negative ones included, stay in full.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(-5, "-5")]
    [InlineData(-5000, "-5000")]
    [InlineData(int.MinValue, "-2147483648")]
    [InlineData(1000, "1K")]
    [InlineData(1005, "1K")]
    [InlineData(1050, "1.05K")]
    [InlineData(1234, "1.23K")]
    [InlineData(1500, "1.5K")]
    [InlineData(1999, "1.99K")]
    [InlineData(10500, "10.5K")]
    [InlineData(100000, "100K")]
    [InlineData(999999, "999.99K")]
    [InlineData(1000000, "1M")]
    [InlineData(1010000, "1.01M")]
    [InlineData(123456789, "123.45M")]
    [InlineData(1000000000, "1B")]
    [InlineData(int.MaxValue, "2.14B")]
    public void ConvertAbbreviatesByDroppingDigits(int value, string text)
    {
        Assert.Equal(text, value.Convert());
    }

    [Fact]
    public void SuffixesRunFromNothingThroughTheLetterPairs()
    {
        var suffixes = IntExtension.GetSuffixes();

        // Five short suffixes, then 26 × 26 = 676 lower-case pairs and 676 upper-case ones: 5 +
        // 676 + 676 = 1357. So "aa" is at 5, "az" at 30 and "AA" at 681.
        Assert.Equal(1357, suffixes.Count);
        Assert.Equal(["", "K", "M", "B", "T", "aa", "ab"], suffixes.Take(7));
        Assert.Equal("az", suffixes[30]);
        Assert.Equal("ba", suffixes[31]);
        Assert.Equal("zz", suffixes[680]);
        Assert.Equal("AA", suffixes[681]);
        Assert.Equal("ZZ", suffixes[^1]);
        // Repeated calls hand out the same list object, so a caller that changed it would change
        // it for everyone.
        Assert.Same(suffixes, IntExtension.GetSuffixes());
    }
}
