// The tutorial library read from its asset (kinds through the closed table), the saved record of
// completed tutorials, and the feature gates with the library on and off.
using Game.Tests.Support;
using Platform.Diagnostics;
using TalvenorEngine;
using TalvenorEngine.Tutorials;
using TalvenorEngine.Tutorials.Actions;
using TalvenorEngine.Tutorials.Conditions;
using Xunit;

namespace Game.Tests.Tutorials;

/// <summary>
/// Checks how the tutorial library, the completion record and the feature gates read their data.
/// Boot starts a game with a chosen library, then sets the level and, if given, a saved record, so
/// a test only has to question the shared TutorialsDataProvider, TutorialSystem and TutorialGate
/// afterwards. Those are reached through static members, so Boot must run before any of them is
/// used. The JSON constants hold small libraries made to show one rule each, apart from the game's
/// own content.
/// </summary>
public sealed class TutorialLibraryTests : IDisposable
{
    private GameHost? game;

    public void Dispose() => game?.Dispose();

    private GameHost Boot(string? library, int level = 1, string? record = null)
    {
        var options = new GameHostOptions { TutorialsCompleted = false };
        // A null library means the library is off, not the game's own one; the resource is swapped
        // before the host reads it.
        options.ResourceChanges[TutorialLibrary.ResourcePath] = library ?? TutorialLibrary.Off;
        game = new GameHost(options);
        game.RunToMap();
        ProfileFields.Level.Value = level;
        if (record is not null)
        {
            ProfileFields.TutorialRecord.Value = record;
            // The provider has already loaded its record by the time the map is up, so a record
            // put into the profile now needs this second load to be seen.
            TutorialsDataProvider.Instance.InitSaveData();
        }
        return game;
    }

    /// <summary>
    /// Tutorial A uses known kinds and asks for the map and level 4. Tutorial B names a real class
    /// through $type and an action kind outside the table, and neither may create an object.
    /// </summary>
    private const string Kinds = """
        { "enabled": true, "tutorials": [
          { "id": "A", "conditions": [ { "condition": { "kind": "ContextCondition", "sceneName": "Map" } },
                                       { "condition": { "kind": "CurrentLevelCondition", "level": 4 } } ],
            "steps": [ { "name": "one", "actions": [ { "action": { "kind": "DelayAction", "delay": 1.5 } },
                                                     { "action": { "kind": "ShowBubbleAction", "textKey": "tap_to_continue" } } ] } ] },
          { "id": "B", "conditions": [ { "condition": { "$type": "TalvenorEngine.Tutorials.Conditions.ContextCondition, Game", "sceneName": "Map" } } ],
            "steps": [ { "name": "one", "actions": [ { "action": { "kind": "Process.Start" } } ] } ] }
        ] }
        """;

    [Fact]
    public void KindsAreReadThroughTheTableAndTypeNamesInTheDataAreNeverHonoured()
    {
        // Level 4 meets A's level condition, and RunToMap meets its scene condition, so A can
        // start below.
        var g = Boot(Kinds, level: 4);
        var a = TutorialsDataProvider.Instance.GetTutorialData("A")!;
        Assert.IsType<ContextCondition>(a.Conditions[0].Condition);
        Assert.IsType<CurrentLevelCondition>(a.Conditions[1].Condition);
        Assert.IsType<DelayAction>(a.Steps[0].Actions[0].Action);
        Assert.IsType<ShowBubbleAction>(a.Steps[0].Actions[1].Action);
        var b = TutorialsDataProvider.Instance.GetTutorialData("B")!;
        Assert.Null(b.Conditions[0].Condition);
        Assert.Null(b.Steps[0].Actions[0].Action);
        // An unknown kind leaves a null and a warning; reading the rest of the library goes on.
        Assert.Contains(g.Log.Of(LogKind.Warning), m => m.Contains("unknown kind \"Process.Start\""));
        var system = TutorialSystem.Instance!;
        Assert.True(system.CanStartTutorial("A"));
        Assert.False(system.CanStartTutorial("B"));
        // The answer has three values: true, false for a tutorial that cannot start, and null for
        // an id the library does not hold.
        Assert.Null(system.CanStartTutorial("missing"));
    }

    [Fact]
    public void EveryKindOfTheTableReads()
    {
        foreach (var kind in TutorialKinds.ConditionKinds)
        {
            var info = Platform.Data.GameJson.Deserialize<TutorialConditionInfo>($$"""{ "condition": { "kind": "{{kind}}" } }""", "test")!;
            // A kind is spelt exactly like its class, so renaming a class without its kind in the
            // data fails here.
            Assert.Equal(kind, info.Condition!.GetType().Name);
        }
        foreach (var kind in TutorialKinds.ActionKinds)
        {
            var info = Platform.Data.GameJson.Deserialize<TutorialActionInfo>($$"""{ "action": { "kind": "{{kind}}" } }""", "test")!;
            Assert.Equal(kind, info.Action!.GetType().Name);
        }
        // The counts are fixed on purpose of the check: adding or removing a kind means changing
        // these numbers too.
        Assert.Equal(9, TutorialKinds.ConditionKinds.Count);
        Assert.Equal(38, TutorialKinds.ActionKinds.Count);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("not json")]
    [InlineData("{\"Completed\": null}")]
    public void AnEmptyOrUnreadableRecordIsReplacedByAnEmptyListAndSaved(string saved)
    {
        Boot(null, record: saved);
        Assert.Empty(TutorialsDataProvider.Instance.GetSaveData()!.Completed);
        // The raw field is compared, not the provider's copy, which proves the repaired record was
        // written back to the profile.
        Assert.Equal("{\"Completed\":[]}", Platform.Data.GameJson.Serialize(ProfileFields.TutorialRecord.RawValue, false));
    }

    [Fact]
    public void CompletingTwiceStoresOnceAndTheLibraryOffEnablesNothing()
    {
        Boot(null);
        TutorialsDataProvider.Instance.SetTutorialCompleted("UNDO");
        TutorialsDataProvider.Instance.SetTutorialCompleted("UNDO");
        Assert.Equal(new[] { "UNDO" }, TutorialsDataProvider.Instance.GetSaveData()!.Completed);
        // Completion is recorded even though the library is off and enables no tutorial.
        Assert.True(ComboTutorials.IsTutorialCompleted("UNDO"));
        Assert.Empty(TutorialsDataProvider.Instance.GetEnabledTutorials());
    }

    /// <summary>
    /// LEVEL_BET and UNDO leave out "enabled" and still count as enabled; JOKER_X2COMBO is present
    /// but turned off.
    /// </summary>
    private const string Gated = """
        { "enabled": true, "tutorials": [ { "id": "LEVEL_BET" }, { "id": "UNDO" }, { "id": "JOKER_X2COMBO", "enabled": false } ] }
        """;

    [Theory]
    [InlineData(false, "LEVEL_BET", 13, true)]
    [InlineData(false, "LEVEL_BET", 12, false)]
    [InlineData(true, "LEVEL_BET", 20, false)]
    [InlineData(true, "JOKER_X2COMBO", 3, true)]
    [InlineData(true, "JOKER_X2COMBO", 2, false)]
    [InlineData(true, "NOT_IN_THE_LIBRARY", 13, true)]
    public void AGateFollowsItsTutorialOnlyWhenTheLibraryGatesIt(bool libraryOn, string id, int level, bool open)
    {
        Boot(libraryOn ? Gated : null, level);
        var threshold = id == "LEVEL_BET" ? 12 : 2;
        // When the library does not gate the id, the level rule decides: 13 > 12 opens the bets
        // and 12 > 12 does not. With the gate on, LEVEL_BET stays shut even at level 20, as its
        // tutorial is not completed. A disabled or missing tutorial falls back to the rule, so
        // JOKER_X2COMBO opens at 3 and not at 2.
        Assert.Equal(open, TutorialGate.IsOpen(id, openWhileRunning: true, () => ProfileFields.Level.Value > threshold));
    }

    [Fact]
    public void TheBetsOpenOnLevelOneWhileTheirTutorialRunsAndStayOpenOnceCompleted()
    {
        Boot(Gated, level: 1);
        Assert.False(LevelBetController.Instance.IsUnlocked);
        var system = TutorialSystem.Instance!;
        system.SetCurrentTutorialForTests("LEVEL_BET");
        Assert.True(LevelBetController.Instance.IsUnlocked);
        // Stopping ends the running tutorial without completing it, so the gate shuts again; only
        // the completion below opens it for good.
        system.StopCheckingTutorial();
        Assert.False(LevelBetController.Instance.IsUnlocked);
        TutorialsDataProvider.Instance.SetTutorialCompleted("LEVEL_BET");
        Assert.True(LevelBetController.Instance.IsUnlocked);
    }
}
