/*
 * Checks how starting and completing levels changes the lives, the queue of recovery times and the
 * flag for unlimited lives. That flag and the game state are static and outlive a test instance,
 * so the constructor resets them before it opens the profile. The clock is then set to a known
 * moment, which lets recovery times be compared exactly, and a scene that merely counts its loads
 * stands for the level.
 */
using Game.Tests.Support;
using Newtonsoft.Json.Linq;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.ProfileBound;

using Player = TalvenorEngine.Player;

/// <summary>The older lives, on the packaged profile (5 lives, no unlimited time, an empty recovery queue).</summary>
public sealed class HealthControllerTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 2, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly TempDirectory dir = new();
    private readonly ProfileHost profile;
    private int levelLoads;

    public HealthControllerTests()
    {
        TalvenorEngine.Game.ResetForTests();
        HealthController.StartedWithUnlimitedLife = false;
        profile = new ProfileHost(dir.Path);
        profile.Host.Clock.Set(new DateTimeOffset(Now));
        profile.Host.World.Scenes.Register("Level", _ => levelLoads++);
    }

    public void Dispose()
    {
        HealthController.StartedWithUnlimitedLife = false;
        profile.Dispose();
        dir.Dispose();
    }

    private static int Lives => Manipulation.ObjectToInt(Player.GetFieldWithName("CurrencyType2", "Currencies")!.GetValue());

    /// <summary>
    /// Goes through JArray so that the queue can be read whatever list type the field holds at the
    /// time.
    /// </summary>
    private static List<DateTime> Queue() =>
        JArray.FromObject(Player.GetFieldWithName("Life Recovery Time", "Life System")!.GetValue()!).Select(t => t.Value<DateTime>()).ToList();

    [Fact]
    public void StartingALevelSpendsALifeAndQueuesItsRecovery()
    {
        Assert.True(HealthController.CanStartLevel());
        Assert.True(HealthController.CanStartLevel());
        profile.Host.RunUntil(() => levelLoads == 2, "both starts load the level", 60);

        Assert.Equal(3, Lives);
        // Each start takes one life, 5 to 3, and queues a recovery 20 minutes after the one before
        // it: 12:20, then 12:40.
        Assert.Equal([Now.AddMinutes(20), Now.AddMinutes(40)], Queue());
        Assert.False(HealthController.StartedWithUnlimitedLife);

        // The latest recovery goes first, so 12:20 is the one that stays.
        HealthController.RemoveRecoveryTime();
        Assert.Equal([Now.AddMinutes(20)], Queue());
        HealthController.LevelComplete();
        Assert.Equal(4, Lives);
    }

    [Fact]
    public void WithoutLivesNoLevelStarts_WithUnlimitedLivesNoneIsSpent()
    {
        Player.SetValueFieldWithName("CurrencyType2", "Currencies", 0);
        Assert.False(HealthController.CanStartLevel());

        // An end time one hour ahead lets a level start with no lives at all, and nothing is
        // queued because nothing was spent.
        Player.SetValueFieldWithName("Unlimited Lifes Time", "Life System", Now.AddHours(1));
        Assert.True(HealthController.CanStartLevel());
        Assert.True(HealthController.StartedWithUnlimitedLife);
        Assert.Equal(0, Lives);
        Assert.Empty(Queue());

        // Completing clears the flag and gives no life back, since this start cost none.
        HealthController.LevelComplete();
        Assert.False(HealthController.StartedWithUnlimitedLife);
        Assert.Equal(0, Lives);
    }
}
