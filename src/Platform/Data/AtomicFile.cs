// Replaces a file's whole content so that a crash leaves either the old or the new file,
// never half of one: the bytes go to a temporary file in the same folder, are flushed out of
// the process, and the temporary file is renamed over the target. The flush stops short of a
// disk sync: the game saves on every card it collects, a sync costs more than the rest of the
// frame's work, and file systems order a rename-over after the renamed file's data anyway.
// A process killed between the two steps leaves its temporary file behind; the owner of a file
// removes those at start, before its first write (RemoveStaleTemporaries).
using System.Text;

namespace Platform.Data;

public static class AtomicFile
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Writes the text as UTF-8 without a byte-order mark; creates the folder when missing.</summary>
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Utf8.GetBytes(text));

    public static void WriteAllBytes(string path, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        var target = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(target) ?? throw new ArgumentException("The path names no file.", nameof(path));
        Directory.CreateDirectory(folder);
        var temp = Path.Combine(folder, TemporaryPrefix(target) + Guid.NewGuid().ToString("N") + TemporarySuffix);
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: false);
            }
            File.Move(temp, target, overwrite: true);
        }
        catch
        {
            try { File.Delete(temp); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
            throw;
        }
    }

    /// <summary>
    /// Deletes the temporary files that writes of this file left behind (a process killed
    /// mid-write); gives how many went. Call it at start, before the file's first write.
    /// A file that can't be deleted is left for the next start.
    /// </summary>
    public static int RemoveStaleTemporaries(string path)
    {
        var target = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(target);
        if (folder is null || !Directory.Exists(folder)) return 0;
        var removed = 0;
        string[] stale;
        try
        {
            stale = Directory.GetFiles(folder, TemporaryPrefix(target) + "*" + TemporarySuffix);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
        foreach (var file in stale)
        {
            var guidPart = Path.GetFileName(file)[TemporaryPrefix(target).Length..^TemporarySuffix.Length];
            if (!Guid.TryParseExact(guidPart, "N", out _)) continue;
            try
            {
                File.Delete(file);
                removed++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }
        return removed;
    }

    private const string TemporarySuffix = ".tmp";

    private static string TemporaryPrefix(string target) => "." + Path.GetFileName(target) + ".";
}
