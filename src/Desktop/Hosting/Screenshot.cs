// Writes what the window is showing to a PNG file; call after drawing and before the frame ends.
using Platform.Diagnostics;
using Raylib_cs;

namespace Desktop.Hosting;

/// <summary>
/// Reads the drawn frame back into an image in memory and exports it, reporting the outcome in the
/// log and as the return value; the file errors caught here yield false.
/// </summary>
public static class Screenshot
{
    public static bool Save(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            // Raylib batches its drawing, so shapes still queued must be flushed first or the
            // picture would lack them.
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            var ok = Raylib.ExportImage(image, full);
            // The pixels live in native memory, which the garbage collector doesn't free.
            Raylib.UnloadImage(image);
            if (ok) Log.Info($"Screenshot written to {full}");
            else Log.Error($"The screenshot couldn't be written to {full}");
            return ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"The screenshot couldn't be written to '{path}': {e.Message}");
            return false;
        }
    }
}
