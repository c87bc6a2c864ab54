// The local stand-in for every analytics service: each event is appended as one JSON line to
// "analytics.jsonl" in the writable data directory, and the latest ones are kept in memory (for
// tests and tools; older ones drop off, so a long session does not grow). Nothing leaves the
// machine. A failing write is logged once and the game goes on.
using Newtonsoft.Json;
using Platform.Diagnostics;
using Platform.Engine;
using Platform.Services;

namespace Platform.Analytics;

public sealed class AnalyticsSink
{
    public const string FileName = "analytics.jsonl";

    /// <summary>How many of the latest events are kept in memory.</summary>
    public const int KeptInMemory = 500;

    private readonly List<AnalyticsRecord> records = new();
    private bool writeFailed;

    public AnalyticsSink(string? filePath) => FilePath = filePath;

    /// <summary>The file the events are appended to; null keeps them in memory only.</summary>
    public string? FilePath { get; }

    /// <summary>The latest events, oldest first (at most <see cref="KeptInMemory"/>).</summary>
    public IReadOnlyList<AnalyticsRecord> Records => records;

    /// <summary>The current world's sink, created on first use beside the profile.</summary>
    public static AnalyticsSink Current
    {
        get
        {
            var world = World.Current;
            var sink = world?.GetService<AnalyticsSink>();
            if (sink is not null) return sink;
            sink = new AnalyticsSink(Path.Combine(AppPaths.Current.PersistentDataPath, FileName));
            world?.SetService(sink);
            return sink;
        }
    }

    /// <summary>Raised after each event is recorded.</summary>
    public event Action<AnalyticsRecord>? Recorded;

    public void Record(string service, string eventName, IReadOnlyDictionary<string, object?>? parameters, bool flush)
    {
        var copy = parameters is null ? new Dictionary<string, object?>() : new Dictionary<string, object?>(parameters);
        var record = new AnalyticsRecord(service, eventName, copy, flush, GameClock.UtcNow);
        if (records.Count >= KeptInMemory) records.RemoveRange(0, records.Count - KeptInMemory + 1);
        records.Add(record);
        Append(record);
        Recorded?.Invoke(record);
    }

    public void Clear() => records.Clear();

    private void Append(AnalyticsRecord record)
    {
        if (FilePath is null || writeFailed) return;
        try
        {
            var line = JsonConvert.SerializeObject(new
            {
                service = record.Service,
                @event = record.Event,
                parameters = record.Parameters,
                flush = record.Flush,
                time = record.Time.ToString("o"),
            }, Formatting.None);
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            File.AppendAllText(FilePath, line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            writeFailed = true;
            Log.Warning($"Analytics events can't be written to {FilePath}: {e.Message}");
        }
    }
}
