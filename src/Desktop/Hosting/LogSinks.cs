// Where the desktop's log lines go: standard error, "log.txt" in the data directory and an optional
// extra file, each line prefixed with its kind ("[warning] ...").
using Platform.Diagnostics;

namespace Desktop.Hosting;

/// <summary>
/// Opens its files and then registers one delegate with Log, so messages reach Write from
/// construction until Dispose. Writing and closing share one lock, which keeps a line from meeting
/// a half-closed file list.
/// </summary>
public sealed class LogSinks : IDisposable
{
    private readonly List<StreamWriter> files = new();
    private readonly object gate = new();
    private readonly Action<LogKind, string> sink;

    public LogSinks(IEnumerable<string> filePaths)
    {
        // Paths are compared as exact text, so the same string given twice is opened once.
        foreach (var path in filePaths.Distinct(StringComparer.Ordinal))
        {
            try
            {
                var dir = Path.GetDirectoryName(Path.GetFullPath(path));
                if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
                // Starts the file empty on each run; AutoFlush hands over each line at once, so a
                // crash loses little.
                files.Add(new StreamWriter(path, append: false) { AutoFlush = true });
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A file that fails to open is skipped, and the others still work.
                Console.Error.WriteLine($"[warning] Log file '{path}' can't be written: {e.Message}");
            }
        }
        sink = Write;
        Log.AddSink(sink);
    }

    public static string Prefix(LogKind kind) => kind switch
    {
        LogKind.Warning => "[warning] ",
        LogKind.Error => "[error] ",
        LogKind.Exception => "[exception] ",
        _ => "[log] ",
    };

    private void Write(LogKind kind, string message)
    {
        var line = Prefix(kind) + message;
        lock (gate)
        {
            Console.Error.WriteLine(line);
            foreach (var file in files) file.WriteLine(line);
        }
    }

    public void Dispose()
    {
        Log.RemoveSink(sink);
        lock (gate)
        {
            foreach (var file in files) file.Dispose();
            // A late Write then finds no files and reaches only standard error.
            files.Clear();
        }
    }
}
