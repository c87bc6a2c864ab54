// How a test's headless game is started: its data directory, frame length, random seed and clock,
// the ads' start-up delay, whether the tutorials start completed, and packaged resources replaced.
namespace Game.Tests.Support;

public sealed class GameHostOptions
{
    /// <summary>A data directory that outlives the host (to simulate restarts); a fresh temporary one when null.</summary>
    public string? DataDirectory { get; set; }

    public float FrameSeconds { get; set; } = 1f / 60f;

    /// <summary>The seed of the world's random source; the headless host's default when null.</summary>
    public int? Seed { get; set; }

    /// <summary>The calendar time (UTC) the world's clock starts at; the headless host's default when null.</summary>
    public DateTimeOffset? StartTime { get; set; }

    /// <summary>Load the loader scene at once (the default); off lets a test prepare the world first and call GameBootstrap.Start.</summary>
    public bool Start { get; set; } = true;

    /// <summary>Real seconds the ad-mediation service takes to start (so the ads manager to be ready); the packaged setting when null.</summary>
    public float? AdsStartDelaySeconds { get; set; }

    /// <summary>
    /// Start from a profile whose tutorials are all completed (the default, for tests that are not
    /// about the tutorials); off starts from the data directory's profile as it is (a fresh player
    /// on a new directory), so the tutorials run.
    /// </summary>
    public bool TutorialsCompleted { get; set; } = true;

    /// <summary>Packaged resource files to replace (with the given text) or leave out (null), by path with extension.</summary>
    public Dictionary<string, string?> ResourceChanges { get; } = new(StringComparer.Ordinal);
}
