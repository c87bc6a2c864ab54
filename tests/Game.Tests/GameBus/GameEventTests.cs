/*
 * Pins down the rules of the named event bus: once-only against repeatable events, order,
 * duplicates, changes made during a raise, and calls given by method name instead of by delegate.
 * Every test works through the static Game operations on a small list of two events, and looks
 * into the event objects only where listeners or the triggered mark matter. Plain listeners and
 * the Receiver write to the same list, so one comparison covers both kinds of call.
 */
using Game.Tests.Support;
using Modules;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.GameBus;

using TheGame = TalvenorEngine.Game;

public sealed class GameEventTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TheGame game;
    private readonly List<string> calls = new();

    public GameEventTests()
    {
        TheGame.ResetForTests();
        game = new GameObject("Game").AddComponent<TheGame>();
        // Tests also reach these by position: 0 is the once-only event and 1 the repeatable one,
        // so an event added later gets index 2.
        game.Events = [new GameEvent("Once", isRepeatable: false), new GameEvent("Again", isRepeatable: true)];
        // Calls by name find their method through this registry, so each Receiver method is
        // registered with its parameter types. "Missing" is left out on purpose for the warning
        // test.
        OperationRegistry.RegisterMethod(typeof(Receiver), nameof(Receiver.Ping));
        OperationRegistry.RegisterMethod(typeof(Receiver), nameof(Receiver.Take), typeof(string));
        OperationRegistry.RegisterMethod(typeof(Receiver), nameof(Receiver.TakeTwo), typeof(string), typeof(int));
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each call returns a new delegate that is not equal to an earlier one with the same name. A
    /// test that removes a listener, or adds the same one twice, must therefore keep the result in
    /// a variable.
    /// </summary>
    private Action Record(string name) => () => calls.Add(name);

    [Fact]
    public void AOnceOnlyEventFiresOnceAndCallsALateSubscriberAtOnceWithoutKeepingIt()
    {
        TheGame.AddActionToEvent("Once", Record("early"));
        TheGame.InvokeEvent("Once");
        TheGame.InvokeEvent("Once");
        Assert.Equal(["early"], calls);

        TheGame.AddActionToEvent("Once", Record("late"));
        Assert.Equal(["early", "late"], calls);

        TheGame.InvokeEvent("Once");
        Assert.Equal(["early", "late"], calls);
        // Only "early" is stored: the late subscriber was called on the spot and not kept.
        Assert.Single(game.Events[0].Listeners);
        Assert.True(game.Events[0].IsTriggered);
    }

    [Fact]
    public void ARepeatableEventCallsEveryListenerOnEveryRaiseInOrderAndKeepsLateOnesForLater()
    {
        TheGame.AddActionToEvent("Again", Record("a"));
        var b = Record("b");
        TheGame.AddActionToEvent("Again", b);
        // The same delegate added twice is kept twice, so "b" appears two times in each raise.
        TheGame.AddActionToEvent("Again", b);
        TheGame.InvokeEvent("Again");
        TheGame.InvokeEvent("Again");
        TheGame.AddActionToEvent("Again", Record("late"));
        // "late" is missing here although the event was already raised twice, because a repeatable
        // event does not call a new listener until its next raise.
        Assert.Equal(["a", "b", "b", "a", "b", "b"], calls);
        TheGame.InvokeEvent("Again");
        Assert.Equal(["a", "b", "b", "a", "b", "b", "a", "b", "b", "late"], calls);
    }

    [Fact]
    public void ListenersAddedOrRemovedDuringARaiseAreSafe()
    {
        var later = Record("later");
        var added = Record("added");
        // This listener changes the list in the middle of a raise. The removed one has not had its
        // turn yet and must be skipped, while the added one must wait for the next raise.
        TheGame.AddActionToEvent("Again", () =>
        {
            calls.Add("first");
            TheGame.RemoveActionFromEvent("Again", later);
            TheGame.AddActionToEvent("Again", added);
        });
        TheGame.AddActionToEvent("Again", later);

        TheGame.InvokeEvent("Again");
        Assert.Equal(["first"], calls);

        calls.Clear();
        TheGame.InvokeEvent("Again");
        // The second raise runs the "added" of the first raise once. The copy that "first" adds
        // again during this raise has to wait in its turn.
        Assert.Equal(["first", "added"], calls);
    }

    [Fact]
    public void AListenerMayRemoveItselfAndSubscribeToTheOnceOnlyEventItIsPartOf()
    {
        // Declared before it is assigned so that the lambda can refer to itself when it asks to be
        // removed.
        Action? self = null;
        self = () =>
        {
            calls.Add("self");
            TheGame.RemoveActionFromEvent("Again", self!);
        };
        TheGame.AddActionToEvent("Again", self);
        // The inner subscription is made while the once-only event is being raised. It must run
        // exactly once, neither lost nor called twice.
        TheGame.AddActionToEvent("Once", () => TheGame.AddActionToEvent("Once", Record("inner")));
        TheGame.InvokeEvent("Again");
        TheGame.InvokeEvent("Again");
        TheGame.InvokeEvent("Once");
        Assert.Equal(["self", "inner"], calls);
    }

    [Fact]
    public void RemovingAPlainListenerKeepsTheOtherPlainListenersAndTheNamedCalls()
    {
        var receiver = new Receiver(calls);
        var gone = Record("gone");
        TheGame.AddActionToEvent("Again", gone);
        TheGame.AddActionToEvent("Again", Record("kept"));
        TheGame.AddActionToEvent("Again", receiver, nameof(Receiver.Ping));
        TheGame.AddActionToEvent("Again", gone);

        // One removal takes out both copies of "gone", the one before and the one after the other
        // listeners.
        TheGame.RemoveActionFromEvent("Again", gone);
        // This call was never added, so removing it must leave the receiver's Ping call in place:
        // the target alone is not enough for a match.
        TheGame.RemoveActionFromEvent("Again", receiver, nameof(Receiver.Take), "x");
        TheGame.InvokeEvent("Again");
        Assert.Equal(["kept", "ping"], calls);
    }

    [Fact]
    public void NamedCallsPassNoArgumentsOneArgumentOrAList()
    {
        var receiver = new Receiver(calls);
        TheGame.AddActionToEvent("Again", receiver, nameof(Receiver.Ping));
        TheGame.AddActionToEvent("Again", receiver, nameof(Receiver.Take), "one");
        // An array is spread over the parameters, whereas the single value above is passed as the
        // one argument.
        TheGame.AddActionToEvent("Again", receiver, nameof(Receiver.TakeTwo), new object[] { "two", 2 });
        // The whole subscription can also come packed in one list, in the order event name,
        // target, method, argument.
        TheGame.AddActionToEvent(new List<object?> { "Again", receiver, nameof(Receiver.Take), "wired" });
        TheGame.InvokeEvent("Again");
        Assert.Equal(["ping", "take one", "take two 2", "take wired"], calls);

        calls.Clear();
        // The arguments come in a new list, not in the array used for adding, so the removal
        // cannot depend on getting the same collection object.
        TheGame.RemoveActionFromEvent("Again", receiver, nameof(Receiver.TakeTwo), new List<object> { "two", 2 });
        TheGame.RemoveActionFromEvent(new object?[] { "Again", receiver, nameof(Receiver.Take), "wired" });
        TheGame.RemoveActionFromEvent("Again", receiver, nameof(Receiver.Ping));
        TheGame.InvokeEvent("Again");
        // Take was added with "one" and with "wired". Only the second is gone, so the argument
        // counts when a call is matched for removal.
        Assert.Equal(["take one"], calls);
    }

    [Fact]
    public void ANamedCallToAnUnregisteredOperationWarnsAndTheOthersStillRun()
    {
        using var log = new LogCapture();
        TheGame.AddActionToEvent("Again", new Receiver(calls), "Missing");
        TheGame.AddActionToEvent("Again", Record("after"));
        TheGame.InvokeEvent("Again");
        Assert.Equal(["after"], calls);
        // The unknown method is reported by name in a warning and does not stop the raise, so the
        // listener after it still runs.
        Assert.Contains(log.Of(LogKind.Warning), m => m.Contains("'Missing'"));
    }

    [Fact]
    public void NamesThatNoEventHasDoNothingAndTheFirstEventOfANameIsTheOneUsed()
    {
        // A second event with a name already in the list, at index 2; lookups by name must stop at
        // the one at index 1.
        game.Events.Add(new GameEvent("Again", isRepeatable: true));
        TheGame.AddActionToEvent("Nope", Record("nope"));
        TheGame.RemoveActionFromEvent("Nope", Record("nope"));
        TheGame.InvokeEvent("Nope");
        TheGame.InvokeEvent("again");
        TheGame.AddActionToEvent("Again", Record("first"));
        game.Events[2].AddEvent(Record("second"));
        TheGame.InvokeEvent("Again");
        Assert.Equal(["first"], calls);
        Assert.False(game.Events[2].IsTriggered);
    }

    [Fact]
    public void TheDefaultEventListFiresGameInitializedOnceAndTheRestEveryTime()
    {
        game.Events = GameEventNames.CreateDefaultEvents();
        Assert.Equal("Game Initialized", game.Events[0].Name);
        Assert.All(game.Events.Skip(1), e => Assert.True(e.IsRepeatable));
        // Names must be unique, since a lookup takes the first match and a duplicate could not be
        // reached by name.
        Assert.Equal(game.Events.Count, game.Events.Select(e => e.Name).Distinct().Count());

        TheGame.Initialize();
        Assert.True(TheGame.Initialized);
        // Game Initialized has already fired, so this listener is called while it is being added
        // and its entry comes first.
        TheGame.AddActionToEvent("Game Initialized", Record("initialized"));
        TheGame.AddActionToEvent("Card Collected", Record("card"));
        TheGame.InvokeEvent("Card Collected");
        TheGame.InvokeEvent("Card Collected");
        Assert.Equal(["initialized", "card", "card"], calls);
    }

    /// <summary>
    /// Target for the calls by name. It is given the test's own list, so its entries fall in order
    /// among those of plain listeners.
    /// </summary>
    private sealed class Receiver(List<string> calls)
    {
        public void Ping() => calls.Add("ping");

        public void Take(string text) => calls.Add("take " + text);

        public void TakeTwo(string text, int number) => calls.Add($"take {text} {number}");
    }
}
