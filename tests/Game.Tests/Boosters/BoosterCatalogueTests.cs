/*
 * Checks the BoostersController outside a level: its catalogue, buying, choosing, free flags and
 * its life across scenes. The host supplies an initialised controller and a profile with 10000
 * coins, and the tests call the controller and read the result from ProfileFields, ActiveBoosters,
 * its events and the recorded analytics. ActiveBoosters maps a chosen id to its free flag, and
 * buying and switching both write to it.
 */
using Modules;
using Platform.Analytics;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.Boosters;

public sealed class BoosterCatalogueTests : IDisposable
{
    /// <summary>
    /// Individual tests overwrite the coins and the owned counts where their case needs other
    /// numbers.
    /// </summary>
    private readonly BoosterHost boosters = new(level: 20, coins: 10000);

    public void Dispose() => boosters.Dispose();

    private BoostersController Controller => boosters.Controller;

    /// <summary>
    /// Filters on one analytics service, so that the same event recorded for another service is not
    /// counted twice.
    /// </summary>
    private static List<AnalyticsRecord> ResourceEvents() =>
        AnalyticsSink.Current.Records.Where(r => r.Service == GameAnalyticsService.ServiceName && r.Event == "resource").ToList();

    [Fact]
    public void TheCatalogueHoldsTheThreeBoostersInOrderAndAlwaysTheSameRecords()
    {
        var data = Controller.Data;
        Assert.Equal(["DoubleWild", "ObstacleSmasher", "LuckyCardsDrop"], data.Select(d => d.Id));
        Assert.Equal([1, 1, 1], data.Select(d => d.Count));
        Assert.Equal([8, 14, 22], data.Select(d => d.LevelToUnlock));
        Assert.Equal([5000, 4500, 1250], data.Select(d => d.Price));
        Assert.Null(data[0].Condition);
        Assert.IsType<HasObstaclesBoosterCondition>(data[1].Condition);
        Assert.Null(data[2].Condition);
        Assert.True(data[0].CanUsed);
        Assert.Equal("", data[0].ConditionDescription);
        // Ids and order must match the enum, whose names other code uses as booster ids.
        Assert.Equal(Enum.GetNames<BoosterTypes>(), data.Select(d => d.Id));

        // The records have to be the same objects on each read, because state such as IsFree is
        // kept on them.
        Assert.Same(data[1], Controller.Data[1]);
        Assert.Same(data[1], Controller.GetBoosterData("ObstacleSmasher"));
        Assert.Null(Controller.GetBoosterData("HurricaneBooster"));
        Assert.Equal(2, Controller.IndexOf("LuckyCardsDrop"));
    }

    /// <summary>
    /// The prices are 4500, 5000 and 1250: the first case leaves 100 coins, the second spends the
    /// exact amount, and the third is one coin short and must change nothing.
    /// </summary>
    [Theory]
    [InlineData("ObstacleSmasher", 4600, true, 100)]
    [InlineData("DoubleWild", 5000, true, 0)]
    [InlineData("LuckyCardsDrop", 1249, false, 1249)]
    public void BuyingTakesThePriceAddsThePurchaseAndChoosesTheBooster(string id, int coins, bool bought, int coinsLeft)
    {
        ProfileFields.Coins.Value = coins;
        ProfileFields.Booster(id).Value = 2;
        var told = new List<string>();
        Controller.BoosterBuyed += told.Add;

        Assert.Equal(bought, Controller.TryBuyBooster(id));

        Assert.Equal(coinsLeft, ProfileFields.Coins.Value);
        Assert.Equal(bought ? 3 : 2, ProfileFields.Booster(id).Value);
        // When the id is missing, TryGetValue sets free to false, so the next check holds for a
        // refused purchase too; a bought booster must be chosen as not free.
        Assert.Equal(bought, Controller.ActiveBoosters.TryGetValue(id, out var free));
        Assert.False(free);
        Assert.Equal(bought ? [id] : [], told);
        var events = ResourceEvents();
        if (!bought)
        {
            Assert.Empty(events);
            return;
        }
        // Order matters: the coins leave first, with the price as the amount (4600 - 100 = 4500),
        // then one booster arrives.
        Assert.Equal(2, events.Count);
        Assert.Equal(("Sink", "Coins", (double)(coins - coinsLeft), "Currencies", "-"), Flow(events[0]));
        Assert.Equal(("Source", id, 1d, "Boosters", "-"), Flow(events[1]));
    }

    private static (object?, object?, object?, object?, object?) Flow(AnalyticsRecord r) =>
        (r.Parameters["flow"], r.Parameters["currency"], r.Parameters["amount"], r.Parameters["item_type"], r.Parameters["item_id"]);

    [Fact]
    public void BuyingAnUnknownBoosterChangesNothing()
    {
        Assert.False(Controller.TryBuyBooster("HurricaneBooster"));
        Assert.Equal(10000, ProfileFields.Coins.Value);
        Assert.Empty(Controller.ActiveBoosters);
    }

    [Fact]
    public void SwitchingChoosesWithTheFreeFlagAndASecondSwitchDropsTheBoosterWhateverTheValue()
    {
        var raised = new List<string>();
        // The events are added by hand so that the controller has something to raise; their
        // positions in the list are used just below.
        Controller.Events.Add(new CustomEvent(BoostersController.ActivateBoosterEvent));
        Controller.Events.Add(new CustomEvent(BoostersController.DeactivateBoosterEvent));
        Controller.Events[0].DynamicCalls += () => raised.Add("on");
        Controller.Events[1].DynamicCalls += () => raised.Add("off");

        // With a value of 0 an unchosen booster stays unchosen, yet the deactivate event is still
        // raised, which gives the first "off".
        BoostersController.SwitchBooster("DoubleWild", true, 0);
        Assert.Empty(Controller.ActiveBoosters);
        BoostersController.SwitchBooster("DoubleWild", true, 1);
        Assert.True(Controller.ActiveBoosters["DoubleWild"]);
        // Already chosen, so it is dropped although the value is 5 and the free flag differs.
        BoostersController.SwitchBooster("DoubleWild", false, 5);
        Assert.Empty(Controller.ActiveBoosters);

        Assert.Equal(["off", "on", "off"], raised);
    }

    [Fact]
    public void OlderBoosterButtonsOfTheSameNameFollowTheChoice()
    {
        ProfileFields.Booster("DoubleWild").Value = 1;
        var stages = Enumerable.Range(0, 4).Select(i => new GameObject("Stage " + i)).ToList();
        var go = new GameObject("Button");
        // Kept inactive while its fields are filled, so that the button starts up with its name,
        // level and stages in place.
        go.SetActive(false);
        var button = go.AddComponent<BoosterItem>();
        button.BoosterName = "DoubleWild";
        button.LevelToUnlock = 8;
        button.Stages = stages!;
        var other = new GameObject("Other").AddComponent<BoosterItem>();
        other.BoosterName = "LuckyCardsDrop";
        go.SetActive(true);

        // At level 20 with one owned, the third stage shows. Choosing moves the button to the
        // fourth and dropping moves it back; Skip(1) shifts the window to the last three stages.
        Assert.Equal([false, false, true], stages.Take(3).Select(s => s.ActiveSelf));
        BoostersController.SwitchBooster("DoubleWild", false, 1);
        Assert.Equal([false, false, true], stages.Skip(1).Select(s => s.ActiveSelf));
        BoostersController.SwitchBooster("DoubleWild", false, 1);
        Assert.Equal([false, true, false], stages.Skip(1).Select(s => s.ActiveSelf));
    }

    [Fact]
    public void AFreeFlagStaysOnItsRecordAndIsAnnounced()
    {
        var told = new List<(string, bool)>();
        Controller.FreeBoosterSetted += (id, free) => told.Add((id, free));

        Controller.SetBoosterFree("LuckyCardsDrop", true);

        Assert.True(Controller.GetBoosterData("LuckyCardsDrop")!.IsFree);
        Assert.False(Controller.Data[0].IsFree);
        Assert.Equal([("LuckyCardsDrop", true)], told);
    }

    [Fact]
    public void TheControllerOutlivesSceneSwitchesOnceInitialised()
    {
        // The new scene holds no controller of its own, so the instance found afterwards can only
        // be the one that survived.
        boosters.Host.World.Scenes.Register("Elsewhere", _ => new GameObject("Something"));
        boosters.Host.World.Scenes.LoadScene("Elsewhere");
        boosters.Host.Frame();

        Assert.Same(Controller, BoostersController.Instance);
        Assert.False(Controller.IsDestroyed);
    }
}
