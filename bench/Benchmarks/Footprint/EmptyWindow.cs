// The floor the footprint benchmark measures the game against: a Raylib-cs window of the game's
// size that only clears and presents 60 frames a second, run as this benchmark's own process.
// It prints "first-frame-ms=N" (from the process start) once its first frame is shown and runs
// until its standard input closes or it is ended.
using System.Diagnostics;
using Raylib_cs;

namespace Benchmarks.Footprint;

public static class EmptyWindow
{
    public const int Width = 540;
    public const int Height = 960;

    public static int Run()
    {
        if (!DesktopLauncher.HasDisplay(out var message))
        {
            Console.Error.WriteLine(message);
            return 1;
        }
        var closed = false;
        var watcher = new Thread(() =>
        {
            try { while (Console.In.Read() >= 0) { } }
            catch (IOException) { }
            closed = true;
        }) { IsBackground = true };
        watcher.Start();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(Width, Height, "Empty window");
        Raylib.SetTargetFPS(60);
        var first = true;
        var background = new Color(12, 40, 24, 255);
        while (!Raylib.WindowShouldClose() && !closed)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(background);
            Raylib.EndDrawing();
            if (!first) continue;
            first = false;
            var ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            Console.Error.WriteLine($"first-frame-ms={ms:0}");
        }
        Raylib.CloseWindow();
        return 0;
    }
}
