/*
 * Pins down how GameJson reads and writes JSON: which .NET kinds the values load as, the exact
 * text it writes, and how it fails. Parse gives a token tree and Deserialize a typed object, and
 * both must report bad text as a DataFileException. The name passed along with the text is a label
 * that comes back in that error. Type names inside the data must not decide which class is built.
 */
using Newtonsoft.Json.Linq;
using Platform.Data;

namespace Platform.Tests.Data;

public sealed class GameJsonTests
{
    /// <summary>
    /// -9007199254740993 is one beyond the range in which a double holds every whole number, so it
    /// must stay a long. A decimal point or exponent makes a number a double even when it is whole,
    /// and a string becomes a date only if the whole text is one.
    /// </summary>
    [Theory]
    [InlineData("12", JTokenType.Integer, typeof(long))]
    [InlineData("-9007199254740993", JTokenType.Integer, typeof(long))]
    [InlineData("12.0", JTokenType.Float, typeof(double))]
    [InlineData("1e3", JTokenType.Float, typeof(double))]
    [InlineData("true", JTokenType.Boolean, typeof(bool))]
    [InlineData("\"coins\"", JTokenType.String, typeof(string))]
    [InlineData("\"2026-03-02T10:00:00Z\"", JTokenType.Date, typeof(DateTime))]
    [InlineData("\"2026-03-02T10:00:00.1234567+02:00\"", JTokenType.Date, typeof(DateTime))]
    [InlineData("\"2026-03-02 is a date inside a text\"", JTokenType.String, typeof(string))]
    public void ValuesLoadInTheProjectsKinds(string json, JTokenType kind, Type clrType)
    {
        var token = GameJson.Parse(json, "value.json");
        Assert.Equal(kind, token.Type);
        Assert.IsType(clrType, ((JValue)token).Value);
    }

    [Fact]
    public void ListsAndRecordsLoadAsNodes_AndDatesCanStayTexts()
    {
        var token = GameJson.Parse("{\"list\":[1,\"a\"],\"record\":{\"x\":1},\"none\":null}", "a.json");
        Assert.IsType<JArray>(token["list"]);
        Assert.IsType<JObject>(token["record"]);
        Assert.Equal(JTokenType.Null, token["none"]!.Type);

        Assert.Equal(JTokenType.String, GameJson.Parse("\"2026-03-02T10:00:00Z\"", "a.json", parseDates: false).Type);
    }

    [Fact]
    public void WrittenValuesLoadBackAsTheirFileKinds()
    {
        // 123 ms plus 4567 ticks of 100 ns is 0.1234567 s, which fills the seven decimals a
        // DateTime can hold.
        var when = new DateTime(2026, 3, 2, 10, 30, 15, 123, DateTimeKind.Utc).AddTicks(4567);
        // 2f has to be written as 2.0, since a plain 2 would load back as a long.
        var text = GameJson.Serialize(new object?[] { 12, 2f, 0.1f, false, "[]", when, new List<string> { "A" }, null }, indented: false);

        Assert.Equal("[12,2.0,0.1,false,\"[]\",\"2026-03-02T10:30:15.1234567Z\",[\"A\"],null]", text);
        var loaded = (JArray)GameJson.Parse(text, "a.json");
        Assert.Equal(12L, ((JValue)loaded[0]).Value);
        Assert.Equal(2.0, ((JValue)loaded[1]).Value);
        // The number loads as a double, and the cast brings back the very float that was written.
        Assert.Equal(0.1f, (float)loaded[2].Value<double>());
        var date = Assert.IsType<DateTime>(((JValue)loaded[5]).Value);
        Assert.Equal(when, date);
        Assert.Equal(DateTimeKind.Utc, date.Kind);
    }

    private sealed record SavedField(string Name, string Tag, int Id, object? Value);

    private sealed record SavedProfile(string Name, List<SavedField> Fields);

    [Fact]
    public void IndentedOutputHasTwoBlanksPerLevelAndOneMemberPerLine()
    {
        var profile = new SavedProfile("Player", [new("Level", "Progress", 0, 12), new("Music Muted", "Settings", 1, false)]);
        const string expected = """
            {
              "Name": "Player",
              "Fields": [
                {
                  "Name": "Level",
                  "Tag": "Progress",
                  "Id": 0,
                  "Value": 12
                },
                {
                  "Name": "Music Muted",
                  "Tag": "Settings",
                  "Id": 1,
                  "Value": false
                }
              ]
            }
            """;
        // The raw string takes its line breaks from the source file, so they are turned into line
        // feeds, which the output must use on any system.
        Assert.Equal(expected.ReplaceLineEndings("\n"), GameJson.Serialize(profile, indented: true));
    }

    public class Animal
    {
        public string Name { get; set; } = "";
    }

    public sealed class Dog : Animal
    {
        /// <summary>
        /// Counts constructions, so the test can tell that no Dog was made even for a moment. Being
        /// static, it is set back to 0 before use.
        /// </summary>
        public static int Created;

        public Dog() => Created++;
    }

    [Fact]
    public void TypeNamesInDataAreNeverHonoured()
    {
        Dog.Created = 0;
        var dogName = typeof(Dog).AssemblyQualifiedName;
        // $type is the member by which Json.NET names the class to build when type name handling
        // is on.
        var json = $"{{\"$type\":\"{dogName}\",\"Name\":\"Rex\"}}";

        var animal = GameJson.Deserialize<Animal>(json, "a.json");
        Assert.Equal(typeof(Animal), animal!.GetType());
        Assert.Equal("Rex", animal.Name);

        // With no target class the result is a plain node, and $type stays in it as ordinary data.
        var untyped = GameJson.Deserialize<object>(json, "a.json");
        Assert.Equal(dogName, Assert.IsType<JObject>(untyped)["$type"]!.Value<string>());
        Assert.Equal(0, Dog.Created);
    }

    private sealed class Counter
    {
        public int Count { get; set; }
    }

    [Theory]
    [InlineData("{\n  \"Count\": 1,\n  \"Name\": \n}", 4, false)]
    [InlineData("{\n  \"Count\": 1\n  \"Name\": 2\n}", 3, false)]
    [InlineData("{\"Count\": 1}\n\n{}", 3, false)]
    [InlineData("{\n\n  \"Count\": \"many\"\n}", 3, true)]
    public void MalformedTextReportsItsSourceAndLine(string json, int line, bool onlyWhenTyped)
    {
        var reads = new List<Action> { () => GameJson.Deserialize<Counter>(json, "Configs/broken.json") };
        if (!onlyWhenTyped) reads.Add(() => GameJson.Parse(json, "Configs/broken.json"));
        foreach (var read in reads)
        {
            var error = Assert.Throws<DataFileException>(read);
            Assert.Equal("Configs/broken.json", error.SourceName);
            Assert.Equal(line, error.LineNumber);
            Assert.StartsWith($"Configs/broken.json({line},", error.Message);
        }
    }

    /// <summary>
    /// Json.NET's own DeserializeObject returns null for blank text, which a caller could take for
    /// a valid result, so an error is required here.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("  \n ")]
    public void EmptyTextIsAnError(string json)
    {
        Assert.Throws<DataFileException>(() => GameJson.Parse(json, "empty.json"));
        Assert.Throws<DataFileException>(() => GameJson.Deserialize<Counter>(json, "empty.json"));
    }
}
