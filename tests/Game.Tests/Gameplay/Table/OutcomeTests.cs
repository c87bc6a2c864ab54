/*
 * The tests finish a level in different ways and compare the profile, the saved text and the
 * analytics records with the values before. The Level helper builds a dealt and settled table, and
 * Inner unwraps the map an analytics event carries. A win is forced by collecting the only field
 * card directly, which skips the question whether it fits. A loss is played by a tap and needs the
 * half second until the move check.
 */
using Game.Tests.Support;
using Platform.Analytics;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Table;

/// <summary>What a won or lost level writes to the profile and reports.</summary>
public sealed class OutcomeTests
{
    private const string Progress = ProfileFields.ProgressTag;
    private const string Currencies = ProfileFields.CurrenciesTag;

    /// <summary>
    /// One deck card more than asked for is written, because the deal turns one into the open card.
    /// The bet is set before the level loads. Without cards given, the field is a single Five, so
    /// one collection wins. The caller disposes the table.
    /// </summary>
    private static TableHost Level(int level, int deckLeft, int betIndex = 0, params TestCard[] cards)
    {
        var field = cards.Length > 0 ? cards : [new TestCard(0, 100, CardValues.Five)];
        var t = new TableHost(level, TestLevel.Xml(deckLeft + 1, field), beforeLoad: _ => LevelBetController.Instance.SetBet(betIndex));
        t.RunDeal();
        t.Settle();
        return t;
    }

    [Theory]
    [InlineData(15, 1, 3, 6240)]
    [InlineData(5, 0, 0, 1500)]
    [InlineData(5, 3, 2, 12240)]
    [InlineData(19, 0, 0, 3000)]
    [InlineData(24, 2, 1, 6040)]
    public void AWinPaysTheCostAtTheBetADeckBonusAndDoubleOnHardLevels(int level, int betIndex, int deckLeft, int reward)
    {
        // The rewards work out as 1500 plus 10 per deck card times its place, multiplied by 1, 2,
        // 4 or 8 for bet index 0 to 3 and doubled on hard levels. Level 15 with three cards left
        // at index 1: 1500 + 10 + 20 + 30 = 1560, times 2, times 2 = 6240.
        using var t = Level(level, deckLeft, betIndex);
        // Both streaks start above zero, so that the win streak's step to 5 and the lose streak's
        // reset to 0 can be seen.
        ProfileFields.WinStreak.Value = 4;
        ProfileFields.LoseStreak.Value = 2;
        var coins = t.Profile(ProfileFields.Coins.Name, Currencies);
        var stars = t.Profile(ProfileFields.Stars.Name, Currencies);

        // The reward is read before the card is collected; the same amount must then reach the
        // coins and the reward value.
        Assert.Equal(reward, t.Table.WinReward());
        t.Table.AddCardToCollection(t.Table.CardsOnThePlayingField[0], CardDynamicsTypes.Type1, false, 0);

        Assert.True(t.Raised(GameEventNames.CompleteLevelSuccessfully));
        Assert.Equal(coins + reward, t.Profile(ProfileFields.Coins.Name, Currencies));
        Assert.Equal(stars + 1, t.Profile(ProfileFields.Stars.Name, Currencies));
        Assert.Equal(reward, t.Table.GetValueContainerValue(TalvenorEngine.Gameplay.RewardValueName));
        Assert.Equal((level + 1, 5, 0, 0), (t.Profile(ProfileFields.Level.Name, Progress), t.Profile(ProfileFields.WinStreak.Name, Progress),
            t.Profile(ProfileFields.LoseStreak.Name, Progress), t.Profile(ProfileFields.LastLevelLost.Name, Progress)));
        Assert.True(t.Playing(CardSounds.LevelWin));
        Assert.Contains(t.Analytics("progression"), r => (string?)r.Parameters["progression"] == $"Level{level} complete");
        var finish = Inner(t.Analytics("level_finish").Single(), level);
        Assert.Equal("win", finish["result"]);
        // The keys are compared as a sequence, so their order counts as well as their names.
        Assert.Equal(["level_number", "level_count", "level_diff", "level_type", "game_mode", "result", "time", "continue", "joker_used",
            "extra_card_used", "undo_used"], finish.Keys);
        Assert.Equal((coins + reward).ToString(), t.Saved(ProfileFields.Coins.Name, Currencies));
        Assert.Equal((level + 1).ToString(), t.Saved(ProfileFields.Level.Name, Progress));
    }

    [Fact]
    public void AWildCardDeepInTheDeckPaysTwiceAsMuchForItsPlace()
    {
        using var t = Level(5, 2);
        t.Table.CardsInDeck[1].IsWildCard = true;
        // Places count from 1: the plain card pays 10 * 1, and the wild card at index 1 pays 20 *
        // 2. Without the wild card the bonus would be 30 in place of 50.
        Assert.Equal(1500 + 10 * 1 + 20 * 2, t.Table.WinReward());
    }

    [Fact]
    public void ALossMarksTheLevelLostAndLeavesProgressAndStreaks()
    {
        // Level 2 opens with a Four, so the Five can be collected; then the deck is empty and the
        // Nine has no move.
        using var t = Level(2, 0, 0, new TestCard(-150, 100, CardValues.Five), new TestCard(150, 100, CardValues.Nine));
        ProfileFields.WinStreak.Value = 3;
        var coins = t.Profile(ProfileFields.Coins.Name, Currencies);

        t.Tap(t.Table.CardsOnThePlayingField[0]);
        t.Host.RunSeconds(0.6f);

        Assert.True(t.Raised(GameEventNames.CompleteLevelFail));
        // In order: level, win streak, lose streak and lost mark. Only the mark has changed.
        Assert.Equal((2, 3, 0, 1), (t.Profile(ProfileFields.Level.Name, Progress), t.Profile(ProfileFields.WinStreak.Name, Progress),
            t.Profile(ProfileFields.LoseStreak.Name, Progress), t.Profile(ProfileFields.LastLevelLost.Name, Progress)));
        Assert.Equal(coins + 1, t.Profile(ProfileFields.Coins.Name, Currencies));
        Assert.True(t.Playing(CardSounds.LevelLose));
        Assert.Contains(t.Analytics("progression"), r => (string?)r.Parameters["progression"] == "Level2 failed");
        Assert.Equal("lose", Inner(t.Analytics("level_finish").Single(), 2)["result"]);
        // The flag reads as 1 through Profile but is saved as the text True.
        Assert.Equal("True", t.Saved(ProfileFields.LastLevelLost.Name, Progress));
    }

    [Fact]
    public void AWonLevelIsNotCompletedAgain()
    {
        using var t = Level(5, 0);
        t.Table.AddCardToCollection(t.Table.CardsOnThePlayingField[0], CardDynamicsTypes.Type1, false, 0);
        // The coins are read after the first win, so a second payment by CompleteLevel would show.
        var coins = t.Profile(ProfileFields.Coins.Name, Currencies);
        t.Table.CompleteLevel();
        Assert.Equal(coins, t.Profile(ProfileFields.Coins.Name, Currencies));
        Assert.Equal(6, t.Profile(ProfileFields.Level.Name, Progress));
    }

    [Fact]
    public void ARestartCountsALossOnTheStreaks()
    {
        using var t = Level(5, 0);
        ProfileFields.WinStreak.Value = 3;
        t.Table.UpdateProgress(false);
        // Unlike a level lost on the table, this call changes the streaks: the win streak falls
        // from 3 to 0 and the lose streak rises to 1.
        Assert.Equal((0, 1), (t.Profile(ProfileFields.WinStreak.Name, Progress), t.Profile(ProfileFields.LoseStreak.Name, Progress)));
    }

    [Fact]
    public void TheGiveUpAmountCountsTheDeck()
    {
        using var t = Level(5, 3);
        t.Table.CardsInDeck[0].IsWildCard = true;
        // The amount goes into the same named value that a win fills, and is brought up to date by
        // this call. At 110 it lies far below the 1500 a win pays here with an empty deck, so it
        // does not include that sum.
        t.Table.UpdateRewardsValue();
        Assert.Equal(110, t.Table.GetValueContainerValue(TalvenorEngine.Gameplay.RewardValueName));
    }

    [Fact]
    public void PowerUpUsesAreCountedAndReported()
    {
        using var t = Level(5, 0);
        t.Table.PowerUpUsed("Joker");
        t.Table.PowerUpUsed("Joker");
        t.Table.PowerUpUsed("Hammer");

        // The Hammer has no part in these three counters, and its report below carries a use count
        // of 0.
        Assert.Equal((2, 0, 0), (t.Table.JokerUsedCount, t.Table.ExtraCardsUsedCount, t.Table.UndoUsedCount));
        var uses = t.Analytics("powerup_use").Select(r => Inner(r, 5)).ToList();
        Assert.Equal([2L, 0L], uses.Skip(1).Select(u => Convert.ToInt64(u["use_count"])));
        Assert.Equal("Hammer", uses[^1]["id"]);
        var start = Inner(t.Analytics("level_start").Single(), 5);
        Assert.Equal(["level_number", "level_count", "level_diff", "level_loop", "reward_multiplier", "boosters"], start.Keys);
        // The numbers arrive boxed as objects, so they are converted to long before the
        // comparison; the integer type that was recorded does not matter.
        Assert.Equal(("Easy", 1L, ""), ((string)start["level_diff"]!, Convert.ToInt64(start["reward_multiplier"]), (string)start["boosters"]!));
    }

    /// <summary>The one map an event of the level carries, keyed "Level_{n}", as the metrics service recorded it.</summary>
    private static IDictionary<string, object?> Inner(AnalyticsRecord record, int level)
    {
        Assert.Equal(["Level_" + level], record.Parameters.Keys);
        return (IDictionary<string, object?>)record.Parameters["Level_" + level]!;
    }
}
