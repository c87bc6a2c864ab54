// One message the on-screen console keeps: its text, the stack it came with and its kind.
using Platform.Diagnostics;

public sealed class LogMessage
{
    private readonly string message;
    private readonly string stack;
    private readonly LogKind type;

    public LogMessage(string message, string stack, LogKind type)
    {
        this.message = message ?? string.Empty;
        this.stack = stack ?? string.Empty;
        this.type = type;
    }

    public string Message => message;

    public string Stack => stack;

    public LogKind Type => type;

    public string ToText() => message + "\n" + stack + "\n\n";
}
