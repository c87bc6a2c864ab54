// The placeholder map's play button, until the map's heads-up display and the start-level window
// arrive: it opens the profile's current level through the scene controller. Level 1 is free and
// counted as a start; a later level is paid for at the current bet (a level ticket pays 1500 of
// it) and opens only when the coins cover it. A level without a file does not open.
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Objects;

namespace TalvenorEngine;

public class LevelStartButton : Behaviour
{
    protected override void OnEnable() => GetComponent<Button>()?.OnClick.AddListener(OnClicked);

    protected override void OnDisable() => GetComponent<Button>()?.OnClick.RemoveListener(OnClicked);

    /// <summary>Opens the current level when it exists and, past level 1, when its start is paid.</summary>
    public void OnClicked()
    {
        var level = LevelProgressFields.CurrentLevel;
        if (!LevelFile.Exists(level))
        {
            Log.Info($"There is no level {level} to start.");
            return;
        }
        if (level == 1)
        {
            LevelProgressFields.Add(LevelProgressFields.LevelCount, LevelProgressFields.CountTag, 1);
        }
        else
        {
            var bets = LevelBetController.Instance;
            if (!bets.CanStartLevel())
            {
                Log.Info($"Level {level} costs {bets.GetLevelCostWithCurrentBet(true)} coins; the player holds too few.");
                return;
            }
            bets.ApplyCostForLevel();
        }
        ScenesController.Instance?.LoadScene(Scenes.LEVEL);
    }
}
