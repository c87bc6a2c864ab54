/*
 * Checks that the sink caps its records in memory while its file receives a line for each event.
 */
using Platform.Analytics;

namespace Platform.Tests.Analytics;

public sealed class AnalyticsSinkTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("sink-").FullName;

    public void Dispose() => Directory.Delete(directory, true);

    [Fact]
    public void ALongSessionKeepsOnlyTheLatestEventsInMemoryAndEveryOneInTheFile()
    {
        var path = Path.Combine(directory, AnalyticsSink.FileName);
        var sink = new AnalyticsSink(path);
        var total = AnalyticsSink.KeptInMemory + 25;
        for (var i = 0; i < total; i++) sink.Record("local", "e" + i, null, false);

        Assert.Equal(AnalyticsSink.KeptInMemory, sink.Records.Count);
        // With 25 events over the cap, e0 to e24 drop out and e25 is the oldest left.
        Assert.Equal("e25", sink.Records[0].Event);
        Assert.Equal("e" + (total - 1), sink.Records[^1].Event);
        // The sink is neither flushed nor closed first, so Record itself must have written the
        // lines.
        Assert.Equal(total, File.ReadAllLines(path).Length);
    }
}
