// The one error the data readers raise: a JSON or XML text that does not read, naming the
// file it came from and, where the reader knows it, the line and position of the fault.
namespace Platform.Data;

public sealed class DataFileException : Exception
{
    public DataFileException(string sourceName, int lineNumber, int linePosition, string reason, Exception? inner = null)
        : base(Format(sourceName, lineNumber, linePosition, reason), inner)
    {
        SourceName = sourceName;
        LineNumber = lineNumber;
        LinePosition = linePosition;
        Reason = reason;
    }

    /// <summary>The file or resource the text came from.</summary>
    public string SourceName { get; }

    /// <summary>1-based line of the fault; 0 when the reader could not tell.</summary>
    public int LineNumber { get; }

    public int LinePosition { get; }

    /// <summary>The reader's own description of the fault, without the location.</summary>
    public string Reason { get; }

    private static string Format(string source, int line, int position, string reason) =>
        line > 0 ? $"{source}({line},{position}): {reason}" : $"{source}: {reason}";
}
