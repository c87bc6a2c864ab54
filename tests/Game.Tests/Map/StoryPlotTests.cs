// The shape of the shipped story beyond its references holding: every quest opens with a dialogue
// whose every line is in all nine tables, each location ends on one quest with a closing dialogue
// and shows two markers at once somewhere on the way, every minigame kind is played, the dog is
// named between quest 4's dialogues, prices climb gently, and each location past the opening has
// its icon, table cloth, a view that every quest changes, and rewards that grow.
using System.Xml.Linq;
using Game.Tests.Support;
using TalvenorEngine.Minigames;

namespace Game.Tests.Map;

/// <summary>
/// These checks read the shipped data after a real start of the game, which the constructor runs to
/// the map because the providers' static instances are used throughout.
/// </summary>
public sealed class StoryPlotTests : IDisposable
{
    private readonly GameHost game = new();

    public StoryPlotTests() => game.RunToMap();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Leaves out the first location, the opening one, so Story[0] is the second in the full list.
    /// Each read builds a new list.
    /// </summary>
    private static IReadOnlyList<LocationData> Story => LocationsDataProvider.Instance.GetAllLocations().Skip(1).ToList();

    [Fact]
    public void EachLocationOpensTwoMarkersAtOnceSomewhereAndEndsOnOneQuestWithAClosingDialogue()
    {
        // The opening location must stay without quests and rewards, as the other checks skip it
        // and would not notice any put there.
        Assert.Empty(LocationsDataProvider.Instance.GetAllLocations()[0].QuestIds);
        Assert.Empty(LocationsDataProvider.Instance.GetAllLocations()[0].Rewards);
        foreach (var location in Story)
        {
            var quests = location.Quests;
            Assert.NotEmpty(quests);
            var inside = quests.Select(q => q.Id).ToHashSet();
            var done = new HashSet<string>();
            var widest = 0;
            // Plays the location one quest at a time, taking the first open one and noting the
            // most that were open together. With b and c both needing a, the widths are 1, 2, 1
            // and the widest is 2. Prerequisites in other locations count as done. The loop ends
            // when nothing more opens.
            while (quests.Where(q => !done.Contains(q.Id) && q.Connections.Where(inside.Contains).All(done.Contains)).ToList() is { Count: > 0 } open)
            {
                widest = Math.Max(widest, open.Count);
                done.Add(open[0].Id);
            }
            Assert.True(widest >= 2, $"location {location.Id} never shows two markers at once");
            // The closing quest is the last in the location's list, so the order of the quest ids
            // matters: no other quest there may need it, and it must have an end dialogue.
            var last = quests[^1];
            Assert.DoesNotContain(quests, q => q.Connections.Contains(last.Id));
            Assert.NotNull(last.EndDialogueData);
            Assert.All(quests, q => Assert.InRange(q.Price.Quantity, 1, 5));
        }
        var prices = Story.SelectMany(l => l.Quests).Select(q => q.Price.Quantity).ToList();
        Assert.Equal(1, prices[0]);
        // Counts the neighbouring pairs where the price falls, over all locations in order. Prices
        // 1, 2, 2, 3, 2 have one fall, since equal prices are none. As many falls as there are
        // locations are allowed, which leaves room for a cheaper start in each.
        Assert.True(prices.Zip(prices.Skip(1)).Count(p => p.Second < p.First) <= Story.Count, "prices should climb from location to location");
    }

    [Fact]
    public void EveryQuestOpensWithADialogueAndEveryLineOfEachIsInAllNineTables()
    {
        var keys = new List<string>();
        foreach (var quest in QuestsDataProvider.Instance.GetAllQuests())
        {
            Assert.True(quest.StartDialogueData is not null, $"quest {quest.Id} has no start dialogue");
            // The start dialogue was required just above, so the null skipped here can only be a
            // missing end dialogue.
            foreach (var dialogue in new[] { quest.StartDialogueData, quest.EndDialogueData })
            {
                if (dialogue is null) continue;
                Assert.NotEmpty(dialogue.Steps);
                for (var n = 0; n < dialogue.Steps.Count; n++)
                {
                    // Text keys count steps from 1 while the list counts from 0: the first step of
                    // dialogue "4-1" is "dialog_4-1_step_1".
                    keys.Add($"dialog_{dialogue.Id}_step_{n + 1}");
                    // Exactly one character may be enabled in a step; none or two fail.
                    Assert.Single(dialogue.Steps[n].Characters, c => c.Enable);
                    Assert.NotNull(dialogue.Steps[n].Background);
                }
            }
        }
        var folder = Path.Combine(AppContext.BaseDirectory, "Resources", "Localization");
        foreach (var table in Directory.GetDirectories(folder))
        {
            var present = XDocument.Load(Path.Combine(table, "strings.xml")).Descendants("Row")
                .Select(r => r.Elements("Cell").First().Value).ToHashSet(StringComparer.Ordinal);
            var missing = keys.Where(k => !present.Contains(k)).ToList();
            Assert.True(missing.Count == 0, $"{Path.GetFileName(table)} lacks {string.Join(", ", missing)}");
        }
    }

    [Fact]
    public void EveryMinigameKindIsPlayedByAQuestOfItsOwnAndTheDogIsNamedBetweenQuestFoursDialogues()
    {
        // ToDictionary throws if two spots share a quest, and the lookup below throws for a quest
        // without a spot, so both mistakes stop the test before its assertions.
        var spots = Story.SelectMany(l => l.View.Spots).ToDictionary(s => s.Quest);
        var played = new List<MinigameData>();
        foreach (var quest in QuestsDataProvider.Instance.GetAllQuests())
        {
            var steps = spots[quest.Id].Execute.Where(s => s.Minigame.Length > 0).Select(s => s.Minigame).ToList();
            if (quest.MinigameData is { } own)
            {
                // The quest's steps must start its own minigame exactly once: another id, a second
                // start or no start fails. A quest without a minigame must have no such step.
                Assert.Equal([own.Id], steps);
                played.Add(own);
            }
            else Assert.Empty(steps);
        }
        // Kinds are compared by runtime type, so two minigames of one class count once, and one of
        // them being played is enough. Sorting by type name makes the order of the assets
        // irrelevant.
        Assert.Equal(MinigamesDataProvider.Instance.GetAllMinigames().Select(m => m.GetType()).Distinct().OrderBy(t => t.Name),
            played.Select(m => m.GetType()).Distinct().OrderBy(t => t.Name));

        var four = QuestsDataProvider.Instance.GetQuestData("4")!;
        Assert.NotNull(four.StartDialogueData);
        Assert.NotNull(four.EndDialogueData);
        Assert.Contains(spots["4"].Execute, s => s.Window == "EnterNameWindow");
    }

    [Fact]
    public void EveryStoryLocationHasItsPicturesAQuestChangingTheViewAndRewardsThatGrow()
    {
        var coins = new List<int>();
        var boosters = new List<int>();
        foreach (var location in Story)
        {
            Assert.False(string.IsNullOrEmpty(location.IconRecipe), $"location {location.Id} has no icon");
            Assert.False(string.IsNullOrEmpty(location.GameBackgroundRecipe), $"location {location.Id} has no table background");
            // A name equal to its key would put the bare key before the player.
            Assert.NotEqual(location.Name, location.NameKey);
            Assert.InRange(location.View.Height, 2 * 960, 3 * 960);
            foreach (var spot in location.View.Spots)
            {
                // The quest's steps end with its mended object faded in where the broken one stood.
                var shown = spot.Execute.SelectMany(s => s.FadeIn).ToList();
                Assert.True(shown.Count > 0, $"quest {spot.Quest} changes nothing on the map");
                // What fades in during the quest must also be shown by its completed steps and
                // hidden by its initial ones. Otherwise a later start of the map would lose the
                // mended object, or show it before the quest was done.
                Assert.All(shown, name => Assert.Contains(spot.Completed, s => s.Show.Contains(name)));
                Assert.All(shown, name => Assert.Contains(spot.Init, s => s.Hide.Contains(name)));
            }
            coins.Add(location.Rewards.Where(r => r.Type == RewardType.Currency).Sum(r => r.Quantity));
            boosters.Add(location.Rewards.Where(r => r.Type == RewardType.Booster).Sum(r => r.Quantity));
        }
        // Comparing with the sorted list allows equal neighbours, and the last check then demands
        // real growth from first to last: 100, 100, 150 passes, while 100, 100, 100 fails.
        Assert.Equal(coins.Order(), coins);
        Assert.Equal(boosters.Order(), boosters);
        Assert.True(coins[^1] > coins[0] && boosters[^1] > boosters[0]);
    }
}
