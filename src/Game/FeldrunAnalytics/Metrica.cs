// The older level-metrics component: it counts the seconds a level scene has run and builds,
// without sending, the level's metrics from the profile. Nothing in the game calls its builders.
using System.Collections;
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Routines;

namespace TalvenorEngine;

public sealed class Metrica : Behaviour
{
    private static readonly int[] HardLevels = [24, 26, 36, 40, 47, 51, 58, 61, 63, 65, 69, 70, 71, 76];

    private int startLevel;
    private int seconds;
    private Routine? counting;

    public int Seconds => seconds;

    /// <summary>The level metrics as they stand now (not sent anywhere); stops the seconds counter.</summary>
    public Dictionary<string, object> SetAppMetric()
    {
        Log.Info("SetAppMetric");
        StopRoutine(counting);
        var level = Level();
        var win = level == startLevel + 1;
        var metrics = new Dictionary<string, object>
        {
            ["level_number"] = level,
            ["level_name"] = level.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["level_count"] = 0,
            ["level_diff"] = HardLevels.Contains(level) ? "hard" : "easy",
            ["level_loop"] = 1,
            ["level_random"] = false,
            ["level_type"] = "normal",
            ["game_mode"] = "classic",
            ["result"] = win ? "win" : "lose",
            ["time"] = seconds,
            ["progress"] = win ? 100 : 0,
            ["continue"] = 0,
        };
        return metrics;
    }

    public Dictionary<string, object> LevelWinrate(string status)
    {
        var level = Level();
        return new Dictionary<string, object> { ["level_number"] = level, ["level_name"] = level, ["status"] = status };
    }

    protected override void Awake() => startLevel = Level();

    protected override void Start()
    {
        seconds = 0;
        counting = StartRoutine(Count(), nameof(Count));
    }

    private IEnumerator Count()
    {
        while (true)
        {
            seconds++;
            yield return new WaitForSeconds(1f);
        }
    }

    private static int Level() => ProfileFields.Level.Value;
}
