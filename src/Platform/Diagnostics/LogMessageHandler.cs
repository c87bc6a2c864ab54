// Signature of a subscriber to the engine's log-message callback.
namespace Platform.Diagnostics;

public delegate void LogMessageHandler(string message, string stackTrace, LogKind kind);
