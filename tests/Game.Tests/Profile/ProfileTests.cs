/*
 * Covers the saved profile from the first start to deletion: the exact file form, merging a saved
 * file into the template, value kinds after a restart, locked saves, unreadable files and change
 * listeners. Each test opens a ProfileHost over its own directory, mostly with a small template,
 * and then works through the static Player calls, which act on the profile that host loaded. Tests
 * of loading write the Data file before the host is made, because it is read at start-up. Restart
 * tests dispose the first host before making the second.
 */
using Game.Tests.Support;
using Newtonsoft.Json.Linq;
using Platform.Analytics;
using Platform.Data;
using TalvenorEngine;

namespace Game.Tests.Profile;

using Player = TalvenorEngine.Player;

public sealed class ProfileTests : IDisposable
{
    private const string TwoFieldTemplate = """
        {
          "Name": "Player",
          "Fields": [
            { "Name": "Level", "Tag": "Progress", "Id": 0, "Value": 12 },
            { "Name": "Music Muted", "Tag": "Settings", "Id": 1, "Value": false }
          ]
        }
        """;

    /// <summary>
    /// Two fields share the name Data and differ only in tag, so lookups by name alone can be told
    /// from lookups by name and tag. Several tests read the saved list by position, Level being at
    /// index 2, so the order matters.
    /// </summary>
    private const string SameNameTemplate = """
        { "Name": "P", "Fields": [
            { "Name": "Data", "Tag": "Shop System", "Id": 0, "Value": 1 },
            { "Name": "Data", "Tag": "Tutorial System", "Id": 1, "Value": 2 },
            { "Name": "Level", "Tag": "Progress", "Id": 2, "Value": 1 },
            { "Name": "Completed Quests", "Tag": "Quest System", "Id": 3, "Value": [] } ] }
        """;

    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void FirstStartWritesTheTemplateInTheExactFileForm()
    {
        using var host = new ProfileHost(dir.Path, TwoFieldTemplate);
        // Two-space indents, line feeds alone and no newline at the end, on whatever system the
        // test runs.
        var expected = "{\n  \"Name\": \"Player\",\n  \"Fields\": [\n    {\n      \"Name\": \"Level\",\n      \"Tag\": \"Progress\",\n"
            + "      \"Id\": 0,\n      \"Value\": 12\n    },\n    {\n      \"Name\": \"Music Muted\",\n      \"Tag\": \"Settings\",\n"
            + "      \"Id\": 1,\n      \"Value\": false\n    }\n  ]\n}";
        Assert.Equal(expected, File.ReadAllText(host.ProfilePath));
    }

    [Fact]
    public void TheFileFormMatchesTheGeneralWriterForEveryKindOfValue()
    {
        var data = new PlayerData { Name = "P" };
        // One value of each kind a field may hold, from null and plain numbers to lists, nested
        // JSON and a dictionary. A newly supported kind belongs here too.
        object?[] values =
        {
            null, true, 3, 4L, 0.25f, 1.5, "text", new DateTime(2026, 5, 6, 7, 8, 9, DateTimeKind.Utc),
            new List<string> { "a" }, new List<int> { 1, 2 }, JObject.Parse("{\"a\":[1,{\"b\":null}]}"), new Dictionary<string, int> { ["k"] = 1 },
        };
        foreach (var v in values) data.Fields.Add(new Field { Name = "F", Tag = "T", Value = v });
        // The profile has a writer of its own, which must give the same text as the general JSON
        // writer.
        Assert.Equal(GameJson.Serialize(data, indented: true), ProfileFile.Serialize(data));
    }

    [Fact]
    public void ThePackagedTemplateLoadsAndHoldsTheCatalogue()
    {
        using var host = new ProfileHost(dir.Path);
        foreach (var (name, tag) in new[]
                 {
                     ("Level", "Progress"), ("WinStreak", "Progress"), ("Level Count", "Count"), ("CurrencyType1", "Currencies"),
                     ("CurrencyType3", "Currencies"), ("DoubleWild", "Boosters"), ("Joker", "PowerUps"), ("FreeRound", "Items"),
                     ("Index", "Bet"), ("Sound Muted", "Settings"), ("ShirtCard", "Settings"), ("Player Name", "Player"),
                     ("Completed Quests", "Quest System"), ("Data", "Dialogues System"), ("End Time", "Safe System"),
                     ("Redirected", "Rate Us System"), ("Completed Tutorials", "Tutorial"), ("ID 35", "Clouds"),
                 })
        {
            Assert.NotNull(Player.GetFieldWithName(name, tag));
        }
        Assert.True(Manipulation.ObjectToInt(Player.GetObjectValueFieldWithName("CurrencyType1", "Currencies")) >= 4500);
        Assert.Equal("{}", Manipulation.ObjectToString(Player.GetObjectValueFieldWithName("Data", "Shop System")));
    }

    [Fact]
    public void MergeMatchesByNameAndTag_DropsUnknownFields_KeepsNewTemplateFields()
    {
        // The saved entries differ from the template in order and Id, one is unknown to it, and
        // two of the template's fields are absent.
        File.WriteAllText(dir.File("Data"), """
            { "Name": "Old", "Fields": [
                { "Name": "Data", "Tag": "Tutorial System", "Id": 9, "Value": 20 },
                { "Name": "Gone", "Tag": "Progress", "Id": 5, "Value": 3 },
                { "Name": "Level", "Tag": "Progress", "Id": 7, "Value": 8 } ] }
            """);
        using var host = new ProfileHost(dir.Path, SameNameTemplate);
        // The name alone finds the shop's field, first in the template. The saved file has no
        // entry for it, so it keeps the template's 1.
        Assert.Equal(1L, Player.GetObjectValueFieldWithName("Data"));
        Assert.Equal(20L, Player.GetObjectValueFieldWithName("Data", "Tutorial System"));
        Assert.Equal(8L, Player.GetObjectValueFieldWithName("Level"));
        // Only the value is taken from the saved entry: the Id stays the template's 2, not the
        // saved 7.
        Assert.Equal(2, Player.GetFieldWithName("Level")!.Id);

        Player.SetValueFieldWithName("Data", 5); // the name-only form reaches the first in template order
        var saved = JObject.Parse(File.ReadAllText(host.ProfilePath));
        Assert.Equal("P", (string?)saved["Name"]);
        Assert.DoesNotContain(saved["Fields"]!, f => (string?)f["Name"] == "Gone");
        // The file is written in template order, so index 0 is the shop's field, just set to 5,
        // and index 1 the tutorial's, still 20.
        Assert.Equal(5, (int)saved["Fields"]![0]!["Value"]!);
        Assert.Equal(20, (int)saved["Fields"]![1]!["Value"]!);
    }

    [Fact]
    public void ValuesLoadedAfterARestartArriveInTheReadersKinds()
    {
        using (var first = new ProfileHost(dir.Path, SameNameTemplate))
        {
            Player.SetValueFieldWithName("Level", "Progress", 12);
            Player.SetValueFieldWithName("Completed Quests", "Quest System", new List<string> { "q1", "q2" });
            // Within one run the stored object is handed back as it was set, so asking for its
            // exact type works.
            Assert.Equal(12, Player.GetValueFieldWithName<int>("Level", "Progress"));
            Assert.Equal(new[] { "q1", "q2" }, Player.GetValueFieldWithName<List<string>>("Completed Quests", "Quest System"));
        }
        using var second = new ProfileHost(dir.Path, SameNameTemplate);
        // After the restart the number is a boxed long, and unboxing that as int throws. Code that
        // reads saved values has to convert them, as the next check does.
        Assert.Throws<InvalidCastException>(() => Player.GetValueFieldWithName<int>("Level", "Progress"));
        Assert.Equal(12, Manipulation.ObjectToInt(Player.GetObjectValueFieldWithName("Level", "Progress")));
        Assert.Throws<InvalidCastException>(() => Player.GetValueFieldWithName<List<string>>("Completed Quests", "Quest System"));
        // A saved list comes back as a JArray and needs ToObject to become a list of strings
        // again.
        var raw = Assert.IsType<JArray>(Player.GetObjectValueFieldWithName("Completed Quests", "Quest System"));
        Assert.Equal(new[] { "q1", "q2" }, raw.ToObject<List<string>>());
    }

    [Fact]
    public void LockedSavesWriteNothingUntilTheNextChangeAfterUnlocking()
    {
        using var host = new ProfileHost(dir.Path, SameNameTemplate);
        var before = File.ReadAllText(host.ProfilePath);
        Player.LockSaves = true;
        // The changes still happen in memory, taking Level from 1 to 11; only the writing is held
        // back.
        for (var i = 0; i < 10; i++) Player.AddValueToField("Level", "Progress", 1);
        Assert.Equal(before, File.ReadAllText(host.ProfilePath));
        Player.LockSaves = false;
        // Unlocking writes nothing by itself. The next change brings Level to 12 and saves that,
        // with the ten held-back steps included.
        Assert.Equal(before, File.ReadAllText(host.ProfilePath));
        Player.AddValueToField("Level", "Progress", 1);
        Assert.Contains("\"Value\": 12", File.ReadAllText(host.ProfilePath));
    }

    /// <summary>
    /// The last two are valid JSON without a usable field list, so parsing alone doesn't make a
    /// file readable.
    /// </summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        { "empty", "" },
        { "truncated", "{ \"Name\": \"P\", \"Fields\": [ { \"Name\": \"Level\", \"Tag\": \"Progress\", \"Value\": 4" },
        { "not JSON", "\u0000\u0001 binary junk" },
        { "no fields", "{ \"Name\": \"P\" }" },
        { "fields not a list", "{ \"Name\": \"P\", \"Fields\": 7 }" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void AnUnreadableFileNeverStopsStartUpAndIsKeptAside(string what, string content)
    {
        File.WriteAllText(dir.File("Data"), content);
        using var host = new ProfileHost(dir.Path, SameNameTemplate);
        Assert.Equal(1L, Player.GetObjectValueFieldWithName("Level", "Progress"));
        var aside = Directory.GetFiles(dir.Path, "Data.unreadable-*");
        // Exactly one copy may be made; the case's description is shown if the count differs.
        Assert.True(aside.Length == 1, what);
        Assert.Equal(content, File.ReadAllText(aside[0]));
        // The failure must also be reported as an analytics error event, not only survived.
        Assert.Contains(AnalyticsSink.Current.Records, r => r.Service == GameAnalyticsService.ServiceName && r.Event == "error");

        Player.AddValueToField("Level", "Progress", 1); // the first change replaces the broken file, the copy stays
        // Index 2 is Level in the template, and 2 is its template value of 1 plus the change just
        // made.
        Assert.Equal(2L, GameJson.Parse(File.ReadAllText(host.ProfilePath), "Data")["Fields"]![2]!["Value"]!.Value<long>());
        Assert.Equal(content, File.ReadAllText(aside[0]));
    }

    [Fact]
    public void AFieldOfAnUnexpectedKindKeepsItsTemplateValueAndTheFileIsCopiedAside()
    {
        // A text where a number belongs, an object where a list belongs, one good entry and an
        // item that isn't an entry at all. The entries carry no Id, as matching goes by name and
        // tag.
        var content = """
            { "Name": "P", "Fields": [
                { "Name": "Level", "Tag": "Progress", "Value": "eleven" },
                { "Name": "Completed Quests", "Tag": "Quest System", "Value": { "a": 1 } },
                { "Name": "Data", "Tag": "Shop System", "Value": 7 },
                42 ] }
            """;
        File.WriteAllText(dir.File("Data"), content);
        using var host = new ProfileHost(dir.Path, SameNameTemplate);
        Assert.Equal(1L, Player.GetObjectValueFieldWithName("Level", "Progress"));
        Assert.IsType<JArray>(Player.GetObjectValueFieldWithName("Completed Quests", "Quest System"));
        // The good entry is loaded although its neighbours were refused.
        Assert.Equal(7L, Player.GetObjectValueFieldWithName("Data", "Shop System"));
        var aside = Assert.Single(Directory.GetFiles(dir.Path, "Data.unreadable-*"));
        Assert.Equal(content, File.ReadAllText(aside));
    }

    [Fact]
    public void DeleteDataClearsPreferencesAndTheNextChangeWritesTheValuesInMemory()
    {
        using var host = new ProfileHost(dir.Path, SameNameTemplate);
        Player.SetValueFieldWithName("Level", "Progress", 30);
        Platform.Data.Preferences.SetInt("Privacy Policy Accepted", 1);
        Platform.Data.Preferences.Save();
        // Removes the profile file and the preferences but leaves the loaded fields in memory, as
        // the last check shows.
        Player.DeleteData(null, null);
        Assert.False(File.Exists(host.ProfilePath));
        Assert.False(Platform.Data.Preferences.HasKey("Privacy Policy Accepted"));
        // Changing one field writes the whole profile, so Level's 30 returns to the file though
        // only Data was touched.
        Player.AddValueToField("Data", "Shop System", 1);
        Assert.Contains("\"Value\": 30", File.ReadAllText(host.ProfilePath));
    }

    [Fact]
    public void ListenersRunInOrderOnEverySet_AndEqualCallbacksAreRemoved()
    {
        using var host = new ProfileHost(dir.Path, SameNameTemplate);
        var calls = new List<string>();
        var counter = new Counter(calls);
        Player.AddValueChangedActionFieldWithName("Level", counter.OnChanged);
        Player.AddValueChangedActionFieldWithName("Level", () => calls.Add("second"));
        Player.SetValueFieldWithName("Level", 1); // same value: listeners run all the same
        Assert.Equal(new[] { "counter", "second" }, calls);

        // enable/disable twice leaves exactly one listener
        Player.RemoveValueChangedActionFieldWithName("Level", counter.OnChanged);
        // Each mention of counter.OnChanged makes a new delegate, but delegates with the same
        // target and method are equal, so removal finds the earlier one.
        Player.AddValueChangedActionFieldWithName("Level", counter.OnChanged);
        Player.RemoveValueChangedActionFieldWithName("Level", counter.OnChanged);
        Player.AddValueChangedActionFieldWithName("Level", counter.OnChanged);
        calls.Clear();
        Player.SetValueFieldWithName("Level", 2);
        // Removing and adding again puts the counter at the end of the list, behind the listener
        // that stayed.
        Assert.Equal(new[] { "second", "counter" }, calls);
    }

    [Fact]
    public void AListenerRemovedWhileTheFieldIsRaisedIsNotCalled()
    {
        using var host = new ProfileHost(dir.Path, SameNameTemplate);
        var calls = new List<string>();
        Action? second = null;
        second = () => calls.Add("second");
        Player.AddValueChangedActionFieldWithName("Level", () =>
        {
            calls.Add("first");
            // The second listener is removed before its turn comes and must be skipped, while the
            // one added on the next line has to wait for a later change.
            Player.RemoveValueChangedActionFieldWithName("Level", second);
            Player.AddValueChangedActionFieldWithName("Level", () => calls.Add("late"));
        });
        Player.AddValueChangedActionFieldWithName("Level", second);
        Player.SetValueFieldWithName("Level", 3);
        Assert.Equal(new[] { "first" }, calls);
    }

    /// <summary>
    /// Two nulls are equal, but null never equals a value, and boxed numbers are compared by value
    /// and not by reference.
    /// </summary>
    [Theory]
    [InlineData(null, null, true)]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData("a", null, false)]
    public void NamedCallArgumentsCompareByValue(object? a, object? b, bool equal) =>
        Assert.Equal(equal, FieldListener.ArgumentsEqual(a, b));

    [Fact]
    public void NamedCallListArgumentsCompareElementwiseAndNeverEqualAPlainValue()
    {
        // A list and an array with the same elements count as equal; the container's type plays no
        // part. A list of one element still differs from that element on its own.
        Assert.True(FieldListener.ArgumentsEqual(new List<object> { 1, "x" }, new object[] { 1, "x" }));
        Assert.False(FieldListener.ArgumentsEqual(new List<object> { 1 }, 1));
    }

    /// <summary>
    /// Gives the listener test a named method on one object, which can be mentioned again to remove
    /// it; a lambda written out twice would make two unequal delegates.
    /// </summary>
    private sealed class Counter(List<string> calls)
    {
        public void OnChanged() => calls.Add("counter");
    }
}
