// Hands memory that start-up and scene changes leave behind back to the system once the window
// has come to rest: painting and uploading pictures churns large arrays through the collector and
// the native allocator (the graphics driver, the font loader), which keep the freed space resident.
// Once no new picture has been made for a while (half a second of rest, or two seconds of a
// screen that keeps moving, such as a looping idle animation), one full collection compacts and
// decommits the managed heap, then the C allocator is asked to return its free pages. It runs
// once per burst of new pictures (a scene shown, the painting ahead ended), taking a few
// milliseconds.
using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Platform.Diagnostics;

namespace Desktop.Hosting;

public sealed partial class MemoryRelease
{
    private const double RestSeconds = 0.5;
    private const double BusySeconds = 2;
    private readonly Stopwatch sinceChange = new();
    private int pictures = -1;
    private bool armed;
    private bool trimUnavailable = !OperatingSystem.IsLinux();

    /// <summary>Notes how many pictures are made and whether the painting ahead still runs; new ones arm a release.</summary>
    public void Observe(int picturesMade, bool paintingAhead)
    {
        if (picturesMade == pictures && !paintingAhead) return;
        pictures = picturesMade;
        armed = true;
        sinceChange.Restart();
    }

    /// <summary>Called after each frame and while the window rests; releases once the last change is long enough ago.</summary>
    public void Poll(bool resting)
    {
        if (!armed || sinceChange.Elapsed.TotalSeconds < (resting ? RestSeconds : BusySeconds)) return;
        armed = false;
        Release();
    }

    private void Release()
    {
        var watch = Stopwatch.StartNew();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!trimUnavailable)
        {
            try { malloc_trim(0); }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { trimUnavailable = true; }
        }
        Log.Info($"Memory released in {watch.Elapsed.TotalMilliseconds:0} ms: managed heap {GC.GetTotalMemory(false) / 1048576.0:0.0} MB.");
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
