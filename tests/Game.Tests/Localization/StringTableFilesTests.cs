/*
 * Reads the packaged string tables straight from the resources and compares each one with English,
 * in its keys, their order and its placeholders.
 */
using Platform.Data;
using Platform.Hosting;
using Platform.Resources;
using TalvenorEngine;

namespace Game.Tests.Localization;

/// <summary>The nine packaged string tables: they read, share one sorted key set and leave no text empty.</summary>
public sealed class StringTableFilesTests : IDisposable
{
    /// <summary>
    /// These are table codes, not device codes: Japanese is jp and Spanish is sp.
    /// </summary>
    public static readonly TheoryData<string> Languages = new() { "en", "fr", "de", "it", "jp", "kr", "pt", "ru", "sp" };

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Returns the raw rows instead of going through the lookup, where repeated keys and empty
    /// texts would be hidden.
    /// </summary>
    private static List<(string Key, string Text)> Rows(string code)
    {
        var asset = Resources.Load<TextAsset>(Localizator.TablePath(code));
        Assert.NotNull(asset);
        return StringTableReader.ReadRows(XmlDocumentReader.Load(asset.Bytes, asset.SourcePath), asset.SourcePath).ToList();
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTableHoldsExactlyTheEnglishKeysSortedWithATextForEach(string code)
    {
        var rows = Rows(code);
        var keys = rows.Select(r => r.Key).ToList();
        // Compares in sequence, so a missing, extra or misplaced key fails; for English itself it
        // holds trivially.
        Assert.Equal(Rows("en").Select(r => r.Key), keys);
        // Ordinal order does not vary with the culture of the machine.
        Assert.Equal(keys.Order(StringComparer.Ordinal), keys);
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.All(rows, r => Assert.False(string.IsNullOrWhiteSpace(r.Text), $"{code}: {r.Key} has no text"));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void PlaceholdersMatchTheEnglishText(string code)
    {
        var english = Rows("en").ToDictionary(r => r.Key, r => r.Text);
        foreach (var (key, text) in Rows(code))
        {
            Assert.True(Count(english[key]) == Count(text), $"{code}: {key} has a different number of %s than English");
        }

        // Removing the two-character placeholder shortens the text by two per occurrence: "%s of
        // %s" goes from 8 characters to 4, which gives 2.
        static int Count(string s) => (s.Length - s.Replace("%s", "").Length) / 2;
    }
}
