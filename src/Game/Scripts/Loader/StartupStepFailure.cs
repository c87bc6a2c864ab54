// One step of the start-up that failed: which step and what it threw. Reporting it logs it as an
// exception with the step's name, which the kernel forwards to analytics as "errors".
using Platform.Diagnostics;

namespace TalvenorEngine;

internal sealed class StartupStepFailure(string step, Exception exception)
{
    public string Step { get; } = step;

    public Exception Exception { get; } = exception;

    public void Report() =>
        Log.Write(LogKind.Exception, $"The start-up step {Step} failed and was skipped: {Exception.GetType().Name}: {Exception.Message}",
            Exception.StackTrace ?? string.Empty);
}
