/*
 * Checks the static helpers of Manipulation: comparisons, text building, calls by name and date
 * sums. The constructor sets the headless host's clock to Now and registers the assembly that
 * holds EventProbe, because calls by name find only registered operations and AddTime falls back
 * to the clock. xUnit builds a new instance per test case, so a case gets its own host, which
 * Dispose ends.
 */
using System.Reflection;
using Game.Tests.Modules.CustomEvents;
using Modules;
using Newtonsoft.Json.Linq;
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;
using SavedSpan = TalvenorEngine.Serialization.TimeSpan;

namespace Game.Tests.Modules;

/// <summary>Comparisons, text, calls by name and date arithmetic of the value helpers.</summary>
public sealed class ManipulationTests : IDisposable
{
    /// <summary>
    /// The Utc kind matters: the DateTimeOffset built from this value takes offset zero, where an
    /// unspecified kind would take the machine's local offset and shift the clock.
    /// </summary>
    private static readonly DateTime Now = new(2026, 3, 14, 9, 30, 0, DateTimeKind.Utc);
    private static readonly SavedSpan TwoHours = new(2, 0, 0);

    private readonly HeadlessHost host = new();

    public ManipulationTests()
    {
        host.Clock.Set(new DateTimeOffset(Now));
        OperationRegistry.RegisterAssembly(typeof(EventProbe).Assembly);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ComparisonsAndTexts()
    {
        Assert.True(Manipulation.Equals(3, 3));
        Assert.True(Manipulation.NotEquals(3, 4));
        Assert.False(Manipulation.Greater(3, 3));
        Assert.True(Manipulation.GreaterOrEquals(3, 3));
        Assert.True(Manipulation.Less(-1, 0));
        Assert.False(Manipulation.LessOrEquals(1, 0));
        // Equal times give false and a single tick more gives true, so the helper asks whether the
        // first time is strictly later.
        Assert.False(Manipulation.CompareDateTime(Now, Now));
        Assert.True(Manipulation.CompareDateTime(Now.AddTicks(1), Now));

        // Null adds no text, so null and 5 give "5", while a bool joins with its capitalised .NET
        // text, "True".
        Assert.Equal("5", Manipulation.CombineString(null, 5));
        Assert.Equal("TrueLevel", Manipulation.CombineString(true, "Level"));
        Assert.Equal("ab", Manipulation.CombineString("a", "b"));
        Assert.Equal(0, Manipulation.StringLength(null));
        // The length is that of the value's text: 1234 becomes "1234", hence 4.
        Assert.Equal(4, Manipulation.StringLength(1234));
        Assert.Equal(2, Manipulation.StringLength("😀"));   // UTF-16 units
    }

    [Fact]
    public void InvokeCallsARegisteredOperationByNameAlone()
    {
        var probe = new GameObject("probe").AddComponent<EventProbe>();

        // A lone string reaches Note as its one argument, unlike the boxed 9 in the failure test,
        // which is not passed on.
        Manipulation.Invoke(probe, "Note", "hello");
        Assert.Equal(5, Manipulation.Invoke(probe, "Add", new object?[] { 2, 3 }));
        Assert.Equal(14, Manipulation.Invoke(probe, "Twice", new object?[] { 7 }));      // a static operation
        Assert.Null(Manipulation.InvokeIf(false, probe, "Note", "skipped"));
        Manipulation.InvokeElse(true, probe, "Note", "skipped");
        Manipulation.InvokeElse(false, probe, "Note", "else");
        Assert.Equal(9, Manipulation.InvokeIf(true, probe, "Echo", new object?[] { 9 }));
        // Both "skipped" notes are missing, which proves that InvokeIf on false and InvokeElse on
        // true make no call at all, rather than just dropping the result.
        Assert.Equal(["hello", "else"], probe.Notes);
    }

    [Fact]
    public void InvokeFailsForANameThatIsMissingAmbiguousOrNotRegistered()
    {
        var probe = new GameObject("probe").AddComponent<EventProbe>();
        Assert.Throws<MissingMethodException>(() => Manipulation.Invoke(probe, "Nope"));
        // An operation that is not registered fails with the same exception as a name that does
        // not exist.
        Assert.Throws<MissingMethodException>(() => Manipulation.Invoke(probe, "Hidden"));
        Assert.Throws<AmbiguousMatchException>(() => Manipulation.Invoke(new Overloaded(), "Pick"));
        // An argument that is no array is passed as no argument list.
        Assert.Throws<TargetParameterCountException>(() => Manipulation.Invoke(probe, "Echo", (object)9));
        Assert.Empty(probe.Notes);
    }

    /// <summary>
    /// Two callable methods share a name and differ only in parameter type, so a lookup by name
    /// alone cannot choose. The bodies stay empty because the lookup fails before either runs.
    /// </summary>
    public sealed class Overloaded
    {
        [SceneCallable]
        public void Pick(int value)
        {
        }

        [SceneCallable]
        public void Pick(string value)
        {
        }
    }

    /// <summary>
    /// The sums are delegates because xUnit reads this static data before the constructor has set
    /// the clock; calling AddTime here directly would use the wrong "now".
    /// </summary>
    public static TheoryData<Func<DateTime>, DateTime> TimeSums => new()
    {
        { () => Manipulation.AddTime(TwoHours), Now.AddHours(2) },
        { () => Manipulation.AddTime((object)TwoHours), Now.AddHours(2) },
        { () => Manipulation.AddTime((object)System.TimeSpan.FromMinutes(5)), Now.AddMinutes(5) },
        { () => Manipulation.AddTime((object?)null), Now },
        { () => Manipulation.AddTime((object)"2 hours"), Now },
        { () => Manipulation.AddTime(Now.AddDays(1), (object)TwoHours), Now.AddDays(1).AddHours(2) },
        { () => Manipulation.AddTime(DateTime.MaxValue, (object)TwoHours), DateTime.MaxValue },            // out of range: the time
        { () => Manipulation.AddTime(Now.AddDays(1), (object?)5), Now.AddDays(1) },
        { () => Manipulation.AddTime((object?)null, TwoHours), Now.AddHours(2) },                         // nothing as time is now
        { () => Manipulation.AddTime((object)"2026-01-01T00:00:00Z", TwoHours), new DateTime(2026, 1, 1, 2, 0, 0, DateTimeKind.Utc) },
        { () => Manipulation.AddTime((object)new JValue(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc)), TwoHours), new DateTime(2026, 1, 1, 2, 0, 0, DateTimeKind.Utc) },
        { () => Manipulation.AddTime((object)"not a date", TwoHours), Now },                               // any failure: now
        { () => Manipulation.AddTime((object)DateTime.MaxValue, TwoHours), Now },
        { () => Manipulation.AddTime((object)"2026-01-01T00:00:00Z", (object?)null), new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc) },
        { () => Manipulation.AddTime((object?)null, (object?)null), Now },
        { () => Manipulation.AddTime((object)12, (object)TwoHours), Now },
    };

    [Theory]
    [MemberData(nameof(TimeSums))]
    public void AddTimeAddsTheSpanOrFallsBack(Func<DateTime> sum, DateTime expected)
    {
        var result = sum();
        Assert.Equal(expected, result);
        // DateTime equality compares ticks and ignores the kind. Converting both sides to UTC also
        // catches a result of the wrong kind, except on a machine whose zone is UTC.
        Assert.Equal(expected.ToUniversalTime(), result.ToUniversalTime());
    }
}
