// The kinds of log message the engine writes and reports through its log callback.
namespace Platform.Diagnostics;

public enum LogKind
{
    Log,
    Warning,
    Error,
    Exception,
}
