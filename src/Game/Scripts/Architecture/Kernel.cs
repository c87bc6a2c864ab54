// The scene singleton that outlives every scene switch: it remembers which scene the scene
// controller loaded last, holds the level-difficulty table, and forwards the engine's error and
// exception log messages to analytics as the event "errors". A message logged while one is being
// forwarded is not forwarded again, so a failing analytics call can't feed on itself.
using FeldrunAnalytics;
using Platform.Diagnostics;

public class Kernel : MonoSingleton<Kernel>
{
    public const string ErrorsEventName = "errors";

    private static readonly int[] HardLevels = [15, 19, 27, 36, 49, 50, 56, 64, 67, 74];
    private static readonly int[] NormalLevels = [24, 34, 35, 42, 54, 60, 65, 66, 73, 75];
    private const int TableSize = 75;

    private bool subscribed;
    private bool forwarding;

    public enum LevelDifficult
    {
        Easy = 0,
        Normal = 1,
        Hard = 2,
    }

    public Kernel()
    {
        for (var level = 1; level <= TableSize; level++) LevelDifficulties[level] = LevelDifficult.Easy;
        foreach (var level in NormalLevels) LevelDifficulties[level] = LevelDifficult.Normal;
        foreach (var level in HardLevels) LevelDifficulties[level] = LevelDifficult.Hard;
    }

    /// <summary>The scene the scene controller loaded last; empty until the first load.</summary>
    public string CurrentContext { get; set; } = string.Empty;

    /// <summary>Levels 1 to 75 by difficulty; a level that is not listed counts as not hard.</summary>
    public Dictionary<int, LevelDifficult> LevelDifficulties { get; } = new();

    /// <summary>True once the kernel has started and forwards error log messages.</summary>
    public bool ForwardsErrors => subscribed;

    protected override void Start()
    {
        if (subscribed) return;
        Log.MessageReceived += OnLogMessage;
        subscribed = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!subscribed) return;
        Log.MessageReceived -= OnLogMessage;
        subscribed = false;
    }

    private void OnLogMessage(string message, string stackTrace, LogKind kind)
    {
        if (kind is not (LogKind.Error or LogKind.Exception) || forwarding) return;
        if (!AnalyticsManager.Exist) return;
        forwarding = true;
        try
        {
            AnalyticsManager.CustomEvent(ErrorsEventName, new Dictionary<string, object>
            {
                ["type"] = kind.ToString(),
                ["place"] = stackTrace,
                ["error_name"] = message,
            }, false);
        }
        finally
        {
            forwarding = false;
        }
    }
}
