/*
 * Covers two duties of the kernel: its table of level difficulties, and the forwarding of logged
 * errors to analytics. The table tests need just a bare component in a headless host. The
 * forwarding tests run a whole start-up first, then clear the analytics sink, so that what they
 * find there comes from their own logging. They log through the static Log and read back the
 * records named by the kernel's errors event.
 */
using FeldrunAnalytics;
using Game.Tests.Support;
using Pellwick;
using Platform.Analytics;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Objects;

namespace Game.Tests.Loader;

public sealed class KernelTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1, Kernel.LevelDifficult.Easy)]
    [InlineData(15, Kernel.LevelDifficult.Hard)]
    [InlineData(24, Kernel.LevelDifficult.Normal)]
    [InlineData(25, Kernel.LevelDifficult.Easy)]
    [InlineData(74, Kernel.LevelDifficult.Hard)]
    [InlineData(75, Kernel.LevelDifficult.Normal)]
    public void TheTableGivesEachLevelItsDifficulty(int level, Kernel.LevelDifficult expected)
    {
        var kernel = new GameObject("Kernel").AddComponent<Kernel>();
        Assert.Equal(expected, kernel.LevelDifficulties[level]);
    }

    [Fact]
    public void TheTableHoldsLevelsOneToSeventyFiveOnly()
    {
        var table = new GameObject("Kernel").AddComponent<Kernel>().LevelDifficulties;
        // Comparing the sorted keys with 1 to 75 rules out gaps as well as extra levels.
        Assert.Equal(Enumerable.Range(1, 75), table.Keys.Order());
        // Ten Hard and ten Normal leave 55 of the 75 levels for the remaining difficulty.
        Assert.Equal(10, table.Values.Count(d => d == Kernel.LevelDifficult.Hard));
        Assert.Equal(10, table.Values.Count(d => d == Kernel.LevelDifficult.Normal));
        Assert.False(table.ContainsKey(0));
        Assert.False(table.ContainsKey(76));
    }
}

/// <summary>
/// Forwarding needs both the kernel and the analytics manager alive, which is why the constructor
/// runs the game to the map before a test logs something.
/// </summary>
public sealed class ErrorForwardingTests : IDisposable
{
    private readonly GameHost game = new();

    public ErrorForwardingTests()
    {
        game.RunToMap();
        AnalyticsSink.Current.Clear(); // start-up's own report of the second analytics initialisation
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Builds a new list from the sink at each read, so it must be read after the logging it is
    /// meant to show.
    /// </summary>
    private List<AnalyticsRecord> Errors => game.Events(Kernel.ErrorsEventName).ToList();

    [Fact]
    public void WarningsAndInfoAreNotForwarded()
    {
        Log.Warning("a warning");
        Log.Info("a note");
        Assert.Empty(Errors);
    }

    [Fact]
    public void AnExceptionIsForwardedOnceWithItsKindPlaceAndMessage()
    {
        Exception thrown;
        // The exception is really thrown because one that was merely constructed has a null stack
        // trace, and the place parameter is compared with that trace.
        try { throw new InvalidOperationException("the table fell over"); }
        catch (InvalidOperationException e) { thrown = e; }
        Log.Exception(thrown);

        var sent = Assert.Single(Errors);
        Assert.Equal("Exception", sent.Parameters["type"]);
        Assert.Equal("InvalidOperationException: the table fell over", sent.Parameters["error_name"]);
        Assert.Equal(thrown.StackTrace, sent.Parameters["place"]);
        Assert.False(sent.Flush);
    }

    [Fact]
    public void AnErrorIsForwardedAsError()
    {
        Log.Error("no such window");
        Assert.Equal("Error", Assert.Single(Errors).Parameters["type"]);
    }

    [Fact]
    public void AnErrorLoggedWhileForwardingIsNotForwardedAgain()
    {
        // This handler logs a second error while the first is still being recorded, which would
        // loop without a guard in the forwarding.
        AnalyticsSink.Current.Recorded += record =>
        {
            if (record.Event == Kernel.ErrorsEventName) Log.Error("the analytics service failed");
        };
        var written = new List<string>();
        void Sink(LogKind kind, string line) => written.Add(line);
        // The sink shows that the nested error still reaches the log although it is not sent; it
        // is removed in the finally because Log is static.
        Log.AddSink(Sink);
        try { Log.Error("first"); }
        finally { Log.RemoveSink(Sink); }
        Assert.Equal("first", Assert.Single(Errors).Parameters["error_name"]);
        Assert.Contains("the analytics service failed", written);
    }

    [Fact]
    public void NothingIsForwardedWithoutTheKernelOrTheAnalyticsManager()
    {
        AnalyticsManager.Destroy(immediate: true);
        Log.Error("without analytics");
        Assert.Empty(AnalyticsSink.Current.Records);

        // The kernel goes first and analytics comes back afterwards, so this half lacks the kernel
        // alone.
        EngineObject.DestroyImmediate(GameHost.Kernel!.GameObject);
        AdsSceneObjects.CreateAnalyticsManager().Init();
        Log.Error("without the kernel");
        Assert.Empty(Errors);
    }
}
