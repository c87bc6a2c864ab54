/*
 * Guards the game settings as data: the packaged asset must load with all its nested parts and the
 * values the game counts on, and the recovery time must be readable from its text form. The
 * headless host is there for the resource loading.
 */
using Platform.Hosting;
using Platform.Resources;
using TalvenorEngine;

namespace Game.Tests.GameBus;

public sealed class GameSettingsAssetTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ThePackagedGameSettingsLoadWithEveryPart()
    {
        var settings = Resources.Load<GameSettings>(GameSettings.ResourcePath);
        Assert.NotNull(settings);
        Assert.False(settings.IsDebug);
        Assert.Equal("en", settings.Language);
        Assert.Equal(TimeSpan.FromMinutes(20), settings.RecoveryLifetime);
        Assert.Equal(5, settings.MaximumLivesCount);

        var features = settings.OpeningFunctionalitiesSettings!;
        Assert.True(features.UndoSettings!.UnlockLevel > 0);
        var combo = features.ComboSettings!;
        Assert.Equal(6, combo.MaxComboSize);
        // Compared in order, so moving a reward in the asset fails the test as much as changing
        // its id or currency.
        Assert.Equal(
            [(1, CurrencyTypes.Other), (2, CurrencyTypes.Joker), (3, CurrencyTypes.CurrencyType1)],
            combo.Rewards.Select(r => (r.Id, r.Price.Type)));
        Assert.Equal([ProbabilityObjects.Combo4, ProbabilityObjects.Combo5, ProbabilityObjects.Combo6],
            combo.ComboLengthPropabilities.Select(p => p.ProbabilityTarget));
        Assert.Equal([ProbabilityObjects.Joker, ProbabilityObjects.Coins, ProbabilityObjects.ExtraCard],
            combo.ComboPrizePropabilities.Select(p => p.ProbabilityTarget));
        // A draw rolls below 100 and falls back to the first entry when no share covers the roll.
        // Shares adding up to less than 100 would thus quietly favour the first entry.
        Assert.Equal(100, combo.ComboLengthPropabilities.Sum(p => p.ProbabilityInPercent));
        Assert.Equal(100, combo.ComboPrizePropabilities.Sum(p => p.ProbabilityInPercent));
    }

    [Theory]
    [InlineData("00:20:00", 0, 20, 0)]
    [InlineData("1.02:03:04", 26, 3, 4)]
    [InlineData("", 0, 0, 0)]
    [InlineData("soon", 0, 0, 0)]
    public void TheRecoveryLifetimeIsReadFromItsText(string text, int hours, int minutes, int seconds)
    {
        // Only this one field is in the JSON. A leading "1." is a day, so "1.02:03:04" gives 24 +
        // 2 = 26 hours, while empty or unreadable text gives zero instead of an exception.
        var settings = Platform.Data.GameJson.Deserialize<GameSettings>($"{{\"recoveryLifetime\":\"{text}\"}}", "test")!;
        Assert.Equal(new TimeSpan(hours, minutes, seconds), settings.RecoveryLifetime);
    }
}
