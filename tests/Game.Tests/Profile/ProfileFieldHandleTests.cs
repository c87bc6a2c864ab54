/*
 * Tests the typed handles of ProfileFields against real profile files: that they name existing
 * fields, convert values after a restart, notify listeners and do nothing harmful without a
 * profile. The handles are static and reach whichever profile is loaded, so each test first opens
 * a ProfileHost, and restart tests close one host before opening the next on the same directory.
 * The last test opens none on purpose.
 */
using Game.Tests.Support;
using Newtonsoft.Json.Linq;
using TalvenorEngine;

namespace Game.Tests.Profile;

public sealed class ProfileFieldHandleTests : IDisposable
{
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void EveryHandleNamesAFieldOfThePackagedTemplateAndTheNamesAreUnique()
    {
        using var host = new ProfileHost(dir.Path);
        var handles = ProfileFields.All.Select(h => (h.Name, h.Tag)).ToList();
        // The directory is new, so the file read here is the one this host has just written from
        // the packaged template.
        var template = JObject.Parse(File.ReadAllText(host.ProfilePath))["Fields"]!.Select(f => ((string)f["Name"]!, (string)f["Tag"]!)).ToHashSet();
        Assert.All(handles, h => Assert.Contains(h, template));
        Assert.Equal(handles.Count, handles.Distinct().Count());
        Assert.Equal(("CurrencyType1", "Currencies"), (ProfileFields.Coins.Name, ProfileFields.Coins.Tag));
        // The lookups must give back the same handle object, not merely one with an equal name and
        // tag.
        Assert.Same(ProfileFields.Coins, ProfileFields.Currency(CurrencyTypes.CurrencyType1));
        Assert.Same(ProfileFields.Booster(BoosterTypes.DoubleWild), ProfileFields.Booster("DoubleWild"));
        Assert.Same(ProfileFields.PowerUp(PowerUpTypes.Joker), ProfileFields.Amount("Joker", "PowerUps"));
    }

    [Fact]
    public void ValuesReadAsTheirTypeAfterARestart_AndTheFieldWithTheSameNameUnderAnotherTagIsNotTouched()
    {
        using (new ProfileHost(dir.Path))
        {
            ProfileFields.Coins.Value = 1234;
            ProfileFields.MusicMuted.Value = true;
            ProfileFields.PlayerName.Value = "Ann";
            ProfileFields.Booster(BoosterTypes.DoubleWild).Add(2);
        }
        using (new ProfileHost(dir.Path))
        {
            // The file reader delivers whole numbers as long although an int was assigned before
            // the restart; the handle's Value has to convert.
            Assert.IsType<long>(ProfileFields.Coins.RawValue);
            Assert.Equal(1234, ProfileFields.Coins.Value);
            Assert.True(ProfileFields.MusicMuted.Value);
            Assert.Equal("Ann", ProfileFields.PlayerName.Value);
            Assert.Equal(2, ProfileFields.Booster(BoosterTypes.DoubleWild).Value);
            Assert.Equal(0, ProfileFields.Amount("DoubleWild", ProfileFields.CurrenciesTag).Value);
        }
    }

    [Fact]
    public void TheLevelMetricsReadTheLevelSavedInAnEarlierRun()
    {
        using (new ProfileHost(dir.Path)) ProfileFields.Level.Value = 9;
        using var host = new ProfileHost(dir.Path);
        var metrics = new Platform.Objects.GameObject("Metrics").AddComponent<Metrica>();
        Assert.Equal(9, metrics.LevelWinrate("win")["level_number"]);
    }

    [Fact]
    public void ASubscriptionCanRunAtOnce_FollowsEverySet_AndStopsWhenDisposed()
    {
        using var host = new ProfileHost(dir.Path);
        var seen = new List<int>();
        var subscription = ProfileFields.Stars.Subscribe(seen.Add, runNow: true);
        ProfileFields.Stars.Add(2);
        ProfileFields.Stars.Value = 2;
        subscription.Dispose();
        ProfileFields.Stars.Value = 9;
        // The 0 comes from runNow, the first 2 from Add and the second from setting an unchanged
        // value; 9 is set after the subscription has ended.
        Assert.Equal(new[] { 0, 2, 2 }, seen);

        var calls = 0;
        void Count() => calls++;
        ProfileFields.Level.AddListener(Count);
        ProfileFields.Level.AddListener(Count, runNow: true);
        ProfileFields.Level.Value = 4;
        ProfileFields.Level.RemoveListener(Count);
        ProfileFields.Level.Value = 5;
        // One call comes at once from runNow and two from setting 4, because the listener was
        // added twice. Setting 5 adds none, since a single RemoveListener takes off both.
        Assert.Equal(3, calls);
    }

    [Fact]
    public void WithoutAProfileHandlesReadEmptyValuesAndWritesAreIgnored()
    {
        ProfileFields.Coins.Value = 10;
        Assert.Equal(0, ProfileFields.Coins.Value);
        Assert.False(ProfileFields.SoundMuted.Value);
        Assert.Equal(string.Empty, ProfileFields.PlayerName.Value);
    }
}
