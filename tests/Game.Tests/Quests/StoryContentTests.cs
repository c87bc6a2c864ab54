// Checks the story as shipped: the locations, their quests and views, and everything those assets
// name (dialogues, minigames, sounds, pictures, texts) read straight from the packaged files, so a
// typo in a JSON file fails here and not in front of a player.
using System.Globalization;
using Newtonsoft.Json.Linq;
using Platform.Data;
using TalvenorEngine;

namespace Game.Tests.Quests;

/// <summary>
/// Reads the packaged JSON and XML under Resources and checks that the ids, names and text keys in
/// one file are found in the others. Locations and Quests are parsed once into static fields that
/// the tests share and only read; sounds, minigames, dialogues and string tables are read by the
/// tests that need them. Text and Strings turn a missing property into "" or an empty list, so a
/// test that requires a value has to assert that itself. The position of a location in Locations
/// stands for its place in the story.
/// </summary>
public sealed class StoryContentTests
{
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay above Locations and Quests,
    /// whose ReadAll call uses it.
    /// </summary>
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "Resources");
    /// <summary>
    /// These are folder names under Localization, and only the folders listed here are checked for
    /// missing texts.
    /// </summary>
    private static readonly string[] Languages = ["en", "fr", "de", "it", "jp", "kr", "pt", "ru", "sp"];

    private static JObject Read(params string[] parts) => JObject.Parse(File.ReadAllText(Path.Combine([Root, .. parts])));

    /// <summary>
    /// Directory.GetFiles promises no order, so a caller that depends on order has to sort, as
    /// Locations does.
    /// </summary>
    private static List<JObject> ReadAll(string folder) =>
        Directory.GetFiles(Path.Combine(Root, "Configs", folder), "*.json").Select(f => JObject.Parse(File.ReadAllText(f))).ToList();

    private static List<string> Strings(JToken? token) => token?.Values<string>().Select(s => s ?? "").ToList() ?? [];

    /// <summary>
    /// A JSON number is converted to its text, so an id written as 4 and one written as "4" read
    /// the same.
    /// </summary>
    private static string Text(JToken token, string name) => (string?)token[name] ?? "";

    /// <summary>
    /// Sorted as numbers, because as text "10" would come before "2" and the comparisons by index
    /// would go wrong.
    /// </summary>
    private static readonly List<JObject> Locations = ReadAll("Locations")
        .OrderBy(l => int.Parse(Text(l, "id"), CultureInfo.InvariantCulture)).ToList();

    /// <summary>
    /// ToDictionary throws on a repeated key, so a second quest with the same id cannot quietly
    /// replace the first.
    /// </summary>
    private static readonly Dictionary<string, JObject> Quests = ReadAll("Quests").ToDictionary(q => Text(q, "id"));

    [Fact]
    public void LocationIdsAreDecimalWithTheOpeningAndTheFirstAndQuestIdsAreUnique()
    {
        var ids = ReadAll("Locations").Select(l => Text(l, "id")).ToList();
        // "0" and "12" pass, while "01", "-1" and an empty id fail. Each number thus has one
        // spelling, which lets the next check compare ids as text.
        Assert.All(ids, id => Assert.Matches("^(0|[1-9][0-9]*)$", id));
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.Contains("0", ids);
        Assert.Contains("1", ids);
        Assert.Equal(ReadAll("Quests").Count, Quests.Count);
        // The location with id 0 sorts first and has no quests, which is why other tests start
        // with Skip(1).
        Assert.Empty(Locations[0]["quests"]!.Values<string>());
    }

    [Fact]
    public void EveryQuestLiesInExactlyOneLocationAndNeedsOnlyQuestsOfItsOwnOrAnEarlierOne()
    {
        // Maps a quest id to its location's index in the sorted list, not to the location's id:
        // with ids 0, 1 and 3, location 3 has index 2.
        var home = new Dictionary<string, int>();
        for (var i = 0; i < Locations.Count; i++)
        {
            foreach (var id in Strings(Locations[i]["quests"]))
            {
                Assert.True(Quests.ContainsKey(id), $"location {Text(Locations[i], "id")} names a missing quest {id}");
                // TryAdd returns false for a key already present, so a quest listed twice in the
                // same location fails here too.
                Assert.True(home.TryAdd(id, i), $"quest {id} is in two locations");
            }
        }
        // Finds quests that no location lists. Both sides are sorted because Assert.Equal compares
        // sequences position by position.
        Assert.Equal(Quests.Keys.Order(), home.Keys.Order());

        foreach (var (id, quest) in Quests)
        {
            foreach (var needed in Strings(quest["connections"]))
            {
                Assert.True(home.ContainsKey(needed), $"quest {id} needs a missing quest {needed}");
                // An equal index is allowed, since a quest may need another of its own location;
                // the loop below checks the order among those.
                Assert.True(home[needed] <= home[id], $"quest {id} needs quest {needed} of a later location");
            }
        }

        // Taking quests in the order their prerequisites allow must reach every one: no cycle.
        var done = new HashSet<string>();
        // Each pass takes one quest whose prerequisites are all done, and a quest without any
        // qualifies at once. If x needs y and y needs x, neither ever qualifies, the search gives
        // null, the loop ends and done stays two short.
        while (Quests.Keys.FirstOrDefault(id => !done.Contains(id) && Strings(Quests[id]["connections"]).All(done.Contains)) is { } next)
            done.Add(next);
        Assert.Equal(Quests.Count, done.Count);
    }

    [Fact]
    public void EachLocationOfTheStoryOffersTwoQuestsAtOnceSomewhereAndEndsOnOneQuest()
    {
        foreach (var location in Locations.Skip(1))
        {
            var ids = Strings(location["quests"]);
            Assert.NotEmpty(ids);
            var inside = ids.ToHashSet();
            var done = new HashSet<string>();
            var widest = 0;
            while (true)
            {
                // Prerequisites from other locations are left out, so they count as already met;
                // only the order inside this location is played through.
                var open = ids.Where(id => !done.Contains(id) && Strings(Quests[id]["connections"]).Where(inside.Contains).All(done.Contains)).ToList();
                if (open.Count == 0) break;
                widest = Math.Max(widest, open.Count);
                // One quest is finished per pass, so the others stay open and are counted again.
                // For a, then b and c that need a, then d that needs both, the counts are 1, 2, 1,
                // 1 and widest is 2.
                done.Add(open[0]);
            }
            Assert.Equal(ids.Count, done.Count);
            // A location of one or two quests is exempt, as two quests may simply follow one
            // another.
            if (ids.Count > 2) Assert.True(widest >= 2, $"location {Text(location, "id")} never shows two markers at once");
            // Last means last in the location's own list, so the order of that list in the JSON
            // matters.
            var last = ids[^1];
            Assert.False(ids.Any(id => Strings(Quests[id]["connections"]).Contains(last)), $"the last quest of location {Text(location, "id")} opens another");
            Assert.NotEqual("", Text(Quests[last], "endDialogue"));
        }
    }

    [Fact]
    public void TheStarsTheStoryCostsAreWellWithinWhatTheLevelsGive()
    {
        // Each level file counts as one star to be earned, so 100 files let all the quests
        // together cost up to 85.
        var levels = Directory.GetFiles(Path.Combine(Root, "Levels"), "*.xml").Length;
        var prices = Quests.Values.Select(q => (int)q["price"]!["quantity"]!).ToList();
        // The sum below only makes sense if every price is in the same currency.
        Assert.All(Quests.Values, q => Assert.Equal("CurrencyType3", Text(q["price"]!, "type")));
        Assert.All(prices, p => Assert.InRange(p, 1, 5));
        Assert.True(prices.Sum() <= levels * 0.85, $"the story costs {prices.Sum()} stars of the {levels} the levels give");
    }

    [Fact]
    public void EveryQuestHasAnActiveSpotInItsViewWhoseStepsNameObjectsSoundsAndMinigamesThatExist()
    {
        var sounds = Read("Configs", "Audio", "AudioLibraryData.json")["sounds"]!.Select(s => Text(s, "id")).ToHashSet();
        var music = Read("Configs", "Audio", "AudioLibraryData.json")["musics"]!.Select(s => Text(s, "id")).ToHashSet();
        var minigames = ReadAll("Minigames").Select(m => Text(m, "id")).ToHashSet();
        foreach (var location in Locations)
        {
            var where = "location " + Text(location, "id");
            var view = location["view"]!;
            Assert.StartsWith("map:", Text(view, "background"));
            // Both ends are included, so a height from 1080 to 2880 passes.
            Assert.InRange((int)view["height"]!, 2 * 540, 3 * 960);
            Assert.All(Strings(location["mapMusicIds"]).Concat(Strings(location["levelMusicIds"])), m => Assert.Contains(m, music));
            var objects = view["objects"]?.Select(o => Text(o, "name")).ToList() ?? [];
            // Steps refer to objects by name alone, so a repeated name would be ambiguous.
            Assert.Equal(objects.Count, objects.Distinct().Count());
            Assert.All(view["objects"] ?? new JArray(), o => Assert.StartsWith("map:", Text(o, "recipe")));
            var spots = view["spots"]?.ToList() ?? [];
            foreach (var id in Strings(location["quests"]))
            {
                // Fails when the quest has no spot in this view and also when it has two.
                var spot = Assert.Single(spots, s => Text(s, "quest") == id);
                // A spot that leaves out "active" counts as active; only an explicit false fails.
                Assert.True((bool?)spot["active"] ?? true, $"{where}: the spot of quest {id} is not active");
                // Puts the steps of the three phases into one list, so the same checks cover them
                // all; a phase the spot lacks adds nothing.
                var steps = new[] { "init", "completed", "execute" }.SelectMany(k => spot[k]?.ToList() ?? []).ToList();
                foreach (var step in steps)
                {
                    foreach (var list in new[] { "show", "hide", "fadeIn", "fadeOut" })
                        Assert.All(Strings(step[list]), name => Assert.True(objects.Contains(name), $"{where}: quest {id} names a missing object {name}"));
                    Assert.All(Strings(step["sounds"]), s => Assert.True(sounds.Contains(s), $"{where}: quest {id} plays a missing sound {s}"));
                    var game = Text(step, "minigame");
                    if (game.Length > 0) Assert.True(minigames.Contains(game), $"{where}: quest {id} runs a missing minigame {game}");
                }
                // Every quest visibly changes the map: its steps switch at least one object.
                Assert.Contains(Text(spot["execute"]!.Last(), "name"), new[] { "build", "done" });
                // Hiding or showing alone is not enough: at least one step has to fade an object
                // in.
                Assert.NotEmpty(steps.SelectMany(s => Strings(s["fadeIn"])));
                var own = Text(Quests[id], "minigame");
                // A minigame named in the quest's own file must also be started by one of its
                // spot's steps, or the two files disagree.
                if (own.Length > 0) Assert.Contains(steps, s => Text(s, "minigame") == own);
            }
        }
    }

    [Fact]
    public void EachMinigameKindIsPlayedByAQuestAndQuestFourEntersTheNameBetweenItsDialogues()
    {
        var minigames = ReadAll("Minigames").ToDictionary(m => Text(m, "id"), m => Text(m, "kind"));
        var played = Quests.Values.Select(q => Text(q, "minigame")).Where(m => m.Length > 0).ToList();
        // Has to come before the lookup by minigame id below, which would throw without saying
        // what is wrong.
        Assert.All(played, m => Assert.True(minigames.ContainsKey(m), $"a quest names a missing minigame {m}"));
        // Compares the sets of kinds, so several minigames may share a kind and one of them being
        // played is enough.
        Assert.Equal(minigames.Values.Distinct().Order(), played.Select(m => minigames[m]).Distinct().Order());

        Assert.NotEqual("", Text(Quests["4"], "startDialogue"));
        Assert.NotEqual("", Text(Quests["4"], "endDialogue"));
        // Single throws unless exactly one spot in all the locations belongs to quest 4.
        var spot = Locations.SelectMany(l => l["view"]!["spots"] ?? new JArray()).Single(s => Text(s, "quest") == "4");
        Assert.Contains(spot["execute"]!, s => Text(s, "window") == "EnterNameWindow");
    }

    [Fact]
    public void EveryDialogueAndTextTheStoryNamesExistsInAllNineTables()
    {
        var dialogues = Read("Configs", "Dialogues", "DialoguesLibraryData.json")["dialogues"]!.ToDictionary(d => Text(d, "id"));
        // Collects every text key first, so that each language is checked once and its failure
        // lists all the keys it lacks.
        var keys = new List<string>();
        foreach (var location in Locations.Skip(1))
        {
            keys.Add(Text(location, "nameKey"));
            keys.Add(Text(location, "descriptionKey"));
            Assert.StartsWith("map:", Text(location, "icon"));
            Assert.StartsWith("map:", Text(location, "gameBackground"));
            Assert.NotEmpty(location["rewards"]!);
        }
        foreach (var quest in Quests.Values)
        {
            keys.Add(Text(quest, "descriptionKey"));
            Assert.NotEqual("", Text(quest, "startDialogue"));
            // The end dialogue is optional here and is skipped when empty; the start dialogue was
            // required just above.
            foreach (var id in new[] { Text(quest, "startDialogue"), Text(quest, "endDialogue") }.Where(i => i.Length > 0))
            {
                Assert.True(dialogues.TryGetValue(id, out var dialogue), $"quest {Text(quest, "id")} names a missing dialogue {id}");
                var steps = dialogue!["steps"]!.ToList();
                Assert.NotEmpty(steps);
                for (var n = 0; n < steps.Count; n++)
                {
                    var key = Text(steps[n]["bubble"] ?? new JObject(), "textKey");
                    // A step without its own textKey uses a key built from the dialogue id and a
                    // step number counted from 1: the third step of dialogue 12 gives
                    // dialog_12_step_3.
                    keys.Add(key.Length > 0 ? key : $"dialog_{id}_step_{n + 1}");
                    // Exactly one character may be enabled in a step; none or two fails.
                    Assert.Single(steps[n]["characters"]!, c => (bool?)c["enable"] == true);
                }
            }
        }

        foreach (var code in Languages)
        {
            var path = Path.Combine(Root, "Localization", code, "strings.xml");
            var table = StringTableReader.ReadRows(XmlDocumentReader.Load(File.ReadAllBytes(path), path), path).Select(r => r.Key).ToHashSet();
            var missing = keys.Where(k => !table.Contains(k)).ToList();
            Assert.True(missing.Count == 0, $"{code} lacks {string.Join(", ", missing)}");
        }
    }
}
