// A small story for the map's tests in place of the shipped one: the opening location "0", location
// "1" with the quests "a1" (1 star), "a2" (needs a1, 2 stars) and "a3" (needs a1, no spot in the
// view), rewarded with 100 coins, and the last location "2" with the quest "b1" and 50 coins.
// Each spot's steps swap a "before" object for an "after" one, with a fade and a sound.
using Game.Tests.Support;

namespace Game.Tests.Map;

public static class MapFixture
{
    /// <summary>Leaves out every shipped asset of a config folder, so a test's own small story stands alone.</summary>
    public static void HideShipped(GameHostOptions options, string folder)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Resources", "Configs", folder), "*.json"))
            options.ResourceChanges[$"Configs/{folder}/{Path.GetFileName(file)}"] = null;
    }

    public static GameHostOptions Options(Action<GameHostOptions>? more = null)
    {
        var options = new GameHostOptions();
        HideShipped(options, "Quests");
        HideShipped(options, "Locations");
        options.ResourceChanges["Configs/Quests/Quest a1.json"] = Quest("a1", 1);
        options.ResourceChanges["Configs/Quests/Quest a2.json"] = Quest("a2", 2, "a1");
        options.ResourceChanges["Configs/Quests/Quest a3.json"] = Quest("a3", 0, "a1");
        options.ResourceChanges["Configs/Quests/Quest b1.json"] = Quest("b1", 1);
        options.ResourceChanges["Configs/Locations/Location 0.json"] = """{ "id": "0", "view": { "background": "map:harbour" } }""";
        options.ResourceChanges["Configs/Locations/Location 1.json"] = Location("1", 100, ["a1", "a2", "a3"], [Spot("a1", 0, 100), Spot("a2", 0, -100)]);
        options.ResourceChanges["Configs/Locations/Location 2.json"] = Location("2", 50, ["b1"], [Spot("b1", 0, 0)]);
        more?.Invoke(options);
        return options;
    }

    public static string Quest(string id, int stars, params string[] needs) =>
        $$"""{ "id": "{{id}}", "connections": [{{string.Join(", ", needs.Select(n => '"' + n + '"'))}}], "price": { "type": "CurrencyType3", "quantity": {{stars}} } }""";

    public static string Spot(string quest, int x, int y) => $$"""
        { "quest": "{{quest}}", "x": {{x}}, "y": {{y}},
          "init": [ { "show": ["{{quest}} Before"], "hide": ["{{quest}} After"] } ],
          "completed": [ { "hide": ["{{quest}} Before"], "show": ["{{quest}} After"] } ],
          "execute": [ { "fadeOut": ["{{quest}} Before"], "sounds": ["POP"], "fadeSeconds": 0.2 },
                       { "hide": ["{{quest}} Before"], "show": ["{{quest}} After"], "fadeIn": ["{{quest}} After"], "fadeSeconds": 0.2 } ] }
        """;

    public static string Location(string id, int coins, string[] quests, string[] spots)
    {
        var objects = quests.SelectMany(q => new[]
        {
            $$"""{ "name": "{{q}} Before", "recipe": "map:pier-broken", "width": 64, "height": 64 }""",
            $$"""{ "name": "{{q}} After", "recipe": "map:pier", "width": 64, "height": 64, "active": false }""",
        });
        return $$"""
            { "id": "{{id}}", "nameKey": "location_1_name", "mapMusicIds": ["MUSIC_MAP_2"], "levelMusicIds": ["MUSIC_LEVEL_2"],
              "rewards": [ { "type": 0, "subType": "CurrencyType1", "quantity": {{coins}} } ],
              "quests": [{{string.Join(", ", quests.Select(q => '"' + q + '"'))}}],
              "view": { "background": "map:harbour", "width": 540, "height": 1920,
                        "objects": [{{string.Join(", ", objects)}}],
                        "spots": [{{string.Join(", ", spots)}}] } }
            """;
    }
}
