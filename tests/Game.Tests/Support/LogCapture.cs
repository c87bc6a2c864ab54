/*
 * Subscribes to the static log event on construction and appends each message to a list in arrival
 * order, until disposal unsubscribes it.
 */
using Platform.Diagnostics;

namespace Game.Tests.Support;

/// <summary>Collects the engine log's messages while it lives.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<(LogKind Kind, string Message)> messages = new();

    public LogCapture() => Log.MessageReceived += OnMessage;

    /// <summary>
    /// A live view, not a copy: it keeps growing as messages arrive.
    /// </summary>
    public IReadOnlyList<(LogKind Kind, string Message)> Messages => messages;

    public IEnumerable<string> Of(LogKind kind) => messages.Where(m => m.Kind == kind).Select(m => m.Message);

    public void Dispose() => Log.MessageReceived -= OnMessage;

    private void OnMessage(string message, string stackTrace, LogKind kind) => messages.Add((kind, message));
}
