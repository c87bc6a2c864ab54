/*
 * Exercises text lookup against small XML tables that each test writes for itself. The constructor
 * points a headless host's resource store at a temporary folder and fixes the device language to
 * English. The first lookup chooses a language, loads its table and keeps it, so tables and
 * language must be set up before that call. Since this state is static, it is reset both before
 * and after a test. Faulty tables are judged by the captured log and by the text that lookups fall
 * back to.
 */
using Game.Tests.Support;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Resources;
using TalvenorEngine;
using TalvenorEngine.Dialogues;

namespace Game.Tests.Localization;

using TheGame = TalvenorEngine.Game;

/// <summary>Lookups over small tables written to a private resource folder.</summary>
public sealed class LocalizatorTests : IDisposable
{
    private readonly TempDirectory dir = new();
    private readonly HeadlessHost host;
    private readonly LogCapture log = new();

    public LocalizatorTests()
    {
        TheGame.ResetForTests();
        Localizator.ResetForTests();
        DeviceLanguage.Override = "en";
        host = new HeadlessHost();
        host.World.SetService(new ResourceStore(dir.Path));
    }

    /// <summary>
    /// The static language and table are put back first, and the folder goes last, after the host
    /// whose store reads from it.
    /// </summary>
    public void Dispose()
    {
        DeviceLanguage.Override = null;
        Localizator.ResetForTests();
        log.Dispose();
        host.Dispose();
        dir.Dispose();
    }

    /// <summary>
    /// Keys and texts go in unescaped, so a caller must not pass characters such as &lt; or &amp;.
    /// </summary>
    private static string Table(params (string Key, string Text)[] rows) =>
        "<Workbook><Table>" + string.Concat(rows.Select(r => $"<Row><Cell><Data>{r.Key}</Data></Cell><Cell><Data>{r.Text}</Data></Cell></Row>")) + "</Table></Workbook>";

    /// <summary>
    /// Returns the full path because reported errors begin with it, followed by the line number.
    /// </summary>
    private string Write(string code, string xml)
    {
        var folder = Path.Combine(dir.Path, "Localization", code);
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, "strings.xml");
        File.WriteAllText(file, xml);
        return file;
    }

    [Fact]
    public void RowsGiveTheirFirstTextAndMissingOrEmptyTextsGiveTheKey()
    {
        // Each row is one case: a plain text, a repeated key, an empty key, an empty text, a third
        // cell, and cells without Data.
        Write("en", """
            <Workbook>
              <Worksheet><Table>
                <Row><Cell><Data>play</Data></Cell><Cell><Data>Play</Data></Cell></Row>
                <Row><Cell><Data>play</Data></Cell><Cell><Data>Second</Data></Cell></Row>
                <Row><Cell><Data></Data></Cell><Cell><Data>no key</Data></Cell></Row>
                <Row><Cell><Data>blank</Data></Cell><Cell><Data></Data></Cell></Row>
                <Row><Cell><Data>wide</Data></Cell><Cell><Data>ignored</Data></Cell><Cell><Data>last cell wins</Data></Cell></Row>
                <Row><Cell>bare</Cell><Cell>text <b>with</b> markup</Cell></Row>
              </Table></Worksheet>
            </Workbook>
            """);

        Assert.Equal("Play", Localizator.GetText("play"));
        Assert.Equal("blank", Localizator.GetText("blank"));
        Assert.Equal("last cell wins", Localizator.GetText("wide"));
        // A cell without Data gives its own text up to the first child element, so the bold word
        // and what follows it are dropped.
        Assert.Equal("text ", Localizator.GetText("bare"));
        Assert.Equal("not_in_table", Localizator.GetText("not_in_table"));
        Assert.Equal("", Localizator.GetText(""));
        // The row with an empty key is left out of the table, and the empty key above simply
        // returns itself.
        Assert.False(Localizator.Text.ContainsKey(""));
        Assert.Equal("Play", "play".Localize());
        Assert.Empty(log.Of(LogKind.Error));
    }

    [Fact]
    public void ARowWithoutCellsIsReportedWithItsLineAndSkipped()
    {
        var file = Write("en", "<Table>\n<Row><Cell><Data>a</Data></Cell><Cell><Data>A</Data></Cell></Row>\n<Row/>\n<Row><Cell/></Row>\n</Table>");

        Assert.Equal("A", Localizator.GetText("a"));
        var errors = log.Of(LogKind.Error).ToList();
        Assert.Equal(2, errors.Count);
        Assert.StartsWith($"{file}(3,", errors[0]);
        Assert.StartsWith($"{file}(4,", errors[1]);
    }

    [Theory]
    [InlineData("es", "sp")]
    [InlineData("ja", "jp")]
    [InlineData("pl", "en")]
    [InlineData("fi", "en")]
    public void TheDeviceLanguageChoosesTheTable(string device, string code)
    {
        // Each table's text names its own code, so the result shows which table was read; Polish
        // and Finnish have none and end at English.
        foreach (var c in new[] { "en", "sp", "jp" }) Write(c, Table(("hello", "hello-" + c)));
        DeviceLanguage.Override = device;

        Assert.Equal("hello-" + code, Localizator.GetText("hello"));
    }

    [Fact]
    public void OnceTheGameIsInitialisedItsSettingsLanguageWins()
    {
        foreach (var c in new[] { "en", "de", "sp" }) Write(c, Table(("hello", "hello-" + c)));
        var game = new Platform.Objects.GameObject("Game").AddComponent<TheGame>();
        game.Settings = new GameSettings { Language = "de" };
        TheGame.Initialize();
        // A Spanish table exists too, so hello-sp would appear if the device language still
        // decided.
        DeviceLanguage.Override = "es";

        Assert.Equal("hello-de", Localizator.GetText("hello"));
    }

    [Fact]
    public void TheTableIsLoadedOnceAndKeptWhenTheLanguageChanges()
    {
        Write("en", Table(("hello", "Hello")));
        Write("sp", Table(("hello", "Hola")));
        // This lookup loads the English table, and neither the new device language nor the
        // repeated Initialize below replaces it.
        Assert.Equal("Hello", Localizator.GetText("hello"));

        DeviceLanguage.Override = "es";
        Localizator.Initialize();

        Assert.True(Localizator.Initialized);
        Assert.Equal("Hello", Localizator.GetText("hello"));
    }

    [Fact]
    public void AMissingLanguageTableFallsBackToEnglish()
    {
        Write("en", Table(("hello", "Hello")));
        DeviceLanguage.Override = "fr";

        Assert.Equal("Hello", Localizator.GetText("hello"));
        // A language without a table counts as normal, so falling back leaves no error in the log.
        Assert.Empty(log.Of(LogKind.Error));
    }

    [Fact]
    public void AMalformedLanguageTableIsReportedByFileAndLineAndEnglishIsUsed()
    {
        Write("en", Table(("hello", "Hello")));
        var broken = Write("sp", "<Table>\n<Row><Cell><Data>hello</Data></Cell><Cell><Data>Hola</Data></Cell></Row>\n<Row>\n</Table>");
        DeviceLanguage.Override = "es";

        // The Spanish row before the fault was well formed, yet Hola is not used: a broken table
        // is dropped whole.
        Assert.Equal("Hello", Localizator.GetText("hello"));
        var error = Assert.Single(log.Of(LogKind.Error));
        Assert.StartsWith($"{broken}(4,", error);
    }

    [Fact]
    public void WithoutAnyReadableTableEveryKeyShowsItselfAndTheFaultIsLogged()
    {
        // English is itself the fallback, so breaking it leaves no table to turn to.
        Write("en", "<Table><Row>");

        Assert.Equal("hello", Localizator.GetText("hello"));
        Assert.Equal("hello", Localizator.GetText("hello"));
        // A failed load still counts as initialised, and the error count below covers both lookups
        // together.
        Assert.True(Localizator.Initialized);
        Assert.Equal(2, log.Of(LogKind.Error).Count());
    }

    /// <summary>
    /// A dot straight after the symbol is swallowed with it, so "%s of %s. Done" becomes "7 of 7
    /// Done"; a text without the symbol comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("Level %s.", "Level 7")]
    [InlineData("Level %s", "Level 7")]
    [InlineData("%s of %s. Done", "7 of 7 Done")]
    [InlineData("No number", "No number")]
    public void GetRegexTextReplacesTheSymbolWithOneDotAfterIt(string text, string expected)
    {
        Write("en", Table(("level", text)));

        Assert.Equal(expected, Localizator.GetRegexText("level", "%s", "7"));
    }
}
