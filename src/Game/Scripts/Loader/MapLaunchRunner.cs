// The developer aids over the map: once the map has settled (a short moment after it starts, as
// the map's own start-up waits) it plays the dialogue asked for with --dialogue, then opens the
// rewards window asked for with --rewards.
using Architecture.WindowManagment;
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Tasks;
using TalvenorEngine.Dialogues;

namespace TalvenorEngine;

public class MapLaunchRunner : Behaviour
{
    private const int SettleMilliseconds = 500;

    protected override void Start()
    {
        var dialogue = DialogueLaunch.Take();
        var rewards = RewardsLaunch.Take();
        if (dialogue is null && !rewards) return;
        _ = Play(dialogue, rewards);
    }

    private static async Task Play(string? dialogue, bool rewards)
    {
        try
        {
            await GameTask.Delay(SettleMilliseconds);
            if (dialogue is not null && DialoguesSystem.Instance is { } system) await system.StartDialogueAsync(dialogue);
            if (rewards && WindowManager.Instance.GetWindow<RewardsWindow>() is { } window) window.OpenWithRewards(RewardsLaunch.Sample, true);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
