/*
 * Starts the whole game and checks how it loads its JSON configuration. One test replaces an asset
 * with nothing or with unusable text and expects an error naming it, while the map and the later
 * systems still come up. The other starts with the assets unchanged and compares provider answers
 * with their contents, so editing those values means editing the test too.
 */
using Game.Tests.Support;
using Platform.Diagnostics;
using TalvenorEngine;

namespace Game.Tests.Loader;

public sealed class ConfigurationAssetTests : IDisposable
{
    /// <summary>
    /// Created inside each test, since the options differ; it stays null if construction fails,
    /// which Dispose allows for.
    /// </summary>
    private GameHost? game;

    public void Dispose() => game?.Dispose();

    /// <summary>
    /// A null text stands for a missing asset. "[1, 2]" is well-formed JSON but an array, so it
    /// fails by shape and not by syntax.
    /// </summary>
    [Theory]
    [InlineData("Configs/Shop/ShopLibraryData.json", null, "Configs/Shop/ShopLibraryData")]
    [InlineData("Configs/Shop/ShopLibraryData.json", "{ \"products\": [ ", "Configs/Shop/ShopLibraryData")]
    [InlineData("Configs/Safe/SafeData.json", "[1, 2]", "Configs/Safe/SafeData")]
    [InlineData("Configs/Dialogues/DialoguesLibraryData.json", null, "Configs/Dialogues/DialoguesLibraryData")]
    public void AMissingOrBrokenAssetIsReportedByPathAndTheMapStillLoads(string file, string? text, string reported)
    {
        var options = new GameHostOptions();
        // Must be set before the host is built, as loading happens on the way to the map.
        options.ResourceChanges[file] = text;
        game = new GameHost(options);
        game.RunToMap();

        // The path is matched with its quotes and without the extension, so a longer path that
        // merely contains it does not count.
        Assert.Contains(game.Log.Of(LogKind.Error), m => m.Contains('"' + reported + '"', StringComparison.Ordinal));
        Assert.Equal(Scenes.MAP, GameHost.Kernel!.CurrentContext);
        Assert.True(StoreController.Instance.IsInitialized, "the systems after the broken asset were not initialised");
    }

    [Fact]
    public void TheProvidersAnswerWithWhatTheyLoaded()
    {
        game = new GameHost();
        game.RunToMap();
        Assert.Equal(1000, ShopDataProvider.Instance.GetLibraryData()?.AdReward);
        Assert.Equal(1000, SafeDataProvider.Instance.GetData()?.Reward.Quantity);
        Assert.Equal(["0", "1", "2", "3", "4"], LocationsDataProvider.Instance.GetAllLocations().Select(l => l.Id));
        Assert.NotNull(QuestsDataProvider.Instance.GetQuestData("1"));
        Assert.Equal(["1", "2", "3", "4", "5"], LocationsDataProvider.Instance.GetLocationData("1")!.Quests.Select(q => q.Id));
        Assert.Equal(1, QuestsDataProvider.Instance.GetQuestData("1")!.Price.Quantity);
        Assert.NotNull(DialoguesDataProvider.Instance.GetDialogueData("0"));
        Assert.NotNull(TalvenorEngine.Minigames.MinigamesDataProvider.Instance.GetMinigameData("1"));
        Assert.Equal(2, DailyGiftsDataProvider.Instance.GetTotalResetableEntriesCyclesCount());
        Assert.Equal(30, DailyGiftsDataProvider.Instance.GetTotalEntriesDaysCount(0));
    }
}
