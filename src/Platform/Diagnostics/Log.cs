// The engine's log: writes messages to its sinks and raises the log-message callback,
// which the game uses to forward errors. A subscriber that throws is reported once to the
// sinks and never re-enters the callback.
using System.Diagnostics;

namespace Platform.Diagnostics;

public static class Log
{
    private static readonly object Gate = new();
    private static readonly List<Action<LogKind, string>> Sinks = new();
    private static LogMessageHandler[] handlers = Array.Empty<LogMessageHandler>();
    [ThreadStatic] private static int raising;

    /// <summary>Raised for every message, on the thread that logged it.</summary>
    public static event LogMessageHandler MessageReceived
    {
        add { lock (Gate) handlers = handlers.Append(value).ToArray(); }
        remove
        {
            lock (Gate)
            {
                var list = handlers.ToList();
                var at = list.LastIndexOf(value);
                if (at >= 0) list.RemoveAt(at);
                handlers = list.ToArray();
            }
        }
    }

    /// <summary>Adds a place where formatted lines go (standard error, a file, a test buffer).</summary>
    public static void AddSink(Action<LogKind, string> sink)
    {
        lock (Gate) Sinks.Add(sink);
    }

    public static void RemoveSink(Action<LogKind, string> sink)
    {
        lock (Gate) Sinks.Remove(sink);
    }

    public static void Info(string message) => Write(LogKind.Log, message, null);

    public static void Warning(string message) => Write(LogKind.Warning, message, null);

    public static void Error(string message) => Write(LogKind.Error, message, null);

    public static void Exception(Exception exception) =>
        Write(LogKind.Exception, exception.GetType().Name + ": " + exception.Message, exception.StackTrace ?? string.Empty);

    /// <summary>Writes one message of the given kind; the stack trace defaults to the caller's.</summary>
    public static void Write(LogKind kind, string message, string? stackTrace)
    {
        stackTrace ??= kind is LogKind.Error or LogKind.Exception ? new StackTrace(2, false).ToString() : string.Empty;
        Action<LogKind, string>[] sinks;
        LogMessageHandler[] subscribers;
        lock (Gate)
        {
            sinks = Sinks.ToArray();
            subscribers = handlers;
        }

        var line = kind == LogKind.Exception && stackTrace.Length > 0 ? message + "\n" + stackTrace : message;
        foreach (var sink in sinks)
        {
            try { sink(kind, line); }
            catch { /* a broken sink must not take the game down */ }
        }

        if (raising > 0) return; // a message logged by a subscriber is written but not raised again
        raising++;
        try
        {
            foreach (var handler in subscribers)
            {
                try { handler(message, stackTrace, kind); }
                catch (Exception e)
                {
                    foreach (var sink in sinks)
                    {
                        try { sink(LogKind.Exception, "Log subscriber failed: " + e); }
                        catch { }
                    }
                }
            }
        }
        finally { raising--; }
    }
}
