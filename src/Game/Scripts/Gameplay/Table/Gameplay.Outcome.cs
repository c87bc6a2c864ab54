// How a level ends: win or loss, the progress, streaks, coins and star written to the profile,
// the analytics of the level's start and end and of each power-up use, the restart after a lost
// level, and the reward amount the level windows show.
using System.Globalization;
using Architecture.WindowManagment;
using Modules;
using Platform.Analytics;
using Platform.Diagnostics;
using TalvenorEngine.Audio;

namespace TalvenorEngine;

public partial class Gameplay
{
    public const string RewardValueName = "Reward";
    public const float OutcomeMusicFadeSeconds = 0.5f;

    /// <summary>Decides and records the outcome; nothing when the level was already won.</summary>
    [SceneCallable]
    public void CompleteLevel()
    {
        var level = ProfileFields.Level.Value;
        if (level != CurrentLevel) return;
        LevelFinished = true;
        if (cardsOnThePlayingField.Count > 0) Lose(level);
        else Win();
    }

    private void Lose(int level)
    {
        ProfileFields.LastLevelLost.Value = true;
        GameAnalyticsService.ProgressionEvent(ProgressionStatus.Fail, "Level" + level.ToString(CultureInfo.InvariantCulture) + " failed");
        SendLevelFinishEvent("lose");
        AudioService.Instance.FadeMusic(FadeType.Volume, true, OutcomeMusicFadeSeconds);
        AudioService.Instance.PlaySound(CardSounds.LevelLose);
        TalvenorEngine.Game.InvokeEvent(GameEventNames.CompleteLevelFail);
    }

    private void Win()
    {
        UpdateProgress(true);
        var reward = WinReward();
        ProfileFields.Coins.Add(reward);
        ProfileFields.Stars.Add(1);
        SetValueContainerValue(RewardValueName, reward);
        AudioService.Instance.FadeMusic(FadeType.Volume, true, OutcomeMusicFadeSeconds);
        AudioService.Instance.PlaySound(CardSounds.LevelWin);
        GameAnalyticsService.ProgressionEvent(ProgressionStatus.Complete,
            "Level" + CurrentLevel.ToString(CultureInfo.InvariantCulture) + " complete");
        SendLevelFinishEvent("win");
        TalvenorEngine.Game.InvokeEvent(GameEventNames.CompleteLevelSuccessfully);
    }

    /// <summary>The level's cost at the current bet, plus a bonus for every deck card, doubled on hard levels.</summary>
    public int WinReward()
    {
        var bets = LevelBetController.Instance;
        var multiplier = bets.CurrentBetMultiplier;
        long reward = bets.GetLevelCostWithCurrentBet(false);
        for (var i = 0; i < cardsInDeck.Count; i++) reward += (cardsInDeck[i].IsWildCard ? 20L : 10L) * (i + 1) * multiplier;
        if (LevelDifficultyTable.IsHard(CurrentLevel)) reward *= 2;
        return (int)Math.Min(reward, int.MaxValue);
    }

    /// <summary>Win: the level moves on (when it is still this one) and the win streak grows; loss: the streaks change.</summary>
    public void UpdateProgress(bool win)
    {
        if (win)
        {
            if (ProfileFields.Level.Value != CurrentLevel) return;
            ProfileFields.Level.Add(1);
            ProfileFields.WinStreak.Add(1);
            ProfileFields.LoseStreak.Value = 0;
            return;
        }
        ProfileFields.WinStreak.Value = 0;
        ProfileFields.LoseStreak.Add(1);
    }

    /// <summary>The give-up amount: 50, and 50 for every wild deck card and 5 for every other.</summary>
    [SceneCallable]
    public void UpdateRewardsValue()
    {
        var reward = 50;
        foreach (var card in cardsInDeck) reward += card.IsWildCard ? 50 : 5;
        SetValueContainerValue(RewardValueName, reward);
    }

    /// <summary>Leaves a lost level: a loss on the streaks, play stops, then the replay window or the map.</summary>
    [SceneCallable]
    public void Restarting()
    {
        UpdateProgress(false);
        ProfileFields.LastLevelLost.Value = true;
        GameObject.SetActive(false);
        if (ProfileFields.Level.Value < 15 || HasUnlockedOffers()) WindowManager.Instance.OpenWindow<ReplayLevelWindow>();
        else ScenesController.Instance?.LoadScene(Scenes.MAP);
    }

    public void SendLevelStartEvent()
    {
        var boosters = TalvenorEngine.BoostersController.Instance?.ActiveBoosters.Keys ?? Enumerable.Empty<string>();
        var inner = new Dictionary<string, object>
        {
            ["level_number"] = CurrentLevel,
            ["level_count"] = ProfileFields.LevelCount.Value,
            ["level_diff"] = LevelDifficultyTable.Name(CurrentLevel),
            ["level_loop"] = 1,
            ["reward_multiplier"] = LevelBetController.Instance.CurrentBetMultiplier,
            ["boosters"] = string.Join(", ", boosters),
        };
        SendLevelEvent("level_start", inner);
    }

    public void SendLevelFinishEvent(string reason)
    {
        var inner = new Dictionary<string, object>
        {
            ["level_number"] = CurrentLevel,
            ["level_count"] = ProfileFields.LevelCount.Value,
            ["level_diff"] = LevelDifficultyTable.Name(CurrentLevel),
            ["level_type"] = "normal",
            ["game_mode"] = "classic",
            ["result"] = reason ?? string.Empty,
            ["time"] = (int)currentTimer,
            ["continue"] = 0,
            ["joker_used"] = JokerUsedCount,
            ["extra_card_used"] = ExtraCardsUsedCount,
            ["undo_used"] = UndoUsedCount,
        };
        SendLevelEvent("level_finish", inner);
    }

    /// <summary>Counts a power-up use ("Joker", "ExtraCards", "Undo") and sends "powerup_use".</summary>
    public void PowerUpUsed(string powerUpId)
    {
        var count = powerUpId switch
        {
            "Joker" => ++JokerUsedCount,
            "ExtraCards" => ++ExtraCardsUsedCount,
            "Undo" => ++UndoUsedCount,
            _ => 0,
        };
        var inner = new Dictionary<string, object> { ["id"] = powerUpId ?? string.Empty, ["use_count"] = count };
        SendLevelEvent("powerup_use", inner);
    }

    private void SendLevelEvent(string name, Dictionary<string, object> inner)
    {
        var key = "Level_" + CurrentLevel.ToString(CultureInfo.InvariantCulture);
        FeldrunAnalytics.AnalyticsManager.CustomEvent(name, new Dictionary<string, object> { [key] = inner }, true);
    }

    /// <summary>Whether the shop holds an unlocked offer; the shop's offers come with the shop's own work.</summary>
    private static bool HasUnlockedOffers() => ShopDataProvider.Instance.GetAllUnlockedOffers().Count > 0;

    /// <summary>When the level scene unloads: the coins the player holds, as a design event.</summary>
    private static void EarnedCoinsReport()
    {
        var coins = ProfileFields.Coins.Value;
        GameAnalyticsService.DesignEvent("Earned coins", coins);
    }
}
