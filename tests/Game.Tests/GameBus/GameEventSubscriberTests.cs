/*
 * Checks how scene objects and wired calls reach the game's named events: through a subscriber
 * component, a start callback, persistent calls with fixed arguments and a reward's own event.
 * Each test gets a fresh headless world holding one Game component with the default event list.
 * The callbacks append words to one shared list, so comparing that list checks both how often and
 * in which order they ran.
 */
using Modules;
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.GameBus;

using TheGame = TalvenorEngine.Game;

public sealed class GameEventSubscriberTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TheGame game;
    private readonly List<string> calls = new();

    public GameEventSubscriberTests()
    {
        // The game is used through static members, so state left by an earlier test is cleared
        // before this test's component is added.
        TheGame.ResetForTests();
        game = new GameObject("Game").AddComponent<TheGame>();
        game.Events = GameEventNames.CreateDefaultEvents();
    }

    public void Dispose() => host.Dispose();

    private GameEventSubscriber Subscriber(string eventName, string record, bool active = true)
    {
        var go = new GameObject("Subscriber");
        // The object stays inactive while the component is added and filled in, so the component
        // is first enabled with its event name and callback already in place.
        go.SetActive(false);
        var subscriber = go.AddComponent<GameEventSubscriber>();
        subscriber.EventName = eventName;
        subscriber.SubscriptionEvent = new CustomEvent();
        subscriber.SubscriptionEvent.DynamicCalls += () => calls.Add(record);
        go.SetActive(active);
        return subscriber;
    }

    [Fact]
    public void ASubscriberEnabledDisabledAndEnabledAgainIsCalledOncePerRaise()
    {
        var subscriber = Subscriber("Card Collected", "card");
        TheGame.InvokeEvent("Card Collected");
        subscriber.Enabled = false;
        TheGame.InvokeEvent("Card Collected");
        subscriber.Enabled = true;
        TheGame.InvokeEvent("Card Collected");
        // Three raises give two calls: the one made while disabled is missed. The single listener
        // checked next shows that enabling again does not subscribe twice.
        Assert.Equal(["card", "card"], calls);
        Assert.Single(game.Events.First(e => e.Name == "Card Collected").Listeners);
    }

    [Fact]
    public void ASubscriberEnabledAfterAOnceOnlyEventFiredIsCalledAtOnce()
    {
        // The once-only event fires here with nobody listening, so the subscriber made afterwards
        // must be called as it subscribes.
        TheGame.Initialize();
        Subscriber("Game Initialized", "late");
        Assert.Equal(["late"], calls);
    }

    [Fact]
    public void TheOlderStartRunsItsCallbackBeforeGameInitializedAndThenLoadsTheLevel()
    {
        // The scene's builder runs when the scene is loaded, so its entry marks the place of the
        // load in the order.
        host.World.Scenes.Register("Level", _ => calls.Add("level loaded"));
        TheGame.AddActionToEvent("Game Initialized", () => calls.Add("initialized"));
        var callback = new CustomEvent();
        callback.DynamicCalls += () => calls.Add("callback");
        TheGame.Initialize(callback);
        Assert.Equal(["callback", "initialized", "level loaded"], calls);
        Assert.Equal("Level", host.World.Scenes.Active.Name);
    }

    [Fact]
    public void SceneDataRaisesGameEventsAndSetsTheStateByName()
    {
        TheGame.AddActionToEvent("Card Burned Out", () => calls.Add("burned"));
        var wired = new CustomEvent();
        wired.AddPersistentCall((Action<string>)TheGame.InvokeEvent).SetArguments("Card Burned Out");
        wired.AddPersistentCall((Action<GameState>)TheGame.SetState).SetArguments(GameState.Distracting);
        wired.Invoke();
        Assert.Equal(["burned"], calls);
        Assert.Equal(GameState.Distracting, TheGame.GetState());
    }

    [Fact]
    public void TakingAComboPrizeRunsItsEvent()
    {
        var prize = new Reward(2, new Currency(CurrencyTypes.Joker, 1));
        // The first take has no event set and must pass quietly; just the second one records.
        prize.Get();
        prize.GettingEvent = new CustomEvent();
        prize.GettingEvent.DynamicCalls += () => calls.Add("taken");
        prize.Get();
        Assert.Equal(["taken"], calls);
    }
}
