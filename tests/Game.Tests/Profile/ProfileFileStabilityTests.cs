// The saved file after a fixed run of the game's own profile writers (bets, a level's start,
// rewards of every kind, the audio settings, the card back, lives, the scene-data field helpers)
// and a restart, compared byte for byte with the file the game wrote before its fields had typed
// handles. A change in how any writer stores its value shows here as a changed file.
using Game.Tests.Support;
using Platform.Objects;
using TalvenorEngine;
using TalvenorEngine.Audio;

namespace Game.Tests.Profile;

using Player = TalvenorEngine.Player;

public sealed class ProfileFileStabilityTests : IDisposable
{
    private static readonly string FixturePath = Path.Combine(AppContext.BaseDirectory, "Profile", "Fixtures", "profile-after-writers.json");

    private readonly TempDirectory dir = new();

    public void Dispose()
    {
        LevelBetController.ResetForTests();
        AudioDataProvider.ResetForTests();
        LocationsDataProvider.ResetForTests();
        dir.Dispose();
    }

    [Fact]
    public void TheGamesWritersLeaveTheSameFileAsBefore()
    {
        using (var host = new ProfileHost(dir.Path))
        {
            RunWriters();
        }
        ResetSingletons();
        using (new ProfileHost(dir.Path))
        {
            // After a restart the values arrive in the file reader's kinds; one more change writes them all again.
            LevelBetController.Instance.Initialize();
            LevelBetController.Instance.SetBet(1);
            HealthController.LevelComplete();
        }
        var written = File.ReadAllBytes(Path.Combine(dir.Path, "Data"));
        if (Environment.GetEnvironmentVariable("TIDEWATER_WRITE_PROFILE_FIXTURE") is { Length: > 0 } target)
            File.WriteAllBytes(target, written);
        Assert.Equal(File.ReadAllText(FixturePath), System.Text.Encoding.UTF8.GetString(written));
        Assert.Equal(File.ReadAllBytes(FixturePath), written);
    }

    private static void RunWriters()
    {
        var bets = LevelBetController.Instance;
        bets.Initialize();
        bets.SetBet(2);
        Player.SetValueFieldWithName("FreeRound", "Items", 1);
        bets.ApplyCostForLevel();

        RewardGrant.Grant(new RewardData(RewardType.Currency, nameof(CurrencyTypes.CurrencyType3), 2));
        RewardGrant.Grant(new RewardData(RewardType.Currency, nameof(CurrencyTypes.CurrencyType1), 250));
        RewardGrant.Grant(new RewardData(RewardType.Booster, "DoubleWild", 3));
        RewardGrant.Grant(new RewardData(RewardType.PowerUp, "Joker", 2));
        RewardGrant.Grant(new RewardData(RewardType.Other, "FreeRound", 4));

        AudioDataProvider.Instance.SetMusicMuteState(true);
        AudioDataProvider.Instance.SetSoundMuteState(true);
        AudioDataProvider.Instance.SetSoundMuteState(false);

        var panel = new GameObject("Options").AddComponent<OptionsPanel>();
        panel.MarkShirt(2);

        HealthController.LevelComplete();
        HealthController.RemoveRecoveryTime();

        var browser = new GameObject("Browser").AddComponent<FieldBrowser>();
        browser.FieldName = "Undo";
        browser.FieldTag = "PowerUps";
        browser.IncreaseValueField(3);
        browser.DecreaseValueField(1);

        var item = new GameObject("Item").AddComponent<ConsumableItem>();
        item.FieldName = "ExtraCards";
        item.FieldTag = "PowerUps";
        item.RequestConsumption(1);
        item.RequestRefill(5);

        LocationsDataProvider.Instance.Initialize();
        LocationsDataProvider.Instance.SetCurrentLocation(0);
    }

    private static void ResetSingletons()
    {
        LevelBetController.ResetForTests();
        AudioDataProvider.ResetForTests();
        LocationsDataProvider.ResetForTests();
    }
}
