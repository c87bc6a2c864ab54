/*
 * Checks the fonts that ship with the program, from reading a single file to measuring mixed text.
 * TrueTypeFont.Parse reads one file's metrics and glyph coverage; FontLibrary holds several faces
 * and resolves each character to one that has it. RaylibTextMeasurer and MeasureWidth build on
 * that choice, so a change in the fallback order also changes text widths. The tests read the real
 * font files from the library's default directory and fail if these are missing.
 */
using Desktop.Text;

namespace Desktop.Tests;

public sealed class FontTests
{
    private static string FontPath(string file) => Path.Combine(FontLibrary.DefaultDirectory, file);

    [Theory]
    [InlineData("DejaVuSans.ttf", 'A', true)]
    [InlineData("DejaVuSans.ttf", 'Ж', true)]
    [InlineData("DejaVuSans.ttf", 'é', true)]
    [InlineData("DejaVuSans.ttf", 'あ', false)]
    [InlineData("DroidSansFallbackFull.ttf", 'あ', true)]
    [InlineData("DroidSansFallbackFull.ttf", 'カ', true)]
    [InlineData("DroidSansFallbackFull.ttf", '漢', true)]
    [InlineData("NanumGothic.ttf", '한', true)]
    [InlineData("NanumGothic.ttf", '글', true)]
    public void TheShippedFontsCoverTheirScripts(string file, char ch, bool expected)
    {
        var font = TrueTypeFont.Parse(File.ReadAllBytes(FontPath(file)));
        Assert.Equal(expected, font.HasGlyph(ch));
    }

    [Fact]
    public void ReadsMetricsAndAdvances()
    {
        var font = TrueTypeFont.Parse(File.ReadAllBytes(FontPath("DejaVuSans.ttf")));
        Assert.Equal(2048, font.UnitsPerEm);
        // The descender is signed and lies below the baseline, so line heights must subtract it,
        // not add it.
        Assert.True(font.Ascender > 0 && font.Descender < 0);
        Assert.True(font.AdvanceUnits('W') > font.AdvanceUnits('i'));
        Assert.Equal(font.AdvanceUnits('a'), font.AdvanceUnits('a'));
    }

    [Fact]
    public void ATruncatedFileIsRefusedAsInvalidData()
    {
        // A TrueType file opens with a 12-byte header and 16 bytes for each table, so 64 bytes end
        // inside the table directory. The reader must report that as invalid data, not as an index
        // out of range.
        var bytes = File.ReadAllBytes(FontPath("DejaVuSans.ttf"))[..64];
        Assert.Throws<InvalidDataException>(() => TrueTypeFont.Parse(bytes));
    }

    [Theory]
    [InlineData('A', "DejaVuSans")]
    [InlineData('Я', "DejaVuSans")]
    [InlineData('の', "DroidSansFallbackFull")]
    [InlineData('字', "DroidSansFallbackFull")]
    [InlineData('한', "NanumGothic")]
    public void EachCharacterIsDrawnWithTheFirstFontThatHasIt(char ch, string face)
    {
        using var fonts = new FontLibrary(FontLibrary.DefaultDirectory);
        Assert.Equal(face, fonts.Resolve(ch, isBold: false).Face.Name);
    }

    [Fact]
    public void BoldUsesTheBoldLatinFontAndFakesBoldInTheFallbacks()
    {
        using var fonts = new FontLibrary(FontLibrary.DefaultDirectory);
        // Latin has a real bold face, so nothing is faked; the Korean face has none and is marked
        // for thickening when drawn.
        var latin = fonts.Resolve('A', isBold: true);
        Assert.Equal("DejaVuSans-Bold", latin.Face.Name);
        Assert.False(latin.SyntheticBold);
        Assert.True(fonts.Resolve('한', isBold: true).SyntheticBold);
    }

    [Fact]
    public void ACharacterNoFontHasBecomesAQuestionMark()
    {
        using var fonts = new FontLibrary(FontLibrary.DefaultDirectory);
        // This code point is in a private use area, where no shipped font has a glyph. The choice
        // carries the replacement character, so callers must draw choice.Codepoint and not the one
        // they asked for.
        var choice = fonts.Resolve(0x10FFFD, isBold: false);
        Assert.Equal('?', choice.Codepoint);
    }

    [Fact]
    public void MeasuredWidthGrowsWithSizeAndTextAndBoldIsWider()
    {
        using var fonts = new FontLibrary(FontLibrary.DefaultDirectory);
        var measurer = new RaylibTextMeasurer(fonts);
        var small = measurer.Measure("Tap the card", 20, false);
        var large = measurer.Measure("Tap the card", 40, false);
        // Widths scale in proportion to the font size, so there is no rounding to whole pixels per
        // letter.
        Assert.Equal(small.X * 2, large.X, 3);
        Assert.True(measurer.Measure("Tap the card!", 20, false).X > small.X);
        Assert.True(measurer.Measure("Tap the card", 20, true).X > small.X);
        // A line is taller than its font size, but by less than half.
        Assert.True(small.Y > 20 && small.Y < 30);
        Assert.Equal(0, measurer.Measure("", 20, false).X);
    }

    [Fact]
    public void MixedScriptsAddTheirOwnAdvances()
    {
        using var fonts = new FontLibrary(FontLibrary.DefaultDirectory);
        var latin = fonts.MeasureWidth("Ok", 30, false);
        var korean = fonts.MeasureWidth("한", 30, false);
        Assert.Equal(latin + korean, fonts.MeasureWidth("Ok한", 30, false), 3);
        // At size 30 the Korean letter must have a real width; with a zero advance the sum above
        // would hold without proving anything.
        Assert.True(korean > 20);
    }
}
