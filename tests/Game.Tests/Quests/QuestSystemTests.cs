/*
 * Checks when quests become available, what completing them costs and which progress events are
 * sent. The constructor swaps the shipped quests and locations for a few small ones, starts the
 * game and then moves it to location "1". Tests set balances with Hold, act through the quest
 * system and read the result from Held, the list of completed quests or the captured events. The
 * systems and the profile are reached through static members, so the game host has to be up before
 * any of these helpers is used.
 */
using Game.Tests.Support;
using Newtonsoft.Json.Linq;
using Platform.Analytics;
using Platform.Diagnostics;
using TalvenorEngine;
using TalvenorEngine.Quests;

namespace Game.Tests.Quests;

/// <summary>The quest system over a small catalogue of its own: location "1" holds the quests a, b, c and d.</summary>
public sealed class QuestSystemTests : IDisposable
{
    private readonly GameHost game;

    public QuestSystemTests()
    {
        var options = new GameHostOptions();
        Map.MapFixture.HideShipped(options, "Quests");
        Map.MapFixture.HideShipped(options, "Locations");
        // Takes location 0 out of the changes again, so the host is given no change for that file.
        options.ResourceChanges.Remove("Configs/Locations/Location 0.json");
        // Quest b needs a, and c needs both a and b. Quest d needs an id that no quest has.
        options.ResourceChanges["Configs/Quests/Quest a.json"] = Quest("a", "CurrencyType3", 2);
        options.ResourceChanges["Configs/Quests/Quest b.json"] = Quest("b", "CurrencyType1", 0, "a");
        options.ResourceChanges["Configs/Quests/Quest c.json"] = Quest("c", "CurrencyType3", 1, "a", "b");
        options.ResourceChanges["Configs/Quests/Quest d.json"] = Quest("d", "CurrencyType3", 0, "nowhere");
        options.ResourceChanges["Configs/Quests/Quest e.json"] = Quest("e", "CurrencyType3", 0);
        options.ResourceChanges["Configs/Locations/Location 1.json"] =
            """{ "id": "1", "nameKey": "continue", "quests": ["a", "b", "c", "d"] }""";
        // Quest e stands outside location "1", and this location's id is a word, for the case
        // where an id cannot be sent as a number.
        options.ResourceChanges["Configs/Locations/Location 2.json"] = """{ "id": "two", "quests": ["e"] }""";
        game = new GameHost(options);
        game.RunToMap();
        // The game is already on the map when the location is saved, so the location system is
        // initialized again to take it up.
        Player.SetValueFieldWithName(LocationsDataProvider.CURRENT_LOCATION_SAVE_NAME, LocationsDataProvider.SAVE_TAG, "1");
        LocationSystem.Instance.Initialize();
    }

    public void Dispose() => game.Dispose();

    private static QuestSystem System => QuestSystem.Instance;

    /// <summary>
    /// With two dollar signs only double braces insert a value, so single ones stay part of the
    /// JSON. Each need is put in quotes and joined with commas; without needs the array is empty.
    /// </summary>
    private static string Quest(string id, string currency, int price, params string[] needs) =>
        $$"""{ "id": "{{id}}", "connections": [{{string.Join(", ", needs.Select(n => '"' + n + '"'))}}], "price": { "type": "{{currency}}", "quantity": {{price}} } }""";

    private static void Hold(string currency, int amount) => Player.SetValueFieldWithName(currency, "Currencies", amount);

    private static int Held(string currency) => Manipulation.ObjectToInt(Player.GetFieldWithName(currency, "Currencies")?.GetValue());

    [Fact]
    public void AQuestIsAvailableOnceEveryQuestItNeedsIsCompleted()
    {
        Assert.Equal(["a", "b", "c", "d"], System.Quests.Select(q => q.Id));
        Assert.True(System.IsQuestAvailable("a"));
        Assert.False(System.IsQuestAvailable("b"));
        Assert.Equal(["a"], System.GetAvailableQuests().Select(q => q.Id));

        // 5 covers the price of a, which is 2, and b costs nothing, so both completions below can
        // be paid.
        Hold("CurrencyType3", 5);
        System.CompleteQuest("a");
        Assert.Equal(["b"], System.GetAvailableQuests().Select(q => q.Id));
        // Quest a alone is not enough for c, which also needs b.
        Assert.False(System.IsQuestAvailable("c"));

        System.CompleteQuest("b");
        Assert.Equal(["c"], System.GetAvailableQuests().Select(q => q.Id));
        // A completed quest still answers as payable; the spots never offer it.
        Assert.True(System.CanCompleteQuest("a"));
    }

    [Fact]
    public void AQuestThatNeedsAnUnknownQuestNeverBecomesAvailable()
    {
        // Quest d costs nothing, so it is the unknown need that makes it unpayable as well as
        // unavailable. The warning names the missing id.
        Assert.False(System.IsQuestAvailable("d"));
        Assert.False(System.CanCompleteQuest("d"));
        Assert.Contains(game.Log.Of(LogKind.Warning), m => m.Contains("nowhere", StringComparison.Ordinal));
        Assert.False(System.IsQuestAvailable("no such quest"));
    }

    [Theory]
    [InlineData("a", "CurrencyType3", 2, true, 0)]      // exactly the price leaves nothing
    [InlineData("a", "CurrencyType3", 1, false, 1)]
    [InlineData("a", "CurrencyType3", 7, true, 5)]
    [InlineData("e", "CurrencyType3", 0, true, 0)]      // a price of nothing is always affordable
    public void TheBalanceOfThePricesCurrencyDecides(string quest, string currency, int held, bool affordable, int left)
    {
        // The price comes off the balance: 7 - 2 leaves 5, and 2 - 2 leaves 0. Quest e can be
        // completed although it is not in the current location.
        Hold(currency, held);
        Assert.Equal(affordable, System.CanCompleteQuest(quest));
        if (!affordable) return;
        System.CompleteQuest(quest);
        Assert.Equal(left, Held(currency));
        Assert.Equal([quest], QuestsDataProvider.Instance.GetCompletedQuests());
    }

    [Fact]
    public void ACompletionSendsItsProgressWithTheQuestsPlaceInTheLocation()
    {
        // Four ids are stored as completed, three of them belonging to no quest, so that the count
        // sent differs from the place of b in its location.
        Player.SetValueFieldWithName(QuestsDataProvider.COMPLETED_QUESTS_SAVE_NAME, QuestsDataProvider.SAVE_TAG,
            new List<string> { "a", "x1", "x2", "x3" });
        Hold("CurrencyType1", 0);

        System.CompleteQuest("b");

        var progress = Assert.Single(game.Events(QuestSystem.SceneProgressEvent));
        // The keys are compared as a sequence, so their order matters too.
        Assert.Equal(["scene_number", "scene_name", "upgrade_number", "upgrade_count"], progress.Parameters.Keys);
        Assert.Equal(1, Convert.ToInt32(progress.Parameters["scene_number"]));
        Assert.Equal(Localizator.GetText("continue"), progress.Parameters["scene_name"]);
        // The number is the quest's place in its location counted from 1, so b is 2. The count is
        // the length of the completed list with b added: 4 + 1 = 5.
        Assert.Equal(2, Convert.ToInt32(progress.Parameters["upgrade_number"]));
        Assert.Equal(5, Convert.ToInt32(progress.Parameters["upgrade_count"]));
        Assert.False(progress.Flush);
        Assert.Contains(game.Events("progression"), r => (string?)r.Parameters["progression"] == "Quest b complete");
    }

    [Fact]
    public void AnUnknownQuestIsNotPaidForAndALocationIdThatIsNoNumberIsSentAsNought()
    {
        Hold("CurrencyType3", 3);
        // An unknown id must leave both the balance of 3 and the completed list untouched.
        System.CompleteQuest("no such quest");
        Assert.Equal(3, Held("CurrencyType3"));
        Assert.Empty(QuestsDataProvider.Instance.GetCompletedQuests());

        // "two" is not a number, so the scene number is sent as 0 and a warning quotes the id. The
        // completion itself still goes through, and e, first in its location, is number 1.
        Player.SetValueFieldWithName(LocationsDataProvider.CURRENT_LOCATION_SAVE_NAME, LocationsDataProvider.SAVE_TAG, "two");
        System.CompleteQuest("e");
        var progress = Assert.Single(game.Events(QuestSystem.SceneProgressEvent));
        Assert.Equal(0, Convert.ToInt32(progress.Parameters["scene_number"]));
        Assert.Equal(1, Convert.ToInt32(progress.Parameters["upgrade_number"]));
        Assert.Contains(game.Log.Of(LogKind.Warning), m => m.Contains("\"two\"", StringComparison.Ordinal));
        Assert.Equal(["e"], QuestsDataProvider.Instance.GetCompletedQuests());
    }

    [Fact]
    public void TheCompletedListIsReadAsTheFileGivesItBack()
    {
        // A loaded file gives a JSON array where running code stores a list of strings. The
        // provider must read either one, and then add to it without losing the earlier ids or
        // their order.
        Player.SetValueFieldWithName(QuestsDataProvider.COMPLETED_QUESTS_SAVE_NAME, QuestsDataProvider.SAVE_TAG, new JArray("a", "b"));
        Assert.Equal(["a", "b"], QuestsDataProvider.Instance.GetCompletedQuests());
        Assert.True(QuestsDataProvider.Instance.IsQuestCompleted("b"));
        Assert.True(System.IsQuestAvailable("c"));

        QuestsDataProvider.Instance.SetQuestCompleted("c");
        Assert.Equal(["a", "b", "c"], QuestsDataProvider.Instance.GetCompletedQuests());
    }

    [Fact]
    public void TheProviderFindsQuestsByIdAndIndex()
    {
        var provider = QuestsDataProvider.Instance;
        Assert.Equal(["a", "b", "c", "d", "e"], provider.GetAllQuests().Select(q => q.Id));
        Assert.Equal(2, provider.GetQuestIndex("c"));
        // An unknown id gives -1, and passing -1 back in gives null, so the two lookups can be
        // chained without a check between them.
        Assert.Equal(-1, provider.GetQuestIndex("zz"));
        Assert.Equal("c", provider.GetQuestData(2)?.Id);
        // Indexes run from 0 to 4 for the five quests, so 5 is the first one past the end.
        Assert.Null(provider.GetQuestData(5));
        Assert.Null(provider.GetQuestData(-1));
        Assert.Equal(["a", "b"], provider.GetQuestData("c")!.Connections);
        Assert.Equal(CurrencyTypes.CurrencyType3, provider.GetQuestData("c")!.Price.Type);
        // IsValid answers false for a bad index and also logs a warning that contains it.
        Assert.False(provider.IsValid(9));
        Assert.Contains("Quest index is not valid! Index: 9", game.Log.Of(LogKind.Warning));
    }
}
