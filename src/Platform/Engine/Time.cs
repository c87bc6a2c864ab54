// Static view of the current world's clock, for game code that reads frame time.
namespace Platform.Engine;

public static class Time
{
    private static FrameTime? Clock => World.Current?.Time;

    public static float DeltaTime => Clock?.DeltaTime ?? 0f;

    public static float UnscaledDeltaTime => Clock?.UnscaledDeltaTime ?? 0f;

    public static float TimeSinceStart => (float)(Clock?.Time ?? 0);

    public static float UnscaledTimeSinceStart => (float)(Clock?.UnscaledTime ?? 0);

    public static int FrameCount => Clock?.FrameCount ?? 0;

    public static float TimeScale
    {
        get => Clock?.TimeScale ?? 1f;
        set { if (Clock is not null) Clock.TimeScale = value; }
    }
}
