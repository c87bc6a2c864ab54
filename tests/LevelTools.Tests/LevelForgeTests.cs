/*
 * Follows a level through the tool, from design to built level to XML bytes and back. The
 * committed files and the kernel's difficulty table are compared with what the catalogue yields,
 * while small hand-made layouts exercise the writer and the validator. Check gives the validator
 * tests their short path from layout to list of problems.
 */
using System.Numerics;
using System.Text;
using LevelForge.Catalogue;
using LevelForge.Layout;
using LevelForge.Output;
using Platform.Data;
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;

namespace LevelTools.Tests;

public sealed class LevelForgeTests
{
    [Fact]
    public void TheCommittedLevelFilesAreExactlyWhatTheToolWrites()
    {
        var files = LevelFiles.Generate(out var problems);

        Assert.Empty(problems);
        Assert.Equal(LevelCatalogue.LevelCount, files.Count);
        // Directory.GetFiles promises no order, so both lists are sorted. Comparing whole lists
        // catches a stray file as well as a missing one.
        var committed = Directory.GetFiles(RepositoryPaths.Levels, "*.xml").Select(Path.GetFileName).Order(StringComparer.Ordinal);
        Assert.Equal(files.Select(f => f.Name).Order(StringComparer.Ordinal), committed);
        foreach (var (name, bytes) in files)
        {
            // Bytes are compared, not text, so a changed line ending fails too.
            Assert.True(bytes.AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(RepositoryPaths.Levels, name))),
                $"{name} differs from the tool's output; run dotnet run --project tools/LevelForge -- src/Game/Resources/Levels");
        }
    }

    [Fact]
    public void TheCatalogueGradesLevelsAsTheKernelsTableDoes()
    {
        // The host comes first because the Kernel's GameObject needs a world to live in.
        using var host = new HeadlessHost();
        var kernel = new GameObject("Kernel").AddComponent<Kernel>();

        // The literal 75 pins the number of levels, and All must list them in ascending order.
        Assert.Equal(Enumerable.Range(1, 75), LevelCatalogue.All().Select(d => d.Number));
        Assert.Equal(kernel.LevelDifficulties.Keys.Order(), CommittedLevels.Numbers);
        foreach (var design in LevelCatalogue.All())
        {
            // Two enums are compared by number, so their members must keep matching values.
            Assert.Equal((int)kernel.LevelDifficulties[design.Number], (int)design.Difficulty);
        }
    }

    [Fact]
    public void AWrittenLevelReadsBackField()
    {
        var layout = new CardLayout().Add(-30f, 10f, 0).Add(0f, 10f, 1, 25f).Wild(1);
        var level = LevelBuilder.Build(new LevelDesign(9, "test", layout, 12, LevelDifficulty.Easy));
        var bytes = LevelWriter.ToBytes(level);
        var text = Encoding.UTF8.GetString(bytes);

        Assert.StartsWith("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<LevelData>\n  <CardsData>\n", text);
        Assert.EndsWith("</LevelData>\n", text);
        Assert.DoesNotContain("xmlns", text);
        // A UTF-8 byte order mark starts with 0xEF. Decoding keeps it as an invisible character
        // that a culture-sensitive StartsWith can overlook, hence the check on the raw byte.
        Assert.NotEqual(0xEF, bytes[0]);
        var read = XmlObjectReader.Read<LevelData>(bytes, "test.xml")!;
        Assert.Equal(12, read.CardsInDeckCount);
        // The layer becomes depth: layer 1 is written as z = -1.
        Assert.Equal(new Vector3(0f, 10f, -1f), read.CardsData[1].Position);
        Assert.Equal(25f, CardFootprint.RotationZ(read.CardsData[1].Rotation), 3);
        Assert.Equal((1, true, true), (read.CardsData[1].Layer, read.CardsData[1].IsWildCard, read.CardsData[1].IsActive));
        Assert.False(read.CardsData[0].IsActive); // the turned card lies on it
    }

    [Fact]
    public void TheValidatorRefusesCardsOffTheFieldSliversAndMoreThanThePack()
    {
        var off = new CardLayout().Add(0f, 0f, 0).Add(250f, 0f, 0);
        var sliver = new CardLayout().Add(0f, 0f, 0).Add(71.8f, 0f, 1);
        var big = new CardLayout().Add(0f, 0f, 0);

        Assert.Contains(Check(off, 10), p => p.Contains("leaves the field"));
        Assert.Contains(Check(sliver, 10), p => p.Contains("sliver"));
        // One field card and a deck of 52 make 53. The last case below, 2 and 50, makes exactly 52
        // and passes.
        Assert.Contains(Check(big, 52), p => p.Contains("exceed the pack"));
        Assert.Contains(Check(big, 0), p => p.Contains("no deck"));
        Assert.Empty(Check(new CardLayout().Add(0f, 0f, 0).Add(40f, 0f, 1), 50));
    }

    /// <summary>
    /// Level number 1 and the Easy grade are fillers; the outcome hangs on layout and deck size.
    /// </summary>
    private static IReadOnlyList<string> Check(CardLayout layout, int deck)
    {
        var design = new LevelDesign(1, "test", layout, deck, LevelDifficulty.Easy);
        return LevelValidator.Check(design, LevelBuilder.Build(design));
    }
}
