// The older lives: starting a level costs one life ("CurrencyType2") unless unlimited lives run
// ("Unlimited Lifes Time" lies ahead), each spent life queues its recovery time in "Life Recovery
// Time" ("Life System"), and a won level gives the life back. Nothing in the current game calls
// it; scene data may.
using Modules;
using Platform.Engine;
using Platform.Objects;
using Platform.Services;

namespace TalvenorEngine;

public class HealthController : Behaviour
{
    public const string LevelScene = "Level";

    private static HealthController? instance;
    private static bool startedWithUnlimitedLife;

    public static HealthController? Instance => instance == null ? null : instance;

    public static bool StartedWithUnlimitedLife
    {
        get => startedWithUnlimitedLife;
        set => startedWithUnlimitedLife = value;
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>Spends a life (or notes that unlimited lives run) and starts loading "Level"; false when no life is left.</summary>
    [SceneCallable]
    public static bool CanStartLevel()
    {
        var unlimitedUntil = ProfileFields.UnlimitedLivesTime.Value;
        if (unlimitedUntil > GameClock.Now)
        {
            startedWithUnlimitedLife = true;
        }
        else
        {
            if (ProfileFields.Lives.Value <= 0) return false;
            ProfileFields.Lives.Add(-1);
            AddRecoveryTime();
        }
        World.Current?.Scenes.LoadSceneAsync(LevelScene);
        return true;
    }

    /// <summary>Below the maximum, queues the next recovery: the last queued time (or now) plus the recovery lifetime.</summary>
    [SceneCallable]
    public static void AddRecoveryTime()
    {
        var lives = ProfileFields.Lives.Value;
        if (lives >= Game.GetMaximumLivesCount()) return;
        var queue = RecoveryQueue;
        var next = Manipulation.AddTime(Manipulation.LastObjectoFromList(queue), (Serialization.TimeSpan)Game.GetRecoveryLifetime());
        ProfileFields.LifeRecoveryTimes.Value = Manipulation.AddObjectToList(queue, next);
    }

    [SceneCallable]
    public static void LevelComplete()
    {
        if (startedWithUnlimitedLife) startedWithUnlimitedLife = false;
        else ProfileFields.Lives.Add(1);
    }

    /// <summary>Drops the last queued recovery time, when there is one.</summary>
    [SceneCallable]
    public static void RemoveRecoveryTime()
    {
        var queue = RecoveryQueue;
        var count = StoredValues.Contents(queue).Count;
        if (count == 0) return;
        ProfileFields.LifeRecoveryTimes.Value = Manipulation.RemoveObjectFromList(queue, count - 1);
    }

    private static object? RecoveryQueue => ProfileFields.LifeRecoveryTimes.Value;
}
