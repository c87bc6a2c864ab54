/*
 * Checks a component that reads, changes and compares one profile field, found by name and tag,
 * and that fires its events by name. Each test works on a profile made from the template in a
 * temporary directory of its own, so changes do not carry over. Most tests get the component from
 * the Browser helper, then call it directly, through a value-changed action on the field, or
 * through the operation registry. Results are read from the live field, from the saved file and
 * from the ordered list of fired notes.
 */
using Game.Tests.Support;
using Modules;
using Newtonsoft.Json.Linq;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.ProfileBound;

using Player = TalvenorEngine.Player;

public sealed class FieldBrowserTests : IDisposable
{
    /// <summary>
    /// Two fields are called Joker and differ by tag, so a lookup that ignored the tag would give
    /// itself away. The rest supply a date, a fraction, a text and a flag, so that each kind of
    /// value has a field to work on.
    /// </summary>
    private const string Template = """
        { "Name": "Player", "Fields": [
            { "Name": "Joker", "Tag": "Currencies", "Id": 0, "Value": 9 },
            { "Name": "Joker", "Tag": "PowerUps", "Id": 1, "Value": 3 },
            { "Name": "Moment", "Tag": "Test", "Id": 2, "Value": "2026-05-01T10:00:00Z" },
            { "Name": "Speed", "Tag": "Test", "Id": 3, "Value": 1.5 },
            { "Name": "Player Name", "Tag": "Player", "Id": 4, "Value": "Ann" },
            { "Name": "Flag", "Tag": "Test", "Id": 5, "Value": true } ] }
        """;

    private readonly TempDirectory dir = new();
    private readonly ProfileHost profile;
    private readonly List<string> fired = new();

    public FieldBrowserTests() => profile = new ProfileHost(dir.Path, Template);

    public void Dispose()
    {
        profile.Dispose();
        dir.Dispose();
    }

    private CustomEvent Noting(string name, string note)
    {
        var e = new CustomEvent(name);
        e.DynamicCalls += () => fired.Add(note);
        return e;
    }

    /// <summary>
    /// The object stays inactive while the component is added and filled in, so that activation
    /// finds the name, tag and events in place. Clearing the list last drops whatever activation
    /// fired, and also the notes of a browser made earlier in the same test.
    /// </summary>
    private FieldBrowser Browser(string name, string tag, params CustomEvent[] events)
    {
        var go = new GameObject("browser");
        go.SetActive(false);
        var browser = go.AddComponent<FieldBrowser>();
        browser.FieldName = name;
        browser.FieldTag = tag;
        browser.Events = events.ToList();
        go.SetActive(true);
        fired.Clear();
        return browser;
    }

    /// <summary>
    /// Parses the file again on each call instead of asking the live profile, which proves that a
    /// change was written. Name and tag must both match, and First throws when no field does.
    /// </summary>
    private JToken Saved(string name, string tag) =>
        JObject.Parse(File.ReadAllText(profile.ProfilePath))["Fields"]!.First(f => (string?)f["Name"] == name && (string?)f["Tag"] == tag)["Value"]!;

    [Fact]
    public void ANamedCallOnTheFieldFiresEveryValueChangedEventOnEachChange()
    {
        var browser = Browser("Joker", "PowerUps", Noting("Value Changed", "first"), Noting("Other", "other"), Noting("Value Changed", "second"));
        // The action is held as a target, a method name and an argument: each change of the field
        // calls InvokeEvent with that text. Two events bear the name, so two changes note first,
        // second, first, second, while Other stays silent.
        Player.AddValueChangedActionFieldWithName("Joker", "PowerUps", browser, "InvokeEvent", "Value Changed");

        Player.SetValueFieldWithName("Joker", "PowerUps", 4);
        // A change made through the browser itself reaches the action just like one made through
        // Player.
        browser.IncreaseValueField(1);
        Player.SetValueFieldWithName("Joker", "Currencies", 0);          // another field with the same name

        Assert.Equal(["first", "second", "first", "second"], fired);
        // Removal names the same target, method and argument as the registration did. The count
        // staying at 4 shows that the next change no longer gets through.
        Player.RemoveValueChangedActionFieldWithName("Joker", "PowerUps", browser, "InvokeEvent", "Value Changed");
        Player.SetValueFieldWithName("Joker", "PowerUps", 1);
        Assert.Equal(4, fired.Count);
    }

    [Fact]
    public void ItFiresItsLifecycleEventsByName()
    {
        var go = new GameObject("browser");
        go.SetActive(false);
        var browser = go.AddComponent<FieldBrowser>();
        browser.Events = [Noting("Awake", "awake"), Noting("On Enable", "enable"), Noting("Start", "start"), Noting("On Disable", "disable")];

        go.SetActive(true);
        // Start needs a frame of its own between activation and deactivation, or it would be
        // missing from the list.
        profile.Host.Frame();
        go.SetActive(false);

        Assert.Equal(["awake", "enable", "start", "disable"], fired);
    }

    [Fact]
    public void IncreaseAndDecreaseStoreTheResultAndSave()
    {
        var joker = Browser("Joker", "PowerUps");
        joker.IncreaseValueField(2);
        Assert.Equal(5, joker.GetValueField());
        Assert.Equal(5L, Saved("Joker", "PowerUps").Value<long>());
        // 5 - 7 gives -2: a decrease does not stop at zero.
        joker.DecreaseValueField(7);
        Assert.Equal(-2, joker.GetValueField());

        var speed = Browser("Speed", "Test");
        speed.IncreaseValueField(0.25f);
        Assert.Equal(1.75f, speed.GetValueField());
        // Boxed values are converted to suit the field: the text takes 0.5 from 1.75, leaving
        // 1.25, and the whole number 1 then brings it to 2.25.
        speed.DecreaseValueField((object)"0.5");
        Assert.Equal(1.25f, speed.GetValueField());
        speed.IncreaseValueField((object)1);
        Assert.Equal(2.25f, Saved("Speed", "Test").Value<float>());

        Assert.Null(Browser("Missing", "Test").GetValueField());
    }

    /// <summary>
    /// The argument's calendar date is ignored. 10:00 plus 1:30 gives 11:30 on the field's own day,
    /// still in UTC.
    /// </summary>
    [Fact]
    public void IncreasingADateAddsTheValuesTimeOfDay()
    {
        var moment = Browser("Moment", "Test");
        moment.IncreaseValueField(new DateTime(1999, 12, 31, 1, 30, 0));
        Assert.Equal(new DateTime(2026, 5, 1, 11, 30, 0, DateTimeKind.Utc), moment.GetValueField());
    }

    /// <summary>
    /// The field is the left side of each comparison: LessOrEquals with 2 asks whether 3 &lt;= 2
    /// and stays silent, while Greater with 2 asks whether 3 &gt; 2 and fires. Using nameof keeps
    /// the rows in step with a renamed method, although the call itself goes by text.
    /// </summary>
    [Theory]
    [InlineData(nameof(FieldBrowser.InvokeEventIfEquals), 3, true)]
    [InlineData(nameof(FieldBrowser.InvokeEventIfEquals), 4, false)]
    [InlineData(nameof(FieldBrowser.InvokeEventIfNotEquals), 4, true)]
    [InlineData(nameof(FieldBrowser.InvokeEventIfGreater), 3, false)]
    [InlineData(nameof(FieldBrowser.InvokeEventIfGreater), 2, true)]
    [InlineData(nameof(FieldBrowser.InvokeEventIfGreaterOrEquals), 3, true)]
    [InlineData(nameof(FieldBrowser.InvokeEventIfLess), 3, false)]
    [InlineData(nameof(FieldBrowser.InvokeEventIfLessOrEquals), 3, true)]
    [InlineData(nameof(FieldBrowser.InvokeEventIfLessOrEquals), 2, false)]
    public void WholeNumberComparisonsFireTheNamedEventsWhenTheyHold(string comparison, int value, bool fires)
    {
        var joker = Browser("Joker", "PowerUps", Noting("Hit", "hit"), Noting("Hit", "hit again"));
        // Called by name the way scene data calls it; the field holds 3.
        OperationRegistry.Find(typeof(FieldBrowser), comparison, [typeof(string), typeof(int)])!.Invoke(joker, ["Hit", value]);
        Assert.Equal(fires ? ["hit", "hit again"] : [], fired);
    }

    [Fact]
    public void FlagAndTextComparisonsAndConditions()
    {
        var name = Browser("Player Name", "Player", Noting("Yes", "yes"), Noting("No", "no"));
        name.InvokeEventIfEquals("Yes", "Ann");
        name.InvokeEventIfNotEquals("No", "Ann");
        name.InvokeEventIfNotEquals("No", "Bob");
        var flag = Browser("Flag", "Test", Noting("Yes", "yes"), Noting("No", "no"));
        flag.InvokeEventIfEquals("Yes", true);
        flag.InvokeEventIfNotEquals("No", true);
        // A false condition keeps InvokeIf silent and makes InvokeElse fire. That gives the "no"
        // in the expected list, and the flag's equality gives the "yes".
        flag.InvokeIf(false, "Yes");
        flag.InvokeElse(false, "No");
        Assert.Equal(["yes", "no"], fired);
    }

    [Fact]
    public void WholeNumbersPastThe32BitRangeCompareAndAddWithoutFailing()
    {
        // Three billion lies above int.MaxValue, 2,147,483,647, so narrowing the field to 32 bits
        // would spoil both the comparison and the sum. Taking int.MaxValue from 3,000,000,005
        // leaves 852,516,358.
        Player.SetValueFieldWithName("Joker", "PowerUps", 3_000_000_000L);
        var joker = Browser("Joker", "PowerUps", Noting("Hit", "hit"));

        joker.InvokeEventIfGreater("Hit", int.MaxValue);
        joker.IncreaseValueField(5);

        Assert.Equal(["hit"], fired);
        Assert.Equal(3_000_000_005L, joker.GetValueField());
        joker.DecreaseValueField(int.MaxValue);
        Assert.Equal(852_516_358, joker.GetValueField());   // back in range: stored as a 32-bit integer again
    }
}
