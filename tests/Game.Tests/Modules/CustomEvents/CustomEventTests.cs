/*
 * Checks how custom events run their stored and dynamic calls, pass parameters and return values
 * between calls, and react to missing methods, errors and destroyed targets. Events are built with
 * the helpers of Calls and aimed at an EventProbe, whose Notes list shows what ran and in which
 * order. Linked values live on a stack that is static and so shared between events, which is why
 * many tests end by checking that it is empty. The constructor must register the test assembly
 * before an event fires, since calls are resolved through OperationRegistry.
 */
using Game.Tests.Support;
using Modules;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Objects;
using static Game.Tests.Modules.CustomEvents.Calls;

namespace Game.Tests.Modules.CustomEvents;

public sealed class CustomEventTests : IDisposable
{
    /// <summary>
    /// The method name follows this text directly, so expected warnings are built by appending it.
    /// </summary>
    private const string MissingMethod = "Attempted to Invoke a PersistentCall which couldn't find it's method: ";
    private readonly HeadlessHost host = new();
    private readonly LogCapture log = new();
    private readonly EventProbe probe;

    public CustomEventTests()
    {
        // The test framework makes a new instance of this class per test, so the same assembly
        // gets registered repeatedly.
        OperationRegistry.RegisterAssembly(typeof(EventProbe).Assembly);
        probe = new GameObject("probe").AddComponent<EventProbe>();
    }

    public void Dispose()
    {
        log.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// The state is static: a value left behind by one firing would shift the links of later
    /// events, also in other tests.
    /// </summary>
    private static void AssertStackEmpty() => Assert.Equal((0, 0, 0), CustomEventBase.LinkedValueState);

    [Fact]
    public void AnEventWithoutCallsDoesNothingAndLeavesTheStackAlone()
    {
        var e = new CustomEvent<int>();
        e.Invoke(5);
        new CustomEvent().Invoke();
        // With() without arguments sets an empty call list, so this covers an empty list, while
        // the two events above have none set.
        new CustomEvent<int, string>().With().Invoke(1, "a");
        Assert.False(e.HasCalls);
        AssertStackEmpty();
    }

    [Fact]
    public void PersistentCallsRunInListOrderThenDynamicCalls()
    {
        var e = new CustomEvent().With(Call(probe, "Note", Text("a")), Call(probe, "Note", Text("b")));
        e.DynamicCalls += () => probe.Notes.Add("dynamic");
        Assert.True(e.HasCalls);
        e.Invoke();
        Assert.Equal(new[] { "a", "b", "dynamic" }, probe.Notes);
    }

    [Fact]
    public void AStaticCallNamedByTypeFeedsItsResultToALaterCall()
    {
        // Parameter(0) is 21, Twice returns 42 as result 0, and Returned(0) hands that to
        // NoteNumber.
        var e = new CustomEvent<int>().With(
            Call(null, ProbeType + ".Twice", Parameter(0)),
            Call(probe, "NoteNumber", Returned(0)));
        e.Invoke(21);
        Assert.Equal(new[] { "42" }, probe.Notes);

        // For a static method the given probe is dropped: the target becomes null and the name
        // gets the type in front.
        var byMethod = new PersistentCall(typeof(EventProbe).GetMethod(nameof(EventProbe.Twice)), probe);
        Assert.Equal(ProbeType + ".Twice", byMethod.MethodName);
        Assert.Null(byMethod.Target);
        Assert.NotNull(byMethod.Method);
    }

    [Fact]
    public void AConstructorCallGivesItsObjectToTheNextCall()
    {
        // No payload kind can hold a plain object, so the argument becomes a link to a return
        // value. Its index is not set here and points at the first call's result.
        var keep = Call(probe, "Keep", new PersistentArgument(typeof(object)));
        Assert.Equal(PersistentArgumentType.ReturnValue, keep.PersistentArguments[0].Type);
        // The double dot is the separator followed by the runtime's own name for constructors,
        // ".ctor".
        new CustomEvent().With(Call(null, "Game.Tests.Modules.CustomEvents.ProbeRecord..ctor", Int(7)), keep).Invoke();
        Assert.Equal(7, Assert.IsType<ProbeRecord>(probe.Received![0]).Value);
    }

    [Fact]
    public void NestedFiringsSeeTheirOwnParametersAndKeepTheOuterReturnValues()
    {
        probe.Inner = new CustomEvent<int>().With(Call(probe, "NoteNumber", Parameter(0)));
        // With 5 as parameter, Echo puts 5 in result 0, FireInner notes 99 and still takes up
        // result 1 though it returns nothing, and Add gives 5 + 5 = 10 as result 2. Had the inner
        // firing disturbed the stack, Add would see 99 or a wrong result.
        var outer = new CustomEvent<int>().With(
            Call(probe, "Echo", Parameter(0)),
            Call(probe, "FireInner", Int(99)),
            Call(probe, "Add", Returned(0), Parameter(0)),
            Call(probe, "NoteNumber", Returned(2)));
        outer.Invoke(5);
        Assert.Equal(new[] { "99", "10" }, probe.Notes);
        AssertStackEmpty();
    }

    [Fact]
    public void AnEventFiredFromItsOwnCallKeepsEachLevelsParameter()
    {
        var e = new CustomEvent<int>();
        probe.Inner = e;
        // Counts down by firing itself, then notes its own parameter on the way back.
        e.With(Call(null, ProbeType + ".Twice", Parameter(0)), Call(probe, "FireInnerWhilePositive", Parameter(0)),
            Call(probe, "NoteNumber", Returned(0)));
        e.Invoke(2);
        Assert.Equal(new[] { "0", "2", "4" }, probe.Notes);
        AssertStackEmpty();
    }

    [Fact]
    public void AMissingMethodWarnsAtEveryFiringWhileTheOtherCallsRun()
    {
        // Hidden exists and is public but lacks the SceneCallable mark, so it is reported just
        // like a name that does not exist.
        var e = new CustomEvent().With(
            Call(probe, "Note", Text("a")),
            Call(probe, "NoSuchMethod"),
            Call(probe, "Hidden"),
            Call(probe, "Note", Text("b")));
        e.Invoke();
        // The second firing shows that a failed lookup is reported again: two warnings per firing,
        // four in total.
        e.Invoke();
        Assert.Equal(new[] { "a", "b", "a", "b" }, probe.Notes);
        Assert.Equal(
            new[] { MissingMethod + "NoSuchMethod", MissingMethod + "Hidden", MissingMethod + "NoSuchMethod", MissingMethod + "Hidden" },
            log.Of(LogKind.Warning));
    }

    [Fact]
    public void OperationsOutsideTheRegistryCannotBeCalledByName()
    {
        // A real file is needed, because its survival is the proof that the delete call did not
        // run.
        var path = Path.Combine(host.DataDirectory, "keep.txt");
        File.WriteAllText(path, "x");
        // Two framework methods named by type and one inherited engine method on a live target:
        // none is registered, so the three calls end in three warnings.
        var e = new CustomEvent().With(
            Call(null, "System.IO.File.Delete", Text(path)),
            Call(null, "System.GC.Collect"),
            Call(probe, "Destroy", new PersistentArgument(typeof(EngineObject)) { Object = probe }));
        e.Invoke();
        Assert.True(File.Exists(path));
        Assert.False(probe.IsDestroyRequested);
        Assert.Equal(3, log.Of(LogKind.Warning).Count(l => l.StartsWith(MissingMethod, StringComparison.Ordinal)));
    }

    [Fact]
    public void CallsWithTheSameArgumentCountEachGetTheirOwnValues()
    {
        // Both Add calls pass two arguments. If they shared one argument array without refilling
        // it, the results would not be 3 and 30.
        new CustomEvent().With(
            Call(probe, "Add", Int(1), Int(2)),
            Call(probe, "Add", Int(10), Int(20)),
            Call(probe, "NoteNumber", Returned(0)),
            Call(probe, "NoteNumber", Returned(1))).Invoke();
        Assert.Equal(new[] { "3", "30" }, probe.Notes);
    }

    [Fact]
    public void AnErrorStopsTheFiringAndInvokeSafeLogsItInstead()
    {
        // The failing call sits in the middle, so a missing "b" and a missing "dynamic" show that
        // neither later stored calls nor listeners run after an error.
        var e = new CustomEvent<int>().With(Call(probe, "Note", Text("a")), Call(probe, "Fail"), Call(probe, "Note", Text("b")));
        e.DynamicCalls += _ => probe.Notes.Add("dynamic");

        // Throws wants this exact type, so the probe's own exception must come through without a
        // reflection wrapper around it.
        var error = Assert.Throws<InvalidOperationException>(() => e.Invoke(1));
        Assert.Equal("probe failed", error.Message);
        Assert.Equal(new[] { "a" }, probe.Notes);
        AssertStackEmpty();

        // InvokeSafe also stops at the failing call, which adds a second "a" but no "b"; the
        // exception goes to the log instead of the caller.
        e.InvokeSafe(1);
        var plain = new CustomEvent().With(Call(probe, "Fail"));
        plain.InvokeSafe();
        Assert.Equal(new[] { "a", "a" }, probe.Notes);
        // One entry from the event with a parameter and one from the plain event.
        Assert.Equal(2, log.Of(LogKind.Exception).Count(l => l.Contains("probe failed", StringComparison.Ordinal)));
        AssertStackEmpty();
    }

    [Fact]
    public void ALinkPastTheStackFailsTheFiring()
    {
        // The event pushes a single parameter, so index 3 lies past the end of the stack. The
        // firing must still take its value off again when it fails.
        var e = new CustomEvent<int>().With(Call(probe, "NoteNumber", Parameter(3)));
        Assert.Throws<ArgumentOutOfRangeException>(() => e.Invoke(1));
        AssertStackEmpty();
    }

    [Fact]
    public void DynamicInvokeNeedsOneValuePerParameter()
    {
        // The link names String as its kind because parameter 1 is the string; the default kind
        // would declare an int.
        var e = new CustomEvent<int, string>().With(Call(probe, "Note", Parameter(1, PersistentArgumentType.String)));
        (int, string)? seen = null;
        e.DynamicCalls += (i, s) => seen = (i, s);

        // The count is checked before anything runs: Notes holds just the "x" of the later, valid
        // call.
        var error = Assert.Throws<ArgumentException>(() => e.DynamicInvoke(1));
        Assert.Equal("Invalid parameter count 1 should be 2", error.Message);
        AssertStackEmpty();

        e.DynamicInvoke(3, "x");
        Assert.Equal((3, "x"), seen);
        Assert.Equal(new[] { "x" }, probe.Notes);
        AssertStackEmpty();
    }

    [Fact]
    public void ListenersAddedOrRemovedDuringARaiseWaitOrAreSkipped()
    {
        var e = new CustomEvent<int>();
        var heard = new List<string>();
        Action<int> late = v => heard.Add("late" + v);
        Action<int> removed = v => heard.Add("removed" + v);
        Action<int>? first = null;
        // The first raise calls this listener, which removes itself and the next one and adds a
        // new one. The removed listener is skipped at once, while the added one waits for the
        // second raise, giving "first1" and then "late2".
        first = v =>
        {
            heard.Add("first" + v);
            e.DynamicCalls -= first!;
            e.DynamicCalls -= removed;
            e.DynamicCalls += late;
        };
        e.DynamicCalls += first;
        e.DynamicCalls += removed;

        e.Invoke(1);
        e.Invoke(2);
        Assert.Equal(new[] { "first1", "late2" }, heard);
    }

    [Fact]
    public void RemovingADynamicCallTakesTheLastSubscription()
    {
        var e = new CustomEvent();
        var heard = new List<string>();
        Action a = () => heard.Add("a");
        Action b = () => heard.Add("b");
        // The order is a, b, a. Removing a takes the later one, so a and b remain in that order.
        e += a;
        e += b;
        e += a;
        e -= a;
        e.Invoke();
        Assert.Equal(new[] { "a", "b" }, heard);

        // The static helpers work on a variable that may be null: removing leaves it null, adding
        // creates the event. The one further invocation brings the count from 2 to 3.
        CustomEvent? holder = null;
        CustomEvent.RemoveDynamicCall(ref holder, a);
        Assert.Null(holder);
        CustomEvent.AddDynamicCall(ref holder, a);
        holder!.Invoke();
        Assert.Equal(3, heard.Count);
        // A null delegate converts to a null event, not to an event without calls.
        Assert.Null((CustomEvent?)(Action?)null);
    }

    [Fact]
    public void RemovePersistentCallRemovesOnlyTheFirstMatch()
    {
        // The same method on another component: a match needs the same target too, so removing it
        // below leaves the three calls alone.
        var other = new GameObject("other").AddComponent<EventProbe>();
        var e = new CustomEvent();
        e.AddPersistentCall((Action<string>)probe.Note).SetArguments("1");
        e.AddPersistentCall((Action<int>)probe.NoteNumber).SetArguments(2);
        e.AddPersistentCall((Action<string>)probe.Note).SetArguments("3");

        e.RemovePersistentCall((Action<string>)other.Note);
        Assert.Equal(3, e.PersistentCallsList!.Count);
        // Two calls match probe.Note. The first, with "1", goes and the one with "3" stays.
        e.RemovePersistentCall((Action<string>)probe.Note);
        e.Invoke();
        Assert.Equal(new[] { "2", "3" }, probe.Notes);
    }

    [Fact]
    public void APersistentCallOnlyTargetsEngineObjects()
    {
        // Capturing this local makes the lambda's target a closure object, which is no
        // EngineObject. The call is refused before a list is created, hence the null list
        // afterwards.
        var captured = new List<int>();
        var e = new CustomEvent();
        Assert.Throws<InvalidOperationException>(() => e.AddPersistentCall(() => captured.Add(1)));
        Assert.Null(e.PersistentCallsList);
    }

    [Fact]
    public void ADestroyedTargetOrArgumentGivesNothing()
    {
        var doomed = new GameObject("doomed");
        var victim = doomed.AddComponent<EventProbe>();
        var objectArgument = new PersistentArgument(typeof(GameObject)) { Object = doomed };
        var e = new CustomEvent().With(Call(victim, "Note", Text("x")));
        // The argument and the call are built while the objects live, so the test covers
        // references that go dead later, as a scene object can.
        EngineObject.DestroyImmediate(doomed);

        Assert.Null(objectArgument.Value);
        e.Invoke();
        // Notes is an ordinary managed list, so it can still be read after its component is
        // destroyed.
        Assert.Empty(victim.Notes);
        Assert.Single(log.Of(LogKind.Warning), MissingMethod + "Note");
    }

    [Fact]
    public void AnObjectArgumentKeepsADeclaredBaseType()
    {
        var call = new PersistentCall(typeof(EventProbe).GetMethod(nameof(EventProbe.TakeComponent)), probe);
        // The argument got its type from the method's parameter. Assigning a more derived object
        // must not narrow that type to EventProbe, since the method is declared with Component.
        call.PersistentArguments[0].Object = probe;
        Assert.Equal(typeof(Component), call.PersistentArguments[0].SystemType);
        new CustomEvent().With(call).Invoke();
        Assert.Equal(new[] { nameof(EventProbe) }, probe.Notes);
    }

    [Fact]
    public void CopyFromTakesDeepCopiesOfTheCallsAndTheDynamicCalls()
    {
        var source = new CustomEvent().With(Call(probe, "Note", Text("a")));
        source.DynamicCalls += () => probe.Notes.Add("dynamic");
        var copy = new CustomEvent();
        copy.CopyFrom(source);
        // Changed after the copy was taken: the copy still notes "a", so its arguments are objects
        // of their own and not shared with the source.
        source.PersistentCallsList![0].PersistentArguments[0].String = "changed";
        copy.Invoke();
        Assert.Equal(new[] { "a", "dynamic" }, probe.Notes);

        copy.Clear();
        Assert.False(copy.HasCalls);
    }

    [Fact]
    public void TextForms()
    {
        // The text passed to the constructor does not show up in the output. A link prints as its
        // kind and index, "Parameter0", with the type taken from the linked kind.
        var e = new CustomEvent<int>("Clicked").With(Call(probe, "NoteNumber", Parameter(0)));
        Assert.Equal(
            "Modules.CustomEvent<int>: PersistentCalls=[1]\n    [0] = PersistentCall: MethodName=NoteNumber, Target=probe (EventProbe), " +
            "PersistentArguments=[1]\n        [0] = PersistentArgument: SystemType=System.Int32, Value=Parameter0\n    DynamicCalls=null",
            e.ToString());
        Assert.Equal("PersistentArgument: SystemType=System.String, Value=a", Text("a").ToString());
        Assert.Equal("PersistentArgument: Type=None", new PersistentArgument().ToString());
        Assert.Equal("PersistentCall: MethodName=, Target=null, PersistentArguments=[0]", new PersistentCall().ToString());
    }
}
