// The shipped story holds together: decimal location ids with "0" and "1", every quest in exactly
// one location with a spot in its view, prerequisites that exist, form no cycle and lie in the same
// or an earlier location, every object, sound, dialogue, minigame, window and text the assets name
// present (texts in all nine tables), the dialogues the map's start names by id, and the stars the story costs within what the levels give.
using System.Xml.Linq;
using Architecture.WindowManagment;
using Game.Tests.Support;
using TalvenorEngine.Dialogues;
using TalvenorEngine.Minigames;
using TalvenorEngine.Quests;

namespace Game.Tests.Map;

/// <summary>
/// The data providers are reached through their static Instance, so the constructor first runs a
/// whole game to the map. Each test gets a fresh game and disposes of it afterwards.
/// </summary>
public sealed class StoryContentTests : IDisposable
{
    /// <summary>
    /// The level count sets the star budget: 75 * 0.8 = 60, so a story costing 60 stars passes and
    /// one costing 61 fails. Change it together with the number of shipped levels.
    /// </summary>
    private const int LevelCount = 75;

    private readonly GameHost game = new();

    public StoryContentTests() => game.RunToMap();

    public void Dispose() => game.Dispose();

    private static IReadOnlyList<LocationData> Locations => LocationsDataProvider.Instance.GetAllLocations();

    [Fact]
    public void LocationsAndQuestsFormOneStoryThatCanBeFinished()
    {
        var ids = Locations.Select(l => l.Id).ToList();
        Assert.All(ids, id => Assert.Matches("^[0-9]+$", id));
        Assert.Equal(ids.Distinct().Count(), ids.Count);
        Assert.Contains("0", ids);
        Assert.Contains("1", ids);
        // Ids are ordered as numbers, so "10" must come after "9". Sorted as text it would come
        // before "2".
        Assert.Equal(ids.OrderBy(int.Parse), ids);

        var quests = QuestsDataProvider.Instance.GetAllQuests();
        Assert.Equal(quests.Select(q => q.Id).Distinct().Count(), quests.Count);
        // Maps each quest id to the index of its location in the list. TryAdd fails on a second
        // location for the same quest, and the indexes later tell whether a prerequisite lies in a
        // later location.
        var home = new Dictionary<string, int>();
        for (var i = 0; i < Locations.Count; i++)
        {
            foreach (var id in Locations[i].QuestIds)
            {
                Assert.NotNull(QuestsDataProvider.Instance.GetQuestData(id));
                Assert.True(home.TryAdd(id, i), $"quest {id} is in two locations");
            }
        }
        Assert.All(quests, q => Assert.True(home.ContainsKey(q.Id), $"quest {q.Id} is in no location"));
        foreach (var quest in quests)
        {
            foreach (var needed in quest.Connections)
            {
                Assert.True(home.TryGetValue(needed, out var at), $"quest {quest.Id} needs the unknown quest {needed}");
                // Equal indexes pass, so a quest may need another of its own location. A quest at
                // index 2 may need one at index 1 or 2, but not at 3.
                Assert.True(at <= home[quest.Id], $"quest {quest.Id} needs {needed} of a later location");
            }
        }
        // Finishes the story in rounds, each taking the quests whose prerequisites are all done. A
        // chain of three quests takes three rounds. If two quests need each other, a round comes
        // up empty and the assertion lists what is left; without that assertion the loop would
        // never end. ToList fixes the round before done grows.
        var done = new HashSet<string>();
        while (done.Count < quests.Count)
        {
            var next = quests.Where(q => !done.Contains(q.Id) && q.Connections.All(done.Contains)).ToList();
            Assert.True(next.Count > 0, "the prerequisites form a cycle: " + string.Join(", ", quests.Where(q => !done.Contains(q.Id)).Select(q => q.Id)));
            foreach (var q in next) done.Add(q.Id);
        }
        Assert.All(quests, q => Assert.Equal("CurrencyType3", q.Price.Type.ToString()));
        Assert.True(quests.Sum(q => q.Price.Quantity) <= LevelCount * 0.8, "the story costs more stars than the levels give");
    }

    [Fact]
    public void EveryViewHasASpotPerQuestAndEverythingItsStepsName()
    {
        // Steps name windows by simple class name, so the concrete Window types are collected by
        // reflection. Only the assembly that holds Window is searched: a window class placed in
        // another one would be reported as unknown.
        var windows = typeof(Window).Assembly.GetTypes().Where(t => typeof(Window).IsAssignableFrom(t) && !t.IsAbstract).Select(t => t.Name).ToHashSet();
        foreach (var location in Locations)
        {
            var view = location.View;
            Assert.False(string.IsNullOrEmpty(view.Background), $"location {location.Id} has no background");
            Assert.InRange(view.Height, 960, 3 * 960);
            var objects = view.Objects.Select(o => o.Name).ToList();
            Assert.Equal(objects.Distinct().Count(), objects.Count);
            // Both lists are sorted, so the order of the spots is free, but duplicates still
            // count: two spots for one quest fail just as a missing spot does.
            Assert.Equal(location.QuestIds.OrderBy(q => q), view.Spots.Select(s => s.Quest).OrderBy(q => q));
            foreach (var step in view.Spots.SelectMany(s => s.Init.Concat(s.Completed).Concat(s.Execute)))
            {
                // Names are looked up among the objects of this location's own view, so a step
                // can't show, hide or fade an object of another location.
                foreach (var name in step.Show.Concat(step.Hide).Concat(step.FadeIn).Concat(step.FadeOut))
                    Assert.True(objects.Contains(name), $"location {location.Id}: no object \"{name}\"");
                Assert.All(step.Sounds, id => Assert.NotNull(AudioDataProvider.Instance.GetAudioData(id)));
                // An empty dialogue, minigame or window name means the step has none, and only
                // names that are filled in are looked up.
                if (step.Dialogue.Length > 0) Assert.NotNull(DialoguesDataProvider.Instance.GetDialogueData(step.Dialogue));
                if (step.Minigame.Length > 0) Assert.NotNull(MinigamesDataProvider.Instance.GetMinigameData(step.Minigame));
                if (step.Window.Length > 0) Assert.Contains(step.Window, windows);
            }
            foreach (var spot in view.Spots)
            {
                // The replays at every start set objects at once: no sound, dialogue, window, minigame or fade.
                Assert.All(spot.Init.Concat(spot.Completed), s => Assert.True(s.Sounds.Count == 0 && s.FadeIn.Count == 0 && s.FadeOut.Count == 0
                    && s.Dialogue.Length == 0 && s.Window.Length == 0 && s.Minigame.Length == 0, $"quest {spot.Quest} replays more than objects"));
            }
        }
        foreach (var quest in QuestsDataProvider.Instance.GetAllQuests())
        {
            // The raw id is read beside the resolved data because a null result alone can't tell a
            // quest without a dialogue from one whose id leads nowhere. Only a filled-in id must
            // resolve.
            if (Field(quest, "startDialogue") is { Length: > 0 }) Assert.NotNull(quest.StartDialogueData);
            if (Field(quest, "endDialogue") is { Length: > 0 }) Assert.NotNull(quest.EndDialogueData);
            if (Field(quest, "minigame") is { Length: > 0 }) Assert.NotNull(quest.MinigameData);
        }
    }

    [Fact]
    public void TheDialoguesTheMapStartNamesAreQuestFoursAndTheOpening()
    {
        // The name entry marks quest "4"'s two dialogues seen by these ids; the first visit plays "0".
        foreach (var id in new[] { "0", "4-1", "4-2" }) Assert.NotNull(DialoguesDataProvider.Instance.GetDialogueData(id));
        // Ties the literal ids above to the quest found through NameQuestId. Renaming a dialogue
        // in the assets, or moving the naming to another quest, fails here.
        var four = QuestsDataProvider.Instance.GetQuestData(TalvenorEngine.Map.NameQuestId)!;
        Assert.Equal("4-1", four.StartDialogueData!.Id);
        Assert.Equal("4-2", four.EndDialogueData!.Id);

        game.RunToMapHud();
        // The profile is changed while the map is up, then the map is left for the level scene and
        // entered again, so that its start runs with quest 4 completed and this player name. The
        // name entry must open by itself, and by then both dialogues must count as completed
        // without a warning about an invalid id.
        TalvenorEngine.ProfileFields.PlayerName.Value = "[]";
        TalvenorEngine.ProfileFields.CompletedQuests.Value = new List<string> { "1", "2", "3", "4" };
        game.SwitchTo(TalvenorEngine.Scenes.LEVEL);
        game.SwitchTo(TalvenorEngine.Scenes.MAP);
        var entry = WindowManager.Instance.GetWindow<TalvenorEngine.EnterNameWindow>()!;
        game.Host.RunUntil(() => entry.IsOpen, "the name entry", 1200);
        Assert.True(DialoguesDataProvider.Instance.IsDialogueCompleted("4-1"));
        Assert.True(DialoguesDataProvider.Instance.IsDialogueCompleted("4-2"));
        Assert.DoesNotContain(game.Log.Of(Platform.Diagnostics.LogKind.Warning), m => m.StartsWith("Dialogue ID is not valid", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryTextTheStoryNamesIsInAllNineTables()
    {
        // A quest without its own description key falls back to one built from its id: quest 4
        // gives "quest_4_description". The empty keys of locations are dropped, and the window's
        // two fixed texts are added.
        var keys = Locations.SelectMany(l => new[] { l.NameKey, l.DescriptionKey })
            .Concat(QuestsDataProvider.Instance.GetAllQuests().Select(q => q.DescriptionKey.Length > 0 ? q.DescriptionKey : "quest_" + q.Id + "_description"))
            .Where(k => k.Length > 0)
            .Concat([StoryWindowLayoutKeys.Title, StoryWindowLayoutKeys.ComingSoon])
            .ToList();
        var folder = Path.Combine(AppContext.BaseDirectory, "Resources", "Localization");
        var tables = Directory.GetDirectories(folder);
        // The count has to be checked before the loop, which visits only the folders it finds and
        // would pass over a missing language in silence.
        Assert.Equal(9, tables.Length);
        foreach (var table in tables)
        {
            // The first cell of a row holds the text's key. Keys are compared ordinally, so a
            // difference in case counts as missing.
            var present = XDocument.Load(Path.Combine(table, "strings.xml")).Descendants("Row")
                .Select(r => r.Elements("Cell").First().Value).ToHashSet(StringComparer.Ordinal);
            Assert.All(keys, k => Assert.True(present.Contains(k), $"{Path.GetFileName(table)} lacks {k}"));
        }
    }

    /// <summary>
    /// Reads a private field of QuestData by name. The compiler doesn't tie these names to the
    /// class: after a rename GetField returns null and the test dies with a null reference, so
    /// change the strings with the fields.
    /// </summary>
    private static string? Field(QuestData quest, string name) =>
        typeof(QuestData).GetField(name, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(quest) as string;

    private static class StoryWindowLayoutKeys
    {
        public const string Title = TalvenorEngine.StoryWindowLayout.TitleKey;
        public const string ComingSoon = TalvenorEngine.StoryWindowLayout.ComingSoonKey;
    }
}
