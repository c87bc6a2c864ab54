/*
 * Checks where LevelFile finds a level, which source wins, and how a broken or excessive file is
 * refused. Each test runs on a headless host whose data path is a temporary directory;
 * WriteInstalled puts XML there, and Load or Exists then reads it. A refused level loads as null,
 * does not exist and logs an error that begins with its path. LogCapture is therefore created
 * before the calls whose messages it has to catch. Card and Level build a document with its values
 * at their limits, in which one element can be swapped for a bad one.
 */
using Game.Tests.Support;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Resources;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Level;

/// <summary>
/// xUnit creates a new instance for each test case, so files installed by one case are not seen by
/// the next.
/// </summary>
public sealed class LevelFileTests : IDisposable
{
    private readonly TempDirectory install = new();
    private readonly HeadlessHost host;

    /// <summary>
    /// The field initialiser has already created the directory, so its path is ready for the host
    /// options.
    /// </summary>
    public LevelFileTests() => host = new HeadlessHost(new HeadlessHostOptions { InstallDataPath = install.Path });

    /// <summary>
    /// The host goes first because its data path points into the directory.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        install.Dispose();
    }

    /// <summary>
    /// Returns the path so that a test can match it against the logged message. The path comes from
    /// the running host's data path, so the host must exist first.
    /// </summary>
    private string WriteInstalled(int level, string text)
    {
        var path = LevelFile.InstalledPath(level);
        // WriteAllText does not create missing directories.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void TheInstalledFileLiesUnderTheDataPath()
    {
        Assert.Equal(install.Path + "/Resources/Levels/12.xml", LevelFile.InstalledPath(12));
        Assert.Equal("Levels/12", LevelFile.ResourcePath(12));
    }

    /// <summary>
    /// The packaged level is shown not to have 50 deck cards, so the 50 read later can only come
    /// from the installed file. It also shows that a second Load reads the level anew.
    /// </summary>
    [Fact]
    public void TheInstalledFileWinsOverThePackagedLevel()
    {
        Assert.True(Resources.Exists<TextAsset>("Levels/1"));
        Assert.NotEqual(50, LevelFile.Load(1)!.CardsInDeckCount);

        WriteInstalled(1, "<LevelData><CardsData /><CardsInDeckCount>50</CardsInDeckCount></LevelData>");

        Assert.Equal(50, LevelFile.Load(1)!.CardsInDeckCount);
    }

    [Fact]
    public void AnInstalledFileAloneMakesALevel()
    {
        Assert.False(LevelFile.Exists(500));
        WriteInstalled(500, "<LevelData><CardsInDeckCount>3</CardsInDeckCount></LevelData>");
        Assert.True(LevelFile.Exists(500));
    }

    [Fact]
    public void ALevelWithNoFileIsNoLevelAndNoComplaint()
    {
        using var log = new LogCapture();
        Assert.Null(LevelFile.Load(0));
        Assert.False(LevelFile.Exists(1000));
        Assert.DoesNotContain(log.Messages, m => m.Kind is LogKind.Warning or LogKind.Error);
    }

    /// <summary>
    /// The expected line follows from the breaks in the text: the bad layer stands after one break,
    /// the cut-off document ends after two, and the wrong root element is on the first line.
    /// </summary>
    [Theory]
    [InlineData("<LevelData><CardsData>\n<CardData><Layer>x</Layer></CardData></CardsData></LevelData>", 2)]
    [InlineData("<LevelData>\n<CardsData>\n<CardData>", 3)]
    [InlineData("<Level><CardsInDeckCount>3</CardsInDeckCount></Level>", 1)]
    public void AMalformedInstalledFileIsReportedWithItsPathAndLineAndIsNoLevel(string text, int line)
    {
        var path = WriteInstalled(2, text);
        using var log = new LogCapture();

        Assert.Null(LevelFile.Load(2));
        Assert.False(LevelFile.Exists(2));
        // Load and Exists can each report the same file, so equal messages are merged before
        // Single.
        var error = Assert.Single(log.Of(LogKind.Error).Distinct());
        // The message goes on with a column after the comma, which is left unchecked.
        Assert.StartsWith($"{path}({line},", error);
    }

    /// <summary>
    /// Level 901 is served from an extra resource root instead of the data path, so the message
    /// must name the file inside that root.
    /// </summary>
    [Fact]
    public void AMalformedPackagedLevelIsReportedWithItsFileAndIsNoLevel()
    {
        using var extra = new TempDirectory();
        Directory.CreateDirectory(extra.File("Levels"));
        File.WriteAllText(extra.File("Levels/901.xml"), "<LevelData>\n<CardsInDeckCount>many</CardsInDeckCount></LevelData>");
        ResourceStore.Current.AddRoot(extra.Path);
        using var log = new LogCapture();

        Assert.False(LevelFile.Exists(901));
        Assert.Contains(log.Of(LogKind.Error), m => m.StartsWith(extra.File("Levels/901.xml") + "(2,", StringComparison.Ordinal));
    }

    /// <summary>
    /// Builds a card that is valid with its numbers at the limits: position 270, -480, -100, layer
    /// 200 and parameters of 99. The rotation is 45 degrees about z, as sin 22.5° is 0.3827. A
    /// given element replaces its default and needs a value with it.
    /// </summary>
    private static string Card(string? element, string? value)
    {
        var parts = new Dictionary<string, string>
        {
            ["Position"] = "<x>270</x><y>-480</y><z>-100</z>",
            ["Rotation"] = "<x>0</x><y>0</y><z>0.38268343</z><w>0.92387953</w>",
            ["Suit"] = "Clubs",
            ["Value"] = "King",
            ["Layer"] = "200",
            ["Effect"] = "KingStamp",
            ["EffectKind"] = "Kind1",
            ["EffectParameter"] = "99",
            ["ExtraEffectParameter"] = "99",
            ["CurrentEffectParameter"] = "99",
        };
        if (element is not null) parts[element] = value!;
        return "<CardData>" + string.Concat(parts.Select(p => $"<{p.Key}>{p.Value}</{p.Key}>")) + "</CardData>";
    }

    /// <summary>
    /// Only the last card takes the replacement, so with two cards the error must name field card
    /// 2, counting from one. The deck is text, so a case can write any count into the XML.
    /// </summary>
    private static string Level(int fieldCards, string deck, string? element = null, string? value = null)
    {
        var cards = string.Concat(Enumerable.Range(0, fieldCards).Select(i => Card(i == fieldCards - 1 ? element : null, value)));
        return $"<LevelData><CardsData>{cards}</CardsData><CardsInDeckCount>{deck}</CardsInDeckCount></LevelData>";
    }

    [Fact]
    public void ALevelAtEveryLimitReads()
    {
        WriteInstalled(3, Level(LevelLimits.MaxFieldCards, "52"));
        var level = LevelFile.Load(3);
        Assert.NotNull(level);
        Assert.Equal(300, level.CardsData.Count);
    }

    /// <summary>
    /// Each row breaks one limit, some by a single step and some by an extreme value. NaN has its
    /// own row because it compares false with any bound. The rotation of 0.707 about x has unit
    /// length and fails by its axis, while a w of 3 fails by its length.
    /// </summary>
    [Theory]
    [InlineData(301, "30", null, null, "301 field cards, beyond the limit of 300.")]
    [InlineData(1, "53", null, null, "a deck of 53 cards, outside the limit of 0 to 52.")]
    [InlineData(1, "2147483647", null, null, "a deck of 2147483647 cards, outside the limit of 0 to 52.")]
    [InlineData(1, "-1", null, null, "a deck of -1 cards, outside the limit of 0 to 52.")]
    [InlineData(2, "30", "EffectParameter", "100", "field card 2: effect parameter 100, outside the limit of 0 to 99.")]
    [InlineData(1, "30", "EffectParameter", "-2147483648", "field card 1: effect parameter -2147483648, outside the limit of 0 to 99.")]
    [InlineData(1, "30", "ExtraEffectParameter", "100", "field card 1: extra effect parameter 100, outside the limit of 0 to 99.")]
    [InlineData(1, "30", "CurrentEffectParameter", "2147483647", "field card 1: current effect parameter 2147483647, outside the limit of 0 to 99.")]
    [InlineData(1, "30", "Layer", "201", "field card 1: layer 201, outside the limit of 0 to 200.")]
    [InlineData(1, "30", "Layer", "-1", "field card 1: layer -1, outside the limit of 0 to 200.")]
    [InlineData(1, "30", "Position", "<x>270.5</x><y>0</y><z>0</z>", "field card 1: position (270.5, 0, 0), outside the table's limit of ±270 by ±480 by ±100.")]
    [InlineData(1, "30", "Position", "<x>0</x><y>-1E+30</y><z>0</z>", "field card 1: position (0, -1E+30, 0), outside the table's limit of ±270 by ±480 by ±100.")]
    [InlineData(1, "30", "Position", "<x>0</x><y>0</y><z>NaN</z>", "field card 1: position (0, 0, NaN), outside the table's limit of ±270 by ±480 by ±100.")]
    [InlineData(1, "30", "Rotation", "<x>0.70710677</x><y>0</y><z>0</z><w>0.70710677</w>", "field card 1: rotation (0.707, 0, 0, 0.707), not a turn in the table's plane (a unit rotation about z, within 0.01).")]
    [InlineData(1, "30", "Rotation", "<x>0</x><y>0</y><z>0</z><w>3</w>", "field card 1: rotation (0, 0, 0, 3), not a turn in the table's plane (a unit rotation about z, within 0.01).")]
    [InlineData(1, "30", "Rotation", "<x>0</x><y>0</y><z>INF</z><w>1</w>", "field card 1: rotation (0, 0, Infinity, 1), not a turn in the table's plane (a unit rotation about z, within 0.01).")]
    [InlineData(1, "30", "Value", "EnumCount", "field card 1: suit Clubs and value EnumCount, not a card's.")]
    [InlineData(1, "30", "Effect", "EnumCount", "field card 1: effects EnumCount Kind1 and Blank Blank, not a card's.")]
    public void ALevelBeyondALimitIsReportedWithItsPathAndTheLimitAndIsNoLevel(int fieldCards, string deck, string? element, string? value, string message)
    {
        var path = WriteInstalled(4, Level(fieldCards, deck, element, value));
        using var log = new LogCapture();

        Assert.Null(LevelFile.Load(4));
        Assert.Equal($"{path}: {message}", Assert.Single(log.Of(LogKind.Error).Distinct()));
    }
}
