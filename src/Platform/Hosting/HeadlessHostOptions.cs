// Settings of a headless run.
namespace Platform.Hosting;

public sealed class HeadlessHostOptions
{
    public float FrameSeconds { get; set; } = 1f / 60f;

    public int Seed { get; set; } = 12345;

    public DateTimeOffset StartTime { get; set; } = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    public int ScreenWidth { get; set; } = 540;

    public int ScreenHeight { get; set; } = 960;

    /// <summary>The data directory to use; a fresh temporary one (deleted afterwards) when null.</summary>
    public string? DataDirectory { get; set; }

    /// <summary>The installation data path; an empty folder under the data directory when null.</summary>
    public string? InstallDataPath { get; set; }
}
