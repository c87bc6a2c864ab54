/*
 * Registers itself as a log sink when created and unregisters on Dispose, so the test that makes
 * one must dispose it to stop the collecting.
 */
using Platform.Diagnostics;

namespace Platform.Tests.Data;

/// <summary>Collects the log lines written while it is alive.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<(LogKind Kind, string Line)> lines = new();

    public LogCapture() => Log.AddSink(Add);

    public IReadOnlyList<string> Of(LogKind kind) => lines.Where(l => l.Kind == kind).Select(l => l.Line).ToList();

    public IReadOnlyList<string> Warnings => Of(LogKind.Warning);

    /// <summary>
    /// Errors come first and exceptions after them, not in the order logged.
    /// </summary>
    public IReadOnlyList<string> Errors => Of(LogKind.Error).Concat(Of(LogKind.Exception)).ToList();

    public void Dispose() => Log.RemoveSink(Add);

    private void Add(LogKind kind, string line)
    {
        lock (lines) lines.Add((kind, line));
    }
}
