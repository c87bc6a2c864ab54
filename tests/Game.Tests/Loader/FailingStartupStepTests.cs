/*
 * Drives the game's start-up with one step broken and checks that it still ends on the map. The
 * theory makes a named step throw through the static StepStarting event, while the two facts
 * damage a saved value or remove the profile template instead. The recorded step list, the
 * captured log and the analytics events are then compared with what a tolerant start-up should
 * leave behind. Handlers on the static event must be in place before the host is built and gone
 * before another test starts.
 */
using Game.Tests.Support;
using Platform.Diagnostics;
using TalvenorEngine;

namespace Game.Tests.Loader;

/// <summary>One step of the start-up fails: the failure is logged and reported as "errors", the other steps run in their order and the map loads.</summary>
public sealed class FailingStartupStepTests : IDisposable
{
    /// <summary>
    /// A step that throws still appears in the recorded list, so this one sequence serves for
    /// healthy and broken runs alike.
    /// </summary>
    private static readonly string[] Order =
    [
        "AudioDataProvider", "TutorialsDataProvider", "DailyGiftsDataProvider", "ShopDataProvider", "MinigamesDataProvider",
        "QuestsDataProvider", "LocationsDataProvider", "SafeDataProvider", "DialoguesDataProvider", "Kernel", "AdsManager.Ready",
        "GameAnalyticsService", "AnalyticsManager", "AudioService", "StoreController", "LocationSystem", "QuestSystem",
        "SafeSystem", "DailyGiftSystem", "LevelBetController", "ENVIROMENT_OCEAN", "LoadEntryAsync",
    ];

    private readonly TempDirectory dir = new();
    /// <summary>
    /// Kept in a field so that Dispose can unsubscribe the same delegate; it stays null in the
    /// tests that break nothing through the event.
    /// </summary>
    private Action<string>? failing;

    public void Dispose()
    {
        // The event is static, so a handler left on it would go on throwing in later tests.
        if (failing is not null) LoaderController.StepStarting -= failing;
        dir.Dispose();
    }

    /// <summary>
    /// Has 19 of the 22 names in Order: Kernel, AdsManager.Ready and LoadEntryAsync are not made to
    /// fail here.
    /// </summary>
    public static TheoryData<string> FailingSteps => new()
    {
        "AudioDataProvider", "TutorialsDataProvider", "DailyGiftsDataProvider", "ShopDataProvider", "MinigamesDataProvider", "QuestsDataProvider",
        "LocationsDataProvider", "SafeDataProvider", "DialoguesDataProvider", "GameAnalyticsService", "AnalyticsManager", "AudioService",
        "StoreController", "LocationSystem", "QuestSystem", "SafeSystem", "DailyGiftSystem", "LevelBetController", "ENVIROMENT_OCEAN",
    };

    [Theory]
    [MemberData(nameof(FailingSteps))]
    public void AnyOneFailingStepIsReportedAndTheRestRunInOrderToTheMap(string step)
    {
        failing = name =>
        {
            if (name == step) throw new InvalidOperationException("broken " + name);
        };
        LoaderController.StepStarting += failing;
        using var game = new GameHost();
        game.RunToMap();

        Assert.Equal(Order, game.Steps.Select(s => s.Step));
        var logged = Assert.Single(game.Log.Of(LogKind.Exception), m => m.Contains("broken " + step, StringComparison.Ordinal));
        Assert.Contains("The start-up step " + step + " failed", logged, StringComparison.Ordinal);
        Assert.Contains(game.Events(Kernel.ErrorsEventName), e => Text(e, "error_name").Contains("broken " + step, StringComparison.Ordinal)
            && Text(e, "type") == "Exception");
    }

    [Fact]
    public void ABetControllerThatThrowsOnTheSavedIndexStillReachesTheMap()
    {
        // Starting by hand leaves a gap between the profile's load and the bet controller's step,
        // in which the saved field can be spoilt.
        using var game = new GameHost(new GameHostOptions { Start = false });
        GameBootstrap.Start(game.World);
        // A value that slipped past the load (the field can't be read as a 32-bit integer).
        TalvenorEngine.Player.GetFieldWithName("Index", "Bet")!.value = 4294967296L;
        game.RunToMap();

        Assert.Equal(Order, game.Steps.Select(s => s.Step));
        // 4294967296 is 2 to the power 32, above the int maximum of 2147483647, so reading it
        // overflows and the index stays 0.
        Assert.Equal(0, LevelBetController.Instance.CurrentBetIndex);
        Assert.Contains(game.Events(Kernel.ErrorsEventName), e => Text(e, "error_name").Contains("LevelBetController failed", StringComparison.Ordinal)
            && Text(e, "error_name").Contains(nameof(OverflowException), StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutAProfileTemplateTheMapLoadsAndTheSavedFileIsLeftAlone()
    {
        // This host is disposed before the bytes are read, so the comparison starts from a
        // finished save.
        using (new ProfileHost(dir.Path)) ProfileFields.Coins.Value = 4321;
        var saved = File.ReadAllBytes(Path.Combine(dir.Path, "Data"));
        var options = new GameHostOptions { DataDirectory = dir.Path };
        options.ResourceChanges["Configs/Player/PlayerTemplate.json"] = null;
        using var game = new GameHost(options);
        game.RunToMap();

        // With no profile behind the field the addition has no effect: the value reads 0, neither
        // 100 nor 4421.
        ProfileFields.Coins.Add(100);
        Assert.Equal(0, ProfileFields.Coins.Value);
        Assert.Equal(saved, File.ReadAllBytes(Path.Combine(dir.Path, "Data")));
        Assert.Contains(game.Log.Of(LogKind.Error), m => m.Contains("runs without a profile", StringComparison.Ordinal));
    }

    /// <summary>
    /// A missing parameter or a null value becomes an empty string, so the predicates above can
    /// search records of differing shape without throwing.
    /// </summary>
    private static string Text(Platform.Analytics.AnalyticsRecord record, string parameter) =>
        record.Parameters.TryGetValue(parameter, out var value) ? value?.ToString() ?? string.Empty : string.Empty;
}
